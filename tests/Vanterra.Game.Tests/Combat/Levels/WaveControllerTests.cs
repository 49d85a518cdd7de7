/*
 * Checks when waves arrive, what their JSON entries turn into and how pickups, wrecks and faulty
 * entries affect them. The tests write waves as JSON, start them with a hovering player and then
 * move game time on in measured waits. A wave ends when its enemies are gone, so a test holds one
 * open by leaving an enemy alive and ends it with KillAll. Drops empties the sky after each look,
 * so every list holds only what is new.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Playtest;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Combat.Levels;

public class WaveControllerTests
{
    [Fact]
    public void AWaveComesAfterThreeSecondsOfGameTimeAsItsEntriesSay()
    {
        using var tester = Hover(
            Of(
                """
                {"planes": [{"type": "Shrike", "position": {"x": 7, "y": 2}, "shoot": false, "attackChange": 77}],
                 "balloons": [{"position": {"x": 3, "y": -8}, "reflect": true}],
                 "cannons": [{"type": "Grenda", "reflected": true,
                              "position": {"start": {"x": 21, "y": -5.5}, "goal": {"x": 12, "y": -5.5, "z": 0.7}}}]}
                """
            )
        );
        Assert.True(tester.Wait(1).Sees("Level 3"));
        // Five seconds pass while paused and must not count. Game time before the check is 1 + 1.9
        // = 2.9 seconds, so no enemy is there yet, and the wave is due within the next 0.2.
        Running.OnPause(false, "test");
        tester.Wait(5);
        Running.OnResume(false);
        tester.Wait(1.9f);
        Assert.Equal(0, Level.CountEnemies());
        tester.Until(() => Level.CountEnemies() == 3, seconds: 0.2f);

        var (plane, balloon, cannon) = (Stage.Find<Enemy>()!, Stage.Find<Balloon>()!, Stage.Find<Cannon>()!);
        Assert.Equal((new Vector2(7, 2), false, 77), (plane.plane.Place, plane.Props.Shoot, plane.Props.AttackChance));
        // A balloon's entry gives its goal. It starts 6 units lower, at -14 for a goal of -8, and
        // rises from there.
        Assert.Equal((new Vector3(3, -14, 1), new Vector3(3, -8, 1)), (balloon.Object.Position, balloon.GoalPosition));
        // A cannon's entry may give both start and goal. The start has no z and gets 0.5, while
        // the goal keeps its own 0.7.
        Assert.Equal(
            (new Vector3(21, -5.5f, 0.5f), new Vector3(12, -5.5f, 0.7f)),
            (cannon.Object.Position, cannon.GoalPosition)
        );
        Assert.True(balloon.Object.Mirrored && cannon.Object.Mirrored);
    }

    [Fact]
    public void PickupsDropOnceOrWithinTheirWaveOrUntilFound()
    {
        const string Supplied = $$"""
            {"planes": [{{Trainer}}], "pickups": [
              {"type": "Health", "time": 5, "level": 0},
              {"type": "Bombs", "time": 4, "interval": 9},
              {"type": "Speed", "level": 1, "time": 1},
              {"type": "Defense", "level": 2, "time": 60},
              {"type": "FireSize", "level": 2, "time": 2, "interval": 7, "spawnType": "IntervalUntilPickup"}]}
            """;
        using var tester = UntilWave(Hover(Of(Supplied, OnePlane)));
        // The enemy is switched off but still exists, which keeps the wave open while the drops
        // are timed.
        Stage.Find<Enemy>()!.Enabled = false;
        // Speed would be due after one second but is missing, since its level of 1 rules it out
        // here. This look compares only the kinds, so they are sorted by name; the next one also
        // checks the order.
        Assert.Equal(["Bombs", "FireSize", "Health"], Drops(tester, 7.5f).Order());
        // The repeats come at 2 + 7 = 9 and 4 + 9 = 13 seconds. The third FireSize would be due at
        // 16, just after this look ends.
        Assert.Equal(["FireSize", "Bombs"], Drops(tester, 8));

        KillAll();
        UntilWave(tester);
        Stage.Find<Enemy>()!.Enabled = false;
        Drops(tester, 0);
        Assert.Empty(Drops(tester, 6.9f));
        // FireSize outlives its wave and counts anew in the next: nothing for 6.9 seconds, then
        // drops at about 7 and 14. Bombs, which also repeat, ended with their own wave. Only
        // picking up a FireSize stops it.
        Assert.Equal(["FireSize", "FireSize"], Drops(tester, 11));
        Running.OnItemPickupByPlayer(Item.Types.FireSize);
        Assert.Empty(Drops(tester, 60));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AWreckStartsItsWaveAfterTheRepairAndRepeatsItAfterTheNext(int health)
    {
        const string Supplied = $$"""{"planes": [{{Trainer}}], "pickups": [{"type": "Health"}]}""";
        using var tester = Hover(Of(OnePlane, Supplied, OnePlane) with { Wave = 2, Score = 70, Health = health });
        Assert.Equal(new LevelState(Level.MapTypes.GrassField, 3, 2, 70), Running.Bookmark());
        // The plane is too damaged to start, so the level is not announced and the wave waits
        // until the repair is paid.
        Assert.False(tester.Wait(0.6f).Sees("Level 3"));
        UntilWave(Repair(tester));
        Assert.Equal(["Health"], Drops(tester, 2.1f));

        var survivor = Stage.Find<Enemy>();
        Running._player.plane.Place = new(-15, -5.6f);
        UntilWave(Repair(tester));
        // The second wreck clears away the enemy that was left, and wave 2 starts again instead of
        // wave 3.
        Assert.False(survivor.Exists);
        Assert.True(tester.Sees("2/3"));
    }

    [Theory]
    [InlineData("""{"planes": [{"type": "Dodo"}]}""")]
    [InlineData("""{"cannons": [{"type": "Dodo"}]}""")]
    [InlineData("""{"balloons": [{}], "pickups": [{"type": "Dodo"}]}""")]
    public void AnEntryThatNamesNothingIsReportedAndStrandsNobody(string wave)
    {
        using var tester = Hover(Of(wave, OnePlane));
        // The fault surfaces as an exception naming the mission and the unknown type. The third
        // row still brings its balloon, so KillAll has to remove it before the next wave can come.
        string report = Assert.Throws<PlaytestException>(() => tester.Wait(6)).Message;
        Assert.Matches("level-3.*Dodo", report);
        KillAll();
        UntilWave(tester).UntilText("2/2", seconds: 0.1f);
    }

    [Fact]
    public void AWaveWithoutEntriesWaitsToBeMovedOn()
    {
        using var tester = Hover(Of("{}", OnePlane)).Wait(8);
        Assert.Equal(1, Running.GetCurrentWave());
        // The second call comes while the next wave is still on its way and must not skip it.
        Running.NextWave();
        Running.NextWave();
        Assert.True(UntilWave(tester).Sees("2/2"));
    }

    // The kinds that drop in the coming seconds, oldest first. They are swept away for the next look.
    private static List<string> Drops(Tester tester, float seconds)
    {
        tester.Wait(seconds);
        List<string> kinds = [.. Stage.All<PickupItem>().Select(pickup => pickup.ItemType.ToString())];
        foreach (var parachute in Stage.All<Parachute>())
            parachute.Object.Destroy();
        // Lets the removal take effect, so that the next look does not find the same pickups
        // again.
        tester.Step();
        return kinds;
    }
}
