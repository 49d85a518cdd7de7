/*
 * Holds a colour as four floats and combines colours channel by channel, alpha included; results
 * are not clamped.
 */
namespace Vanterra.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>
    /// Takes red from the highest of the three bytes: 0xFF8000 gives 1, about 0.502 and 0, with
    /// alpha left at 1.
    /// </summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float share) =>
        new(
            Maths.Lerp(a.R, b.R, share),
            Maths.Lerp(a.G, b.G, share),
            Maths.Lerp(a.B, b.B, share),
            Maths.Lerp(a.A, b.A, share)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
