/*
 * Checks the popups of the camp and the screens opened from it: what they show, which buttons work
 * and how Back leaves them. Tests open a popup by clicking named buttons or, for the order of
 * several, directly through the PopupManager. They then read texts and fields from the screen.
 * Time limits of zero demand that something is visible already.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class PopupTests
{
    private static PopupManager Strip => PopupManager.Instance!;

    [Fact]
    public void TheInformationOfAMineFollowsItsFill()
    {
        using var tester = Rich().Select(First(types.GoldMine)).Click("ButtonInfo");

        tester.UntilText("Level: 1", 1).UntilText("100/100", 1).UntilText("4800/hour", 1);

        // The popup stays open while the clock jumps, so it has to refresh itself. At 4800 an hour
        // the 1500 are reached after 1125 seconds, well within 7200.
        tester.Skip(7200).UntilText("1500/1500", 1);
    }

    [Fact]
    public void TheUpgradePopupShowsTheGainsAndThePrice()
    {
        using var tester = Rich().Select(First(types.GoldMine)).Click("ButtonUpgrade").Wait(1);

        // A text such as 1500+2000 gives the present value and the gain, here 3500 at level 2. The
        // text is also the failure message, so a missing one is named.
        Assert.All(["2 (30s)", "100+30", "4800+4200/hour", "1500+2000"], text => Assert.True(tester.Sees(text), text));
        var price = Stage.Find<BuildingUpgradePopup>()!.Price;
        // A gold mine is paid for in oil, so the oil sign is on and the gold sign off.
        Assert.Equal(("400", true, false), (price.amount.Text, price.oil.Active, price.gold.Active));
    }

    [Fact]
    public void AnUpgradeBeyondTheMainBuildingIsNotOffered()
    {
        using var tester = Rich(
            player => player.Camp.Buildings[0].Level = 1,
            new Placement(BuildingType.Cannon, 20, 0, 1)
        );

        tester.Select(First(types.Cannon)).Click("ButtonUpgrade").UntilText("main building to level 2", 1).Wait(1);
        // The click goes to the button's place on the screen, whether or not it reacts there. No
        // ghost may appear and the popup must remain.
        tester.Click(tester.OnScreen(Stage.Find<BuildingUpgradePopup>()!.upgradeButton.Object.Place));

        Assert.Equal((null, true), (Ghost, Strip.IsShowing));
    }

    [Fact]
    public void BackStepsThroughTheStripAndAPopupOpenedAsItClearsStays()
    {
        using var tester = Rich();
        // The second popup lies over the first, so confirming it must bring back the first and not
        // close both.
        Strip.SpawnText("First", "One");
        Strip.ShowMessagePopup("Second", "Two");

        tester.Click("ButtonOk").Wait(1);
        Assert.Equal((true, false), (tester.Sees("First"), tester.Sees("Second")));

        // Clearing takes a while, and two steps later a new popup opens in the middle of it. The
        // wait gives the clearing time to finish, after which the new popup must still be there.
        Strip.MoveTooFarAndClear();
        tester.Step(2);
        Strip.SpawnText("Third", "Three");
        tester.Wait(2).UntilText("Third", 0).Key(Key.Escape).UntilPopupsAreGone();
        // Opening the build screen shows that the camp takes clicks again once the popups are
        // gone.
        tester.Click("ButtonBuild").UntilScene("MultiplayerBuild", 1);
    }

    [Fact]
    public void TheNameIsChangedUnlessTheServerRefusesIt()
    {
        using var tester = Rich().Click("ButtonMenu").Wait(1);
        // One backspace for each letter of the present name, so that an empty name is submitted.
        for (int i = 0; i < "Amelia".Length; i++)
            tester.Key(Key.Backspace);

        tester.Click("ButtonChangeName").UntilText("A name has 1 to 20 characters", 1);
        Assert.Equal("Amelia", Me.Name);

        // A space is typed, and presses no button.
        tester.Type("Red").Key(Key.Space).Type(" Kite").UntilAnswered();
        // Typing alone changes nothing; the name is sent with Enter.
        Assert.Equal("Amelia", Me.Name);

        tester.Key(Key.Enter).UntilAnswered().Key(Key.Escape).UntilPopupsAreGone().UntilText("Red Kite", 1);
        Assert.Equal("Red Kite", tester.OnServer.Name);
    }

    /// <summary>
    /// The values after the scene name are gathered into clicks, so a row can list as many buttons
    /// as the way to its screen needs.
    /// </summary>
    [Theory]
    [InlineData("Options", "ButtonMenu", "ButtonOptions")]
    [InlineData("Achievements", "ButtonAchievements")]
    public void ScreensThatAreOpenedFromTheCampLeadBackToIt(string scene, params string[] clicks)
    {
        using var tester = Rich();
        foreach (string button in clicks)
            tester.Click(button);

        tester.UntilScene(scene, 2).Wait(1).Key(Key.Escape).UntilScene(CampManager.SceneName).AgreesWithServer();
    }
}
