namespace Vanterra.Game.Frame;

/// <summary>Shows the no-connection notice when a request has not reached the server.</summary>
public sealed class ConnectionChecker : Component
{
    private const float MenuCameraSize = 3.822f;

    public static ConnectionChecker? Instance => Stage.Find<ConnectionChecker>();

    public required Template OverlayPrefab { get; init; }

    public bool IsOverlayActive { get; private set; }

    public void ShowOverlay()
    {
        if (Camera.Main is not { } camera)
            return;
        IsOverlayActive = true;
        SceneObject notice = OverlayPrefab.Create(camera.Object.Position + Vector3.UnitZ);
        notice.Scale *= camera.Size / MenuCameraSize;
        i18n.TranslateGameObject(notice);
    }

    protected override void OnSceneLoaded() => IsOverlayActive = false;
}
