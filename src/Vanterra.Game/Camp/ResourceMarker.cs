namespace Vanterra.Game.Camp;

/// <summary>The bubble over a mine that has something to gather. The heads-up corners make way for it.</summary>
public sealed class ResourceMarker : Component
{
    public event Action? Click;

    public required SceneObject Icon { get; init; }

    /// <summary>Shown in place of the icon when the mine can hold no more.</summary>
    public required SceneObject Full { get; init; }

    public void OnClick() => Click?.Invoke();

    public void ShowDefault() => (Icon.Active, Full.Active) = (true, false);

    public void ShowFull() => (Icon.Active, Full.Active) = (false, true);

    protected override void OnPointerDown() => OnClick();
}
