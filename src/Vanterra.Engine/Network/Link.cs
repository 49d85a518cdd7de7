/*
 * Connects the relay client to the run's steps. Advance first drains the received messages through
 * Deliver, then sends the states of shared objects on steps that are a multiple of the interval.
 * Deliver routes events to the subscribed handlers, object messages to Objects, and the rest to
 * the room listeners through Tell.
 */
using Vanterra.Relay.Client;
using Vanterra.Relay.Wire;

namespace Vanterra.Engine.Network;

/// <summary>A run's end of the relay. <see cref="Net"/> is its public face.</summary>
internal sealed class Link
{
    /// <summary>
    /// Whole-number division: 60 steps a second would give a state every 6 steps.
    /// </summary>
    private const int StepsBetweenStates = Time.StepsPerSecond / 10;

    public Link()
    {
        Objects = new(Client);
        Run.Current.Stepping += Advance;
        Run.Current.Quitting += Client.Disconnect;
    }

    public event NetEventHandler? Event;

    public RelayClient Client { get; } = new();

    public SharedObjects Objects { get; }

    private void Advance()
    {
        // IsLeaving is tested again before each Receive, because delivering a message may start a
        // scene load. What has not been received by then stays with the client for a later step.
        while (!Stage.IsLeaving && Client.Receive() is { } message)
            Deliver(message);
        if (Client.Room is not null && Run.Current.Steps % StepsBetweenStates == 0)
            Objects.SendStates();
    }

    private void Deliver(Message message)
    {
        switch (message)
        {
            case Message.Event raised:
                // Each handler gets a Guard of its own. The list is fixed when the loop starts, so
                // a handler may unsubscribe meanwhile, and without subscribers the loop is empty.
                foreach (var handler in Delegate.EnumerateInvocationList(Event))
                    Component.Guard(() => handler(raised.Code, raised.Content, raised.Sender));
                break;
            case Message.CreateObject or Message.RemoveObject or Message.ObjectState:
                Component.Guard(() => Objects.Apply(message));
                break;
            default:
                // The views go before the listeners hear of it, so OnLeftRoom already finds the
                // table empty.
                if (message is Message.LeftRoom)
                    Objects.Forget();
                foreach (var listener in Stage.All<RoomListener>())
                    Component.Guard(() => Tell(listener, message));
                break;
        }
    }

    private void Tell(RoomListener listener, Message message)
    {
        // csharpier-ignore
        switch (message)
        {
            case Message.Welcome: listener.OnConnected(); break;
            case Message.NoOpenRoom: listener.OnJoinRandomFailed(); break;
            // By the time the message is delivered the client may have no room; then no listener
            // is told.
            case Message.JoinedRoom when Client.Room is { } room: listener.OnJoinedRoom(room); break;
            case Message.PlayerEntered entered: listener.OnPlayerEntered(entered.Player); break;
            case Message.PlayerLeft left: listener.OnPlayerLeft(left.Player); break;
            case Message.SetProperty change: listener.OnPropertyChanged(change.Key, change.Value); break;
            case Message.LeftRoom: listener.OnLeftRoom(); break;
            case Message.Disconnected: listener.OnDisconnected(); break;
        }
    }
}
