/*
 * Advance moves the bodies, gathers the active colliders, finds overlapping pairs and tells both
 * objects of pairs that were not touching a step earlier. FindPairs hashes small shapes into grid
 * cells and keeps large ones in a separate list. Buckets, links and entries refer to one another
 * by index, so they are only valid together within one step.
 */
using System.Runtime.InteropServices;

namespace Vanterra.Engine.Physics;

/// <summary>Moves the bodies and reports colliders that begin to touch. A hashed grid keeps the cost linear.</summary>
internal sealed class Contacts
{
    private const float CellSize = 1.5f;
    private const int MaxCells = 16;

    private readonly List<Entry> entries = [];
    private readonly List<int> oversized = [];
    private readonly List<Link> links = [];
    private readonly List<(Collider, Collider)> begun = [];
    private int[] buckets = new int[64];
    private HashSet<(int, int)> touching = [];
    private HashSet<(int, int)> touchedBefore = [];
    private int lastSerial;

    public int NextSerial() => ++lastSerial;

    public void Advance()
    {
        foreach (var body in Stage.All<Body>())
            if (body.IsActive)
                body.Move();

        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this holds the pairs from two steps ago; clearing it reuses its memory.
        touching.Clear();
        Gather();
        FindPairs();
        // Contacts are sent after the search, so what a receiver moves or destroys can't disturb
        // it.
        foreach (var (a, b) in begun)
        {
            // What an earlier contact of this step used up, such as a bullet, hits nothing more.
            if (!a.IsActive || !b.IsActive || a.Object.IsDoomed || b.Object.IsDoomed)
                continue;
            a.Object.SendContact(b);
            b.Object.SendContact(a);
        }
        begun.Clear();
        entries.Clear();
    }

    /// <summary>
    /// Floor, not a plain cast, keeps negative cells apart from cell 0: -0.5 falls in cell -1.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private void Gather()
    {
        foreach (var collider in Stage.All<Collider>())
        {
            if (collider is not { IsActive: true, MakesContacts: true })
                continue;
            var shape = collider.Shape;
            entries.Add(new(collider, collider.Object.GetAbove<Body>(), shape, shape.Bounds));
        }
    }

    private void FindPairs()
    {
        // The mask in Insert needs a power of two: 20 entries ask for 80 buckets and get 128.
        if (buckets.Length < entries.Count * 4)
            buckets = new int[BitOperations.RoundUpToPowerOf2((uint)entries.Count * 4)];
        // -1 ends a chain, since 0 is a valid link index.
        Array.Fill(buckets, -1);
        links.Clear();
        oversized.Clear();

        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            var bounds = all[i].Bounds;
            // A 3 by 3 box counts as 9 cells and goes into the grid; 6 by 6 counts as 25 and is
            // oversized. Bounds that are not a number fail the comparison too, which keeps them
            // out of Insert's loops.
            if ((bounds.Width / CellSize + 1) * (bounds.Height / CellSize + 1) <= MaxCells)
            {
                foreach (int other in oversized)
                    Test(all[other], all[i]);
                Insert(all, i);
                continue;
            }
            // Later entries test themselves against this one through the oversized list, so
            // looking back is enough.
            for (int other = 0; other < i; other++)
                Test(all[other], all[i]);
            oversized.Add(i);
        }
    }

    private void Insert(Span<Entry> all, int index)
    {
        var bounds = all[index].Bounds;
        // Long counters can pass int.MaxValue, where an int would wrap and the loop would not end.
        for (long y = Cell(bounds.Min.Y), top = Cell(bounds.Max.Y); y <= top; y++)
        for (long x = Cell(bounds.Min.X), right = Cell(bounds.Max.X); x <= right; x++)
        {
            // Distant cells may share a bucket; that costs extra tests but reports nothing false,
            // as Test compares the real shapes.
            ref int head = ref buckets[(x + y * 7919) & (buckets.Length - 1)];
            // If two cells of one entry share a bucket, it meets itself here, and Test drops it
            // for having the same body.
            for (int at = head; at >= 0; at = links[at].Next)
                Test(all[links[at].Entry], all[index]);
            links.Add(new(index, head));
            head = links.Count - 1;
        }
    }

    private void Test(in Entry a, in Entry b)
    {
        // The same body, or none on either side.
        if (a.Body == b.Body || !a.Bounds.Overlaps(b.Bounds) || !a.Shape.Overlaps(b.Shape))
            return;
        var pair = (a.Collider.Serial, b.Collider.Serial);
        // Add is false when another shared cell has already found the pair in this step, so it
        // begins once.
        if (touching.Add(pair) && !touchedBefore.Contains(pair))
            begun.Add((a.Collider, b.Collider));
    }

    private readonly struct Entry(Collider collider, Body? body, Shape shape, Rect bounds)
    {
        public readonly Collider Collider = collider;
        public readonly Body? Body = body;
        public readonly Shape Shape = shape;
        public readonly Rect Bounds = bounds;
    }

    private readonly record struct Link(int Entry, int Next);
}
