/*
 * Builds a stored attack by handing each of three JSON members to its own type's FromJson. It
 * isn't a Reply, so no Refusal is checked here, unlike in AttackFinishRequest.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>A stored attack, with the camp as it was attacked.</summary>
public sealed class AttackRequest
{
    public UserRequest defender { get; set; } = new();
    public AttackItem attack { get; set; } = new();
    public CampRequest camp { get; set; } = new();

    public static AttackRequest FromJson(JsonNode json) =>
        new()
        {
            defender = UserRequest.FromJson(json["defender"]),
            attack = AttackItem.FromJson(json["attack"]),
            camp = CampRequest.FromJson(json["camp"]),
        };
}
