using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The server's clock and the camp's balance tables.</summary>
public sealed class ServerInfoRequest : Reply
{
    /// <summary>The seconds by which the device's clock is ahead of the server's.</summary>
    public int timeDiff { get; set; }
    public Dictionary<BuildingItem.types, BuildingModelInfo> buildingData { get; set; } = [];
    public AirplaneModelInfo airplaneInfo { get; set; } = new();
    public AirplaneModelInfo seaplaneInfo { get; set; } = new();

    /// <exception cref="FormatException">A table can't be read, or belongs to no building type.</exception>
    public static ServerInfoRequest FromJson(JsonNode json)
    {
        if (Refusal<ServerInfoRequest>(json) is { } refusal)
            return refusal;
        var info = new ServerInfoRequest
        {
            timeDiff = json["timediff"].Int,
            airplaneInfo = AirplaneModelInfo.FromJson(json["airplaneInfo"]),
            seaplaneInfo = AirplaneModelInfo.FromJson(json["seaplaneInfo"]),
        };
        foreach ((string key, JsonNode table) in json["buildingData"].Members)
        {
            if (!int.TryParse(key, out int type) || !Enum.IsDefined((BuildingItem.types)type))
                throw new FormatException($"\"{key}\" is not the number of a building type.");
            info.buildingData[(BuildingItem.types)type] = BuildingModelInfo.FromJson(table);
        }
        return info;
    }
}
