/*
 * Composes whole pilots from PilotBody's parts and the props, with the origin on the ground
 * between the feet. The full figures are painted back to front, starting with the shadow and tail
 * and ending with the arms and what they hold. The loops take their motion from Swing, which turns
 * a frame number into a movement back and forth. PilotBody shares this Pen, so a shift opened with
 * pen.At carries the body parts drawn inside it.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A pilot from head to foot. The loops take a frame from 0 to 3.</summary>
internal sealed class PilotPoses(Pen pen, Pilot pilot, bool blink = false)
{
    private readonly PilotBody _body = new(pen, pilot);

    public void Stand(bool chosen)
    {
        Props.Shadow(pen, 78);
        _body.Tail(0);
        _body.Legs();
        _body.Torso(chosen ? 6 : -24);
        _body.Head(new Expression(Eyes.Open, chosen ? Mouth.Grin : Mouth.Smile).Blinking(blink), chosen ? -5 : 0);
        _body.Arm(new(-98, -118), new(-52, -98));
        if (chosen)
            _body.Wave();
        else
            _body.Arm(new(98, -118), new(52, -98));
    }

    public void Win(int frame)
    {
        // Runs 0, 1, 2, 1, so the jump peaks at frame 2, 24 units up. The shadow stays outside the
        // shifted block, on the ground, and shrinks from 78 to 58.
        float height = Swing(frame) + 1;
        Props.Shadow(pen, 78 - 10 * height);
        pen.At(
            0,
            -12 * height,
            () =>
            {
                _body.Tail(-8 * height);
                _body.Legs(4 + 9 * height, 4 + 14 * height);
                _body.Torso(-8 * height);
                _body.Head(new(Eyes.Happy, Mouth.Grin, -4), -3 * height);
                _body.Arm(new(-96, -146), new(-108, -184 - 8 * height));
                _body.Arm(
                    new(100, -146),
                    new(116, -186 - 8 * height),
                    () => pen.At(4, -13, () => Props.Cup(pen), 3, 0.85f)
                );
            }
        );
        pen.At(-118, -290 + 14 * frame, () => Props.Spark(pen), 20 * frame);
        pen.At(126, -364 + 5 * frame, () => Props.Spark(pen), -20 * frame, 0.8f);
    }

    public void Lose(int frame)
    {
        float sigh = Swing(frame);
        Props.Shadow(pen, 112);
        pen.At(
            0,
            54,
            () =>
            {
                _body.Tail(-14);
                _body.Torso(-48 + 3 * sigh);
                // Lowering the body by 54 puts the hips 24 above the ground, so the pilot sits
                // with legs spread. They follow the torso here so as to lie over the jacket.
                _body.Legs(78, 78);
                // A long sigh: the head sinks and the broken blade is turned over and looked at.
                _body.Head(new Expression(Eyes.Heavy, Mouth.Frown, 20, 2).Blinking(blink), 7 + 5 * sigh, 8 + 6 * sigh);
                _body.Arm(new(-70, -104), new(-26, -88 + 4 * sigh));
                _body.Arm(
                    new(80, -112),
                    new(98 - 6 * sigh, -140 + 6 * sigh),
                    () => pen.At(2, 0, () => Props.SnappedPropeller(pen), 4 + 5 * sigh, 0.95f)
                );
            }
        );
        for (int puff = 0; puff < 3; puff++)
        {
            // The puffs are a whole step apart and climb a quarter step a frame, so after frame 3
            // each reaches the place where the next one began. The highest rise, 2.75, still
            // leaves a strength of about 0.11.
            float rise = puff + frame / 4f;
            pen.Dot(
                10 + 9 * MathF.Sin(2.4f * rise),
                -268 - 24 * rise,
                8 + 4 * rise,
                Rgb(0x6d6774).Faded(0.8f - rise / 4)
            );
        }
    }

    public void Pause(int frame)
    {
        float sway = Swing(frame);
        Props.Shadow(pen, 78);
        _body.Tail(10 * sway);
        _body.Legs(4, 7 + 3 * sway);
        _body.Torso(-14 + 5 * sway);
        _body.Head(new Expression(Eyes.Heavy, Mouth.Smile, 2).Blinking(blink), 4 + 3 * sway);
        _body.Arm(new(-98, -118), new(-52, -98));
        // The mug comes up for a sip and goes down again.
        _body.Arm(
            new(66, -104),
            new(86 - 6 * sway, -128 - 14 * sway),
            () => pen.At(6, 0, () => Props.Mug(pen, 8 * sway), -6 * sway)
        );
    }

    public void Repair(int frame)
    {
        // Runs 0, 1, 2, 1, turning the hammer from 88 degrees back to 16 and down again. At 0 its
        // face comes to about -124, the top of the engine's upright cylinder, which is when the
        // sparks show.
        float raised = Swing(frame) + 1;
        Props.Shadow(pen, 140);
        pen.At(106, 0, () => Props.Engine(pen));
        pen.At(
            -44,
            0,
            () =>
            {
                _body.Tail(16 + 4 * raised);
                _body.Legs(8, 8);
                _body.Torso(-8 * raised);
                _body.Head(
                    new Expression(Eyes.Open, raised == 0 ? Mouth.Grit : Mouth.Smile, -14).Blinking(blink),
                    8 - 3 * raised
                );
                _body.Arm(new(-98, -118), new(-52, -98));
                _body.Arm(
                    new(72, -126),
                    new(92 + 4 * raised, -146 - 14 * raised),
                    () => pen.At(0, 0, () => Props.Hammer(pen), 88 - 36 * raised)
                );
            }
        );
        // Swing yields whole numbers, so this float comparison is exact.
        if (raised == 0)
        {
            pen.At(140, -140, () => Props.Spark(pen), 20);
            pen.At(74, -122, () => Props.Spark(pen), -15, 0.7f);
        }
    }

    /// <summary>Head and shoulders, about the middle of the head.</summary>
    public void Bust(Expression face) =>
        pen.At(
            0,
            232,
            () =>
            {
                // The shift of 232 cancels the head's height in PilotBody and brings the head to
                // the origin. The short sleeves go first, beneath the jacket.
                pen.Pair(() => pen.Limb("M44-150Q66-130 66-70", pilot.Jacket, 25));
                _body.Torso();
                _body.Head(face.Blinking(blink), -4);
            }
        );

    /// <summary>
    /// Gives -1, 0, 1, 0 for frames 0 to 3, so that frame 3 leads back to frame 0 without a jump.
    /// </summary>
    private static float Swing(int frame) => 1 - Math.Abs(frame - 2);
}
