/*
 * Draws the loose objects of the pilots' scenes through the Pen it is handed, and keeps no state
 * but two colours. PilotPoses moves the origin to a paw, the ground or a point in the air before
 * it calls, so coordinates here are relative to that point. Within an object, later shapes hide
 * the joints of earlier ones.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>What the pilots hold and have around them, each about the point where it is gripped or stands.</summary>
internal static class Props
{
    private static readonly SKColor Steel = Rgb(0xc9ccd2);
    private static readonly SKColor Timber = Rgb(0xc08a50);

    public static void Cup(Pen pen)
    {
        pen.Pair(() => pen.Limb("M22-70H38Q40-44 14-40", Brass, 5));
        pen.Limb("M0-30V-12", Brass, 9);
        pen.Solid("M-18-12H18L22 0H-22Z", Wood, 3);
        pen.Solid(
            "M-27-80H27Q30-30 0-26Q-30-30-27-80Z",
            Rgb(0xf5c445),
            8,
            () => pen.Line("M-17-70Q-17-50-10-42", Cream, 4)
        );
    }

    public static void Mug(Pen pen, float sway)
    {
        // Only the steam turns with sway; the caller tilts the mug itself.
        pen.At(18, -36, () => pen.Line("M-6 0Q-14-10-6-20T-6-40M8-2Q2-10 8-18T8-32", Cream.Faded(0.85f), 5), sway);
        pen.Solid("M0-28H38V4Q38 12 30 12H8Q0 12 0 4Z", Cream, 4, () => pen.Line("M0-14H38", Red, 7));
        pen.Inked(Pen.Oval(19, -28, 19, 4), Wood);
    }

    public static void Hammer(Pen pen)
    {
        // The grip is at 0 and the head points up, so near 90 degrees the hammer lies to the
        // right.
        pen.Limb("M0 16V-56", Timber, 8);
        pen.Solid("M-22-72H24V-48H-22L-28-60Z", Steel, 5);
    }

    public static void Engine(Pen pen)
    {
        pen.Solid("M-42-46H42V0H-42Z", Timber, 5, () => pen.Line("M-32-46V0M32-46V0M-32-4L32-42", 0.7f));
        // The cylinders stand 360 / 7, about 51.4, degrees apart. They start 16 units from the
        // middle, beneath the crankcase of radius 22 that is drawn after them.
        for (int cylinder = 0; cylinder < 7; cylinder++)
            pen.At(
                0,
                -84,
                () =>
                    pen.Solid("M-8-16L-10-40H10L8-16Z", Rgb(0x7c8492), 2, () => pen.Line("M-10-34H10M-10-28H10", 0.5f)),
                cylinder * 360f / 7
            );
        pen.Solid(Pen.Oval(0, -84, 22, 22), Steel, 4);
        pen.Ball(0, -84, 8, Brass);
    }

    public static void SnappedPropeller(Pen pen)
    {
        pen.Solid("M-5-40Q-20-16-9 36Q0 48 9 36Q20-16 5-40Z", Timber, 4, () => pen.Line("M-16 28H16", Red, 7));
        pen.Solid("M-5-40Q-14-60-14-84L-6-78 0-88 5-79 14-86Q14-60 5-40Z", Timber, 4);
        pen.At(
            12,
            -86,
            () =>
                pen.Solid(
                    "M0 0L-8 6-13-3-19 5-26-1Q-25-30-18-44Q-12-50-6-44Q0-30 0 0Z",
                    Timber,
                    3,
                    () => pen.Line("M-30-34H4", Red, 7)
                ),
            112
        );
        // The hub comes last to cover the seam at -40 where the two blades meet.
        pen.Ball(0, -42, 13, Steel);
        pen.Ball(0, -42, 5, Brass);
    }

    public static void Spark(Pen pen) => pen.Inked("M0-13Q2-2 13 0Q2 2 0 13Q-2 2-13 0Q-2-2 0-13Z", Rgb(0xffe07a));

    public static void Shadow(Pen pen, float radius) => pen.Flat(Pen.Oval(0, -2, radius, 9), Ink.Faded(0.22f));
}
