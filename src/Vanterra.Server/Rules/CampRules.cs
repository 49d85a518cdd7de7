/*
 * Takes buildings through their timed states. Build and Upgrade charge the player and start the
 * work, and Finish ends it in Mining, the resting state that upgrades, gathering and demolition
 * require. Demolish starts the last timer and FinishDemolition removes the building. The finishing
 * methods compare Until with the time passed in, and rules are checked before the player or
 * building is changed.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>The life of a building, from its first stone to its demolition.</summary>
public static class CampRules
{
    private const int DemolitionSeconds = 5;

    public static Building Build(Player player, BuildingType type, int x, int y, DateTime now)
    {
        Camp camp = player.Camp;
        Refusal.Unless(camp.All(type).Count() < Balance.Of(type).AllowedAt(camp.MainLevel()), Reason.NoMoreAllowed);
        Refusal.Unless(Terrain.Fits(camp, type, x, y), Reason.DoesNotFit);
        PayForLevel(player, Balance.Of(type), 1);
        Building building = camp.Add(type, x, y);
        building.Enter(BuildingState.Building, now, building.Table.BuildTime.At(1));
        return building;
    }

    public static void Upgrade(Player player, Building building, DateTime now)
    {
        Refusal.Unless(building.Type != BuildingType.Tree, Reason.NotAllowed);
        Refusal.Unless(building.State == BuildingState.Mining, Reason.NotNow);
        Refusal.Unless(building.Level < building.Table.Levels, Reason.TopLevel);
        PayForLevel(player, building.Table, building.Level + 1);
        // The level itself rises only in Finish, so a building at level 2 pays and waits by the
        // entries for level 3.
        building.Enter(BuildingState.Upgrading, now, building.Table.BuildTime.At(building.Level + 1));
    }

    /// <summary>Ends a construction or an upgrade whose time has passed. A mine has produced ever since.</summary>
    public static void Finish(Player player, Building building, BuildingState work, DateTime now)
    {
        RequireDone(building, work, now);
        building.Level++;
        // Mining begins when the work ended, not when it was reported: a mine done at 12:00 and
        // finished by a request at 13:00 already has an hour to gather.
        building.Enter(BuildingState.Mining, building.Until);
        player.Xp += building.Table.Xp.At(building.Level);
    }

    /// <summary>Gives nothing back.</summary>
    public static void Cancel(Player player, Building building)
    {
        // A cancelled construction disappears, while a cancelled upgrade returns to Mining at its
        // old level. Keeping Since lets a mine count the time spent upgrading as production.
        Refusal.Unless(building.State is BuildingState.Building or BuildingState.Upgrading, Reason.NotNow);
        if (building.State == BuildingState.Building)
            player.Camp.Buildings.Remove(building);
        else
            building.Enter(BuildingState.Mining, building.Since);
    }

    /// <summary>Skips what is left of the running work.</summary>
    /// <returns>The diamonds that it cost.</returns>
    public static int SpeedUp(Player player, Building building, DateTime now)
    {
        // Demolition can be sped up too. Moving Since back pulls the end into the past, but the
        // state changes only when the matching finishing method is called.
        Refusal.Unless(building.State != BuildingState.Mining, Reason.NotNow);
        if (building.Until <= now)
            return 0;
        // Rounded up, so a started unit costs a whole diamond: at 60 seconds each, 61 seconds left
        // would cost 2.
        int price = (int)Math.Ceiling((building.Until - now).TotalSeconds / Balance.Camp.SecondsPerDiamond);
        player.Pay(Currency.Diamonds, price);
        // A second more, since the game waits until the end is past on a clock that it knows to the second.
        building.Since = now.AddSeconds(-building.Seconds - 1);
        return price;
    }

    public static void Move(Player player, Building building, int x, int y, bool flipped)
    {
        Refusal.Unless(building.Type != BuildingType.Tree, Reason.NotAllowed);
        // Passing the building itself keeps its old footprint from blocking a move that overlaps
        // it.
        Refusal.Unless(Terrain.Fits(player.Camp, building.Type, x, y, building), Reason.DoesNotFit);
        (building.X, building.Y, building.Flipped) = (x, y, flipped);
    }

    public static void Gather(Player player, Building mine, DateTime now)
    {
        Refusal.Unless(mine.Type is BuildingType.GoldMine or BuildingType.OilWell, Reason.NotAllowed);
        Refusal.Unless(mine.State == BuildingState.Mining, Reason.NotNow);
        // A clock that was set back must not reopen time that has been paid out already.
        if (now <= mine.Since)
            return;
        double produced = (now - mine.Since).TotalSeconds / 60 / 60 * mine.Table.ProductionEachHour!.At(mine.Level);
        // The capacity limits the amount while it is still a double, so a long absence cannot
        // overflow the cast. At 200 an hour, 90 minutes give 300, or 250 if that is the capacity.
        int amount = (int)Math.Min(produced, mine.Table.CapacityAt(mine.Level));
        player.Earn(mine.Type == BuildingType.GoldMine ? Currency.Gold : Currency.Oil, amount);
        // The clock restarts even when Earn could not store the whole amount.
        mine.Since = now;
    }

    public static void Demolish(Player player, Building building, DateTime now)
    {
        Refusal.Unless(building.Type != BuildingType.MainBuilding, Reason.NotAllowed);
        Refusal.Unless(building.State == BuildingState.Mining, Reason.NotNow);
        Refusal.Unless(player.Camp.FreeWorkers() > 0, Reason.NoFreeWorker);
        int seconds = DemolitionSeconds;
        if (building.Type == BuildingType.Tree)
        {
            // A tree costs half its price and takes half its build time instead of the fixed
            // seconds. Integer division rounds down, so 25 becomes 12.
            player.Pay(Currency.Oil, building.Table.Price.At(building.Level) / 2);
            seconds = building.Table.BuildTime.At(building.Level) / 2;
        }
        building.Enter(BuildingState.Demolishing, now, seconds);
    }

    public static void FinishDemolition(Player player, Building building, DateTime now)
    {
        RequireDone(building, BuildingState.Demolishing, now);
        // Removal must precede Spill, because the caps come from the camp and a demolished storage
        // must no longer count.
        player.Camp.Buildings.Remove(building);
        player.Spill();
        if (building.Type != BuildingType.Tree)
            return;
        player.Earn(Currency.Diamonds, building.Prize);
        player.Xp += building.Table.Xp.At(building.Level);
    }

    private static void PayForLevel(Player player, BuildingTable table, int level)
    {
        // The level is the one to be reached, 1 for a new building. Paying last leaves the stock
        // untouched when the main building or the workers refuse.
        Refusal.Unless(player.Camp.MainLevel() >= table.RequiredLevelToUpgrade.At(level), Reason.MainBuildingTooLow);
        Refusal.Unless(player.Camp.FreeWorkers() > 0, Reason.NoFreeWorker);
        player.Pay(table.Currency, table.Price.At(level));
    }

    private static void RequireDone(Building building, BuildingState work, DateTime now)
    {
        Refusal.Unless(building.State == work, Reason.NotNow);
        // The end is inclusive: work due exactly now is finished.
        Refusal.Unless(building.Until <= now, Reason.NotFinished);
    }
}
