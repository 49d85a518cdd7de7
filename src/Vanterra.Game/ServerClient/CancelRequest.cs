using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The answer to cancelling the work on a building.</summary>
public sealed class CancelRequest : Reply
{
    public static CancelRequest FromJson(JsonNode json) => Refusal<CancelRequest>(json) ?? new CancelRequest();
}
