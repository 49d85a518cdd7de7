/*
 * Draws the clothed figure part by part, each placed at fixed joints around an origin on the
 * ground, with y growing downwards. PilotPoses decides the order of the calls, which matters
 * because later parts cover earlier ones. Parts that differ by species come from the Pilot, and
 * the head is handed to PilotHead. Angles are in degrees, and positive ones turn clockwise.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>A pilot's clothes and limbs. The origin lies between the feet of a pilot who stands.</summary>
internal sealed class PilotBody(Pen pen, Pilot pilot)
{
    private static readonly SKColor Leather = Rgb(0x5a3c30);
    private static readonly SKColor Breeches = Rgb(0xd9c08c);

    public void Tail(float degrees) => pen.At(-30, -82, () => pilot.Tail(pen), degrees);

    public void Head(Expression face, float tilt = 0, float sink = 0) =>
        pen.At(2, -232 + sink, () => PilotHead.Paint(pen, pilot, face), tilt, 1.08f);

    /// <summary>Both legs, each swung outwards from the hip.</summary>
    public void Legs(float left = 4, float right = 4)
    {
        // The leg is drawn with its toe to the right, so the left one is mirrored; the opposite
        // signs make positive angles swing both feet outwards.
        pen.At(-22, -78, Leg, left, mirror: true);
        pen.At(22, -78, Leg, -right);
    }

    /// <summary>The jacket, and the scarf with its end lifted by the wind.</summary>
    public void Torso(float wind = 0)
    {
        // The loose end goes first so that the jacket hides its root. It points left, so a
        // negative wind lowers it: at -24 its tip, 88 units out, drops by about 36.
        pen.At(
            -30,
            -172,
            () =>
                pen.Solid(
                    "M0-8C-30-22-46 2-82-18L-76-4-88 0-78 8-84 18C-48 30-30 4 0 12Z",
                    pilot.Scarf,
                    5,
                    () => pen.Line("M-62-16Q-58 4-64 26", Cream, 5)
                ),
            wind
        );
        pen.Solid(
            "M-36-180H36Q54-150 52-72Q0-56-52-72Q-54-150-36-180Z",
            pilot.Jacket,
            9,
            () =>
            {
                pen.Line("M6-160V-60", 0.8f);
                pen.Inked("M-60-100Q0-88 60-100V-86Q0-74-60-86Z", Leather);
                pen.Inked("M-4-97H16V-78H-4Z", Brass);
                pen.Line("M5-87H13");
                pen.Ball(15, -130, 3.4f, Brass);
                pen.Ball(15, -112, 3.4f, Brass);
                pen.Inked("M-38-131L-22-128-6-131-12-122-22-119-32-122Z", Brass);
            }
        );
        pen.Pair(() => pen.Solid("M0-176L40-188Q56-182 51-169Q54-156 41-153Q37-141 25-145Q14-138 6-150Z", Paper, 4));
        pen.Solid("M-36-184H36Q42-160 0-154Q-42-160-36-184Z", pilot.Scarf, 4);
    }

    /// <summary>An arm from the shoulder on the elbow's side; what it holds is drawn about the paw.</summary>
    public void Arm(SKPoint elbow, SKPoint paw, Action? held = null)
    {
        // An elbow.X of -98 gives a shoulder at -46. The elbow is a curve's control point, so the
        // sleeve bends towards it without reaching it.
        float shoulder = MathF.CopySign(46, elbow.X);
        pen.Limb(
            FormattableString.Invariant($"M{shoulder} -148Q{elbow.X} {elbow.Y} {paw.X} {paw.Y}"),
            pilot.Jacket,
            23
        );
        // The object goes under the paw, which then closes over it. It takes only the paw's
        // position, so the caller sets its tilt.
        if (held is not null)
            pen.At(paw.X, paw.Y, held);
        // The paw follows the direction in which the sleeve ends: an elbow at (-98, -118) and a
        // paw at (-52, -98) give about 23.5 degrees.
        pen.At(
            paw.X,
            paw.Y,
            () =>
            {
                pen.Solid("M-15-12Q-10-18-5-14V14Q-10 18-15 12Q-19 0-15-12Z", Paper, 2);
                pen.Solid("M-6-12C22-24 26 22-6 12Z", pilot.Fur, 3);
                pen.Line("M16-4H9M16 4H9", 0.7f);
            },
            float.RadiansToDegrees(MathF.Atan2(paw.Y - elbow.Y, paw.X - elbow.X))
        );
    }

    /// <summary>The left arm raised in greeting, pads to the viewer.</summary>
    public void Wave()
    {
        pen.Limb("M46-148Q92-122 104-158", pilot.Jacket, 23);
        pen.At(
            108,
            -178,
            () =>
            {
                pen.Solid("M-13 14Q-26 2-20-6Q-16-9-14-7Q-16-22-6-19Q0-28 6-19Q17-22 16-9Q22 4 13 14Z", pilot.Fur, 3);
                pen.Flat(
                    Pen.Oval(0, 2, 8, 6.5f) + Pen.Oval(-9, -11, 3, 4) + Pen.Oval(0, -14, 3, 4) + Pen.Oval(9, -11, 3, 4),
                    Pilot.Pink
                );
                pen.Inked("M-14 13H14Q20 19 14 24H-14Q-20 19-14 13Z", Paper);
            },
            14
        );
    }

    private void Leg()
    {
        // The hip is the origin and the sole lies at 76, so a leg hung at -78 ends just above the
        // ground line.
        pen.Solid("M-22-6H20Q34 22 15 44H-13Q-22 22-22-6Z", Breeches);
        pen.Solid(
            "M-14 40H15V56Q38 56 38 76H-16Z",
            Leather,
            4,
            () => pen.Line("M17 63Q25 63 28 67", Cream.Faded(0.4f), 3)
        );
        pen.Inked("M-15 35H16Q21 41 16 47H-15Q-20 41-15 35Z", Paper);
    }
}
