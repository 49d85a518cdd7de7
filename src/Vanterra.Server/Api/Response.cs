using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vanterra.Server.Rules;

namespace Vanterra.Server.Api;

internal sealed record Response(int Status, string ContentType, ReadOnlyMemory<byte> Body, string? SetCookie = null)
{
    private const string JsonType = "application/json; charset=utf-8";

    // Names keep their letters on the wire; no answer is ever placed in a web page.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The answer to an exception. The game knows this text.</summary>
    public static Response Fault { get; } = new(500, JsonType, """{"Message":"An error has occurred."}"""u8.ToArray());

    public static Response Ok(Action<Utf8JsonWriter> members) => Json(200, error: false, members);

    public static Response Text(string text) => new(200, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>A refusal by the rules has status 200: the game takes any other for a broken connection.</summary>
    public static Response Refused(Reason reason, string language, int status = 200) =>
        Json(status, error: true, json => json.WriteString("message", Phrases.Of(reason, language)));

    private static Response Json(int status, bool error, Action<Utf8JsonWriter> members)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var json = new Utf8JsonWriter(buffer, Plain))
        {
            json.WriteStartObject();
            json.WriteBoolean("error", error);
            members(json);
            json.WriteEndObject();
        }
        return new Response(status, JsonType, buffer.WrittenMemory);
    }
}
