/*
 * Turns the entries of a wave into planes, balloons and cannons. PlaceWave passes each list to
 * Place with the matching spawn method, and adds up the counts it returns. Planes and cannons
 * first look up their template by type; they are then created locally when there is no connection,
 * or through Net by the master, while a guest creates neither. Wave number and level must be set
 * beforehand, as TemplateOf uses both to report a bad entry.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Json;

namespace Vanterra.Game.Combat.Levels;

public sealed partial class WaveController
{
    private const float BalloonStartY = -14;
    private const float BalloonDepth = 1;
    private const float CannonDepth = 0.5f;

    /// <summary>
    /// Returns the number of entries, not of things spawned: three entries of which one names no
    /// template still give 3.
    /// </summary>
    private static int Place(JsonNode entries, Action<JsonNode> spawn)
    {
        foreach (var entry in entries.Items)
            spawn(entry);
        return entries.Items.Count;
    }

    private static Vector3 PointOf(JsonNode point, float z) => new(point["x"].Float, point["y"].Float, z);

    private static Vector3 CannonPointOf(JsonNode point) =>
        PointOf(point, point.Has("z") ? point["z"].Float : CannonDepth);

    // Balloons are never shared: in a duel each player has their own.
    private static void SpawnBalloon(JsonNode entry)
    {
        Log.Message("Spawn new balloon");
        var goal = PointOf(entry["position"], BalloonDepth);
        // The balloon appears at its goal's X and depth but at the start height, and is given the
        // goal separately.
        float startY = entry.Has("startY") ? entry["startY"].Float : BalloonStartY;
        var balloon = Stage.Spawn("Balloons/Balloon", goal with { Y = startY });
        balloon.Require<Balloon>().GoalPosition = goal;
        if (entry["reflect"].Flag)
            Ground.Flip(balloon);
    }

    private void SpawnPlane(JsonNode entry)
    {
        Log.Message("Spawn new plane of type " + entry["type"].Text);
        if (TemplateOf("Planes/", entry) is not { } plane)
            return;
        var position = PointOf(entry["position"], 0);
        // Null keeps "not given in the file" apart from a given false or 0, here and for the
        // attack change.
        bool? shoot = entry.Has("shoot") ? entry["shoot"].Flag : null;
        int? attack = entry.Has("attackChange") ? entry["attackChange"].Int : null;
        if (!Net.IsConnected)
            Stage.Spawn("Enemy", position).Require<Enemy>().InstantiateEnemy(plane, position, shoot, attack);
        else if (Net.IsMaster)
            Net.Spawn("Enemy", position, plane.Name, position, shoot, attack);
    }

    private void SpawnCannon(JsonNode entry)
    {
        if (TemplateOf("Cannons/Cannon-", entry) is not { } template)
            return;
        var route = entry["position"];
        var start = CannonPointOf(route["start"]);
        // A cannon whose route has no goal is handed the zero vector.
        var goal = route.Has("goal") ? CannonPointOf(route["goal"]) : Vector3.Zero;
        bool reflected = entry["reflected"].Flag;
        if (!Net.IsConnected)
        {
            var cannon = template.Create(start);
            cannon.Require<Cannon>().GoalPosition = goal;
            if (reflected)
                Ground.Flip(cannon);
        }
        else if (Net.IsMaster)
            Net.Spawn(template.Name, start, goal, reflected);
    }

    private Template? TemplateOf(string prefix, JsonNode entry)
    {
        var template = Resources.Find<Template>(prefix + entry["type"].Text);
        // The entry is reported and the null makes the caller skip it, so the rest of the wave is
        // still placed.
        if (template is null)
            level.data.Report($"An entry of wave {CurrentWave} names nothing", entry);
        return template;
    }
}
