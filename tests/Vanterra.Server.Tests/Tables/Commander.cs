using Vanterra.Server.Attacks;
using static Vanterra.Server.Tables.BuildingType;

namespace Vanterra.Server.Tests.Tables;

/// <summary>A simulated player who looks in now and then and does the sensible thing, by the server's rules alone.</summary>
/// <param name="buildsAll">Also builds what brings no income.</param>
/// <param name="raids">Attacks a rival every ten minutes, and wins two times in three.</param>
/// <param name="diamonds">What achievements bring in. With any, these and the trees' go into the main building.</param>
internal sealed class Commander(int secondsBetweenLooks, bool buildsAll, bool raids, int diamonds)
{
    private static readonly DateTime Start = new(2030, 5, 1);
    private static readonly BuildingType[] Economy = [GoldMine, OilWell, GoldStorage, OilStorage];

    private readonly Player player = PlayerRules.New(Start);
    private DateTime now = Start;
    private DateTime nextRaid = Start;

    private Camp Camp => player.Camp;
    private Building Main => Camp.All(MainBuilding).Single();

    public static (int X, int Y)? FreePlace(Camp camp, BuildingType type) =>
        Balance
            .Camp.Strips.SelectMany(strip =>
                Enumerable.Range(strip.X, strip.Width).Select(x => ((int X, int Y)?)(x, strip.Y))
            )
            .FirstOrDefault(place => Terrain.Fits(camp, type, place!.Value.X, place.Value.Y));

    /// <summary>When each level of the main building, from the second, was reached. Gives up after a day.</summary>
    public List<TimeSpan> Play()
    {
        player.Diamonds += diamonds;
        List<TimeSpan> reached = [];
        for (; Main.Level < Main.Table.Levels && now < Start.AddDays(1); now = now.AddSeconds(secondsBetweenLooks))
        {
            PlayerRules.CatchUp(player, now);
            Collect();
            if (Main.Level > reached.Count + 1)
                reached.Add(now - Start);
            if (raids)
                Raid();
            while (Camp.FreeWorkers() > 0 && StartWork()) { }
        }
        return reached;
    }

    private void Collect()
    {
        foreach (Building building in Camp.Buildings.FindAll(b => b.Until <= now))
        {
            if (building.State == BuildingState.Demolishing)
                CampRules.FinishDemolition(player, building, now);
            else if (building.State != BuildingState.Mining)
                CampRules.Finish(player, building, building.State, now);
            else if (building.Type is GoldMine or OilWell)
                CampRules.Gather(player, building, now);
        }
    }

    /// <summary>The main building if it can be had, else the cheapest thing that is not worth saving against.</summary>
    private bool StartWork()
    {
        int goal = Main.Table.Price.At(Main.Level + 1);
        // Diamonds go furthest on the last and dearest level.
        if (diamonds > 0 && Main is { Level: 6, State: BuildingState.Mining } && player.Gold < goal)
            Try(() => player.Exchange(Currency.Gold, goal - player.Gold));
        if (player.Gold >= goal && Try(() => CampRules.Upgrade(player, Main, now)))
            return true;

        return Jobs()
            .Where(job =>
                job.Price <= player.Stock(job.Currency) && (job.Currency != Currency.Gold || job.Price < goal * 0.45)
            )
            .OrderBy(job => job.Price)
            .Any(job => Try(job.Start));
    }

    private IEnumerable<(int Price, Currency Currency, Action Start)> Jobs()
    {
        foreach ((BuildingType type, BuildingTable table) in Balance.Buildings)
        {
            if (
                type is Tree or MainBuilding
                || !(buildsAll || Economy.Contains(type) || (raids && type is Hangar or AirField))
            )
                continue;
            if (Camp.All(type).Count() < table.AllowedAt(Main.Level) && FreePlace(Camp, type) is var (x, y))
                yield return (table.Price[0], table.Currency, () => CampRules.Build(player, type, x, y, now));
            foreach (
                Building building in Camp.All(type)
                    .Where(b => b.State == BuildingState.Mining && b.Level < table.Levels)
            )
                if (table.RequiredLevelToUpgrade.At(building.Level + 1) <= Main.Level)
                    yield return (
                        table.Price.At(building.Level + 1),
                        table.Currency,
                        () => CampRules.Upgrade(player, building, now)
                    );
        }
        // Trees wait until the oil for one is small change.
        if (Camp.All(Tree).FirstOrDefault(tree => tree.State == BuildingState.Mining) is { } next)
            yield return (1000, Currency.Oil, () => CampRules.Demolish(player, next, now));
    }

    private void Raid()
    {
        int planes = player.Squadron.Sum(flight => flight.Amount);
        int ordered = Camp.Buildings.Sum(building => building.Queue?.Sum(order => order.Amount) ?? 0);
        foreach (Building hangar in Camp.All(Hangar))
            while (
                planes + ordered < Camp.MaxPlanes()
                && Try(() => Training.Order(player, hangar, PlaneKind.Airplane, 1, now, now))
            )
                ordered++;
        if (planes == 0 || ordered > 0 || now < nextRaid)
            return;

        nextRaid = now.AddMinutes(10);
        Player rival = Rivals.For(player, 0, now);
        Building[] targets = [.. rival.Camp.Buildings.Where(b => b.Type != Tree).OrderBy(b => b.X)];
        int ruins = ++player.Searches % 3 == 0 ? targets.Length / 3 : targets.Length * 3 / 4;
        BattleEvent[] log =
        [
            .. Enumerable.Repeat(new BattleEvent(BattleEventType.AirplaneSpawned, 0, 0, 0, "1:1"), planes),
            .. targets.Take(ruins).Select(b => new BattleEvent(BattleEventType.BuildingDestroyed, 1, 0, 0, $"{b.Id}")),
        ];
        BattleRules.Settle(player, Target.Of(rival, now), rival, log, now);
    }

    // The rules that are tried here pay last, so a refusal leaves nothing half done.
    private static bool Try(Action rule)
    {
        try
        {
            rule();
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }
}
