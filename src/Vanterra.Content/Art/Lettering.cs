using SkiaSharp;

namespace Vanterra.Content.Art;

/// <summary>Turns texts into sprites: white, so that a renderer's colour dyes them.</summary>
public static class Lettering
{
    public const string SpriteName = "Text";

    private const float OutlineShare = 0.13f;

    // From the top of a line to its baseline, such that capitals and digits sit in the middle of the line.
    private const float Baseline = 1f;

    /// <summary>The same text gives the same sprite, kept on the run's <see cref="SpriteShelf"/>.</summary>
    public static Sprite SpriteOf(in TextBlock text) =>
        SpriteShelf.Current.Text(text, static text => Set(text).ToSprite(SpriteName));

    private static Picture Set(TextBlock text)
    {
        var style = text.Style;
        var layout = TextLayout.Of(text.Text, style);
        float edge = style.Outline ? layout.Size * OutlineShare : 0;
        float margin = edge + 1;
        var size = new Vector2(layout.Width, layout.Height) + new Vector2(2 * margin);
        float across = style.Align switch
        {
            Align.Left => 0,
            Align.Right => 1,
            _ => 0.5f,
        };
        float up = style.Anchor switch
        {
            Anchor.Bottom => 0,
            Anchor.Top => 1,
            _ => 0.5f,
        };

        return new(size.X, size.Y, Paint)
        {
            Pivot = new Vector2(margin + across * layout.Width, margin + up * layout.Height) / size,
        };

        void Paint(SKCanvas canvas)
        {
            using var font = TextLayout.Font(style.Bold, layout.Size);
            using var outline = Paints.Stroke(Paints.Ink, 2 * edge);
            using var face = Paints.Fill(SKColors.White);
            if (style.Outline)
                PaintLines(canvas, font, outline);
            PaintLines(canvas, font, face);
        }

        void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint)
        {
            int left = text.Shown;
            for (int i = 0; i < layout.Lines.Count && left > 0; i++)
            {
                string line = layout.Lines[i];
                float x = margin + across * (layout.Width - font.MeasureText(line));
                float y = margin + (i * TextLayout.Leading + Baseline) * layout.Size;
                canvas.DrawText(line[..Math.Min(left, line.Length)], x, y, SKTextAlign.Left, font, paint);
                left -= line.Length + 1;
            }
        }
    }
}
