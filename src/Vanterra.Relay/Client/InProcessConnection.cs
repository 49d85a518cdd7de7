using System.Diagnostics.CodeAnalysis;
using Vanterra.Relay.Rooms;

namespace Vanterra.Relay.Client;

/// <summary>
/// A line to a hub in the same process. Packets move only while it is used, on the caller's thread, so games that are
/// stepped in turn meet the same way every time.
/// </summary>
/// <param name="delay">How long a packet takes to the relay, and again how long from it.</param>
public sealed class InProcessConnection(RelayHub hub, long userId, TimeProvider time, TimeSpan delay = default)
    : IRelayConnection
{
    private readonly Peer peer = hub.Admit(userId);
    private readonly Queue<(long SentAt, byte[] Packet)> up = [];
    private readonly Queue<(long SentAt, byte[] Packet)> down = [];

    public bool IsClosed => peer.IsClosed && peer.Outbox.Count == 0 && down.Count == 0;

    public void Send(byte[] packet, bool reliable)
    {
        up.Enqueue((time.GetTimestamp(), packet));
        Carry();
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? packet)
    {
        Carry();
        return TryTakeArrived(down, out packet);
    }

    public void Dispose()
    {
        while (up.TryDequeue(out var last))
            hub.Receive(peer, last.Packet);
        hub.Drop(peer);
    }

    private void Carry()
    {
        while (TryTakeArrived(up, out byte[]? packet))
            hub.Receive(peer, packet);
        while (peer.Outbox.TryRead(out byte[]? packet))
            down.Enqueue((time.GetTimestamp(), packet));
    }

    private bool TryTakeArrived(Queue<(long SentAt, byte[] Packet)> line, [NotNullWhen(true)] out byte[]? packet)
    {
        bool arrived = line.TryPeek(out var first) && time.GetElapsedTime(first.SentAt) >= delay;
        packet = arrived ? line.Dequeue().Packet : null;
        return arrived;
    }
}
