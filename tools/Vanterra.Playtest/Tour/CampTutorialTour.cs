/*
 * Lists the camp tutorial's advice bubbles, arrow and helpers as stops for the settler.
 * FollowTutorialTo plays the tutorial up to a named piece of advice, and a fixed wait then lets
 * its text finish typing.
 */
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.Ui;
using Vanterra.Playtest.Camp;

namespace Vanterra.Playtest.Tour;

internal sealed class CampTutorialTour : ITour
{
    private const float TypingSeconds = 3;

    public IEnumerable<Stop> Stops() =>
        [
            .. Enumerable.Range(1, 10).Select(n => At($"bubble-{n:00}", "MultiplayerTutorial" + n)),
            At("arrow", "Choose"),
            At("helper", "PlaceOilWell"),
            At("helper-hangar", "PlaceHangar"),
            new("CampTutorial-ghost-held", "settler", HoldGhostOnTheGround),
        ];

    // The first mine held on the free ground that the arrow points at.
    private static void HoldGhostOnTheGround(Tester tester)
    {
        tester.FollowTutorialTo("MultiplayerTutorial4").Wait(TypingSeconds);
        var arrow = Stage.Find<CampBubble>()!.Controller.ArrowMark!;
        // The arrow may be drawn in several parts, so their bounds are joined into one box; its
        // tip is the middle of the box in X and the lowest edge in Y.
        var tip = arrow.AllBelow<Renderer>().Select(part => part.Bounds).Aggregate((a, b) => Fading.Join(a, b));
        tester.HoldGhostAt(new(tip.Center.X, tip.Min.Y)).Wait(0.5f);
    }

    private static Stop At(string name, string advice) =>
        new("CampTutorial-" + name, "settler", tester => tester.FollowTutorialTo(advice).Wait(TypingSeconds));
}
