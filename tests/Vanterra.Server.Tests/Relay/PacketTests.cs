/*
 * Checks that Packet.Write and Packet.Read agree on what may travel in a message. Raise wraps a
 * value in an event and returns its bytes, which the tests read back whole, cut short, padded or
 * damaged. The two sides fail differently: Read answers null for bytes it won't accept, while
 * Write throws when the sender passes something that can't be sent.
 */
using System.Numerics;
using CsCheck;
using Vanterra.Relay;
using Vanterra.Relay.Wire;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Server.Tests.Relay;

public class PacketTests
{
    private static readonly object?[] EveryType =
    [
        null,
        true,
        false,
        (byte)1,
        -2,
        3L,
        4.5f,
        6.5,
        "Señor 🦈",
        new Vector2(1, 2),
        new Vector3(3, 4, 5),
    ];

    [Fact]
    public void Values_arrive_with_their_types()
    {
        var read = Assert.IsType<Event>(Packet.Read(Raise(EveryType)));

        // Boxed values are equal only if their types are too, so a byte that came back as an int
        // would not pass.
        Assert.Equal(EveryType, read.Content);
    }

    [Fact]
    public void A_number_that_is_not_finite_spoils_the_packet_wherever_it_is()
    {
        // Writing these succeeds and it is the reader that refuses them. float.MaxValue is finite
        // but must be refused as well, and the last cases hide the bad number inside a vector or a
        // list.
        object[] contents =
        [
            float.NaN,
            double.NegativeInfinity,
            float.MaxValue,
            new Vector2(0, float.NaN),
            new Vector3(0, 0, float.PositiveInfinity),
            new object[] { 1, double.NaN },
        ];

        Assert.All(contents, content => Assert.Null(Packet.Read(Raise(content))));
    }

    [Fact]
    public void A_packet_that_is_cut_short_padded_or_too_large_is_refused()
    {
        byte[] packet = Raise(EveryType);

        // Covers each length from 0 to one byte less than the whole packet.
        Assert.All(Enumerable.Range(0, packet.Length), length => Assert.Null(Packet.Read(packet.AsSpan(0, length))));
        Assert.Null(Packet.Read([.. packet, 0]));
        // Each text and the list itself are just within their limits, but together they make the
        // packet too large.
        Assert.Null(
            Packet.Read(
                Raise(Enumerable.Repeat<object>(new string('x', Limits.TextLength), Limits.ListLength).ToArray())
            )
        );
    }

    [Fact]
    public void A_damaged_packet_is_refused_or_can_be_passed_on()
    {
        byte[] packet = Raise(EveryType);

        // Changes one to four bytes at a time, with small values from 0 to 16 drawn more often
        // than the rest.
        Gen.Select(Gen.Int[0, packet.Length - 1], Gen.OneOf(Gen.Byte[0, 16], Gen.Byte))
            .Array[1, 4]
            .Sample(
                changes =>
                {
                    // Works on a copy, or the damage would carry over into the next sample.
                    byte[] damaged = [.. packet];
                    foreach (var (index, value) in changes)
                        damaged[index] = value;
                    // Whatever Read accepts, Write must be able to send and Read must accept
                    // again; otherwise a relayed message could fail on its way out.
                    if (Packet.Read(damaged) is { } message)
                        Assert.NotNull(Packet.Read(Packet.Write(message)));
                },
                iter: 20_000
            );
    }

    [Fact]
    public void Sending_what_cannot_travel_is_the_senders_fault()
    {
        // An enum, a text one character too long, and a list inside a list.
        object[] contents =
        [
            DayOfWeek.Monday,
            new string('x', Limits.TextLength + 1),
            new object[] { new object[] { 1 } },
        ];

        Assert.All(contents, content => Assert.Throws<ArgumentException>(() => Raise(content)));
    }

    private static byte[] Raise(object content) =>
        Packet.Write(new Event(6, content, Receivers.Others, Reliable: true));
}
