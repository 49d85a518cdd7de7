namespace Vanterra.Relay.Wire;

/// <summary>The bounds that keep one player from costing the relay, or the other player, more than a duel needs.</summary>
public static class Limits
{
    public const int PacketBytes = 2048;
    public const int TextLength = 64;
    public const int ListLength = 16;

    /// <summary>Far beyond any number of a game, and far enough from infinity to calculate with.</summary>
    public const double Magnitude = 1e9;

    /// <summary>About ten times what a busy duel sends.</summary>
    public const int PacketsPerSecond = 300;
    public const int PacketBurst = 600;
    public const int QueuedPackets = 2048;

    public const int ObjectsPerPlayer = 256;
    public const int ConnectionsPerUser = 4;
    public const int Connections = 10_000;

    /// <summary>How often an idle socket is pinged, and how long the answer or the handshake may take.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
}
