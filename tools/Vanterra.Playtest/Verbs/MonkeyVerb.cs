/*
 * Plays one random run for each seed, several at a time, and sums them up. Execute reads its
 * options, gives each seed to the monkey with its own copy of the tester's options, and waits for
 * all the reports before it prints failures, scenes and totals. It succeeds only when no report
 * has a problem.
 */
using Vanterra.Playtest.Monkey;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Many seeded runs of random input, from each of the three starting players, with a network that fails and lags and
/// with restarts. It prints the seed of every run that went wrong, so that it can be played again alone.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";
    public IReadOnlyList<string> Options => ["--runs", "--minutes"];
    public string Usage => "[--runs N] [--minutes M]: random input for N runs of M game minutes, from the seed on";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        (int runs, float minutes) = (100, 10);
        // Options come in pairs of name and value. A missing value is null, which fails to parse,
        // so a lone --runs is refused.
        for (int i = 0; i < arguments.Length; i += 2)
        {
            var (name, value) = (arguments[i], arguments.ElementAtOrDefault(i + 1));
            bool understood = name switch
            {
                "--runs" => int.TryParse(value, out runs) && runs > 0,
                "--minutes" => float.TryParse(value, out minutes) && minutes > 0,
                _ => false,
            };
            if (!understood)
                throw new FormatException($"\"{name} {value}\" makes no sense to the monkey.");
        }
        // The seeds are consecutive: seed 7 with three runs plays 7, 8 and 9. AsOrdered keeps the
        // reports in that order, whichever run ends first.
        var reports = Enumerable
            .Range(options.Seed, runs)
            .AsParallel()
            .AsOrdered()
            .Select(seed => Monkey.Monkey.Play(options with { Seed = seed }, minutes))
            .ToList();
        foreach (var report in reports.Where(report => report.Problem is not null))
        {
            Console.WriteLine($"seed {report.Seed} as {report.Player}: {report.Problem}");
            // The trail and the cause are printed only for a single run; after many, play a failed
            // seed again with --runs 1 to see them.
            if (runs > 1)
                continue;
            report.Trail.ForEach(line => Console.WriteLine("  " + line));
            if (report.Cause is not null)
                Console.WriteLine(report.Cause);
        }
        var scenes = reports.SelectMany(report => report.Scenes).Distinct().Order().ToList();
        Console.WriteLine($"Scenes seen: {string.Join(", ", scenes)}");
        int failed = reports.Count(report => report.Problem is not null);
        Console.WriteLine(
            $"{runs} runs of {minutes} game minutes, {reports.Sum(report => report.Actions)} actions, "
                + $"{reports.Sum(report => report.Restarts)} restarts, {reports.Count(report => report.Compared)} compared "
                + $"with the server at the end: {runs - failed} passed, {failed} failed"
        );
        return failed == 0;
    }
}
