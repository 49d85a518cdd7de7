using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame;

/// <summary>Shows the no-connection notice when a request has not reached the server.</summary>
public sealed class ConnectionChecker : Component
{
    private SceneObject? notice;

    public static ConnectionChecker? Instance => Stage.Find<ConnectionChecker>();

    /// <summary>Has a button "ButtonTryAgain".</summary>
    public required Template OverlayPrefab { get; init; }

    public bool IsOverlayActive { get; private set; }

    public void ShowOverlay()
    {
        // While the line is down every call that is made again fails again, and one notice says it all.
        if (notice is { Exists: true } || Camera.Main is not { } camera)
            return;
        notice = OverlayPrefab.Create(camera.Object);
        notice.Part("ButtonTryAgain").Require<MyButton>().Click += _ => Stage.Load(Scene.Loader);
        IsOverlayActive = true;
    }

    protected override void OnSceneLoaded() => IsOverlayActive = false;
}
