/*
 * Builds the named pictures of the cat, the dog and the fox: 16 stills and 20 loop pictures for
 * each, yielded lazily. A Picture holds its size and a paint callback, so drawing happens when
 * that callback runs, with a new Pen each time. Figure, Face and Framed set up the canvas and let
 * PilotPoses or PilotHead draw the pilot; Greyed wraps a finished picture.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>Every picture of the player's three pilots.</summary>
public sealed class PilotPainter : IPainter
{
    private const int Frames = 4;
    private const float Ground = 10;

    private static readonly Expression Proud = new(Eyes.Open, Mouth.Grin);

    /// <summary>
    /// Ordered from worst to best: index 0, with Wear 3, becomes the Game picture numbered 1, and
    /// index 3 the one numbered 4. Reordering the entries would change which name gets which face.
    /// </summary>
    private static readonly Expression[] FacesByHealth =
    [
        new(Eyes.Dizzy, Mouth.Pant, 24, 3),
        new(Eyes.Open, Mouth.Frown, 18, 2),
        new(Eyes.Heavy, Mouth.Grit, -18, 1),
        new(Eyes.Open, Mouth.Smile, -4),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        new Pilot[] { new Cat(), new Dog(), new Fox() }.SelectMany(pilot => Stills(pilot).Concat(Loops(pilot)));

    private static IEnumerable<(string, Picture)> Stills(Pilot pilot)
    {
        string name = pilot.Name;
        foreach (var (suffix, blink) in new[] { ("", false), ("-Blink", true) })
        {
            yield return (
                name + suffix,
                Figure(280, 370, pen => new PilotPoses(pen, pilot, blink).Stand(chosen: false))
            );
            yield return (
                $"SelectPilot{name}{suffix}",
                Figure(280, 370, pen => new PilotPoses(pen, pilot, blink).Stand(chosen: true))
            );
            foreach (var (index, face) in FacesByHealth.Index())
                yield return ($"Game-{name}{index + 1}{suffix}", Face(pilot, face.Blinking(blink)));
        }
        yield return (
            $"SelectPilot{name}Grey",
            Greyed(Figure(280, 370, pen => new PilotPoses(pen, pilot).Stand(chosen: false)))
        );
        yield return (
            $"{name}Card",
            Framed(pilot, 200, 230, "M20 2H180Q198 2 198 20V210Q198 228 180 228H20Q2 228 2 210V20Q2 2 20 2Z", Proud)
        );
        string round = Pen.Oval(100, 100, 98, 98);
        yield return ($"WinLoseOverlay-Win-{name}", Framed(pilot, 200, 200, round, Proud with { Eyes = Eyes.Happy }));
        // The with expression copies the pilot as its own species, so only the backdrop changes.
        yield return (
            $"WinLoseOverlay-Lose-{name}",
            Framed(pilot with { Backdrop = Rgb(0x7d8496) }, 200, 200, round, new(Eyes.Heavy, Mouth.Frown, 20, 2))
        );
    }

    private static IEnumerable<(string, Picture)> Loops(Pilot pilot)
    {
        (string Name, float Height, Action<PilotPoses, int> Pose)[] loops =
        [
            ("Win", 400, (poses, frame) => poses.Win(frame)),
            ("Lose", 370, (poses, frame) => poses.Lose(frame)),
            ("Pause", 370, (poses, frame) => poses.Pause(frame)),
            ("Repair", 370, (poses, frame) => poses.Repair(frame)),
        ];
        // Win is higher because its upper spark reaches about 374 units above the ground, while a
        // height of 370 leaves only 360.
        foreach (var (name, height, pose) in loops)
        {
            // Painting is deferred, so the callback must capture this function's own parameter;
            // the for loop's variable is shared by its iterations and may have moved on by then.
            Picture Frame(int frame, bool blink) => Figure(340, height, pen => pose(new(pen, pilot, blink), frame));
            for (int frame = 0; frame < Frames; frame++)
                yield return ($"{name}/{pilot.Name}-{frame + 1}", Frame(frame, blink: false));
            yield return ($"{name}/{pilot.Name}-Blink", Frame(1, blink: true));
        }
    }

    /// <summary>
    /// Puts the origin on the ground, 10 units above the bottom edge, and the pivot at that height
    /// as a fraction from the bottom: 10 / 370 is about 0.027.
    /// </summary>
    private static Picture Figure(float width, float height, Action<Pen> paint) =>
        new(width, height, canvas => canvas.At(width / 2, height - Ground, () => paint(new(canvas))))
        {
            Pivot = new(0.5f, Ground / height),
        };

    private static Picture Face(Pilot pilot, Expression face) =>
        new(
            124,
            120,
            canvas =>
                canvas.At(
                    62,
                    68,
                    () =>
                    {
                        // Scaled on the canvas too, so that the line thins a little with so small a face.
                        var pen = new Pen(canvas);
                        // Pen.At alone would keep the line at 3; the outer 0.7 brings it to 2.1.
                        // Together the scales make 0.595, so a head 170 wide takes about 101 of
                        // the 124.
                        pen.At(
                            0,
                            0,
                            () =>
                            {
                                pen.Solid("M-46 44H46Q52 80 0 82Q-52 80-46 44Z", pilot.Scarf, 4);
                                PilotHead.Paint(pen, pilot, face);
                            },
                            scale: 0.85f
                        );
                    },
                    0.7f
                )
        );

    private static Picture Framed(Pilot pilot, float width, float height, string frame, Expression face) =>
        new(
            width,
            height,
            canvas =>
            {
                var pen = new Pen(canvas);
                pen.Solid(
                    frame,
                    pilot.Backdrop,
                    0,
                    () =>
                    {
                        // Twelve rays 30 degrees apart go once round. Their length of 170 exceeds
                        // the 152 from the card's middle to its corner, so they end outside the
                        // frame, where the clip trims them.
                        for (int ray = 0; ray < 12; ray++)
                            pen.At(
                                width / 2,
                                height / 2,
                                () => pen.Flat("M0 0L-22-170H22Z", Cream.Faded(0.25f)),
                                30 * ray
                            );
                        pen.At(
                            width / 2,
                            height / 2 + 2,
                            () => new PilotPoses(pen, pilot).Bust(face),
                            scale: height / 275
                        );
                        // Both strokes are centred on the outline and clipped to its inside, so
                        // half of each shows: 9.5 dark units, then 7 pale ones over them, leaving
                        // a dark inner rim of 2.5. They follow the bust so as to cover its edges.
                        pen.Line(frame, Ink, 19);
                        pen.Line(frame, Paper, 14);
                    }
                );
            }
        );

    private static Picture Greyed(Picture picture) =>
        picture with
        {
            Paint = canvas =>
            {
                using var filter = SKColorFilter.CreateHighContrast(
                    grayscale: true,
                    SKHighContrastConfigInvertStyle.NoInvert,
                    contrast: -0.02f
                );
                using var paint = new SKPaint { ColorFilter = filter };
                // What is drawn until Restore collects in a layer, and the filter acts on the
                // whole as the layer is merged, so filter and paint must live until then.
                canvas.SaveLayer(paint);
                picture.Paint(canvas);
                canvas.Restore();
            },
        };
}
