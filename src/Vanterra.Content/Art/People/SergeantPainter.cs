/*
 * Paints the sergeant's five pictures from one drawing that varies only in jaw and blink. Frame
 * layers the figure from back to front: fin, baton arm, uniform, head and collar. The jaw value
 * shifts the lower lip, teeth and tongue in drawing units, higher values opening the mouth wider.
 * Smaller shares of it turn the head, brows and baton, so that the pose moves with speech. The
 * origin lies on the bottom edge, with y growing downwards.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>The shark sergeant from the belt up, facing right: at rest, blinking, and three frames of talk.</summary>
public sealed class SergeantPainter : IPainter
{
    private static readonly SKColor Skin = Rgb(0x6b9ab8);
    private static readonly SKColor Tunic = Rgb(0x7d8a48);

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        [
            ("Sergeant/Idle", Frame(jaw: -9)),
            ("Sergeant/Blink", Frame(jaw: -9, blink: true)),
            ("Sergeant/Talk-1", Frame(jaw: 5)),
            ("Sergeant/Talk-2", Frame(jaw: 26)),
            ("Sergeant/Talk-3", Frame(jaw: 15)),
        ];

    private static Picture Frame(float jaw, bool blink = false) =>
        new(
            350,
            400,
            canvas =>
                canvas.At(
                    160,
                    400,
                    () =>
                    {
                        var pen = new Pen(canvas);
                        pen.Solid(
                            "M-70-250Q-108-282-152-272Q-122-240-118-196L-70-170Z",
                            Skin,
                            7,
                            () => pen.Line("M-128-262L-116-252", Cream.Faded(0.4f), 3)
                        );
                        // The baton arm goes before the uniform, which hides its shoulder. A jaw
                        // of 26 turns it by -6.5 degrees, the resting -9 by 2.25.
                        pen.At(84, -112, () => Baton(pen), -jaw / 4);
                        Uniform(pen);
                        // An open mouth tips the snout up: at 26 the head turns about 2.2 degrees
                        // anticlockwise around the neck. The collar follows, to cover the bottom
                        // of the head.
                        pen.At(0, -150, () => Head(pen, jaw, blink), -jaw / 12);
                        pen.Solid(
                            "M-94-166Q-50-134 10-134L-14-104Q-70-112-102-142ZM88-166Q60-136 10-134L36-106Q80-118 96-144Z",
                            Tunic.Mix(Cream, 0.15f),
                            4
                        );
                        pen.Inked("M-74-140L-48-129-54-119-80-131ZM72-142L54-130 60-121 79-133Z", Red);
                    }
                )
        )
        {
            // There are no feet to stand on: the tunic runs 8 units past the bottom edge, which
            // cuts it off, and the pivot lies on that edge.
            Pivot = new(0.5f, 0),
        };

    private static void Baton(Pen pen)
    {
        pen.Limb("M0 0Q34 70 58 36", Tunic, 38);
        pen.Limb("M58 50L84-74", Wood, 7);
        pen.Ball(85, -78, 8, Brass);
        // The hand comes after the stick so as to close around it.
        pen.Solid("M42 26Q44-4 72-14Q92 10 78 40Q56 50 42 26Z", Skin, 5);
    }

    private static void Uniform(Pen pen)
    {
        pen.Solid(
            "M-88-160H84Q118-100 96 8H-96Q-122-100-88-160Z",
            Tunic,
            12,
            () =>
            {
                pen.Line("M12-130V0");
                pen.Limb("M-84-140L40-26", Wood, 13);
                // The belt runs to 110 on both sides, past the tunic's edge, and the clip trims it
                // to fit.
                pen.Inked("M-110-36Q0-22 110-36V-10Q0 4-110-10Z", Wood);
                pen.Inked("M-6-33H30V1H-6Z", Brass);
                pen.Inked("M3-24H21V-8H3Z", Wood);
                pen.Ball(24, -92, 5, Brass);
                pen.Ball(24, -62, 5, Brass);
                foreach (var (x, ribbon) in new[] { (54, Red), (78, Teal) })
                    pen.At(
                        x,
                        -96,
                        () =>
                        {
                            pen.Inked("M-8 0H8V16L0 22-8 16Z", ribbon);
                            pen.Ball(0, 29, 8, Brass);
                        }
                    );
            }
        );
        // The near arm reaches beyond the tunic, so it is drawn after it and not among its clipped
        // markings.
        pen.Limb("M-96-118Q-160-60-104-40", Tunic, 42);
        pen.At(-120, -92, () => pen.Line("M-12-10L0-2 12-10M-12 0L0 8 12 0M-12 10L0 18 12 10", Brass, 4.5f), 26);
        pen.Solid("M-104-62Q-72-64-46-34Q-72-14-106-20Q-114-42-104-62Z", Skin, 5);
    }

    private static void Head(Pen pen, float jaw, bool blink)
    {
        pen.Solid(
            "M-88 10C-104-80-76-168-4-176C60-180 132-150 164-112Q168-92 118-70Q112-20 82 12Q0 44-88 10Z",
            Skin,
            8,
            () =>
            {
                pen.Flat("M170-106Q90-112 30-92Q-40-84-46 40H170Z", Paper);
                pen.Flat("M170-100L110-72Q100-10 40 30H170Z", Ink.Faded(0.1f));
                pen.Line("M-76-66Q-68-48-74-30M-63-70Q-55-50-61-30", 0.9f);
                pen.Line("M74-154Q112-144 134-126", Cream.Faded(0.4f), 6);
                pen.Line("M128-118Q135-120 140-114");
                pen.Line("M-48-122L-34-88M-49-109L-38-114M-44-97L-33-102", Pen.Shade(Skin, 0.5f), 2.5f);
            }
        );
        // The upper lip stays put while jaw moves the lower edge, whose bottom lies at -37 for a
        // jaw of -9 and at -2 for 26. The invariant culture keeps the decimal point that path data
        // needs.
        string mouth = FormattableString.Invariant(
            $"M-22-74Q46-56 118-74Q110 {-30 + jaw} 54 {-28 + jaw}Q-8 {-28 + jaw} -22-74Z"
        );
        pen.Solid(
            mouth,
            Rgb(0x6b2434),
            0,
            () =>
            {
                pen.Flat(Pen.Oval(44, -30 + jaw, 34, 22), Rgb(0xe8736c));
                // The lower teeth travel with the jaw. At -9 their highest tips reach -67, past
                // the upper tips at -46, so the rows interlock; at 26 they stop at -32, leaving a
                // gap of 14.
                pen.At(
                    0,
                    jaw,
                    () =>
                        pen.Inked(
                            "M-10-40L2-58 10-36 22-50 31-32 43-48 54-30 65-48 76-33 86-52 96-40 106-60 120-20H-10Z",
                            SKColors.White
                        )
                );
                // The upper row is fixed and starts above the lip, so that the mouth's clip trims
                // its roots to the lip's curve.
                pen.Inked(
                    "M-22-76L-8-56 0-70 11-50 22-66 33-46 44-65 55-45 66-65 77-48 87-68 98-52 105-71 113-60 120-80Z",
                    SKColors.White
                );
            }
        );
        pen.Line("M-30-68Q-27-79-16-81");
        // The far eye is smaller, yet Pen.At keeps its outline as heavy as the near one's.
        Eye(pen, 62, -126, 0.85f, blink);
        Eye(pen, 14, -120, 1, blink);
        pen.At(0, -jaw / 8, () => pen.Line("M-10-146L32-134M50-138L80-150", 2.8f));
        pen.At(-8, -166, () => Cap(pen), -11);
    }

    private static void Eye(Pen pen, float x, float y, float size, bool blink) =>
        pen.At(
            x,
            y,
            () =>
                pen.Solid(
                    Pen.Oval(0, 0, 17, 19),
                    blink ? Skin : SKColors.White,
                    0,
                    () =>
                    {
                        if (blink)
                        {
                            pen.Line("M-17 4Q0 14 17 4");
                            // This leaves only the markings callback; Solid still draws the
                            // outline round the eye, which is filled with skin as a closed lid.
                            return;
                        }
                        pen.Dot(4, 2, 8.5f, Ink);
                        pen.Dot(1, -1, 3, SKColors.White);
                    }
                ),
            scale: size
        );

    private static void Cap(Pen pen)
    {
        pen.Solid(
            "M-62-10L-86-30C-70-60 50-74 86-50L62-10Z",
            Tunic,
            7,
            () => pen.Line("M-60-36Q-30-52 10-54", Cream.Faded(0.3f), 5)
        );
        // The band hides the crown's lower edge, and the peak then covers the front of the band.
        pen.Solid("M-63-16Q0-26 64-18L62 4Q0-2-64 10Z", Red, 4);
        pen.Inked("M-8 2Q30-6 64-2Q92 6 104 20Q48 20-8 2Z", Rgb(0x3a3440));
        pen.Line("M44 4Q66 5 80 11", Cream.Faded(0.4f), 3);
        pen.Inked("M22-37Q36-54 52-38Q38-22 22-35L11-28V-45Z", Brass);
        pen.Dot(43, -39, 1.8f, Ink);
    }
}
