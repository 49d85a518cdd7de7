/*
 * Supplies the farthest layers of the background. The sky is a fixed gradient, and the sun and
 * clouds carry a parallax that lets them shift with the camera. Cloud builds its Drawing from a
 * place, a scale and a parallax, and its painter is a closure over those values.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>The sky, the sun and the clouds.</summary>
internal static class Heavens
{
    private static readonly SKColor Air = Rgb(0xa6d6dc);

    public static IEnumerable<Drawing> Drawings =>
        [
            // The mountains hide all that is lower.
            new("Sky", -400, 346, 3500, 1620, Sky)
            {
                // The sky must stay deepest. The sun is at 8.5, and the clouds, at 7.5 plus their
                // parallax, fall between 8.02 and 8.22, in front of it.
                Depth = 9,
                Detail = 0.08f,
                Opaque = true,
            },
            new("Sun", 90, 500, 390, 800, Sun)
            {
                Depth = 8.5f,
                Parallax = 0.92f,
                Detail = 0.6f,
            },
            Cloud(1, -520, 760, 1, 0.62f),
            Cloud(2, -60, 640, 0.55f, 0.72f),
            Cloud(3, 420, 900, 1.15f, 0.55f),
            Cloud(4, 760, 690, 0.7f, 0.68f),
            Cloud(5, 1300, 840, 0.9f, 0.6f),
            Cloud(6, -160, 1130, 0.85f, 0.58f),
            Cloud(7, 1000, 1290, 1.1f, 0.52f),
            Cloud(8, 1800, 1120, 0.8f, 0.56f),
        ];

    private static void Sky(SKCanvas c) =>
        c.Wash(
            Block(1550, 200, 4200, 1520),
            330,
            1500,
            Rgb(0xfbe9bd),
            Air,
            Rgb(0x6db6d2),
            Rgb(0x4f9fc8),
            Rgb(0x3f87ba)
        );

    private static void Sun(SKCanvas c)
    {
        // A soft glow rather than hard rings, and a warm rim on the disc itself.
        c.Glow(240, 650, 150, Cream.Faded(0.5f));
        // The last disc is smaller by 6 and moved about 5.7 up and left, so it stays inside the
        // one before and leaves a rim that is widest at the lower right.
        c.Disc(240, 650, 86, Rgb(0xfff0c0).Faded(0.3f));
        c.Disc(240, 650, 58, Rgb(0xffe7a6));
        c.Disc(236, 654, 52, Rgb(0xfff8de));
    }

    private static Drawing Cloud(int number, float x, float y, float scale, float parallax)
    {
        float width = 290 * scale;
        // Small clouds take on more of the sky's colour: a scale of 1.15 gives no haze and 0.55
        // gives 0.24.
        float haze = (1.15f - scale) * 0.4f;
        void Paint(SKCanvas c)
        {
            c.Translate(x, y);
            // The camp's y grows upward, so it is flipped here for CloudArt, after the move to the
            // cloud's own base.
            c.Scale(1, -1);
            CloudArt.Paint(
                c,
                width,
                new(number),
                Cream.Mix(Air, haze),
                Rgb(0xd3e2e4).Mix(Air, haze),
                litFromRight: false
            );
        }
        return new($"Cloud-{number}", x - width / 2, y - 2, x + width / 2, y + width * 0.39f, Paint)
        {
            Depth = 7.5f + parallax,
            Parallax = parallax,
            Detail = 0.7f,
        };
    }
}
