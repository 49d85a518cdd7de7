/*
 * Finds a text's size by trial: Of breaks and measures the lines, and shrinks the font until they
 * fit. Wrap breaks one paragraph for a given font, so the line breaks are found afresh at each
 * size.
 */
using SkiaSharp;

namespace Vanterra.Content.Art;

/// <summary>A text broken into lines, at the size at which it fits its box. Lengths are art pixels.</summary>
public sealed record TextLayout(IReadOnlyList<string> Lines, float Size, float Width)
{
    public const float Leading = 1.28f;

    public float Height => Lines.Count * Size * Leading;

    public static SKFont Font(bool bold, float size) =>
        new(bold ? Fonts.Title : Fonts.Body, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    public static TextLayout Of(string text, TextStyle style)
    {
        var room = new Vector2(style.Width, style.Height) * Picture.PixelsPerUnit;
        // A box with only one side given never wraps; a side of 0 sets no limit.
        bool wraps = room.X > 0 && room.Y > 0;
        for (float size = style.Size * Picture.PixelsPerUnit; ; size *= 0.95f)
        {
            using var font = Font(style.Bold, size);
            // ToList runs the lazy Wrap once, while the font is still alive.
            var lines = text.Split('\n').SelectMany(line => wraps ? Wrap(line, font, room.X) : [line]).ToList();
            var layout = new TextLayout(lines, size, lines.Max(line => font.MeasureText(line)));
            bool fits =
                (room.X == 0 || layout.Width <= room.X) && (room.Y == 0 || lines.Count == 1 || layout.Height <= room.Y);
            // Below 2 pixels the layout is returned even if it does not fit, which ends the loop.
            if (fits || size < 2)
                return layout;
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line is null ? word : $"{line} {word}";
            // A word wider than the box keeps a line to itself, and the excess width makes Of
            // shrink the font.
            if (line is not null && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }
            line = longer;
        }
        // Split gives at least one word, if only an empty one, so blank lines survive.
        yield return line!;
    }
}
