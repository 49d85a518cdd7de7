/*
 * Reads the diamond total from an answer; Flat keeps that number even when the answer is refused.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's diamonds.</summary>
public sealed class DiamondRequest : Reply
{
    public int diamonds { get; set; }

    public static DiamondRequest FromJson(JsonNode json) =>
        Flat(json, new DiamondRequest { diamonds = json["diamonds"].Int });
}
