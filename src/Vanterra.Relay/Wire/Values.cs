/*
 * Encodes a list of loosely typed values as tagged bytes and decodes it again, keeping each
 * value's exact type, which Packet's patterns rely on. Write walks the values recursively and
 * throws on what it cannot carry, since that is the caller's mistake. Read hands the packet to a
 * Reader, which consumes it from the front, replaces whatever is wrong with a default and
 * remembers the flaw; the result counts only if no flaw was noted and no byte is left. Both
 * directions apply the same limits on text, list length and depth.
 */
using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vanterra.Relay.Wire;

/// <summary>
/// What can travel: null, bool, byte, int, long, float, double, string, 2D and 3D vectors, and a flat array of those.
/// Each is a tag followed by its little-endian bytes; text is a length and UTF-16.
/// </summary>
internal static class Values
{
    /// <summary>
    /// The position in this list is the number on the wire, so reordering or inserting breaks the
    /// format. Null must stay 0, because it is the tag the Reader falls back to when the packet
    /// runs out.
    /// </summary>
    private enum Tag : byte
    {
        Null,
        False,
        True,
        Byte,
        Int,
        Long,
        Float,
        Double,
        Text,
        Vector2,
        Vector3,
        List,
    }

    /// <exception cref="ArgumentException">A value is of another type, or too long.</exception>
    public static byte[] Write(object?[] fields)
    {
        // The list [(byte)11, 1000001] becomes nine bytes: 11 2 for a list of two, 3 11 for the
        // byte, and 4 65 66 15 0 for the int.
        var bytes = new ArrayBufferWriter<byte>(initialCapacity: 64);
        Write(bytes, fields, depth: 0);
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>The fields, or null unless the packet is exactly one well-formed list.</summary>
    public static object?[]? Read(ReadOnlySpan<byte> packet)
    {
        // SocketPump cuts an oversized packet to one byte over this limit, so it is refused here
        // before any of it is parsed.
        if (packet.Length > Limits.PacketBytes)
            return null;
        var reader = new Reader(packet);
        object? fields = reader.Value(depth: 0);
        return reader.IsDone ? fields as object?[] : null;
    }

    private static void Write(ArrayBufferWriter<byte> bytes, object? value, int depth)
    {
        switch (value)
        {
            case null:
                bytes.Write([(byte)Tag.Null]);
                break;
            // The tag is the whole value; no byte follows.
            case bool flag:
                bytes.Write([(byte)(flag ? Tag.True : Tag.False)]);
                break;
            case byte number:
                Put(bytes, Tag.Byte, number);
                break;
            case int number:
                Put(bytes, Tag.Int, number);
                break;
            case long number:
                Put(bytes, Tag.Long, number);
                break;
            case float number:
                Put(bytes, Tag.Float, number);
                break;
            case double number:
                Put(bytes, Tag.Double, number);
                break;
            case Vector2 vector:
                Put(bytes, Tag.Vector2, vector);
                break;
            case Vector3 vector:
                Put(bytes, Tag.Vector3, vector);
                break;
            // The length is in chars and fits a byte thanks to the limit. "Hi" becomes 8 2 72 0
            // 105 0.
            case string { Length: <= Limits.TextLength } text:
                Put(bytes, Tag.Text, (byte)text.Length);
                bytes.Write(MemoryMarshal.AsBytes(text.AsSpan()));
                break;
            // The packet's own list is at depth 0 and a list inside it at depth 1; a list inside
            // that one falls through to the exception.
            case object?[] { Length: <= Limits.ListLength } list when depth < 2:
                Put(bytes, Tag.List, (byte)list.Length);
                foreach (object? item in list)
                    Write(bytes, item, depth + 1);
                break;
            default:
                throw new ArgumentException($"The relay cannot carry {value} ({value.GetType().Name}).", nameof(value));
        }
    }

    private static void Put<T>(ArrayBufferWriter<byte> bytes, Tag tag, T value)
        where T : unmanaged
    {
        bytes.Write([(byte)tag]);
        bytes.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
    }

    /// <summary>Notes a flaw and reads on, since throwing would make bad packets a cheap way to load the relay.</summary>
    private ref struct Reader(ReadOnlySpan<byte> packet)
    {
        /// <summary>
        /// What is still unread; each successful Take cuts its bytes off the front.
        /// </summary>
        private ReadOnlySpan<byte> rest = packet;
        private bool flawed;

        public readonly bool IsDone => !flawed && rest.IsEmpty;

        /// <summary>
        /// Arguments are evaluated from left to right, so a vector's components are read in the
        /// order they were written. An unknown tag, or a list too deep, is a flaw and is not
        /// descended into.
        /// </summary>
        public object? Value(int depth) =>
            Take<Tag>() switch
            {
                Tag.Null => null,
                Tag.False => false,
                Tag.True => true,
                Tag.Byte => Take<byte>(),
                Tag.Int => Take<int>(),
                Tag.Long => Take<long>(),
                Tag.Float => Float(),
                Tag.Double => Bounded(Take<double>()),
                Tag.Vector2 => new Vector2(Float(), Float()),
                Tag.Vector3 => new Vector3(Float(), Float(), Float()),
                Tag.Text => Text(),
                Tag.List when depth < 2 => List(depth + 1),
                _ => Flaw<object>(),
            };

        private float Float() => (float)Bounded(Take<float>());

        /// <summary>
        /// NaN fails every comparison, so it is refused along with the infinities and numbers
        /// beyond the limit.
        /// </summary>
        private double Bounded(double number) => Math.Abs(number) <= Limits.Magnitude ? number : Flaw<double>();

        /// <summary>
        /// A length over the limit turns into 0, so a bad packet cannot make Text or List reserve
        /// more than their limits.
        /// </summary>
        private int Length(int most) => Take<byte>() is var length && length <= most ? length : Flaw<int>();

        private string Text()
        {
            // At most 64 chars, which keeps the stack allocation small.
            Span<char> text = stackalloc char[Length(Limits.TextLength)];
            foreach (ref char letter in text)
                letter = Take<char>();
            return new(text);
        }

        private object?[] List(int depth)
        {
            object?[] list = new object?[Length(Limits.ListLength)];
            for (int i = 0; i < list.Length; i++)
                list[i] = Value(depth);
            return list;
        }

        private T Take<T>()
            where T : unmanaged
        {
            // When too few bytes remain, nothing is consumed and the default is returned, so the
            // loops in Text and List still run to their bounded end.
            if (!MemoryMarshal.TryRead(rest, out T value))
                return Flaw<T>();
            rest = rest[Unsafe.SizeOf<T>()..];
            return value;
        }

        private T? Flaw<T>()
        {
            flawed = true;
            return default;
        }
    }
}
