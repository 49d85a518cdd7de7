using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vanterra.Server.Tests.Support;

/// <summary>A game as the server meets it: one device with its cookies, which quotes every number.</summary>
public sealed class Pilot(Uri server, string device, HttpMessageHandler? handler = null)
{
    private static readonly JsonSerializerOptions Quoted = new() { NumberHandling = JsonNumberHandling.WriteAsString };

    public HttpClient Http { get; } = new(handler ?? new SocketsHttpHandler { UseProxy = false });
    public Uri Server { get; set; } = server;
    public string Device => device;
    public int Id { get; set; }

    public async Task<Answer> SignInAsync(object? record = null)
    {
        Answer answer = await PostAsync(
            "user",
            new { id = Id, deviceid = device },
            record,
            new { action = "getOrCreate" }
        );
        Id = answer["id"];
        return answer;
    }

    public Task<Answer> UserAsync(string action, params object[] members) =>
        PostAsync("user", [.. members, new { action }]);

    public Task<Answer> CampAsync(string action, object members) => PostAsync("camp", members, new { action });

    public Task<Answer> CampAsync(string action, int buildingid) => CampAsync(action, new { buildingid });

    public Task<Answer> BuildAsync(BuildingType type, int x, int y) =>
        CampAsync("build", new { type = (int)type, position = new { x, y } });

    public Task<Answer> GetAsync(string path, string more = "") => SendAsync($"api/{path}?user={Id}{more}", null);

    /// <summary>Posts the members of all these objects as one; a later member replaces an earlier one.</summary>
    public Task<Answer> PostAsync(string path, params object?[] members) =>
        SendAsync($"api/{path}?user={Id}", Encoding.UTF8.GetBytes(Body(members).ToJsonString()));

    public static JsonObject Body(params object?[] members)
    {
        var body = new JsonObject { ["gameversion"] = "v1.0.45", ["platform"] = "android" };
        foreach (object part in members.OfType<object>())
        foreach ((string key, JsonNode? value) in JsonSerializer.SerializeToNode(part, Quoted)!.AsObject())
            body[key] = value?.DeepClone();
        return body;
    }

    public async Task<Answer> SendAsync(string address, byte[]? body)
    {
        var uri = new Uri(Server, address);
        using HttpResponseMessage response = await (
            body is null ? Http.GetAsync(uri) : Http.PostAsync(uri, new ByteArrayContent(body))
        );
        return new Answer(JsonNode.Parse(await response.Content.ReadAsStringAsync())!, response.StatusCode);
    }

    public async Task<(HttpStatusCode Status, string Text)> AchievementsAsync(
        params (string Key, string Value)[] fields
    )
    {
        Dictionary<string, string> form = new()
        {
            ["userid"] = $"{Id}",
            ["hwid"] = device,
            ["fbid"] = "0",
        };
        foreach ((string key, string value) in fields)
            form[key] = value;
        using HttpResponseMessage response = await Http.PostAsync(
            new Uri(Server, "management/vanterra/achievements.php?"),
            new FormUrlEncodedContent(form)
        );
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
