using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Levels;

/// <summary>Small missions in which nobody shoots.</summary>
internal static class Missions
{
    public const string Trainer = """{"type": "WrenNoSignals", "shoot": false, "position": {"x": 10, "y": 2}}""";
    public const string OnePlane = $$"""{"planes": [{{Trainer}}]}""";

    public static Level Running => Scene.level!;

    public static Sortie Of(params string[] waves) => new($$"""{"waves": [{{string.Join(',', waves)}}]}""");

    /// <summary>Starts the mission with the player's plane hanging still, so that only the test decides what happens.</summary>
    public static Tester Hover(Sortie sortie, TesterOptions? options = null)
    {
        var tester = sortie.Start(options);
        Running._player.Speed = 0;
        return tester;
    }

    public static Tester UntilWave(Tester tester) => tester.Until(() => Level.CountEnemies() > 0, seconds: 3.2f);

    public static void KillAll()
    {
        foreach (var enemy in Stage.All<HittableObject>().Where(thing => !thing.GetIsPlayer()))
            enemy.OnDie();
    }

    /// <summary>Waits for the repair screen, and pays for the repair.</summary>
    public static Tester Repair(Tester tester)
    {
        tester.Click("ButtonRepair").Until(() => !Running._player.IsDeath());
        Running._player.Speed = 0;
        return tester.Step();
    }
}
