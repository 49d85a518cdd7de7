namespace Vanterra.Game.Json;

/// <summary>A string, number, flag or null, held as its text.</summary>
public sealed class JsonScalar(string text) : JsonNode
{
    public override string Text => text;
}
