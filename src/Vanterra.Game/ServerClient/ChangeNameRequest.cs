using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The name as the server stored it.</summary>
public sealed class ChangeNameRequest : Reply
{
    public string? newName { get; set; }

    public static ChangeNameRequest FromJson(JsonNode json) =>
        Refusal<ChangeNameRequest>(json) ?? new ChangeNameRequest { newName = json["newname"].TextOrNull };
}
