/*
 * Raises the rank of a whole plane kind in two steps: RaiseRank takes the oil and stamps the
 * start, and CatchUp grants the rank once its time has passed.
 */
using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>The ranks of the camp's planes.</summary>
public static class Armoury
{
    public static void RaiseRank(Player player, PlaneKind kind, DateTime now)
    {
        PlaneRank current = player.RankOf(kind);
        RankTable table = Balance.Of(kind);
        Refusal.Unless(current.Rank < table.Ranks, Reason.TopLevel);
        Refusal.Unless(current.RisingSince is null, Reason.NotNow);
        Building? armoury = player.Camp.All(BuildingType.Armery).MaxBy(building => building.Level);
        // Without an armoury the level is null and the comparison false, so this refuses and the
        // next line can rely on a building.
        Refusal.Unless(armoury?.Level >= table.RequiredMain.At(current.Rank + 1), Reason.ArmouryTooLow);
        Refusal.Unless(armoury.State == BuildingState.Mining, Reason.NotNow);
        player.Pay(Currency.Oil, table.UpgradePrice.At(current.Rank));
        current.RisingSince = now;
    }

    public static void CatchUp(Player player, DateTime now)
    {
        CatchUp(player.AirplaneRank, Balance.Of(PlaneKind.Airplane), now);
        CatchUp(player.SeaplaneRank, Balance.Of(PlaneKind.Seaplane), now);
    }

    private static void CatchUp(PlaneRank current, RankTable table, DateTime now)
    {
        // A null RisingSince makes the comparison false. Time, like price, is read at the rank
        // being left.
        if (current.RisingSince?.AddSeconds(table.UpgradeTime.At(current.Rank)) <= now)
            (current.Rank, current.RisingSince) = (current.Rank + 1, null);
    }
}
