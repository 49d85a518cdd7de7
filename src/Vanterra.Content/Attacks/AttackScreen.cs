/*
 * Builds the layer shown over an attack and registers it under the name by which the attack
 * manager's template finds it. Build hangs the defender's card and the buttons on the left edge,
 * the stock bars on the right edge, and the clock and squadron row in the middle. It then gives
 * the changing parts to one AttackInterface on the root. The squadron row is a component of its
 * own, with one card for each pairing of plane kind and rank and a hint on a plate.
 */
using Vanterra.Content.Combat.Planes;
using Vanterra.Content.Kit;
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Attacks;

/// <summary>The heads-up layer of an attack: the defender on the left, the loot on the right, the squadron below.</summary>
internal sealed class AttackScreen : IContentModule
{
    public const string Name = "Multiplayer/AttackInterface";

    private const int Ranks = 5;
    private const float CardWidth = 0.96f;
    /// <summary>
    /// Used for both the card and its red ring, which have to match for the ring to frame the card.
    /// </summary>
    private const float CardHeight = 1.04f;
    private const float HintRoom = 3.3f;
    private const float HintPadding = 0.25f;

    public void Register(Catalog catalog) => catalog.Template(Name, Build);

    private static void Build(SceneObject root)
    {
        var holder = root.KitHolder();
        // Positions under these two count from the screen's edges, not from its middle. On the
        // left, a card 3.4 wide at 1.85 therefore spans 0.15 to 3.55 from the edge.
        var (left, right) = (holder.LeftEdge(Layout.MenuSize), holder.RightEdge(Layout.MenuSize));

        var card = left.Card("Defender", 1.85f, -0.66f, 3.4f, 1.02f, Palette.Paper);
        // Given the same size as the card, so that the whole plate takes the pointer and not just
        // the parts on it.
        card.CatchPointer(3.4f, 1.02f);
        card.Icon("Camp", -1.38f, 0.22f, 0.38f);
        var destroyed = card.Bar("DestroyedBar", -0.38f, -0.21f, 2.3f, 0.3f, Palette.Red);
        destroyed.Object.Icon("Star", 0, 0.01f, 0.38f);

        var time = holder.Value("TimeText", 0, 2.92f, Look.Title.Sized(0.56f).Within(2.9f), "30");
        // The mark is built for a live attack as well as a replay. It is handed to
        // AttackInterface, since nothing here tells the two apart.
        var replay = holder.Card("ReplayMark", 0, -3.3f, 2.7f, 0.62f, Palette.Paper);
        replay.Icon("Replay", -0.95f, 0.01f, 0.42f);
        replay.Label("Replay", 0.22f, 0.02f, Look.Heading.Within(1.8f));

        // Names the combat pictures up front, so that they are asked for with this layer and not
        // first when a plane enters the fight.
        root.Add(new Preload { Sprites = CombatPictures.All });
        root.Add<OpponentSearch>();
        // The defender's card, clock and replay mark must exist by now, as their parts are passed
        // in here; the remaining controls are made in place.
        root.Add(
            new AttackInterface
            {
                AttackMenu = Menu(holder.Child("AttackMenu", 0, -3.2f)),
                CampLabel = card.Value("CampLabel", -1.1f, 0.23f, Look.Heading.Sized(0.24f).Left.Within(2.65f)),
                DestroyedBar = destroyed,
                PercentageDestroyedLabel = card.Value("Percentage", 1.2f, -0.19f, Look.Heading.Within(0.72f)),
                BeginsIn = holder.Value("BeginsIn", 0, 3.42f, Look.Caption.Within(2.9f)),
                TimeText = time,
                timerMotion = time.Object.Add<Motion>(),
                GoldBar = CampScreens.CampHeadsUp.StockBar(right, "Gold", -0.42f, Palette.Brass),
                OilBar = CampScreens.CampHeadsUp.StockBar(right, "Oil", -0.98f, Palette.Violet),
                ButtonClose = left.IconButton("ButtonClose", "Close", 0.47f, -1.6f, Palette.Red, 0.64f).AsBack(),
                ButtonNextOpponent = left.Button(
                    "ButtonNextOpponent",
                    "NextOpponent",
                    2.22f,
                    -1.6f,
                    2.66f,
                    icon: "Right",
                    height: 0.64f
                ),
                ReplayMark = replay,
            }
        );
    }

    /// <summary>
    /// The pitch is the card's width and a gap of 0.05, together 1.01. The hint's room is 3.3 with
    /// 0.25 on both sides, together 3.8. The items run through the ranks of the airplanes first and
    /// then those of the seaplanes, which makes ten, with seaplane rank 1 at index 5.
    /// </summary>
    private static AttackMenu Menu(SceneObject menu) =>
        menu.Add(
            new AttackMenu
            {
                Pitch = CardWidth + 0.05f,
                HintWidth = HintRoom + 2 * HintPadding,
                Hint = Hint(menu),
                Items =
                [
                    .. from kind in new[] { MultiplayerAirplaneType.Airplane, MultiplayerAirplaneType.Seaplane }
                    from rank in Enumerable.Range(1, Ranks)
                    select Entry(menu, kind, rank),
                ],
            }
        );

    // On a plate of its own, on the ground beside the row where there is room, so that it is not written over the camp.
    private static TextMesh Hint(SceneObject menu)
    {
        var hint = menu.Label("HintChoose", 0, 0.95f, Look.Heading.Sized(0.24f).Within(HintRoom, 0.62f), "Hint");
        // The plate is a child of the text, so it moves and hides with it. The greater depth puts
        // it behind the letters, and FitToText ties its size to the words, whose length differs by
        // language.
        var plate = hint.Object.Image(Skins.Stretchy(Skins.Card, 0.82f, Palette.Paper), name: "Plate");
        plate.Object.AtDepth(0.05f);
        plate.Object.Add(new FitToText { Text = hint, Padding = HintPadding });
        return hint;
    }

    /// <summary>
    /// Cards are all made at the row's origin; the menu component holds the pitch for spreading
    /// them. Kind and rank together form the name, as in "Seaplane-3".
    /// </summary>
    private static AttackMenuItem Entry(SceneObject menu, MultiplayerAirplaneType kind, int rank)
    {
        var card = menu.CardButton($"{kind}-{rank}", 0, 0, CardWidth, CardHeight).Object;
        // The same starting picture goes on each card, whatever its kind or rank. The item keeps
        // the reference through which it can be changed.
        var picture = card.Image("WrenNormal256", 0, 0.1f, 0.34f, "Picture");
        // Centres the stars on the card: rank 3 gives -0.16, 0 and 0.16, rank 2 gives -0.08 and
        // 0.08. Dividing by 2f matters, as whole-number division would push even ranks off centre.
        for (int star = 0; star < rank; star++)
            card.Icon("Star", (star - (rank - 1) / 2f) * 0.16f, 0.38f, 0.18f);
        var border = card.Surface("Border", Skins.Ring, 0, 0, CardWidth, CardHeight, Palette.Red);
        border.Active = false;
        return card.Add(
            new AttackMenuItem
            {
                airplanetype = kind,
                rank = rank,
                Picture = picture,
                AmountLabel = card.Value("Amount", 0, -0.3f, Look.Heading.Sized(0.25f)),
                Border = border,
            }
        );
    }
}
