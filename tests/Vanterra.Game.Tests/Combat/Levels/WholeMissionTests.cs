/*
 * Flies one mission that contains everything from start to win, once for each kind of control and
 * each on a different map. The flying helper plays it, and afterwards the user's kill counts, the
 * prize plane and the way back to the hangar are checked.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Levels;

public class WholeMissionTests
{
    [Theory]
    [InlineData("keyboard", Level.MapTypes.GrassField)]
    [InlineData("mouse", Level.MapTypes.Paris)]
    [InlineData("controller", Level.MapTypes.Snow)]
    [InlineData("touch", Level.MapTypes.Coast)]
    public void AMissionOfEverythingIsFlownToAWin(string controls, Level.MapTypes map)
    {
        var sortie = new Sortie(Sortie.Everything)
        {
            Map = map,
            Plane = PlaneType.Petrel,
            Touch = controls == "touch",
        };
        using var tester = sortie.Start();
        // Keyboard and touch both pass null and leave the choice to FlyMission; touch differs
        // through the sortie's own setting.
        IHands? hands = controls switch
        {
            "mouse" => new MouseHands(tester),
            "controller" => new ControllerHands(tester),
            _ => null,
        };

        // A fair pilot may be shot down, but not again and again.
        Assert.True(tester.FlyMission(mostRepairs: 2, hands: hands).Won);
        var user = UserManager.CurrentUser;
        Assert.True(user is { KilledAirplanes: >= 4, KilledCannons: >= 2, KilledBalloons: >= 2 });
        Assert.True(user.hangar.IsAvailable(PlaneType.AvocetBlue));
        tester.UntilText("Mission complete!").Click("ButtonHangar").UntilScene("Hangar");
    }
}
