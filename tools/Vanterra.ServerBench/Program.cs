/*
 * Runs the benchmark that the command line names and returns 0 when it completes, or prints the
 * usage to standard error and returns 2.
 */
namespace Vanterra.ServerBench;

internal static class Program
{
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/Vanterra.ServerBench -- VERB
          camps [PLAYERS]   camp reads and durable changes a second, for 1,000 and for PLAYERS (100,000) players
          duels             how long a message takes through the relay, with 500 duels at once
        """;

    private static async Task<int> Main(string[] args)
    {
        switch (args)
        {
            case ["camps"]:
                await CampBench.RunAsync(100_000);
                return 0;
            // A count that is not a whole number above zero fails this guard and ends at the usage
            // text, as an unknown verb does.
            case ["camps", string count] when int.TryParse(count, out int players) && players > 0:
                await CampBench.RunAsync(players);
                return 0;
            case ["duels"]:
                await DuelBench.RunAsync(500);
                return 0;
            default:
                await Console.Error.WriteLineAsync(Usage);
                return 2;
        }
    }
}
