/*
 * Keeps the elements in a list of its own, copied from the given sequence when it is made.
 */
namespace Vanterra.Game.Json;

public sealed class JsonArray(params IEnumerable<JsonNode> elements) : JsonNode
{
    private readonly List<JsonNode> items = [.. elements];

    public override IReadOnlyList<JsonNode> Items => items;

    public void Add(JsonNode item) => items.Add(item);

    public bool Remove(JsonNode item) => items.Remove(item);
}
