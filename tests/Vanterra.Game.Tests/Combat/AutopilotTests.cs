/*
 * Flies a sortie that holds one of everything to its end and expects a win, with four planes, two
 * cannons and two balloons added to the current user's kills.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat;

public class AutopilotTests
{
    [Fact]
    public void KeysAloneWinAMissionWithOneOfEverything()
    {
        using var tester = new Sortie(Sortie.Everything) { Plane = PlaneType.KestrelGris }.Start();
        tester.Fly();
        var user = UserManager.CurrentUser;
        Assert.Equal(Level.GameState.WON, Scene.level!.State);
        Assert.Equal((4, 2, 2), (user.KilledAirplanes, user.KilledCannons, user.KilledBalloons));
    }
}
