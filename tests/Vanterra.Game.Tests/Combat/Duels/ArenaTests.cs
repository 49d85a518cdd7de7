/*
 * Plays a host and a guest against each other on waves written by the test and checks what the two
 * must agree on: waves and enemy counts, shots, pickups, crashes and the tally. Arenas.Of builds
 * the duel, and Hover lets the two meet, stops both planes and begins. After that a test changes
 * one side, lets time pass and reads the other side. Side makes a tester's run current before it
 * reads, and static lookups such as Running and Stage answer for the current run. The order of
 * calls therefore decides whose state a bare lookup sees.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using static Vanterra.Game.Tests.Combat.Levels.Missions;
using static Vanterra.Playtest.Flying.Duel;

namespace Vanterra.Game.Tests.Combat.Duels;

public class ArenaTests
{
    private const string OneBalloon = """{"balloons": [{"position": {"x": 5, "y": -9}}]}""";
    private const string PlanesAndCannon = $$"""
        {
          "planes": [{{Trainer}}, {{Trainer}}],
          "cannons": [{"type": "Mortar", "position": {"start": {"x": 12, "y": -5.5} } }]
        }
        """;

    [Fact]
    public void BothSeeTheSameWaveAndEnemiesAndTheLastKillWinsNothing()
    {
        using var duel = Arenas.Of(OneBalloon, PlanesAndCannon, OnePlane).Hover();
        var (host, guest) = duel;
        // The ordinary hangar's way in leaves this flag off.
        host.Side(() => Level.LoadPvP = false);
        void BothShow(string wave, string enemies) =>
            Assert.All(
                duel.Both,
                tester =>
                    Assert.Equal(
                        (wave, enemies),
                        tester.Side(() => (Running.ui.WaveText.Text, Running.ui.AmountOfPlanes.Text))
                    )
            );

        guest.UntilText("1/3").Step();
        BothShow("1/3", "x1");
        // A kill in the guest's run alone does not move the duel on: four seconds later the guest
        // is still in wave 1. Only the host's kill below brings wave 2.
        guest.Side(() => Stage.Find<Balloon>()!.OnDie());
        Assert.Equal(1, guest.Wait(4).Side(() => Running.GetCurrentWave()));

        host.Side(() => Stage.Find<Balloon>()!.OnDie());
        guest.UntilText("2/3").Step();
        BothShow("2/3", "x3");
        // Wave 2 holds two planes and a cannon, so two kills take x3 to x1. The second kill is
        // made only if the first OnDie returns true.
        host.Side(() => Stage.Find<Cannon>()!.OnDie() && Stage.Find<Enemy>()!.OnDie());
        guest.Wait(0.1f);
        BothShow("2/3", "x1");
        // Counts enemies by their enabled renderer, so one that is still on the stage but hidden
        // does not count as alive.
        Assert.Equal(1, guest.Side(() => Stage.All<Enemy>().Count(enemy => enemy.plane.Require<Renderer>().Enabled)));

        // The guest was read last, so the host is stepped before KillAll, which is not told whose
        // enemies to kill.
        host.Step();
        KillAll();
        guest.UntilText("3/3");
        host.Step();
        KillAll();
        // Clearing the last wave must leave the duel open, so time is given for a wrong ending to
        // show.
        host.Wait(4);
        BothShow("3/3", "x0");
        Assert.All(duel.Both, tester => Assert.False(tester.Side(() => Running.IsOver)));
    }

    [Fact]
    public void TheOpponentsNameFliesBehindTheHeadsUpDisplay()
    {
        using var duel = Arenas.Of(OneBalloon).Hover();
        // Both depths come from the guest's run; the larger Z is the one farther back.
        var (label, display) = duel.Guest.Side(() =>
            (Copy(duel.Guest).Object.Part("PlayerName").Position.Z, Camera.Main!.Object.Part("Interface").Position.Z)
        );
        Assert.True(label > display, $"the name at {label} lies before the display at {display}");
    }

    [Fact]
    public void EveryShotIsFiredOnBothSidesAndTheVictimsDeviceCountsTheDamage()
    {
        using var duel = Arenas.Of().Hover();
        var (host, guest) = duel;
        // With both planes hovering, three units to the right keeps the guest in the host's line
        // of fire.
        Own(guest).plane.Place = Own(host).plane.Place + new Vector2(3, 0);
        host.Wait(2.1f).Key(Key.Space).Wait(1);
        // The loss is read from the guest's own plane and serves as the measure for the later
        // shots.
        double hit = Own(guest).Health - Own(guest).CurrentHealth;
        Assert.True(hit > 0);

        // Two messages that were held up arrive together.
        host.Step();
        NetworkManager.SendShoot();
        host.Step(2);
        NetworkManager.SendShoot();
        host.Wait(1);
        // One shot by key and two by message make three hits: if the first cost 5, the guest must
        // now have lost 15.
        Assert.Equal(3 * hit, Own(guest).Health - Own(guest).CurrentHealth, 0.01);
        Assert.Equal(Own(guest).CurrentHealth, Copy(host).CurrentHealth);
    }

    [Fact]
    public void TheGuestsBulletsHurtTheMastersEnemyAndScoreForTheGuest()
    {
        using var duel = Arenas.Of(OnePlane).Hover();
        var (host, guest) = duel;
        var muzzle = Own(guest.UntilText("1/1").Step()).plane.Place;
        Enemy[] enemy = [.. duel.Both.Select(tester => tester.Side(Stage.Find<Enemy>)!)];
        // The enemy is stopped at the same spot in both runs; otherwise the guest's bullets could
        // meet it in one run and miss it in the other.
        foreach (var side in enemy)
            (side.Speed, side.plane.Place) = (0, muzzle + new Vector2(3, 0));
        guest.Key(Key.Space).Wait(0.5f);
        Assert.True(enemy[0].CurrentHealth < enemy[0].Health);
        // The guest was advanced last, so this bare lookup reads the guest's score; the host's
        // needs Side.
        Assert.True(Running.Score > 0);
        Assert.Equal(0, host.Side(() => Running.Score));
    }

    [Fact]
    public void APickupFallsOnceForEachAndUpgradesThePlaneOnBothSides()
    {
        using var duel = Arenas.Of().Hover();
        var (host, guest) = duel;
        host.Side(() => Running._Scene.SpawnPickup(Item.Types.FireFormation, 3, 0, 3));
        host.Wait(0.1f);
        Assert.All(duel.Both, tester => Assert.Single(tester.Side(Stage.All<PickupItem>)));

        // Own(guest) is evaluated before the right-hand side, so the pickup is looked up after the
        // guest's plane.
        Own(guest).plane.Place = Stage.Find<PickupItem>()!.Object.Place;
        // The level 3 pickup gives three bullets to the host's copy of the guest, while the host's
        // own plane keeps its one.
        Assert.Equal(3, Copy(host.Wait(0.2f)).Props.GetBullets());
        Assert.Equal(1, Own(host).Props.GetBullets());
    }

    [Fact]
    public void ABurningOpponentIsNotRevivedByOurRespawnAndADoubleCrashHasOneWinner()
    {
        using var duel = Arenas.Of().Hover();
        var (host, guest) = duel;
        // The guest burns but has not crashed yet. The host's crash then costs the host the game,
        // and the new game must not bring the burning copy back to life.
        Own(guest).CurrentHealth = 0;
        Own(host.Wait(0.1f)).OnDie();
        Assert.True(Copy(host.UntilText("You lose 0 - 1")).IsDeath());
        Own(guest).OnDie();
        Assert.False(Copy(host.UntilText("You Win 1 - 1").Wait(0.1f)).IsDeath());

        // The tally goes from 1 - 1 to 3 - 2 in two double crashes. That is three points, not
        // four, so one of the rounds scores for one side only.
        for (int game = 0; game < 2; game++)
        {
            Own(guest).OnDie();
            Own(host).OnDie();
            host.Wait(0.2f);
        }
        Assert.Equal(
            [(Level.GameState.WON, "3 - 2"), (Level.GameState.LOST, "2 - 3")],
            duel.Both.Select(tester => tester.Side(() => (Running.State, NetworkManager.Instance!.Tally)))
        );
    }

    [Fact]
    public void NonsenseFromTheOtherDeviceIsIgnored()
    {
        using var duel = Arenas.Of(PlanesAndCannon).Hover();
        var (host, guest) = duel;
        guest.UntilText("1/1");
        int[] ids = [.. host.Side(Stage.All<NetView>).Select(view => view.ViewId)];
        // The collider goes off first, so that the plane, blown up a million times, does not bump
        // into things in its own run.
        Own(host).plane.Require<Collider>().Enabled = false;
        Own(host).plane.Scale = new(1e6f);
        Net.Spawn("Player", Vector3.Zero, "WrenNormal", 100, 9000, 1, 1, 1);
        Net.Spawn("Player", Vector3.Zero, "Nothing", 100, 1, 1, 1, 1);
        Net.Spawn("Enemy", Vector3.Zero, "PointsText", Vector3.Zero, null, null);
        // Pairs each event type with each view id of the host in two array payloads, and also
        // sends a bare vector where the others send an array.
        foreach (var type in Enum.GetValues<NetworkManager.EventType>())
        foreach (int id in ids)
        {
            Net.Raise((byte)type, new object[] { id, 77, Vector2.One, 0f });
            Net.Raise((byte)type, new object[] { id, (int)Item.Types.FireSize, -5 });
            Net.Raise((byte)type, new Vector2(1e9f));
        }

        guest.Wait(0.5f);
        // Two duellists, and two planes plus one cannon as enemies, are what the wave started
        // with; a spawn that got through would raise a count.
        Assert.Equal((2, 3, "1/1"), (Stage.All<Player>().Count, Level.CountEnemies(), Running.ui.WaveText.Text));
        Assert.Empty(Stage.All<PickupItem>());
        // The host's scale of a million must not reach its copy on the guest's side.
        Assert.InRange(Copy(guest).plane.Scale.X, 1, 2);
    }
}
