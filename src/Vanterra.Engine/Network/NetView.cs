namespace Vanterra.Engine.Network;

/// <summary>An object's identity in a room. On an object that was made the ordinary way it is simply not shared.</summary>
public sealed class NetView : Component
{
    /// <summary>The same on both devices; 0 when not shared.</summary>
    public int ViewId { get; internal set; }

    /// <summary>The player who created the object; null when not shared.</summary>
    public RoomPlayer? Owner { get; internal set; }

    /// <summary>Made by <see cref="Net.Spawn"/>, here or on the other device.</summary>
    public bool IsShared => Owner is not null;

    /// <summary>The other player's object, as it exists here. It stays a copy after the connection has ended.</summary>
    public bool IsCopy { get; internal set; }

    /// <summary>Shared by this player, or not shared at all.</summary>
    public bool IsMine => !IsCopy;

    /// <summary>What it was created with. A copy's values come from another program: match them, don't cast them.</summary>
    public object?[] Values { get; internal set; } = [];

    /// <summary>The state of these goes from the owner to the copy ten times a second, in this order.</summary>
    public List<IObserved> Observed { get; } = [];

    internal void Serialise(StateStream stream)
    {
        foreach (var part in Observed)
            part.Serialise(stream);
    }
}
