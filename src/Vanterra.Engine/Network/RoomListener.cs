namespace Vanterra.Engine.Network;

/// <summary>A component that hears what becomes of the connection and the room, while it is active.</summary>
public abstract class RoomListener : Component
{
    protected internal virtual void OnConnected() { }

    protected internal virtual void OnJoinRandomFailed() { }

    /// <summary>Also after creating one.</summary>
    protected internal virtual void OnJoinedRoom(RoomState room) { }

    protected internal virtual void OnPlayerEntered(RoomPlayer player) { }

    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    protected internal virtual void OnPropertyChanged(string key, int value) { }

    /// <summary>After <see cref="Net.Leave"/>, and just the same when the connection is lost in a room.</summary>
    protected internal virtual void OnLeftRoom() { }

    /// <summary>The connection ended, for whatever reason, or could not be made.</summary>
    protected internal virtual void OnDisconnected() { }
}
