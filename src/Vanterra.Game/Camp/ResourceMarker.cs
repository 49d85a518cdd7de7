using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>The bubble over a mine that has something to gather. It comes down onto the mine where the heads-up corners would hide it.</summary>
public sealed class ResourceMarker : Component
{
    // The corners of the heads-up layer, in a menu's units from the top, left and right of the view.
    private const float CornerDepth = 2.15f;
    private const float LeftCorner = 4.5f;
    private const float RightCorner = 3.5f;

    // Half the bubble's height, and the lowest it comes over its mine's foot.
    private const float Reach = 0.42f;
    private const float Lowest = 0.45f;

    private Vector3 home;

    public event Action? Click;

    public required SceneObject Icon { get; init; }

    /// <summary>Shown in place of the icon when the mine can hold no more.</summary>
    public required SceneObject Full { get; init; }

    public void OnClick() => Click?.Invoke();

    public void ShowDefault() => (Icon.Active, Full.Active) = (true, false);

    public void ShowFull() => (Icon.Active, Full.Active) = (false, true);

    protected override void Start() => home = Object.LocalPosition;

    protected override void OnPointerDown() => OnClick();

    // The view pans and zooms, so the place is chosen again each frame.
    protected override void LateFrame()
    {
        Object.LocalPosition = home;
        if (Camera.Main is not { } camera)
            return;
        float unit = camera.Size / ViewFit.MenuSize;
        Rect view = camera.View;
        Vector2 place = Object.Place;
        bool cornered = place.X < view.Min.X + LeftCorner * unit || place.X > view.Max.X - RightCorner * unit;
        float over = place.Y + Reach - (view.Max.Y - CornerDepth * unit);
        if (cornered && over > 0)
            Object.LocalPosition = home - new Vector3(0, MathF.Min(over, home.Y - Lowest), 0);
    }
}
