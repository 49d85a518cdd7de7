/*
 * Writes a camp as JSON, either in full for its owner or without squadron and queues for a
 * defender. Both ways go through Camp, which writes the buildings and then the flights. Flights
 * and training orders share one set of members, written by Planes. CampCalls also uses Timer and
 * Prize by themselves, to answer with just the part of a building that changed.
 */
using System.Text.Json;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

/// <summary>The camp record. A camp has its owner's id.</summary>
internal static class CampAnswers
{
    public static void Own(Utf8JsonWriter json, Player player) =>
        Camp(json, player.Id, player.Camp, player.Squadron, withQueues: true);

    /// <summary>
    /// The empty squadron and the missing queues keep the defender's planes and training out of the
    /// answer.
    /// </summary>
    public static void Defender(Utf8JsonWriter json, Target target) =>
        Camp(json, target.Id, target.Camp, [], withQueues: false);

    /// <summary>
    /// The two members are a start and a length: state_end carries the building's seconds, not a
    /// date.
    /// </summary>
    public static void Timer(Utf8JsonWriter json, Building building)
    {
        json.WriteDate("state_start", building.Since);
        json.WriteNumber("state_end"u8, building.Seconds);
    }

    public static void Prize(Utf8JsonWriter json, int diamonds)
    {
        json.WriteNumber("prize"u8, diamonds);
        json.WriteString("prizetype"u8, "diamonds"u8);
    }

    private static void Camp(Utf8JsonWriter json, int owner, Camp camp, List<Flight> squadron, bool withQueues)
    {
        json.WriteNumber("id", owner);
        json.WriteNumber("user", owner);
        json.WriteObjects("objects", camp.Buildings, (_, b) => Building(json, owner, b, withQueues ? b.Queue : null));
        json.WriteObjects(
            "squadron",
            squadron,
            (_, f) => Planes(json, owner, f.Id, f.Hangar, f.Kind, f.Rank, f.Amount)
        );
    }

    private static void Building(Utf8JsonWriter json, int owner, Building building, List<TrainingOrder>? queue)
    {
        // A mining building with orders waiting is sent as Constructing. This needs the queue, so
        // in a defender's camp, where it is null, the same building is sent as Mining.
        bool training = building.State == BuildingState.Mining && queue is { Count: > 0 };
        json.WriteNumber("id"u8, building.Id);
        json.WriteNumber("camp"u8, owner);
        json.WriteString("type"u8, building.Type.ToString());
        json.WriteString("state"u8, training ? "Constructing" : building.State.ToString());
        Timer(json, building);
        json.WriteNumber("x"u8, building.X);
        json.WriteNumber("y"u8, building.Y);
        json.WriteNumber("level"u8, building.Level);
        json.WriteBoolean("flipped"u8, building.Flipped);
        // This is the full health that the table gives for the level; no damage is taken into
        // account.
        json.WriteNumber("health"u8, building.Table.MaxHealth.At(building.Level));
        Prize(json, building.Prize);
        // A null queue is written as a list without orders, so the member is there for defenders
        // too.
        json.WriteObjects(
            "queue",
            queue ?? Enumerable.Empty<TrainingOrder>(),
            (_, order) =>
            {
                // An order stands in its building's own queue, so that building's id serves as the
                // hangar, where a flight names its hangar itself.
                Planes(json, owner, order.Id, building.Id, order.Kind, order.Rank, order.Amount);
                json.WriteDate("begintime", order.Begin);
                json.WriteNumber("secondsPerPlane", order.SecondsPerPlane());
            }
        );
    }

    /// <summary>
    /// Adds members to the object that is already open, so a caller can put more after them, as the
    /// queue does. The plane kind goes out as its number, unlike a building's type and state, which
    /// go out by name.
    /// </summary>
    private static void Planes(Utf8JsonWriter json, int owner, int id, int hangar, PlaneKind kind, int rank, int amount)
    {
        json.WriteNumber("id", id);
        json.WriteNumber("user", owner);
        json.WriteNumber("building", hangar);
        json.WriteNumber("airplanetype", (int)kind);
        json.WriteNumber("rank", rank);
        json.WriteNumber("amount", amount);
    }
}
