using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>A camp and its squadron. The sizes of the planes come from the server's info, so that is asked first.</summary>
public sealed class CampRequest : Reply
{
    public int id { get; set; }
    public int user { get; set; }
    public List<BuildingItem> buildings { get; set; } = [];
    public List<SquadronItem> squadrons { get; set; } = [];

    public static CampRequest FromJson(JsonNode json) =>
        Refusal<CampRequest>(json)
        ?? new CampRequest
        {
            id = json["id"].Int,
            user = json["user"].Int,
            buildings = [.. json["objects"].Items.Select(BuildingItem.FromJson)],
            squadrons = [.. json["squadron"].Items.Select(SquadronItem.FromJson)],
        };
}
