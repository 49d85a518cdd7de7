using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Vanterra.Relay.Wire;

namespace Vanterra.Relay.Client;

/// <summary>The line to the relay of a game server. It connects and runs in the background.</summary>
public sealed class WebSocketConnection : IRelayConnection
{
    /// <summary>Where the relay is, relative to the server's address.</summary>
    public const string Path = "relay";

    private readonly Outbox outbox = new();
    private readonly Channel<byte[]> inbox = Channel.CreateBounded<byte[]>(Limits.QueuedPackets);

    /// <param name="server">The server's http or https address.</param>
    /// <param name="cookies">The jar that holds the sign-in cookie.</param>
    public WebSocketConnection(Uri server, CookieContainer cookies)
    {
        var address = new UriBuilder(new Uri(server, Path))
        {
            Scheme = server.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs,
        };
        _ = Task.Run(() => RunAsync(address.Uri, cookies));
    }

    public bool IsClosed => inbox.Reader.Completion.IsCompleted;

    public void Send(byte[] packet, bool reliable) => outbox.Post(packet, reliable);

    public bool TryReceive([NotNullWhen(true)] out byte[]? packet) => inbox.Reader.TryRead(out packet);

    /// <summary>For callers without a frame to poll in. False when the line has closed.</summary>
    public ValueTask<bool> WaitToReceiveAsync(CancellationToken cancel) => inbox.Reader.WaitToReadAsync(cancel);

    public void Dispose() => outbox.Close();

    private async Task RunAsync(Uri address, CookieContainer cookies)
    {
        try
        {
            using var socket = new ClientWebSocket();
            socket.Options.Cookies = cookies;
            socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = Limits.Patience;
            using (var handshake = new CancellationTokenSource(Limits.Patience))
                await socket.ConnectAsync(address, handshake.Token);
            await SocketPump.RunAsync(
                socket,
                outbox.Packets,
                (packet, stop) => inbox.Writer.WriteAsync(packet.ToArray(), stop),
                CancellationToken.None
            );
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // No server, or not signed in: the game learns it from the closed line.
        }
        finally
        {
            inbox.Writer.Complete();
        }
    }
}
