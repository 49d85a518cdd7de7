using System.Numerics;

namespace Vanterra.Relay.Wire;

/// <summary>Everything that a player and the relay say to each other.</summary>
public abstract record Message
{
    private Message() { }

    /// <summary>Whether the message must arrive. The others are dropped when a player sends or reads out of pace.</summary>
    public bool IsReliable => this is not (ObjectState or Event { Reliable: false });

    /// <summary>A player's first message. Only players of the same version meet.</summary>
    public sealed record Hello(string GameVersion, string PlayerName) : Message;

    public sealed record Welcome : Message;

    public sealed record JoinRandomRoom : Message;

    public sealed record NoOpenRoom : Message;

    /// <summary>The room keeps the keys it is created with; only their values change.</summary>
    public sealed record CreateRoom(IReadOnlyDictionary<string, int> Properties) : Message;

    /// <param name="Opponent">The player who was waiting in the room, if any.</param>
    public sealed record JoinedRoom(
        int RoomId,
        RoomPlayer Self,
        RoomPlayer? Opponent,
        IReadOnlyDictionary<string, int> Properties
    ) : Message;

    public sealed record PlayerEntered(RoomPlayer Player) : Message;

    public sealed record PlayerLeft(RoomPlayer Player) : Message;

    /// <summary>Takes effect, for the sender too, when the relay sends it back: both players see changes in one order.</summary>
    public sealed record SetProperty(string Key, int Value) : Message;

    /// <param name="Sender">The sender's number in the room; the relay overwrites whatever a player puts here.</param>
    public sealed record Event(byte Code, object? Content, Receivers Receivers, bool Reliable, int Sender = 0)
        : Message;

    public sealed record CreateObject(int ViewId, string Template, Vector3 Position, object?[] Values) : Message;

    public sealed record RemoveObject(int ViewId) : Message;

    public sealed record ObjectState(int ViewId, object?[] Values) : Message;

    /// <summary>The client's own notice that it is out of its room. It never travels.</summary>
    public sealed record LeftRoom : Message;

    /// <summary>The client's own notice that the connection ended or could not be made. It never travels.</summary>
    public sealed record Disconnected : Message;
}
