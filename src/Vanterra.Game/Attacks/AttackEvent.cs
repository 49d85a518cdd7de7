using Vanterra.Game.Json;

namespace Vanterra.Game.Attacks;

/// <summary>One entry of an attack's log, from which the attack can be replayed.</summary>
public sealed class AttackEvent
{
    public enum Types
    {
        /// <summary>Data: the plane's kind and rank, as "1:3". The only event with a position.</summary>
        AirplaneSpawned,

        /// <summary>Data: the building's id.</summary>
        BuildingDestroyed,

        /// <summary>Data: the plane's index among the live planes.</summary>
        AirplaneDestroyed,

        /// <summary>Data: the id and health fraction of a building that stands at the end, as "12:0.5".</summary>
        BuildingStatus,
        BeginCombat,
        EndCombat,
    }

    public AttackEvent(Types type, double seconds, string data, Vector3 position = default)
    {
        Type = type;
        Seconds = seconds;
        Data = data;
        Position = position;
        Log.Message($"New attack event of type {type}: {seconds} sec. with data: {data}");
    }

    public Types Type { get; }

    /// <summary>Seconds of server time since the battle began.</summary>
    public double Seconds { get; }
    public string Data { get; }
    public Vector3 Position { get; }

    /// <summary>A number that is not finite reads as 0, as a missing one does: it would hold up all that follows.</summary>
    public static AttackEvent FromJson(AttackEventItem item) =>
        new(
            (Types)item.type,
            Finite(item.seconds),
            item.data,
            new Vector3((float)Finite(item.x), (float)Finite(item.y), 0)
        );

    private static double Finite(double number) => double.IsFinite(number) ? number : 0;

    public JsonNode ToJson() =>
        new JsonObject
        {
            ["type"] = (int)Type,
            ["seconds"] = Seconds,
            ["x"] = Position.X,
            ["y"] = Position.Y,
            ["data"] = Data,
        };
}
