/*
 * Registers and builds the scene on which a building is chosen. It opens on an overview with two
 * section buttons; the two strips of cards and the info panel are made hidden and handed to
 * MultiplayerBuildController. All cards share one Builder, which holds the panel's texts, its
 * build button and the border for the chosen card. The order of making matters: the Builder comes
 * before the cards that refer to it, and the cards come before the controller and the navigation
 * that collect them.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Content.CampScreens;

/// <summary>The screen on which a new building is chosen.</summary>
internal sealed class BuildScreen : IContentModule
{
    private const float CardWidth = 2.44f;
    /// <summary>
    /// Distance between the middles of neighbouring cards; less the card's width of 2.44 it leaves
    /// a gap of 0.16.
    /// </summary>
    private const float Pitch = 2.6f;

    /// <summary>
    /// The order here is the order from left to right. The controller's StripWidth is worked out
    /// from this list alone and serves both strips, so this list and Defense must keep the same
    /// length, now five each. A type may stand only once in the two lists together, because the
    /// cards are later put in a dictionary by type and a repeated key throws.
    /// </summary>
    private static readonly types[] Resource =
    [
        types.GoldMine,
        types.OilWell,
        types.GoldStorage,
        types.OilStorage,
        types.WorkHouse,
    ];

    private static readonly types[] Defense = [types.Cannon, types.Tank, types.Hangar, types.AirField, types.Armery];

    public void Register(Catalog catalog) => catalog.Scene("MultiplayerBuild", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        var back = root.ScreenHead("CampBuild");
        var corner = root.RightEdge(3.42f);
        corner.Chip<SetGoldAsText>("Gold", -1.05f, 0, 1.8f);
        corner.Chip<SetOilAsText>("Oil", -1.05f, -0.64f, 1.8f);
        root.LeftEdge(2.6f).Chip<SetDiamontsAsText>("Diamond", 1.25f, 0.02f, 2.1f);

        var overview = root.Child("PreMenuHolder");
        var resourceButton = Section(overview, "Resource", -2.45f, types.GoldMine, types.OilWell);
        var defenseButton = Section(overview, "Defense", 2.45f, types.Hangar, types.Cannon);

        var info = root.Child("ShopInfoHolder");
        info.CardBoard();
        // The border takes the card's width, so a change of CardWidth reaches both.
        var builder = root.Child("Builder").Add(Chooser(info.InfoPanel("Panel"), root.SelectBorder(CardWidth)));
        var (resources, defences) = (
            Strip(root, "ResourceHolder", Resource, builder),
            Strip(root, "DefenseHolder", Defense, builder)
        );
        info.Active = resources.Active = defences.Active = false;

        // Must follow both Strip calls, since it gathers the cards they made.
        var cards = root.AllBelow<BuildScreenItem>();
        var screen = root.Child("BuildController");
        // StripWidth runs from the outer edge of the first card to that of the last: 4 * 2.6 +
        // 2.44 = 12.84.
        var controller = screen.Add(
            new MultiplayerBuildController
            {
                Builder = builder,
                PreMenuHolder = overview,
                ShopInfoHolder = info,
                ResourceHolder = resources,
                DefenseHolder = defences,
                StripWidth = (Resource.Length - 1) * Pitch + CardWidth,
                BuildingItems = cards.ToDictionary(card => card.Type),
                ButtonResource = resourceButton,
                ButtonDefense = defenseButton,
                ButtonBack = back,
            }
        );
        var gestures = screen.Add<Gestures>();
        gestures.Dragged += move => controller.OnDrag(move.X);
        // A pinch scrolls the strip too, each notch counting as a drag of 4.
        gestures.Pinched += notches => controller.OnDrag(4 * notches);
        root.Navigation([
            resourceButton,
            defenseButton,
            .. cards.Select(card => card.Require<MyButton>()),
            builder.ButtonBuild,
            back,
        ]);
    }

    /// <summary>
    /// The name is joined into the button's name and both label strings: "Resource" gives
    /// ButtonResource, SectionResource and SectionResourceText. The portraits show levels 3 and 4,
    /// so the left type needs at least three looks in BuildingLook and the right one at least four.
    /// </summary>
    private static MyButton Section(SceneObject overview, string name, float x, types left, types right)
    {
        var button = overview.CardButton("Button" + name, x, -0.45f, 4.6f, 4.9f, Palette.Paper);
        var card = button.Object;
        var scene = card.Vignette(0, 0.9f, 4.2f, 2.7f);
        scene.Standing(CampKit.Portrait(left, 3), -0.8f, 1.2f, new(2.5f));
        scene.Standing(CampKit.Portrait(right, 4), 1.2f, 1.15f);
        card.Label("Section" + name, 0, -0.9f, Look.Heading.Sized(0.44f).Within(4.1f), "Caption");
        card.Label($"Section{name}Text", 0, -1.7f, Look.Body.Within(4, 1));
        return button;
    }

    /// <summary>
    /// Reason is centred on the same point as ButtonBuild and has the same width, so the two share
    /// one place and are meant to be seen one at a time.
    /// </summary>
    private static Builder Chooser(SceneObject panel, SceneObject border) =>
        new()
        {
            DescriptionTitle = panel.Value(
                "DescriptionTitle",
                -4.5f,
                0.58f,
                Look.Heading.Sized(0.34f).Left.Within(4.4f)
            ),
            Description = panel.Value("Description", -4.5f, 0.26f, Look.Body.Sized(0.26f).Left.Top.Within(5.9f, 1.05f)),
            health = panel.IconFigure("Heart", 0.4f, 0.58f, 0.9f),
            ButtonBuild = panel.Button("ButtonBuild", "CampBuild", 3.15f, 0, 2.7f, Palette.Green, "Hammer", 0.9f),
            Reason = panel.Value("Reason", 3.15f, 0, CampKit.Notice.Within(2.7f, 1.5f)),
            SelectBorder = border,
        };

    private static SceneObject Strip(SceneObject root, string name, types[] offer, Builder builder)
    {
        var strip = root.Child(name, 0, CampKit.CardsY);
        // Centres the row on the strip. With five cards x runs -5.2, -2.6, 0, 2.6, 5.2; dividing
        // by 2f keeps the half step, so four cards would stand at -3.9, -1.3, 1.3, 3.9.
        foreach (var (i, type) in offer.Index())
            Card(strip, type, (i - (offer.Length - 1) / 2f) * Pitch, builder);
        return strip;
    }

    private static void Card(SceneObject strip, types type, float x, Builder builder)
    {
        var card = strip.CardButton(type.ToString(), x, 0, CardWidth, CampKit.CardHeight).Object;
        card.Label(type.ToString(), 0, 1.26f, Look.Heading.Sized(0.25f).Within(CardWidth - 0.24f), "Title");
        card.Vignette(0, 0.24f, CardWidth - 0.26f, 1.6f).Standing(CampKit.Portrait(type), 0, 1.15f, new(2.1f, 1.55f));
        card.Label("Built", -1.05f, -1.25f, Look.Small.Bold.Left.Within(1.4f), "BuiltTitle");
        // The BuildingModel goes on the same card and carries the type; BuildScreenItem is given
        // it as the source of its values. Building also reads the item's Type when it fills the
        // dictionary of cards.
        card.Add(
            new BuildScreenItem
            {
                Builder = builder,
                ReadValuesFrom = card.Add(new BuildingModel { Type = type }),
                Price = card.PriceTag("Price", -0.9f, -0.84f, CampKit.Figure.Within(0.75f), 0.36f),
                TimeMeasure = card.IconFigure("Clock", 0.36f, -0.84f, 0.56f, 0.34f),
                BuiltNumber = card.Value("BuiltNumber", 1.05f, -1.25f, CampKit.Figure.Right),
            }
        );
    }
}
