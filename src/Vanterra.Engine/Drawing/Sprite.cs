namespace Vanterra.Engine.Drawing;

/// <summary>A picture as the engine knows it: a size in world units and a pivot, from (0, 0) bottom left to (1, 1).</summary>
public sealed class Sprite(string name, Vector2 size, Vector2 pivot, object? art = null)
{
    public string Name => name;
    public Vector2 Size => size;
    public Vector2 Pivot => pivot;

    /// <summary>What the platform paints the texture from.</summary>
    public object? Art => art;

    /// <summary>How much of the left and right ends keeps its shape when a renderer stretches the width.</summary>
    public float Caps { get; init; }

    /// <summary>The sprite about its pivot.</summary>
    public Rect Area { get; } = new(-pivot * size, (Vector2.One - pivot) * size);

    public override string ToString() => name;
}
