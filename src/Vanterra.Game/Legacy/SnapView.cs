/*
 * Covers the screen with a picture while the cameras are off. EnableSnapView notes and switches
 * off the cameras, then activates this object so that OnGui draws. DisableSnapView just
 * deactivates it and leaves the restoring to OnDisable.
 */
namespace Vanterra.Game.Legacy;

/// <summary>A full-screen picture, shown with every camera switched off. Its object rests inactive.</summary>
public sealed class SnapView : Component
{
    private readonly List<CameraStatus> camerasForSnapView = [];
    private Sprite? texture;

    public required string resourcePath { get; init; }

    public void EnableSnapView()
    {
        // A second run would note the cameras as already off, and they would not come back.
        if (Object.Active)
            return;
        foreach (var camera in Stage.All<Camera>())
        {
            // Must come before the switch-off, because the status reads Active when it is made.
            AddCameraSnap(camera.Object);
            camera.Object.Active = false;
        }
        Object.Active = true;
    }

    public void AddCameraSnap(SceneObject camera)
    {
        camerasForSnapView.RemoveAll(status => status.go == camera);
        camerasForSnapView.Add(new(camera));
    }

    public void DisableSnapView() => Object.Active = false;

    protected override void OnGui(Gui gui) =>
        gui.Picture(new(Vector2.Zero, Device.ScreenSize), texture ??= Resources.Load<Sprite>(resourcePath));

    protected override void OnDisable()
    {
        texture = null;
        Object.Active = false;
        foreach (var status in camerasForSnapView.Where(status => status.active))
            status.go.Active = true;
        camerasForSnapView.Clear();
    }
}
