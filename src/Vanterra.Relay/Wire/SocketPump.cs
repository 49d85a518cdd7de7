using System.Net.WebSockets;
using System.Threading.Channels;

namespace Vanterra.Relay.Wire;

/// <summary>Moves packets over a WebSocket in both directions; the same at either end.</summary>
internal static class SocketPump
{
    /// <summary>Runs until the other end closes, the socket breaks, or the outbox is completed and sent.</summary>
    public static async Task RunAsync(
        WebSocket socket,
        ChannelReader<byte[]> outbox,
        Func<ReadOnlyMemory<byte>, CancellationToken, ValueTask> receive,
        CancellationToken cancel
    )
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        var sending = SendAsync(socket, outbox, stop.Token);
        var receiving = ReceiveAsync(socket, receive, stop.Token);
        // Tearing the socket down before the other end has answered our goodbye could lose the last packets.
        if (await Task.WhenAny(sending, receiving) == sending)
            stop.CancelAfter(Limits.Patience);
        else
            await stop.CancelAsync();
        try
        {
            await Task.WhenAll(sending, receiving);
        }
        catch (Exception e)
            when (e is WebSocketException or OperationCanceledException or IOException or ChannelClosedException)
        {
            // A broken connection is an ordinary way for a duel to end.
        }
    }

    private static async Task SendAsync(WebSocket socket, ChannelReader<byte[]> outbox, CancellationToken stop)
    {
        await foreach (byte[] packet in outbox.ReadAllAsync(stop))
            await socket.SendAsync(packet.AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, stop);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop);
    }

    private static async Task ReceiveAsync(
        WebSocket socket,
        Func<ReadOnlyMemory<byte>, CancellationToken, ValueTask> receive,
        CancellationToken stop
    )
    {
        // An oversized packet is cut off just past the limit, where the reader refuses it.
        const int Kept = Limits.PacketBytes + 1;
        byte[] buffer = new byte[2 * Kept];
        int length = 0;
        while (
            await socket.ReceiveAsync(buffer.AsMemory(length), stop)
                is { MessageType: not WebSocketMessageType.Close } part
        )
        {
            length = Math.Min(length + part.Count, Kept);
            if (!part.EndOfMessage)
                continue;
            await receive(buffer.AsMemory(0, length), stop);
            length = 0;
        }
    }
}
