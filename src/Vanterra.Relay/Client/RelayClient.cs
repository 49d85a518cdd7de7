using Vanterra.Relay.Wire;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Relay.Client;

/// <summary>A player's end of the relay, for one thread: nothing arrives except through <see cref="Receive"/>.</summary>
public sealed class RelayClient : IDisposable
{
    private readonly Queue<Message> notices = [];
    private IRelayConnection? connection;

    /// <summary>From the relay's welcome until the connection ends.</summary>
    public bool IsConnected { get; private set; }

    public RoomState? Room { get; private set; }

    /// <summary>Takes over the connection, in place of any earlier one.</summary>
    public void Connect(IRelayConnection line, string gameVersion, string playerName)
    {
        Disconnect();
        connection = line;
        Send(new Hello(gameVersion, playerName[..Math.Min(playerName.Length, Limits.TextLength)]));
    }

    /// <summary>Does nothing without a connection.</summary>
    public void Send(Message message) => connection?.Send(Packet.Write(message), message.IsReliable);

    /// <summary>The next message, already applied to <see cref="Room"/>; null when none is waiting.</summary>
    public Message? Receive()
    {
        while (notices.Count == 0 && connection is not null && connection.TryReceive(out byte[]? packet))
            if (Packet.Read(packet) is { } message)
                return Apply(message);
        if (connection is { IsClosed: true })
            Disconnect();
        return notices.TryDequeue(out var notice) ? notice : null;
    }

    /// <summary>Leaves the room and hangs up. The notices that follow are the same as for a lost connection.</summary>
    public void Disconnect()
    {
        if (connection is null)
            return;
        if (Room is not null)
            notices.Enqueue(new LeftRoom());
        notices.Enqueue(new Disconnected());
        connection.Dispose();
        (connection, Room, IsConnected) = (null, null, false);
    }

    public void Dispose() => Disconnect();

    private Message Apply(Message message)
    {
        switch (message)
        {
            case Welcome:
                IsConnected = true;
                break;
            case JoinedRoom joined:
                Room = new(joined);
                break;
            case PlayerEntered entered:
                Room?.Opponent = entered.Player;
                break;
            case PlayerLeft:
                Room?.Opponent = null;
                break;
            case SetProperty change:
                Room?[change.Key] = change.Value;
                break;
        }
        return message;
    }
}
