using Vanterra.Game.Combat.Items;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Combat.Levels;

// A pending pick-up is its entry of the level file, into whose "time" the schedule writes when it is next due.
public sealed partial class WaveController
{
    private readonly List<JsonNode> PickupsToSpawn = [];

    /// <summary>The player has found such an item, so the entries that waited for that stop dropping.</summary>
    public void RemovePickupItem(Item.Types type)
    {
        foreach (var entry in PickupsToSpawn)
            Log.Message($"Remove pickup item: {entry["type"].Text} {type}");
        PickupsToSpawn.RemoveAll(entry => DropsUntilFound(entry) && entry["type"].Text == type.ToString());
    }

    private static bool DropsUntilFound(JsonNode entry) => entry["spawnType"].Text == "IntervalUntilPickup";

    private void SchedulePickups(JsonNode entries)
    {
        PickupsToSpawn.RemoveAll(entry => !DropsUntilFound(entry));
        foreach (var entry in PickupsToSpawn)
            entry["time"] = entry["interval"].Float;
        PickupsToSpawn.AddRange(entries.Items);
    }

    private void CheckSpawnPickup()
    {
        foreach (var entry in PickupsToSpawn.ToArray())
        {
            if (WaveTimePassed <= entry["time"].Float)
                continue;
            PickupsToSpawn.Remove(entry);
            SpawnPickup(entry);
        }
    }

    private void SpawnPickup(JsonNode entry)
    {
        if (DropsUntilFound(entry) || entry.Has("interval"))
        {
            entry["time"] = WaveTimePassed + entry["interval"].Float;
            PickupsToSpawn.Add(entry);
        }
        int itemLevel = entry["level"].Int is not 0 and var given ? given : 1;
        if (entry["type"].NamedOrNull<Item.Types>() is { } type && Scene.HasPickup(type, itemLevel))
            level.SpawnPickup(type, itemLevel);
        else
            level.data.Report("Error in spawning pickup item", entry);
    }
}
