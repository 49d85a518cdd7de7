/*
 * Covers the two ways to a mission, the row of cards in LevelSelection and the chart in
 * MapOverview, up to the map that is loaded. Open prepares a player and, if given, a level file
 * for the highest mission, and ends on the row. From there the tests steer by drag, button or key
 * and compare the scene and the level number reached.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Films;
using Vanterra.Game.Online;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Progression;

public class MissionSelectionTests
{
    private static MissionOverviewController Cards => Stage.Find<MissionOverviewController>()!;

    [Fact]
    public void TheRowOpensOnTheHighestMissionAndStopsAtItsEnds()
    {
        using var tester = Open(highest: 2);
        Vector2 left = new(400, 300);
        Vector2 right = new(900, 300);
        Assert.Equal(2, Cards.CurrentPos);
        // Dragging to the right goes back a card. The second drag and the key find mission 1
        // already showing and must leave it there.
        tester.Drag(left, right).Wait(1).Drag(left, right).Key(Key.Left);
        Assert.Equal(1, Cards.CurrentPos);

        tester.Drag(right, left).Wait(1).Click("ButtonRight").Wait(1);
        // A locked mission can still be looked at: only 2 is open, yet card 3 shows its title and
        // the lock.
        Assert.True(tester.Sees(i18n.t("Mission3Title")) && tester.Sees(i18n.t("MissionLocked")));
        for (int i = 0; i < 9; i++)
            tester.Key(Key.Right).Wait(0.5f);
        // Nine steps from card 3 would lead to 12, so the row must have stopped at 11. The cards
        // passed on the way must be gone too.
        Assert.Equal(11, Cards.CurrentPos);
        Assert.Single(Stage.All<MissionOverview>());
        Assert.False(Cards.OverviewHolder.Object.Part("ButtonMap").Active);
    }

    [Fact]
    public void ACardListsTheMoneyAndTheFightersAndAsksForTheMainBuilding()
    {
        // The prizes mix money and a plane, and the wave repeats a fighter and includes a
        // Zeppelin. The card should list the two sums, and each fighter once without the Zeppelin.
        const string File = """
            {"prizes": [{"type": "money", "value": 500}, {"type": "plane", "value": "Linnet"}, {"type": "money", "value": 200}],
             "waves": [{"planes": [{"type": "Gannet"}, {"type": "Zeppelin"}, {"type": "Shrike"}, {"type": "Gannet"}]}]}
            """;
        using var tester = Open(highest: 7, File, mainBuilding: 1);
        var card = Stage.Find<MissionOverview>()!;
        Assert.Equal(("Mission 7", "500, 200"), (card.Title.Text, card.Reward.Text));
        Assert.Equal(["Gannet", "Shrike"], card.Planes.Children.Select(picture => picture.Name));
        // Mission 7 is unlocked but needs a main building of level 4, and the player has level 1.
        Assert.False(card.ButtonStart.Object.Active);
        Assert.True(tester.Sees("main building of level 4"));
    }

    [Fact]
    public void AMissionStartsAfterItsBriefingByKeyboardAlone()
    {
        using var tester = Open(highest: 3);
        tester.Key(Key.Left).Wait(1.5f).Key(Key.Enter).UntilText(i18n.t("Mission2Brief1")).Key(Key.Right);
        tester.Key(Key.Enter).UntilText(i18n.t("Mission2Brief2")).Key(Key.Enter).UntilScene("Coast");
        Assert.Equal(2, Scene.level!.LevelNumber);
    }

    [Fact]
    public void AStartButtonStartsItsOwnCardsMissionAtOnceWhenItHasNoBriefing()
    {
        using var tester = Open(highest: 4, """{"map": "Snow"}""");
        MyButton start = Stage.Find<MissionOverview>()!.ButtonStart;
        // The button is fetched before the row moves on. Pressing it afterwards must start its own
        // mission 4, not mission 3, which is now the current one.
        Cards.Move(-1);
        start.OnClick();
        tester.UntilScene("Snow", seconds: 0.5f);
        Assert.Equal(4, Scene.level!.LevelNumber);
    }

    /// <summary>
    /// The first film plays, is watched for 3 seconds and then skipped with Escape; the second
    /// can't be had, so the map must come within 0.6 seconds with no key pressed.
    /// </summary>
    [Theory]
    [InlineData("intro_final", 3, 0.2f)]
    [InlineData("north", 0, 0.6f)]
    public void AMissionsFilmComesBeforeItAndThenItsMap(string film, float watched, float afterwards)
    {
        using var tester = Open(highest: 4, $$"""{"map": "Snow", "video": "North", "videourl": "{{film}}"}""");
        tester.Click("ButtonStart").UntilScene(MoviePlayer.SceneName, seconds: 0.5f);
        Assert.Equal(("North", "Snow"), (MoviePlayer.subTitleName, MoviePlayer.nextLevelName));
        // The mission is already set while the film runs, so that the right one follows it.
        Assert.Equal(4, Level.NextLevel!.LevelNumber);

        // A film that can't be had is passed over; one that plays waits for the player.
        tester.Wait(watched);
        if (watched > 0)
            tester.Key(Key.Escape);
        tester.Wait(afterwards);
        Assert.Equal(("Snow", 4), (tester.Scene, Scene.level!.LevelNumber));
    }

    [Fact]
    public void TheClosingCardLeadsToTheChartFromWhichTheLastMissionIsFlown()
    {
        using var tester = Open(highest: 11);
        // With mission 11 reached, Enter on the row opens the chart instead of a mission, and the
        // chart's highlight is already on mission 11.
        tester.Key(Key.Enter).UntilScene("MapOverview").Wait(1).Key(Key.Enter).UntilText(i18n.t("Mission11Title"));
        tester.Wait(1).Key(Key.Enter).UntilScene("BlackJungle");
        Assert.Equal(11, Scene.level!.LevelNumber);
    }

    // Enter held on with the keyboard's repeat opens the popup, and starts nothing on it until it is pressed again.
    [Fact]
    public void TheKeyThatOpenedAPopupPressesNothingOnIt()
    {
        using var tester = Open(highest: 11).Load("MapOverview").Wait(1);
        tester.Hold(Key.Enter).UntilText(i18n.t("Mission11Title"), 1).Wait(3);
        Assert.Equal("MapOverview", tester.Scene);
        // Letting go and pressing anew is what starts the mission.
        tester.Release(Key.Enter).Key(Key.Enter).UntilScene("BlackJungle", 1);
    }

    [Fact]
    public void TheChartCrossesOutWhatIsLockedAndBackClosesItsPopupFirst()
    {
        using var tester = Open(highest: 3).Load("MapOverview").Wait(1);
        var chart = Stage.Find<MapOverviewController>()!;
        // The locked mark is clicked by its place on the screen rather than by name, and no popup
        // may open.
        tester.Click(tester.OnScreen(Stage.Find("SeaShip")!.Place)).Wait(0.5f);
        Assert.Null(chart.Popup);

        tester.Click("Paris").UntilText(i18n.t("Mission3Title")).Key(Key.Escape).Wait(0.5f);
        Assert.Equal(("MapOverview", null), (tester.Scene, chart.Popup));
        // With the popup gone, the same key now leaves the chart.
        tester.Key(Key.Escape).UntilScene("Hangar", seconds: 1);
    }

    private static Tester Open(int highest, string? itsFile = null, int mainBuilding = 7)
    {
        // The order matters: the player must exist before the record is changed, and the file,
        // record and building level must be in place before the scene loads, because the cards are
        // built from them. The default building level of 7 keeps that requirement out of the way.
        var tester = Tester.As("recruit");
        if (itsFile is not null)
            tester.Texts[$"level-{highest}-json"] = itsFile;
        var user = UserManager.CurrentUser;
        (user.ProgressState, user.MaxLevel) = (User.ProgressStates.Completed, highest);
        user.hangar.BuyPlane(user.PlaneType);
        Multiplayer.Instance!.MainBuildingLevel = mainBuilding;
        return tester.Load("LevelSelection").Wait(1.5f);
    }
}
