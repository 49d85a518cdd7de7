using System.Diagnostics.CodeAnalysis;

namespace Vanterra.Relay.Client;

/// <summary>An ordered line to the relay that never blocks or throws. Disposing sends what is waiting, then hangs up.</summary>
public interface IRelayConnection : IDisposable
{
    /// <summary>The line has ended, or could not be made, and everything that arrived has been received.</summary>
    bool IsClosed { get; }

    /// <summary>May be called at once; packets wait until the line is up.</summary>
    void Send(byte[] packet, bool reliable);

    bool TryReceive([NotNullWhen(true)] out byte[]? packet);
}
