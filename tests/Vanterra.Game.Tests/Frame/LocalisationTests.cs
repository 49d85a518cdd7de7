/*
 * Checks how the game picks a language, looks up texts and translates the labels in a scene. Most
 * tests use two tiny tables that the constructor gives to the test client before any text is
 * looked up. The last test reads the game's own tables instead and compares them with each other.
 */
using System.Xml.Linq;
using Vanterra.Content;
using Vanterra.Content.Frame;
using Vanterra.Game.Frame;
using Vanterra.Game.Tests.ServerClient;

namespace Vanterra.Game.Tests.Frame;

public sealed class LocalisationTests : IDisposable
{
    private readonly Client client = new();

    public LocalisationTests()
    {
        client.Texts["XML/English"] = """<strings><string key="Back">Back</string></strings>""";
        // The key stands here twice, and the first entry counts, at whatever depth: "Terug" with
        // scale 0.8. Its inner tag must vanish from the text without taking the letters along.
        client.Texts["XML/Dutch"] = """
            <table>
              <deep><string key="Back" scale="0.8">Te<b>rug</b></string></deep>
              <string key="Back" scale="0.5">Achteruit</string>
            </table>
            """;
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The stored language wins over the system's. In the second row the lower-case name is not
    /// accepted, so English is used. In the last row neither gives a language with a table, so the
    /// text is English and the player is asked.
    /// </summary>
    [Theory]
    [InlineData("Dutch", "French", "Terug", "nz", "")]
    [InlineData("dutch", "English", "Back", "en", "")]
    [InlineData("", "Dutch", "Terug", "nz", "")]
    [InlineData("", "French", "Back", "en", "ChooseControls")]
    public void TheLanguageIsThePlayersElseTheSystemsElseAskedFor(
        string stored,
        string system,
        string text,
        string code,
        string scene
    )
    {
        // Both sources are set before the first look-up, which settles the language.
        Preferences.Set("Language", stored);
        client.Language = system;

        Assert.Equal((code, text), (i18n.GetLanguageCode(), i18n.t("Back")));
        // The scene that asks for a language appears only after a step.
        client.Run.Step();

        Assert.Equal(scene, Stage.Name);
    }

    [Fact]
    public void AMeshFollowsTheLanguageAndIsScaledOnlyOnce()
    {
        TextMesh label = Mesh("Back", key: "Back");
        // It has the same text as the label but no key, as a player's name might, and so must stay
        // untranslated.
        TextMesh playerName = Mesh("Back", key: null);
        TextMesh takenOver = Mesh("Back", key: "Back");
        i18n.SwitchTo("Dutch");

        i18n.TranslateScene();
        // Code has replaced the text since the last translation, and the second pass must leave
        // "12" alone.
        takenOver.Text = "12";
        i18n.TranslateScene();
        // Two passes still give 0.8 and not 0.8 * 0.8 = 0.64, so the scale is not applied to its
        // own result.
        Assert.Equal(
            ("Terug", 0.8f, "Back", "12"),
            (label.Text, label.Object.Scale.X, playerName.Text, takenOver.Text)
        );

        i18n.SwitchTo("English");
        // An inactive object is translated too, and its scale returns to 1 because the English
        // entry names none.
        label.Object.Active = false;
        i18n.TranslateGameObject(label.Object);
        Assert.Equal(("Back", 1, "English"), (label.Text, label.Object.Scale.X, Preferences.Get("Language")));
    }

    [Fact]
    public void AMissingKeyIsOneFaultAndATextThatNeedNotBeAKeyIsNone()
    {
        Assert.Equal("Not enough gold.", i18n.TranslateOrKeep("Not enough gold."));
        // A missing key comes back as its own text. It is asked for twice, yet only one fault may
        // be recorded.
        Assert.Equal(("Nowhere", "Nowhere"), (i18n.t("Nowhere"), i18n.t("Nowhere")));

        Assert.Contains("Nowhere", Assert.Single(client.Faults).Message);
        client.Faults.Clear();
    }

    [Fact]
    public void ALookUpAllocatesNothing()
    {
        // The first call loads the table and does other one-time work, so that only the second is
        // measured.
        i18n.t("Back");
        long before = GC.GetAllocatedBytesForCurrentThread();

        i18n.t("Back");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void OurTablesHaveTheSameKeysAndNoKeyHasTwoTexts()
    {
        var tables = StringTables
            .Languages.Select(language =>
                XElement
                    .Parse(Catalog.Game.Find<string>("XML/" + language)!)
                    .Descendants("string")
                    .ToLookup(entry => (string)entry.Attribute("key")!, entry => entry.Value)
            )
            .ToList();
        var keys = tables.SelectMany(table => table.Select(entry => entry.Key)).ToHashSet();

        // Assert.All passes on an empty set, so one known key proves that the tables were read.
        Assert.Contains("Marshal", keys);
        // Single fails both for a key missing from a table, which gives no texts, and for two
        // different texts. The same text given twice passes.
        Assert.All(keys, key => Assert.All(tables, table => Assert.Single(table[key].Distinct())));
    }

    private static TextMesh Mesh(string text, string? key) =>
        Stage.Create(text).Add(new TextMesh { Text = text, Key = key });
}
