/*
 * Holds one stack of trained planes, filled from a training order or from JSON, and written out by
 * ToJson. Both ways look up the room per plane by kind and rank through ServerCaller.SpaceOf.
 */
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>The trained planes of one kind and rank.</summary>
public sealed class SquadronItem
{
    public SquadronItem() { }

    public SquadronItem(HangarTrainingQueue order)
    {
        id = order.id;
        user = order.user;
        building = order.building;
        airplanetype = order.airplanetype;
        rank = order.rank;
        amount = order.amount;
        // Where the lookup gives null, the order's own figure stands.
        space = ServerCaller.SpaceOf(airplanetype, rank) ?? order.space;
    }

    public int id { get; set; }
    public int user { get; set; }

    /// <summary>The id of the hangar that trained them.</summary>
    public int building { get; set; }
    public MultiplayerAirplaneType airplanetype { get; set; }
    public int rank { get; set; }
    public int amount { get; set; }

    /// <summary>The room that one plane takes.</summary>
    public int space { get; set; }

    public static SquadronItem FromJson(JsonNode json)
    {
        var item = new SquadronItem
        {
            id = json["id"].Int,
            user = json["user"].Int,
            building = json["building"].Int,
            rank = json["rank"].Int,
            airplanetype = (MultiplayerAirplaneType)json["airplanetype"].Int,
            amount = json["amount"].Int,
        };
        // Set after the initializer because the lookup needs kind and rank; a null result becomes
        // 0.
        item.space = ServerCaller.SpaceOf(item.airplanetype, item.rank) ?? 0;
        return item;
    }

    /// <summary>
    /// The kind goes out as its enum number, 2 for Seaplane, and FromJson casts it back, so
    /// reordering MultiplayerAirplaneType would change what existing data means.
    /// </summary>
    public JsonNode ToJson() =>
        new JsonObject
        {
            ["airplanetype"] = (int)airplanetype,
            ["id"] = id,
            ["user"] = user,
            ["building"] = building,
            ["rank"] = rank,
            ["amount"] = amount,
            ["space"] = space,
        };
}
