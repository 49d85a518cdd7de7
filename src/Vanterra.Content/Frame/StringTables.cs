/*
 * Adds one "XML/" entry for each supported language, whose callback joins that language's files.
 */
using System.Xml.Linq;
using Vanterra.Game.Frame;

namespace Vanterra.Content.Frame;

/// <summary>Joins each language's folder under <c>assets/text</c>, a file for each area, into the game's one table.</summary>
public sealed class StringTables : IContentModule
{
    /// <summary>
    /// Unknown is a member of the enum but no real language, so it is left out.
    /// </summary>
    public static IEnumerable<string> Languages =>
        Enum.GetNames<i18n.SupportedLanguages>().Except([nameof(i18n.SupportedLanguages.Unknown)]);

    public void Register(Catalog catalog)
    {
        foreach (string language in Languages)
            catalog.Add("XML/" + language, () => Join(language));
    }

    private static string Join(string language)
    {
        // Ordinal order makes the joined table the same on every system. Each file's root element
        // stays whole, nested inside "table".
        var areas = AssetFiles.In("text/" + language, ".xml").OrderBy(file => file.Name, StringComparer.Ordinal);
        return new XElement("table", areas.Select(file => XElement.Load(file.Path))).ToString(
            SaveOptions.DisableFormatting
        );
    }
}
