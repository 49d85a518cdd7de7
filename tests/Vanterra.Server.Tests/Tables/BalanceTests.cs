using Vanterra.Server.Attacks;
using static Vanterra.Server.Tables.BuildingType;

namespace Vanterra.Server.Tests.Tables;

public sealed class BalanceTests
{
    private const int HalfAnHour = 1800;
    private static readonly DateTime Start = new(2030, 5, 1);

    [Fact]
    public void EveryLevelHasItsNumbersAndAPriceThatCanBeStoredByThen()
    {
        Assert.Equal(7, Balance.Of(MainBuilding).Levels);
        foreach (BuildingType type in Enum.GetValues<BuildingType>())
        {
            BuildingTable table = Balance.Of(type);
            Assert.True(table.Levels >= 5 || type is Tree or WorkHouse, $"{type}");
            Assert.InRange(table.Height, 1, 5);
            Assert.Equal(7, table.MaxLevel.Length);
            int[]?[] columns =
            [
                table.BuildTime,
                table.MaxHealth,
                table.RequiredLevelToUpgrade,
                table.Xp,
                table.MaxAmountToMine,
                table.ProductionEachHour,
            ];
            Assert.All(columns.OfType<int[]>(), column => Assert.Equal(table.Levels, column.Length));
            Assert.All(table.BuildTime, seconds => Assert.InRange(seconds, 1, HalfAnHour));
            foreach ((int price, int main) in table.Price.Zip(table.RequiredLevelToUpgrade))
                Assert.True(price <= LargestStock(table.Currency, main), $"{type} for {price}");
        }
    }

    [Theory]
    [InlineData(PlaneKind.Airplane)]
    [InlineData(PlaneKind.Seaplane)]
    public void EveryRankHasItsNumbersAndAPriceThatCanBeStoredByThen(PlaneKind kind)
    {
        RankTable table = Balance.Of(kind);
        int[][] columns =
        [
            table.PlaneType,
            table.Attack,
            table.Health,
            table.ShootFormations,
            table.Space,
            table.Price,
            table.BuildTime,
            table.RequiredMain,
            table.UpgradePrice,
            table.UpgradeTime,
        ];
        Assert.All(columns, column => Assert.Equal(5, column.Length));
        Assert.All(table.BuildTime.Concat(table.UpgradeTime[..^1]), seconds => Assert.InRange(seconds, 1, HalfAnHour));
        foreach ((int price, int armoury) in table.UpgradePrice.Zip(table.RequiredMain[1..]))
        {
            Assert.InRange(armoury, 1, Balance.Of(Armery).Levels);
            Assert.InRange(price, 1, LargestStock(Currency.Oil, Balance.Of(Armery).RequiredLevelToUpgrade.At(armoury)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialIsQuickAndPaidFromTheFirstStock(bool cancelsEachOnce)
    {
        Player player = PlayerRules.New(Start);
        foreach (Building tree in player.Camp.Buildings.FindAll(tree => tree is { Y: 6, X: >= 18 and <= 26 }))
        {
            CampRules.Demolish(player, tree, Start);
            CampRules.FinishDemolition(player, tree, Start.AddSeconds(15));
        }
        BuildingType[] lessons = cancelsEachOnce ? [GoldMine, OilWell, Hangar] : [GoldMine, OilWell, Hangar, AirField];
        foreach (BuildingType type in lessons)
        {
            (int x, int y) = Commander.FreePlace(player.Camp, type)!.Value;
            if (cancelsEachOnce)
                CampRules.Cancel(player, CampRules.Build(player, type, x, y, Start));
            CampRules.Finish(
                player,
                CampRules.Build(player, type, x, y, Start),
                BuildingState.Building,
                Start.AddSeconds(15)
            );
        }
        for (int plane = 0; plane < player.Camp.MaxPlanes(); plane++)
            Training.Order(player, player.Camp.All(Hangar).Single(), PlaneKind.Airplane, 1, Start, Start);

        Assert.InRange(Balance.Of(PlaneKind.Airplane).BuildTime[0], 1, 15);
    }

    [Fact]
    public void TheAuthoredCampsAreOnesThatAPlayerCouldHave()
    {
        Player[] players = [PlayerRules.New(Start), .. Enumerable.Range(1, 12).Select(id => Rivals.Find(id, Start)!)];
        foreach (Player player in players)
        {
            Camp camp = player.Camp;
            Assert.True(player.Gold <= camp.MaxGold() && player.Oil <= camp.MaxOil(), $"{player.Name}'s stock");
            foreach (Building b in camp.Buildings)
            {
                string which = $"{player.Name}'s {b.Type} at {b.X}, {b.Y}";
                Assert.True(Terrain.Fits(camp, b.Type, b.X, b.Y, b), which);
                Assert.True(
                    b.Level <= b.Table.Levels && b.Table.RequiredLevelToUpgrade.At(b.Level) <= camp.MainLevel(),
                    which
                );
                Assert.True(b.Type == Tree || camp.All(b.Type).Count() <= b.Table.AllowedAt(camp.MainLevel()), which);
            }
        }
        foreach ((Player weaker, Player stronger) in players.Zip(players[1..]))
            Assert.True(weaker.Xp < stronger.Xp && Health(weaker) < Health(stronger), stronger.Name);
        Assert.All(players[1..], rival => Assert.True(PlayerRules.IsName(rival.Name), rival.Name));

        static int Health(Player player) =>
            player.Camp.Buildings.Where(b => b.Type != Tree).Sum(b => b.Table.MaxHealth.At(b.Level));
    }

    /// <summary>The cap with all the storage that this main building allows.</summary>
    private static int LargestStock(Currency currency, int main)
    {
        if (currency == Currency.Diamonds)
            return int.MaxValue;
        BuildingTable storage = Balance.Of(currency == Currency.Gold ? GoldStorage : OilStorage);
        return 500
            + storage.AllowedAt(main)
                * storage.CapacityAt(storage.RequiredLevelToUpgrade.Count(level => level <= main));
    }
}
