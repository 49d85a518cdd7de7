using Vanterra.Game.Camp;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>
/// Fades a piece of the camp's heads-up corners, and lets the pointer through it, while a gather marker lies under
/// it: the marker stays over its mine, and a press on it gathers.
/// </summary>
public sealed class MakesWayForMarkers : Component
{
    /// <summary>How much of a piece shows while a marker lies under it.</summary>
    public const float Faded = 0.4f;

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
        Opacity = Fading.Toward(Opacity, under ? Faded : 1, Faded, parts);
    }

    // What shows, and what takes the pointer where a piece has nothing drawn.
    private Rect? Area()
    {
        Rect? area = null;
        foreach (var catcher in catchers)
            if (catcher.IsActive)
                area = Fading.Join(area, catcher.Bounds);
        return Fading.Area(parts, area);
    }

    private static bool HasMarkerUnder(Rect area)
    {
        foreach (var marker in Stage.All<ResourceMarker>())
            if (marker.IsActive && marker.Get<Collider>() is { IsActive: true } hit && hit.Bounds.Overlaps(area))
                return true;
        return false;
    }
}
