using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The answer to ordering planes.</summary>
public sealed class ConstructRequest : Reply
{
    public static ConstructRequest FromJson(JsonNode json) => Refusal<ConstructRequest>(json) ?? new ConstructRequest();
}
