/*
 * Runs a server in the test's own process and carries a client's requests to it over HTTP,
 * blocking on each one so that tests stay in step.
 */
using Microsoft.Extensions.Time.Testing;
using Vanterra.Desktop.Services;
using Vanterra.Server;
using Vanterra.Server.Hosting;
using Vanterra.Server.Players;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>Our server on a loopback port, and the game's own transport to it, waited for so that no step is lost.</summary>
internal sealed class LiveServer : IWebTransport, IDisposable
{
    private readonly ServerHost host;
    private readonly HttpTransport transport = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });
    private readonly string address;

    public LiveServer()
    {
        var settings = ServerSettings.Embedded(dataFolder: null, Clock) with { GiveDiamonds = true };
        host = Task.Run(() => ServerHost.StartAsync(settings)).Result;
        address = host.Address.ToString();
    }

    /// <summary>
    /// Starts 30 seconds behind the client's clock, so a test notices a client that uses its own
    /// time instead of the server's.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(Client.Noon.AddSeconds(-30));

    public Client Connect(IReadOnlyDictionary<string, string>? disk = null) =>
        new(disk, this) { Settings = { ["server"] = address } };

    /// <summary>
    /// The id is the device's, which every Client shares, so a second client reaches the same
    /// player.
    /// </summary>
    public void Edit(Client client, Action<Player> edit) => host.Game.EditPlayerAsync(client.Id, edit).Wait();

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel)
    {
        Task<WebAnswer> answer = Task.Run(() => transport.Send(request, cancel), cancel);
        // WaitAny does not throw the request's own failure; the caller finds it in the returned
        // task.
        Task.WaitAny([answer], cancel);
        return answer;
    }

    public void Dispose() => Task.Run(host.Dispose).Wait();
}
