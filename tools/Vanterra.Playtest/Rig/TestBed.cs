using Microsoft.Extensions.Time.Testing;
using Vanterra.Server;

namespace Vanterra.Playtest.Rig;

/// <summary>What testers share: a clock and a server. It ends with the last of them.</summary>
public sealed class TestBed
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    private readonly List<Tester> testers = [];
    private readonly List<Exception> serverFaults = [];
    private GameServer? server;
    private int admitted;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The real server, in memory, started when it is first needed.</summary>
    public GameServer Server =>
        server ??= new(ServerSettings.Embedded(null, Clock) with { OnFault = serverFaults.Add });

    internal int Admit(Tester tester)
    {
        testers.Add(tester);
        return ++admitted;
    }

    internal void Dismiss(Tester tester)
    {
        if (testers.Remove(tester) && testers.Count == 0)
            server?.Dispose();
    }

    internal void Step()
    {
        Clock.Advance(StepLength);
        foreach (var tester in testers)
        {
            tester.Run.Step();
            tester.Log.Faults.AddRange(serverFaults);
            serverFaults.Clear();
            tester.Log.ThrowFaults();
        }
    }
}
