using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest.Campaign;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Checks the campaign's balance: all of it can be won on its own winnings, the first two missions with one repair at
/// most, and the ace not in a plain starter plane without any. After the training, a mission takes two to six minutes.
/// </summary>
internal sealed class CampaignVerb : IVerb
{
    private const int AceMission = 10;
    private const float ShortestSeconds = 120;
    private const float LongestSeconds = 360;

    private static readonly PlaneType[] Starters = [PlaneType.WrenNormal, PlaneType.KestrelNormal];

    public string Name => "campaign";
    public string Usage => "[SEEDS]: the autopilot flies every mission, for five seeds unless told otherwise";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        int count = 5;
        if (arguments is [var given, ..] && (!int.TryParse(given, out count) || count < 1))
            throw new PlaytestException($"\"{given}\" is not a number of seeds.");
        var trials = Enumerable
            .Range(options.Seed, count)
            .AsParallel()
            .AsOrdered()
            .Select(seed => Fly(options with { Seed = seed }))
            .ToList();
        trials.ForEach(Print);
        bool paced = CheckLengths(trials);
        Console.WriteLine(
            $"The campaign holds for {trials.Count(trial => trial.Holds)} of {count} seeds"
                + (paced ? "" : ", but a mission is too short or too long")
        );
        return paced && trials.All(trial => trial.Holds);
    }

    private static Trial Fly(TesterOptions options) =>
        new(options.Seed, [.. Career.Fly(options)], [.. Starters.Select(starter => Dare(starter, options))]);

    private static FlightReport Dare(PlaneType starter, TesterOptions options)
    {
        using var tester = (Sortie.Mission(AceMission) with { Plane = starter }).Start(options);
        return tester.FlyMission(mostRepairs: 0);
    }

    private static void Print(Trial trial)
    {
        Console.WriteLine(
            $"{"seed " + trial.Seed, -8} {"plane guns/armour", -20} {"result", -12} time  repairs  least health   money  diamonds"
        );
        foreach (var entry in trial.Missions)
            Console.WriteLine($"{Row(entry.Mission, entry.Plane, entry.Flight)} {entry.Money, 7} {entry.Diamonds, 9}");
        foreach (var (starter, flight) in Starters.Zip(trial.Dares))
            Console.WriteLine(Row(AceMission, $"{starter} 1/1", flight) + "  (must not win)");
        Console.WriteLine();
    }

    // By the median, since one crash can add a whole wave.
    private static bool CheckLengths(List<Trial> trials)
    {
        var medians = (
            from entry in trials.SelectMany(trial => trial.Missions)
            group entry.Flight.Seconds by entry.Mission into times
            select times.Order().ElementAt(times.Count() / 2)
        ).ToList();
        Console.WriteLine("Median times: " + string.Join(' ', medians.Select(Clock)));
        return medians.Skip(1).All(seconds => seconds is >= ShortestSeconds and <= LongestSeconds);
    }

    private static string Clock(float seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";

    private static string Row(int mission, string plane, FlightReport flight) =>
        $"{mission, 7}  {plane, -20} {(flight.Won ? "won" : "lost, wave " + flight.Wave), -12} "
        + $"{Clock(flight.Seconds)} {flight.Repairs, 8} {flight.LeastHealth, 12}%";

    /// <param name="Dares">The ace's mission in each starter plane.</param>
    private sealed record Trial(int Seed, List<Career.Entry> Missions, List<FlightReport> Dares)
    {
        public bool Holds =>
            Missions.Count(entry => entry.Flight.Won) == Level.TOTAL_AMOUNT_OF_LEVELS
            && Missions.Take(2).All(entry => entry.Flight.Repairs <= 1)
            && !Dares.Any(flight => flight.Won);
    }
}
