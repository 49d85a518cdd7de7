using Microsoft.Extensions.Time.Testing;

namespace Vanterra.Playtest.Rig;

/// <summary>What testers share: a clock and a server. It ends with the last of them.</summary>
public sealed class TestBed
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    private readonly List<Tester> testers = [];
    private int admitted;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    internal HttpMessageHandler Connect() => new SocketsHttpHandler { UseCookies = false };

    internal int Admit(Tester tester)
    {
        testers.Add(tester);
        return ++admitted;
    }

    internal void Dismiss(Tester tester) => testers.Remove(tester);

    internal void Step()
    {
        Clock.Advance(StepLength);
        foreach (var tester in testers)
        {
            tester.Run.Step();
            tester.Log.ThrowFaults();
        }
    }
}
