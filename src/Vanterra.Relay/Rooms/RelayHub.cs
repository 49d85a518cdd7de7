using System.Net.WebSockets;
using Vanterra.Relay.Wire;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Relay.Rooms;

/// <summary>The relay itself: pairs players into rooms and passes their messages on. Safe on any thread.</summary>
/// <param name="mayShare">Says from which templates players may create shared objects.</param>
public sealed class RelayHub(TimeProvider time, Func<string, bool> mayShare)
{
    // Nothing waits or touches a socket under this lock, so one serves all rooms.
    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> openRoomByVersion = [];
    private readonly Dictionary<long, int> connectionsByUser = [];
    private int connections;
    private int lastRoomId;

    /// <summary>Serves a signed-in user's socket until it closes.</summary>
    public async Task ServeAsync(WebSocket socket, long userId, CancellationToken cancel)
    {
        var peer = Admit(userId);
        try
        {
            await SocketPump.RunAsync(
                socket,
                peer.Outbox,
                (packet, _) =>
                {
                    Receive(peer, packet.Span);
                    return ValueTask.CompletedTask;
                },
                cancel
            );
        }
        finally
        {
            Drop(peer);
        }
    }

    /// <summary>A new connection; it is closed from the start when there are too many.</summary>
    internal Peer Admit(long userId)
    {
        var peer = new Peer(userId, time);
        lock (gate)
        {
            int own = connectionsByUser[userId] = connectionsByUser.GetValueOrDefault(userId) + 1;
            if (++connections > Limits.Connections || own > Limits.ConnectionsPerUser)
                Drop(peer);
        }
        return peer;
    }

    internal void Receive(Peer peer, ReadOnlySpan<byte> packet)
    {
        var message = Packet.Read(packet);
        lock (gate)
        {
            if (peer.IsClosed)
                return;
            if (peer.Allowance.TryTake())
                Handle(peer, message);
            else if (message is { IsReliable: true })
                Drop(peer);
        }
    }

    internal void Drop(Peer peer)
    {
        lock (gate)
        {
            if (peer.IsClosed)
                return;
            peer.Close();
            connections--;
            if (--connectionsByUser[peer.UserId] == 0)
                connectionsByUser.Remove(peer.UserId);
            if (peer.Room is { IsOpen: true })
                openRoomByVersion.Remove(peer.Hello!.GameVersion);
            peer.Room?.Leave(peer);
        }
    }

    private void Handle(Peer peer, Message? message)
    {
        if (peer.Room is { } room)
        {
            room.Handle(peer, message);
            // Going on without a message that had to arrive would let the two games drift apart.
            if (room.Straggler is { } straggler)
                Drop(straggler);
        }
        else if (peer.Hello is { } known)
        {
            if (message is JoinRandomRoom or CreateRoom)
                Match(peer, known.GameVersion, message as CreateRoom);
        }
        else if (message is Hello hello)
        {
            peer.Hello = hello;
            peer.Send(new Welcome());
        }
    }

    /// <summary>
    /// A player who asks for a new room also joins an open one: two who looked at the same moment, and found
    /// nothing, would otherwise each wait alone.
    /// </summary>
    private void Match(Peer peer, string version, CreateRoom? creation)
    {
        if (openRoomByVersion.Remove(version, out var room))
            room.Enter(peer);
        else if (creation is not null)
            (openRoomByVersion[version] = new(++lastRoomId, new(creation.Properties), mayShare)).Enter(peer);
        else
            peer.Send(new NoOpenRoom());
    }
}
