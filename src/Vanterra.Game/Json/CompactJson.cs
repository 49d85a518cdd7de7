/*
 * Turns a tree of JSON nodes into tagged bytes, or Base64 text of them, and back. Write and Read
 * both recurse through arrays and objects and mirror each other field by field, so a change to one
 * needs its match in the other. Reading checks the size, depth and counts it meets, and reports an
 * early end as a FormatException.
 */
using System.Globalization;
using System.Text;

namespace Vanterra.Game.Json;

/// <summary>The binary form in which a document is stored: each node is a tag byte and its little-endian payload.</summary>
public static class CompactJson
{
    /// <summary>
    /// These numbers are in stored documents: Object is 2, Text 3, and so on up to Long at 8. Add
    /// new tags at the end, because reordering would make old bytes read as other types.
    /// </summary>
    private enum Tag : byte
    {
        Array = 1,
        Object,
        Text,
        Int,
        Double,
        Flag,
        Float,
        Long,
    }

    public static string ToBase64(JsonNode node) => Convert.ToBase64String(ToBytes(node));

    /// <inheritdoc cref="FromBytes"/>
    public static JsonNode FromBase64(string text) => FromBytes(Convert.FromBase64String(text));

    public static byte[] ToBytes(JsonNode node)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(node, writer);
        return bytes.ToArray();
    }

    /// <exception cref="FormatException">This is not exactly one document, or it is too deep or too large.</exception>
    public static JsonNode FromBytes(byte[] bytes)
    {
        if (bytes.Length > JsonNode.MaxBytes)
            throw Unreadable("Too large.");
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            JsonNode root = Read(reader, depth: 0);
            // A document must use up its input, so even one byte left over rejects it.
            return Remaining(reader) == 0 ? root : throw Unreadable("Bytes follow the document.");
        }
        catch (EndOfStreamException)
        {
            throw Unreadable("The document ends early.");
        }
    }

    private static void Write(JsonNode node, BinaryWriter writer)
    {
        switch (node)
        {
            case JsonArray:
                // The count goes ahead of the items as four bytes, and Read relies on it, as
                // nothing marks the end of an array or object.
                writer.Tagged(Tag.Array).Write(node.Items.Count);
                foreach (JsonNode item in node.Items)
                    Write(item, writer);
                break;
            case JsonObject:
                writer.Tagged(Tag.Object).Write(node.Members.Count);
                foreach ((string key, JsonNode value) in node.Members)
                {
                    // Keys carry no tag, only length and bytes, because a key can't be anything
                    // but text.
                    WriteText(key, writer);
                    Write(value, writer);
                }
                break;
            default:
                WriteScalar(node.Text, writer);
                break;
        }
    }

    // A scalar takes the first type that gives back exactly its text, so nothing changes in storage.
    private static void WriteScalar(string text, BinaryWriter writer)
    {
        const NumberStyles any = NumberStyles.Any;
        CultureInfo invariant = CultureInfo.InvariantCulture;
        // Parsing alone isn't enough: "007" parses as 7, but 7 gives the text "7", so the zeros
        // would be lost. Such a text fails each comparison and is stored as Text.
        bool Same(JsonNode converted) => converted.Text == text;

        // Narrow types come before wide ones: 12 fits an int and takes four bytes after its tag,
        // while 3000000000 exceeds the int range and takes eight as a long. The variable's type
        // selects the Write overload, and so the number of bytes that Read must take back.
        if (int.TryParse(text, any, invariant, out int whole) && Same(whole))
            writer.Tagged(Tag.Int).Write(whole);
        else if (long.TryParse(text, any, invariant, out long wide) && Same(wide))
            writer.Tagged(Tag.Long).Write(wide);
        else if (float.TryParse(text, any, invariant, out float single) && Same(single))
            writer.Tagged(Tag.Float).Write(single);
        else if (double.TryParse(text, any, invariant, out double precise) && Same(precise))
            writer.Tagged(Tag.Double).Write(precise);
        else if (Same(true) || Same(false))
            writer.Tagged(Tag.Flag).Write(Same(true));
        else
            WriteText(text, writer.Tagged(Tag.Text));
    }

    private static void WriteText(string text, BinaryWriter writer)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        // The length counts UTF-8 bytes, not characters: "é" has length 2. Lengths below 128 take
        // a single byte.
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
    }

    /// <summary>
    /// Returns the writer so that the payload can be chained on, which puts the tag in front of it.
    /// </summary>
    private static BinaryWriter Tagged(this BinaryWriter writer, Tag tag)
    {
        writer.Write((byte)tag);
        return writer;
    }

    private static JsonNode Read(BinaryReader reader, int depth)
    {
        var tag = (Tag)reader.ReadByte();
        switch (tag)
        {
            // The root is at depth 0, so containers may nest MaxDepth levels, and a scalar may
            // still sit inside the innermost one. The limit keeps the recursion from exhausting
            // the stack.
            case Tag.Array or Tag.Object when depth == JsonNode.MaxDepth:
                throw Unreadable("Nested too deeply.");
            case Tag.Array:
                var items = new JsonArray();
                for (int left = Bounded(reader.ReadInt32(), reader); left > 0; left--)
                    items.Add(Read(reader, depth + 1));
                return items;
            case Tag.Object:
                var members = new JsonObject();
                // C# evaluates the index before the right-hand side, so the key is read before its
                // value, in the order Write put them.
                for (int left = Bounded(reader.ReadInt32(), reader); left > 0; left--)
                    members[ReadText(reader)] = Read(reader, depth + 1);
                return members;
            case Tag.Text:
                return ReadText(reader);
            case Tag.Int:
                return reader.ReadInt32();
            case Tag.Double:
                return reader.ReadDouble();
            case Tag.Flag:
                return reader.ReadBoolean();
            case Tag.Float:
                return reader.ReadSingle();
            case Tag.Long:
                return reader.ReadInt64();
            default:
                throw Unreadable($"Unknown tag: {(byte)tag}");
        }
    }

    /// <summary>
    /// The length prefix is read before Bounded measures what remains, so the limit covers just the
    /// bytes after it. With 5 bytes left, a length of 6 is refused instead of giving a shortened
    /// text.
    /// </summary>
    private static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Bounded(reader.Read7BitEncodedInt(), reader)));

    // Whatever is counted takes at least a byte each, so a damaged count can't make us allocate.
    private static int Bounded(int count, BinaryReader reader) =>
        count >= 0 && count <= Remaining(reader) ? count : throw Unreadable($"Impossible length: {count}");

    private static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    private static FormatException Unreadable(string why) => new("Error deserializing JSON. " + why);
}
