namespace Vanterra.Content.Art.Maps;

/// <summary>How far away a band is: where its base lies in the lowest view, how it follows, fades and shrinks.</summary>
internal sealed record Distance(float Base, Vector2 Follow, float Haze, float PropScale)
{
    public const float ViewHeight = MapScenery.ViewHeight * Picture.PixelsPerUnit;

    public static readonly Distance Sky = new(0, new(0.98f, 0.92f), 1, 0);
    public static readonly Distance Ground = new(800, Vector2.Zero, 0, 0.6f);

    /// <summary>The far bands follow the camera's climb closely, so a high view still has a landscape in it.</summary>
    public static readonly IReadOnlyList<Distance> Bands =
    [
        new(625, new(0.92f, 0.91f), 0.56f, 0.17f),
        new(670, new(0.82f, 0.86f), 0.4f, 0.3f),
        new(728, new(0.66f, 0.77f), 0.24f, 0.52f),
        new(788, new(0.4f, 0.55f), 0.1f, 0.9f),
    ];

    /// <summary>How far below its base this must be painted to meet <paramref name="nearer"/> at any camera height.</summary>
    public float ReachTo(Distance nearer)
    {
        const float climb = (MapScenery.HighestCamera - MapScenery.LowestCamera) * Picture.PixelsPerUnit;
        const float margin = 16;

        // The gap opens as the camera climbs, until the nearer one has left the view.
        float widestAt = Math.Min(climb, (ViewHeight - nearer.Base) / (1 - nearer.Follow.Y));
        return MathF.Ceiling(nearer.Base - Base + widestAt * (Follow.Y - nearer.Follow.Y) + margin);
    }
}
