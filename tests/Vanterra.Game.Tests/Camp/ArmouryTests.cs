/*
 * Checks how a plane's rank is raised in the armoury: its price, its time, a refusal by the server
 * and the reasons why it cannot rise. Open makes a camp with the given rank and oil and hands it
 * to Enter, which walks from the camp to the screen and picks the plane's card. Enter stands alone
 * because a restart ends in the camp and the same walk is needed again.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Planes;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class ArmouryTests
{
    private const int Price = 1200;
    private const int Seconds = 90;

    /// <summary>
    /// Looks the screen up at each use, so it also works after a restart, but it needs the screen
    /// to be open.
    /// </summary>
    private static bool Offered => Stage.Find<ImproveAirplanesController>()!.Panel.ButtonTrain.Object.ActiveInScene;

    private static Tester Open(int rank = 1, int oil = Stock) =>
        Enter(
            Rich(
                player => (player.AirplaneRank.Rank, player.Oil) = (rank, oil),
                new(BuildingType.Armery, 25, 0, 2),
                new(BuildingType.AirField, 10, 0, 1)
            )
        );

    private static Tester Enter(Tester tester) =>
        tester.Select(First(types.Armery)).Click("ImproveAirplane").UntilScene("ImproveAirplanes").Click("Airplane");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARankRisesOnceItsTimeIsOverAlsoAcrossARestart(bool restart)
    {
        using var tester = Open().Click("ButtonTrain").UntilAnswered();
        if (restart)
            Enter(tester.Reopen(0));
        Assert.Equal((false, 1), (Offered, Me.planerank));

        // The full time reads 01:30, so "01:2" matches from 01:29 down to 01:20 and proves that
        // the clock is running.
        tester.UntilText("01:2", 2).Skip(Seconds).Until(() => Offered, 3).UntilText("(3)", 0);

        tester.Click("ButtonBack").UntilScene(CampManager.SceneName).AgreesWithServer();
        // The price is taken off once, also when the game was restarted in between.
        Assert.Equal((2, 2, Stock - Price), (Me.planerank, tester.OnServer.AirplaneRank.Rank, Me.Oil));
    }

    [Fact]
    public void ARefusedRankIsUndone()
    {
        using var tester = Open().Refuses("upgradeweapon");

        tester.Click("ButtonTrain").UntilText("Not today", 1);
        Assert.Equal((Stock, true), (Me.Oil, Offered));

        // Skips the whole duration, so that a countdown left running after the refusal would show
        // up as a higher rank.
        tester.Skip(Seconds).Wait(3);
        Assert.Equal(1, Me.planerank);
    }

    [Fact]
    public void TooLittleOilSendsNothing()
    {
        // One unit short of the price, the closest case that still has to be turned down.
        using var tester = Open(oil: Price - 1).Click("ButtonTrain").UntilText("Not enough oil", 1);

        Assert.Equal((0, Price - 1), (tester.Sent("upgradeweapon"), Me.Oil));
    }

    /// <summary>
    /// Open builds the armoury at level 2, which is why rank 3 is told that it needs level 3.
    /// </summary>
    [Theory]
    [InlineData(3, "Airplane", "level 3")]
    [InlineData(5, "Airplane", "highest")]
    [InlineData(1, "Seaplane", "armoury")]
    public void ARankThatCannotRiseSaysWhy(int rank, string card, string why)
    {
        using var tester = Open(rank).Click(card);

        Assert.False(Offered);
        Assert.Contains(why, Stage.Find<ImproveAirplanesController>()!.Panel.RequiredText.Text);
    }
}
