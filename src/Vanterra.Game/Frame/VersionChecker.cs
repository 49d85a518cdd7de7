using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame;

/// <summary>Shows the update notice when the server no longer accepts this version of the game.</summary>
public sealed class VersionChecker : Component
{
    private SceneObject? notice;

    public static VersionChecker? Instance => Stage.Find<VersionChecker>();

    /// <summary>Has a button "ButtonDownload".</summary>
    public required Template OverlayPrefab { get; init; }

    public void ShowOverlay()
    {
        if (notice.Exists || Camera.Main is not { } camera)
            return;
        notice = OverlayPrefab.Create(camera.Object);
        notice.Part("ButtonDownload").Require<MyButton>().Click += _ => StorePage.Open();
    }
}
