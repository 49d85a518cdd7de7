/*
 * Carries one stored attack as plain values, with its log as a list of AttackEventItem. FromJson
 * copies the fields as they come and converts only the start, through ServerCaller.ParseDate.
 */
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Attacks;

/// <summary>An attack as the server stores it.</summary>
public sealed class AttackItem
{
    public int id { get; set; }
    public DateTime start { get; set; }
    public int attacker { get; set; }
    public int defender { get; set; }
    public int win { get; set; }

    /// <summary>The gold at stake; <see cref="won_gold"/> is what was taken.</summary>
    public int gold { get; set; }
    /// <summary>
    /// Pairs with won_oil as gold does with won_gold; nothing here compares the two.
    /// </summary>
    public int oil { get; set; }
    public int won_gold { get; set; }
    public int won_oil { get; set; }
    public List<AttackEventItem> events { get; set; } = [];

    /// <summary>
    /// Events keep the order of the JSON array, which matters because a destroyed plane is named by
    /// its index at that moment.
    /// </summary>
    public static AttackItem FromJson(JsonNode json) =>
        new()
        {
            id = json["id"].Int,
            start = ServerCaller.ParseDate(json["start"].Text),
            attacker = json["attacker"].Int,
            defender = json["defender"].Int,
            win = json["win"].Int,
            gold = json["gold"].Int,
            oil = json["oil"].Int,
            won_gold = json["won_gold"].Int,
            won_oil = json["won_oil"].Int,
            events = [.. json["events"].Items.Select(AttackEventItem.FromJson)],
        };
}
