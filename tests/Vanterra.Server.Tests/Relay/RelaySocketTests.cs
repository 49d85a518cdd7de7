using System.Net;
using Vanterra.Relay;
using Vanterra.Relay.Client;
using Vanterra.Relay.Wire;
using Vanterra.Server.Hosting;
using static Vanterra.Relay.Wire.Message;

namespace Vanterra.Server.Tests.Relay;

/// <summary>The relay as a game meets it: over a socket on the server's port.</summary>
public sealed class RelaySocketTests : IAsyncLifetime
{
    private readonly Dictionary<RelayClient, WebSocketConnection> lines = [];
    private ServerHost host = null!;

    public async Task InitializeAsync() => host = await ServerHost.StartAsync(new ServerSettings());

    public async Task DisposeAsync() => await host.DisposeAsync();

    [Fact]
    public async Task Without_a_true_cookie_there_is_no_connection()
    {
        string forged = host.Game.CookieFor(1).Replace("=1.", "=2.");

        Assert.IsType<Disconnected>(await Next(Connect("other=1")));
        Assert.IsType<Disconnected>(await Next(Connect(forged)));
    }

    [Fact]
    public async Task Rubbish_and_forbidden_objects_are_dropped_and_the_duel_goes_on()
    {
        var (master, guest) = await Duel();
        string[] allowed = ["Player", "Enemy", "Cannons/Cannon-1"];
        string[] forbidden = ["WinOverlay", "Player2", "Cannons/Cannon-", "Cannons/Cannon-1/../../Hangar"];

        foreach (byte[] rubbish in new byte[][] { [], [255, 1, 2], new byte[100_000] })
            lines[guest].Send(rubbish, reliable: true);
        guest.Send(new Event(1, double.NaN, Receivers.Others, Reliable: true));
        foreach (var (serial, template) in forbidden.Concat(allowed).Index())
            guest.Send(new CreateObject(guest.Room!.Self.ViewId(serial), template, default, []));

        foreach (string template in allowed)
            Assert.Equal(template, Assert.IsType<CreateObject>(await Next(master)).Template);
    }

    [Fact]
    public async Task A_players_last_words_arrive_before_the_news_that_they_left()
    {
        var (master, guest) = await Duel();

        guest.Send(new SetProperty("won", 3));
        guest.Disconnect();

        Assert.Equal(new SetProperty("won", 3), await Next(master));
        Assert.Equal(8, Assert.IsType<PlayerLeft>(await Next(master)).Player.UserId);
    }

    [Fact]
    public async Task A_server_that_stops_ends_the_duel_as_leaving_does()
    {
        var (master, _) = await Duel();

        await host.DisposeAsync();
        host = await ServerHost.StartAsync(new ServerSettings());

        // The other player's socket may be the first to go.
        var first = await Next(master);
        Assert.IsType<LeftRoom>(first is PlayerLeft ? await Next(master) : first);
        Assert.IsType<Disconnected>(await Next(master));
    }

    private RelayClient Connect(string cookie)
    {
        var jar = new CookieContainer();
        jar.SetCookies(host.Address, cookie);
        var client = new RelayClient();
        client.Connect(lines[client] = new(host.Address, jar), "1", "Pilot");
        return client;
    }

    private async Task<(RelayClient Master, RelayClient Guest)> Duel()
    {
        var (master, guest) = (await Enter(7), await Enter(8));
        Assert.IsType<PlayerEntered>(await Next(master));
        return (master, guest);

        async Task<RelayClient> Enter(int player)
        {
            var client = Connect(host.Game.CookieFor(player));
            client.Send(new CreateRoom(new Dictionary<string, int> { ["won"] = 0 }));
            Assert.IsType<Welcome>(await Next(client));
            Assert.IsType<JoinedRoom>(await Next(client));
            return client;
        }
    }

    private async Task<Message> Next(RelayClient client)
    {
        using var hung = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Message? message;
        while ((message = client.Receive()) is null)
        {
            hung.Token.ThrowIfCancellationRequested();
            await lines[client].WaitToReceiveAsync(hung.Token);
        }
        return message;
    }
}
