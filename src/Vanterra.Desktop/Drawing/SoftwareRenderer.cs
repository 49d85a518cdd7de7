namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Draws patches into memory, for machines without a graphics card and for pictures without a window. It follows a
/// card's rules (filtered, between pixels, no gaps where edges meet), which SDL's own software path does not.
/// </summary>
public sealed unsafe class SoftwareRenderer
{
    private const int RowsPerBand = 128;
    private const int PixelsWorthSharing = 1_200_000;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Pixels from one row to the next. The spare ones let a row be written in whole blocks.</summary>
    public int Stride => Width + PixelBlocks.Count;

    /// <summary>BGRA, top row first. The array is pinned.</summary>
    public uint[] Pixels { get; private set; } = [];

    public void Draw(int width, int height, Color background, List<Patch> patches)
    {
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Pixels = GC.AllocateArray<uint>(Stride * height, pinned: true);
        }
        if (width * height < PixelsWorthSharing)
            DrawRows(0, height, background, patches);
        else
            DrawInBands(background, patches);
    }

    /// <summary>Narrows a stretch of x to where <c>start + slope * x</c> lies from 0 to 1.</summary>
    private static void Confine(double start, double slope, ref double left, ref double right)
    {
        if (slope != 0)
        {
            var (a, b) = (-start / slope, (1 - start) / slope);
            (left, right) = (Math.Max(left, Math.Min(a, b)), Math.Min(right, Math.Max(a, b)));
        }
        else if (start is < 0 or >= 1)
            right = left;
    }

    private void DrawInBands(Color background, List<Patch> patches) =>
        Parallel.For(
            0,
            (Height + RowsPerBand - 1) / RowsPerBand,
            band => DrawRows(band * RowsPerBand, Math.Min(Height, (band + 1) * RowsPerBand), background, patches)
        );

    private void DrawRows(int top, int bottom, Color background, List<Patch> patches)
    {
        Pixels.AsSpan(top * Stride, (bottom - top) * Stride).Fill(PixelBlocks.Pack(background.WithAlpha(1)));
        foreach (var patch in patches)
            Draw(patch, top, bottom);
    }

    private void Draw(in Patch patch, int top, int bottom)
    {
        var bounds = Rect.Unit.Transformed(patch.Matrix);
        top = Math.Max(top, (int)Patch.PixelAt(bounds.Min.Y));
        bottom = Math.Min(bottom, (int)Patch.PixelAt(bounds.Max.Y));
        if (top >= bottom || !Matrix3x2.Invert(patch.Matrix, out var toSquare))
            return;

        var (texture, source) = (patch.Texture, patch.Source);
        var tint = new PixelBlocks.Tint(patch.Color, texture?.Opaque == true);
        var step = new Vector2(toSquare.M11, toSquare.M12) * source.Size;
        bool snapped = patch == patch.Snapped();
        fixed (
            uint* target = Pixels,
                texels = texture?.Pixels
        )
            for (int y = top; y < bottom; y++)
            {
                var start = Vector2.Transform(new Vector2(Patch.Probe, y + Patch.Probe), toSquare);
                var (from, to) = (0.0, (double)Width);
                Confine(start.X, toSquare.M11, ref from, ref to);
                Confine(start.Y, toSquare.M12, ref from, ref to);
                if (!(from < to))
                    continue;
                int left = (int)Math.Ceiling(from);
                int count = (int)Math.Ceiling(to) - left;
                uint* row = target + y * Stride + left;
                if (texture is null)
                    PixelBlocks.Fill(row, count, PixelBlocks.Pack(patch.Color));
                else if (snapped)
                {
                    int first = (y - (int)patch.Matrix.M32 + 1) * texture.Stride + left - (int)patch.Matrix.M31 + 1;
                    PixelBlocks.Copy(row, count, texels + first, tint);
                }
                else
                {
                    // Past the border, and back by half a pixel to the top left of the four that are blended.
                    var first = source.Min + start * source.Size + step * left + new Vector2(0.5f);
                    PixelBlocks.Sample(row, count, texels, texture.Size, first, step, tint);
                }
            }
    }
}
