using Vanterra.Content.Art;

namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Turns draw lists into patches, painting each sprite at the size at which it is shown. What stands still gets a
/// texture of exactly its size; what grows, turns or comes in many sizes shares a few. Only a sprite that has no
/// texture at all holds up a frame: better sizes are painted in the background.
/// </summary>
public sealed class TextureCache(Action<Exception> fault)
{
    private const int FramesUntilStill = 8;
    private const int MaxExactSizes = 6;
    private const int SpareFrames = 240;
    private const int SweepFrames = 30;
    private const int MaxMovingHeight = 1080;

    private readonly Dictionary<Sprite, SpriteTextures> entries = [];
    private readonly List<PaintJob> jobs = [];
    private readonly List<Patch> patches = [];
    private readonly PixelPool pixels = new();
    private Dictionary<(Sprite, TextureSize), int> stillFor = [];
    private Dictionary<(Sprite, TextureSize), int> stillBefore = [];
    private long frame;

    public event Action<Texture>? Evicted;

    /// <summary>Bytes beyond which the textures that have gone unused the longest are dropped.</summary>
    public long Budget { get; init; } = 320L << 20;

    /// <summary>For a single picture: everything counts as still, and is waited for.</summary>
    public bool Patient { get; init; }

    /// <summary>Off, only texts are laid on whole pixels, and pictures glide between them.</summary>
    public bool SnapsPictures { get; init; } = true;

    public long Bytes { get; private set; }

    /// <summary>The patches of the list, valid until the next call.</summary>
    public List<Patch> Resolve(DrawList list)
    {
        frame++;
        (stillFor, stillBefore) = (stillBefore, stillFor);
        stillFor.Clear();
        foreach (ref readonly var quad in list.Quads)
            if (quad.Sprite?.Art is Picture { Frame: null } picture)
                Request(quad, picture);
        Collect();
        foreach (ref readonly var quad in list.Quads)
            if (quad.Sprite?.Art is Picture { Frame: { } current } moving)
                RequestFrame(quad, moving, current());
        for (int i = 0; !Patient && i < list.Upcoming.Count; i++)
            Prepare(list.Upcoming[i], list.PixelsPerUnit);

        patches.Clear();
        foreach (ref readonly var quad in list.Quads)
            AddPatch(quad);
        if (Bytes > Budget || frame % SweepFrames == 0)
            Sweep();
        return patches;
    }

    /// <summary>Forgets every texture, as when the graphics card has lost them.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
            while (entry.Textures.Count > 0)
                Evict(entry, entry.Textures[^1]);
    }

    private static bool IsUpright(in Quad quad) => quad.Matrix is { M12: 0, M21: 0 };

    private static bool IsText(Sprite sprite) => sprite.Name == Lettering.SpriteName;

    private static Vector2 ShownSize(in Quad quad)
    {
        var (sprite, matrix) = (quad.Sprite!, quad.Matrix);
        float height = new Vector2(matrix.M21, matrix.M22).Length();
        // The stretched middle of a capped sprite shares the texture of its ends.
        return sprite.Caps > 0
            ? new(height * sprite.Size.X / sprite.Size.Y, height)
            : new(new Vector2(matrix.M11, matrix.M12).Length() / (quad.To - quad.From), height);
    }

    private SpriteTextures EntryOf(Sprite sprite) =>
        entries.TryGetValue(sprite, out var entry) ? entry : entries[sprite] = new();

    private void Request(in Quad quad, Picture picture)
    {
        var entry = EntryOf(quad.Sprite!);
        var wanted = TextureSize.For(ShownSize(quad) * picture.Detail);
        var nearest = entry.Nearest(wanted);
        if (nearest?.Size == wanted)
            return;

        int still = stillFor[(quad.Sprite!, wanted)] = stillBefore.GetValueOrDefault((quad.Sprite!, wanted)) + 1;
        bool unseen = nearest is null && entry.Painting.Count == 0;
        bool settled = Patient || still >= FramesUntilStill;
        entry.Needed = nearest is null;
        if (unseen || (settled && IsUpright(quad) && entry.Textures.Count + entry.Painting.Count < MaxExactSizes))
            Paint(entry, picture, wanted);
        else if (!entry.Serves(wanted))
            Paint(entry, picture, wanted.Rung());
    }

    // One frame is under way at a time, so a slow machine drops frames and the game does not wait, not even for the
    // first: a film's frame fills the screen and takes one core tens of milliseconds, so until it is painted the scene
    // shows what lies behind it.
    private void RequestFrame(in Quad quad, Picture picture, int number)
    {
        var entry = EntryOf(quad.Sprite!);
        var shown = ShownSize(quad);
        var size = TextureSize.For(shown * MathF.Min(1, MaxMovingHeight / shown.Y));
        entry.Needed = Patient && entry.Textures.Count == 0;
        if (!entry.Broken && entry.Painting.Count == 0 && (entry.Textures.Count == 0 || entry.Moving != (number, size)))
        {
            entry.Moving = (number, size);
            entry.Painting.Add(size);
            jobs.Add(new(entry, picture, size, pixels));
        }
        if (entry.Needed)
            Collect();
    }

    private void Prepare(Sprite sprite, float pixelsPerUnit)
    {
        if (sprite.Art is Picture picture && EntryOf(sprite) is { Textures: [], Painting: [] } entry)
            Paint(entry, picture, TextureSize.For(sprite.Size * pixelsPerUnit * picture.Detail));
    }

    private void Paint(SpriteTextures entry, Picture picture, TextureSize size)
    {
        if (entry.Broken || entry.Painting.Contains(size) || entry.Nearest(size)?.Size == size)
            return;
        entry.Painting.Add(size);
        // A still picture's pixels are its own: the pool's come in powers of two, and would hold half as much again.
        jobs.Add(new(entry, picture, size, pool: null));
    }

    private void Collect()
    {
        // From the youngest, since the workers begin with the oldest.
        for (int i = jobs.Count - 1; i >= 0; i--)
        {
            var (job, entry) = (jobs[i], jobs[i].Entry);
            if (!job.Work.IsCompleted && !Patient && !entry.Needed)
                continue;
            jobs.RemoveAt(i);
            entry.Painting.Remove(job.Size);
            try
            {
                var texture = job.Finish();
                texture.LastUsed = frame;
                if (entry is { Moving: not null, Textures: [var before] })
                    Evict(entry, before);
                entry.Textures.Add(texture);
                entry.Needed = false;
                Bytes += texture.Bytes;
            }
            catch (Exception failure)
            {
                entry.Broken = true;
                fault(failure);
            }
        }
    }

    private void AddPatch(in Quad quad)
    {
        if (quad.Sprite?.Art is not Picture picture)
        {
            patches.Add(new(null, default, quad.Matrix, quad.Color));
            return;
        }
        var shown = ShownSize(quad);
        if (entries[quad.Sprite].Nearest(TextureSize.For(shown * picture.Detail)) is not { } texture)
            return;
        texture.LastUsed = frame;
        var patch = Patch.Of(quad, texture);
        bool snaps =
            (SnapsPictures || IsText(quad.Sprite))
            && quad is { From: 0, To: 1, Matrix: { M11: > 0, M22: > 0 } }
            && IsUpright(quad)
            && TextureSize.For(new(quad.Matrix.M11, quad.Matrix.M22)) == texture.Size
            && quad.Matrix.M11 < texture.Size.Width + 1
            && quad.Matrix.M22 < texture.Size.Height + 1;
        patches.Add(snaps ? patch.Snapped() : patch);
    }

    private void Sweep()
    {
        foreach (var (sprite, entry) in entries)
        {
            // A picture keeps its last texture while there is room; a text is seldom seen again.
            for (int i = entry.Textures.Count - 1; i >= 0; i--)
                if (frame - entry.Textures[i].LastUsed > SpareFrames && (entry.Textures.Count > 1 || IsText(sprite)))
                    Evict(entry, entry.Textures[i]);
            if (entry is { Textures: [], Painting: [], Broken: false })
                entries.Remove(sprite);
        }
        if (Bytes > Budget)
            EvictOldest();
    }

    private void EvictOldest()
    {
        var idle = entries
            .Values.SelectMany(entry => entry.Textures.Select(texture => (entry, texture)))
            .Where(held => held.texture.LastUsed < frame)
            .OrderBy(held => held.texture.LastUsed)
            .ToList();
        foreach (var (entry, texture) in idle.TakeWhile(_ => Bytes > Budget * 0.8))
            Evict(entry, texture);
    }

    private void Evict(SpriteTextures entry, Texture texture)
    {
        entry.Textures.Remove(texture);
        Bytes -= texture.Bytes;
        Evicted?.Invoke(texture);
        // No patch of this frame refers to it, and those of the last one are void.
        texture.ReleasePixels();
    }
}
