/*
 * Draws its area as one plain quad by passing no sprite, placed by the object's matrix.
 */
namespace Vanterra.Engine.Drawing;

/// <summary>A rectangle of one colour.</summary>
public sealed class QuadRenderer : Renderer
{
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    public override Rect LocalBounds => Area;

    protected internal override void Draw(DrawList list) => list.Add(null, Area, Object.Matrix, Color * Tint);
}
