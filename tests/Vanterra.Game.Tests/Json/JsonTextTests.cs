/*
 * Checks the text form of JSON documents: how ToString writes them, how leniently Parse and the
 * typed readers take them, and what is refused. Random documents from Documents must come back
 * with the same text, and damaged ones must either parse or throw a FormatException.
 */
using System.Text;
using CsCheck;
using Vanterra.Game.Json;

namespace Vanterra.Game.Tests.Json;

public class JsonTextTests
{
    [Fact]
    public void WritesEveryScalarQuotedInTheOrderOfFirstSetting()
    {
        var json = new JsonObject
        {
            ["n"] = 1,
            ["list"] = new JsonArray(true, 0.1f, 1 / 3.0),
            ["none"] = new JsonArray(),
            ["empty"] = new JsonObject(),
            ["a\"b"] = "\\ \n\r\t\b\f \u0001 é/<",
            ["n"] = -7,
        };

        // "n" keeps its first place but shows its last value, -7. Only quotes, backslashes and
        // control characters are escaped here; é, / and < stay as they are.
        Assert.Equal(
            """{"n":"-7", "list":[ "True", "0.1", "0.333333333333333" ], "none":[  ], "empty":{}, "a\"b":"\\ \n\r\t\b\f \u0001 é/<"}""",
            json.ToString()
        );
    }

    /// <summary>
    /// Int takes whole numbers in any notation, so 1e3 is 1000, but 12.5 and the too large
    /// 4294967296 give 0 rather than a rounded or wrapped value.
    /// </summary>
    [Theory]
    [InlineData("\" 7 \"", 7, false)]
    [InlineData("\"1,000\"", 1000, false)]
    [InlineData("12.0", 12, false)]
    [InlineData("1e3", 1000, false)]
    [InlineData("12.5", 0, false)]
    [InlineData("4294967296", 0, false)]
    [InlineData("null", 0, false)]
    [InlineData("1", 1, false)]
    [InlineData("true", 0, true)]
    [InlineData("\" \\\"TRUE\\\" \"", 0, true)]
    public void ReadsScalarsLeniently(string token, int number, bool flag)
    {
        // The doubled key shows that the last value wins, and the comma before the brace that a
        // trailing one is accepted.
        JsonNode value = JsonNode.Parse($$"""{"v": "overridden", "v": {{token}},}""")["v"];

        Assert.Equal((number, flag), (value.Int, value.Flag));
    }

    [Fact]
    public void WhatIsMissingReadsAsNothingAndIsNotCreated()
    {
        var json = JsonNode.Parse("""{"empty": "", "null": null, "nan": "NaN"}""");
        // Each step into something missing gives a node that can be indexed again, so a chain
        // needs no checks. Has("a") below shows that reading added nothing.
        JsonNode missing = json["a"]["b"][3];

        Assert.Equal(
            (0, 0.0, false, "", null),
            (missing.Int, missing.Double, missing.Flag, missing.Text, missing.TextOrNull)
        );
        Assert.Empty(missing.Items);
        Assert.Equal(
            (false, true, "null", 0.0),
            (json.Has("a"), json.Has("empty"), json["null"].Text, json["nan"].Double)
        );
    }

    [Fact]
    public void AnyDocumentSurvivesTheTextForm() =>
        Documents.Any.Sample(json => JsonNode.Parse(json.ToString()).ToString() == json.ToString(), iter: 2000);

    [Fact]
    public void DamagedTextFailsCleanly()
    {
        // The last case ends in a valid document, so only its size can be the reason to refuse it.
        // The lone surrogate comes both as an escape and as a raw character.
        string[] broken =
        [
            "",
            "<html>",
            "{\"a\":\"b}",
            "{}}",
            "[\"\\ud800\"]",
            "[\"\ud800\"]",
            new('[', 100_000),
            new string(' ', JsonNode.MaxBytes) + "{}",
        ];
        Assert.All(broken, text => Assert.Throws<FormatException>(() => JsonNode.Parse(text)));

        // Decoding turns invalid UTF-8 into replacement characters instead of throwing, so damaged
        // bytes still reach Parse.
        Gen.OneOf(
                Gen.Byte.Array,
                Documents.Damaged(Documents.Any.Select(json => Encoding.UTF8.GetBytes(json.ToString())))
            )
            .Sample(
                bytes => Documents.ReadsOrFailsCleanly(() => JsonNode.Parse(Encoding.UTF8.GetString(bytes))),
                iter: 5000
            );
    }
}
