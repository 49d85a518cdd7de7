using Vanterra.Game.Camp;

namespace Vanterra.Game.CampScreens;

/// <summary>
/// Fades a piece of the camp's heads-up corners, and lets the pointer through it, while a gather marker lies under
/// it: the marker stays over its mine, and a press on it gathers.
/// </summary>
public sealed class MakesWayForMarkers : Component
{
    /// <summary>How much of a piece shows while a marker lies under it.</summary>
    public const float Faded = 0.4f;

    private const float OutSeconds = 0.12f;
    private const float BackSeconds = 0.4f;

    private List<Renderer> parts = [];
    private List<Collider> catchers = [];

    public float Opacity { get; private set; } = 1;

    protected override void Start() =>
        (parts, catchers) = (
            Object.AllBelow<Renderer>(),
            [.. Object.AllBelow<Collider>().Where(c => c.CatchesPointer)]
        );

    protected override void Frame()
    {
        bool under = Area() is { } area && HasMarkerUnder(area);
        foreach (var catcher in catchers)
            catcher.CatchesPointer = !under;
        float goal = under ? Faded : 1;
        if (goal == Opacity)
            return;
        float step = (1 - Faded) * Time.Delta / (goal < Opacity ? OutSeconds : BackSeconds);
        Opacity = goal < Opacity ? MathF.Max(goal, Opacity - step) : MathF.Min(goal, Opacity + step);
        foreach (var part in parts)
            part.Opacity = Opacity;
    }

    // What shows, and where a piece has nothing drawn, what takes the pointer.
    private Rect? Area()
    {
        Rect? area = null;
        foreach (var part in parts)
            if (part.IsActive)
                area = Join(area, part.Bounds);
        foreach (var catcher in catchers)
            if (catcher.IsActive)
                area = Join(area, catcher.Bounds);
        return area;
    }

    private static Rect Join(Rect? area, Rect more) =>
        area is { } so ? new(Vector2.Min(so.Min, more.Min), Vector2.Max(so.Max, more.Max)) : more;

    private static bool HasMarkerUnder(Rect area)
    {
        foreach (var marker in Stage.All<ResourceMarker>())
            if (marker.IsActive && marker.Get<Collider>() is { IsActive: true } hit && hit.Bounds.Overlaps(area))
                return true;
        return false;
    }
}
