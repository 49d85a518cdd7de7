/*
 * Builds the two plane screens as scenes. Both take the same path: Screen lays out the backdrop
 * and the information panel, Card makes a button for each kind, a local Item function attaches the
 * screen's own component to that card, and a controller object receives the items and the panel.
 * Navigate comes last, because it gathers the buttons made by the earlier steps. The ranks screen
 * also has a fourth column, where a preview card lies over an empty slot.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Planes;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Content.CampScreens;

/// <summary>The hangar's screen, where planes are ordered, and the armoury's, where their rank is raised.</summary>
internal sealed class PlaneScreens : IContentModule
{
    private const string Backdrop = "Hangar/Interior";

    /// <summary>
    /// The order here is the order of the cards from left to right on both screens, since a card's
    /// position is worked out from its index.
    /// </summary>
    private static readonly MultiplayerAirplaneType[] Kinds =
    [
        MultiplayerAirplaneType.Airplane,
        MultiplayerAirplaneType.Seaplane,
        MultiplayerAirplaneType.Unknown,
    ];

    public void Register(Catalog catalog)
    {
        catalog.Scene("ConcstructAirplanes", Training);
        catalog.Scene("ImproveAirplanes", Ranks);
    }

    private static void Training(SceneObject root)
    {
        const float Width = 3;
        var panel = Screen(root, "TrainingTitle", Width, "CampTrainOne", "Heart", "Attack", types.Hangar);
        // The index less one centres the row: the cards stand at -3.25, 0 and 3.25, which leaves
        // 0.25 between cards 3 wide.
        var items = Kinds
            .Select((kind, i) => Item(Card(root, kind.ToString(), kind, (i - 1) * 3.25f, Width)))
            .ToArray();
        var plate = root.Card("UsedSpacePlate", 0, 2.5f, 4.2f, 0.5f, Palette.Paper);
        root.Child("HangarController")
            .Add(
                new MultiplayerHangarController
                {
                    Items = items,
                    Panel = panel,
                    UsedSpace = plate.Value("UsedSpace", 0, 0.02f, Look.Heading.Sized(0.24f).Within(3.9f)),
                }
            );
        Navigate(root, items, panel);

        static HangarScreenItem Item(PlaneCard card)
        {
            // The badge stands at 0.94 and reaches to 1.32, so it stays 0.18 inside the card's
            // right edge at 1.5.
            var badge = card.Object.Card("Queued", Width / 2 - 0.56f, 0.76f, 0.76f, 0.46f, Palette.Brass);
            badge.Add<Motion>();
            return card.Object.Add(
                new HangarScreenItem
                {
                    Card = card,
                    amountInQueue = badge.Value("Count", 0, 0.02f, Look.Heading.Sized(0.26f).Within(0.64f)),
                    progressBar = card.Object.Add(new ConstructProgressBar { Bar = Countdown(card, Width) }),
                }
            );
        }
    }

    private static void Ranks(SceneObject root)
    {
        const float Width = 2.36f;
        const float PreviewX = 3.78f;
        var panel = Screen(root, "RanksTitle", Width, "CampUpgrade", "Clock", "Oil", types.Armery);
        // The three cards stand at -3.78, -1.3 and 1.18 with 0.12 between them. The last one ends
        // at 2.36 and the preview column begins at 2.6, so a change to Width or to the step has to
        // be checked against PreviewX.
        var items = Kinds
            .Select((kind, i) => Item(Card(root, kind.ToString(), kind, i * 2.48f - 3.78f, Width)))
            .ToArray();

        // Until a kind is chosen, the place of its next rank holds a plane's shadow under the upgrade arrow.
        var slot = root.Well("NextRank", PreviewX, CampKit.CardsY, Width, CampKit.CardHeight, Color.Rgb(0xcdb787));
        slot.Image("Pipit1256", 0, 0.1f, 0.72f).Color = Palette.Wood.WithAlpha(0.35f);
        slot.Icon("Upgrade", 0, 0.1f, 1).Color = Color.White.WithAlpha(0.75f);
        // The preview uses Face on a plain card instead of a card button, and it is left out of
        // the items, so Navigate does not count it among the choices. It has the slot's exact
        // place and size, and so covers the slot once it is active.
        var preview = Face(
            root.Card("UpgradeBox", PreviewX, CampKit.CardsY, Width, CampKit.CardHeight, Palette.Glow),
            Kinds[0],
            Width
        );
        preview.Object.Active = false;
        root.Card("NextRankPlate", PreviewX, 2.36f, 2.2f, 0.46f, Palette.Green)
            .Label("NextRank", 0, 0.02f, Look.Caption.Sized(0.22f).Within(2));
        root.Child("ArmouryController")
            .Add(
                new ImproveAirplanesController
                {
                    Items = items,
                    upgradeBox = preview,
                    Panel = panel,
                }
            );
        Navigate(root, items, panel);

        static ImproveAirplaneScreenItem Item(PlaneCard card) =>
            card.Object.Add(
                new ImproveAirplaneScreenItem
                {
                    Card = card,
                    progressBar = card.Object.Add(new UpgradeAirplaneProgressBar { Bar = Countdown(card, Width) }),
                }
            );
    }

    /// <summary>
    /// The title's key also yields the hint's key: "RanksTitle" leads to "RanksTitleHint", so a new
    /// screen needs texts under both.
    /// </summary>
    private static PlanePanel Screen(
        SceneObject root,
        string titleKey,
        float cardWidth,
        string actionKey,
        string firstIcon,
        string secondIcon,
        types building
    )
    {
        root.MenuScene(Backdrop);
        root.CardBoard();
        root.OilChip();
        var panel = root.InfoPanel("Panel");
        var info = panel.Child("InfoHolder");
        // The details start hidden while the hint is left showing, as both take up the same part
        // of the panel.
        info.Active = false;
        return new()
        {
            ButtonBack = root.ScreenHead(titleKey),
            SelectBorder = root.SelectBorder(cardWidth),
            Hint = Hint(panel, titleKey + "Hint", building),
            InfoHolder = info,
            DescriptionTitle = info.Value(
                "DescriptionTitle",
                -4.5f,
                0.58f,
                Look.Heading.Sized(0.34f).Left.Within(5.9f)
            ),
            Description = info.Value("Description", -4.5f, 0.28f, Look.Body.Sized(0.22f).Left.Top.Within(5.9f, 0.66f)),
            health = info.IconFigure(firstIcon, -4.3f, -0.62f, 1.2f),
            fire = info.IconFigure(secondIcon, -2.5f, -0.62f, 1.2f),
            ButtonTrain = info.Button("ButtonTrain", actionKey, 3.15f, 0, 2.7f, Palette.Green, "Plus", 0.9f),
            RequiredText = info.Value("RequiredText", 3.15f, 0, CampKit.Notice.Within(2.7f, 1.5f)),
        };
    }

    /// <summary>What to do first, beside the building that the screen belongs to.</summary>
    private static SceneObject Hint(SceneObject panel, string key, types building)
    {
        var hint = panel.Child("Hint");
        hint.Vignette(-3.55f, 0, 2.3f, 1.66f).Standing(CampKit.Portrait(building, 3), 0, 1, new(2, 1.3f));
        hint.Label(key, -2.1f, 0, Look.Body.Sized(0.28f).Left.Within(6.5f, 1.5f), "Text");
        return hint;
    }

    /// <summary>
    /// Each item must sit on an object that has a MyButton, which is why the items are added to the
    /// card's own object. The order given is the cards, then the train button, then the way back.
    /// </summary>
    private static void Navigate(SceneObject root, IEnumerable<Component> items, PlanePanel panel) =>
        root.Navigation([.. items.Select(item => item.Require<MyButton>()), panel.ButtonTrain, panel.ButtonBack]);

    private static PlaneCard Card(SceneObject root, string name, MultiplayerAirplaneType kind, float x, float width) =>
        Face(root.CardButton(name, x, CampKit.CardsY, width, CampKit.CardHeight).Object, kind, width);

    /// <summary>
    /// Fills a card of any width with two faces, the plane's holder and the "Top Secret" cover, and
    /// hands both to the PlaneCard. Title, picture, stars and time belong to the holder and vanish
    /// with it, while the price and the space hang on the card itself and do not depend on which
    /// face is active.
    /// </summary>
    private static PlaneCard Face(SceneObject card, MultiplayerAirplaneType kind, float width)
    {
        var heading = Look.Heading.Sized(0.27f).Within(width - 0.24f);
        // Measured from the card's middle, this is -1.16 on a card 3 wide and -0.84 on one 2.36
        // wide.
        float left = 0.34f - width / 2;
        card.Vignette(0, 0.24f, width - 0.26f, 1.6f);
        var (holder, cover) = (card.Child("Holder"), card.Child("ComingSoon"));
        cover.Label("Top Secret", 0, 1.26f, heading);
        cover.Image("Pipit1256", 0, 0.24f, 0.78f).Color = Palette.Ink;
        cover.Icon("Lock", 0, 0.2f, 0.7f);
        // The plane's scale is capped at 0.88: a width of 3 would allow 2.7 / 2.56, about 1.05,
        // and is held to 0.88, while 2.36 gives about 0.8.
        return card.Add(
            new PlaneCard
            {
                airplaneType = kind,
                holder = holder,
                comingSoon = cover,
                Title = holder.Value("Title", 0, 1.26f, heading),
                airplaneSprite = holder.Image("WrenNormal256", 0, 0.28f, MathF.Min(0.88f, (width - 0.3f) / 2.56f)),
                Stars = holder.Stars("Stars", left, -0.82f),
                PriceText = Figure(card, "Oil", left - 0.1f, 0.48f),
                TimeText = Figure(holder, "Clock", -0.08f, 0.38f),
                SpaceText = Figure(card, "Hangar", width / 2 - 0.44f, 0.2f),
            }
        );

        static TextMesh Figure(SceneObject parent, string icon, float x, float room)
        {
            var figure = parent.IconFigure(icon, x, -1.24f, room, 0.28f);
            // The style is copied with a smaller size, so other figures that share the look keep
            // theirs.
            figure.Style = figure.Style with { Size = 0.21f };
            return figure;
        }
    }

    /// <summary>
    /// The bar is built hidden. Its owner receives it through the progress component and has to
    /// activate it before a countdown can be seen.
    /// </summary>
    private static ProgressBar Countdown(PlaneCard card, float width)
    {
        var bar = card.Object.Bar("Countdown", 0, -0.36f, width - 0.4f);
        bar.Object.Active = false;
        return bar;
    }
}
