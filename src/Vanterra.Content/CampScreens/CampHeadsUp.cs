using Vanterra.Content.Kit;
using Vanterra.Game.CampScreens;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.CampScreens;

/// <summary>All of the camp's scene that is not its world: the hub, the camera's controls, the bars, the menu and the popups.</summary>
public static class CampHeadsUp
{
    // The layer lies before everything in the world, and the background just behind the buildings.
    private const float DistanceFromCamera = 7;
    private const float BackgroundDepth = 0.55f;

    private static readonly Look Line = Look.Caption.Sized(0.2f).Left;

    // The top row, the name panel on the left and the stock on the right: how far each reaches in, and how deep.
    internal const float NameCorner = 4.1f;
    internal const float StockCorner = 3.4f;
    internal const float TopRow = 1.25f;

    public static void Build(SceneObject root, Camera camera)
    {
        root.Hub(Scene.SceneType.MENU);
        // Clear of the menu, and of the buttons and the title of every popup.
        camera
            .ShortMessages(2.85f)
            .Object.Add(
                new CampMessagePlace
                {
                    Top = 2.85f,
                    Bottom = -3.3f,
                    Raid = 1.25f,
                }
            );
        var background = root.Child("Background", z: BackgroundDepth);
        background.CatchPointer(200, 200);
        background.Add<MultiplayerBackground>();

        var layer = camera.Object.Child("Interface", z: DistanceFromCamera);
        layer.Scale = new(camera.Size);
        var view = camera.Object.Add(
            new MultiplayerCamera { Interface = layer, DefaultZoom = Maths.Round(camera.Size) }
        );
        camera.Object.Add<Gestures>().Pinched += view.OnPinch;

        // The attack screen hides this corner, and finds it as a child of the layer.
        var left = layer.KitHolder("LeftTop").LeftEdge(Layout.MenuSize);
        var right = layer.KitHolder("ResourcesPanel");
        var status = layer.Add(Status(left, right.RightEdge(Layout.MenuSize)));
        DebugPanel(left.Child("DebugHolder", 0, -2.3f));
        CampTutorialTemplates.HelperLine(left);
        var menu = BottomMenu.Build(layer.KitHolder("Bottom"), right);
        CampPopups.Strip(layer.Child("Popups", z: -1));

        root.Navigation([
            .. menu.Object.AllBelow<MyButton>(),
            status.ButtonMenu,
            status.ButtonAchievements,
        ]).SelectedIndex = -1;
    }

    private static CampStatus Status(SceneObject left, SceneObject right)
    {
        var badge = left.Card("Badge", 2.1f, -0.66f, 3.9f, 1.02f, Palette.Paper);
        badge.CatchPointer(3.9f, 1.02f);
        badge.Surface("Star", Skins.Disc, -1.42f, 0, 0.8f, 0.8f, Palette.Teal);
        badge.Value("Level", -1.42f, 0.01f, Look.Title.Sized(0.36f).Within(0.6f)).Object.Add<SetLevelAsText>();
        badge.Value("Name", -0.9f, 0.24f, Look.Heading.Sized(0.24f).Left.Within(2.7f)).Object.Add<SetNameAsText>();
        var experience = badge.Bar("XpBar", -0.05f, -0.18f, 1.75f, 0.34f, Color.Rgb(0x5cc1e0));
        badge.IconFigure("Trophy", 1.1f, -0.18f, 0.55f, 0.34f).Object.Add<SetBattlePointsAsText>();

        var achievements = left.IconButton("ButtonAchievements", "Trophy", 1.33f, -1.66f, Palette.Brass);
        achievements.SceneName = "Achievements";
        achievements.Object.Notification(NotificationNumber.Types.Achievements, 0.3f, 0.3f);
        var shield = left.Icon("Shield", 2.12f, -1.66f, 0.52f);

        var stock = right.Child("Stock", -1.7f, -0.9f).CatchPointer(3.2f, 1.6f).Object;
        var diamonds = right.Chip<SetDiamontsAsText>("Diamond", -1.05f, -1.6f, 1.7f);
        var status = new CampStatus
        {
            GoldBar = StockBar(right, "Gold", -0.42f, Palette.Brass),
            OilBar = StockBar(right, "Oil", -0.98f, Palette.Violet),
            XpBar = experience,
            Shield = left.Value("Shield", 2.42f, -1.66f, Line.Within(1.9f, 0.62f)),
            ButtonMenu = left.IconButton("ButtonMenu", "Gear", 0.51f, -1.66f),
            ButtonAchievements = achievements,
            MenuPopupPrefab = Skeletons.TemplateNamed(CampPopups.Menu),
        };
        // A gather marker under a corner stays where it is; each piece over it makes way on its own.
        SceneObject[] pieces =
        [
            badge,
            status.ButtonMenu.Object,
            achievements.Object,
            shield.Object,
            status.Shield.Object,
            stock,
            diamonds.Object.Parent!,
            status.GoldBar.Object,
            status.OilBar.Object,
            .. right.Children.Where(child => child.Name is "Gold" or "Oil"),
        ];
        foreach (var piece in pieces)
            piece.Add<MakesWayForMarkers>();
        return status;
    }

    internal static ProgressBar StockBar(SceneObject corner, string stock, float y, Color color)
    {
        var bar = corner.Bar(stock + "Bar", -1.62f, y, 2.85f, 0.42f, color);
        corner.Icon(stock, -3.08f, y, 0.54f);
        return bar;
    }

    private static void DebugPanel(SceneObject panel)
    {
        panel.Value("FreeLabel", 0.8f, -0.1f, Line, "EverythingFree");
        panel.Value("QuickLabel", 0.8f, -0.7f, Line, "Everything5Sec");
        panel.Add(
            new CampDebugPanel
            {
                EverythingFree = panel.Checkbox("EverythingFree", 0.42f, -0.1f),
                Everything5Sec = panel.Checkbox("Everything5Sec", 0.42f, -0.7f),
                ButtonAddGold = panel.IconButton("ButtonAddGold", "Gold", 0.51f, -1.45f),
                ButtonAddOil = panel.IconButton("ButtonAddOil", "Oil", 1.33f, -1.45f),
                DebugText = panel.Value("DebugText", 1.85f, -1.45f, Line),
            }
        );
    }
}
