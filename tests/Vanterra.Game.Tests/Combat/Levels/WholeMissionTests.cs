using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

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
        using var tester = sortie.Start(Options);
        IHands? hands = controls switch
        {
            "mouse" => new MouseHands(tester),
            "controller" => new ControllerHands(tester),
            _ => null,
        };
        tester.Fly(300, hands: hands);
        // A fair pilot may be shot down, but not again and again.
        for (int repairs = 0; repairs < 2 && !Running.IsOver; repairs++)
        {
            Stage.Find("Overlay-Repair")?.Destroy();
            Running.OnResume(true);
            Running.OnRespawn();
            tester.Fly(300, hands: hands);
        }

        Assert.Equal(Level.GameState.WON, Running.State);
        var user = UserManager.CurrentUser;
        Assert.True(user is { KilledAirplanes: >= 4, KilledCannons: >= 2, KilledBalloons: >= 2 });
        tester.UntilText("A new plane!").UntilText("Mission complete!").Click("ButtonHangar").UntilScene("Hangar");
    }
}
