using Vanterra.Content.Art.Maps;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>The camp's background: a valley with crags, bridges and an airship that carry the platforms.</summary>
public sealed class CampScenery : IPainter
{
    /// <summary>The edges, in world units, of what the camera may show.</summary>
    public const float Left = -1.6f,
        Right = 32.32f,
        Bottom = -2,
        Top = 16;

    /// <summary>The width of a 21:9 window, fully zoomed out, with a little to spare.</summary>
    internal const float WidestView = 29;

    private static readonly Drawing[] Drawings =
    [
        .. Heavens.Drawings,
        .. Valley.Drawings,
        .. Crags.Drawings,
        .. Supports.Drawings,
        .. Platforms.Drawings,
    ];

    /// <summary>Every sprite of the background, far to near.</summary>
    public static readonly IReadOnlyList<SceneryPiece> Pieces =
    [
        .. Drawings.SelectMany(drawing => drawing.Pieces(Left, Right)).OrderByDescending(piece => piece.Depth),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        Drawings.Select(drawing => (drawing.ResourceName, drawing.Picture()));
}
