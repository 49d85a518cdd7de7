using System.Buffers;

namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Pixels for textures, given back once the graphics card has them. A film makes a full-window texture thirty times
/// a second, which would otherwise fill the large object heap for the collector to find much later. Safe on any thread.
/// </summary>
public sealed class PixelPool
{
    // Up to a full-screen film on a 4K display, at two arrays a size.
    private readonly ArrayPool<uint> arrays = ArrayPool<uint>.Create(1 << 24, 2);

    /// <summary>At least this many pixels, all clear.</summary>
    public uint[] Rent(int length)
    {
        var pixels = arrays.Rent(length);
        Array.Clear(pixels, 0, length);
        return pixels;
    }

    public void Return(uint[] pixels) => arrays.Return(pixels);
}
