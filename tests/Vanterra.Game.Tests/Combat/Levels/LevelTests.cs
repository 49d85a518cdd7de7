/*
 * Checks the rules of a mission: damage, pauses, the end of a wave, victory and the enemies'
 * choice of target. Most tests hover a player over waves from Missions and then call Running or
 * kill targets directly, so the outcome does not hang on aim or flight. Running counts the enemies
 * left, and at zero it moves to the next wave or wins.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Combat.Levels;

public class LevelTests
{
    /// <summary>
    /// When defence exceeds attack, as in 10 against 100, the damage is zero and not negative.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 0)]
    [InlineData(100, 50, 5)]
    [InlineData(100, 150, 0)]
    public void DefenceTakesItsShareOfAnAttack(double attack, double defence, float damage) =>
        Assert.Equal(damage, Level.GetDamage(attack, defence));

    [Fact]
    public void PausesTakeTheirTurnsAndOnlyTheLastResumeStartsTheClock()
    {
        using var tester = Hover(Of(OnePlane));
        List<string> heard = [];
        Running.Pause += (byPlayer, key) => heard.Add($"{key} {byPlayer}");
        Running.Resume += _ => heard.Add("resumed");
        // The first pause is announced at once and the other two queue behind it. Each resume
        // brings up the next, and only the third, with nothing left waiting, starts the clock.
        Running.OnPause(false, "first");
        Running.OnPause(true, "second");
        Running.OnPause(false, "third");
        Assert.Equal(["first False"], heard);

        Running.OnResume(true);
        Running.OnResume(true);
        Assert.True(Scene.IsPaused());
        Running.OnResume(true);
        Assert.False(Scene.IsPaused());
        Assert.Equal(["first False", "second False", "third False", "resumed"], heard);
    }

    [Fact]
    public void AWaveEndsOnceWhenNothingIsLeftAlive()
    {
        const string Cannon = """{"type": "Mortar", "position": {"start": {"x": 15, "y": -5.5}}}""";
        using var tester = UntilWave(
            Hover(Of($$"""{"planes": [{{Trainer}}], "cannons": [{{Cannon}}]}""", OnePlane, OnePlane))
        );
        tester.UntilText("Wave 1 of 3!", seconds: 0.6f);
        // This balloon is not in the mission's text, yet it counts: after the cannon and the plane
        // die, one enemy is left and the wave goes on.
        var latecomer = Stage.Spawn("Balloons/Balloon", new Vector3(0, -9, 1)).Require<Balloon>();
        Stage.Find<Cannon>()!.OnDie();
        Stage.Find<Enemy>()!.OnDie();
        Assert.Equal((1, 1), (Running.CurrentEnemyCount, Running.GetCurrentWave()));

        latecomer.OnDie();
        // A kill reported after the wave has ended must neither take the count below zero nor skip
        // to wave 3.
        Running.OnEnemyKilled(Level.EnemyTypes.Plane);
        Assert.Equal((0, 2), (Running.CurrentEnemyCount, Running.GetCurrentWave()));
        UntilWave(tester);
        Assert.Equal((1, 2), (Running.EnemyCount, Running.GetCurrentWave()));
        var user = UserManager.CurrentUser;
        // The two airplanes are the one shot down and the extra kill reported above.
        Assert.Equal((2, 1, 1), (user.KilledAirplanes, user.KilledCannons, user.KilledBalloons));
    }

    [Fact]
    public void RammingTheLastEnemyWinsOnceAndOpensNoRepairScreen()
    {
        using var tester = UntilWave(Hover(Of("""{"balloons": [{"position": {"x": 0, "y": -9}, "startY": -9}]}""")));
        // Puts the player onto the balloon, so that both go down in the same crash.
        Running._player.plane.Place = Vector2.Zero;
        tester.Wait(2);
        Assert.True(Running._player.IsDeath());
        // The mission is already won; a second win or a late loss must change nothing and open no
        // second overlay.
        Running.Win();
        Running.Lose();
        Assert.Equal(Level.GameState.WON, Running.State);
        Assert.Single(Stage.All<WinLoseOverlay>());
        Assert.Null(Stage.Find("Overlay-Repair"));
    }

    [Fact]
    public void NoKillWinsADuel()
    {
        using var tester = UntilWave(Hover(Of(OnePlane)));
        // Set only once the wave is running, so the kill that would otherwise win the mission now
        // has no such effect.
        Level.LoadPvP = true;
        KillAll();
        Assert.Equal(Level.GameState.BUSY, Running.State);
    }

    [Fact]
    public void EnemiesAimAtTheNearestBodyThatStillFlies()
    {
        using var tester = Hover(Of(OnePlane));
        var (first, second) = (Running._player, Stage.Spawn("Player").Require<Player>());
        tester.Step();
        second.plane.Place = new(9, 0);
        // The second plane is at 9 and the first farther out on the left, so the target changes
        // with the point asked about.
        Assert.Same(first, Running.GetNearTarget(-9, 0));
        Assert.Same(second, Running.GetNearTarget(0, 0));
        second.Crash();
        // Right beside the wreck the first plane is chosen, though it is far away; with both down
        // there is no target at all.
        Assert.Same(first, Running.GetNearTarget(9, 0));
        first.Crash();
        Assert.Null(Running.GetNearTarget(0, 0));
    }
}
