using Vanterra.Relay.Wire;

namespace Vanterra.Relay;

/// <summary>A player's view of their room, as of the last message received.</summary>
public sealed class RoomState
{
    private readonly Dictionary<string, int> properties;

    internal RoomState(Message.JoinedRoom joined)
    {
        (Id, Self, Opponent) = (joined.RoomId, joined.Self, joined.Opponent);
        properties = new(joined.Properties);
    }

    public int Id { get; }
    public RoomPlayer Self { get; }
    public RoomPlayer? Opponent { get; internal set; }
    public int PlayerCount => Opponent is null ? 1 : 2;

    /// <summary>The creator is the master, and stays so: a room does not outlive its duel.</summary>
    public bool IsMaster => Self.Number == 1;

    /// <summary>A property; 0 when the room's creator left it out.</summary>
    public int this[string key]
    {
        get => properties.GetValueOrDefault(key);
        internal set => properties[key] = value;
    }
}
