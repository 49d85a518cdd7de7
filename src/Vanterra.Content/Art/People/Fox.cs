/*
 * Draws the fox's skull, ear, nose and tail as SVG paths through a Pen, with her name and colours
 * handed to the Pilot base.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A vixen, two moves ahead.</summary>
internal sealed record Fox()
    : Pilot("Zorra", Rgb(0xe8772f), Rgb(0x35a0a6), Teal, Rgb(0x47628c), Rgb(0xf5c445), Rgb(0xd9826a))
{
    public override bool HasLashes => true;

    public override void Skull(Pen pen) =>
        pen.Solid(
            "M0-58C38-58 56-34 60-4Q68 10 84 16L70 24 76 32Q52 38 38 49Q18 64 0 64T-38 49Q-52 38-76 32L-70 24-84 16Q-68 10-60-4C-56-34-38-58 0-58Z",
            Fur,
            6,
            () =>
            {
                // The cream runs out to x 90 and y 70, past the skull's own 84 and 64, so no strip
                // of fur is left along the jaw.
                pen.Flat("M0 26Q14 24 24 18Q50 4 90 18V70H-90V18Q-50 4-24 18Q-14 24 0 26Z", Cream);
                pen.Pair(() => pen.Flat(Pen.Oval(44, 27, 9, 5), Pink.Faded(0.6f)));
            }
        );

    public override void Ear(Pen pen, float droop) =>
        pen.At(
            40,
            -44,
            () =>
                pen.Solid(
                    "M-20-8Q-10-44 22-64Q42-26 20 16Q-4 10-20-8Z",
                    Fur,
                    4,
                    () =>
                    {
                        // The dark tip comes before the cream inner ear, which therefore lies on
                        // top where they overlap.
                        pen.Flat("M-20-44L40-32V-70H0Z", Rgb(0x4a3038));
                        pen.Flat("M-7-7Q0-28 17-40Q25-18 15 4L9-6 6 0Z", Cream);
                    }
                ),
            droop
        );

    public override void Nose(Pen pen)
    {
        pen.Inked("M-8 21Q0 16 8 21Q7 28 0 30Q-7 28-8 21Z", Ink);
        pen.Line("M-4 21H0", Cream.Faded(0.7f), 2);
    }

    /// <summary>
    /// The cream tip has a zigzag edge across the brush; its outer corners lie well past the fur,
    /// so the whole end is covered.
    /// </summary>
    public override void Tail(Pen pen) =>
        pen.Solid(
            "M0 10C-70 40-116-26-88-108C-76-84-34-80-32-40Q-30-14 0-12Z",
            Fur,
            7,
            () => pen.Flat("M-110-46L-86-58-82-44-70-62-58-52-54-72-30-70-80-120H-110Z", Cream)
        );
}
