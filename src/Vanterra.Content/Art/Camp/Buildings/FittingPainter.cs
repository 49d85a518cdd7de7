/*
 * Draws the flag, windsock, pulley and cog that building painters place by name, and the barrel
 * that a painter can ask for at its own size. The name arrays are what painters hand to a fitting,
 * and Pictures yields the drawings under those same names. Flag and windsock come in four frames:
 * Cloth cuts an outline from two edge functions, Ripple bends it for the frame, and Folds finds
 * the stretches to shade. Both depend on the same wave, so outline and shading move together.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>The moving parts that several levels or types share.</summary>
internal sealed class FittingPainter : IPainter
{
    public static readonly string[] Flag = Frames("Flag");
    public static readonly string[] Windsock = Frames("Windsock");
    public static readonly string[] Pulley = ["Camp/Pulley"];
    public static readonly string[] Cog = ["Camp/Cog"];

    /// <summary>
    /// The frame passed to the painters is the index from 0, one less than the number in the name.
    /// The bounds leave room for the ripple and the ink.
    /// </summary>
    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        [
            .. Flag.Select((name, frame) => (name, Around(-2, -22, 32, 6, c => PaintFlag(c, frame)))),
            .. Windsock.Select((name, frame) => (name, Around(-2, -18, 30, 4, c => PaintWindsock(c, frame)))),
            (Pulley[0], Around(-17, -17, 17, 17, c => c.Wheel(0, 0, 14, Red))),
            (Cog[0], Around(-17, -17, 17, 17, PaintCog)),
        ];

    /// <summary>
    /// A barrel along the x axis from its trunnion: a hooped iron tube with a swelling muzzle at first, then steel
    /// over a recoil cylinder, and at the top a blued barrel with a slotted brake.
    /// </summary>
    public static Picture Barrel(float length, float bore, int grade) =>
        Around(
            -16,
            -bore - 2,
            length + 3,
            bore + 2,
            c =>
            {
                var metal =
                    grade < 3 ? Iron
                    : grade < 7 ? Steel
                    : Navy.Light(0.15f);
                var band = grade < 4 ? metal.Dark() : Brass;
                float breech = 13 + length * 0.4f;
                // From grade 6 the tube stops 9 short and the brake fills the rest, so the barrel
                // still ends at the given length and a shoot point set there stays right.
                float muzzle = grade >= 6 ? length - 9 : length;
                if (grade >= 3)
                {
                    c.Solid($"M-6 {-bore * 0.2f}H{length * 0.55f}V{-bore * 0.72f}H-6Z", metal.Dark(0.3f), ink: Fine);
                    c.Line($"M-2 {-bore * 0.46f}H{length * 0.5f}", metal.Dark(0.5f), 0.9f);
                }
                c.Solid(
                    $"M-4 {-bore * 0.46f}L{muzzle - 6} {-bore * 0.36f}Q{muzzle - 2} {-bore * 0.36f} {muzzle} {-bore * 0.48f}"
                        + $"V{bore * 0.48f}Q{muzzle - 2} {bore * 0.36f} {muzzle - 6} {bore * 0.36f}L-4 {bore * 0.46f}Z",
                    metal,
                    ink: 2.2f
                );
                c.Line($"M{breech} {bore * 0.22f}L{muzzle - 5} {bore * 0.17f}", metal.Light(0.45f), 1.4f);
                // The breech, rounded at the back, with a knob to lift it by on the old guns.
                if (grade < 3)
                    c.Disc(-12, 0, 2.6f, metal.Dark(0.1f), Fine);
                // Painted after the tube so that it covers the tube's rear end.
                c.Solid(
                    $"M{breech - 13} {-bore * 0.66f}H-8Q-13 {-bore * 0.66f} -13 0Q-13 {bore * 0.66f} -8 {bore * 0.66f}H{breech - 13}Z",
                    metal,
                    ink: 2.2f
                );
                c.Line($"M-9 {bore * 0.36f}H{breech - 16}", metal.Light(0.45f), 2);
                for (int rivet = 1; rivet <= 2; rivet++)
                    c.Disc(breech - 13 - rivet * 5, -bore * 0.4f, 1.1f, metal.Dark(0.4f));
                int hoops = 1 + grade / 3;
                for (int hoop = 0; hoop < hoops; hoop++)
                {
                    // Puts the hoops in the middle of equal shares of the tube between breech and
                    // muzzle: one at grade 1, two at 3 and 4, three at 6 and 7.
                    float x = breech - 8 + (muzzle - breech) * (hoop + 0.5f) / hoops;
                    c.Box(x - 1.8f, -bore * 0.56f, 3.6f, bore * 1.12f, band, 1, Fine);
                }
                c.Box(muzzle - 4, -bore * 0.56f, 4, bore * 1.12f, band, 1.6f, 1.8f);
                if (grade >= 6)
                {
                    c.Solid(Block(muzzle + 4.5f, -bore * 0.56f, 9, bore * 1.12f), metal.Dark(0.15f), ink: 2);
                    c.Line($"M{muzzle + 2.5f} {-bore * 0.3f}v{bore * 0.6f}m4 0v{-bore * 0.6f}", Ink, 1.5f);
                }
                // The trunnion sits on the origin, the point about which the barrel turns, and
                // goes on last to lie over the breech.
                c.Disc(0, 0, bore * 0.2f + 1.2f, Brass, Fine);
                c.Disc(0, 0, 1, Ink);
            }
        );

    private static string[] Frames(string name) => [.. Enumerable.Range(1, 4).Select(frame => $"Camp/{name}-{frame}")];

    /// <summary>
    /// A sine wave that moves a quarter turn per frame towards larger x, so a fifth frame would
    /// equal the first and the loop has no jump. The factor x / 11 holds the cloth still at the
    /// mast and lets it swing by up to about 2.6 at x 29.
    /// </summary>
    private static float Ripple(float x, int frame) => MathF.Sin(x / 5 - frame * MathF.PI / 2) * x / 11;

    /// <summary>
    /// Builds a closed path: the upper edge from left to right, then the lower edge back, with a
    /// point at each whole x from `from` to `to` inclusive. Both edges get the same ripple, so the
    /// cloth keeps its height while it waves, and patches cut with the same edge functions line up
    /// with it.
    /// </summary>
    private static string Cloth(int from, int to, int frame, Func<float, float> top, Func<float, float> bottom)
    {
        var columns = Enumerable.Range(from, to - from + 1).ToList();
        var upper = columns.Select(x => $"{x} {top(x) + Ripple(x, frame):F2}");
        var lower = columns.Select(x => $"{x} {bottom(x) + Ripple(x, frame):F2}").Reverse();
        return $"M{string.Join('L', upper.Concat(lower))}Z";
    }

    /// <summary>The stretches of cloth that turn away from the light as a ripple runs along it.</summary>
    private static IEnumerable<(int From, int To)> Folds(int from, int to, int frame)
    {
        int? start = null;
        // Runs one step past the end, where `away` is false, to close a fold that reaches the
        // edge. On the flag, frame 0 gives (9, 22) and frame 1 gives (17, 29), the latter closed
        // by that extra step.
        for (int x = from; x <= to + 1; x++)
        {
            bool away = x <= to && MathF.Cos(x / 5f - frame * MathF.PI / 2) < -0.2f;
            if (away && start is null)
                start = x;
            else if (!away && start is { } begun)
            {
                // A fold of a single column would have no area, so it is dropped.
                if (x - 1 > begun)
                    yield return (begun, x - 1);
                start = null;
            }
        }
    }

    private static void PaintFlag(SKCanvas c, int frame)
    {
        Func<float, float> top = x => -x * 0.2f,
            bottom = x => x * 0.24f - 16;
        // Kept for the end: the outline is inked over the patches and shades, which would
        // otherwise cover its inner half.
        string cloth = Cloth(1, 29, frame, top, bottom);
        c.Shape(cloth, Red);
        // A cream wing across the fly, on the gold of the hoist.
        c.Shape(
            Cloth(
                13,
                29,
                frame,
                x => top(x) + (bottom(x) - top(x)) * 0.38f,
                x => top(x) + (bottom(x) - top(x)) * 0.62f
            ),
            Cream
        );
        c.Shape(Cloth(1, 8, frame, top, bottom), Gold);
        foreach (var (from, to) in Folds(1, 29, frame))
            c.Shape(Cloth(from, to, frame, top, bottom), Ink.Faded(0.2f));
        c.Line(
            $"M2 {bottom(2) + Ripple(2, frame) + 1.2f:F2}L9 {bottom(9) + Ripple(9, frame) + 1.2f:F2}",
            Cream.Faded(0.6f),
            1
        );
        c.Line(cloth, Ink, Fine);
    }

    private static void PaintWindsock(SKCanvas c, int frame)
    {
        // The edges close in from about 11.8 apart at the mouth to 5.8 at the tail, which gives
        // the sock its taper.
        Func<float, float> top = x => -x * 0.26f,
            bottom = x => -12 - x * 0.02f;
        string Stretch(int from, int to) => Cloth(from, to, frame, top, bottom);
        string Belly(int from, int to) => Cloth(from, to, frame, top, x => top(x) + (bottom(x) - top(x)) * 0.4f);
        c.Shape(Stretch(1, 26), Red);
        c.Shape(Stretch(6, 11) + Stretch(16, 21), Cream);
        // The underside is in its own shadow, and the folds turn away as the wind runs down the sock.
        c.Shape(Belly(1, 26), Ink.Faded(0.18f));
        foreach (var (from, to) in Folds(3, 26, frame))
            c.Shape(Stretch(from, to), Ink.Faded(0.14f));
        c.Line(
            $"M3 {bottom(3) + Ripple(3, frame) + 1.3f:F2}L24 {bottom(24) + Ripple(24, frame) + 1.3f:F2}",
            Cream.Faded(0.55f),
            1
        );
        c.Line(Stretch(1, 26), Ink, Fine);
        // The hoop that holds its mouth open.
        c.Line($"M1.5 {top(1) + Ripple(1, frame):F2}L1.5 {bottom(1) + Ripple(1, frame):F2}", Iron, 2.6f);
        c.Line($"M1.5 {top(1) + Ripple(1, frame) - 0.5f:F2}L1.5 {bottom(1) + Ripple(1, frame) + 0.5f:F2}", Ink, 0.8f);
    }

    private static void PaintCog(SKCanvas c)
    {
        // Eight teeth at steps of 45 degrees. They start at radius 8, inside the disc of radius 10
        // painted next, so their roots are hidden.
        for (int tooth = 0; tooth < 8; tooth++)
            c.At(0, 0, () => c.Shape(Taper(0, 8, 7, 4.5f, 6), Brass, Fine), degrees: tooth * 45);
        c.Disc(0, 0, 10, Brass);
        c.Line(Round(0, 0, 7, 7), Brass.Dark(), 1.5f);
        c.Disc(0, 0, 3.5f, Iron, Fine);
    }
}
