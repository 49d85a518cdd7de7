namespace Vanterra.Engine.Drawing;

/// <summary>Something that is drawn at its object's pose. Disable it to hide it.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour, multiplied with <see cref="Color"/>, for passing states such as a hit or a dimmed button.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A share of its alpha, for fading a group of renderers without touching their colours.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>What it covers in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Object.Matrix);

    /// <summary>Shown, and at least partly within the camera's view.</summary>
    public bool IsVisible => IsActive && Camera.Main is { } camera && Bounds.Overlaps(camera.View);

    /// <summary>What it covers in its object's own space.</summary>
    public abstract Rect LocalBounds { get; }

    protected internal abstract void Draw(DrawList list);
}
