/*
 * Reads a possible target from the server's answer: a result from Refusal is returned as it is,
 * and otherwise the user and camp are parsed.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>A player who may be attacked, and their camp.</summary>
public sealed class AttackableRequest : Reply
{
    public UserRequest user { get; set; } = new();
    public CampRequest camp { get; set; } = new();

    public static AttackableRequest FromJson(JsonNode json) =>
        Refusal<AttackableRequest>(json)
        ?? new AttackableRequest
        {
            user = UserRequest.FromJson(json["user"]),
            camp = CampRequest.FromJson(json["camp"]),
        };
}
