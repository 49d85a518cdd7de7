/*
 * Checks how a plane mends with time, what its upgrades cost, and how a hangar merges the planes
 * that a server lists. The constructor puts a Linnet price of 1000 into the client's texts before
 * a test makes a plane, and the expected seconds and upgrade counts follow from that price. Time
 * comes from the client's fake clock, which a test moves by hand. Disposing the client also
 * asserts that it collected no faults.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Tests.ServerClient;

namespace Vanterra.Game.Tests.Progression;

public sealed class PlaneCollectionTests : IDisposable
{
    private readonly Client client = new();

    public PlaneCollectionTests() => client.Texts["balance/planes"] = """{"Linnet": {"price": 1000}}""";

    public void Dispose() => client.Dispose();

    /// <summary>
    /// At a price of 1000 a full repair takes 100 seconds. After 39.5 of them the health shows 40
    /// and the 60.5 seconds left show as 61. The plane is still grounded at 54 percent and may fly
    /// at 55, and a wait of 500 seconds stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100, 2, true)]
    [InlineData(0, 39.5, 40, 61, 2, true)]
    [InlineData(0, 54, 54, 46, 1, true)]
    [InlineData(0, 55, 55, 45, 1, false)]
    [InlineData(50, 500, 100, 0, 0, false)]
    public void APlaneRepairsItselfOverATenthOfItsPriceInSeconds(
        int left,
        double waited,
        int health,
        int seconds,
        int diamonds,
        bool grounded
    )
    {
        var plane = new MyPlane(PlaneType.Linnet);
        plane.SetHealthPercentage(left);

        client.Clock.Advance(TimeSpan.FromSeconds(waited));

        Assert.Equal(
            (health, seconds, diamonds, grounded),
            (
                plane.GetHealthPercentage(),
                plane.GetSecondsForRepair(),
                plane.GetDiamondsForRepair(),
                plane.IsTooDamagedToFly()
            )
        );
    }

    [Fact]
    public void TheRepairClockStandsStillInStorage()
    {
        var plane = new MyPlane(PlaneType.Linnet);
        plane.SetHealthPercentage(50);
        var stored = plane.ToJson();

        client.Clock.Advance(TimeSpan.FromDays(1));

        // The day passes between ToJson and FromJson, so a stored end time would be long past by
        // now; the 50 has to come back unchanged.
        Assert.Equal(50, new MyPlane().FromJson(stored).TimeLeft);
    }

    [Fact]
    public void AnUpgradeCountsWhileItHasANextLevelThatCostsLessThanTheMoney()
    {
        var plane = new MyPlane(PlaneType.Linnet) { ItemLevels = { [Item.Types.Speed] = 3, [Item.Types.Defense] = 2 } };

        // The two items still at level 1 cost 500 each, which 501 exceeds and 500 does not.
        // Defense joins at a higher price, and Speed has no level after 3, so the count ends at 3.
        Assert.Equal(
            [0, 2, 2, 3],
            new[] { 500, 501, 1000, 99_999 }.Select(money => plane.GetAmountOfPossibleUpgrades(money))
        );
        // A half rounds to the even number: 500.5 becomes 500 and 501.5 becomes 502.
        Assert.Equal((500, 502), (MyPlane.GetPriceOfUpgrade(1001, 1), MyPlane.GetPriceOfUpgrade(1003, 1)));
    }

    [Fact]
    public void TheFourHangarItemsAreEnoughForTheFullUpgradeAchievement()
    {
        var plane = MyPlane.FromPurchasedPlane(new MyPlane(PlaneType.Linnet).ToPurchasedPlane());

        // Two passes raise each item twice, and the check before each step means that the
        // achievement may open at the last one and no sooner.
        foreach (Item.Types item in MyPlane.UpgradableItems.Concat(MyPlane.UpgradableItems))
        {
            Assert.Equal(AchievementStatus.Locked, Achievements.UPGRADEMAXPLANE.Status);
            plane.LevelUpItem(item);
        }

        Assert.Equal(AchievementStatus.Unlocked, Achievements.UPGRADEMAXPLANE.Status);
    }

    [Fact]
    public void TheServersListAddsToTheCollectionAndNeverTakesAway()
    {
        Hangar hangar = client.Users.User.hangar;
        MyPlane kestrel = hangar.AvailablePlanes[PlaneType.KestrelNormal];
        hangar.AddPlane(PlaneType.Linnet);
        Assert.False(hangar.BuyPlane(PlaneType.Linnet));
        client.Users.User.Money = 1000;
        Assert.True(hangar.BuyPlane(PlaneType.Linnet));

        // The Linnet arrives without its bought flag yet stays bought, and the unknown type 400 is
        // passed over. The Kestrel's level is written into the object fetched above, which is why
        // that reference shows it.
        hangar.FromPurchasedPlanes([
            new() { type = (int)PlaneType.Linnet },
            new() { type = (int)PlaneType.Shrike, bought = true },
            new()
            {
                type = (int)PlaneType.KestrelNormal,
                bought = true,
                Speed = 2,
            },
            new() { type = 400, bought = true },
        ]);

        Assert.Equal(
            [PlaneType.WrenNormal, PlaneType.KestrelNormal, PlaneType.Linnet, PlaneType.Shrike],
            hangar.AvailablePlanes.Keys
        );
        Assert.Equal([PlaneType.Linnet, PlaneType.Shrike, PlaneType.KestrelNormal], hangar.BoughtPlanes.Keys);
        Assert.All(hangar.BoughtPlanes, bought => Assert.Same(hangar.AvailablePlanes[bought.Key], bought.Value));
        Assert.Equal(
            (2, -1, 0),
            (kestrel.GetLevel(Item.Types.Speed), hangar.GetHealth(PlaneType.WrenNormal), client.Users.User.Money)
        );
    }
}
