/*
 * Builds the campaign map scene and registers the templates used with it: the popup background, a
 * cross and the level buttons. Build lays the chart picture down first, turns the places of
 * CampaignChart into numbered marks on it, then hands marks and back button to one navigation.
 * Levels count from 1 in the order of the places, so that order decides which mission a mark
 * starts. Popup and Details supply the content shown around a chosen place.
 */
using Vanterra.Content.Art.Maps;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Progression;

/// <summary>The chart of the campaign. Each place along its route has one mission.</summary>
internal sealed class MapScreen : IContentModule
{
    /// <summary>
    /// MissionCards.Closing loads the scene by this same constant, so registration and loading
    /// cannot drift apart.
    /// </summary>
    public const string Name = "MapOverview";

    private const float MarkSize = 0.7f;
    private const float LevelButtonSize = 1.1f;

    public void Register(Catalog catalog)
    {
        catalog.Scene(Name, Build);
        catalog.Template("PopupBackground", Popup);
        catalog.Template(
            "Cross",
            cross =>
                cross.Surface("Disc", Skins.Disc, 0, 0, MarkSize, MarkSize, Palette.Stone).Icon("Close", 0, 0, 0.45f)
        );
        catalog.Template("LevelButton-Closed", closed => Face(closed, Palette.Stone).Icon("Lock", 0, 0.03f, 0.7f));
        // The range starts at 1, giving LevelButton-1 up to the total. The loop variable is new on
        // each pass, so each deferred builder keeps its own number.
        foreach (int level in Enumerable.Range(1, Level.TOTAL_AMOUNT_OF_LEVELS))
            catalog.Template("LevelButton-" + level, button => LevelButton(button, level));
    }

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        var chart = root.Image(CampaignChart.Picture).Object;
        // The index starts at 0 and levels at 1, hence the + 1: the first place becomes level 1.
        var marks = CampaignChart
            .Places.Select((place, index) => Mark(chart, place.Map, place.Position, index + 1))
            .ToList();
        // The figure faces right by default. At the right edge that would be away from the chart,
        // so it is mirrored.
        var sergeant = root.RightEdge().Sergeant(-0.75f, -Layout.MenuSize - 0.02f, 0.4f, "SergantShark");
        sergeant.Mirrored = true;
        // Require finds the Animator that the Sergeant method puts on its figure.
        var screen = chart.Add(new MapOverviewController { SergantShark = sergeant.Require<Animator>() });
        var back = root.LeftEdge(3.25f)
            .IconButton("ButtonBack", "Back", 0.6f, 0, Palette.Red)
            .Calls(screen.OnBackButton);
        // The back button comes after the marks, so marks.Count - 1 selects the last mark and not
        // the button.
        root.Navigation([.. marks, back]).SelectedIndex = marks.Count - 1;
    }

    private static MyButton Mark(SceneObject chart, string map, Vector2 at, int level)
    {
        var color = level == Level.TOTAL_AMOUNT_OF_LEVELS ? Palette.Red : Palette.Teal;
        var mark = chart.Surface(map, Skins.Button, at.X, at.Y, MarkSize, MarkSize, color);
        mark.CatchPointer(MarkSize, MarkSize);
        mark.Value("Text", 0, 0.03f, Look.Caption.Sized(0.32f), level.ToString());
        // StartLevel and EndLevel are equal because a mark stands for a single level. The hover
        // sprite repeats the size and colour of the surface, so only the lit skin differs.
        return mark.Add(
            new MapOverviewButton
            {
                StartLevel = level,
                EndLevel = level,
                SceneName = map,
                Details = new("Details", details => Details(details, map, level)),
                HoverSprite = Skins.Of(Skins.LitButton, MarkSize, MarkSize, color),
                hoverColor = Palette.Glow,
            }
        );
    }

    private static void Popup(SceneObject popup)
    {
        popup.Shade(0.4f);
        var panel = popup.Panel("Panel", 0, -0.15f, 6.4f, 4.9f);
        panel.Banner("", 0, 2.35f, 5, Palette.Teal).Object.Name = "MapTitle";
        popup.ModalNavigation(panel.IconButton("ButtonClose", "Close", 3.05f, 2.3f, Palette.Red));
    }

    private static void Details(SceneObject details, string map, int level)
    {
        // The text key holds the level number, so level 3 needs a text named Mission3Title.
        details.Label($"Mission{level}Title", -1.2f, 1, Look.Heading.Sized(0.36f).Left.Within(3.9f, 1));
        details.Card("View", 0, -1, 4.1f, 2.6f).Image(MapScenery.Of(map).Postcard, 0, 0.01f, 1.22f);
    }

    /// <summary>
    /// Returns the button itself, so that callers can go on to add an icon or catch the pointer.
    /// </summary>
    private static SceneObject Face(SceneObject button, Color color)
    {
        button.Add(new SpriteRenderer { Sprite = Skins.Of(Skins.Button, LevelButtonSize, LevelButtonSize, color) });
        return button;
    }

    private static void LevelButton(SceneObject button, int level)
    {
        Face(button, Palette.Green).CatchPointer(LevelButtonSize, LevelButtonSize);
        button.Icon("Play", 0, 0.2f, 0.5f);
        button.Value("Text", 0, -0.24f, Look.Caption.Sized(0.3f), level.ToString());
        button.Add(
            new MyButton
            {
                HoverSprite = Skins.Of(Skins.LitButton, LevelButtonSize, LevelButtonSize, Palette.Green),
                hoverColor = Palette.Glow,
            }
        );
    }
}
