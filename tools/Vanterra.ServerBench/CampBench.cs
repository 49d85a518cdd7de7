/*
 * Compares request rates between a server with few players and one with many, to show how the load
 * per request grows with the population. Both servers run side by side, and CompareAsync measures
 * them in alternating rounds for one kind of request. MeasureAsync yields one Round, and Report
 * reduces a server's rounds to the median that the final ratio uses.
 */
using System.Diagnostics;

namespace Vanterra.ServerBench;

/// <summary>Measures a small and a large server over loopback, with clients in the same process.</summary>
internal static class CampBench
{
    private const int FewPlayers = 1000;

    // Many short rounds: a burst of other work on the machine then sways only a few of them.
    private const int Rounds = 15;
    /// <summary>
    /// A round overruns this a little, since requests already under way are still awaited.
    /// </summary>
    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(1);

    public static async Task RunAsync(int manyPlayers)
    {
        await using Population few = await Population.StartAsync(FewPlayers);
        await using Population many = await Population.StartAsync(manyPlayers);
        Console.WriteLine($"{Population.Connections} connections; the median of {Rounds} rounds, then the best");
        await CompareAsync("camp reads", few, many, population => population.ReadCampAsync());
        await CompareAsync("durable changes", few, many, population => population.MirrorBuildingAsync());
    }

    // The two take turns, so that whatever else the machine does weighs on both alike.
    private static async Task CompareAsync(string name, Population few, Population many, Func<Population, Task> request)
    {
        Dictionary<Population, List<Round>> rounds = new() { [few] = [], [many] = [] };
        // Runs 16 rounds for 15 that count, because Report drops the first.
        for (int round = 0; round <= Rounds; round++)
            foreach ((Population population, List<Round> results) in rounds)
                results.Add(await MeasureAsync(() => request(population)));

        double small = Report(name, few, rounds[few]);
        double large = Report(name, many, rounds[many]);
        // With 10,000 a second on the small server and 9,000 on the large one, this prints 90
        // percent.
        Console.WriteLine($"{name, -16} the large server does {large / small:P0} of the small one");
    }

    private static double Report(string name, Population population, List<Round> rounds)
    {
        // The first round warms up.
        Round[] sorted = [.. rounds.Skip(1).OrderBy(round => round.PerSecond)];
        // Of 15 sorted rounds this is index 7, with seven slower and seven faster.
        Round median = sorted[sorted.Length / 2];
        Console.WriteLine(
            $"{name, -16} {population.Count, 7:N0} players {median.PerSecond, 7:N0} /s {sorted[^1].PerSecond, 7:N0} /s"
                + $" {median.CpuMicroseconds, 5:N0} µs of processor each, client included"
        );
        return median.PerSecond;
    }

    private static async Task<Round> MeasureAsync(Func<Task> request)
    {
        // This is the time of the whole process, so the servers and the client's own work are both
        // in it.
        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        var clock = Stopwatch.StartNew();
        // Each loop sends its next request only after the last was answered, so at most 64 are
        // under way, as many as the client may open connections.
        int[] counts = await Task.WhenAll(Enumerable.Range(0, Population.Connections).Select(_ => RepeatAsync()));
        TimeSpan cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        // Divides by the time that really passed, not by RoundLength, so the overrun does not
        // inflate the rate.
        return new Round(counts.Sum() / clock.Elapsed.TotalSeconds, cpu.TotalMicroseconds / counts.Sum());

        async Task<int> RepeatAsync()
        {
            int count = 0;
            for (; clock.Elapsed < RoundLength; count++)
                await request();
            return count;
        }
    }

    private readonly record struct Round(double PerSecond, double CpuMicroseconds);
}
