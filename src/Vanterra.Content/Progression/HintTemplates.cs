using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Kit;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Progression;

/// <summary>
/// The hint bubble, its arrow and its shades. A controller lies at the depth of the scene itself and puts a shade's
/// origin 2.5 above the point, so the pictures here step forward, and back down onto the point.
/// </summary>
public sealed class HintTemplates : IContentModule
{
    private const float MarkDepth = -2.5f;
    private const float BubbleDepth = -4;
    private const float ShadeRise = 2.5f;
    private const float Dimming = 0.55f;
    private const float SpeakerDrop = 0.4f;

    private static readonly Sprite Hole = new Picture(200, 200, PaintHole).ToSprite("Hints/Hole");

    public void Register(Catalog catalog)
    {
        catalog.Template(nameof(TutorialController), UnderCamera);
        catalog.Template("Tutorial-Shade", shade => Spotlight(shade, 2.9f, 2.9f));
        catalog.Template(
            "Tutorial-Arrow",
            arrow => arrow.Image("Tutorial-Arrow").Object.AtDepth(MarkDepth).Add<HintArrow>()
        );
        catalog.Template("KeyboardTutorial-Steer", Steering);
        catalog.Template("KeyboardTutorial-Fire", shade => OneAction(shade, "KeySpace", 2.2f, "MouseLeft", "PadFire"));
        catalog.Template("KeyboardTutorial-Bomb", shade => OneAction(shade, "KeyBomb", 0.7f, "MouseRight", "PadBomb"));
    }

    /// <summary>
    /// Makes an object a hint controller. Its bubble, the sergeant's picture and a cloud, is about 7.6 by 2.3 in a
    /// menu's units under any camera, and is centred this far from <paramref name="centre"/>, the middle of the view.
    /// </summary>
    public static TutorialController Bubble(
        SceneObject root,
        float x,
        float y,
        bool speakerRight = false,
        float cloudWidth = 5.4f,
        Vector2 centre = default
    )
    {
        float side = speakerRight ? 1 : -1;
        var holder = root.Child("View", centre.X, centre.Y, BubbleDepth).KitHolder().Child("Bubble");
        var speaker = holder.Portrait(
            Speakers.SergeantName,
            x + side * (cloudWidth / 2 + 0.1f),
            y - 0.25f,
            speakerRight
        );
        speaker.GrowIn(manual: true);
        return Controller(root, speaker, holder, x - side * 1.05f, y + 0.15f, cloudWidth, speakerRight);
    }

    /// <summary>Makes an object a hint controller with a speaker of the screen's own, and a cloud in the holder.</summary>
    public static TutorialController Controller(
        SceneObject root,
        SceneObject speaker,
        SceneObject holder,
        float x,
        float y,
        float width = 5.4f,
        bool tailRight = false
    )
    {
        const float Height = 1.75f;
        var message = holder.Speech("TextCloud", x, y, width, Height, tailRight);
        var cloud = message.Object.Parent!;
        float corner = (tailRight ? -1 : 1) * (width / 2 - 1);
        return root.Add(
            new TutorialController
            {
                Speaker = speaker,
                TextCloud = cloud.GrowIn(manual: true),
                Message = message,
                ButtonOk = cloud.Button(
                    "ButtonOk",
                    "OK",
                    corner,
                    -Height / 2 - 0.08f,
                    1.4f,
                    Palette.Green,
                    height: 0.58f
                ),
            }
        );
    }

    /// <summary>Makes an object a shade that leaves an oval clear, this far from the hint's point. Clicks pass through it.</summary>
    public static void Spotlight(SceneObject shade, float width, float height, float dx = 0, float dy = 0)
    {
        const float Reach = 100;
        var spot = OnThePoint(shade).Child("Spot", dx, dy);
        spot.Scale = new(width / 2, height / 2);
        spot.Image(Hole);
        Rect[] around =
        [
            new(-Reach, 1, 2 * Reach, Reach),
            new(-Reach, -1 - Reach, 2 * Reach, Reach),
            new(1, -1, Reach, 2),
            new(-1 - Reach, -1, Reach, 2),
        ];
        foreach (var area in around)
            Dim(spot, area);
    }

    private static void UnderCamera(SceneObject root)
    {
        root.LocalPosition = TutorialController.UnderCamera;
        var controller = Bubble(root, 0, 1.65f, centre: -TutorialController.UnderCamera.XY);
        // Down beside its cloud, clear of the money and diamonds in the corner of a narrow screen.
        controller.Speaker.LocalPosition -= new Vector3(0, SpeakerDrop, 0);
        controller.Movable = controller.Speaker.Parent;
    }

    private static SceneObject OnThePoint(SceneObject shade) => shade.KitHolder("Point", -ShadeRise).AtDepth(MarkDepth);

    private static void Dim(SceneObject parent, Rect area) =>
        parent.Child("Dim").Add(new QuadRenderer { Area = area, Color = Palette.Ink.WithAlpha(Dimming) });

    private static void PaintHole(SKCanvas canvas)
    {
        var dim = Palette.Ink.WithAlpha(Dimming).ToSkia();
        using var shader = SKShader.CreateRadialGradient(
            new(100, 100),
            98,
            [dim.WithAlpha(0), dim],
            [0.8f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void Steering(SceneObject shade)
    {
        var sheet = ControlsSheet(shade, "MouseSteer", "PadSteer");
        (float X, float Y, string Arrow, string Letter)[] keys =
        [
            (0, 1, "Up", "W"),
            (-1, 0, "Left", "A"),
            (0, 0, "Down", "S"),
            (1, 0, "Right", "D"),
        ];
        foreach (var (x, y, arrow, letter) in keys)
        {
            KeyCap(sheet, -3.1f + 0.56f * x, 0.56f * y - 0.28f, 0.52f, 0.52f).Icon(arrow, 0, 0.02f, 0.32f);
            KeyCap(sheet, -1.25f + 0.56f * x, 0.56f * y - 0.28f, 0.52f, 0.52f)
                .Value(letter, 0, 0.03f, Look.Caption, letter);
        }
    }

    private static void OneAction(SceneObject shade, string key, float keyWidth, string mouse, string pad) =>
        KeyCap(ControlsSheet(shade, mouse, pad), -2.2f, 0, keyWidth, 0.7f)
            .Label(key, 0, 0.03f, Look.Caption.Sized(0.32f));

    /// <summary>A sheet with the mouse's and the controller's way on its right, and room for keys on its left.</summary>
    private static SceneObject ControlsSheet(SceneObject shade, string mouse, string pad)
    {
        var point = OnThePoint(shade);
        Dim(point, Rect.Around(default, new(200)));
        var sheet = point.Surface("Controls", Skins.Panel, 0, -0.15f, 8.8f, 2, Palette.Paper);
        foreach (var (icon, key, y) in new[] { ("Touch", mouse, 0.36f), ("Controller", pad, -0.36f) })
        {
            sheet.Surface("Disc", Skins.Disc, 0.45f, y, 0.6f, 0.6f, Palette.Teal).Icon(icon, 0, 0, 0.42f);
            sheet.Label(key, 0.9f, y, Look.Body.Left.Within(3.2f, 0.68f));
        }
        return sheet;
    }

    private static SceneObject KeyCap(SceneObject sheet, float x, float y, float width, float height) =>
        sheet.Surface("Key", Skins.Button, x, y, width, height, Color.Rgb(0x4a4352));
}
