namespace Vanterra.Engine.Physics;

/// <summary>An area that reports contacts and catches the pointer. Nothing bounces.</summary>
public abstract class Collider : Component
{
    /// <summary>The area's centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Off for things such as bullets, which should not shield what lies behind them from the pointer.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Off for buttons and panels, which only the pointer can touch.</summary>
    public bool MakesContacts { get; set; } = true;

    public string? Tag => Object.Tag;

    public Rect Bounds => Shape.Bounds;

    internal int Serial { get; private set; }

    internal abstract Shape Shape { get; }

    /// <summary>The nearest collider that catches the pointer at a point of the world; of equals, the youngest.</summary>
    public static Collider? At(Vector2 point)
    {
        Collider? nearest = null;
        foreach (var collider in Stage.All<Collider>())
        {
            if (collider is not { IsActive: true, CatchesPointer: true } || !collider.Contains(point))
                continue;
            if (nearest is null || collider.Object.Position.Z <= nearest.Object.Position.Z)
                nearest = collider;
        }
        return nearest;
    }

    public bool Contains(Vector2 point) => Shape.Contains(point);

    // A fresh number makes a collider that comes back meet everything anew.
    protected override void OnEnable() => Serial = Run.Current.Contacts.NextSerial();
}
