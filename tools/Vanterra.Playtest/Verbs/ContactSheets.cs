/*
 * Draws gallery pictures, scaled down and captioned, in rows on numbered PNG sheets. Write sorts
 * the matching names into one queue and calls WriteSheet until it is empty. Each call takes from
 * the front what fits on its sheet and leaves the rest, so the queue is all that passes from sheet
 * to sheet.
 */
using SkiaSharp;
using Vanterra.Content.Art;

namespace Vanterra.Playtest.Verbs;

/// <summary>Lays out the gallery on labelled sheets, in the order of the names.</summary>
internal static class ContactSheets
{
    private const int Width = 1900;
    private const int Height = 1300;
    private const int Gap = 10;
    private const int Caption = 16;

    /// <summary>Writes the sheets of the pictures whose names start with the prefix, and counts those pictures.</summary>
    public static int Write(string folder, string prefix)
    {
        Directory.CreateDirectory(folder);
        var names = Gallery.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Order().ToList();
        var waiting = new Queue<string>(names);
        for (int page = 1; waiting.Count > 0; page++)
            WriteSheet(Path.Combine(folder, $"art-{page:00}.png"), waiting);
        return names.Count;
    }

    private static void WriteSheet(string path, Queue<string> waiting)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var font = new SKFont(Fonts.Body, 11);
        using var ink = Paints.Fill(Paints.Ink);
        var canvas = surface.Canvas;
        canvas.Clear(Paints.Rgb(0x9fc6c9));
        float x = Gap,
            y = Gap,
            rowHeight = 0;
        while (waiting.TryPeek(out string? name))
        {
            var picture = Gallery.Find(name)!;
            // Shrinks a picture to fit 620 by 400 and never enlarges it: 1240 by 400 gives min(1,
            // min(0.5, 1)) = 0.5.
            float scale = Math.Min(1, Math.Min(620 / picture.Width, 400 / picture.Height));
            float width = Math.Max(picture.Width * scale, font.MeasureText(name));
            float height = picture.Height * scale + Caption;
            // The row breaks before the height is tested, so that the test sees the new row's y.
            if (x + width > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            // The name was only peeked at, so it opens the next sheet. A picture with its caption
            // is at most 416 high, so an empty sheet takes at least one and the loop in Write
            // ends.
            if (y + height > Height)
                break;
            canvas.At(
                x,
                y,
                () =>
                {
                    canvas.ClipRect(new(0, 0, picture.Width, picture.Height));
                    picture.Paint(canvas);
                },
                scale
            );
            canvas.DrawText(name, x, y + height - 3, SKTextAlign.Left, font, ink);
            x += width + Gap;
            rowHeight = Math.Max(rowHeight, height);
            waiting.Dequeue();
        }
        // Cuts off the empty space below the last row.
        using var image = surface.Snapshot(new SKRectI(0, 0, Width, Math.Min(Height, (int)(y + rowHeight + Gap))));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
