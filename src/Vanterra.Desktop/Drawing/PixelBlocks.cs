/*
 * Fill, Copy and Sample walk a row in blocks of eight, taking a plain colour, texels one to one or
 * filtered texels, and Blend lays each block over the target. Copy and Sample first pass theirs
 * through a Tint. SoftwareRenderer picks one of the three for each row of a patch. Pixels are
 * 0xAARRGGBB, and a colour channel must not exceed its alpha, or sums in Blend can carry into the
 * next channel.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Block = System.Runtime.Intrinsics.Vector256<uint>;
using Channels = System.Runtime.Intrinsics.Vector256<ushort>;

namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Blends stretches of premultiplied pixels, eight at a time. A block is split into its blue and red and its green and
/// alpha, which leaves each channel sixteen bits to be multiplied by a weight from 0 to 256.
/// </summary>
internal static unsafe class PixelBlocks
{
    public const int Count = 8;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private static Channels Whole => Vector256.Create((ushort)256);

    /// <summary>
    /// R 1, G 0.5, B 0 at alpha 0.5 gives 0x80804000: alpha and red 128, green 64.
    /// </summary>
    public static uint Pack(Color color) =>
        Scaled(color.A, 255) << 24
        | Scaled(color.R * color.A, 255) << 16
        | Scaled(color.G * color.A, 255) << 8
        | Scaled(color.B * color.A, 255);

    [MethodImpl(Hot)]
    public static void Fill(uint* target, int count, uint color)
    {
        for (int x = 0; x < count; x += Count)
            Blend(target + x, Vector256.Create(color), count - x);
    }

    [MethodImpl(Hot)]
    public static void Copy(uint* target, int count, uint* source, in Tint tint)
    {
        // The last block still loads eight texels, so up to seven past the stretch must be
        // readable.
        for (int x = 0; x < count; x += Count)
            Blend(target + x, tint.Apply(Vector256.Load(source + x)), count - x);
    }

    /// <summary>Filters a texture along a line, given in pixels from the corner of its border.</summary>
    [MethodImpl(Hot)]
    public static void Sample(
        uint* target,
        int count,
        uint* texels,
        TextureSize size,
        Vector2 first,
        Vector2 step,
        in Tint tint
    )
    {
        int stride = size.Width + 2;
        // Limits in 256ths of a texel. At width 4 the limit is 1279: column 4, fraction 255, whose
        // right neighbour is column 5, the border. Rows work alike.
        var (lastU, lastV) = (Vector256.Create(size.Width * 256 + 255), Vector256.Create(size.Height * 256 + 255));
        int* at = stackalloc int[Count];
        (first, step) = (first * 256, step * 256);
        for (int x = 0; x < count; x += Count)
        {
            var along = Vector256<float>.Indices + Vector256.Create((float)x);
            var u = Fixed(along * step.X + Vector256.Create(first.X), lastU);
            var v = Fixed(along * step.Y + Vector256.Create(first.Y), lastV);
            ((v >> 8) * stride + (u >> 8)).Store(at);
            var across = Twice(u.AsUInt32() & Vector256.Create(255u));
            var upper = Across(texels, at, across);
            var lower = Across(texels + stride, at, across);
            Blend(target + x, tint.Apply(Lerp(upper, lower, Twice(v.AsUInt32() & Vector256.Create(255u)))), count - x);
        }
    }

    private static uint Scaled(float share, int full) => (uint)(Maths.Clamp01(share) * full + 0.5f);

    /// <summary>
    /// What an out-of-range float converts to depends on the processor; the clamp keeps the index
    /// inside the texture.
    /// </summary>
    [MethodImpl(Inline)]
    private static Vector256<int> Fixed(Vector256<float> value, Vector256<int> last) =>
        Vector256.Clamp(Vector256.ConvertToInt32Native(value), Vector256<int>.Zero, last);

    /// <summary>Blends eight pixels with their right neighbours, which one wider read fetches along.</summary>
    [MethodImpl(Inline)]
    private static Block Across(uint* row, int* at, Channels share)
    {
        var (low, high) = (Pairs(row, at), Pairs(row, at + 4));
        return Lerp(Vector256.Narrow(low, high), Vector256.Narrow(low >> 32, high >> 32), share);
    }

    [MethodImpl(Inline)]
    private static Vector256<ulong> Pairs(uint* row, int* at) =>
        Vector256.Create(
            *(ulong*)(row + at[0]),
            *(ulong*)(row + at[1]),
            *(ulong*)(row + at[2]),
            *(ulong*)(row + at[3])
        );

    [MethodImpl(Inline)]
    private static void Blend(uint* target, Block source, int remaining)
    {
        // Lanes past the end become clear and leave their pixels as they were, but these are still
        // read and written back, so the row needs spare room.
        if (remaining < Count)
            source &= Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(remaining)).AsUInt32();
        if (source == Block.Zero)
            return;
        var alpha = source >> 24;
        if (alpha != Vector256.Create(255u))
        {
            // Under alpha 128, a channel of 200 keeps 200 * 128 >> 8 = 100. With source channels
            // no greater than alpha, the sum stays within 255.
            var (under, through) = (Vector256.Load(target), Whole - Twice(alpha));
            source += Join(BlueRed(under) * through, GreenAlpha(under) * through);
        }
        source.Store(target);
    }

    /// <summary>
    /// The two weights add up to 256, so sums reach at most 65280 and fit sixteen bits. 100 to 200
    /// at share 64 gives 32000 &gt;&gt; 8 = 125.
    /// </summary>
    [MethodImpl(Inline)]
    private static Block Lerp(Block from, Block to, Channels share) =>
        Join(
            BlueRed(from) * (Whole - share) + BlueRed(to) * share,
            GreenAlpha(from) * (Whole - share) + GreenAlpha(to) * share
        );

    /// <summary>
    /// Gives both channels in a pixel's 32 bits the same weight: 0x80 becomes 0x00800080.
    /// </summary>
    [MethodImpl(Inline)]
    private static Channels Twice(Block weight) => (weight | weight << 16).AsUInt16();

    [MethodImpl(Inline)]
    private static Channels BlueRed(Block pixels) => pixels.AsUInt16() & Vector256.Create((ushort)255);

    [MethodImpl(Inline)]
    private static Channels GreenAlpha(Block pixels) => pixels.AsUInt16() >> 8;

    /// <summary>
    /// The high byte of each product is the result: blue and red move down, green and alpha already
    /// sit in place.
    /// </summary>
    [MethodImpl(Inline)]
    private static Block Join(Channels blueRed, Channels greenAlpha) =>
        (blueRed >> 8 | greenAlpha & Vector256.Create((ushort)0xff00)).AsUInt32();

    /// <summary>A colour to multiply by, and whether the pixels count as opaque whatever their alpha.</summary>
    public readonly struct Tint(Color color, bool opaque)
    {
        private readonly bool white = color == Color.White;
        private readonly Block solid = Vector256.Create(opaque ? 0xff000000 : 0);
        private readonly Channels blueRed = Pair(color.B, color.R, color.A);
        private readonly Channels greenAlpha = Pair(color.G, 1, color.A);

        [MethodImpl(Inline)]
        public Block Apply(Block pixels)
        {
            // Comes before the multiplication, so the tint's own alpha can still make an opaque
            // picture translucent.
            pixels |= solid;
            return white ? pixels : Join(BlueRed(pixels) * blueRed, GreenAlpha(pixels) * greenAlpha);
        }

        /// <summary>
        /// Premultiplied pixels need alpha in every weight; clamping first keeps a colour's weight
        /// no greater than alpha's.
        /// </summary>
        private static Channels Pair(float low, float high, float alpha) =>
            Vector256
                .Create(Scaled(Maths.Clamp01(low) * alpha, 256) | Scaled(Maths.Clamp01(high) * alpha, 256) << 16)
                .AsUInt16();
    }
}
