/*
 * Seats two peers and relays between them, under the hub's lock. The hub calls Enter for each
 * player, Handle for each message from a seated peer, and Leave when a connection is dropped.
 * Handle stamps events with the sender's number and checks the rest against the room's properties
 * or the sender's Objects; what passes goes through Send into the peers' outboxes.
 */
using Vanterra.Relay.Wire;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Relay.Rooms;

/// <summary>Two players, their properties and their shared objects. A seat that was left is not filled again.</summary>
internal sealed class Room(int id, Dictionary<string, int> properties, Func<string, bool> mayShare)
{
    private readonly List<Peer> peers = [];
    /// <summary>
    /// Counts entrances and never goes down, so players are numbered 1 and 2, and the room stays
    /// full after one leaves.
    /// </summary>
    private int entries;

    public bool IsOpen => entries < 2;

    /// <summary>A player who reads so slowly that a reliable message was lost.</summary>
    public Peer? Straggler => peers.Find(static peer => peer.HasMissedMessage);

    public void Enter(Peer peer)
    {
        var waiting = peers.FirstOrDefault();
        peer.Room = this;
        peer.Player = new(++entries, peer.UserId, peer.Hello!.PlayerName);
        // Goes ahead of the existing objects, so the newcomer's client has a Room before it hears
        // what is in it.
        peer.Send(new JoinedRoom(id, peer.Player, waiting?.Player, properties));
        Send(new PlayerEntered(peer.Player), except: peer);
        foreach (var creation in peers.SelectMany(owner => owner.Objects.Values))
            peer.Send(creation);
        peers.Add(peer);
    }

    public void Leave(Peer peer)
    {
        // Comes before the notice, so the leaver is not sent its own PlayerLeft.
        peers.Remove(peer);
        Send(new PlayerLeft(peer.Player!), except: null);
    }

    /// <summary>Passes on what the player may say, and ignores the rest.</summary>
    public void Handle(Peer from, Message? message)
    {
        switch (message)
        {
            case Event raised:
                Send(
                    raised with
                    {
                        Sender = from.Player!.Number,
                    },
                    except: raised.Receivers == Receivers.All ? null : from
                );
                break;
            case SetProperty change when properties.ContainsKey(change.Key):
                properties[change.Key] = change.Value;
                Send(change, except: null);
                break;
            // These guards also keep the books. TryAdd comes last, so a refused creation is not
            // recorded, and a view id already in use is not passed on.
            case CreateObject creation when MayCreate(from, creation) && from.Objects.TryAdd(creation.ViewId, creation):
            case RemoveObject removal when from.Objects.Remove(removal.ViewId):
            case ObjectState state when from.Objects.ContainsKey(state.ViewId):
                Send(message, except: from);
                break;
        }
    }

    private bool MayCreate(Peer peer, CreateObject creation) =>
        peer.Player!.Owns(creation.ViewId)
        && peer.Objects.Count < Limits.ObjectsPerPlayer
        && mayShare(creation.Template);

    private void Send(Message message, Peer? except)
    {
        foreach (var peer in peers)
            if (peer != except)
                peer.Send(message);
    }
}
