/*
 * Parses each balance resource when it is first asked for and keeps the tree in the run's Cache,
 * so later reads share the same JsonNode.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The numbers that the game and the server share, read once in a run.</summary>
public static class BalanceFiles
{
    public static JsonNode Planes => Read("balance/planes");
    public static JsonNode Camp => Read("balance/camp");

    public static JsonNode Achievements => Read("balance/achievements");

    private static JsonNode Read(string resource)
    {
        Dictionary<string, JsonNode> files = Run.State<Cache>().Files;
        // Stored only after parsing, so a failed read leaves no entry and is tried again.
        if (!files.TryGetValue(resource, out JsonNode? file))
            files[resource] = file = JsonNode.Parse(Resources.Load<string>(resource));
        return file;
    }

    private sealed class Cache
    {
        public Dictionary<string, JsonNode> Files { get; } = [];
    }
}
