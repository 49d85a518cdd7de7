/*
 * Paints the filling and the trough of a progress bar and cuts each into a middle and a left cap.
 * Of keeps the finished set on the current SpriteShelf by height and colour, so callers share one
 * array and must not change it. On the first request Cut makes the four pieces through Piece.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Kit;

/// <summary>The pieces of a <see cref="ProgressBar"/>, cut from one long painted bar so that they join exactly.</summary>
internal static class BarSkins
{
    public const float TroughCap = 0.12f;
    public const float MiddleWidth = 0.2f;

    private const float Rim = 0.05f;
    /// <summary>
    /// In pixels, like the other numbers given to Box, while heights and widths of pieces are in
    /// units.
    /// </summary>
    private const float Long = 200;

    /// <summary>The filling's middle and left cap, then the trough's; the same ones each time.</summary>
    public static Sprite[] Of(float height, Color color) =>
        SpriteShelf.Current.Bars.GetOrAdd((height, color), made => Cut(made.Item1, made.Item2));

    private static Sprite[] Cut(float height, Color color)
    {
        // The rim is taken off above and below, so a bar 0.5 high has a filling of 0.4.
        float inner = height - 2 * Rim;
        void Filling(SKCanvas canvas, float tall)
        {
            var fill = color.ToSkia();
            canvas.Box(0, 0, Long, tall, fill.Mix(Paints.Ink, 0.2f), 7);
            canvas.Box(0, 0, Long, tall * 0.78f, fill, 7);
            canvas.Box(4, tall * 0.12f, Long, tall * 0.24f, Paints.Cream.Faded(0.4f), 3);
        }
        void Trough(SKCanvas canvas, float tall) =>
            canvas.Box(1.6f, 1.6f, Long, tall - 3.2f, Paints.Rgb(0x4a4352), 10, 3);
        // Middles are cut from pixel 50, past the rounded corner, and caps from 0. The filling's
        // middle has its pivot at the left edge, so stretching it grows to the right only.
        return
        [
            Piece(Filling, 50, MiddleWidth, inner, 0),
            Piece(Filling, 0, ProgressBar.CapWidth, inner, 0.5f),
            Piece(Trough, 50, MiddleWidth, height, 0.5f),
            Piece(Trough, 0, TroughCap, height, 0.5f),
        ];
    }

    /// <summary>
    /// Moves the painting left by "from" pixels, so that the wanted stretch falls inside a picture
    /// only as wide as the piece.
    /// </summary>
    private static Sprite Piece(Action<SKCanvas, float> paint, float from, float width, float height, float pivot)
    {
        float tall = height * Picture.PixelsPerUnit;
        var picture = new Picture(
            width * Picture.PixelsPerUnit,
            tall,
            canvas => canvas.At(-from, 0, () => paint(canvas, tall))
        );
        return (picture with { Pivot = new(pivot, 0.5f) }).ToSprite("Kit/Bar");
    }
}
