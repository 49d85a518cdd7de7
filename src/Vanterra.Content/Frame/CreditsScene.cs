/*
 * Builds the credits scene: a panel with a thank-you text, one row for each entry of Debts and a
 * button back. CreditsController receives the panel's slide-in and the button.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Menus;

namespace Vanterra.Content.Frame;

internal sealed class CreditsScene : IContentModule
{
    /// <summary>
    /// The key is translated, but the names are shown as they stand. Rows go down by 0.65 from 0.9,
    /// so the fifth and last lies at -1.7.
    /// </summary>
    private static readonly (string Key, string Names)[] Debts =
    [
        ("CreditsPlatform", ".NET · ASP.NET Core"),
        ("CreditsWindow", "SDL 3 · SDL3-CS"),
        ("CreditsPictures", "Skia · SkiaSharp · Svg.Skia"),
        ("CreditsStorage", "SQLite · Microsoft.Data.Sqlite"),
        ("CreditsFont", "Open Sans"),
    ];

    public void Register(Catalog catalog) => catalog.Scene("Credits", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        // Used for the panel and for the foot where the back button sits, so that the button
        // follows when the height changes.
        const float Height = 6.6f;
        var panel = root.Panel("Panel", 0, 0, 8.6f, Height, "MenuCredits");
        panel.Image("Brand/Icon", -3.2f, 2, 0.48f);
        panel.Label("CreditsThanks", -2.35f, 2, Look.Body.Sized(0.25f).Left.Within(6.1f, 1.2f));
        foreach (var (row, (key, names)) in Debts.Index())
        {
            var line = panel.Well(key + "Row", 0, 0.9f - 0.65f * row, 7.8f, 0.56f);
            line.Label(key, -3.7f, 0, Look.Body.Left.Within(3.5f));
            line.Value("Names", 3.7f, 0, Look.Heading.Sized(0.25f).Right.Within(3.8f), names);
        }

        var back = panel.Button("ButtonBack", "Back", 0, Layout.Foot(Height), 2.6f, Palette.Red, "Back").AsBack();
        root.Navigation(back);
        root.Child("Credits").Add(new CreditsController { Holder = panel.SlideIn(0, 7.5f), ButtonBack = back });
    }
}
