/*
 * Sends requests through the real HttpTransport to a listener on the loopback address and compares
 * the raw head and body bytes. The constructor starts the listener before it builds the client,
 * because the client's server setting needs the port. Each test makes one call on
 * NetworkAdapter.Instance and then calls Receive, which steps the game until the request arrives,
 * reads it, replies and waits until the game has taken the reply.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vanterra.Desktop.Services;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>What leaves the machine, read off the socket.</summary>
public sealed class WireBytesTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start and is then read
    /// from LocalEndpoint.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Client client;

    public WireBytesTests()
    {
        listener.Start();
        // Keeps a proxy configured on the machine from getting between the game and the listener.
        var transport = new HttpTransport(new SocketsHttpHandler { UseProxy = false });
        client = new Client(web: transport)
        {
            Settings = { ["server"] = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}" },
        };
    }

    public void Dispose()
    {
        listener.Stop();
        client.Dispose();
    }

    /// <summary>
    /// The expected texts are raw literals, so their backslashes are bytes on the wire: quote, tab,
    /// control character and backslash go out escaped, while ë and ✈ go out as plain UTF-8.
    /// </summary>
    [Theory]
    [InlineData("ping", """{"action":"ping", "gameversion":"v1.0.45", "platform":"android"}""")]
    [InlineData(
        "name",
        """{"action":"changename", "username":"Zoë \"✈\"\t\u0001\\", "gameversion":"v1.0.45", "platform":"android"}"""
    )]
    public void APostIsOneJsonHeaderAndTheTextFormInUtf8(string call, string body)
    {
        if (call == "ping")
            NetworkAdapter.Instance.PingServer(7);
        else
            NetworkAdapter.Instance.SendNameChange(7, "Zoë \"✈\"\t\u0001\\");

        var (head, sent) = Receive();

        Assert.StartsWith("POST /api/user?user=7 HTTP/1.1\r\n", head);
        Assert.Equal(
            ["Content-Type: application/json"],
            head.Split("\r\n")
                .Where(line => line.StartsWith("Content-"))
                .Where(line => !line.StartsWith("Content-Length"))
        );
        Assert.Equal(Convert.ToHexString(Encoding.UTF8.GetBytes(body)), Convert.ToHexString(sent));
    }

    [Fact]
    public void AGetHasNoBodyAndNoContentHeader()
    {
        NetworkAdapter.Instance.GetAttack(12, 5);

        var (head, sent) = Receive();

        Assert.StartsWith("GET /api/attack?user=12&method=getattack&param=5 HTTP/1.1\r\n", head);
        Assert.DoesNotContain("Content-", head);
        Assert.Empty(sent);
    }

    /// <summary>
    /// Takes one request off the socket, answers it, and lets the game read the answer. The game steps at its own pace,
    /// so that its time-out is not over before a busy machine has connected.
    /// </summary>
    private (string Head, byte[] Body) Receive()
    {
        var accepted = listener.AcceptTcpClientAsync();
        for (var patience = Stopwatch.StartNew(); !accepted.IsCompleted; client.Run.Step())
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "Nothing was sent.");
            Thread.Sleep(1000 / Time.StepsPerSecond);
        }
        using TcpClient peer = accepted.Result;
        using NetworkStream stream = peer.GetStream();
        List<byte> read = [];
        stream.ReadTimeout = 30_000;
        // Reads byte by byte up to the blank line, so that no byte of the body is swallowed with
        // the head. ReadByte gives -1 when the peer closes early, which throws here.
        while (!Encoding.ASCII.GetString([.. read]).Contains("\r\n\r\n"))
            read.Add(stream.ReadByte() is >= 0 and var next ? (byte)next : throw new EndOfStreamException());
        string head = Encoding.ASCII.GetString([.. read]);
        // Without a Content-Length header, as with the GET, this is 0 and the body comes back
        // empty.
        int length = head.Split("\r\n")
            .Where(line => line.StartsWith("Content-Length: "))
            .Select(line => int.Parse(line["Content-Length: ".Length..]))
            .FirstOrDefault();
        byte[] body = new byte[length];
        stream.ReadExactly(body);
        stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}"u8);
        // Steps on until the reply has been taken in, so that the request is finished before the
        // test disposes the client.
        for (var patience = Stopwatch.StartNew(); NetworkAdapter.Instance.OnGoingRequests > 0; client.Run.Step())
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "The answer was not read.");
            Thread.Sleep(1000 / Time.StepsPerSecond);
        }
        return (head, body);
    }
}
