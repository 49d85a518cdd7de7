using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Attacks;

/// <summary>What the server is told of a finished attack. It names the stake; the server works out the loot.</summary>
public sealed record AttackResult(
    DateTime Start,
    bool Win,
    int Gold,
    int Oil,
    int Defender,
    IReadOnlyList<AttackEvent> Events
)
{
    public JsonNode ToJson() =>
        new JsonObject
        {
            ["start"] = ServerCaller.DateToString(Start),
            ["win"] = Win,
            ["gold"] = Gold,
            ["oil"] = Oil,
            ["defender"] = Defender,
            ["events"] = new JsonArray(Events.Select(logged => logged.ToJson())),
        };
}
