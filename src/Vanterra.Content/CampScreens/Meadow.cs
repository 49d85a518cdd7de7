/*
 * Paints a landscape from back to front: a sky fading to paper at the horizon, two clouds, two
 * hills and two bands of grass, all clipped to a rounded frame. Positions are shares of the given
 * size, so one routine serves cards and popups of different shapes.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.CampScreens;

/// <summary>The little landscape in which a card or a popup shows a building or a plane.</summary>
internal static class Meadow
{
    /// <summary>The share of the height that lies below the line on which things stand.</summary>
    public const float GroundShare = 0.12f;

    public static void Paint(SKCanvas canvas, float width, float height, SKColor sky)
    {
        const float Radius = 12;
        // Canvas heights grow downwards, so a height of 100 puts the ground at 88 and the darker
        // grass at 94.
        float ground = height * (1 - GroundShare);
        canvas.Save();
        using (var frame = new SKRoundRect(new(0, 0, width, height), Radius))
            canvas.ClipRoundRect(frame, antialias: true);
        using (var haze = SKShader.CreateLinearGradient(default, new(0, ground), [sky, Paper], SKShaderTileMode.Clamp))
        using (var air = new SKPaint { Shader = haze })
            canvas.DrawRect(0, 0, width, height, air);

        Cloud(width * 0.2f, height * 0.22f, height * 0.07f);
        Cloud(width * 0.84f, height * 0.33f, height * 0.05f);
        // The hills are whole ovals centred on the ground line. The grass must come after them, as
        // it hides their lower halves.
        canvas.Oval(width * 0.15f, ground, width * 0.5f, height * 0.26f, Rgb(0xc3d6bd));
        canvas.Oval(width * 0.9f, ground, width * 0.55f, height * 0.18f, Rgb(0xaccb9c));
        canvas.Box(0, ground - 3, width, height, Rgb(0x86b04e), 0);
        canvas.Box(0, (ground + height) / 2, width, height, Rgb(0x6f9a43), 0);
        canvas.Restore();
        // The outline comes after Restore, or the clip would cut off its outer half.
        canvas.Box(0, 0, width, height, SKColors.Transparent, Radius, 2);

        void Cloud(float x, float y, float size)
        {
            canvas.Oval(x, y, 2.4f * size, 0.6f * size, Cream);
            canvas.Disc(x - 0.5f * size, y - 0.5f * size, size, Cream);
            canvas.Disc(x + 0.8f * size, y - 0.3f * size, 0.7f * size, Cream);
        }
    }
}
