using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The answer to ordering planes.</summary>
public sealed class ConstructRequest : Reply
{
    /// <summary>What is left after paying, when the server says.</summary>
    public int? oil { get; set; }

    public static ConstructRequest FromJson(JsonNode json) =>
        Refusal<ConstructRequest>(json) ?? new ConstructRequest { oil = json.Has("oil") ? json["oil"].Int : null };
}
