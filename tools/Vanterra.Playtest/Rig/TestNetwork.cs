using Vanterra.Desktop.Services;

namespace Vanterra.Playtest.Rig;

/// <summary>
/// The line from one tester to the server. The game's time stands still while the server works, so an answer always
/// comes in the same step.
/// </summary>
public sealed class TestNetwork(TestBed bed) : IWebTransport
{
    private readonly List<(long Due, Action Deliver)> underWay = [];
    private HttpTransport? transport;

    /// <summary>No request reaches the server.</summary>
    public bool Down { get; set; }

    /// <summary>Seconds until an answer arrives. Beyond the game's time-out the server acts, but is never heard.</summary>
    public float Lag { get; set; }

    /// <summary>Picks requests that fail without reaching the server.</summary>
    public Func<WebRequest, bool>? Fails { get; set; }

    /// <summary>Answers in the server's place, unless it gives null.</summary>
    public Func<WebRequest, WebAnswer?>? Intercept { get; set; }

    /// <summary>Every request that the game has sent.</summary>
    public List<WebRequest> Requests { get; } = [];

    /// <summary>The transport of the current run, which holds its cookies.</summary>
    public HttpTransport Transport => transport ??= new(bed.Connect());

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

    internal void Step()
    {
        for (int i = underWay.Count - 1; i >= 0; i--)
        {
            if (underWay[i].Due > Run.Current.Steps)
                continue;
            underWay[i].Deliver();
            underWay.RemoveAt(i);
        }
    }

    internal void Reconnect()
    {
        underWay.Clear();
        transport = null;
    }

    private Task<WebAnswer> Carry(WebRequest request)
    {
        if (Down || Fails?.Invoke(request) == true)
            return Task.FromException<WebAnswer>(new HttpRequestException("The network is down"));
        if (Intercept?.Invoke(request) is { } answer)
            return Task.FromResult(answer);
        var line = Transport;
        var sending = Task.Run(() => line.Send(request, CancellationToken.None));
        Task.WaitAny(sending);
        return sending;
    }
}
