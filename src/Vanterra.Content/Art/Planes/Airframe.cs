using SkiaSharp;
using Vanterra.Content.Art.Planes.Parts;

namespace Vanterra.Content.Art.Planes;

/// <summary>Assembles a plane model from stock pieces, in art pixels about its middle. The body comes first.</summary>
internal sealed class Airframe(string type, Livery livery)
{
    private static readonly int[] Sides = [-1, 1];

    private readonly List<Piece> pieces = [];

    public string Type => type;
    public IReadOnlyList<Piece> Pieces => pieces;
    public Hull Body => (Hull)pieces[0];

    private float Front => Body.Rings[^1].X;

    public Airframe Add(params IEnumerable<Piece> more)
    {
        pieces.AddRange(more);
        return this;
    }

    /// <summary>The body, with the badge and a band on the flank behind the cockpit.</summary>
    public Airframe Fuselage(params (float X, float Y, float R)[] rings)
    {
        var hull = new Hull(livery.Body, rings) { Seams = [rings[^1].X - 12, rings[0].X * 0.1f] };
        if (livery.Badge is not { } badge)
            return Add(hull);
        float x = rings[0].X * 0.48f;
        return Add(
            hull with
            {
                Bands = [(x - 17, x - 9, Paints.Cream), (x - 15, x - 11, livery.Trim)],
                Decals = [(x + 3, badge, hull.At(x).R / 14, Paints.Cream)],
            }
        );
    }

    /// <summary>A round cowling over a rotary engine.</summary>
    public Airframe Cowling(float length, SKColor color)
    {
        var (x, y, r) = Body.Rings[^1];
        return Add(
            new Hull(color, (x - 2, y, r + 0.6f), (x + length * 0.55f, y, r + 0.8f), (x + length, y, r * 0.72f))
            {
                Mouth = Paints.Ink.Mix(Livery.Iron, 0.4f),
                Seams = [x + 2],
            },
            new Propeller(new(x + length + 3, y, 0), r + 13, 0)
        );
    }

    /// <summary>A pointed nose ahead of an in-line engine.</summary>
    public Airframe Spinner(float length)
    {
        var (x, y, r) = Body.Rings[^1];
        return Add(
            new Propeller(new(x + 4, y, 0), 27, 0),
            new Hull(livery.Trim, (x, y, r), (x + length * 0.6f, y, r * 0.66f), (x + length, y, 1))
        );
    }

    /// <summary>A flat brass radiator ahead of an in-line engine.</summary>
    public Airframe Radiator()
    {
        var (x, y, r) = Body.Rings[^1];
        return Add(
            new Hull(Paints.Brass, (x - 1, y, r + 0.5f), (x + 5, y, r + 0.5f)) { Mouth = Livery.Iron },
            new Propeller(new(x + 10, y, 0), 26, 0)
        );
    }

    /// <summary>A row of stub exhausts on each flank.</summary>
    public Airframe Exhausts(int count)
    {
        foreach (int side in Sides)
            for (int i = 0; i < count; i++)
            {
                float x = Front - 6 - 6 * i;
                var (y, r) = Body.At(x);
                Add(
                    new Rod(
                        new(x, y + r * 0.45f, side * r * 0.85f),
                        new(x - 4, y + r * 0.25f, side * (r + 3)),
                        2.6f,
                        Livery.Copper
                    )
                );
            }
        return this;
    }

    /// <summary>An engine pod whose propeller pulls, or pushes when <paramref name="length"/> is negative.</summary>
    public Airframe Engine(float x, float y, float z, float length, float r = 8)
    {
        float end = x + length / 2;
        (float, float, float)[] rings = [(x - length / 2, y, r * 0.35f), (x, y, r), (end, y, r * 0.85f)];
        var pod = new Hull(livery.Trim, [.. rings.Order()])
        {
            Z = z,
            Level = y,
            Bands = [(MathF.Min(end, end - length / 4), MathF.Max(end, end - length / 4), Livery.Steel)],
        };
        return Add(pod, new Propeller(new(end + MathF.CopySign(4, length), y, z), r * 2.5f, y));
    }

    public Airframe Engines(float x, float y, float z, float length, float r = 8) =>
        Engine(x, y, -z, length, r).Engine(x, y, z, length, r);

    /// <summary>A wing above, below or through the body, according to its height.</summary>
    public Airframe Wing(float x, float y, float chord, float span, WingCut cut)
    {
        var (axis, r) = Body.At(x);
        var wing = new Wing(x, y, chord, span, cut, livery);
        if (MathF.Abs(y - axis) > r * 0.8f)
            return Add(wing with { Tier = y > axis ? Tier.HighWing : Tier.LowWing });
        return Add(wing with { Side = -1, Root = r * 0.85f }, wing with { Side = 1, Root = r * 0.85f });
    }

    /// <summary>Wing struts at some distance out on both sides: a braced pair, or a V when the feet meet.</summary>
    public Airframe Struts(
        float z,
        (float X, float Y) foot,
        (float X, float Y) head,
        float footGap = 15,
        float headGap = 15
    )
    {
        foreach (int side in Sides)
        {
            Vector3 Foot(int end) => new(foot.X + end * footGap / 2, foot.Y, side * z);
            Vector3 Head(int end) => new(head.X + end * headGap / 2, head.Y, side * z);
            if (footGap > 8)
                Add(new Rod(Foot(-1), Head(1), 0.7f), new Rod(Foot(1), Head(-1), 0.7f));
            Add(Sides.Select(end => new Rod(Foot(end), Head(end), 1.9f, Livery.Timber)));
        }
        return this;
    }

    /// <summary>Struts from the body's flanks up and out to a high wing.</summary>
    public Airframe Stays(float x, float y, float z) =>
        Add(
            from side in Sides
            from end in Sides
            select new Rod(
                new(x + 4 * end, -3, side * Body.At(x).R),
                new(x + 8 * end, y, side * z),
                1.9f,
                Livery.Timber
            )
        );

    /// <summary>The mast and wires that hold up a monoplane's wing.</summary>
    public Airframe Mast(float x, float wingY, float z)
    {
        var top = new Vector3(x, 31, 0);
        foreach (int side in Sides)
            Add(
                new Rod(new(x + 5 * side, Body.At(x).R - 1, 0), top, 1.6f, Livery.Iron),
                new Rod(top, new(x + 9, wingY + 1, side * z), 0.8f) { Tier = Tier.HighWing },
                new Rod(top, new(x - 9, wingY + 1, side * z), 0.8f) { Tier = Tier.HighWing }
            );
        return this;
    }

    /// <summary>The tailplane and one fin, or two that stand <paramref name="finsAt"/> out from the axis.</summary>
    public Airframe Tail(string fin, WingCut cut, float scale = 1, float finsAt = 0) =>
        TailAt(Body.Rings[0].X, Body.Rings[0].Y, fin, cut, scale, finsAt);

    /// <summary>A tail carried on open booms, which leave room for a pushing propeller.</summary>
    public Airframe BoomTail(float x, string fin, float wingX, float low, float high)
    {
        foreach (int side in Sides)
        {
            var end = new Vector3(x, 5, side * 2);
            Vector3 upper = new(wingX, high, side * 22),
                lower = new(wingX, low, side * 22);
            Add(new Rod(upper, end, 1.8f, Livery.Timber), new Rod(lower, end, 1.8f, Livery.Timber));
            Add(new Rod(Vector3.Lerp(upper, end, 0.5f), Vector3.Lerp(lower, end, 0.5f), 1.5f, Livery.Timber));
        }
        return TailAt(x, 4, fin, WingCut.Round, 1, 0);
    }

    public Airframe Seat(float x) => Add(new Cockpit(Back(x), livery.Badge is null ? Paints.Cream : livery.Trim));

    /// <summary>Machine guns side by side on the body's back, pointing ahead from <paramref name="x"/>.</summary>
    public Airframe Guns(float x, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var breech = Back(x) + new Vector3(0, 2, 9 * (i - (count - 1) / 2f));
            Add(new Rod(breech, breech + new Vector3(23, 0, 0), 1.2f, Livery.Iron));
            Add(
                new Rod(
                    breech + new Vector3(0, 0.1f, 0),
                    breech + new Vector3(15, 0.1f, 0),
                    3.4f,
                    Livery.Iron.Mix(Livery.Steel, 0.3f)
                )
            );
        }
        return this;
    }

    /// <summary>A second seat, with a gun that points up and over the tail.</summary>
    public Airframe Gunner(float x) =>
        Seat(x)
            .Add(new Rod(Back(x - 9) + new Vector3(0, 3, 0), Back(x - 9) + new Vector3(-15, 13, 0), 2.4f, Livery.Iron));

    public Airframe Wheels(float x, float y, float radius = 8, float z = 14, bool faired = false)
    {
        foreach (int side in Sides)
        {
            float belly = Body.At(x).Y - Body.At(x).R + 2;
            var axle = new Vector3(x, y, side * (z - 2));
            Add(
                Sides.Select(end => new Rod(new(x - 3 + 9 * end, belly, side * z * 0.5f), axle, 1.8f, Livery.Iron)
                {
                    Tier = Tier.Gear,
                })
            );
            Add(
                new Wheel(axle with { Z = side * (z + 4) }, radius, faired ? livery.Trim : livery.Wing)
                {
                    Tier = Tier.Gear,
                    Faired = faired,
                }
            );
        }
        return this;
    }

    public Airframe Float(float x, float y, float z, float length, float r)
    {
        float Along(float share) => x + length * (share - 0.5f);
        return Add(
            new Rod(new(Along(0.4f), -10, z * 0.5f), new(Along(0.35f), y + r, z), 2, Livery.Iron) { Tier = Tier.Gear },
            new Rod(new(Along(0.65f), -10, z * 0.5f), new(Along(0.72f), y + r, z), 2, Livery.Iron) { Tier = Tier.Gear },
            new Hull(
                livery.Wing,
                (Along(0), y + r / 2, r / 4),
                (Along(0.45f), y, r),
                (Along(0.85f), y + 1, r * 0.9f),
                (Along(1), y + r * 0.7f, r / 4)
            )
            {
                Tier = Tier.Gear,
                Z = z,
                Level = y,
                Bands = [(Along(0.8f), Along(1), livery.Trim)],
            }
        );
    }

    /// <summary>Bombs in a row under the body.</summary>
    public Airframe Bombs(float y, params float[] places) =>
        Add(
            places.Select(x => new Hull(
                Livery.Iron,
                (x - 13, y, 4),
                (x - 8, y, 1.8f),
                (x + 3, y, 5),
                (x + 9, y, 3.8f),
                (x + 11, y, 1.2f)
            )
            {
                Tier = Tier.Gear,
                Level = y,
                Bands = [(x + 2, x + 5, Paints.Brass)],
            })
        );

    /// <summary>A row of windows, or any other shape, on the body's flanks.</summary>
    public Airframe Paint(string shape, SKColor color, float scale, params float[] places)
    {
        pieces[0] = Body with { Decals = [.. Body.Decals, .. places.Select(x => (x, shape, scale, color))] };
        return this;
    }

    private Vector3 Back(float x) => new(x, Body.At(x).Y + Body.At(x).R, 0);

    private Airframe TailAt(float x, float y, string fin, WingCut cut, float scale, float finsAt)
    {
        var plane = new Wing(x + 7 * scale, y, 17 * scale, MathF.Max(23 * scale, finsAt + 2), cut, livery) { Root = 2 };
        Add(plane with { Side = -1 }, plane with { Side = 1 });
        float[] places = finsAt > 0 ? [-finsAt, finsAt] : [0];
        return Add(places.Select(z => new Fin(new(x + 3 * scale, y + 1, z), fin, scale, livery)));
    }
}
