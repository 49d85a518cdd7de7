using SkiaSharp;
using Vanterra.Content.Art.Maps;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>A picture of the background, drawn in the camp's own coordinates (art pixels), and where it belongs.</summary>
internal sealed record Drawing(string Name, float Left, float Bottom, float Right, float Top, Action<SKCanvas> Paint)
{
    // Neighbouring tiles share a few pixels, so no seam opens between them at any zoom.
    private const float Overlap = 4;

    public float Depth { get; init; }
    public float Parallax { get; init; }
    public float Detail { get; init; } = 1;
    public bool Opaque { get; init; }

    /// <summary>It repeats from side to side.</summary>
    public bool Tiled { get; init; }

    public string ResourceName => $"Camp/Scenery/{Name}";

    public Picture Picture()
    {
        float bleed = Tiled ? Overlap : 0;
        return Sketch.Around(Left - bleed, Bottom, Right + bleed, Top, Paint).Centred() with
        {
            Detail = Detail,
            Opaque = Opaque,
        };
    }

    /// <summary>Cuts it at a height below which nothing shows through, so that the lower part needs no blending.</summary>
    public Drawing[] SolidBelow(float y) =>
        [this with { Bottom = y - Overlap }, this with { Name = Name + "Foot", Top = y, Opaque = true }];

    /// <summary>Its sprites, enough of them for every view that lies between the two world x.</summary>
    public IEnumerable<SceneryPiece> Pieces(float from, float to)
    {
        var centre = new Vector2(Left + Right, Bottom + Top) / 2 / Art.Picture.PixelsPerUnit;
        if (!Tiled)
            return [new(ResourceName, centre, Depth, new(Parallax, 0))];

        // The widest view reaches furthest over a layer that follows the camera.
        float period = (Right - Left) / Art.Picture.PixelsPerUnit;
        float reach = CampScenery.WidestView / 2;
        int Tile(float x) => (int)MathF.Round((x - centre.X) / period);
        int first = Tile(from - (from + reach) * Parallax);
        int last = Tile(to - (to - reach) * Parallax);
        return Enumerable
            .Range(first, last - first + 1)
            .Select(tile => new SceneryPiece(
                ResourceName,
                centre + new Vector2(tile * period, 0),
                Depth,
                new(Parallax, 0)
            ));
    }
}
