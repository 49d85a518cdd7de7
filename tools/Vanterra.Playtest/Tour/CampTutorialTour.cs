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
        ];

    private static Stop At(string name, string advice) =>
        new("CampTutorial-" + name, "settler", tester => tester.FollowTutorialTo(advice).Wait(TypingSeconds));
}
