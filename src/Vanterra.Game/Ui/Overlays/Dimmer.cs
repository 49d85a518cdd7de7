namespace Vanterra.Game.Ui.Overlays;

/// <summary>Lets a shade deepen as its panel slides into the middle of the view, and clear as it leaves.</summary>
public sealed class Dimmer : Component
{
    public required SceneObject Panel { get; init; }

    protected override void Start() => Require<Renderer>().Tint = Color.White.WithAlpha(0);

    protected override void LateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        float away = MathF.Abs(Panel.Place.Y - camera.Object.Place.Y) / (1.5f * camera.Size);
        Require<Renderer>().Tint = Color.White.WithAlpha(1 - Maths.Clamp01(away));
    }
}
