/*
 * Describes a box by its centre and two half sides, worked out from the object's matrix at each
 * read, so it follows turning and scaling.
 */
namespace Vanterra.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Shape
    {
        get
        {
            // The matrix rows are the object's scaled axes: Size.X 2 at scale 3 gives a half side
            // of length 3.
            ref readonly var matrix = ref Object.Matrix;
            return new(
                Vector2.Transform(Offset, matrix),
                new Vector2(matrix.M11, matrix.M12) * (Size.X / 2),
                new Vector2(matrix.M21, matrix.M22) * (Size.Y / 2),
                0
            );
        }
    }
}
