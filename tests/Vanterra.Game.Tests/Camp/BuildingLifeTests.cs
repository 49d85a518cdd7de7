/*
 * Plays the life of camp buildings through simulated hands: construction, moving, upgrading,
 * clearing trees, gathering and sale. Each test opens a prepared camp with Rich, chains player
 * actions on the tester, and mostly ends a step with AgreesWithServer, which requires the screen
 * and the server's player to match. Chains run left to right and an argument is evaluated only
 * when its call is reached, so a lookup such as First inside a chain sees the camp as the earlier
 * steps left it. The tester is disposed at the end of the test.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Online;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class BuildingLifeTests
{
    [Theory]
    [InlineData(types.GoldMine)]
    [InlineData(types.OilWell)]
    [InlineData(types.GoldStorage)]
    [InlineData(types.OilStorage)]
    [InlineData(types.Hangar)]
    [InlineData(types.AirField)]
    [InlineData(types.WorkHouse)]
    [InlineData(types.Cannon)]
    [InlineData(types.Tank)]
    [InlineData(types.Armery)]
    public void ABuildingGoesFromItsGhostToItsSale(types type)
    {
        // The top main building and the large stocks of Rich are there so that these types can be
        // built and upgraded without a refusal.
        using var tester = Rich();
        tester.Build(type, 20, 0).UntilAnswered();
        // The ghost just confirmed is taken to be the last building on the stage; the assertion on
        // its type and on level 0 guards that assumption.
        var building = Stage.All<MultiplayerBuilding>().Last();
        Assert.Equal((type, status.Building, 0), (building.Data.Type, building.Data.State, building.Data.Level));
        tester.AgreesWithServer().SpeedUp(building).Until(() => building.Data.Level == 1, 2).AgreesWithServer();

        tester.DragTo(building, 25, 12).Mirror(building).AgreesWithServer();
        Assert.Contains(tester.OnServer.Camp.Buildings, held => held is { X: 25, Y: 12, Flipped: true });

        // A type whose last level is already reached skips the upgrade, since there would be
        // nothing to ask for.
        if (!building.Data.IsMaxUpgraded())
        {
            // Cancelling an upgrade must return the building to level 1 and to Mining, which is
            // the resting state here even for types that are not mines.
            tester.AskUpgrade(building).Confirm().AgreesWithServer().CancelWork(building).AgreesWithServer();
            Assert.Equal((status.Mining, 1), (building.Data.State, building.Data.Level));
            // StateEndInSeconds is read after the server has answered, so the clock skips exactly
            // the time this second upgrade still needs.
            tester.AskUpgrade(building).Confirm().UntilAnswered().Skip(building.Data.StateEndInSeconds);
            tester.Until(() => building.Data.Level == 2, 2).AgreesWithServer();
            Assert.Equal($"{type}-2", building.LevelPrefab!.Name);
        }

        tester.Remove(building).Until(() => !building.Exists, 7).AgreesWithServer();
    }

    [Fact]
    public void ACancelledConstructionIsGoneAndGivesNothingBack()
    {
        using var tester = Rich();
        // The cannon is cancelled after its build was accepted, so its price is already paid and
        // stays lost: gold remains at Stock minus CannonPrice. The five buildings left are the
        // ones Rich places in every camp.
        tester.Build(types.Cannon, 20, 0).UntilAnswered().CancelWork(First(types.Cannon)).AgreesWithServer();

        Assert.Equal((Stock - CannonPrice, 5), (Me.Gold, Stage.All<MultiplayerBuilding>().Count));
        // The count per type must fall back as well, or the cancelled cannon would still be
        // reckoned among the camp's buildings.
        Assert.Equal(0, Multiplayer.Instance!.WillHaveBuildings[(int)types.Cannon]);
    }

    [Fact]
    public void TheMainBuildingGrowsAndOpensTheUpperSky()
    {
        // Buildings[0] is the main building because Rich lists it first; the edit lowers it from
        // level 7 to 2 so that an upgrade is possible.
        using var tester = Rich(player => player.Camp.Buildings[0].Level = 2);
        var (main, limits) = (First(types.MainBuilding), Camera.Main!.Require<CameraLock>());
        // Read before the upgrade, because the camera limit is expected to rise with the new
        // level.
        float ceiling = limits.yMaxLimit;

        // Xp is indexed by the level being left: entry 2 belongs to the step from level 2 to 3,
        // just as Price[0] pays for the step from 0 to 1.
        tester
            .AskUpgrade(main)
            .Confirm()
            .UntilAnswered()
            .SpeedUp(main)
            .UntilText("+" + Balance.Of(BuildingType.MainBuilding).Xp[2], 2)
            .AgreesWithServer();

        Assert.Equal(3, Multiplayer.Instance!.MainBuildingLevel);
        Assert.True(limits.yMaxLimit > ceiling);

        tester.DragTo(main, 20, 0).Mirror(main).AgreesWithServer();
        Assert.Contains(tester.OnServer.Camp.Buildings, held => held is { Id: 1, X: 20, Y: 0, Flipped: true });
    }

    [Fact]
    public void ATreeIsClearedForOilThatIsBoughtFirstAndPaysItsDiamonds()
    {
        // With 30 oil the clearing is unaffordable. The missing part costs one diamond, so 500
        // becomes 499, and the 30 plus what was bought are spent to exactly 0.
        using var tester = Rich(player => player.Oil = 30, new Placement(BuildingType.Tree, 20, 0, 3, Prize: 7));
        var tree = First(types.Tree);

        tester.Remove(tree).UntilText("Not enough oil", 1).Agree().UntilAnswered();
        Assert.Equal((status.Demolishing, 0, 499), (tree.Data.State, Me.Oil, Me.Diamonds));
        Assert.Single(Stage.All<Worker>());

        // The prize comes when the tree is gone, not when the work starts: 499 + 7 = 506.
        tester.Until(() => !tree.Exists, 22).UntilText("7", 1).AgreesWithServer();
        Assert.Equal(506, Me.Diamonds);
    }

    [Fact]
    public void AClearingIsSpedUpAndStillPaysItsDiamonds()
    {
        using var tester = Rich(new Placement(BuildingType.Tree, 20, 0, 3, Prize: 7));
        var tree = First(types.Tree);

        tester.Remove(tree).UntilAnswered();
        // The price is read while the work is still running, just before it is paid, since it
        // belongs to the remaining work. Oil is plentiful here, so the balance changes only by
        // this price and the prize of 7.
        int price = tree.Data.GetDiamondsToFinishUpgrade();
        tester.SpeedUp(tree).Until(() => !tree.Exists, 2).AgreesWithServer();

        Assert.Equal(500 - price + 7, Me.Diamonds);
    }

    [Fact]
    public void AMineFillsWithTheClockAndItsMarkerGathersUpToTheCap()
    {
        // The edit runs after the camp is set, so MaxOil already counts the storages. Leaving room
        // for 100 makes the well's yield overflow the cap.
        using var tester = Rich(player => player.Oil = player.Camp.MaxOil() - 100);
        var (mine, well) = ((Miner)First(types.GoldMine), (Miner)First(types.OilWell));
        Assert.False(mine.ResourceMarker.Object.Active);

        // Two hours are far more than a level 1 mine needs: at 4800 an hour it would dig 9600, but
        // it holds 1500.
        tester.Skip(7200).Until(() => mine.ResourceMarker.Full.ActiveInScene, 11);
        tester
            .LookAt(mine)
            .Click(mine.ResourceMarker.Object)
            .UntilText("+" + mine.Data.GetCapacity(), 1)
            .Tap(well)
            .AgreesWithServer();

        // The gold is credited in full, so the gold cap must leave room for a mine's capacity
        // above Stock, while the oil stops at MaxOil.
        Assert.Equal((Stock + mine.Data.GetCapacity(), Me.MaxOil), (Me.Gold, Me.Oil));
        Assert.False(mine.ResourceMarker.Object.Active);
        // Gathering by marker or by tap must not select the building as well.
        Assert.Null(Selected);
    }

    [Fact]
    public void TwoJobsTakeBothWorkersUntilAWorkHouseIsFinished()
    {
        // The camp starts with two workers. The mine's upgrade takes one and the work house the
        // other, so the tree has to wait.
        using var tester = Rich(new Placement(BuildingType.Tree, 15, 0, 3));
        tester
            .AskUpgrade(First(types.GoldMine))
            .Confirm()
            .UntilAnswered()
            .Build(types.WorkHouse, 20, 0)
            .UntilAnswered();
        var tree = First(types.Tree);

        // The mine's upgrade lasts 30 seconds, longer than the 17 allowed here, so it is the third
        // worker from the work house, not a freed one, that makes the second attempt succeed.
        tester.Remove(tree).UntilText("Not enough workers", 1).Until(() => Me.AmountOfWorkers == 3, 17);
        tester.Remove(tree).AgreesWithServer();
        Assert.Equal(status.Demolishing, tree.Data.State);
    }

    /// <summary>
    /// The values are type, column, row, gold, expected message, and whether buying the missing
    /// gold is offered. The second row has no gold at all and still names the place, so the fit is
    /// checked before the price.
    /// </summary>
    [Theory]
    [InlineData(types.Cannon, 20, 1, 500, "Building doesn't fit here", false)]
    [InlineData(types.Cannon, 33, 0, 0, "Building doesn't fit here", false)]
    [InlineData(types.Tank, 20, 0, 500, "Not enough gold", false)]
    [InlineData(types.WorkHouse, 20, 0, 500, "Not enough diamonds", false)]
    [InlineData(types.Cannon, 20, 0, 50, "Not enough gold", true)]
    public void AGhostThatCannotBeBuiltStaysAndSaysWhy(types type, int x, int y, int gold, string why, bool offers)
    {
        using var tester = Rich(player =>
        {
            player.Camp.Buildings.RemoveAll(building => building.Type == BuildingType.GoldStorage);
            (player.Gold, player.Diamonds) = (gold, 10);
        });

        tester.Build(type, x, y).UntilText(why, 1);

        // Before the player reacts nothing may have been sent, and a popup stands only where an
        // offer is made.
        Assert.Equal((0, offers), (tester.Sent("build"), Stage.Find<MultiplayerPopup>() is not null));
        (offers ? tester.Agree() : tester.CancelGhost()).AgreesWithServer();
        // When the offer is taken, the 50 gold held and the bought remainder are spent together,
        // leaving 0 gold and 10 - 1 = 9 diamonds. A cancelled ghost leaves both stocks as they
        // were.
        Assert.Equal(offers ? (1, 0, 9) : (0, gold, 10), (tester.Sent("build"), Me.Gold, Me.Diamonds));
    }

    [Fact]
    public void WorkThatEndedWhileTheGameWasClosedCompletes()
    {
        using var tester = Rich(new Placement(BuildingType.Tree, 15, 0, 3, Prize: 2));
        tester.Build(types.Tank, 20, 0).UntilAnswered().Remove(First(types.Tree)).UntilAnswered();

        // Both jobs were accepted before the crash, and 600 seconds outlast them. The tank must
        // then stand at level 1 and the tree must have paid 500 + 2 diamonds.
        tester.Reopen(600).AgreesWithServer();

        Assert.Equal((1, 502), (First(types.Tank).Data.Level, Me.Diamonds));
        Assert.Empty(CampManager.Instance!.GetBuildingsWithType(types.Tree));
    }
}
