namespace Vanterra.Game.Json;

public sealed class JsonObject : JsonNode
{
    private readonly OrderedDictionary<string, JsonNode> members = [];

    public override IReadOnlyList<KeyValuePair<string, JsonNode>> Members => members;

    /// <summary>Setting a key again replaces its value in place.</summary>
    public override JsonNode this[string key]
    {
        get => members.TryGetValue(key, out JsonNode? value) ? value : Missing;
        set => members[key] = value;
    }
}
