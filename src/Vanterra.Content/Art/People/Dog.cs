/*
 * Draws the dog's skull, ear, nose and tail as SVG paths through a Pen, with his name and colours
 * handed to the Pilot base.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A beagle, keen on everything.</summary>
internal sealed record Dog()
    : Pilot("Perro", Rgb(0xdba463), Rgb(0x96592b), Rgb(0x6f7f3f), Rgb(0x9a6238), Rgb(0x3a9aa0), Rgb(0x8fb765))
{
    private static readonly SKColor Patch = Rgb(0x7a4a30);

    public override void Skull(Pen pen) =>
        pen.Solid(
            "M0-58C40-58 58-32 59 0C70 40 44 66 0 66S-70 40-59 0C-58-32-40-58 0-58Z",
            Fur,
            6,
            () =>
            {
                // The patch is not wrapped in Pair as the freckles are, so it marks one side of
                // the face. The cream blaze comes after it and covers it where they meet.
                pen.Flat(Pen.Oval(30, -2, 24, 27), Patch.Mix(Fur, 0.35f));
                pen.Flat("M-9-40H9Q3 10 22 18C56 28 46 68 0 68S-56 28-22 18Q-3 10-9-40Z", Cream);
                pen.Pair(() =>
                {
                    pen.Dot(27, 28, 1.5f, Patch);
                    pen.Dot(33, 33, 1.5f, Patch);
                });
            }
        );

    /// <summary>
    /// Droop is weakened to 0.45 and offset by -8, so a droop of 20 turns into 1 and the heavy ear
    /// swings less than the cat's.
    /// </summary>
    public override void Ear(Pen pen, float droop) =>
        pen.At(
            52,
            -42,
            () =>
                pen.Solid(
                    "M-8-6C16-16 36 14 38 48C39 76 10 82 4 56C0 36 2 16-8-6Z",
                    Patch,
                    6,
                    () => pen.Line("M8 4Q15 12 17 26", Cream.Faded(0.25f), 4)
                ),
            0.45f * droop - 8
        );

    public override void Nose(Pen pen)
    {
        pen.Inked("M-14 16Q0 8 14 16Q15 26 0 30Q-15 26-14 16Z", Ink);
        pen.Line("M-7 17Q-2 14 3 15", Cream.Faded(0.7f), 3);
    }

    public override void Tail(Pen pen) =>
        pen.Solid(
            "M0 10C-56 14-80-24-70-68C-56-36-40-16 0-14Z",
            Fur,
            4,
            () => pen.Flat("M-90-30L-66-36-64-28-56-36-44-34-60-80H-90Z", Cream)
        );
}
