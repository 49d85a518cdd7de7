using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Vanterra.Relay;
using Vanterra.Relay.Client;
using Vanterra.Relay.Rooms;
using Vanterra.Relay.Wire;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Server.Tests.Relay;

public class RelayHubTests
{
    private static readonly CreateRoom NewRoom = new(new Dictionary<string, int> { ["lvl"] = 4, ["won"] = 0 });
    private static readonly Event Shot = new(0, (byte)1, Receivers.Others, Reliable: false);
    private static readonly Event Begin = new(2, true, Receivers.All, Reliable: true);

    private readonly FakeTimeProvider time = new();
    private readonly RelayHub hub;
    private long lastUser = 100;

    public RelayHubTests() => hub = new(time, template => template == "Player");

    [Fact]
    public void The_second_player_of_a_version_joins_the_first_and_a_third_finds_no_room()
    {
        var (first, stranger, second, third) = (Connect(), Connect("2"), Connect(), Connect());
        first.Send(NewRoom);
        first.Send(Plane(1_000_001));
        foreach (var client in new[] { stranger, second, third })
            client.Send(new JoinRandomRoom());

        Assert.Equal([typeof(JoinedRoom), typeof(PlayerEntered)], Kinds(first));
        Assert.Equal([typeof(JoinedRoom), typeof(CreateObject)], Kinds(second));
        Assert.Equal([typeof(NoOpenRoom)], Kinds(stranger));
        Assert.Equal([typeof(NoOpenRoom)], Kinds(third));
        Assert.Equal((true, new RoomPlayer(2, 103, "Pilot 103")), (first.Room!.IsMaster, first.Room.Opponent));
        Assert.Equal((false, 2, 4), (second.Room!.IsMaster, second.Room.PlayerCount, second.Room["lvl"]));
    }

    [Fact]
    public void A_room_that_someone_left_is_not_joined_again()
    {
        var (master, guest) = Duel();
        var quitter = Connect();
        quitter.Send(NewRoom);
        quitter.Disconnect();
        guest.Disconnect();

        var late = Connect();
        late.Send(new JoinRandomRoom());

        Assert.Equal([typeof(NoOpenRoom)], Kinds(late));
        Assert.Equal([typeof(PlayerLeft)], Kinds(master));
        Assert.Equal([typeof(LeftRoom), typeof(Disconnected)], Kinds(guest));
    }

    [Fact]
    public void Events_carry_the_true_sender_and_stay_in_the_room()
    {
        var (master, guest) = Duel();
        var (neighbour, _) = Duel();

        guest.Send(Shot with { Sender = 1 });
        guest.Send(Begin);
        Connect().Send(Begin);

        Assert.Equal([Shot with { Sender = 2 }, Begin with { Sender = 2 }], Drain(master));
        Assert.Equal([Begin with { Sender = 2 }], Drain(guest));
        Assert.Empty(Drain(neighbour));
    }

    [Fact]
    public void Both_players_see_property_changes_in_one_order_and_no_key_can_be_added()
    {
        var (master, guest) = Duel();

        guest.Send(new SetProperty("won", 1));
        master.Send(new SetProperty("won", 2));
        master.Send(new SetProperty("other", 3));

        Assert.Equal(Drain(master), Drain(guest));
        Assert.Equal((2, 2, 0), (master.Room!["won"], guest.Room!["won"], guest.Room["other"]));
    }

    [Fact]
    public void A_player_shares_only_allowed_templates_and_touches_only_their_own_objects()
    {
        var (master, guest) = Duel();
        int id = master.Room!.Self.ViewId(1);
        master.Send(Plane(id));
        master.Send(Plane(id));
        master.Send(Plane(id + 1) with { Template = "WinOverlay" });
        Message[] forgeries =
        [
            Plane(id + 2),
            new ObjectState(id, [1f]),
            new RemoveObject(id),
            new PlayerLeft(master.Room.Self),
        ];
        foreach (var forgery in forgeries)
            guest.Send(forgery);
        master.Send(new ObjectState(id, [1f]));
        master.Send(new RemoveObject(id));
        master.Send(new ObjectState(id, [2f]));

        Assert.Empty(Drain(master));
        Assert.Equal([typeof(CreateObject), typeof(ObjectState), typeof(RemoveObject)], Kinds(guest));
    }

    [Fact]
    public void Objects_and_connections_are_bounded()
    {
        var (master, guest) = Duel();
        for (int serial = 0; serial <= Limits.ObjectsPerPlayer; serial++)
            master.Send(Plane(master.Room!.Self.ViewId(serial)));
        var lines = Enumerable
            .Range(0, Limits.ConnectionsPerUser + 1)
            .Select(_ => new InProcessConnection(hub, 7, time))
            .ToList();

        Assert.Equal(Limits.ObjectsPerPlayer, Drain(guest).Count);
        Assert.Equal([lines[^1]], lines.Where(line => line.IsClosed));
        lines[0].Dispose();
        Assert.False(new InProcessConnection(hub, 7, time).IsClosed);
    }

    [Fact]
    public void A_flood_is_thinned_and_a_flood_of_reliable_messages_ends_the_senders_duel()
    {
        var (master, guest) = Duel();
        time.Advance(TimeSpan.FromMinutes(1));

        Repeat(5000, () => guest.Send(Shot));
        Assert.Equal(Limits.PacketBurst, Drain(master).Count);

        time.Advance(TimeSpan.FromSeconds(1));
        Repeat(5000, () => guest.Send(Begin));
        Assert.Equal([.. Enumerable.Repeat(typeof(Event), Limits.PacketsPerSecond), typeof(PlayerLeft)], Kinds(master));
        Assert.Equal([typeof(LeftRoom), typeof(Disconnected)], Kinds(guest).TakeLast(2));
    }

    [Fact]
    public void A_player_who_stops_reading_loses_unreliable_messages_first_and_then_the_room()
    {
        var (master, _) = Duel();
        time.AutoAdvanceAmount = TimeSpan.FromSeconds(1);
        var reliable = Shot with { Reliable = true };

        Repeat(2 * Limits.QueuedPackets, () => master.Send(Shot));
        Repeat(Limits.QueuedPackets / 2, () => master.Send(reliable));
        Assert.Empty(Drain(master));

        master.Send(reliable);
        Assert.Equal([typeof(PlayerLeft)], Kinds(master));
    }

    [Fact]
    public void A_delayed_line_takes_its_time_each_way()
    {
        var client = new RelayClient();
        client.Connect(new InProcessConnection(hub, 1, time, TimeSpan.FromMilliseconds(75)), "1", "Slow");

        int milliseconds = 0;
        for (; client.Receive() is null && milliseconds < 1000; milliseconds++)
            time.Advance(TimeSpan.FromMilliseconds(1));

        Assert.Equal(150, milliseconds);
    }

    private RelayClient Connect(string version = "1")
    {
        var client = new RelayClient();
        client.Connect(new InProcessConnection(hub, ++lastUser, time), version, $"Pilot {lastUser}");
        Assert.IsType<Welcome>(client.Receive());
        return client;
    }

    /// <summary>Both ask for a room of their own, as two who looked at the same moment do.</summary>
    private (RelayClient Master, RelayClient Guest) Duel()
    {
        var (master, guest) = (Connect(), Connect());
        master.Send(NewRoom);
        guest.Send(NewRoom);
        Drain(master);
        Drain(guest);
        Assert.Equal(master.Room!.Id, guest.Room!.Id);
        return (master, guest);
    }

    private static CreateObject Plane(int viewId) => new(viewId, "Player", Vector3.Zero, []);

    private static List<Message> Drain(RelayClient client)
    {
        List<Message> messages = [];
        while (client.Receive() is { } message)
            messages.Add(message);
        return messages;
    }

    private static List<Type> Kinds(RelayClient client) => Drain(client).ConvertAll(message => message.GetType());

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }
}
