/*
 * Yields one picture for each pairing of a bird kind with a beat frame. The kind supplies colours
 * and a wing outline; the frame picks a number from Lift, which scales the wings vertically and
 * nudges the whole bird. Each picture holds a callback that paints from back to front: far wing,
 * tail, head details, body, near wing.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>The frames of one wing beat for each kind of bird, facing left.</summary>
internal sealed class BirdPainter : IPainter
{
    public const int Frames = 4;

    private const string Feathered = "M-6 0Q-9-10-2-15L14-20Q10-12 9-8T6 0Z";
    private const string Webbed = "M-5 0L-8-12 4-20Q5-14 13-13Q8-8 12-4Q7-4 6 0Z";

    /// <summary>
    /// Vertical scale of the wing in each frame, so it needs Frames entries. Canvas y grows
    /// downward and a negative value flips the wing below its root at y 0: the feathered tip at y
    /// -20 lands at -20, -9, 16 and 5.
    /// </summary>
    private static readonly float[] Lift = [1, 0.45f, -0.8f, -0.25f];

    private static readonly (string Name, uint Body, uint Wing, uint Beak, string WingShape)[] Kinds =
    [
        ("Crow", 0x464258, 0x5a5670, 0xd9a441, Feathered),
        ("Gull", 0xfdfaf0, 0xaebccb, 0xeea23c, Feathered),
        ("Dove", 0xb4b4c8, 0x8488a4, 0xe09a8a, Feathered),
        ("Bat", 0x2c2844, 0x3c3458, 0x2c2844, Webbed),
        ("Parrot", 0xd8584a, 0x48a8c0, 0xf0d070, Feathered),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        from kind in Kinds
        from frame in Enumerable.Range(0, Frames)
        select (
            $"Maps/Birds/{kind.Name}-{frame + 1}",
            new Picture(
                44,
                42,
                canvas =>
                {
                    void Wing(float x, SKColor color)
                    {
                        canvas.Save();
                        canvas.Translate(x, 0);
                        canvas.Scale(1, Lift[frame]);
                        canvas.Shape(kind.WingShape, color);
                        canvas.Restore();
                    }

                    var body = Rgb(kind.Body);
                    var wing = Rgb(kind.Wing);
                    // The outline also decides the tail, ears, eye and highlight, so another kind
                    // given Webbed would be drawn as a bat.
                    bool bat = kind.WingShape == Webbed;
                    // Puts the origin in the middle of the picture, then lets the body answer the
                    // wings: 1 lower when they are fully raised, 0.8 higher at their lowest.
                    canvas.Translate(22, 21 + Lift[frame]);
                    Wing(-4, wing.Mix(Ink, 0.3f));
                    // A fanned tail, then the body with its shaded belly, so the outline reads at a glance.
                    canvas.Shape(bat ? "M9-1L17-1 15 3 9 3Z" : "M9-2L21-5 20-1 22 2 18 4 9 3Z", body.Mix(Ink, 0.2f));
                    if (bat)
                        canvas.Shape("M-13-4L-12-9-9-5ZM-10-4L-8-9-6-4Z", body);
                    else
                        canvas.Shape("M-15-3L-21 0-15 1Z", Rgb(kind.Beak));
                    canvas.Shape("M-16-1Q-14-7-8-3Q2-4 10-1L12 3Q-2 8-10 2Q-15 3-16-1Z", body);
                    canvas.Shape("M-14 1Q-6 5 11 1.5L12 3Q-2 8-10 2Q-13 2.5-14 1Z", body.Mix(Ink, 0.18f));
                    canvas.Line("M-13-3.5Q-10-6-6-4", body.Mix(SKColors.White, 0.35f), 1.2f);
                    canvas.Disc(-11.5f, -2.2f, 1.3f, bat ? Rgb(0xffd37a) : Ink);
                    Wing(0, wing);
                    canvas.Save();
                    canvas.Scale(1, Lift[frame]);
                    canvas.Line(bat ? "M-4-11L3-19" : "M-5-2Q-7-10-1-14L12-19", wing.Mix(SKColors.White, 0.3f), 1.4f);
                    canvas.Restore();
                }
            )
        );
}
