/*
 * Loads each piece of the game's content once and gathers what goes wrong as lines of text, so
 * that one broken piece need not end the search. Scenes and templates come first, because the text
 * keys on their meshes join those of the language tables. Only then is each table compared with
 * the full set of keys. The local Try wraps each build and puts a failure down to the name it was
 * given.
 */
using Vanterra.Content;
using Vanterra.Content.Art;
using Vanterra.Desktop.Drawing;

namespace Vanterra.Playtest.Checks;

/// <summary>Builds every scene, template and animation, paints every picture, and compares the languages.</summary>
internal sealed class ContentCheck : ICheck
{
    public string Name => "content";

    public IEnumerable<string> Problems(TesterOptions options)
    {
        using var tester = Tester.Bare(options);
        var catalog = Catalog.Game;
        List<string> problems = [];
        var tables = Languages.All.ToDictionary(language => language, Languages.Texts);
        var keys = tables.Values.SelectMany(table => table.Keys).ToHashSet();

        var scenes = catalog.SceneNames.Select(name => new Template(name, catalog.FindScene(name)!));
        foreach (var template in scenes.Concat(catalog.Names<Template>().Select(Resources.Load<Template>)))
            Try(
                template.Name,
                () => keys.UnionWith(template.Inspect().AllBelow<TextMesh>().Select(mesh => mesh.Key ?? ""))
            );
        foreach (string name in catalog.Names<AnimationSet>())
            Try(name, () => Resources.Load<AnimationSet>(name));
        foreach (string name in Gallery.Names)
            Try(name, () => Texture.Paint(Gallery.Find(name)!, new(16, 16)));
        // A mesh without a key was entered as the empty string, so that one is left out of the
        // comparison.
        foreach (var (language, table) in tables)
            problems.AddRange(keys.Except([.. table.Keys, ""]).Select(key => $"{language} lacks the text \"{key}\""));
        return problems;

        void Try(string name, Action build)
        {
            try
            {
                build();
                // Called inside the try, so that what it throws is reported under this name too.
                tester.Log.ThrowFaults();
            }
            catch (Exception fault)
            {
                problems.Add($"{name}: {fault.Message}");
            }
        }
    }
}
