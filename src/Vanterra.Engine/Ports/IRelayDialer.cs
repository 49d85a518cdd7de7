using Vanterra.Relay.Client;

namespace Vanterra.Engine.Ports;

/// <summary>Opens a line to the relay of the server that the player is signed in to.</summary>
public interface IRelayDialer
{
    IRelayConnection Dial();
}
