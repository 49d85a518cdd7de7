using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest.Campaign;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Checks the campaign's balance: all of it can be won on its own winnings, the first two missions with one repair at
/// most, and the ace not in a plain starter plane without any.
/// </summary>
internal sealed class CampaignVerb : IVerb
{
    private const int AceMission = 10;

    public string Name => "campaign";
    public string Usage => "[SEEDS]: the autopilot flies every mission, for five seeds unless told otherwise";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        int count = arguments is [var given, ..] ? int.Parse(given) : 5;
        var runs = Enumerable
            .Range(options.Seed, Math.Max(1, count))
            .AsParallel()
            .AsOrdered()
            .Select(seed => Fly(options with { Seed = seed }))
            .ToList();
        foreach (var (lines, _) in runs)
            lines.ForEach(Console.WriteLine);
        int failed = runs.Count(run => !run.Holds);
        Console.WriteLine($"The campaign holds for {runs.Count - failed} of {runs.Count} seeds");
        return failed == 0;
    }

    private static (List<string> Lines, bool Holds) Fly(TesterOptions options)
    {
        var career = Career.Fly(options).ToList();
        List<string> lines =
        [
            $"{"seed " + options.Seed, -8} {"plane guns/armour", -20} {"result", -12} time  repairs  least health   money  diamonds",
            .. career.Select(entry =>
                $"{Row(entry.Mission, entry.Plane, entry.Flight)} {entry.Money, 7} {entry.Diamonds, 9}"
            ),
        ];
        bool holds =
            career.Count(entry => entry.Flight.Won) == Level.TOTAL_AMOUNT_OF_LEVELS
            && career.Take(2).All(entry => entry.Flight.Repairs <= 1);

        foreach (var starter in (PlaneType[])[PlaneType.WrenNormal, PlaneType.KestrelNormal])
        {
            using var tester = (Sortie.Mission(AceMission) with { Plane = starter }).Start(options);
            var flight = tester.FlyMission(mostRepairs: 0);
            lines.Add(Row(AceMission, $"{starter} 1/1", flight) + "  (must not win)");
            holds &= !flight.Won;
        }
        return ([.. lines, ""], holds);
    }

    private static string Row(int mission, string plane, FlightReport flight) =>
        $"{mission, 7}  {plane, -20} {(flight.Won ? "won" : "lost, wave " + flight.Wave), -12} "
        + $"{TimeSpan.FromSeconds(flight.Seconds):m\\:ss} {flight.Repairs, 8} {flight.LeastHealth, 12}%";
}
