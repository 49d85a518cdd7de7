using Vanterra.Desktop.Services;
using Vanterra.Game.ServerClient;
using Vanterra.Relay.Client;

namespace Vanterra.Playtest.Rig;

/// <summary>
/// The line from one tester to the server. The game's time stands still while the server works, so an answer always
/// comes in the same step.
/// </summary>
public sealed class TestNetwork(TestBed bed) : IWebTransport, IRelayDialer
{
    private readonly List<(long Due, Action Deliver)> underWay = [];
    private HttpTransport? transport;
    private InProcessConnection? relay;

    /// <summary>No request reaches the server, and the line to the relay breaks.</summary>
    public bool Down { get; set; }

    /// <summary>Seconds until an answer arrives. Beyond the game's time-out the server acts, but is never heard.</summary>
    public float Lag { get; set; }

    /// <summary>Picks requests that fail without reaching the server.</summary>
    public Func<WebRequest, bool>? Fails { get; set; }

    /// <summary>Answers in the server's place, unless it gives null.</summary>
    public Func<WebRequest, WebAnswer?>? Intercept { get; set; }

    /// <summary>Every request that the game has sent.</summary>
    public List<WebRequest> Requests { get; } = [];

    /// <summary>How long the server has worked on this line's requests: in the game it works beside the steps.</summary>
    public TimeSpan ServerTime { get; private set; }

    private HttpTransport Transport => transport ??= new(bed.Server.CreateHandler());

    public Task<WebAnswer> Send(WebRequest request, CancellationToken cancel)
    {
        Requests.Add(request);
        var outcome = Carry(request);
        if (Lag <= 0)
            return outcome;
        var late = new TaskCompletionSource<WebAnswer>();
        underWay.Add((Run.Current.Steps + (long)(Lag * Time.StepsPerSecond), () => late.SetFromTask(outcome)));
        return late.Task;
    }

    /// <summary>A packet takes half the <see cref="Lag"/> of this moment each way.</summary>
    public IRelayConnection Dial()
    {
        int? player = bed.Server.Authenticate(Transport.Cookies.GetCookieHeader(new(MultiplayerSettings.Domain)));
        relay = new(bed.Server.Relay, player ?? 0, bed.Clock, TimeSpan.FromSeconds(Lag / 2));
        if (Down || player is null)
            relay.Dispose();
        return relay;
    }

    internal void Step()
    {
        if (Down)
            relay?.Dispose();
        for (int i = underWay.Count - 1; i >= 0; i--)
        {
            if (underWay[i].Due > Run.Current.Steps)
                continue;
            underWay[i].Deliver();
            underWay.RemoveAt(i);
        }
    }

    internal void HangUp()
    {
        relay?.Dispose();
        underWay.Clear();
        (transport, relay) = (null, null);
    }

    private Task<WebAnswer> Carry(WebRequest request)
    {
        if (Down || Fails?.Invoke(request) == true)
            return Task.FromException<WebAnswer>(new HttpRequestException("The network is down"));
        if (Intercept?.Invoke(request) is { } answer)
            return Task.FromResult(answer);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var sending = Transport.Send(request, CancellationToken.None);
        Task.WaitAny(sending);
        ServerTime += System.Diagnostics.Stopwatch.GetElapsedTime(start);
        return sending;
    }
}
