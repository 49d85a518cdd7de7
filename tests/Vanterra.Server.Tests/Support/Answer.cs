using System.Net;
using System.Text.Json.Nodes;

namespace Vanterra.Server.Tests.Support;

/// <summary>An answer or a part of one. Reading from a refusal fails the test with its message.</summary>
public sealed record Answer(JsonNode Json, HttpStatusCode Status = HttpStatusCode.OK)
{
    public string? Refusal =>
        Json is JsonObject members && (bool?)members["error"] == true ? (string?)members["message"] : null;

    public int this[string key] => (int)Member(key);

    public string Text(string key) => Member(key).ToString();

    public Answer Part(string key) => new(Member(key));

    public Answer[] List(string key) => [.. Member(key).AsArray().Select(element => new Answer(element!))];

    public Answer Building(int id) => List("objects").Single(building => building["id"] == id);

    public Answer Ok()
    {
        Assert.Null(Refusal);
        return this;
    }

    private JsonNode Member(string key) => Ok().Json[key] ?? throw new KeyNotFoundException($"No {key} in {Json}");
}
