namespace Vanterra.Engine;

// World units, y up, and a smaller z is nearer. Depth adds up through the tree and is never scaled.
public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private float depth;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Degrees counter-clockwise, read back from 0 up to 360.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = Maths.WrapAngle(value);
            Invalidate();
        }
    }

    /// <summary>The local scale.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>Half a turn about the vertical axis, made after the object's own angle: its right then points left.</summary>
    public bool Mirrored
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, depth);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY), value.Z - Parent.Position.Z);
    }

    /// <summary>The place in the world without the depth, which a write leaves alone.</summary>
    public Vector2 Place
    {
        get => Matrix.Translation;
        set => LocalPosition = new(Parent?.ToLocal(value) ?? value, LocalPosition.Z);
    }

    /// <summary>The angle in the world, before mirroring.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Maths.WrapAngle(LocalAngle + InheritedAngle);
        set => LocalAngle = value - InheritedAngle;
    }

    /// <summary>Mirrored in the world, by itself or by its ancestors.</summary>
    public bool IsMirrored => Mirrored != (Parent?.IsMirrored ?? false);

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The object's own x axis in the world, of length 1.</summary>
    public Vector2 Right => Axis(Angle);

    public Vector2 Up => Axis(Angle + 90);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref matrix;
        }
    }

    private float InheritedAngle => Parent is null ? 0 : Parent.Angle * (Mirrored ? -1 : 1);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private Vector2 Axis(float angle) => Maths.Direction(angle) * new Vector2(IsMirrored ? -1 : 1, 1);

    private void Invalidate()
    {
        // A stale object has only stale descendants, so the walk can stop there.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Recompute()
    {
        var (turn, scale, position) = (
            LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle),
            Scale,
            LocalPosition
        );
        float side = Mirrored ? -1 : 1;
        matrix = new(
            turn.X * scale.X * side,
            turn.Y * scale.X,
            -turn.Y * scale.Y * side,
            turn.X * scale.Y,
            position.X,
            position.Y
        );
        depth = position.Z;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            depth += Parent.depth;
        }
        stale = false;
    }
}
