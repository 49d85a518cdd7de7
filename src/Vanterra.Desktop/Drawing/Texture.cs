using SkiaSharp;
using Vanterra.Content.Art;

namespace Vanterra.Desktop.Drawing;

/// <summary>
/// A picture painted at one size, as premultiplied BGRA pixels. A border repeats its outermost pixels, so that
/// filtering needs no special case there and tiles meet without a seam.
/// </summary>
public sealed class Texture
{
    // Rows are read eight pixels at a time, which may run past the end of the last one.
    private const int Slack = 8;

    private readonly PixelPool? pool;

    private Texture(TextureSize size, bool opaque, PixelPool? pool)
    {
        (Size, Opaque, this.pool) = (size, opaque, pool);
        int length = Stride * (size.Height + 2) + Slack;
        Pixels = pool?.Rent(length) ?? new uint[length];
    }

    public TextureSize Size { get; }
    public bool Opaque { get; }
    public int Stride => Size.Width + 2;
    public long Bytes => sizeof(uint) * (long)Stride * (Size.Height + 2);

    /// <summary>Empty once the graphics card has taken them over.</summary>
    public uint[] Pixels { get; internal set; }

    internal long LastUsed { get; set; }

    /// <summary>Gives the pixels back for another texture, once nothing will read them again.</summary>
    internal void ReleasePixels()
    {
        var pixels = Pixels;
        Pixels = [];
        if (pixels.Length > 0)
            pool?.Return(pixels);
    }

    /// <summary>Safe on any thread. Without a pool, the pixels are the collector's.</summary>
    public static unsafe Texture Paint(Picture picture, TextureSize size, PixelPool? pool = null)
    {
        var texture = new Texture(size, picture.Opaque, pool);
        fixed (uint* first = &texture.Pixels[texture.Stride + 1])
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)first, texture.Stride * sizeof(uint));
            surface.Canvas.Scale(size.Width / picture.Width, size.Height / picture.Height);
            picture.Paint(surface.Canvas);
        }
        texture.FillBorder();
        return texture;
    }

    private void FillBorder()
    {
        for (int y = 1; y <= Size.Height; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Size.Height).CopyTo(Row(Size.Height + 1));
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * Stride, Stride);
}
