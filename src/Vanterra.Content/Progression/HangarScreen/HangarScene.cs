/*
 * Builds the "Hangar" scene and ties its parts to one HangarController. Build takes the larger
 * panels from HangarPanels, adds the doors and buttons, and fills in the controller. Only then
 * does it call UpgradeBoxes.Build, since each box needs the controller, and passes the resulting
 * buttons to Navigate for the key order. One list of rating rows runs through all of this: the
 * ratings sheet fills it first, the upgrade boxes add to it later.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Progression.HangarScreen;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.Progression.HangarScreen;

/// <summary>The plane stands in the middle. The panels hang on the two edges, in columns that just fit at 4:3.</summary>
internal sealed class HangarScene : IContentModule
{
    /// <summary>The width of a column, and how far its middle lies from the edge.</summary>
    public const float Column = 2.56f;
    /// <summary>
    /// Half a column, 1.28, and a margin of 0.14, so it has to change along with Column.
    /// </summary>
    public const float Inset = 1.42f;

    /// <summary>The depth of what shows while the doors are shut.</summary>
    public const float BeforeTheDoors = -5.5f;

    private const float TopRow = 3.3f;
    private const float NameRow = 2.42f;
    /// <summary>
    /// The two rows lie 0.82 apart. Buttons from Action are 0.74 high, which leaves a gap of 0.08.
    /// </summary>
    private const float UpperButton = -2.42f;
    private const float LowerButton = -3.24f;

    public void Register(Catalog catalog) => catalog.Scene("Hangar", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene("Hangar/Interior");
        // Above the price tag and the repair bar in the middle: the messages here mostly ask for one of them.
        var messages = root.GetBelow<MessageController>()!.Object;
        // Only Y changes, to -1.57. MenuScene has to run first, because the message controller is
        // looked up below the root before anything else has been added there.
        messages.LocalPosition = messages.LocalPosition with { Y = UpperButton + 0.85f };
        var doors = root.Doors("Hangar", manual: true);
        var (stand, plane) = HangarPanels.Plane(root);
        var pilot = HangarPanels.Pilot(root);
        // Gets four rows from the sheet and, after the controller has been given the list, four
        // more from the upgrade boxes. Those later rows reach the controller only through this
        // same list object.
        List<RatingRow> ratings = [];
        var stats = HangarPanels.Ratings(root.LeftEdge(), ratings);
        var (price, buy) = HangarPanels.PriceTag(root);
        var repairs = HangarPanels.RepairBar(root);
        // Stays empty until the controller exists. It is made early because the controller needs
        // its slide, which moves all the boxes together.
        var boxes = root.Child("UpgradeBoxes");

        var purse = root.RightEdge(TopRow);
        purse.Chip<SetMoneyAsText>("Money", -3.55f, 0, 1.9f);
        purse.Chip<SetDiamontsAsText>("Diamond", -1.75f, 0, 1.55f);

        var usual = root.Child("HolderHangarDefault");
        var corner = usual.LeftEdge(TopRow);
        var actions = usual.RightEdge().Child("ActionButtons", -Inset);
        var upgrade = Action(actions, "ButtonUpgrade", "Upgrade", UpperButton, Palette.Teal, "Upgrade");
        // Half a column less 0.12 puts the badge at 1.16, just inside the button's right end.
        var badge = upgrade.Object.Notification(NotificationNumber.Types.Upgrades, Column / 2 - 0.12f, 0.3f);
        badge.ShowTotal = false;
        var ways = usual.LeftEdge().Child("Ways", Inset);

        // The second set of buttons. Cancel lies where "ButtonBack" does and Resume where
        // "ButtonChoose" does, so this holder and the usual one are meant to be shown in turn.
        var temporary = root.Child("HolderHangarTemp");
        var cancel = temporary.LeftEdge().Child("Old", Inset);
        var resume = temporary.RightEdge().Child("New", -Inset);
        var (wait, seconds, stopWaiting) = HangarPanels.DuelWait(root);

        var hangar = new HangarController
        {
            Doors = doors,
            DoorLeft = Door(doors.DoorLeft!, -1),
            DoorRight = Door(doors.DoorRight!, 1),
            RatingOverlay = Skeletons
                .TemplateNamed("RatingOverlay")
                .Create(root.Child("Rating", 0, 0, BeforeTheDoors + 2))
                .Require<RatingOverlay>(),
            Navigation = root.Navigation(),
            SwipeListener = root.Child(nameof(SwipeListener)).Add(new SwipeListener { minSwipeDistance = 60 }),
            NetworkManager = root.Child(nameof(NetworkManager)).Add<NetworkManager>(),

            Stand = stand,
            PlaneSprite = plane,
            PlaneName = root.Banner("", 0, NameRow, 3.5f),
            ButtonLeft = root.IconButton("Left", "Left", -2.05f, NameRow, size: 0.6f),
            ButtonRight = root.IconButton("Right", "Right", 2.05f, NameRow, size: 0.6f),
            Avatar = pilot.Part("Avatar"),
            Ratings = ratings,
            HolderButtonBuy = buy.Object.Parent!,
            PlanePrice = price,
            ButtonBuyPlane = buy,
            RepairHolder = repairs,

            HolderHangarDefault = usual,
            ButtonMenu = corner.IconButton("ButtonMenu", "Home", 0.5f, 0).Loads("MainMenu"),
            ButtonOptions = corner.IconButton("ButtonOptions", "Gear", 1.32f, 0).Loads("Options"),
            ButtonShop = usual
                .RightEdge(TopRow)
                .IconButton("ButtonShop", "Shop", -0.5f, 0, Palette.Brass)
                .Loads("Shop"),
            ButtonUpgrade = upgrade,
            UpgradeNotification = badge,
            ButtonChoose = Action(actions, "ButtonChoose", "HangarFly", LowerButton, Palette.Green, "Plane"),
            ButtonMultiplayer = Action(ways, "ButtonMultiplayer", "HangarDuel", UpperButton, Palette.Red, "Duel"),
            ButtonBack = Action(ways, "ButtonBack", "HangarCamp", LowerButton, Palette.Teal, "Camp"),

            HolderHangarTemp = temporary,
            ButtonCancel = Action(cancel, "ButtonCancel", "Cancel", LowerButton, Palette.Red, "Close"),
            ButtonResume = Action(resume, "ButtonResume", "HangarResume", LowerButton, Palette.Green, "Play"),

            LoadingText = wait,
            CounterText = seconds,
            ButtonCancelMultiplayer = stopWaiting,

            PilotHolderFade = pilot.SlideIn(7, 0, manual: true),
            StatsHolderFade = stats.SlideIn(-4, 0, manual: true),
            ActionButtonsHolderFade = actions.SlideIn(0, -2.2f, manual: true),
            UpgradeBoxesHolderFade = boxes.SlideIn(0, 6.5f, 0.2f, manual: true),
        };
        root.Child(nameof(HangarController)).Add(hangar);
        // The handler is the controller's own method, so it can be attached only once the
        // controller has been made.
        hangar.ButtonMultiplayer.Click += hangar.OnMultiplayer;
        // The boxes are built before Navigate runs, as its argument, so their buttons and star
        // rows exist by then.
        Navigate(hangar, UpgradeBoxes.Build(boxes, hangar, ratings));
    }

    /// <summary>
    /// The button fills its column and sits at x 0, so its place across the screen comes from the
    /// column object alone.
    /// </summary>
    private static MyButton Action(SceneObject column, string name, string key, float y, Color color, string icon) =>
        column.Button(name, key, 0, y, Column, color, icon, 0.74f);

    /// <summary>
    /// Gives a door an area that catches the pointer. The side, -1 or 1, moves the area's middle
    /// outwards by half its width: the left one has its middle at -4.5 and reaches from -9 to the
    /// door's origin, so the two areas meet without overlapping when the doors are shut.
    /// </summary>
    private static HangarDoor Door(FadeIn door, float side)
    {
        const float Width = 9;
        door.Object.Child("Leaf", side * Width / 2).CatchPointer(Width, 2 * Layout.MenuSize);
        return door.Object.Add<HangarDoor>();
    }

    // Left and right turn the pages, so up and down go round all the rest.
    private static void Navigate(HangarController hangar, IEnumerable<MyButton> upgrades)
    {
        // Build made this navigation empty, because the upgrade buttons did not exist yet.
        var keys = hangar.Navigation;
        (keys.ArrowLeft, keys.ArrowRight, keys.SelectedIndex) = (hangar.ButtonLeft, hangar.ButtonRight, -1);
        // The order here is the order in which the keys go round. Buttons of both holders are
        // listed, and a new button needs an entry to be reached by keys.
        keys.Buttons.AddRange([
            hangar.ButtonMenu,
            hangar.ButtonOptions,
            hangar.ButtonShop,
            .. upgrades,
            hangar.ButtonBuyPlane,
            hangar.RepairHolder.ButtonRepairNow,
            hangar.ButtonUpgrade,
            hangar.ButtonChoose,
            hangar.ButtonResume,
            hangar.ButtonCancel,
            hangar.ButtonMultiplayer,
            hangar.ButtonBack,
        ]);
    }
}
