/*
 * Keeps the state of one connection, which fills in as it goes: Hello first, then Room and Player
 * together when it takes a seat.
 */
using System.Threading.Channels;
using Vanterra.Relay.Wire;

namespace Vanterra.Relay.Rooms;

/// <summary>One connection as the hub sees it. All but the outbox is guarded by the hub's lock.</summary>
internal sealed class Peer(long userId, TimeProvider time)
{
    private readonly Outbox outbox = new();

    public long UserId => userId;
    public ChannelReader<byte[]> Outbox => outbox.Packets;
    public Allowance Allowance { get; } = new(time);
    public Dictionary<int, Message.CreateObject> Objects { get; } = [];
    public Message.Hello? Hello { get; set; }
    public Room? Room { get; set; }
    public RoomPlayer? Player { get; set; }
    public bool HasMissedMessage { get; private set; }
    public bool IsClosed { get; private set; }

    /// <summary>
    /// Skipping an unreliable packet in a crowded outbox does not count as a miss. Once set, the
    /// flag stays, and the hub finds the peer through Room.Straggler.
    /// </summary>
    public void Send(Message message) => HasMissedMessage |= !outbox.Post(Packet.Write(message), message.IsReliable);

    public void Close()
    {
        IsClosed = true;
        outbox.Close();
    }
}
