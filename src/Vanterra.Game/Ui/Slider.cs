/*
 * Keeps a filling's length in step with a handle: SetValue goes to the handle, whose Change event,
 * hooked in Wake, rescales the filling.
 */
namespace Vanterra.Game.Ui;

/// <summary>Stretches a filling from its left end to a <see cref="Dragable"/> handle with the same parent.</summary>
public sealed class Slider : Component
{
    private float StartDistance;
    private float StartScale;

    public required Dragable DragPoint { get; init; }
    public required SceneObject ScalableMask { get; init; }

    public void SetValue(float percentage) => DragPoint.SetValue(percentage);

    protected override void Wake()
    {
        // Measured before the first Stretch, which divides by it.
        StartDistance = MathF.Abs(ScalableMask.LocalPosition.X - DragPoint.StartX);
        StartScale = ScalableMask.Scale.X;
        DragPoint.Change += (_, position) => Stretch(position);
        Stretch(DragPoint.Object.LocalPosition.X);
    }

    /// <summary>
    /// With a start distance of 2 and a start scale of 1, a handle 1 away gives 0.5.
    /// </summary>
    private void Stretch(float position) =>
        ScalableMask.Scale = new(MathF.Abs(ScalableMask.LocalPosition.X - position) * StartScale / StartDistance, 1);
}
