/*
 * Draws the frames of the camp's workers and soldier. Pictures runs Frame for the four steps, and
 * Frame names the results and calls Worker or Soldier. Both put the legs down with Stride, then
 * paint the upper body from back to front in a frame that Bob lifts. A step of null means that the
 * figure isn't walking, and Stride, Bob and Swing each give it a resting pose. Working frames take
 * their motion from the angles in Trades instead.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The beaver workers and the dog on sentry duty. They face left and have their pivot between their feet.</summary>
internal sealed class FigurePainter : IPainter
{
    /// <summary>
    /// The swing arrays in Trades hold this many angles, and Stride, Bob and Swing are written for
    /// steps 0 to 3, so a new count means changing them too.
    /// </summary>
    private const int Frames = 4;
    private static readonly SKColor Beaver = Rgb(0xa9703f);
    private static readonly SKColor Tail = Rgb(0x74513b);
    private static readonly SKColor Hound = Rgb(0xe0b070);
    private static readonly SKColor Khaki = Rgb(0x7c8745);

    // The tool's grip turns about the shoulder; a stroke winds up behind the helmet and lands before the feet.
    private static readonly SKPoint Shoulder = new(-3, 11);

    /// <summary>
    /// Swing holds one angle a frame, in degrees from upright: positive leans the tool to the left,
    /// where the figure faces, and negative takes it behind the head.
    /// </summary>
    private static readonly (string Name, SKColor Overalls, float[] Swing, Action<SKCanvas> Tool)[] Trades =
    [
        ("Hammer", Navy.Light(0.1f), [40, -42, 55, 86], Hammer),
        ("Shovel", Teal, [100, 110, 90, 60], Shovel),
        ("Axe", Red, [40, -44, 58, 92], Axe),
    ];

    /// <summary>
    /// Yields 29 pictures: seven for each of the four frames, and the standing soldier once.
    /// </summary>
    public IEnumerable<(string Name, Picture Picture)> Pictures() => Enumerable.Range(0, Frames).SelectMany(Frame);

    private static IEnumerable<(string, Picture)> Frame(int frame)
    {
        // The box reaches further to the left than to the right, since the tool lands on that
        // side.
        static Picture Figure(Action<SKCanvas> paint) => Around(-48, -6, 30, 66, paint);
        foreach (var (name, overalls, swing, tool) in Trades)
        {
            yield return (
                $"Camp/Worker/{name}Work-{frame + 1}",
                Figure(c => Worker(c, overalls, tool, swing[frame], null))
            );
            // A walking worker carries the tool at a fixed 62 degrees, so that only the legs, the
            // far arm and the bob change.
            yield return ($"Camp/Worker/{name}Walk-{frame + 1}", Figure(c => Worker(c, overalls, tool, 62, frame)));
        }
        yield return ($"Camp/Soldier/Walk-{frame + 1}", Around(-24, -4, 24, 66, c => Soldier(c, frame)));
        // The standing pose has a single picture, so just the first frame yields it; otherwise its
        // name would come up four times.
        if (frame == 0)
            yield return ("Camp/Soldier/Stand", Around(-24, -4, 24, 66, c => Soldier(c, null)));
    }

    private static void Worker(SKCanvas c, SKColor overalls, Action<SKCanvas> tool, float swing, int? step)
    {
        bool walking = step is not null;
        // Working, both paws hold the haft; walking, the far arm swings free.
        var grip = Turned(new(-6, 15), swing);
        // The legs are drawn outside the frame below, so the feet stay on the ground while the
        // body bobs and leans.
        Stride(c, overalls.Dark(0.2f), Gloom, step, far: true);
        Stride(c, overalls.Dark(0.05f), Gloom, step, far: false);
        c.At(
            0,
            10 + Bob(step),
            () =>
            {
                PaddleTail(c);
                // Forward is towards smaller x: the free paw is at 3 on step 0, at 13 on step 2
                // and at 8 between them. At work it goes to the grip, so that it follows the haft.
                var farPaw = walking ? new SKPoint(8 - Swing(step) * 5, 5) : grip;
                c.Rod($"M4 16L{farPaw.X} {farPaw.Y}", Beaver.Dark(0.3f), 3.6f);
                c.Disc(farPaw.X, farPaw.Y, 2.6f, Beaver.Dark(0.2f), 1.4f);
                // Wound up, the tool and its paw pass behind the head and leave the face clear.
                bool raised = swing < 20;
                // Among the angles in use, just the wind-ups of -42 and -44 fall below 20. The arm
                // is painted once, either here or after the hat.
                if (raised)
                    c.At(Shoulder.X, Shoulder.Y, () => Arm(c, tool), degrees: swing);
                Overalls(c, overalls);
                Head(c);
                HardHat(c);
                if (!raised)
                    c.At(Shoulder.X, Shoulder.Y, () => Arm(c, tool), degrees: swing);
            },
            degrees: walking ? 0 : swing / 12 - 3
        );
    }

    /// <summary>Where a point of the tool's frame lands once the arm has turned.</summary>
    private static SKPoint Turned(SKPoint point, float degrees)
    {
        // This must be the same turn that Worker gives the arm, or the far paw leaves the haft.
        // For (-6, 15) at 90 degrees, x is -3 - 15 = -18 and y is 11 - 6 = 5.
        float radians = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(radians);
        return new(Shoulder.X + point.X * cos - point.Y * sin, Shoulder.Y + point.X * sin + point.Y * cos);
    }

    private static void PaddleTail(SKCanvas c) =>
        c.At(
            8,
            2,
            () =>
            {
                const string paddle = "M-2 2C3 5 12 5 15 2C17 0 16-4 13-5C8-6 2-4-2-2Z";
                c.Solid(
                    paddle,
                    Tail,
                    () =>
                    {
                        // Lays six crosses over the tail, from x -4 to 22 and past its outline, so
                        // that the pattern leaves no bare edge.
                        for (int x = -4; x <= 16; x += 4)
                            c.Line($"M{x} -8L{x + 6} 8M{x} 8L{x + 6} -8", Tail.Dark(0.3f), 0.8f);
                    },
                    ink: 2
                );
            },
            degrees: -12
        );

    private static void Overalls(SKCanvas c, SKColor cloth)
    {
        const string body = "M-9 5C-11 12-10 18-6 20H6C10 18 11 11 9 4C7-1-7-1-9 5Z";
        c.Solid(body, Beaver, ink: 2);
        // The cloth is cut straight and wider than the body; clipping it to the body's outline
        // gives it the right curve.
        c.Within(
            body,
            () =>
            {
                c.Oval(-3, 11, 5.5f, 7, Beaver.Light(0.45f));
                c.Solid("M-12-2H12V9H5V15H-8V9H-12Z", cloth, ink: 1.4f);
                c.Line("M-7 15L-5 21M4 15L6 21", cloth.Dark(0.2f), 2.2f);
                c.Box(-5, 5, 6, 5, cloth.Dark(0.15f), 1, 1);
            }
        );
        c.Disc(-6, 14, 1.3f, Brass, 0.8f);
        c.Disc(3, 14, 1.3f, Brass, 0.8f);
    }

    private static void Head(SKCanvas c)
    {
        // The ear goes before the skull, which covers its inner part.
        c.Disc(6, 32, 3.2f, Beaver.Dark(0.2f), 1.6f);
        c.Solid(Round(-1, 26, 10.5f, 9.5f), Beaver, ink: 2);
        c.Oval(-10.5f, 22, 6, 4.2f, Beaver.Light(0.6f), 1.4f);
        c.Oval(-15, 24.5f, 2.6f, 2.1f, Ink);
        c.Disc(-15.6f, 25.4f, 0.7f, Cream.Faded(0.8f));
        c.Box(-13.2f, 15.6f, 4.6f, 4.6f, Cream, 1, 1.1f);
        c.Line("M-10.9 16.4V19.8", Ink, 0.7f);
        c.Oval(-3.6f, 26, 1.7f, 2, Ink);
        c.Disc(-4.1f, 26.8f, 0.6f, Cream);
        c.Disc(-3, 21.5f, 1.8f, Red.Light(0.3f).Faded(0.45f));
    }

    private static void HardHat(SKCanvas c)
    {
        c.Solid(Arch(0, 31, 21, 11, 10), Gold, ink: 2);
        c.Line("M-7 34.5Q-6 39-1 40.5", Cream.Faded(0.7f), 1.6f);
        c.Line("M0 31.5V41.5", Gold.Dark(0.2f), 1.4f);
        // The brim comes last to cover the shell's lower edge. It runs from -17 to 11, so it juts
        // 6.5 out in front and 0.5 behind.
        c.Box(-17, 29.2f, 28, 3.2f, Gold.Dark(0.08f), 1.6f, 1.5f);
    }

    private static void Soldier(SKCanvas c, int? step)
    {
        // The two arms use this with opposite signs: at step 0 the far paw is at x 0 and the near
        // one at -1, at step 2 they are at 10 and -11.
        float swing = Swing(step);
        Stride(c, Khaki.Dark(0.25f), Wood.Dark(0.45f), step, far: true, Sand.Dark(0.3f));
        Stride(c, Khaki.Dark(0.1f), Wood.Dark(0.45f), step, far: false, Sand.Dark(0.12f));
        c.At(
            0,
            10 + Bob(step),
            () =>
            {
                // The rifle hangs muzzle up from the far shoulder, stock at the hip.
                c.Rod("M10 6L14 40", Wood, 2.6f);
                c.Rod("M13.2 32L15.2 48", Steel, 1.3f);
                c.Line("M9.8 9L13.8 30", Ink, 0.8f);
                // The pack follows the rifle and precedes the tunic, so it lies between the two.
                c.Solid("M5 20Q14 21 14 17V8Q14 5 11 5H5Z", Sand.Dark(0.2f), ink: 1.6f);
                c.Shape("M5 20Q14 21 14 17V14H5Z", Sand.Dark(0.32f), 1.2f);
                c.Line("M13 25L8 3", Wood.Dark(0.2f), 1.2f);
                c.Rod($"M3 16L{5 - swing * 5} 4", Khaki.Dark(0.25f), 3.4f);
                c.Disc(5 - swing * 5, 3.5f, 2.3f, Hound.Dark(0.15f), 1.3f);
                const string tunic = "M-9 0C-10 7-10 14-7 20H7C10 14 10 7 9 0Z";
                c.Solid(
                    tunic,
                    Khaki,
                    () =>
                    {
                        c.Line("M-1 20V0", Khaki.Dark(0.2f), 1);
                        c.Box(-8, 9, 5, 4, Khaki.Dark(0.12f), 0.8f, 0.9f);
                        c.Box(3, 9, 5, 4, Khaki.Dark(0.12f), 0.8f, 0.9f);
                    },
                    ink: 2
                );
                c.Box(-10, 3, 20, 3.6f, Wood.Dark(0.15f), 1, 1.2f);
                c.Box(-3.4f, 2.6f, 4.4f, 4.4f, Brass, 0.8f, 1);
                c.Line("M-7 20L7 4", Wood.Dark(0.2f), 1.4f);
                c.Shape("M-6 20Q0 22.4 6 20L5 17.6Q0 19-5 17.6Z", Khaki.Dark(0.15f), 1.1f);
                HoundHead(c);
                Helmet(c);
                // The near arm is last, in front of tunic, belt and strap.
                c.Rod($"M-4 16L{-6 + swing * 5} 5", Khaki.Light(0.1f), 3.6f);
                c.Disc(-6 + swing * 5, 4.5f, 2.5f, Hound, 1.3f);
            }
        );
    }

    private static void HoundHead(SKCanvas c)
    {
        c.Solid(Round(-1, 27, 9.5f, 8.5f), Hound, ink: 2);
        c.Solid("M-10 21.5Q-17 22-17.5 25.6Q-17 29-11 29.2Z", Hound.Light(0.35f), ink: 1.6f);
        c.Oval(-17, 27.2f, 2.2f, 1.8f, Ink);
        c.Disc(-17.5f, 27.9f, 0.6f, Cream.Faded(0.8f));
        c.Line("M-16.5 23.4Q-14 22.4-11.8 23.6", Ink, 0.9f);
        c.Oval(-5, 27.4f, 1.6f, 1.9f, Ink);
        c.Disc(-5.4f, 28.1f, 0.6f, Cream);
        // The long ear falls behind the cheek.
        c.Solid("M2 32C7 32 9 26 8 19C7.5 16 4.5 16 4 19C3.5 23 1 26 2 32Z", Wood.Light(0.15f), ink: 1.6f);
        c.Line("M-5 20Q-1 19 2 21", Hound.Dark(0.3f), 0.9f);
    }

    private static void Helmet(SKCanvas c)
    {
        // The chin strap is painted before the shell, which hides its upper end.
        c.Line("M5 31.5Q5 24 1 21.6", Wood.Dark(0.35f), 1);
        c.Solid(Arch(-1, 31, 17, 8, 7.5f), Khaki.Light(0.08f), ink: 2);
        c.Shape("M-15 30.6Q-1 28.4 13 30.6Q13 33-1 32.6Q-15 33-15 30.6Z", Khaki.Dark(0.08f), 1.6f);
        c.Line("M-6 33.8Q-5 37.2-1 38.2", Cream.Faded(0.6f), 1.4f);
    }

    /// <summary>
    /// Lifts the body on steps 1 and 3, when one foot passes the other. A null step makes the
    /// comparison false and gives 0.
    /// </summary>
    private static float Bob(int? step) => step % 2 == 1 ? 1.6f : 0;

    /// <summary>How far the far arm swings forward, from -1 to 1, against the far leg; the near arm goes the other way.</summary>
    private static float Swing(int? step) =>
        step switch
        {
            0 => 1,
            2 => -1,
            _ => 0,
        };

    /// <summary>One leg and its boot; the far one is drawn first and darker.</summary>
    private static void Stride(SKCanvas c, SKColor trousers, SKColor boot, int? step, bool far, SKColor? puttees = null)
    {
        (float X, float Lift)[] feet = step switch
        {
            0 => [(7, 0), (-7, 0)],
            1 => [(2, 3), (-1, 0)],
            2 => [(-7, 0), (7, 0)],
            3 => [(-1, 0), (2, 3)],
            _ => [(4, 0), (-4, 0)],
        };
        // The pairs hold the far foot first. At step 0 it is 7 behind and the near foot 7 ahead;
        // at step 1 it passes with a lift of 3.
        var (x, lift) = feet[far ? 0 : 1];
        var shade = far ? boot.Dark(0.2f) : boot;
        float hip = far ? 3 : -3;
        // The leg ends 4.5 above the sole, so the boot, 4.6 high and painted later, covers its
        // end.
        c.Rod($"M{hip} 13L{x} {4.5f + lift}", trousers, 3.8f);
        if (puttees is { } wrap)
        {
            // Cloth wound from the boot to below the knee, each turn a slanting line.
            var (kneeX, kneeY) = (x + (hip - x) * 0.45f, 4.5f + lift + (8.5f - lift) * 0.45f);
            // The wrap covers the lower 45 percent of the line from ankle to hip. For a near foot
            // at -7 with no lift, the knee comes to (-5.2, 8.325).
            c.Line($"M{kneeX} {kneeY}L{x} {4.5f + lift}", wrap, 3.8f);
            // Runs for 0.2, 0.5 and 0.8, which makes three turns between ankle and knee.
            for (float t = 0.2f; t < 0.9f; t += 0.3f)
            {
                var (u, v) = (x + (kneeX - x) * t, 4.5f + lift + (kneeY - 4.5f - lift) * t);
                c.Line($"M{u - 1.9f} {v - 0.8f}L{u + 1.9f} {v + 0.8f}", wrap.Dark(0.35f), 0.8f);
            }
        }
        // The boot reaches 6.5 to the left of the ankle and 3.5 to the right, so its toe points
        // the way the figure faces.
        c.Box(x - 6.5f, lift, 10, 4.6f, shade, 2.2f, 1.4f);
        c.Line($"M{x - 5} {lift + 3.4f}h4", Cream.Faded(0.35f), 0.9f);
    }

    /// <summary>
    /// Drawn upright with the shoulder as origin; the caller's turn does the swinging. The haft
    /// must stay on x -6, because Worker looks for the far paw's grip at (-6, 15).
    /// </summary>
    private static void Arm(SKCanvas c, Action<SKCanvas> tool)
    {
        c.Rod("M-6 0V28", Pine, 1.9f);
        c.Line("M-6.6 2V26", Pine.Light(0.4f), 0.6f);
        // The tool methods draw around the haft's end, which is their own origin.
        c.At(-6, 28, () => tool(c));
        c.Rod("M1-1L-5 8", Beaver, 3.6f);
        // The paw goes over the haft, so that it seems to close around it.
        c.Disc(-6, 9, 2.9f, Beaver.Light(0.2f), 1.4f);
    }

    private static void Hammer(SKCanvas c)
    {
        // The darker face is on the left because a quarter turn forward brings the left side down,
        // onto the work.
        c.Solid(Block(0, -4, 16, 8.5f), Steel, ink: Fine);
        c.Box(-8, -4, 2.6f, 8.5f, Steel.Dark(0.2f), 0.6f, 1);
        c.Line("M-5 2.6H6", Cream.Faded(0.55f), 1);
    }

    private static void Shovel(SKCanvas c)
    {
        // The socket below the blade reaches down to -8, so it overlaps the end of the haft.
        c.Solid("M-5-5V2Q-5 7 0 9Q5 7 5 2V-5Z", Steel.Light(), ink: Fine);
        c.Line("M-2-2V4", Cream.Faded(0.6f), 1);
        c.Box(-2.4f, -8, 4.8f, 4, Steel.Dark(0.25f), 1, 1);
    }

    private static void Axe(SKCanvas c)
    {
        // The cutting edge is on the left, the side that points down once the stroke lands.
        c.Solid("M3 3V-3L-8-8Q-12-1-8 6Z", Steel.Light(), ink: Fine);
        c.Line("M-9-4Q-10.6 0-9 4", Cream.Faded(0.8f), 1.2f);
        c.Box(1, -3, 3.4f, 6, Steel.Dark(0.2f), 0.8f, 1);
    }
}
