/*
 * Decides once, from the address, between a shared server and an embedded one started on the
 * thread pool. The constructor does not wait for the embedded server, but Address does, and so
 * does Dial through it. HTTP requests and relay connections share one cookie container, so both
 * act in the same session.
 */
using System.Net;
using Vanterra.Desktop.Profiles;
using Vanterra.Relay.Client;
using Vanterra.Server;
using Vanterra.Server.Hosting;

namespace Vanterra.Desktop.Services;

/// <summary>The way to the game's server: a shared one, or our own, which starts while the logo shows.</summary>
internal sealed class ServerLink : IRelayDialer, IDisposable
{
    private readonly Uri? shared;
    private readonly Task<ServerHost>? embedded;

    public ServerLink(string? address, Profile profile)
    {
        if (address is null)
        {
            var settings = ServerSettings.Embedded(profile.ServerFolder, TimeProvider.System) with
            {
                OnFault = profile.Log.Fault,
            };
            embedded = Task.Run(() => ServerHost.StartAsync(settings));
        }
        else if (
            !Uri.TryCreate(address.TrimEnd('/') + '/', UriKind.Absolute, out shared)
            || shared.Scheme is not ("http" or "https")
        )
            throw new StartupException(
                $"The server's address must begin with http:// or https://, unlike \"{address}\"."
            );
        // The handler's own cookies are off because HttpTransport keeps them. The proxy is used
        // just for a shared server on another machine: with the embedded one, shared is null and
        // the pattern is false.
        Transport = new(
            new SocketsHttpHandler
            {
                UseCookies = false,
                UseProxy = shared is { IsLoopback: false },
                AutomaticDecompression = DecompressionMethods.All,
            }
        );
    }

    public HttpTransport Transport { get; }

    /// <summary>Waits, should our own server not have a port yet.</summary>
    public Uri Address => shared ?? embedded!.GetAwaiter().GetResult().Address;

    public IRelayConnection Dial() => new WebSocketConnection(Address, Transport.Cookies);

    /// <exception cref="StartupException">Our own server could not start.</exception>
    public void ThrowIfFailed()
    {
        // The task has already ended, so this doesn't block; it rethrows the server's own
        // exception, not an AggregateException.
        if (embedded is { IsFaulted: true })
            embedded.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // WaitAny waits out a start still under way without throwing if it failed. Only a
        // successful start has a host to dispose.
        if (embedded is not null && Task.WaitAny(embedded) == 0 && embedded.IsCompletedSuccessfully)
            embedded.Result.Dispose();
    }
}
