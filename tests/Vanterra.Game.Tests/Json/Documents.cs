/*
 * Makes the random input for the tests of both JSON forms. Any builds nested documents out of
 * Text, Damaged spoils their written bytes, and ReadsOrFailsCleanly judges what a reader does with
 * the result.
 */
using CsCheck;
using Vanterra.Game.Json;

namespace Vanterra.Game.Tests.Json;

/// <summary>Random documents, rich in the texts that the two forms treat specially.</summary>
internal static class Documents
{
    /// <summary>
    /// Up to 200 pieces are joined, so lengths also pass 127, where the compact form's length
    /// prefix grows to a second byte.
    /// </summary>
    private static readonly Gen<string> Text = Gen.OneOf(
        Gen.OneOf("\"", "\\", "\n", "\0", "\u001f", "\u007f", "é", "✈", "🛩", "a", " ", "/", "\uFEFF")
            .Array[0, 200]
            .Select(string.Concat),
        Gen.String[Gen.Char["0123456789.,-+E "], 0, 22],
        Gen.Long.Select(number => ((JsonNode)number).Text),
        Gen.Float.Select(number => ((JsonNode)number).Text),
        Gen.Double.Select(number => ((JsonNode)number).Text),
        Gen.OneOf("True", "False", "true", "null", "NaN", "-0", "")
    );

    public static Gen<JsonNode> Any => Node(3);

    /// <summary>
    /// The depth falls by one per call and ends in scalars at 0. Without that end, building the
    /// generator would itself recurse for ever.
    /// </summary>
    private static Gen<JsonNode> Node(int depth)
    {
        Gen<JsonNode> scalar = Text.Select(text => (JsonNode)text);
        if (depth == 0)
            return scalar;
        return Gen.OneOf(
            scalar,
            Node(depth - 1).Array[0, 4].Select(items => (JsonNode)new JsonArray(items)),
            Gen.Select(Text, Node(depth - 1))
                .Array[0, 4]
                .Select(members =>
                    members.Aggregate(
                        (JsonNode)new JsonObject(),
                        (json, member) => json.With(member.Item1, member.Item2)
                    )
                )
        );
    }

    /// <summary>A few bytes overwritten and the end perhaps cut off: such input gets far deeper than noise does.</summary>
    public static Gen<byte[]> Damaged(Gen<byte[]> sound) =>
        Gen.Select(
            sound,
            Gen.Select(Gen.Int.Positive, Gen.Byte).Array[1, 4],
            Gen.Int[0, 2],
            (bytes, hits, cut) =>
            {
                // Works on a copy, so the generated array keeps its content. It must not be empty,
                // since the index is taken modulo its length: 23 in 10 bytes hits byte 3.
                byte[] damaged = [.. bytes];
                foreach ((int at, byte value) in hits)
                    damaged[at % damaged.Length] = value;
                // Max keeps the end at 0 when two bytes are cut from an array of one.
                return damaged[..Math.Max(0, damaged.Length - cut)];
            }
        );

    public static void ReadsOrFailsCleanly(Action read)
    {
        // No exception passes. IsType wants exactly FormatException, so a subclass fails too.
        if (Record.Exception(read) is { } failure)
            Assert.IsType<FormatException>(failure);
    }
}
