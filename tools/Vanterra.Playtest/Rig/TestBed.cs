using Microsoft.Extensions.Time.Testing;
using Vanterra.Server;

namespace Vanterra.Playtest.Rig;

/// <summary>What testers share: a clock and a server. It ends with the last of them.</summary>
/// <param name="server">Changes the settings of the server, which are those of the game's own.</param>
public sealed class TestBed(Func<ServerSettings, ServerSettings>? server = null)
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    private readonly List<Tester> testers = [];
    private readonly List<Exception> serverFaults = [];
    private GameServer? started;
    private int admitted;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The real server, in memory, started when it is first needed.</summary>
    public GameServer Server =>
        started ??= new(
            (server ?? (settings => settings))(ServerSettings.Embedded(null, Clock) with { OnFault = serverFaults.Add })
        );

    internal int Admit(Tester tester)
    {
        testers.Add(tester);
        return ++admitted;
    }

    internal void Dismiss(Tester tester)
    {
        if (testers.Remove(tester) && testers.Count == 0)
            started?.Dispose();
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
