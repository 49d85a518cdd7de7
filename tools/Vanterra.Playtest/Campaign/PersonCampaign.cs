using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Verbs;

namespace Vanterra.Playtest.Campaign;

/// <summary>
/// Whether a newcomer can win the campaign, as the person's pilot flies it: the training nearly always, soon and with
/// hardly a crash; the next two missions mostly, and the one after them every other time, in what the campaign's own
/// winnings buy and with two repairs at most; no mission much harder than the one before; and every mission now and
/// then in the strongest plane with every upgrade.
/// </summary>
internal static class PersonCampaign
{
    private const int Last = Level.TOTAL_AMOUNT_OF_LEVELS;

    // A lost mission is flown again, as a player would, so that the missions after it are flown at all.
    private const int Tries = 3;

    private const double TrainingShare = 0.9;
    private const double NextShare = 0.7;
    private const double FourthShare = 0.5;

    // A win that took more repairs than this is a win only for a player who has the diamonds, or the patience.
    private const int MostRepairs = 2;
    private const double StrongestShare = 0.15;
    private const int MostTrainingCrashes = 1;
    private const float LongestTraining = 300;

    public static bool Check(int count, TesterOptions options)
    {
        var seeds = Enumerable.Range(options.Seed, count).ToList();
        PlaneType plane;
        using (Tester.Start(options with { As = "recruit" }))
            plane = Outfitter.Strongest(UserManager.CurrentUser);
        var careers = seeds
            .AsParallel()
            .AsOrdered()
            .Select(seed => Career.Fly(options with { Seed = seed }, Tries).ToList())
            .ToList();
        foreach (var (seed, career) in seeds.Zip(careers))
        {
            CampaignVerb.PrintCareer(seed, career);
            Console.WriteLine();
        }
        var strongest = (from mission in Enumerable.Range(1, Last) from seed in seeds select (mission, seed))
            .AsParallel()
            .AsOrdered()
            .Select(flight =>
                (flight.mission, Flight: Strongest(flight.mission, plane, options with { Seed = flight.seed }))
            )
            .ToList();

        int[] wins = [.. Missions.Select(mission => careers.Count(career => WonAtOnce(career, mission)))];
        int[] cleanWins =
        [
            .. Missions.Select(mission => careers.Count(career => WonAtOnce(career, mission, MostRepairs))),
        ];
        float[] medianCrashes =
        [
            .. Missions.Select(mission =>
                CampaignVerb.Median(
                    from career in careers
                    from entry in career
                    where entry.Mission == mission
                    select (float)entry.Flight.Crashes
                )
            ),
        ];
        int[] strongWins =
        [
            .. Missions.Select(mission => strongest.Count(flight => flight.mission == mission && flight.Flight.Won)),
        ];
        PrintDowns(
            "on its winnings",
            careers.SelectMany(career => career.Select(entry => (entry.Mission, entry.Flight)))
        );
        PrintDowns("in the strongest", strongest);
        var training = careers.Select(career => career[0].Flight).ToList();
        float crashes = CampaignVerb.Median(training.Select(flight => (float)flight.Crashes));
        float seconds = CampaignVerb.Median(training.Select(flight => flight.Seconds));

        Console.WriteLine($"Wins out of {count}    " + string.Join(' ', Missions.Select(mission => $"{mission, 3}")));
        Console.WriteLine($"{"on its winnings", -17} " + string.Join(' ', wins.Select(n => $"{n, 3}")));
        Console.WriteLine(
            $"{$" {MostRepairs} repairs at most", -17} " + string.Join(' ', cleanWins.Select(n => $"{n, 3}"))
        );
        Console.WriteLine($"{" median crashes", -17} " + string.Join(' ', medianCrashes.Select(n => $"{n, 3}")));
        Console.WriteLine($"{"in the strongest", -17} " + string.Join(' ', strongWins.Select(n => $"{n, 3}")));
        Console.WriteLine(
            $"The training: median {crashes} crashes, median time {CampaignVerb.Clock(seconds)}; "
                + $"the strongest plane is the {plane}"
        );

        List<string> faults = [];
        if (wins[0] < Math.Ceiling(TrainingShare * count))
            faults.Add("the training is won too seldom");
        if (crashes > MostTrainingCrashes || seconds >= LongestTraining)
            faults.Add("the training costs too many crashes or takes too long");
        if (cleanWins[1] < Math.Ceiling(NextShare * count) || cleanWins[2] < Math.Ceiling(NextShare * count))
            faults.Add($"missions 2 and 3 are won with {MostRepairs} repairs at most too seldom");
        if (cleanWins[3] < Math.Ceiling(FourthShare * count))
            faults.Add($"mission 4 is won with {MostRepairs} repairs at most too seldom");
        for (int i = 1; i < Last; i++)
            if (wins[i] * 2 < wins[i - 1])
                faults.Add($"mission {i + 1} is won less than half as often as mission {i}");
        for (int i = 0; i < Last; i++)
            if (strongWins[i] < Math.Ceiling(StrongestShare * count))
                faults.Add($"mission {i + 1} is won too seldom in the strongest plane");
        Console.WriteLine(
            faults.Count == 0 ? "A person wins the campaign" : "Too hard for a person: " + string.Join("; ", faults)
        );
        return faults.Count == 0;
    }

    private static IEnumerable<int> Missions => Enumerable.Range(1, Last);

    private static bool WonAtOnce(List<Career.Entry> career, int mission, int repairs = int.MaxValue) =>
        career.Find(entry => entry.Mission == mission) is { Flight.Won: true } entry && entry.Flight.Repairs <= repairs;

    private static FlightReport Strongest(int mission, PlaneType plane, TesterOptions options)
    {
        using var flight = (Sortie.Mission(mission) with { Plane = plane, Upgraded = true }).Start(options);
        return flight.FlyMission();
    }

    /// <summary>How often each thing brought the plane down, over all seeds, mission by mission.</summary>
    private static void PrintDowns(string title, IEnumerable<(int Mission, FlightReport Flight)> flights)
    {
        Console.WriteLine($"What brought the plane down {title}:");
        foreach (var mission in flights.GroupBy(flight => flight.Mission).OrderBy(group => group.Key))
        {
            var downs = mission.SelectMany(flight => flight.Flight.Downs ?? []).CountBy(down => down);
            Console.WriteLine(
                $"{mission.Key, 7}  "
                    + string.Join(", ", downs.OrderByDescending(d => d.Value).Select(d => $"{d.Key} {d.Value}"))
            );
        }
    }
}
