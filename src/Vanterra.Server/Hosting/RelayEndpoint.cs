/*
 * Guards the way to the relay: a request without a valid cookie gets 401, one that is no WebSocket
 * handshake gets 400. Both checks come before the accept, after which no status can be sent.
 */
using System.Net.WebSockets;
using Vanterra.Relay.Wire;

namespace Vanterra.Server.Hosting;

/// <summary>Lets a signed-in player's WebSocket through to the relay.</summary>
internal static class RelayEndpoint
{
    public static async Task ServeAsync(GameServer server, HttpContext context, CancellationToken stopping)
    {
        if (server.Authenticate(context.Request.Headers.Cookie) is not { } player)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        // Pings find a player whose machine vanished without a goodbye.
        var pings = new WebSocketAcceptContext
        {
            KeepAliveInterval = Limits.Patience,
            KeepAliveTimeout = Limits.Patience,
        };
        using WebSocket socket = await context.WebSockets.AcceptWebSocketAsync(pings);
        // Awaiting keeps the socket open for the whole session; it is disposed once the relay
        // returns.
        await server.Relay.ServeAsync(socket, player, stopping);
    }
}
