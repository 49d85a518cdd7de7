namespace Vanterra.Desktop.Drawing;

/// <summary>
/// A quad that is ready to be drawn: the <paramref name="Source"/> pixels of a texture, or plain colour without one.
/// <paramref name="Matrix"/> takes the unit square to the window.
/// </summary>
public readonly record struct Patch(Texture? Texture, Rect Source, Matrix3x2 Matrix, Color Color)
{
    /// <summary>Where in a pixel its colour is decided: just off the middle, where two edges so often meet exactly.</summary>
    public const float Probe = 0.513f;

    public static Patch Of(in Quad quad, Texture texture)
    {
        var (width, height) = texture.Size;
        return new(texture, new(quad.From * width, 0, (quad.To - quad.From) * width, height), quad.Matrix, quad.Color);
    }

    /// <summary>The first pixel at or after an edge.</summary>
    public static float PixelAt(float edge) => MathF.Ceiling(edge - Probe);

    /// <summary>The same pixels of the window, each showing exactly one of the texture's: sharper, and quicker.</summary>
    public Patch Snapped()
    {
        float left = PixelAt(Matrix.M31);
        float top = PixelAt(Matrix.M32);
        float width = PixelAt(Matrix.M31 + Matrix.M11) - left;
        float height = PixelAt(Matrix.M32 + Matrix.M22) - top;
        return this with { Source = new(0, 0, width, height), Matrix = new(width, 0, 0, height, left, top) };
    }
}
