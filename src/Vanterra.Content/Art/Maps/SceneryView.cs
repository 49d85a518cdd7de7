/*
 * Paints the pieces in their given order, far to near, so that the nearer cover the farther. Paint
 * moves the origin to the middle of the view and scales by height alone, so a wider view shows
 * more at the sides. Place then clips and paints each copy.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Maps;

/// <summary>Paints a map's scenery as a mission's camera sees it, without a scene.</summary>
public static class SceneryView
{
    /// <summary>Fills <paramref name="width"/> by <paramref name="height"/> pixels with the view around <paramref name="camera"/>.</summary>
    public static void Paint(SKCanvas canvas, MapScenery map, Vector2 camera, float width, float height)
    {
        canvas.Save();
        canvas.ClipRect(new(0, 0, width, height));
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(height / Distance.ViewHeight);
        foreach (var piece in map.Pieces)
        {
            var picture =
                Gallery.Find(piece.Picture) ?? throw new InvalidDataException($"There is no picture {piece.Picture}.");
            foreach (var copy in piece.Copies())
                Place(canvas, picture, (copy + camera * piece.Follow - camera) * Picture.PixelsPerUnit);
        }
        canvas.Restore();
    }

    private static void Place(SKCanvas canvas, Picture picture, Vector2 at)
    {
        // World y goes up and canvas y down, so both the point and the pivot are flipped: a pivot
        // y of 1 puts the picture's top edge on the point, 0 its bottom edge.
        var box = SKRect.Create(
            at.X - picture.Pivot.X * picture.Width,
            -at.Y - (1 - picture.Pivot.Y) * picture.Height,
            picture.Width,
            picture.Height
        );
        if (canvas.QuickReject(box))
            return;
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        picture.Paint(canvas);
        canvas.Restore();
    }
}
