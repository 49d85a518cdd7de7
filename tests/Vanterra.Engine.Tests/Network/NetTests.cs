/*
 * Lets two Duellists, Ann and Bob, meet through one RelayHub and checks what each sees of the
 * other. Hub, connections and games share a fake clock that moves only in Step, so the outcome
 * doesn't hang on the speed of the machine. Net is static and acts for the current run, so a test
 * makes a player current, by Connect, Plane or MakeCurrent, before it calls Net. Meet brings both
 * into the arena and forgets the greetings.
 */
using Microsoft.Extensions.Time.Testing;
using Vanterra.Relay.Client;
using Vanterra.Relay.Rooms;
using Vanterra.Relay.Wire;

namespace Vanterra.Engine.Tests.Network;

public class NetTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly Duellist ann;
    private readonly Duellist bob;
    /// <summary>
    /// The dial functions read this when they dial, so a test must set it before Meet.
    /// </summary>
    private TimeSpan delay;

    public NetTests()
    {
        var hub = new RelayHub(clock, _ => true);
        ann = new(() => new InProcessConnection(hub, 1, clock, delay), clock);
        bob = new(() => new InProcessConnection(hub, 2, clock, delay), clock);
    }

    [Fact]
    public void What_the_faster_player_sends_waits_for_the_arena()
    {
        Connect(ann, "Ann");
        Step(ann);
        // Ann has made the room and now stalls. Bob joins, loads his arena and sends plane and
        // greeting before Ann has loaded hers, and she must still get both.
        Connect(bob, "Bob");
        Step(bob);
        Step(ann, bob);

        Assert.Equal(["hello from Bob in blue"], ann.Heard);
        Assert.Equal(["hello from Ann in red"], bob.Heard);
        Assert.Equal(new(3, 4), ann.Plane(copy: true)!.Place);
        Assert.Equal(
            bob.Plane(copy: false)!.Require<NetView>().ViewId,
            ann.Plane(copy: true)!.Require<NetView>().ViewId
        );
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(75, 0.5f)]
    public void A_copy_follows_its_owner(int millisecondsEachWay, float gap)
    {
        delay = TimeSpan.FromMilliseconds(millisecondsEachWay);
        Meet();
        var plane = ann.Plane(copy: false)!;
        (plane.Angle, plane.Require<Body>().Velocity) = (350, new(2, 0));

        Step(ann, bob);

        var copy = bob.Plane(copy: true)!;
        Assert.Equal(new(2, 0), copy.Require<Body>().Velocity);
        // The short way from 0 to 350 leads down from 360, so a copy still on its way stands just
        // above 350. The long way round would leave it below.
        Assert.InRange(copy.Angle, 350, 351);
        // With 75 ms to the hub and 75 ms on to the copy, a plane at 2 units a second is 0.3 units
        // ahead, within the gap of 0.5.
        Assert.InRange(Vector2.Distance(plane.Place, copy.Place), 0, gap);
    }

    [Fact]
    public void Only_the_owner_destroys_an_object_for_both_and_its_listening_ends()
    {
        Meet();

        // Ann first tries Bob's plane, which must have no effect, and then her own, which must go
        // on both sides.
        Net.Destroy(ann.Plane(copy: true)!);
        Net.Destroy(ann.Plane(copy: false)!);
        Net.Raise(1, "anyone", Receivers.All);
        Step(ann, bob);
        // The first message may arrive before the copy is gone, so the second one decides.
        bob.Heard.Clear();
        Net.Raise(1, "anyone", Receivers.All);
        Step(ann, bob);

        Assert.Null(bob.Plane(copy: true));
        Assert.NotNull(bob.Plane(copy: false));
        Assert.Empty(bob.Heard);
    }

    [Fact]
    public void Nonsense_from_the_other_player_is_no_fault()
    {
        Meet();
        int id = bob.Plane(copy: false)!.Require<NetView>().ViewId;

        // A template that the content doesn't know, a state without values, and a text and a null
        // where Bob's real plane has numbers.
        Message[] nonsense =
        [
            new Message.CreateObject(id + 1, "Unknown", default, []),
            new Message.ObjectState(id + 1, []),
            new Message.ObjectState(id, ["up", null]),
        ];
        foreach (var message in nonsense)
            bob.Line!.Send(Packet.Write(message), reliable: true);
        // Bob stands still, so no good state from his game can cover up the effect; Step itself
        // checks that Ann has no faults.
        Step(ann);

        Assert.Equal(new(3, 4), ann.Plane(copy: true)!.Place);
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("quits")]
    [InlineData("loses the line")]
    public void However_a_duel_ends_both_leave_and_can_meet_again(string how)
    {
        Meet();
        bob.Run.MakeCurrent();
        Net.SetProperty("score", 3);
        if (how == "leaves")
            Net.Leave();
        else if (how == "quits")
            bob.Run.Quit(TimeSpan.Zero);
        else
            bob.Line!.Dispose();
        Step(ann, bob);

        Assert.Equal(["score 3", "left", "disconnected"], ann.Heard);
        // Bob may have heard his own score change first, depending on how he goes, so only the end
        // of his list counts.
        Assert.Equal(["left", "disconnected"], bob.Heard.TakeLast(2));
        Assert.False(Net.IsConnected);

        Meet();
        // A score of 0 instead of 3 shows that they met in a new room.
        Assert.Equal(0, Net.Room!["score"]);
        Assert.NotNull(ann.Plane(copy: true));
    }

    private static void Connect(Duellist player, string name)
    {
        player.Run.MakeCurrent();
        Net.Connect("1", name);
    }

    private void Meet()
    {
        Connect(ann, "Ann");
        Connect(bob, "Bob");
        Step(ann, bob);
        ann.Heard.Clear();
        bob.Heard.Clear();
    }

    /// <summary>A second passes for these players, while any other stalls.</summary>
    private void Step(params Duellist[] players)
    {
        // The players take turns step by step on the same clock. A player who isn't named misses
        // that second, though messages to it still come in.
        for (int step = 0; step < Time.StepsPerSecond; step++)
        {
            clock.Advance(TimeSpan.FromSeconds(Time.Delta));
            foreach (var player in players)
                player.Run.Step();
        }
        Assert.All(players, player => Assert.Empty(player.Faults));
    }
}
