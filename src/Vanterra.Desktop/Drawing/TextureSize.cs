namespace Vanterra.Desktop.Drawing;

public readonly record struct TextureSize(int Width, int Height)
{
    private const float MaxSide = 8000;
    private const float MaxArea = 16_000_000;

    /// <summary>The whole pixels that cover an extent, within what any graphics card can hold.</summary>
    public static TextureSize For(Vector2 pixels)
    {
        pixels = Vector2.ClampNative(pixels, Vector2.One, new(MaxSide));
        pixels *= MathF.Min(1, MathF.Sqrt(MaxArea / (pixels.X * pixels.Y)));
        // The allowance keeps rounding noise from flipping a whole number to the next.
        return new(Math.Max(1, (int)(pixels.X + 0.98f)), Math.Max(1, (int)(pixels.Y + 0.98f)));
    }

    /// <summary>The next of a few fixed sizes, for what is shown at ever other ones.</summary>
    public TextureSize Rung() => For(new(Up(Width), Up(Height)));

    /// <summary>How ill this size serves another: up to 1 it is neither blurred nor so large that it shimmers.</summary>
    public float Misfit(TextureSize wanted) => MathF.Max(Misfit(Width, wanted.Width), Misfit(Height, wanted.Height));

    private static float Up(int length) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(length)) / 2);

    private static float Misfit(int length, int wanted) =>
        length < wanted ? (wanted - length) / (0.12f * length + 1) : (length - wanted) / (0.6f * wanted + 2);
}
