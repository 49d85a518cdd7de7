/*
 * Checks what diamonds pay for: finishing an upgrade at once and buying missing gold. Upgrading
 * starts from a level 3 cannon with chosen stocks, and Asked goes on until a question with a price
 * is on the screen. The tests then press, refuse, decline or outwait that question, and count both
 * the requests sent and the diamonds left.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

/// <summary>Speeding work up, and buying what is missing.</summary>
public sealed class DiamondTests
{
    // The upgrade costs 3500 gold and takes nine minutes.
    private static Tester Upgrading(int gold, int diamonds) =>
        Rich(player => (player.Gold, player.Diamonds) = (gold, diamonds), new Placement(BuildingType.Cannon, 20, 0, 3))
            .AskUpgrade(First(types.Cannon))
            .Confirm()
            .UntilAnswered();

    /// <summary>
    /// Both ways leave a question standing that nine diamonds can pay. Speeding up costs all 9;
    /// with 1000 gold, 2500 are missing, which costs 3 and leaves 6.
    /// </summary>
    private static Tester Asked(string action) =>
        action == "speedup" ? Upgrading(Stock, 9).Click("ButtonSpeedup") : Upgrading(1000, 9);

    [Theory]
    [InlineData("speedup", 0)]
    [InlineData("exchangeDiamonds", 6)]
    public void ASecondPressWhileTheAnswerIsPendingPaysNothing(string action, int left)
    {
        using var tester = Asked(action);
        // The delay keeps the first press unanswered while the following clicks and keys arrive.
        tester.Network.Lag = 3;

        tester.Click("ButtonNext");
        // The button's place is noted after the first press and clicked as a bare point, so the
        // later clicks land there whatever the popup does meanwhile.
        var yes = tester.OnScreen(Stage.Find<MultiplayerPopup>()!.ButtonNext.Object.Place);
        tester.Click(yes).Key(Key.Enter).Key(Key.Escape).Click(yes).UntilPopupsAreGone().AgreesWithServer();

        Assert.Equal((1, left), (tester.Sent(action), Me.Diamonds));
    }

    [Theory]
    [InlineData("speedup")]
    [InlineData("exchangeDiamonds")]
    public void ARefusedOfferCostsNothingAndCanBeTriedAgainOrDeclined(string action)
    {
        // The refusal stays in force for the whole test, so the second press is sent and refused
        // too: two requests, and still 9 diamonds.
        using var tester = Asked(action).Refuses(action);

        tester.Click("ButtonNext").UntilText("Not today", 1).Click("ButtonNext").UntilAnswered();
        tester.Key(Key.Escape).UntilPopupsAreGone();

        Assert.Equal((2, 9), (tester.Sent(action), Me.Diamonds));
    }

    /// <summary>
    /// The price is rounded up to whole thousands: 1000 missing costs 1, 1001 costs 2 and 2102
    /// costs 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1000, 1)]
    [InlineData(1001, 2)]
    [InlineData(2102, 3)]
    public void MissingGoldCostsADiamondForEachThousandAndTheUpgradeThenBegins(int missing, int price)
    {
        using var tester = Upgrading(3500 - missing, 9).UntilText($"missing {missing} gold", 1);

        tester.UntilText(price + "x", 1).Agree().AgreesWithServer();

        // What was held and what was bought add up to exactly the 3500 the upgrade costs, so no
        // gold is left over.
        Assert.Equal((0, 9 - price, status.Upgrading), (Me.Gold, Me.Diamonds, First(types.Cannon).Data.State));
    }

    [Fact]
    public void TooFewDiamondsLeadToTheShopAndBack()
    {
        // One diamond short of the price of 9, so the button leads to the shop instead of sending
        // anything.
        using var tester = Upgrading(Stock, 8).Click("ButtonSpeedup").UntilScene("Shop", 1);

        tester.UntilText("Not enough diamonds", 1).Wait(1).Key(Key.Escape).UntilScene(CampManager.SceneName);

        Assert.Equal(0, tester.AgreesWithServer().Sent("speedup"));
    }

    [Fact]
    public void WorkThatEndsWhileTheQuestionStandsIsNotPaidFor()
    {
        // 600 seconds exceed the nine minutes of the upgrade, so the work is over before the
        // player agrees. The cannon reaches level 4 and all 9 diamonds remain.
        using var tester = Asked("speedup").Skip(600).Wait(2).Agree().AgreesWithServer();

        Assert.Equal((4, 9), (First(types.Cannon).Data.Level, Me.Diamonds));
    }
}
