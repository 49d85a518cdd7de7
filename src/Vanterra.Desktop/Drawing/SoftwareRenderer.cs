namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Draws patches into memory, for machines without a graphics card and for pictures without a window. It follows a
/// card's rules (filtered, between pixels, no gaps where edges meet), which SDL's own software path does not. Given
/// threads, it draws bands of rows side by side; each row is worked out alone, so the picture is the same.
/// </summary>
public sealed unsafe class SoftwareRenderer : IDisposable
{
    // Narrow enough that a thread the system sets aside holds up little of the frame.
    private const int RowsPerBand = 24;

    private readonly Crew? crew;
    private readonly Action<int> drawBand;
    private Color background;
    private List<Patch> patches = [];
    private Action<int, int>? drawn;

    /// <param name="threads">How many threads draw, the caller's own among them.</param>
    public SoftwareRenderer(int threads = 1)
    {
        if (threads > 1)
            crew = new(threads - 1, "Drawing");
        drawBand = DrawBand;
    }

    /// <summary>For all the cores of this machine.</summary>
    public static int AllCores => Environment.ProcessorCount;

    /// <summary>What the drawing threads besides the caller have allocated, all told.</summary>
    public long AllocatedByHelpers => crew?.Allocated ?? 0;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Pixels from one row to the next. The spare ones let a row be written in whole blocks.</summary>
    public int Stride => Width + PixelBlocks.Count;

    /// <summary>BGRA, top row first. The array is pinned.</summary>
    public uint[] Pixels { get; private set; } = [];

    /// <param name="drawn">
    /// Given the top and bottom of each stretch of rows as soon as it is drawn, on the thread that drew it: a copy to
    /// the screen can then go on beside the drawing.
    /// </param>
    public void Draw(int width, int height, Color background, List<Patch> patches, Action<int, int>? drawn = null)
    {
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Pixels = GC.AllocateArray<uint>(Stride * height, pinned: true);
        }
        if (crew is null)
        {
            DrawRows(0, height, background, patches);
            drawn?.Invoke(0, height);
        }
        else
        {
            (this.background, this.patches, this.drawn) = (background, patches, drawn);
            crew.Do((height + RowsPerBand - 1) / RowsPerBand, drawBand);
            this.drawn = null;
        }
    }

    public void Dispose() => crew?.Dispose();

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

    private void DrawBand(int band)
    {
        var (top, bottom) = (band * RowsPerBand, Math.Min(Height, (band + 1) * RowsPerBand));
        DrawRows(top, bottom, background, patches);
        drawn?.Invoke(top, bottom);
    }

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
