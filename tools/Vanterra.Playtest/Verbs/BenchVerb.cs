using Vanterra.Content;
using Vanterra.Playtest.Bench;

namespace Vanterra.Playtest.Verbs;

internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";
    public string Usage => "[NAME...]: the speed and memory figures (build with -c Release)";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var chosen = arguments.Length > 0 ? arguments.Select(Named.Find<IBenchmark>) : Discover.All<IBenchmark>();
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
}
