namespace Vanterra.Engine.Network;

/// <param name="content">Comes from another program: match it against the expected shape, and ignore anything else.</param>
/// <param name="sender">The sender's <see cref="RoomPlayer.Number"/>, as the relay stamped it.</param>
public delegate void NetEventHandler(byte code, object? content, int sender);
