using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's diamonds after paying for a repair.</summary>
public sealed class RepairAirplaneRequest : Reply
{
    public int diamonds { get; set; }

    public static RepairAirplaneRequest FromJson(JsonNode json) =>
        Flat(json, new RepairAirplaneRequest { diamonds = json["diamonds"].Int });
}
