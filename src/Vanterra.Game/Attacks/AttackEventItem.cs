/*
 * Carries one log entry as plain values between the server's JSON and AttackEvent. AttackItem
 * reads a list of them.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.Attacks;

/// <summary>One entry of an attack's log, as the server stores it.</summary>
public sealed class AttackEventItem
{
    public int id { get; set; }
    public int attack { get; set; }
    public double seconds { get; set; }

    /// <summary>An <see cref="AttackEvent.Types"/> value.</summary>
    public int type { get; set; }
    /// <summary>
    /// Kept as read, even when not finite; AttackEvent.FromJson turns such numbers into 0 and casts
    /// type to its enum.
    /// </summary>
    public double x { get; set; }
    public double y { get; set; }
    public string data { get; set; } = "";

    public static AttackEventItem FromJson(JsonNode json) =>
        new()
        {
            id = json["id"].Int,
            attack = json["attack"].Int,
            seconds = json["seconds"].Double,
            type = json["type"].Int,
            x = json["x"].Double,
            y = json["y"].Double,
            data = json["data"].Text,
        };
}
