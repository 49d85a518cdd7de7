namespace Vanterra.Game.Combat.Levels;

internal static class Extent
{
    /// <summary>The size of an object's renderer, or else of its collider, about the object's position.</summary>
    public static Rect Of(SceneObject thing) =>
        Rect.Around(thing.Place, (thing.Get<Renderer>()?.Bounds ?? thing.Require<Collider>().Bounds).Size);

    /// <summary>Whether the point lies strictly inside, and more than the margin from the top and the bottom.</summary>
    public static bool Holds(SceneObject thing, Vector2 point, float margin = 0)
    {
        var (min, max) = Of(thing);
        return point.X > min.X && point.X < max.X && point.Y > min.Y + margin && point.Y < max.Y - margin;
    }
}
