using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's money after buying a plane.</summary>
public sealed class BuyAirplaneRequest : Reply
{
    public int money { get; set; }

    /// <summary>The number of the plane's type.</summary>
    public int airplane { get; set; }

    public static BuyAirplaneRequest FromJson(JsonNode json) =>
        Flat(json, new BuyAirplaneRequest { money = json["money"].Int, airplane = json["airplane"].Int });
}
