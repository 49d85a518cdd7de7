/*
 * Lists the supported languages by name and reads one's strings from its XML resource, for the
 * checks that compare or switch languages.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Playtest.Checks;

internal static class Languages
{
    public static IEnumerable<string> All =>
        Enum.GetNames<i18n.SupportedLanguages>().Except([nameof(i18n.SupportedLanguages.Unknown)]);

    /// <summary>Needs a current run.</summary>
    public static IReadOnlyDictionary<string, string> Texts(string language) =>
        StringTable.Read(Resources.Load<string>("XML/" + language)).Strings;
}
