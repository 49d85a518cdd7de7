namespace Vanterra.Game.Ui;

/// <summary>Pins its object to the left or right edge of the view, whatever the window's shape.</summary>
public sealed class CameraAlignment : Component
{
    public enum Types
    {
        Top,
        Right,
        Bottom,
        Left,
    }

    public Types Type { get; set; }

    /// <summary>The view's size in the units of the object's parent.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    protected override void Start() => OnResize();

    protected override void OnEnable() => OnResize();

    protected override void OnResize()
    {
        float scale = Object.Parent?.WorldScale.Y ?? 1;
        if (Camera.Main is not { } camera || scale == 0)
            return;
        Height = 2 * camera.Size / scale;
        Width = Height * camera.Aspect;
        if (Type is Types.Left or Types.Right)
            Object.LocalPosition = Object.LocalPosition with { X = Width / (Type == Types.Left ? -2 : 2) };
    }
}
