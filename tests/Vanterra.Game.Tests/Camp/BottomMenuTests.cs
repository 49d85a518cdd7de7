/*
 * Checks the camp's bottom menu: which buttons it offers for a selection, its badge and its
 * prices, and how it reacts to Escape, to missing buildings and to a refused cancel. Offered and
 * Icon turn what is on the screen into short strings, so one comparison covers both what is shown
 * and what is not. Tests wait after each change before they read the menu, since it is judged by
 * what can be clicked at that moment.
 */
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Rig;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class BottomMenuTests
{
    private static MenuBottom Menu => MenuBottom.Instance!;

    /// <summary>
    /// Takes the buttons that are enabled and have a spot that can be clicked, from left to right,
    /// and cuts "Button" from their names. ButtonInfo, ButtonUpgrade and ButtonSell give "Info
    /// Upgrade Sell", so a wrong order fails as well.
    /// </summary>
    private static string Offered =>
        string.Join(
            ' ',
            Menu.Object.AllBelow<MyButton>()
                .Where(button => !button.Disabled && Sight.ClickPlace(button.Object) is not null)
                .OrderBy(button => button.Object.Place.X)
                .Select(button => button.Object.Name.Replace("Button", ""))
        );

    /// <summary>
    /// A null for working marks a building that offers no upgrade, so the part about running work
    /// is left out.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Cannon, 1, "Info Upgrade Sell", "Info Speedup Cancel")]
    [InlineData(BuildingType.Cannon, 5, "Info Sell", null)]
    [InlineData(BuildingType.Hangar, 1, "Info Upgrade Sell BuildAirplane", "Info Speedup Cancel")]
    [InlineData(BuildingType.Armery, 1, "Info Upgrade Sell ImproveAirplane", "Info Speedup Cancel")]
    [InlineData(BuildingType.Tree, 3, "Remove", "Speedup")]
    public void TheMenuFollowsTheSelectionAndItsWork(BuildingType type, int level, string idle, string? working)
    {
        using var tester = Rich(new Placement(type, 20, 0, level));
        // The cast relies on both enums using the same number for the same building.
        var building = First((types)type);

        tester.Select(building).Wait(1);
        Assert.Equal(idle, Offered);

        // A tree's work is its removal, while the other types are upgraded. Neither is waited for,
        // as the menu has to be read while the work runs.
        if (working is not null)
        {
            (type == BuildingType.Tree ? tester.Remove(building) : tester.AskUpgrade(building).Confirm()).Wait(1);
            Assert.Equal(working, Offered);
        }

        tester.Deselect().Wait(1);
        Assert.Equal("Attack Messages Build", Offered);
    }

    [Fact]
    public void EscapeClosesThePopupFirstAndThenLetsGoOfTheBuilding()
    {
        using var tester = Rich(new Placement(BuildingType.Cannon, 20, 0, 1));
        tester.Select(First(types.Cannon)).Wait(1).Click("Info").Wait(1);

        // The building's buttons are back after the first press, so the selection outlived the
        // popup. Only the second press ends it.
        tester.Key(Key.Escape).Wait(1);
        Assert.Equal("Info Upgrade Sell", Offered);
        tester.Key(Key.Escape).Wait(1);
        Assert.Equal("Attack Messages Build", Offered);
    }

    [Fact]
    public void WhatNeedsAnotherBuildingWaitsUntilThatIsFinished()
    {
        // The hangar is placed but not finished, and the attack is refused as if there were none.
        // The same goes for the airfield below, until the skipped time completes it.
        using var tester = Rich().Build(types.Hangar, 25, 0).UntilAnswered();
        tester.Click("ButtonAttack").UntilText(i18n.t("No hangar in camp"), 1).Skip(20).Wait(2);

        tester.Build(types.AirField, 10, 0).UntilAnswered().Select(First(types.Hangar)).Click("BuildAirplane");
        tester.UntilText(i18n.t("Construct an airfield first"), 1).Skip(20).Wait(2);

        tester.Click("BuildAirplane").UntilScene("ConcstructAirplanes", 1);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(9, "9")]
    [InlineData(10, "9+")]
    public void TheBadgeCountsUnreadMail(int unread, string? shown)
    {
        using var tester = Rich();

        // Set only in the game's own copy of the player, so the menu has to be told to refresh.
        Me.UnreadMessages = unread;
        Menu.SetMailNotification();

        // A hidden badge counts as null whatever its text says. Nine is the last number written
        // out, and ten turns into "9+".
        Assert.Equal(shown, Menu.UnreadMessages.Object.ActiveInScene ? Menu.UnreadMessages.Text : null);
    }

    [Fact]
    public void PricesShowWhatTheyArePaidInAndTheCancelSaysNothingComesBack()
    {
        // The cannon is selected while it is still being built, because only running work offers
        // speeding up and cancelling.
        using var tester = Rich().Build(types.Cannon, 20, 0).UntilAnswered().Select(First(types.Cannon)).Wait(1);

        Assert.Equal("diamond", Icon(Menu.UpgradingMenu.ButtonSpeedup.Object.GetBelow<ButtonCurrency>()!));
        Assert.True(tester.Sees(i18n.t("NothingBack")));

        tester.Deselect().Click(Menu.ButtonBuild.Object).UntilScene("MultiplayerBuild");
        var cards = MultiplayerBuildController.Instance!.BuildingItems;
        tester.Click("ButtonResource").Wait(0.5f);
        Assert.Equal("diamond", Icon(cards[types.WorkHouse].Price));
        tester.Click("ButtonBack").Click("ButtonDefense").Wait(0.5f);
        Assert.Equal("gold", Icon(cards[types.Cannon].Price));
    }

    /// <summary>
    /// Joins the icons that are switched on, such as "gold+oil" for both. Comparing with a single
    /// name therefore also proves that the others are off.
    /// </summary>
    private static string Icon(ButtonCurrency price) =>
        string.Join(
            '+',
            new[] { ("gold", price.gold), ("oil", price.oil), ("diamond", price.diamond) }
                .Where(icon => icon.Item2.Active)
                .Select(icon => icon.Item1)
        );

    [Fact]
    public void ARefusedCancelBringsTheWorkBack()
    {
        // Only the cancel is refused, so the tank can still be ordered first.
        using var tester = Rich().Refuses("cancel").Build(types.Tank, 20, 0).UntilAnswered();

        tester.CancelWork(First(types.Tank)).UntilText("Not today", 1).AgreesWithServer();

        Assert.Equal(status.Building, First(types.Tank).Data.State);
    }
}
