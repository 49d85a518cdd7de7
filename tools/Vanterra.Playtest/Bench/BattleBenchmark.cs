using Vanterra.Game.Camp;
using Vanterra.Playtest.Attacks;
using static Vanterra.Playtest.Attacks.AttackHands;

namespace Vanterra.Playtest.Bench;

/// <summary>
/// A raid on a grown camp by many more planes than a squadron holds, none of which is allowed to fall. Their shots are
/// weakened, so that the camp burns and falls slowly and still stands when the window is measured.
/// </summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Planes = 40;

    public string Name => "battle";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var tester = Tester.Start(options with { As = "commander" }).FindBattle();
        Battle.BeginCombat();
        for (int plane = 0; plane < Planes; plane++)
            Battle.Spawn(MultiplayerAirplaneType.Airplane, 1 + plane % 3, 2 + plane % 20 * 1.2f, 5 + plane % 4);
        Battle.Planes.ForEach(plane => plane.Props.Attack /= 10);
        void KeepFlying() => Battle.Planes.ForEach(plane => plane.AddHealth(1f));
        tester.Run.Stepping += KeepFlying;
        tester.Wait(2);

        double[] steps = [.. Enumerable.Range(0, 600).Select(_ => Meter.Once(tester.Run.Step)).Order()];
        yield return new($"A step of a raid by {Planes} planes, median", steps[300], "ms", 1);
        yield return new("The same, 99th percentile", steps[594], "ms", 4);
        yield return new("Planes still in the raid", Battle.Planes.Count, "planes", Least: Planes);
        var rows = WindowMeter.Rows(tester, "That raid").ToList();
        foreach (var figure in rows)
            yield return figure;
        if (rows.Count > 0)
            yield return new("Planes still in the raid after it", Battle.Planes.Count, "planes", Least: Planes);
    }
}
