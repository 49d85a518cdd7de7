using Vanterra.Content;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Levels;

/// <summary>Small missions in which nobody shoots, with the screens beyond a mission left blank.</summary>
internal sealed class Missions : IContent
{
    public const string Trainer = """{"type": "WrenNoSignals", "shoot": false, "position": {"x": 10, "y": 2}}""";
    public const string OnePlane = $$"""{"planes": [{{Trainer}}]}""";

    public static TesterOptions Options { get; } = new() { Content = new Missions() };

    public static Level Running => Scene.level!;

    public static Sortie Of(params string[] waves) => new($$"""{"waves": [{{string.Join(',', waves)}}]}""");

    /// <summary>Starts the mission with the player's plane hanging still, so that only the test decides what happens.</summary>
    public static Tester Hover(Sortie sortie, TesterOptions? options = null)
    {
        var tester = sortie.Start(options ?? Options);
        Running._player.Speed = 0;
        return tester;
    }

    public static Tester UntilWave(Tester tester) => tester.Until(() => Level.CountEnemies() > 0, seconds: 3.2f);

    public static void KillAll()
    {
        foreach (var enemy in Stage.All<HittableObject>().Where(thing => !thing.GetIsPlayer()))
            enemy.OnDie();
    }

    /// <summary>Waits for the repair screen, and does what a paid repair does.</summary>
    public static Tester Repair(Tester tester)
    {
        tester.Until(() => Stage.Find("Overlay-Repair") is not null, seconds: 1);
        Stage.Find("Overlay-Repair")!.Destroy();
        Running.OnResume(true);
        Running.OnRespawn();
        Running._player.Speed = 0;
        return tester.Step();
    }

    public Action<SceneObject>? FindScene(string name) =>
        name is "Hangar" or "LevelSelection" or "MultiplayerMain"
            ? root => root.MenuScene()
            : Catalog.Game.FindScene(name);

    public T? Find<T>(string name)
        where T : class => Catalog.Game.Find<T>(name);

    public Sprite Letter(in TextBlock text) => Catalog.Game.Letter(text);
}
