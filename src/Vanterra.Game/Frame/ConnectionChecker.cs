using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame;

/// <summary>Shows the no-connection notice when a request has not reached the server.</summary>
public sealed class ConnectionChecker : Component
{
    public static ConnectionChecker? Instance => Stage.Find<ConnectionChecker>();

    /// <summary>Has a button "ButtonTryAgain".</summary>
    public required Template OverlayPrefab { get; init; }

    public bool IsOverlayActive { get; private set; }

    public void ShowOverlay()
    {
        if (Camera.Main is not { } camera)
            return;
        SceneObject notice = OverlayPrefab.Create(camera.Object);
        notice.Part("ButtonTryAgain").Require<MyButton>().Click += _ => Stage.Load(Scene.Loader);

        // Every failed call adds its notice; shade upon shade would black the scene out.
        notice.Find("Shade")?.Active = !IsOverlayActive;
        IsOverlayActive = true;
    }

    protected override void OnSceneLoaded() => IsOverlayActive = false;
}
