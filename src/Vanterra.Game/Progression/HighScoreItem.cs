using Vanterra.Game.Json;

namespace Vanterra.Game.Progression;

/// <summary>One mission's best score, as the server keeps it.</summary>
/// <param name="level">The mission's number minus 1.</param>
public sealed record HighScoreItem(int level = 0, int score = 0)
{
    public static HighScoreItem FromJson(JsonNode json) => new(json["level"].Int, json["score"].Int);

    public JsonNode ToJson() => new JsonObject { ["level"] = level, ["score"] = score };
}
