using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's money after upgrading a plane's item.</summary>
public sealed class UpgradeAirplaneRequest : Reply
{
    public int money { get; set; }

    /// <summary>The number of the plane's type.</summary>
    public int airplane { get; set; }

    public static UpgradeAirplaneRequest FromJson(JsonNode json) =>
        Flat(json, new UpgradeAirplaneRequest { money = json["money"].Int, airplane = json["airplane"].Int });
}
