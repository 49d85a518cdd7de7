/*
 * Buys, upgrades and repairs planes in the hangar by pointer, keyboard and controller, while the
 * network lags, fails or refuses. Most tests start from the "pilot" player, who has 1500 money and
 * 20 diamonds, or from Pilot.InHangar with a changed record. Holds then checks the balance in both
 * the game and the server after the answers are in. Network.Lag, Network.Fails and Refuses stay in
 * force until they are reset, so their place in a chain matters.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Tests.Camp;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Playtest;
using Vanterra.Playtest.Players;
using static Vanterra.Game.Tests.Progression.Hangars;

namespace Vanterra.Game.Tests.Progression;

public class HangarTests
{
    private const string Speed = "UpgradeSpeed/BuyButton";

    [Fact]
    public void APlaneIsPaidOnceAndGoesToTheOneAskedAboutThoughThePlayerPagesOn()
    {
        using var tester = Tester.As("pilot");
        tester.Click("Right").Click("ButtonChoose").UntilText("Buy this plane first", 1);
        tester.Network.Lag = 1.5f;
        // All three clicks fall within the lag of 1.5 seconds. The second must not buy again, and
        // paging to Linnet must not divert the purchase from Kestrel: 1500 - 700 = 800.
        tester.Click("ButtonBuyPlane").Click("ButtonBuyPlane").Click("Right").UntilText("Airplane bought!");
        tester.Holds(800, 20);
        Assert.Equal([Wren, Kestrel], Me.hangar.BoughtPlanes.Keys);
        Assert.Equal(PlaneType.Linnet, Screen.ActiveType);

        tester.Click("ButtonBuyPlane").UntilText("Not enough money", 1);
        // Neither the double click nor the plane that was too dear sent a request.
        Assert.Equal(1, tester.Sent("buyairplane"));
        tester.Restart(crash: true, Scene.Loader);
        Assert.Equal((800, true), (Me.Money, Me.hangar.IsBought(Kestrel)));
    }

    [Fact]
    public void UpgradesGoOneAtATimeToThePlaneAskedAboutUpToTheTop()
    {
        using var tester = Pilot.InHangar(player => player.Career.Money = 1000);
        tester.Click("ButtonUpgrade").Network.Lag = 2;
        // The agility click comes while the speed upgrade is still pending and is dropped, so only
        // 250 of the 1000 is gone. Paging on must not move the upgrade to another plane.
        tester.Click(Speed).Click("UpgradeAgility/BuyButton").Click("Right").Holds(750, 20);
        Assert.Equal(2, Me.hangar.GetItemLevelOfPlane(Wren, Item.Types.Speed));
        tester.Click(Speed).UntilText("Buy this plane first", 1).Network.Lag = 0;

        // The second speed step costs 500, which takes 750 to 250 and reaches the top.
        tester.Click("Left").Click(Speed).UntilText("Fully upgraded", 1).Holds(250, 20);
        Assert.Equal("ButtonUpgrade", Highlighted);
        var speed = Screen.Ratings[0];
        Assert.Equal((2, 3), (speed.Stars.Object.Children.Count, speed.Stars_Blue.Object.Children.Count));

        // Defense takes the last 250; agility can't be paid for, so the server sees three upgrade
        // requests in all.
        tester.Click("UpgradeDefense/BuyButton").Holds(0, 20).Click("UpgradeAgility/BuyButton").Holds(0, 20);
        Assert.Equal(3, tester.Sent("upgradeairplane"));
    }

    /// <summary>
    /// The last value is what remains of 1500: Kestrel costs 700, the first speed upgrade 250.
    /// </summary>
    [Theory]
    [InlineData("buyairplane", "Right", "ButtonBuyPlane", 800)]
    [InlineData("upgradeairplane", "ButtonUpgrade", Speed, 1250)]
    public void APurchaseThatNeverArrivesCostsNothingAndCanBeRepeated(string action, string way, string buy, int left)
    {
        using var tester = Tester.As("pilot");
        tester.Click(way).Network.Fails = request => request.Body?.Contains(action) == true;
        tester.Click(buy).Holds(1500, 20).Network.Fails = null;
        // The restart shows that the lost purchase wasn't kept anywhere to be charged later.
        Veteran.EnterCamp(tester.Restart(crash: true, Scene.Loader)).Load("Hangar").Wait(1).Holds(1500, 20);

        // A refusal is an answer, unlike the lost request above, and must be explained to the
        // player but also cost nothing.
        tester.Refuses(action).Click(way).Click(buy).UntilText("did not go through", 1).Holds(1500, 20);
        tester.Refuses(null).Click(buy).Holds(left, 20);
    }

    [Fact]
    public void AnAnswerThatComesAfterThePlayerHasLeftStillCounts()
    {
        using var tester = Tester.As("pilot");
        tester.Click("ButtonUpgrade").Network.Lag = 3;
        // The hangar is gone before the answer arrives after 3 seconds. The upgrade must still
        // reach the record: 1500 - 250 = 1250.
        tester.Click(Speed).Click("ButtonOptions").UntilScene("Options").Holds(1250, 20);
    }

    [Fact]
    public void TimeRepairsForNothingAndAPlaneFliesFrom55Percent()
    {
        using var tester = Damaged(Tester.As("pilot"), 0);
        Assert.Equal("ButtonRepairNow", Highlighted);
        tester.UntilText("00:45", 6).Until(() => Me.hangar.GetHealth(Wren) == 52, 30);
        // Below 55 the plane is turned away; at exactly 55 it may fly, with the repair still
        // running.
        tester.Click("ButtonChoose").UntilText("too damaged", 1).Until(() => Me.hangar.GetHealth(Wren) == 55);
        tester.Click("ButtonChoose").UntilScene("LevelSelection", 1).Wait(0.5f).Key(Key.Escape).UntilScene("Hangar");
        tester.Skip(20).Until(() => !tester.Sees("Being repaired"), 4).Holds(1500, 20);
    }

    // Only the repair after a crash is free before the first win; the hangar's costs the same at every stage.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void DiamondsRepairAtOnceAndTooFewLeadToTheShopAndBack(int highest)
    {
        using var tester = Damaged(
            Pilot.InHangar(player => (player.Diamonds, player.Career.MaxLevel) = (1, highest)),
            10
        );
        Assert.Equal("x1", Screen.RepairHolder.DiamontsText.Text);
        tester.Refuses("repairairplane").Click("ButtonRepairNow").UntilText("did not go through", 1).Holds(1500, 1);
        tester.Refuses(null).Network.Lag = 1;
        // The second click falls within the lag and must not start another repair or open the
        // shop, and paging on must not take the repair away from Wren.
        tester.Click("ButtonRepairNow").Click("ButtonRepairNow").Click("Right").Holds(1500, 0);
        Assert.False(Me.hangar.IsDamaged(Wren));
        Assert.Equal(0, tester.OnServer.Career.Plane((int)Wren)!.RepairSecondsLeft(tester.Bed.Server.Now));

        // The only diamond is spent, so the same button now leads to the shop, and Escape leads
        // back with the repair still running.
        Damaged(tester, 10).Click("ButtonRepairNow").UntilScene("Shop", 1).Wait(1).Key(Key.Escape);
        tester.UntilScene("Hangar", 2).UntilText("Being repaired", 1);
    }

    [Theory]
    [InlineData("ButtonMenu", "MainMenu")]
    [InlineData("ButtonOptions", "Options")]
    [InlineData("ButtonShop", "Shop")]
    [InlineData("ButtonBack", "MultiplayerMain")]
    public void AControllerReachesEveryDoor(string button, string scene)
    {
        using var tester = Tester.As("pilot");
        // Seven presses at most. If the button isn't reached by then, the next press opens
        // something else and the wait for the scene fails.
        for (int presses = 0; presses < 7 && Highlighted != button; presses++)
            tester.Pad(Key.PadDown);
        tester.Pad(Key.PadSouth).UntilScene(scene, 6);
    }

    [Fact]
    public void TheHighlightFollowsWhatThePlaneNeeds()
    {
        using var tester = Tester.As("pilot");
        tester.Key(Key.Left).Key(Key.Right).Key(Key.Enter).Holds(800, 20);
        // Opens the upgrades and buys defense for Kestrel, 800 - 350 = 450, going only by where
        // the highlight lands.
        tester.Key(Key.Up).Key(Key.Enter).Wait(1.2f).Key(Key.Up).Key(Key.Enter).Holds(450, 20);
        Assert.Equal(2, Me.hangar.GetItemLevelOfPlane(Kestrel, Item.Types.Defense));
        tester.Key(Key.Enter).Wait(1.2f).Key(Key.Down).Key(Key.Enter).UntilScene("LevelSelection", 1);
        Assert.Equal(Kestrel, Me.PlaneType);
    }

    [Fact]
    public void TheRatingQuestionKeepsTheDoorsShutUntilItIsAnswered()
    {
        using var tester = Pilot.InHangar(player => player.Career.MaxLevel = 4);
        Assert.True(Stage.Find<RatingOverlay>()!.Overlay.Active);
        // Escape is spent on the rating question. Without the overlay it would quit the game from
        // here.
        tester.Key(Key.Escape).Wait(1.2f).Key(Key.Enter).UntilScene("LevelSelection", 1);
        Assert.False(tester.Run.QuitRequested);
    }

    private static Tester Damaged(Tester tester, int health)
    {
        // The health is set in the record first and the scene loaded afterwards, so that the
        // screen is built from the damaged plane. The tester passed in must already be running,
        // since Me is its current user.
        Me.hangar.SetHealthOfPlane(Wren, health);
        return tester.Load("Hangar").Wait(1);
    }
}
