using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest.Campaign;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Checks the campaign's balance: all of it can be won on its own winnings, the first two missions with one repair at
/// most, and the ace not in a plain starter plane without any. After the training, a mission takes two to six minutes.
/// With the person's pilot it checks that a person can win it too, and then that the autopilot's checks still hold,
/// so that the campaign has not simply become easy.
/// </summary>
internal sealed class CampaignVerb : IVerb
{
    private const int AceMission = 10;
    private const float ShortestSeconds = 120;
    private const float LongestSeconds = 360;

    private static readonly PlaneType[] Starters = [PlaneType.WrenNormal, PlaneType.KestrelNormal];

    public string Name => "campaign";
    public string Usage =>
        "[SEEDS]: the autopilot flies every mission, for five seeds unless told otherwise; with --pilot person, "
        + "the person's pilot does, and then the autopilot";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        int count = 5;
        if (arguments.Length > 1 || (arguments is [var given] && (!int.TryParse(given, out count) || count < 1)))
            throw new FormatException($"\"{string.Join(' ', arguments)}\" is not a number of seeds.");
        if (options.Pilot != PilotKind.Person)
            return FlyAutopilot(count, options);
        bool person = PersonCampaign.Check(count, options);
        Console.WriteLine();
        Console.WriteLine("The autopilot, to show that the campaign still asks something of a pilot:");
        bool autopilot = FlyAutopilot(count, options with { Pilot = PilotKind.Autopilot });
        Console.WriteLine(
            person && autopilot ? "A person can win the campaign, and it is no easier for the autopilot"
            : person ? "A person can win the campaign, but the autopilot's checks fail"
            : "The campaign is too hard for a person"
        );
        return person && autopilot;
    }

    private static bool FlyAutopilot(int count, TesterOptions options)
    {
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
        PrintCareer(trial.Seed, trial.Missions);
        foreach (var (starter, flight) in Starters.Zip(trial.Dares))
            Console.WriteLine(Row(AceMission, $"{starter} 1/1", flight) + "  (must not win)");
        Console.WriteLine();
    }

    /// <summary>The table of one seed's way through the missions.</summary>
    internal static void PrintCareer(int seed, List<Career.Entry> missions)
    {
        Console.WriteLine(
            $"{"seed " + seed, -8} {"plane guns/armour", -20} {"result", -12} time  repairs  least health   money  diamonds"
        );
        foreach (var entry in missions)
            Console.WriteLine(
                $"{Row(entry.Mission, entry.Plane, entry.Flight)} {entry.Money, 7} {entry.Diamonds, 9}"
                    + Downs(entry.Flight)
                    + (entry.Claimed.Count > 0 ? "  claimed: " + string.Join(", ", entry.Claimed) : "")
                    + (
                        entry.Tries == 1 ? ""
                        : entry.Passed ? $"  (won on try {entry.Tries})"
                        : $"  (not won in {entry.Tries} tries)"
                    )
            );
    }

    // By the median, since one crash can add a whole wave.
    private static bool CheckLengths(List<Trial> trials)
    {
        var medians = (
            from entry in trials.SelectMany(trial => trial.Missions)
            group entry.Flight.Seconds by entry.Mission into times
            select Median(times)
        ).ToList();
        Console.WriteLine("Median times: " + string.Join(' ', medians.Select(Clock)));
        return medians.Skip(1).All(seconds => seconds is >= ShortestSeconds and <= LongestSeconds);
    }

    internal static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    internal static string Clock(float seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";

    internal static string Row(int mission, string plane, FlightReport flight) =>
        $"{mission, 7}  {plane, -20} {(flight.Won ? "won" : "lost, wave " + flight.Wave), -12} "
        + $"{Clock(flight.Seconds)} {flight.Repairs, 8} {flight.LeastHealth, 12}%";

    /// <summary>What brought the plane down, in order, as "down: ground, shot".</summary>
    internal static string Downs(FlightReport flight) =>
        flight.Downs is { Count: > 0 } downs ? "  down: " + string.Join(", ", downs) : "";

    /// <param name="Dares">The ace's mission in each starter plane.</param>
    private sealed record Trial(int Seed, List<Career.Entry> Missions, List<FlightReport> Dares)
    {
        public bool Holds =>
            Missions.Count(entry => entry.Flight.Won) == Level.TOTAL_AMOUNT_OF_LEVELS
            && Missions.Take(2).All(entry => entry.Flight.Repairs <= 1)
            && !Dares.Any(flight => flight.Won);
    }
}
