/*
 * Plays camp calls against a test server through a Pilot and checks the answers and the stored
 * player. A test joins with chosen buildings, adjusts the stored player with EditAsync where it
 * needs a special stock, then begins work with BuildAsync or CampAsync. Time stands still until a
 * test calls Pass, so the end of a piece of work, state_end seconds after state_start, can be hit
 * exactly. FinishAsync carries begun work over that edge, and RefusedAsync names the reason
 * expected of a call that must fail. Many expected numbers are computed from the Balance tables.
 */
using static Vanterra.Server.Tables.BuildingType;

namespace Vanterra.Server.Tests.Api;

public sealed class CampCallsTests : ServerTest
{
    [Fact]
    public async Task AStorageIsBuiltUpgradedAndSold()
    {
        Pilot pilot = await JoinWithAsync("a", (OilStorage, 3));
        BuildingTable table = Balance.Of(GoldStorage);
        int oil = (await StoredAsync(pilot)).Oil;

        // Building is charged at once: oil falls by Price[0] and gold stays at 500. Price,
        // BuildTime and Xp are indexed by the level being left, so [0] is the step from 0 to 1,
        // while CapacityAt takes the level reached.
        Answer begun = await pilot.BuildAsync(GoldStorage, 45, 9);
        int id = begun["buildingid"];
        Assert.Equal((500, oil - table.Price[0]), (begun["gold"], begun["oil"]));
        Assert.Equal(("2030-05-01T12:00:00", table.BuildTime[0]), (begun.Text("state_start"), begun["state_end"]));
        // The site stands in the camp at level 0 and adds no room yet, so max_gold remains 500
        // until the work is reported done.
        Answer site = (await pilot.GetAsync("camp")).Building(id);
        Assert.Equal(("Building", 0, 45, 9), (site.Text("state"), site["level"], site["x"], site["y"]));
        Assert.Equal(500, (await pilot.GetAsync("user"))["max_gold"]);

        Answer built = await FinishAsync(pilot, "done-building", id, begun);
        Assert.Equal((1, 500 + table.CapacityAt(1), table.Xp[0]), (built["level"], built["maxgold"], built["xp"]));

        // While this second step runs, a further upgrade, a demolition and the report for the
        // wrong kind of work are refused.
        begun = await pilot.CampAsync("upgrade", id);
        Assert.Equal((oil - table.Price[0] - table.Price[1], table.BuildTime[1]), (begun["oil"], begun["state_end"]));
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("upgrade", id));
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("demolish", id));
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("done-building", id));
        Answer grown = await FinishAsync(pilot, "done-upgrading", id, begun);
        Assert.Equal((2, 500 + table.CapacityAt(2)), (grown["level"], grown["maxgold"]));
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("done-upgrading", id));

        // 900 is more than the 500 that fit without the storage, so the sale must cut the stock
        // down to 500. Here begun is the upgrade's answer, so equal oil means that selling costs
        // nothing.
        await EditAsync(pilot, player => player.Gold = 900);
        Answer selling = await pilot.CampAsync("demolish", id);
        Assert.Equal((begun["oil"], 5), (selling["oil"], selling["state_end"]));
        Answer sold = await FinishAsync(pilot, "done-demolishing", id, selling);
        Assert.Equal((500, 500, 0), (sold["maxgold"], sold["gold"], sold["prize"]));
        // The sold building is gone, so its id is unknown rather than merely idle.
        await RefusedAsync(pilot, Reason.NoSuchBuilding, () => pilot.CampAsync("done-demolishing", id));
    }

    [Fact]
    public async Task ATreeIsClearedForHalfItsPriceAndPaysItsPrize()
    {
        Pilot pilot = await JoinAsync();
        // An object with a prize of 0 would let the payout check below pass without a payout.
        Answer tree = (await pilot.GetAsync("camp")).List("objects").First(item => item["prize"] > 0);
        int id = tree["id"];
        await RefusedAsync(pilot, Reason.NotAllowed, () => pilot.CampAsync("upgrade", id));
        await RefusedAsync(pilot, Reason.NotAllowed, () => MoveAsync(pilot, id, 20, 0));
        await RefusedAsync(pilot, Reason.NotAllowed, () => pilot.CampAsync("gather", id));
        // Id 1 is the main building, which cannot be demolished.
        await RefusedAsync(pilot, Reason.NotAllowed, () => pilot.CampAsync("demolish", 1));

        Answer begun = await pilot.CampAsync("demolish", id);
        // A new pilot has 500 oil. Both halves are integer divisions, so a price of 25 would cost
        // 12.
        Assert.Equal(500 - Balance.Of(Tree).Price.At(tree["level"]) / 2, begun["oil"]);
        Assert.Equal(Balance.Of(Tree).BuildTime.At(tree["level"]) / 2, begun["state_end"]);
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("cancel", id));

        Answer done = await FinishAsync(pilot, "done-demolishing", id, begun);
        Assert.Equal(
            (tree["prize"], "diamonds", 20 + tree["prize"]),
            (done["prize"], done.Text("prizetype"), done["diamonds"])
        );
    }

    /// <summary>
    /// A null reason marks a place that must be accepted. Rows sit on both sides of an edge: x 9
    /// fits and 10 does not, x 27 fits and 28 does not. At int.MaxValue - 1, adding a width of 2 or
    /// more wraps to a negative number, which a plain comparison with the end of the strip would
    /// let through.
    /// </summary>
    [Theory]
    [InlineData(OilWell, 9, 9, null)]
    [InlineData(OilWell, 10, 9, Reason.DoesNotFit)] // one cell over the end of the strip
    [InlineData(OilWell, 9, 10, Reason.DoesNotFit)]
    [InlineData(OilWell, 27, 0, null)]
    [InlineData(OilWell, 28, 0, Reason.DoesNotFit)] // into the main building
    [InlineData(OilWell, -1, 0, Reason.DoesNotFit)]
    [InlineData(OilWell, int.MaxValue - 1, 0, Reason.DoesNotFit)]
    [InlineData(MainBuilding, 20, 0, Reason.NoMoreAllowed)]
    [InlineData(Tree, 20, 0, Reason.NoMoreAllowed)]
    [InlineData(Tank, 20, 0, Reason.NoMoreAllowed)]
    [InlineData(WorkHouse, 20, 0, Reason.NotEnoughDiamonds)]
    [InlineData((BuildingType)13, 20, 0, Reason.BadRequest)]
    public async Task ANewCampBuildsOnlyWhatIsAllowedWhereItFits(BuildingType type, int x, int y, Reason? reason)
    {
        // The work house row relies on its price being above the 20 diamonds of a new pilot.
        Pilot pilot = await JoinAsync();
        if (reason is null)
            (await pilot.BuildAsync(type, x, y)).Ok();
        else
            await RefusedAsync(pilot, reason.Value, () => pilot.BuildAsync(type, x, y));
    }

    [Fact]
    public async Task WorkTakesAWorkerAndAWorkHouseAddsOne()
    {
        // Exactly one work house can be paid for, so diamonds end at 0 and the untouched 500 gold
        // shows which currency was charged.
        Pilot pilot = await JoinAsync(edit: player => player.Diamonds = Balance.Of(WorkHouse).Price[0]);
        Answer house = await pilot.BuildAsync(WorkHouse, 12, 0);
        Assert.Equal((0, 500), (house["diamonds"], house["gold"]));
        (await pilot.BuildAsync(OilWell, 16, 0)).Ok();

        // House and well now occupy both workers. A second oil well still gets NoMoreAllowed, so
        // the limit on a type is checked before the workers.
        await RefusedAsync(pilot, Reason.NoMoreAllowed, () => pilot.BuildAsync(OilWell, 20, 0));
        await RefusedAsync(pilot, Reason.NoFreeWorker, () => pilot.BuildAsync(GoldMine, 20, 0));
        await RefusedAsync(pilot, Reason.NoFreeWorker, () => pilot.CampAsync("demolish", 2));
        await RefusedAsync(pilot, Reason.NoFreeWorker, () => pilot.CampAsync("upgrade", 1));

        // The finished house frees its worker and adds a third, while the well is still under
        // work. That leaves two free, enough for one building and one demolition.
        await FinishAsync(pilot, "done-building", house["buildingid"], house);
        Assert.Equal(3, (await pilot.GetAsync("user"))["amountOfWorkers"]);
        (await pilot.BuildAsync(GoldMine, 20, 0)).Ok();
        (await pilot.CampAsync("demolish", 2)).Ok();
    }

    [Fact]
    public async Task AnUpgradeNeedsLevelStorageAndStock()
    {
        // Ids follow the order of joining: the main building is 1, at level 3, and the mines of
        // level 4, 5 and 1 are 2, 3 and 4.
        Pilot pilot = await JoinWithAsync("a", (GoldMine, 4), (GoldMine, 5), (GoldMine, 1));
        // With 1 oil the level 1 mine fails on its price. The main building is out of reach too,
        // yet reports the storage, so a price above the capacity is noticed before the missing
        // oil.
        await EditAsync(pilot, player => player.Oil = 1);

        await RefusedAsync(pilot, Reason.StorageTooSmall, () => pilot.CampAsync("upgrade", 1));
        await RefusedAsync(pilot, Reason.MainBuildingTooLow, () => pilot.CampAsync("upgrade", 2));
        await RefusedAsync(pilot, Reason.TopLevel, () => pilot.CampAsync("upgrade", 3));
        await RefusedAsync(pilot, Reason.NotEnoughOil, () => pilot.CampAsync("upgrade", 4));
        await RefusedAsync(pilot, Reason.NoSuchBuilding, () => pilot.CampAsync("upgrade", 5));
    }

    [Fact]
    public async Task ACancelGivesNothingBack()
    {
        Pilot pilot = await JoinWithAsync("a", (GoldMine, 1));
        int well = (await pilot.BuildAsync(OilWell, 45, 9))["buildingid"];
        // This is the second payment, so its answer holds the stock after both, which the two
        // cancels must leave as it is.
        Answer paid = await pilot.CampAsync("upgrade", 2);

        (await pilot.CampAsync("cancel", well)).Ok();
        (await pilot.CampAsync("cancel", 2)).Ok();

        Player player = await StoredAsync(pilot);
        Assert.Equal((paid["gold"], paid["oil"]), (player.Gold, player.Oil));
        // A cancelled new building disappears, while a cancelled upgrade leaves the mine at its
        // old level 1.
        Assert.Equal([(1, 3), (2, 1)], player.Camp.Buildings.Select(building => (building.Id, building.Level)));
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("cancel", 2));
    }

    /// <summary>
    /// The time left is rounded up to whole diamonds: 1 second costs 1, exactly one diamond's worth
    /// costs 1, and a second more costs 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 2)]
    public async Task ASpeedUpCostsTheServersPriceOnce(int diamondsWorth, int moreSeconds, int price)
    {
        int left = diamondsWorth * Balance.Camp.SecondsPerDiamond + moreSeconds;
        Pilot pilot = await JoinAsync();
        await RefusedAsync(pilot, Reason.NotNow, SpeedUpAsync);
        // The work lasts 100 + left seconds, so after Pass(100) exactly left remain to be priced.
        await EditAsync(pilot, player => player.Camp.Buildings[0].Enter(BuildingState.Upgrading, Now, 100 + left));
        Pass(100);
        await EditAsync(pilot, player => player.Diamonds = price - 1);
        await RefusedAsync(pilot, Reason.NotEnoughDiamonds, SpeedUpAsync);
        await EditAsync(pilot, player => player.Diamonds = price);

        Answer answer = await SpeedUpAsync();

        // In a speed-up's answer diamonds is the price charged, so the repeat below gives 0. In
        // the answer to done-upgrading it is the balance.
        Assert.Equal(price, answer["diamonds"]);
        // The end now lies strictly in the past, so done-upgrading is accepted without moving the
        // clock.
        Assert.True(DateTime.Parse(answer.Text("state_start")).AddSeconds(answer["state_end"]) < Now);
        Assert.Equal(0, (await SpeedUpAsync())["diamonds"]);
        Answer done = await pilot.CampAsync("done-upgrading", 1);
        Assert.Equal((2, 0), (done["level"], done["diamonds"]));

        // The request offers 0 diamonds while the expected price is 1 or 2, so the client's figure
        // does not count.
        Task<Answer> SpeedUpAsync() => pilot.CampAsync("speedup", new { buildingid = 1, diamonds = 0 });
    }

    [Fact]
    public async Task AMineYieldsByTheClockUpToItsOwnAndTheCampsCapacity()
    {
        Pilot pilot = await JoinWithAsync("a", (GoldStorage, 3));
        BuildingTable table = Balance.Of(GoldMine);
        await EditAsync(pilot, player => player.Gold = 0);
        Answer begun = await pilot.BuildAsync(GoldMine, 45, 9);
        int id = begun["buildingid"];
        await RefusedAsync(pilot, Reason.NotNow, () => pilot.CampAsync("gather", id));

        // It has produced since the work ended, though the game tells us later.
        Pass(begun["state_end"] + 601);
        (await pilot.CampAsync("done-building", id)).Ok();
        // Counts the 601 seconds since the work ended, not since the late report. Integer division
        // drops the fraction: 600 an hour would give 600 * 601 / 3600 = 100.
        int first = table.ProductionEachHour![0] * 601 / 3600;
        Answer gathered = await pilot.CampAsync("gather", id);
        Assert.Equal(
            (first, begun["oil"], Now.ToString("s")),
            (gathered["gold"], gathered["oil"], gathered.Text("state_start"))
        );
        // Gathering restarted the mine's count, so a second call at the same moment adds nothing.
        Assert.Equal(first, (await pilot.CampAsync("gather", id))["gold"]);

        // More than eleven days fill the mine, and its own capacity limits the yield.
        Pass(1_000_000);
        Assert.Equal(first + table.CapacityAt(1), (await pilot.CampAsync("gather", id))["gold"]);

        // With room for one more gold, the camp's limit cuts the yield instead.
        int cap = (await EditAsync(pilot, player => player.Gold = player.Camp.MaxGold() - 1)).Camp.MaxGold();
        Pass(600);
        Assert.Equal(cap, (await pilot.CampAsync("gather", id))["gold"]);
    }

    [Fact]
    public async Task ABuildingMovesOverItsOwnPlaceButNotOverAnother()
    {
        Pilot pilot = await JoinWithAsync("a", (Cannon, 1));
        int x = (await pilot.GetAsync("camp")).Building(2)["x"];

        // One cell to the left the cannon runs into another building. One cell to the right it
        // overlaps the cells it is leaving, which must not count against it.
        await RefusedAsync(pilot, Reason.DoesNotFit, () => MoveAsync(pilot, 2, x - 1, 0));
        (await MoveAsync(pilot, 2, x + 1, 0)).Ok();

        Answer moved = (await pilot.GetAsync("camp")).Building(2);
        Assert.Equal((x + 1, "true"), (moved["x"], moved.Text("flipped")));
    }

    [Fact]
    public async Task ARankRisesWhenItsTimeHasPassed()
    {
        RankTable table = Balance.Of(PlaneKind.Airplane);
        // RequiredMain[1] is the armoury level for reaching rank 2, while UpgradePrice and
        // UpgradeTime use index 0 for the same step.
        Pilot pilot = await JoinWithAsync("a", (OilStorage, 5), (Armery, table.RequiredMain[1]));
        int oil = (await StoredAsync(pilot)).Oil;

        (await RaiseAsync()).Ok();
        await RefusedAsync(pilot, Reason.NotNow, RaiseAsync);
        // No call reports this work done: reading the user is enough. A second before the end it
        // shows rank 1 and the start time, at the end rank 2 and the default DateTime.
        Pass(table.UpgradeTime[0] - 1);
        Answer user = await pilot.GetAsync("user");
        Assert.Equal(
            (1, "2030-05-01T12:00:00", oil - table.UpgradePrice[0]),
            (user["planerank"], user.Text("planebegin"), user["oil"])
        );
        Pass(1);
        user = await pilot.GetAsync("user");
        Assert.Equal((2, "0001-01-01T00:00:00", 1), (user["planerank"], user.Text("planebegin"), user["seaplanerank"]));

        await RefusedAsync(pilot, Reason.ArmouryTooLow, RaiseAsync);
        // Buildings[2] is the armoury, after the main building and the oil storage. Raising it
        // removes the previous refusal, so that the missing oil shows.
        await EditAsync(pilot, player => (player.Camp.Buildings[2].Level, player.Oil) = (5, 0));
        await RefusedAsync(pilot, Reason.NotEnoughOil, RaiseAsync);
        // Oil is still 0, so TopLevel shows that the last rank is checked before the price.
        await EditAsync(pilot, player => player.AirplaneRank.Rank = table.Ranks);
        await RefusedAsync(pilot, Reason.TopLevel, RaiseAsync);

        Task<Answer> RaiseAsync() => pilot.CampAsync("upgradeweapon", new { type = 1 });
    }

    private static Task<Answer> MoveAsync(Pilot pilot, int id, int x, int y) =>
        pilot.CampAsync(
            "position",
            new
            {
                id,
                flipped = "True",
                position = new { x, y },
            }
        );

    /// <summary>Work is refused a second before its end and accepted at it.</summary>
    private async Task<Answer> FinishAsync(Pilot pilot, string action, int id, Answer begun)
    {
        // The clock must not have moved since begun was received, because state_end counts from
        // that moment.
        Pass(begun["state_end"] - 1);
        await RefusedAsync(pilot, Reason.NotFinished, () => pilot.CampAsync(action, id));
        Pass(1);
        return (await pilot.CampAsync(action, id)).Ok();
    }
}
