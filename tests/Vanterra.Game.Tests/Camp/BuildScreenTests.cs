/*
 * Checks the screen where buildings are chosen: which cards are open, what a closed card still
 * shows, how Enter and Escape work, and how far the strip of cards can be dragged. Each test
 * enters through the build button of the camp and then picks a category, and reads the cards from
 * the one BuildingItems dictionary that serves both categories. The state of the cards depends on
 * the camp as well as on the tutorial step.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Players;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class BuildScreenTests
{
    private static MultiplayerBuildController Screen => MultiplayerBuildController.Instance!;

    /// <summary>
    /// The expected names follow the order of BuildingItems, not the order in which the categories
    /// are visited. Without mines, the tutorial step alone makes the difference: OilWell is open at
    /// Finish and closed at BuildGoldMine.
    /// </summary>
    [Theory]
    [InlineData(User.MultiplayerProgressStates.Finish, false, "GoldMine OilWell Cannon")]
    [InlineData(User.MultiplayerProgressStates.BuildGoldMine, false, "GoldMine Cannon")]
    [InlineData(User.MultiplayerProgressStates.PlacingOilWell, true, "WorkHouse Cannon Hangar AirField")]
    [InlineData(User.MultiplayerProgressStates.PlacingHangar, true, "Cannon Hangar")]
    [InlineData(User.MultiplayerProgressStates.Finish, true, "GoldStorage OilStorage WorkHouse Cannon Hangar AirField")]
    public void CardsOpenWithTheCampAndTheTutorial(User.MultiplayerProgressStates step, bool mines, string open)
    {
        using var tester = Veteran.InCamp(player =>
        {
            if (mines)
                player.Camp = Vanterra.Server.Players.Camp.Of(
                    [
                        new(BuildingType.MainBuilding, 34, 0, 1),
                        new(BuildingType.GoldMine, 20, 0, 1),
                        new(BuildingType.OilWell, 26, 0, 1),
                    ],
                    Time.Utc
                );
        });
        // Has to be set before the screen is opened, as the cards are judged by the step that
        // holds then.
        Me.MultiplayerProgressState = step;

        // Visits both categories, so that the cards of each have been shown before they are read.
        tester.Click("ButtonBuild").Click("ButtonResource").Click("ButtonBack").Click("ButtonDefense");

        var cards = Screen.BuildingItems.Values.Where(card => !card.IsDisabled());
        Assert.Equal(open, string.Join(' ', cards.Select(card => card.Type)));
    }

    [Fact]
    public void AClosedCardCanBeReadButNotBuiltAndBackLeavesStepByStep()
    {
        using var tester = Rich().Click("ButtonBuild").Click("ButtonResource").Click("WorkHouse");
        Assert.True(Screen.BuildingItems[types.WorkHouse].Price.diamond.Active);
        // Two presses are needed from the strip of cards: one for the category and one for the
        // screen.
        tester.Key(Key.Escape).Key(Key.Escape).UntilScene(CampManager.SceneName, 1).UntilAnswered();

        // The one armoury this camp may have now stands, so its card reads 1/1. It can still be
        // opened for its description, but has no build button.
        tester.Build(types.Armery, 20, 0).UntilAnswered().Click("ButtonBuild").Click("ButtonDefense").Click("Armery");

        tester.UntilText(i18n.t("ArmeryDescription"), 1).UntilText("1/1", 0).UntilText(i18n.t("CardAllBuilt"), 0);
        Assert.False(Builder.Instance!.ButtonBuild.Object.Active);
    }

    [Fact]
    public void OnceACardIsChosenEnterBuildsIt()
    {
        using var tester = Rich().Click("ButtonBuild").Click("ButtonResource").Click("GoldStorage");
        tester.Key(Key.Enter).UntilScene(CampManager.SceneName, 1);
        // Enter only puts a ghost into the camp. Nothing is confirmed or paid for yet.
        tester.Until(
            () =>
                Stage
                    .All<MultiplayerBuilding>()
                    .Any(building => building.Data is { State: status.Ghost, Type: types.GoldStorage }),
            2
        );
    }

    [Fact]
    public void InANarrowWindowTheStripIsDraggedToItsLastCardAndNoFurther()
    {
        // The window is 4:3, too narrow for the strip to show its last card at once. The check
        // below makes sure of that, or the drag would prove nothing.
        using var tester = Rich(new TesterOptions { Size = new(1024, 768) }, _ => { });
        tester.Click("ButtonBuild").Click("ButtonResource");
        var last = Screen.BuildingItems[types.WorkHouse].Object;
        Assert.True(last.Place.X > 5);

        tester.Drag(new(1000, 330), new(20, 330));

        // The pointer travels 980 pixels to the left, and the last card has to stop within this
        // range. A smaller X would mean that the strip was pulled past its end.
        Assert.InRange(last.Place.X, 3.5f, 4);
    }
}
