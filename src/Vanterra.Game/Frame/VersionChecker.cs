namespace Vanterra.Game.Frame;

/// <summary>Shows the update notice when the server no longer accepts this version of the game.</summary>
public sealed class VersionChecker : Component
{
    public static VersionChecker? Instance => Stage.Find<VersionChecker>();

    public required Template OverlayPrefab { get; init; }

    public void ShowOverlay()
    {
        if (Camera.Main is { } camera)
            i18n.TranslateGameObject(OverlayPrefab.Create(camera.Object.Position + Vector3.UnitZ));
    }
}
