using System.Threading.Channels;

namespace Vanterra.Relay.Wire;

/// <summary>Packets waiting to be sent. The last half of its room is kept for those that must arrive.</summary>
internal sealed class Outbox
{
    private readonly Channel<byte[]> queue = Channel.CreateBounded<byte[]>(Limits.QueuedPackets);

    public ChannelReader<byte[]> Packets => queue.Reader;

    /// <summary>False when a reliable packet found no room. That closes the outbox.</summary>
    public bool Post(byte[] packet, bool reliable)
    {
        bool skipped = !reliable && queue.Reader.Count >= Limits.QueuedPackets / 2;
        if (skipped || queue.Writer.TryWrite(packet))
            return true;
        Close();
        return false;
    }

    /// <summary>What is waiting can still be read.</summary>
    public void Close() => queue.Writer.TryComplete();
}
