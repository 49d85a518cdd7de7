/*
 * Checks the binary form of JSON documents: its exact bytes, the tag picked for each scalar, and
 * the errors for bad input. Fixed cases pin the format down, while random ones from Documents go
 * through ToBytes or ToBase64 and back.
 */
using CsCheck;
using Vanterra.Game.Json;

namespace Vanterra.Game.Tests.Json;

public class CompactJsonTests
{
    [Fact]
    public void WritesTagsAndLittleEndianPayloads()
    {
        var json = new JsonObject { ["id"] = "5", ["ok"] = "True" };

        // Tag 02 is an object, followed by a four-byte count of 2. Each key is a length and its
        // UTF-8 bytes (02 6964 is "id"), then a tagged value: 04 with 5 in four bytes, 06 with 01
        // for True.
        Assert.Equal(
            "02" + "02000000" + "026964" + "0405000000" + "026F6B" + "0601",
            Convert.ToHexString(CompactJson.ToBytes(json))
        );
        // String lengths take seven bits a byte, low bits first: 200 is 72 + 128, so C8 01.
        Assert.Equal(
            "0101000000" + "03C801",
            Convert.ToHexString(CompactJson.ToBytes(new JsonArray(new string('x', 200)))[..8])
        );
    }

    /// <summary>
    /// A number tag is used only if it gives back the same text: "007" would return as "7", so it
    /// stays a string. 4294967296 is one past 32 bits and moves to tag 8.
    /// </summary>
    [Theory]
    [InlineData("42", 4)]
    [InlineData("4294967296", 8)]
    [InlineData("0.5", 7)]
    [InlineData("1E+20", 7)]
    [InlineData("0.1234567891", 5)]
    [InlineData("True", 6)]
    [InlineData("False", 6)]
    [InlineData("true", 3)]
    [InlineData("007", 3)]
    [InlineData("1.0", 3)]
    [InlineData("", 3)]
    [InlineData("2018-05-01T10:00:00", 3)]
    public void AScalarTakesTheFirstTagThatKeepsItsText(string text, byte tag)
    {
        byte[] bytes = CompactJson.ToBytes(text);

        Assert.Equal((tag, text), (bytes[0], CompactJson.FromBytes(bytes).Text));
    }

    [Fact]
    public void AnyDocumentSurvivesTheCompactForm() =>
        Documents.Any.Sample(
            json => CompactJson.FromBase64(CompactJson.ToBase64(json)).ToString() == json.ToString(),
            iter: 2000
        );

    [Theory]
    [InlineData("00", "Unknown tag: 0")]
    [InlineData("09", "Unknown tag: 9")]
    [InlineData("0405", "The document ends early.")]
    [InlineData("01FFFFFF7F", "Impossible length: 2147483647")]
    [InlineData("03FFFFFFFF0F", "Impossible length: -1")]
    [InlineData("060100", "Bytes follow the document.")]
    public void SaysWhyItCannotRead(string hex, string why) =>
        Assert.Equal(
            "Error deserializing JSON. " + why,
            Assert.Throws<FormatException>(() => CompactJson.FromBytes(Convert.FromHexString(hex))).Message
        );

    [Fact]
    public void DamagedBytesFailCleanly()
    {
        // 200,000 arrays, each inside the last. Unbounded recursion would overflow the stack,
        // which no test can catch, so the reader must stop with a FormatException first.
        byte[] bottomless = Convert.FromHexString(string.Concat(Enumerable.Repeat("0101000000", 200_000)));
        Assert.Throws<FormatException>(() => CompactJson.FromBytes(bottomless));

        Gen.OneOf(Gen.Byte.Array, Documents.Damaged(Documents.Any.Select(CompactJson.ToBytes)))
            .Sample(bytes => Documents.ReadsOrFailsCleanly(() => CompactJson.FromBytes(bytes)), iter: 5000);
    }
}
