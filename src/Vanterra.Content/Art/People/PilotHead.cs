/*
 * Paints a pilot's head in layers from back to front: skull, eyes, mouth and nose, then helmet,
 * ears, goggles and brows, with marks of damage in between. Paint is the entry and fixes that
 * order; the private methods draw single layers. The Expression steers them: Eyes and Mouth choose
 * shapes, Brow is an angle in degrees that also moves ears and lids, and Wear adds damage from 0
 * to 3.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A pilot's head in helmet and goggles, about 170 art pixels across, drawn about its middle.</summary>
internal static class PilotHead
{
    private static readonly SKColor Glass = Rgb(0xbfe6ee);
    private static readonly SKColor Throat = Rgb(0x6b2434);
    private static readonly SKColor Tongue = Rgb(0xe8736c);

    public static void Paint(Pen pen, Pilot pilot, Expression face)
    {
        pilot.Skull(pen);
        // Damage builds up with Wear: 1 brings the plaster and a drop, 2 adds this bruise and the
        // cracked lens, 3 adds a dark patch on the helmet, a tilt to the goggles and a black shape
        // on the left lens, but leaves out the drop.
        if (face.Wear >= 2)
        {
            pen.Flat("M-58 14Q-46 8-38 18Q-28 26-38 34Q-50 42-56 30Z", Ink.Faded(0.3f));
            pen.Line("M-52 20L-42 16M-51 27L-38 22", Ink.Faded(0.45f), 2);
        }
        // The features sit right of the middle, so that the pilot looks into the screen.
        pen.At(
            3,
            0,
            () =>
            {
                Eye(pen, pilot, face, left: true);
                Eye(pen, pilot, face, left: false);
                Jaw(pen, face.Mouth);
                pilot.Nose(pen);
            }
        );
        Helmet(pen, pilot, face.Wear);
        // Only a positive Brow lowers the ears: 24 gives a droop of 36 degrees, while -18 is cut
        // to 0. They follow the helmet so as to lie on top of it.
        pen.Pair(() => pilot.Ear(pen, 1.5f * Math.Max(0, face.Brow)));
        Goggles(pen, face.Wear);
        // A positive Brow turns the outer end of the right brow down, for a sad look, and a
        // negative one turns the inner end down; Pair mirrors this on the left.
        pen.At(3, 0, () => pen.Pair(() => pen.At(26, -23, () => pen.Line("M-10 1Q0-4 11 1", 1.4f), face.Brow)));
        if (face.Wear >= 1)
            pen.At(48, 26, () => Plaster(pen), -28);
        if (face.Wear is 1 or 2)
            pen.Inked("M-62-22Q-52-8-54-2A8 8 0 0 1-70-3Q-70-10-62-22Z", Glass);
    }

    private static void Eye(Pen pen, Pilot pilot, Expression face, bool left) =>
        pen.At(
            left ? -25 : 25,
            0,
            () =>
            {
                // The left eye is mirrored, so its offsets carry the opposite sign: -2 lands 2
                // units to the right on the page. The right eye uses 1, so both pupils look to the
                // right.
                float gaze = left ? -2 : 1;
                switch (face.Eyes)
                {
                    case Eyes.Shut:
                        pen.Line("M-12 3Q0 13 13 2", 1.4f);
                        break;
                    case Eyes.Happy:
                        pen.Line("M-12 6Q0-12 13 6", 1.6f);
                        break;
                    case Eyes.Dizzy:
                        pen.Inked(Pen.Oval(0, 0, 14, 15), Cream);
                        pen.Line("M0 0a2 2 0 0 1 4 0a4.5 4.5 0 0 1-9 0a7 7 0 0 1 14 0q0 8-8 10", 0.7f);
                        break;
                    default:
                        pen.Solid(
                            Pen.Oval(0, 0, 13.5f, 15.5f),
                            SKColors.White,
                            0,
                            () =>
                            {
                                pen.Flat(Pen.Oval(gaze, 1, 10, 12), pilot.Iris);
                                pen.Flat(Pen.Oval(gaze, 1, 6.5f, 8.5f), Ink);
                                // The signs differ for the same reason: in both eyes the large
                                // glint ends up 4 units left of the pupil's middle, on the lit
                                // side, and the small one 3 units right of it.
                                pen.Dot(gaze + (left ? 4 : -4), -4, 3.6f, SKColors.White);
                                pen.Dot(gaze + (left ? -3 : 3), 6, 1.6f, SKColors.White);
                                // The lid is a marking of the eyeball, hence clipped to it, and it
                                // turns with the brow about the eye's middle.
                                if (face.Eyes == Eyes.Heavy)
                                    pen.At(
                                        0,
                                        0,
                                        () => pen.Inked("M-20-3H20V-24H-20Z", Pen.Shade(pilot.Fur, 0.15f)),
                                        face.Brow
                                    );
                            }
                        );
                        break;
                }
                // Lashes come after the switch so that the eyeball's clip can't cut them off.
                if (pilot.HasLashes)
                    pen.At(0, face.Eyes is Eyes.Shut or Eyes.Happy ? 8 : 0, () => pen.Line("M11-7L19-12M13-3L21-5"));
            },
            mirror: left
        );

    private static void Jaw(Pen pen, Mouth mouth)
    {
        pen.Line("M0 28V36");
        switch (mouth)
        {
            case Mouth.Smile:
                pen.Line("M-19 37Q-9 46 0 36Q12 47 23 34M21 32L26 35");
                break;
            case Mouth.Grin:
                pen.Solid(
                    "M-21 34Q-9 41 0 36Q9 41 21 34Q17 58 0 58T-21 34Z",
                    Throat,
                    0,
                    () =>
                    {
                        // Only the top of the tongue shows, since its middle lies at 57 and the
                        // mouth, which clips it, ends at 58.
                        pen.Flat(Pen.Oval(1, 57, 12, 10), Tongue);
                        pen.Pair(() => pen.Flat("M9 37L13 45 17 35Z", Cream));
                    }
                );
                break;
            case Mouth.Frown:
                pen.Line("M-15 47Q-8 37 0 37T15 47");
                break;
            case Mouth.Grit:
                pen.Inked("M-16 37Q0 34 17 36Q25 44 19 51Q0 47-18 52Q-24 44-16 37Z", SKColors.White);
                pen.Line("M-9 37V49M1 36V48M11 36V49", 0.6f);
                break;
            case Mouth.Pant:
                pen.Inked("M-18 48Q-12 35 0 36T18 46Q0 54-18 48Z", Throat);
                // Inked doesn't clip to the mouth, so this tongue can hang out over the lower lip.
                pen.Inked("M0 45Q8 42 15 45L18 60Q12 72 3 62Z", Tongue);
                pen.Line("M8 47L10 57", 0.6f);
                break;
        }
    }

    private static void Helmet(Pen pen, Pilot pilot, int wear) =>
        pen.Solid(
            "M-65 4C-72-50-40-74 0-74S72-50 65 4Q58 10 53 2Q52-34 0-34T-53 2Q-58 10-65 4Z",
            pilot.Helmet,
            5,
            () =>
            {
                pen.Line("M0-74V-36M-26-70Q-40-56-42-36M26-70Q40-56 42-36", Pen.Shade(pilot.Helmet, 0.45f), 2);
                pen.Line("M-70-28Q0-66 70-28", Ink.Mix(Wood, 0.25f), 11);
                pen.Pair(() => pen.Dot(59, -4, 2.6f, Brass));
                if (wear == 3)
                    pen.Flat("M-70-10L-50-60-20-76H10L-30-40Z", Ink.Faded(0.35f));
            }
        );

    private static void Goggles(Pen pen, int wear) =>
        pen.At(
            2,
            -52,
            () =>
            {
                pen.Limb("M-6 0H6", Brass, 4);
                foreach (float x in (ReadOnlySpan<float>)[-22, 22])
                {
                    pen.Solid(Pen.Oval(x, 0, 19, 17), Brass, 3);
                    pen.At(
                        x,
                        0,
                        () =>
                            pen.Solid(
                                Pen.Oval(0, 0, 13, 11),
                                Glass,
                                3,
                                () => pen.Line("M-10 4L2-10M-2 6L8-6", SKColors.White, 3)
                            )
                    );
                }
                // These cracks fall on the right lens and the shape below on the left, so both
                // must follow the loop that paints the lenses.
                if (wear >= 2)
                    pen.Line("M16-9L23-1 18 4 22 10M23-1L33-3", 0.6f);
                if (wear == 3)
                    pen.Inked("M-33-4L-26-10-23-4-15-8-17 0-11 4-20 5-24 10-27 3Z", Ink);
            },
            wear == 3 ? -11 : 0
        );

    private static void Plaster(Pen pen)
    {
        pen.Inked("M-13-5H13Q18 0 13 5H-13Q-18 0-13-5Z", Rgb(0xf6d3a8));
        pen.Line("M-4-4V4M4-4V4", 0.5f);
    }
}
