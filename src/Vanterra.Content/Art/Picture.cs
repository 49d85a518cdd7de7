using SkiaSharp;

namespace Vanterra.Content.Art;

/// <summary>
/// Vector art. It is painted on a canvas of <see cref="Width"/> by <see cref="Height"/> art pixels, y down, and turned
/// into a texture at whatever density the window needs. <see cref="Paint"/> may be called on any thread.
/// </summary>
public sealed record Picture(float Width, float Height, Action<SKCanvas> Paint)
{
    public const float PixelsPerUnit = 100;

    /// <summary>The point that lies on the object's position, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The share of the window's density that the texture needs: a soft sky does with far less than 1.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Nothing shows through, so it is drawn without blending, which is much quicker with no GPU.</summary>
    public bool Opaque { get; init; }

    /// <summary>For a moving picture: it is painted anew whenever this answers another number.</summary>
    public Func<int>? Frame { get; init; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / PixelsPerUnit;

    public Sprite ToSprite(string name, float caps = 0) => new(name, Size, Pivot, this) { Caps = caps };
}
