/*
 * Draws a sprite whole, or as three slices when a width is set and the sprite has caps, so that
 * only the middle stretches. Fill cuts either form at one x position, before any flip is applied.
 */
namespace Vanterra.Engine.Drawing;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Stretches the sprite to this width, between its <see cref="Sprite.Caps"/>.</summary>
    public float? Width { get; set; }

    /// <summary>The share of the sprite that shows, from its left edge: the filling of a bar.</summary>
    public float Fill { get; set; } = 1;

    public override Rect LocalBounds => Sprite is null ? default : Area(Sprite).Transformed(Flip);

    /// <summary>
    /// Mirrors about the pivot, since that is the origin of the area.
    /// </summary>
    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        var area = Area(sprite);
        var matrix = FlipX || FlipY ? Flip * Object.Matrix : Object.Matrix;
        float end = area.Min.X + area.Width * Fill;
        if (Width is null || sprite.Caps == 0)
        {
            Slice(area.Min.X, area.Max.X, 0, 1);
            return;
        }
        // Caps shrink to half the width when it is too narrow for both. A sprite 2 wide with caps
        // of 0.5, stretched to 6, keeps 0.5 at each end and spreads columns 0.25 to 0.75 over 5.
        float cap = MathF.Min(sprite.Caps, area.Width / 2);
        float share = cap / sprite.Size.X;
        Slice(area.Min.X, area.Min.X + cap, 0, share);
        Slice(area.Min.X + cap, area.Max.X - cap, share, 1 - share);
        Slice(area.Max.X - cap, area.Max.X, 1 - share, 1);

        void Slice(float left, float right, float from, float to)
        {
            // Quad and columns are cut by the same share, so the picture is cropped, not squeezed.
            float shown = Maths.Clamp01((end - left) / (right - left));
            if (shown > 0)
                list.Add(
                    sprite,
                    new(left, area.Min.Y, (right - left) * shown, area.Height),
                    matrix,
                    Color * Tint,
                    from,
                    Maths.Lerp(from, to, shown)
                );
        }
    }

    private Rect Area(Sprite sprite) =>
        Width is { } width ? new(-sprite.Pivot.X * width, sprite.Area.Min.Y, width, sprite.Size.Y) : sprite.Area;
}
