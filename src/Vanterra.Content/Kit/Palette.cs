/*
 * Gives the interface its colours, most of them converted from the painters' SkiaSharp colours so
 * that both draw with the same tones, and converts back again for code that paints.
 */
using SkiaSharp;
using Vanterra.Content.Art;

namespace Vanterra.Content.Kit;

/// <summary>The interface's colours. Red leaves or attacks, green confirms or builds, teal is neutral, brass costs or rewards.</summary>
public static class Palette
{
    public static readonly Color Ink = From(Paints.Ink);
    public static readonly Color Paper = From(Paints.Paper);
    public static readonly Color Cream = From(Paints.Cream);
    public static readonly Color Red = From(Paints.Red);
    public static readonly Color Brass = From(Paints.Brass);
    public static readonly Color Teal = From(Paints.Teal);
    public static readonly Color Olive = From(Paints.Olive);
    public static readonly Color Wood = From(Paints.Wood);

    public static readonly Color Green = Color.Rgb(0x5f9446);
    public static readonly Color Lime = Color.Rgb(0x8fd14f);
    public static readonly Color Violet = Color.Rgb(0x8d7cc0);
    public static readonly Color Stone = Color.Rgb(0x9a938c);
    public static readonly Color Sand = Color.Rgb(0xe6d3a8);
    public static readonly Color Glow = Color.Rgb(0xffe58a);

    /// <summary>
    /// Skia keeps a channel as a byte from 0 to 255, Color as a fraction from 0 to 1: a red of 51
    /// becomes 0.2.
    /// </summary>
    public static Color From(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    /// <summary>
    /// Goes through SKColorF because that takes fractions; its cast then packs them into bytes.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
