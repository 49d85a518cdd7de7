/*
 * Registers the contents of two popups, building information and upgrade, under the names that
 * PopupManager defines. Both get their body from Sheet, which lays out a portrait, texts and three
 * groups of bars and returns the references as a BuildingSheet. The preview flag picks the tighter
 * layout and adds a second bar to each group; Upgrade then puts its button, price and requirement
 * in the room left below.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.CampScreens.Popups;

namespace Vanterra.Content.CampScreens;

/// <summary>The information about a building, and the preview of its next level.</summary>
internal sealed class BuildingPopups : IContentModule
{
    /// <summary>
    /// The text column runs from -0.55 to -0.55 + 4.45 = 3.9, inside the sheet's right edge at 4.4.
    /// The bars are measured from these two values as well.
    /// </summary>
    private const float Left = -0.55f;
    private const float Width = 4.45f;

    public void Register(Catalog catalog)
    {
        catalog.Template(PopupManager.PopupInfo, Info);
        catalog.Template(PopupManager.PopupUpgrade, Upgrade);
    }

    private static void Info(SceneObject root) =>
        root.Add(new BuildingInfoPopup { Sheet = Sheet(root.PopupSheet("CampInformation"), preview: false) });

    private static void Upgrade(SceneObject root)
    {
        var sheet = root.PopupSheet("CampUpgrade");
        float foot = Layout.Foot(CampKit.SheetHeight, 0.72f);
        var button = sheet.Button("ButtonUpgrade", "CampUpgrade", 0, foot, 4.2f, Palette.Green, "Upgrade", 0.72f);
        // Moves the word left of the middle to make room for the price tag, which starts at 0.7.
        button.Label!.Object.LocalPosition = new(-0.52f, 0.03f, 0);
        root.Add(
            new BuildingUpgradePopup
            {
                Sheet = Sheet(sheet, preview: true),
                upgradeButton = button,
                Price = button.Object.PriceTag("Price", 0.7f, 0.03f, Look.Caption.Sized(0.3f).Within(1), 0.44f),
                Requirement = sheet.Value("Requirement", 0, -1.74f, CampKit.Notice.Within(7.8f)),
            }
        );
    }

    private static BuildingSheet Sheet(SceneObject sheet, bool preview)
    {
        // A preview leaves the room under the bars to its button.
        var card = preview
            ? sheet.Card("Portrait", -2.4f, 0.33f, 3.1f, 3.3f)
            : sheet.Card("Portrait", -2.4f, 0.1f, 3.1f, 3.8f);
        // The height of the picture's background. PortraitRoom is 0.4 less, 2.0 in a preview and
        // 2.4 otherwise, so a tall building keeps some sky above it.
        float picture = preview ? 2.4f : 2.8f;
        return new()
        {
            PortraitRoom = new(2.7f, picture - 0.4f),
            Sprite = card.Vignette(0, preview ? 0.3f : 0.35f, 2.8f, picture).Child("Sprite").Add<SpriteRenderer>(),
            Level = card.Value("Level", 0, preview ? -1.27f : -1.45f, Look.Heading.Sized(0.26f).Within(2.8f, 0.6f)),
            Title = sheet.Value("Name", Left, 1.78f, Look.Heading.Sized(0.36f).Left.Within(Width)),
            Description = sheet.Value(
                "Description",
                Left,
                1.48f,
                Look.Body.Sized(0.22f).Left.Top.Within(Width, preview ? 1.0f : 1.2f)
            ),
            Health = Group("Health", "Heart", preview ? 0 : -0.2f, Palette.Red),
            Production = Group("Production", "Clock", preview ? -0.62f : -0.9f, Palette.Brass),
            Capacity = Group("Capacity", "Camp", preview ? -1.24f : -1.6f, Palette.Teal),
        };

        BarGroup Group(string name, string icon, float y, Color color)
        {
            // The bar gives up 0.55 of the column to the icon on its left: it is 3.9 wide with its
            // middle at 1.95, so it spans 0 to 3.9.
            const float BarWidth = Width - 0.55f;
            const float Middle = Left + Width - BarWidth / 2;
            var group = sheet.Child(name, 0, y);
            // Each group starts hidden, bars and labels with it, until its object is activated.
            group.Active = false;
            group.Icon(icon, Left + 0.22f, 0.08f, 0.46f);
            group.Label("Figure" + name, Middle - BarWidth / 2, 0.3f, Look.Small.Bold.Left.Within(BarWidth));
            // In a preview the group's own colour is not used: the main bar is lime and the second
            // one green.
            var bar = group.Bar("ProgressBar", Middle, 0, BarWidth, 0.36f, preview ? Palette.Lime : color);
            var dark = preview ? group.Bar("ProgressBarDark", Middle, 0, BarWidth, 0.36f, Palette.Green) : null;
            // Both bars lie at the same place and size. The second one's background is turned off
            // so that it does not cover the first; only its fill is left to draw.
            if (dark is not null)
                dark.BgBarLeft.Enabled = dark.BgBarMiddle.Enabled = dark.BgBarRight.Enabled = false;
            return new(group, bar, group.Value("Label", Middle, 0, Look.Caption.Sized(0.22f).Within(BarWidth)), dark);
        }
    }
}
