/*
 * Builds the display of a fight as children of the camera and registers the two message templates
 * that go with it. Build lays out the red glow, the health dial, the purse, the wave's card and
 * the touch controls, then hands the pieces to one CameraUI, through which the game reaches them.
 * Only then does it add SeeThrough, as it picks most of the pieces from that component. Pieces
 * hang from the left or right edge of the view, so their x values count from that edge, positive
 * on the left and negative on the right.
 */
using Vanterra.Content.Frame;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Combat.Levels;

/// <summary>The heads-up display: health and purse on the left, the wave on the right, the touch controls below.</summary>
internal sealed class HeadsUp : IContentModule
{
    // Before the fight, behind the overlays.
    private const float Depth = 8.5f;
    private const float TopRow = 3.3f;
    private static readonly Look Figure = Look.Heading.Sized(0.26f);

    public const string FlightMessage = nameof(FlightMessage);

    public void Register(Catalog catalog)
    {
        catalog.Template("NoticeText", Notice);
        catalog.Template(FlightMessage, FadingMessage);
    }

    public static void Build(SceneObject camera)
    {
        var hud = camera.KitHolder("Interface").AtDepth(Depth);
        var hurt = HitGlow(hud);
        var (left, right) = (hud.LeftEdge(), hud.RightEdge());

        var (gauge, face) = Dial(left, 1.1f, 2.73f);
        var money = left.Chip("Money", "Money", 3.5f, TopRow, 2.7f);
        // The sum is kept to 1.05 and set left, because ScoreNew shares this chip and is set
        // right.
        money.Style = Figure.Left.Within(1.05f).Style;
        var wave = right.Card("WaveCard", -2.5f, TopRow, 2.7f, 0.54f, Palette.Paper);
        wave.Label("Wave", -0.42f, 0.02f, Figure.Sized(0.23f).Right.Within(0.82f));
        wave.Image("KestrelGris256", 0.52f, 0.07f, 0.23f, "Foe");

        var special = right.Image("Controls/Special", -0.95f, -0.6f, name: "ButtonSpecial");
        // This renderer starts without a picture, lying over the button's own image.
        special.Object.Child("Sprite").Add<SpriteRenderer>();
        special.Object.Value("Count", 0.42f, -0.4f, Look.Title.Sized(0.36f));
        var ui = camera.Add(
            new CameraUI
            {
                Interface = hud,
                FuelPin = gauge,
                AvatarSprite = face,
                Distorsion = hurt,
                ScoreTotal = money,
                ScoreNew = money.Object.Parent!.Value(
                    "ScoreNew",
                    1.2f,
                    0.02f,
                    Figure.In(Color.Rgb(0x3f7d2c)).Right.Within(0.85f)
                ),
                Diamonds = left.Chip("Diamonds", "Diamond", 2.9f, TopRow - 0.66f, 1.5f),
                WaveText = wave.Value("WaveText", -0.09f, 0.02f, Figure.Within(0.56f), "-"),
                AmountOfPlanes = wave.Value("AmountOfPlanes", 1.04f, 0.02f, Figure.Within(0.46f), "x0"),
                PauseButton = right.IconButton("PauseButton", "Pause", -0.6f, TopRow - 0.03f),
                KillAllButton =
                    Device.Setting("debug") == "true"
                        ? right.IconButton("KillAll", "Attack", -0.6f, 2.35f, Palette.Red)
                        : null,
                FallingText = hud.Label("Stalling", 0, -1.5f, Look.Title.In(Palette.Glow).Within(8), "FallingText"),
                Joystick = left.Image("Controls/Joystick", 1.5f, -2),
                JoystickActive = left.Image("Controls/JoystickActive", 1.5f, -2),
                ButtonFire = right.Image("Controls/Fire", -1.25f, -2.15f, name: "ButtonFire").Object,
                ButtonSpecial = special,
            }
        );
        // Each piece on its own, so that a kit under the purse leaves the wave's card readable.
        SceneObject[] pieces =
        [
            gauge.Object,
            money.Object.Parent!,
            ui.Diamonds.Object.Parent!,
            wave,
            ui.PauseButton.Object,
            special.Object,
            ui.ButtonFire,
            ui.Joystick.Object,
            ui.JoystickActive.Object,
        ];
        foreach (var piece in pieces)
            piece.Add<SeeThrough>();
        // The button exists only if the debug setting is "true", so it can be null here and stays
        // out of the array above.
        ui.KillAllButton?.Object.Add<SeeThrough>();
        ui.FallingText.Object.Add<SeeThrough>();
    }

    /// <summary>
    /// Returns the gauge on the dial and the pilot's picture in its middle, which the caller needs
    /// separately.
    /// </summary>
    private static (FuelDisplay Gauge, SpriteRenderer Face) Dial(SceneObject parent, float x, float y)
    {
        const float Size = 1.8f;
        var dial = parent.Surface("Dial", HeadsUpSkins.Dial, x, y, Size, Size, Palette.Paper);
        var face = dial.Image("Game-Gato4", 0, 0.06f, name: "Avatar");
        // The needle sits 0.85 to the right of the pin's centre, so turning FuelPin carries it
        // round the rim. From -205 to 25 it covers 230 degrees, and halfway, at -90, it is at the
        // bottom.
        dial.Child("FuelPin").Surface("Needle", HeadsUpSkins.Needle, Size / 2 - 0.05f, 0, 0.32f, 0.24f, Palette.Cream);
        return (
            dial.Add(new FuelDisplay { EmptyRotation = HeadsUpSkins.Empty, FullRotation = HeadsUpSkins.Full }),
            face
        );
    }

    // Four strips rather than one veil, which would cost a whole screen of blending.
    private static SceneObject HitGlow(SceneObject hud)
    {
        const float Reach = 1;
        var glow = hud.Child("Distorsion");
        // The skin is strongest at its left side, so the edge is turned until its own x axis
        // points into the screen: 0 for the left, 180 for the right, 90 for the bottom and 270 for
        // the top.
        void Strip(SceneObject edge, float inwards, float length)
        {
            edge.LocalAngle = inwards;
            var strip = edge.Surface(
                "Glow",
                HeadsUpSkins.Glow,
                Reach / 2,
                0,
                Reach,
                2,
                Color.Rgb(0xe02a1e).WithAlpha(0.6f)
            );
            // Each strip is made 2 long and then stretched, by 4 for a length of 8 and by 10 for
            // 20, so all four ask for a surface of the same size.
            strip.Scale = new(1, length / 2);
        }

        Strip(glow.LeftEdge(), 0, 8);
        Strip(glow.RightEdge(), 180, 8);
        Strip(glow.Child("Bottom", 0, -Layout.MenuSize), 90, 20);
        Strip(glow.Child("Top", 0, Layout.MenuSize), 270, 20);
        return glow;
    }

    /// <summary>
    /// The text sits on the notice itself, not on a child, so it shares one object with its script
    /// and SeeThrough.
    /// </summary>
    private static void Notice(SceneObject notice)
    {
        var look = Look.Title.Sized(0.8f).Within(8, 3.4f);
        notice.LocalPosition = new(0, 0.9f, 0);
        notice.Add(new TextMesh { Style = look.Style, Color = look.Color });
        notice.Add<NoticeTextScript>();
        notice.Add<SeeThrough>();
    }

    // The words of a short message give way to a plane under them, as the cards do.
    private static void FadingMessage(SceneObject message)
    {
        // The shared message is built first and only extended here. Having its own name, this
        // variant leaves the common template unchanged.
        HubTemplates.ShortMessage(message);
        message.Add<SeeThrough>();
    }
}
