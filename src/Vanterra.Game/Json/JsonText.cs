/*
 * Turns JSON text into a tree of nodes, and a tree back into text. Read leaves the syntax to the
 * framework's parser, and ToNode then copies the parsed elements recursively into nodes that no
 * longer depend on the document. Write walks a tree the same way, with one builder passed down
 * through the calls. Numbers, flags and null keep just their text, so a 5 that is read is written
 * as "5", in quotes.
 */
using System.Text;
using System.Text.Json;

namespace Vanterra.Game.Json;

/// <summary>The text form of a document. Any JSON is read; every scalar is written as a quoted string.</summary>
internal static class JsonText
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = JsonNode.MaxDepth,
    };

    public static JsonNode Read(string text)
    {
        // The limit, 8 << 20 or 8,388,608, is compared with the count of UTF-16 characters, before
        // any parsing is done.
        if (text.Length > JsonNode.MaxBytes)
            throw new FormatException("The JSON text is too large.");
        try
        {
            // The parser takes a leading byte order mark for a syntax error, so it is trimmed. The
            // document's memory is given back on return, so ToNode must have copied everything by
            // then.
            using var document = JsonDocument.Parse(text.AsMemory().TrimStart('\uFEFF'), Lenient);
            return ToNode(document.RootElement);
        }
        // The last two are how the framework reports half a surrogate pair, escaped and raw.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    public static string Write(JsonNode node)
    {
        var text = new StringBuilder();
        Write(node, text);
        return text.ToString();
    }

    private static JsonNode ToNode(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var members = new JsonObject();
                // A repeated key takes the later value but keeps its first place:
                // {"a":1,"b":2,"a":3} gives a = 3, then b = 2.
                foreach (JsonProperty member in element.EnumerateObject())
                    members[member.Name] = ToNode(member.Value);
                return members;
            case JsonValueKind.Array:
                // The query is lazy, but the constructor spreads it into its list at once, while
                // the document is still open.
                return new JsonArray(element.EnumerateArray().Select(ToNode));
            case JsonValueKind.String:
                return element.GetString()!;
            default:
                // Raw text keeps a number as it was spelled, so 1.50 stays "1.50". A null becomes
                // the text "null", and such a member still counts as existing.
                return element.GetRawText();
        }
    }

    private static void Write(JsonNode node, StringBuilder text)
    {
        string separator = "";
        switch (node)
        {
            case JsonObject:
                text.Append('{');
                foreach ((string key, JsonNode value) in node.Members)
                {
                    // The argument is evaluated first, so the separator lands ahead of the key. It
                    // is empty for the first member and ", " from then on.
                    Quote(key, text.Append(separator));
                    Write(value, text.Append(':'));
                    separator = ", ";
                }
                text.Append('}');
                break;
            case JsonArray:
                text.Append("[ ");
                foreach (JsonNode item in node.Items)
                {
                    Write(item, text.Append(separator));
                    separator = ", ";
                }
                text.Append(" ]");
                break;
            default:
                Quote(node.Text, text);
                break;
        }
    }

    private static void Quote(string value, StringBuilder text)
    {
        text.Append('"');
        foreach (char letter in value)
        {
            _ = letter switch
            {
                '\\' => text.Append(@"\\"),
                '"' => text.Append("\\\""),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                '\b' => text.Append(@"\b"),
                '\f' => text.Append(@"\f"),
                < ' ' => text.Append($@"\u{(int)letter:x4}"),
                _ => text.Append(letter),
            };
        }
        text.Append('"');
    }
}
