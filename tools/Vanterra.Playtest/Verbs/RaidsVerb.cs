/*
 * Plays raids under five launch plans and judges the balance from the results. Execute takes the
 * plans one after another, plays all seeds of a plan in parallel through Raid, and prints a row
 * for each. Raid fights one battle, launching the squadron entry by entry near the plan's place,
 * and returns whether it won and what share of the camp fell. Three verdicts are drawn from the
 * rows, and the verb succeeds only when all three hold.
 */
using Vanterra.Game.Attacks.Defences;
using Vanterra.Game.Camp;
using Vanterra.Playtest.Attacks;
using static Vanterra.Playtest.Attacks.AttackHands;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Checks the raids' balance: a grown player's full squadron, launched over a place of the camp that each seed chooses,
/// beats the rival nearest in experience about two times in three. Where it is launched matters, and so do the guns.
/// </summary>
internal sealed class RaidsVerb : IVerb
{
    private const float CampWidth = 30;
    /// <summary>
    /// How far a plane may stray to either side of the chosen place.
    /// </summary>
    private const float Spread = 2;

    public string Name => "raids";
    public string Usage => "[SEEDS]: the commander raids its nearest rival, for twenty seeds unless told otherwise";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        int count = 20;
        if (arguments is [var given, ..] && (!int.TryParse(given, out count) || count < 1))
            throw new PlaytestException($"\"{given}\" is not a number of seeds.");
        // All plans use the same seeds, so their rows differ by the plan and not by the choice of
        // seeds.
        var seeds = Enumerable.Range(options.Seed, count).ToList();
        // The order matters: the verdicts below pick the results by index.
        Plan[] plans =
        [
            new("over a place that the seed chooses", seed => Place(seed), Guns: true),
            new("over the left end", _ => 0.1f * CampWidth, Guns: true),
            new("over the middle", _ => 0.5f * CampWidth, Guns: true),
            new("over the right end", _ => 0.9f * CampWidth, Guns: true),
            new("anywhere, with the guns silenced", seed => Place(seed), Guns: false),
        ];
        Console.WriteLine($"{"launched", -36} {"won", 6} {"destroyed", 10}");
        var results = plans
            .Select(plan =>
            {
                var raids = seeds.AsParallel().Select(seed => Raid(plan, options with { Seed = seed })).ToList();
                var (won, destroyed) = (
                    (float)raids.Count(raid => raid.Won) / count,
                    raids.Average(raid => raid.Destroyed)
                );
                Console.WriteLine($"{plan.Name, -36} {won, 6:P0} {destroyed, 10:P0}");
                return (won, destroyed);
            })
            .ToArray();

        // The range 1..4 leaves out its end, so it holds the left end, the middle and the right
        // end.
        var (anywhere, places, silenced) = (results[0], results[1..4], results[4]);
        // With twenty seeds, 10 to 16 wins pass.
        bool fair = anywhere.won is >= 0.5f and <= 0.8f;
        // Compares the best and the worst of the three fixed places: shares of 0.35 and 0.60
        // differ by 0.25, which is enough.
        bool placeMatters = places.Max(place => place.destroyed) - places.Min(place => place.destroyed) >= 0.2f;
        bool gunsMatter = silenced.destroyed - anywhere.destroyed >= 0.2f;
        Console.WriteLine(
            $"The raids are {(fair ? "" : "not ")}won about two times in three; "
                + $"the place {(placeMatters ? "matters" : "hardly matters")}, the guns {(gunsMatter ? "matter" : "hardly matter")}"
        );
        return fair && placeMatters && gunsMatter;
    }

    /// <summary>
    /// Depends on the seed alone, so the first and the last plan launch at the same places and
    /// differ only in the guns.
    /// </summary>
    private static float Place(int seed) => new Random(seed).NextSingle() * CampWidth;

    private static (bool Won, float Destroyed) Raid(Plan plan, TesterOptions options)
    {
        using var tester = Tester.Start(options with { As = "commander" }).FindBattle();
        // Seeded one higher than Place, so that the scatter does not repeat the draw that chose
        // the place.
        var hand = new Random(options.Seed + 1);
        // Keeps the scatter within the camp: a place at 0.5 becomes 2, and planes then start
        // between 0 and 4.
        float at = Math.Clamp(plan.Place(options.Seed), Spread, CampWidth - Spread);
        // Runs again as the run steps, so that guns which appear or are enabled later fall silent
        // too.
        if (!plan.Guns)
            tester.Run.Stepping += () =>
            {
                foreach (var gun in Stage.All<MGun>())
                    gun.Enabled = false;
            };
        // Walks a copy, so that a change to the squadron during the launches cannot break the
        // loop.
        foreach (var entry in SquadronManager.Instance!.Squadron.ToList())
        {
            Battle.SwitchSpawnType(entry.airplanetype, entry.rank);
            for (int left = entry.amount; left > 0 && !Battle.IsFinished; left--)
            {
                // A draw of 0.75 gives (0.75 * 2 - 1) * 2, one unit to the right; the height lies
                // between 6 and 8. The pause after each launch is under 1.5 s.
                Battle.Spawn(at + (hand.NextSingle() * 2 - 1) * Spread, 6 + hand.NextSingle() * 2);
                tester.Wait(hand.NextSingle() * 1.5f);
            }
        }
        tester.UntilResult();
        // The share destroyed is what the camp has lost: with 30 of 120 health left it is 0.75.
        return (Battle.HasAttackerWon(), 1 - Battle.HealthCamp / Battle.TotalHealthCamp);
    }

    private sealed record Plan(string Name, Func<int, float> Place, bool Guns);
}
