/*
 * Runs a relay server and its players in one process and measures how long stamped messages take
 * from one player to the other. JoinAsync connects the players, then Fly sends for all of them
 * from a single thread while one ListenAsync per player collects delays. The listeners finish when
 * Fly removes the planes at the end, so their results are awaited after it.
 */
using System.Diagnostics;
using System.Net;
using System.Numerics;
using Vanterra.Relay;
using Vanterra.Relay.Client;
using Vanterra.Relay.Wire;
using Vanterra.Server;
using Vanterra.Server.Hosting;

namespace Vanterra.ServerBench;

/// <summary>
/// Times messages from player to player over loopback. Both players' own sockets and queues are in the figure, so the
/// relay adds less.
/// </summary>
internal static class DuelBench
{
    /// <summary>
    /// At 100 ms a tick, the warm-up takes 5 seconds and the measured part 15.
    /// </summary>
    private const int WarmUpTicks = 50;
    private const int MeasuredTicks = 150;
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(100);

    public static async Task RunAsync(int duels)
    {
        await using ServerHost host = await ServerHost.StartAsync(new ServerSettings());
        List<(WebSocketConnection Line, RoomPlayer Self)> players = [];
        // Two players make a duel, and each has its room before the next one connects.
        for (int id = 1; id <= 2 * duels; id++)
            players.Add(await JoinAsync(host, id));

        // Listening starts before the first message is sent, so that no message waits for its
        // reader to start.
        var listening = Task.WhenAll(players.Select(player => ListenAsync(player.Line)));
        // Fly blocks its thread for some 20 seconds, so it asks for one of its own instead of
        // holding a pool thread that the listeners need.
        await Task.Factory.StartNew(() => Fly(players), TaskCreationOptions.LongRunning);
        List<double>[] heard = await listening;
        players.ForEach(player => player.Line.Dispose());

        // Sorted, so that the figures below can be read off by index: of 150 delays, the median is
        // at 75 and the 99th percentile at 148.
        double[] delays = [.. heard.SelectMany(list => list).Order()];
        Console.WriteLine(
            $"{duels} duels, {delays.Length:N0} of {players.Count * MeasuredTicks * 2:N0} messages arrived"
        );
        Console.WriteLine(
            $"median {delays[delays.Length / 2]:F2} ms, 99th percentile {delays[(int)(delays.Length * 0.99)]:F2} ms, worst {delays[^1]:F1} ms"
        );
        Console.WriteLine(
            $"{GC.CollectionCount(0)} garbage collections paused for {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms in all; {Environment.WorkingSet >> 20} MB resident"
        );
    }

    /// <summary>
    /// Greets the relay, asks for a room and drops the packets that come before the answer. If the
    /// line ends without a JoinedRoom, it throws.
    /// </summary>
    private static async Task<(WebSocketConnection, RoomPlayer)> JoinAsync(ServerHost host, int id)
    {
        var cookies = new CookieContainer();
        cookies.SetCookies(host.Address, host.Game.CookieFor(id));
        var line = new WebSocketConnection(host.Address, cookies);
        Send(line, new Message.Hello("1", $"Pilot {id}"));
        Send(line, new Message.CreateRoom(new Dictionary<string, int>()));
        while (await line.WaitToReceiveAsync(CancellationToken.None))
            if (line.TryReceive(out byte[]? packet) && Packet.Read(packet) is Message.JoinedRoom joined)
                return (line, joined.Self);
        throw new IOException($"The relay refused player {id}.");
    }

    /// <summary>A plane's state and a shot, ten times a second each, stamped with the time once the warm-up is over.</summary>
    private static void Fly(List<(WebSocketConnection Line, RoomPlayer Self)> players)
    {
        // The planes are created first, because the later states refer to them by the same view
        // ID.
        foreach (var (line, self) in players)
            Send(line, new Message.CreateObject(self.ViewId(1), "Player", Vector3.Zero, []));
        var clock = Stopwatch.StartNew();
        // One turn is one player's sending, and a tick is one turn for each player. With 1,000
        // players, turn 250 is due at 25 ms and turn 1,000 at 100 ms.
        for (int turn = 0; turn < (WarmUpTicks + MeasuredTicks) * players.Count; turn++)
        {
            // Spread over the tick, since real players do not send in step with each other.
            while (clock.Elapsed < Tick * turn / players.Count)
                Thread.Sleep(1);
            var (line, self) = players[turn % players.Count];
            // With 1,000 players the first 50,000 turns carry null, which ListenAsync does not
            // count.
            long? stamp = turn < WarmUpTicks * players.Count ? null : Stopwatch.GetTimestamp();
            Send(line, new Message.ObjectState(self.ViewId(1), [stamp, 90f, Vector2.One, Vector2.UnitX]));
            Send(line, new Message.Event(0, stamp, Receivers.Others, Reliable: false));
        }
        // This is the signal that ends the listeners' loops.
        foreach (var (line, self) in players)
            Send(line, new Message.RemoveObject(self.ViewId(1)));
    }

    /// <summary>The delays in milliseconds, until the opponent's plane is gone.</summary>
    private static async Task<List<double>> ListenAsync(WebSocketConnection line)
    {
        List<double> delays = new(2 * MeasuredTicks);
        while (await line.WaitToReceiveAsync(CancellationToken.None) && line.TryReceive(out byte[]? packet))
        {
            Message? message = Packet.Read(packet);
            if (message is Message.RemoveObject or Message.PlayerLeft)
                break;
            // The stamp is an event's content or the first value of a state; anything else gives
            // null and is skipped. Sender and listener share a process, so their timestamps come
            // from the same clock.
            if (((message as Message.Event)?.Content ?? (message as Message.ObjectState)?.Values[0]) is long stamp)
                delays.Add(Stopwatch.GetElapsedTime(stamp).TotalMilliseconds);
        }
        return delays;
    }

    private static void Send(WebSocketConnection line, Message message) =>
        line.Send(Packet.Write(message), message.IsReliable);
}
