namespace Vanterra.Game.Legacy;

/// <summary>How a camera's object stood before it was switched off. Our listener is the run's, never a camera's.</summary>
public sealed record CameraStatus(SceneObject go)
{
    public bool active { get; } = go.Active;
}
