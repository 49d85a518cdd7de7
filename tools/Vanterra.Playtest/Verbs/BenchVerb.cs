/*
 * Runs the chosen benchmarks, or all that are discovered when none is named, and prints a row for
 * each figure. It succeeds only if no figure missed its target.
 */
using Vanterra.Content;
using Vanterra.Playtest.Bench;

namespace Vanterra.Playtest.Verbs;

internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";
    public string Usage =>
        "[NAME...] [--build DIR...]: the speed and memory figures (build with -c Release); "
        + "the start is that of the hand-out builds in the folders given, in turn";

    public IReadOnlyList<string> Options => ["--build"];

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var (names, builds) = Parse(arguments);
        // A StartBenchmark is replaced by one with the given builds, but only when some were
        // given. The query is lazy, so benchmarks are looked up and measured as the loop below
        // reaches them.
        var chosen = (names.Count > 0 ? names.Select(Named.Find<IBenchmark>) : Discover.All<IBenchmark>()).Select(
            benchmark =>
                benchmark is StartBenchmark && builds.Count > 0 ? new StartBenchmark { Builds = builds } : benchmark
        );
        int missed = 0;
        foreach (var figure in chosen.SelectMany(benchmark => benchmark.Measure(options)))
        {
            string target = figure.Target + (figure.Missed ? "  MISSED" : "");
            Console.WriteLine($"{figure.What, -64} {figure.Value, 10:0.###} {figure.Unit, -6} {target}");
            missed += figure.Missed ? 1 : 0;
        }
        Console.WriteLine($"{missed} targets missed");
        return missed == 0;
    }

    /// <summary>
    /// Splits the arguments into names and folders, keeping their order. For \"A --build out B\",
    /// the names are A and B and the build is out, provided that folder exists.
    /// </summary>
    private static (List<string> Names, List<string> Builds) Parse(string[] arguments)
    {
        var (names, builds) = (new List<string>(), new List<string>());
        for (int i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] != "--build")
                names.Add(arguments[i]);
            else if (arguments.ElementAtOrDefault(++i) is { } build && Directory.Exists(build))
                builds.Add(build);
            else
                throw new FormatException("--build needs the folder of a hand-out build.");
        }
        return (names, builds);
    }
}
