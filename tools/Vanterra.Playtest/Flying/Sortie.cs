using Vanterra.Content;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Progression;
using Vanterra.Game.Users;

namespace Vanterra.Playtest.Flying;

/// <summary>A mission from a level file of the caller's own, on any map, flown by a player who needs no more hints.</summary>
public sealed record Sortie(string LevelFile)
{
    public const string NoWaves = """{"waves": []}""";

    /// <summary>One of everything: planes, a bomber, an airship, balloons, cannons, each pick-up, and both kinds of prize.</summary>
    public const string Everything = """
        {
          "title": "Everything", "map": "GrassField",
          "prizes": [{"type": "plane", "value": "AvocetBlue"}, {"type": "money", "value": 500}],
          "waves": [
            {
              "planes": [{"type": "WrenNoSignals", "position": {"x": 4, "y": 1}}, {"type": "KestrelGris", "position": {"x": 10, "y": 2}}],
              "balloons": [{"position": {"x": 2, "y": -9}, "startY": -11}],
              "pickups": [
                {"type": "FireFormation", "level": 2, "interval": 10, "spawnType": "IntervalUntilPickup"},
                {"type": "FireSize", "level": 2, "time": 3}, {"type": "Defense", "level": 2, "time": 5}
              ]
            },
            {
              "planes": [{"type": "Pipit1", "position": {"x": -12, "y": 3}}],
              "cannons": [
                {"type": "Mortar", "position": {"start": {"x": -6, "y": -5.5}}},
                {"type": "Grenda", "reflected": true, "position": {"start": {"x": 8, "y": -5.5}}}
              ],
              "pickups": [{"type": "Bombs", "interval": 20}, {"type": "Speed", "level": 2, "time": 3}, {"type": "Health", "time": 5, "interval": 12}]
            },
            {
              "planes": [{"type": "Zeppelin", "position": {"x": -10, "y": 2.5}}],
              "balloons": [{"position": {"x": 9, "y": -10}, "reflect": true}],
              "pickups": [{"type": "SpreadFire"}, {"type": "Health", "time": 2, "interval": 12}]
            }
          ]
        }
        """;

    public Level.MapTypes Map { get; init; } = Level.MapTypes.GrassField;

    /// <summary>The mission whose file is replaced. It is also the player's highest, so a win is a first completion.</summary>
    public int Number { get; init; } = 3;
    public int Wave { get; init; }
    public int Score { get; init; }
    public PlaneType Plane { get; init; } = PlaneType.WrenNormal;
    public int Health { get; init; } = 100;

    /// <summary>The plane has every upgrade.</summary>
    public bool Upgraded { get; init; }
    public User.Avatars Pilot { get; init; } = User.Avatars.Gato;
    public bool Touch { get; init; }

    /// <summary>One of the campaign's own missions, from its start or from a wave.</summary>
    public static Sortie Mission(int number, int wave = 0)
    {
        string file = Catalog.Game.Find<string>($"level-{number}-json")!;
        return new(file)
        {
            Number = number,
            Wave = wave,
            Map = Level.ParseMapType(JsonNode.Parse(file)["map"].Text),
        };
    }

    public Tester Start(TesterOptions? options = null) =>
        Begin(Tester.Start((options ?? new()) with { As = "recruit" }));

    /// <summary>Takes a signed-in player into the mission.</summary>
    public Tester Begin(Tester tester)
    {
        tester.Run.MakeCurrent();
        tester.Texts[$"level-{Number}-json"] = LevelFile;
        var user = UserManager.CurrentUser;
        (user.ProgressState, user.Avatar, user.MaxLevel) = (User.ProgressStates.Completed, Pilot, Number);
        user.DidBombTutorial = user.DidCrashTutorial = user.DidFallTutorial = true;
        var plane = new MyPlane(Plane);
        if (Upgraded)
            foreach (var item in MyPlane.UpgradableItems)
                plane.ItemLevels[item] = MyPlane.MaxItemLevel;
        user.hangar.AddBought(plane);
        user.hangar.SetHealthOfPlane(user.PlaneType = Plane, Health);
        // The server repairs only what it has sold.
        tester.EditOnServer(player =>
        {
            player.Career.Planes.RemoveAll(plane => plane.Type == (int)Plane);
            player.Career.Planes.Add(new() { Type = (int)Plane, Bought = true });
        });
        Scene.SwitchControls(Touch ? Scene.Controls.Touch : Scene.Controls.Controllers);
        Level.NextLevel = new(Map, Number, Wave, Score);
        return tester.Load(Map.ToString());
    }
}
