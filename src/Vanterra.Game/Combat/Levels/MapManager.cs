namespace Vanterra.Game.Combat.Levels;

/// <summary>The playing field's size and obstacles.</summary>
public sealed class MapManager : Component
{
    private const float ObstacleMargin = 0.3f;

    public static MapManager? Instance => Stage.Find<MapManager>();

    /// <summary>An object whose renderer spans the map.</summary>
    public required SceneObject Background { get; init; }

    /// <summary>Where idle enemies must not choose to go.</summary>
    public IReadOnlyList<SceneObject> Obstacles { get; set; } = [];
    public float MapWidth => Field.Width;
    public float MapHeight => Field.Height;
    public float MapMinX => Field.Min.X;
    public float MapMinY => Field.Min.Y;
    public float MapMaxX => Field.Max.X;
    public float MapMaxY => Field.Max.Y;

    private Rect Field { get; set; }

    public bool IsPointInObstacle(Vector3 Point)
    {
        for (int i = 0; i < Obstacles.Count; i++)
            if (Extent.Holds(Obstacles[i], Point.XY, ObstacleMargin))
                return true;
        return false;
    }

    // At the wake, so that the size is there for whatever starts first.
    protected override void Wake() => Field = Extent.Of(Background);
}
