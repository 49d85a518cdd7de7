/*
 * Measures the host's window while a hook on the host's step also advances the guest's game, so
 * that both sides of the duel keep going on one thread.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Bench;

/// <summary>A duel in the host's real window, with the guest's game stepped beside it.</summary>
internal sealed class DuelBenchmark : IBenchmark
{
    public string Name => "duel";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var host = Tester.Start(options with { As = "commander" });
        using var duel = Duel.Against(host).Meet().Begin();
        var guest = duel.Guest;
        void StepTheGuest()
        {
            // The current run is shared state: the guest's must be current while it steps, and the
            // host's must be back before its own step goes on.
            guest.Run.MakeCurrent();
            guest.Run.Step();
            host.Run.MakeCurrent();
        }
        host.Run.Stepping += StepTheGuest;
        // Listed at once, so that the whole measurement is over before the hook is removed.
        var rows = WindowMeter.Rows(host, "That duel").ToList();
        host.Run.Stepping -= StepTheGuest;
        foreach (var figure in rows)
            yield return figure;
        if (rows.Count > 0)
            yield return new(
                $"Planes in the duel after it, in {Stage.Name}",
                Stage.All<Player>().Count,
                "planes",
                Least: 2
            );
    }
}
