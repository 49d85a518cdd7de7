using Vanterra.Game.CampScreens.Onboarding;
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
        var mine = CampHands.Selected!;
        var arrow = Stage.Find<CampBubble>()!.Controller.ArrowMark!;
        var tip = arrow
            .AllBelow<Renderer>()
            .Select(part => part.Bounds)
            .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Vector2 from = tester.OnScreen(mine.Object.Place + mine.Size / 2);
        Vector2 to = tester.OnScreen(new(tip.Center.X, tip.Min.Y + mine.Size.Y / 2));
        tester.Point(from).Press(Key.MouseLeft).Step();
        for (int step = 1; step <= 20; step++)
            tester.Point(Vector2.Lerp(from, to, step / 20f)).Step();
        tester.Wait(0.5f);
    }

    private static Stop At(string name, string advice) =>
        new("CampTutorial-" + name, "settler", tester => tester.FollowTutorialTo(advice).Wait(TypingSeconds));
}
