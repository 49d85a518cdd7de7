/*
 * Checks how each duellist's plane is mirrored in the other's run, with two testers joined by
 * hand. Meet gives each tester an empty mission and a plane, connects them one after the other and
 * waits until the host's clock runs. Own and Copy then pick a tester's two planes apart by IsCopy.
 * Both go through Planes, which makes that tester's run current and leaves it so, and later static
 * reads depend on that.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Duels;

public class SharedPlaneTests
{
    [Fact]
    public void TheOpponentsCopyFollowsItsOwnerWhoseThirdDeathEndsTheDuel()
    {
        using var host = Tester.As("recruit");
        using var guest = host.Join("recruit");
        Meet(host, guest);

        // Flies the guest away from its start, so that a copy that stood still would fail the
        // distance check.
        var place = Own(guest.Key(Key.Up, 0.3f).Key(Key.Right, 2.5f)).plane.Place;
        Own(guest).CurrentHealth = 50;
        // The copy may trail its owner by up to one unit. The health is checked only after another
        // tenth of a second, which gives the change time to cross.
        Assert.InRange(Vector2.Distance(place, Copy(host).plane.Place), 0, 1);
        Assert.Equal(50, Copy(host.Wait(0.1f)).CurrentHealth);

        // The host's tally must read 1 - 0, 2 - 0 and 3 - 0 in turn, and after each death the
        // guest's copy must be alive again.
        for (int game = 1; game <= 3; game++)
        {
            Own(guest).OnDie();
            host.UntilText($"{game} - 0", seconds: 1).Wait(0.2f);
            Assert.False(Copy(host).IsDeath());
        }
        // Copy(host) ran last, so this reads the host's level; the guest's is awaited separately.
        Assert.Equal(Level.GameState.WON, Scene.level!.State);
        guest.Until(() => Scene.level!.State == Level.GameState.LOST, seconds: 1);
    }

    [Fact]
    public void NonsenseFromTheOtherDeviceIsIgnored()
    {
        using var host = Tester.As("recruit");
        using var guest = host.Join("recruit");
        Meet(host, guest);

        // Advances the guest first, so that what follows is sent from its side.
        guest.Step();
        Net.Spawn("Player", Vector3.Zero, "WrenNormal", 100, 9000, 1, 1, 1);
        Net.Spawn("Player", Vector3.Zero, "Nothing", 100, 1, 1, 1, 1);
        Net.Spawn("Enemy", Vector3.Zero, "PointsText", Vector3.Zero, null, null);
        foreach (var type in Enum.GetValues<NetworkManager.EventType>().Except([NetworkManager.EventType.WaveStarted]))
            Net.Raise((byte)type, new object[] { 5, 77, Vector2.One });
        host.Wait(0.5f);
        // The two duellists are the two controllers; a bogus player or enemy would make a third.
        Assert.Equal(2, Stage.All<PlaneController>().Count);
        Assert.Empty(Stage.All<PickupItem>());
    }

    private static void Meet(params Tester[] duellists)
    {
        foreach (var tester in duellists)
        {
            // With no waves there are no enemies, so only the two planes can affect each other.
            tester.Step().Texts["level-2-json"] = """{"map": "Coast", "waves": []}""";
            var user = UserManager.CurrentUser;
            user.ProgressState = User.ProgressStates.Completed;
            user.hangar.AddBought(new MyPlane(user.PlaneType = PlaneType.WrenNormal));
            Stage.Create("Duels").Add<NetworkManager>().Connect();
            // Waiting for the room before the next tester connects means that the second finds a
            // room already there.
            tester.Until(() => Net.Room is not null);
        }
        // Only the first tester is awaited: the scene, then the 3, then a running clock. Without
        // the last step a test would begin while the game is paused.
        duellists[0].UntilScene("Coast").UntilText("3").Until(() => !Scene.IsPaused());
    }

    /// <summary>
    /// Single throws if there is no such plane or more than one, so a missing or doubled plane
    /// fails the test here.
    /// </summary>
    private static Player Own(Tester tester) => Planes(tester).Single(plane => !plane.IsCopy);

    private static Player Copy(Tester tester) => Planes(tester).Single(plane => plane.IsCopy);

    private static Matches<Player> Planes(Tester tester)
    {
        tester.Run.MakeCurrent();
        return Stage.All<Player>();
    }
}
