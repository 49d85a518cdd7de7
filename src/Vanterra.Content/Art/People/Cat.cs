/*
 * Draws the cat's skull, ear, nose and tail as SVG paths through a Pen, with his name and colours
 * handed to the Pilot base.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A blue tabby, sure of himself.</summary>
internal sealed record Cat() : Pilot("Gato", Rgb(0x9ba7bd), Rgb(0x8fb83e), Wood, Rgb(0x7d8e45), Red, Rgb(0xe9b949))
{
    private SKColor Stripe => Pen.Shade(Fur, 0.42f);

    public override void Skull(Pen pen) =>
        pen.Solid(
            "M0-58C40-58 62-32 64 2L78 12 68 19 77 32 62 35Q44 62 0 62T-62 35L-77 32-68 19-78 12-64 2C-62-32-40-58 0-58Z",
            Fur,
            6,
            () =>
            {
                // The cheek stripes are written for the right side only and left to Pair, while
                // the muzzle is one path that spans both sides.
                pen.Pair(() => pen.Flat("M70 0L48 10 74 12ZM72 20L50 22 72 31Z", Stripe));
                pen.Flat("M0-8Q6 14 22 20C48 28 38 64 0 64S-48 28-22 20Q-6 14 0-8Z", Cream);
            }
        );

    /// <summary>
    /// The ear is drawn about its own root and then placed at (42, -44), so droop acts around that
    /// root and passes through unchanged.
    /// </summary>
    public override void Ear(Pen pen, float droop) =>
        pen.At(
            42,
            -44,
            () =>
                pen.Solid(
                    "M-20-8Q-4-38 24-48Q34-20 20 16Q-4 10-20-8Z",
                    Fur,
                    4,
                    () => pen.Flat("M-7-7Q4-27 19-34Q23-16 15 4Z", Pink)
                ),
            droop
        );

    public override void Nose(Pen pen)
    {
        pen.Inked("M-8 19Q0 15 8 19Q6 26 0 28Q-6 26-8 19Z", Pink);
        pen.Pair(() => pen.Line("M38 29Q62 22 86 24M39 37Q60 36 80 44", 0.6f));
    }

    public override void Tail(Pen pen)
    {
        pen.Limb("M0 0C-56 14-70-20-62-48S-66-92-82-88", Fur, 18);
        pen.Line("M-31-2L-33 9M-52-18L-62-12M-55-47L-67-50M-57-72L-67-68", Stripe, 6);
    }
}
