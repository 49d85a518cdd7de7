/*
 * Plays missions up to their pause, loss and win screens and checks what each screen does to the
 * fight, the player's account and the next scene. A test starts a sortie, mostly with the player's
 * plane hanging still, then presses keys, clicks buttons or calls Win on the running level, and
 * waits for a text or a scene. Running and User are looked up at every use, so after a retry or a
 * restart they give the new level and account. A duel follows other rules than a mission: it is
 * not paused and pays nothing.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Combat.Levels;

public class ScreenTests
{
    /// <summary>
    /// The sum of money stands between two planes, so a win has to get through prizes of both
    /// kinds. Tests vary this sortie using "with", which makes a copy and leaves the shared one as
    /// it is.
    /// </summary>
    private static readonly Sortie WithPrizes = new(
        $$"""
        {"waves": [{{OnePlane}}], "prizes": [
          {"type": "plane", "value": "AvocetBlue"}, {"type": "money", "value": 251}, {"type": "plane", "value": "KarelVandel"}]}
        """
    );

    private static User User => UserManager.CurrentUser;

    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.P, Key.Enter)]
    [InlineData(Key.PadStart, Key.PadSouth)]
    public void ThePauseScreenStopsTheFightKeepsTheDamageAndResumes(Key pause, Key resume)
    {
        // This mission starts without Hover. The plane is flying, so an unchanged place shows that
        // the fight has really stopped.
        using var tester = Of(OnePlane).Start();
        var player = Running._player;
        player.CurrentHealth /= 2;
        tester.Pad(pause).Step();
        var place = player.plane.Place;
        // An Escape pressed straight after pausing must not let the fight run on: a second later
        // the plane has still not moved.
        tester.Press(Key.Escape).Step().Release(Key.Escape).Wait(1);
        Assert.Equal(place, player.plane.Place);
        // The halved health must already be in the hangar while the screen is open, not only when
        // the mission ends.
        Assert.InRange(User.hangar.GetHealth(User.PlaneType), 50, 52);

        tester.Pad(resume).Wait(1);
        Assert.False(Scene.IsPaused());
        Assert.Null(Stage.Find<PauseOverlay>());
        tester.Click("PauseButton");
        Assert.True(Scene.IsPaused());
    }

    [Fact]
    public void AChangeOfPlaneHandsOverTheComingWaveAndTheScore()
    {
        using var tester = UntilWave(
            Hover(Of(OnePlane, OnePlane, OnePlane) with { Wave = 2, Map = Level.MapTypes.Rome })
        );
        KillAll();
        // Read after the kills, since they add to the score. With wave 2 wiped out, the state that
        // is handed over names wave 3.
        int score = Running.Score;
        tester.Key(Key.P).Click("Change plane").UntilScene("Hangar");
        Assert.Equal(new LevelState(Level.MapTypes.Rome, 3, 3, score), Level.NextLevel);
        Assert.False(Scene.IsPaused());
    }

    [Fact]
    public void GivingUpPaysTheScoreAndARetryStartsAfresh()
    {
        using var tester = Hover(Of(OnePlane, OnePlane) with { Wave = 2, Score = 300 });
        var (lost, money) = (Running, User.Money);
        User.Highscores[2] = 200;
        tester.Key(Key.P).Click("Give up").UntilText("Mission failed");
        // The score of 300 is paid out and replaces the lower record of 200, but a loss opens no
        // further mission.
        Assert.Equal((money + 300, 300, 3), (User.Money, User.Highscores[2], User.MaxLevel));

        // A retry builds a new level object, so a changed reference tells that it has begun. It
        // starts from wave 1 with no score, although the lost attempt had begun at wave 2 with
        // 300.
        tester.Click("Retry").Until(() => Running != lost, seconds: 1);
        Assert.Equal((0, 1, false), (Running.Score, Running.GetCurrentWave(), Scene.IsPaused()));
        // Requests from the first loss must be answered before the list is cleared, or they could
        // be mistaken for new ones. The second loss has a score of 0, so it neither pays nor sends
        // anything.
        tester.UntilAnswered().Key(Key.P).Network.Requests.Clear();
        tester.Click("Give up").UntilText("Mission failed").Click("ButtonHangar").UntilScene("Hangar");
        Assert.Equal((money + 300, false), (User.Money, Scene.IsPaused()));
        Assert.Empty(tester.Network.Requests);
    }

    [Fact]
    public void AFirstWinShowsEachPrizeAndCountsTheMoneyUpToTheRealAmount()
    {
        using var tester = Hover(WithPrizes with { Score = 150 });
        int money = User.Money + 251 + 150;
        Running.Win();
        tester.UntilText(PlaneProperties.GetNameByType(PlaneType.AvocetBlue));
        tester.UntilText(PlaneProperties.GetNameByType(PlaneType.KarelVandel)).UntilText("Mission complete!");
        var counted = Stage.Find<MoneyCounter>()!.Require<TextMesh>();
        // The account holds the full sum at once, while the counter still shows the amount from
        // before the win, 251 + 150 = 401 less. It then climbs by the prize and after that by the
        // score.
        Assert.Equal((money, $"{money - 401}"), (User.Money, counted.Text));
        tester.UntilText("+251").UntilText($"{money - 150}").Wait(5);
        Assert.Equal($"{money}", counted.Text);

        // After a simulated crash the user is loaded anew, so the checks below see only what had
        // been saved by then.
        tester.Restart(crash: true, Scene.Loader).UntilAnswered();
        Assert.Equal((money, 4, 150), (User.Money, User.MaxLevel, User.Highscores[2]));
        Assert.True(User.hangar.IsAvailable(PlaneType.AvocetBlue) && User.hangar.IsAvailable(PlaneType.KarelVandel));
    }

    // The label slides in from beyond the panel's edge: nothing of it may be drawn outside the purse, on its way or at rest.
    [Theory]
    [InlineData(500, 750)]
    [InlineData(500, 98750)]
    [InlineData(25000, 750)]
    public void ThePrizeCountsUpInsideThePurse(int score, int money)
    {
        using var tester = Hover(Of(OnePlane) with { Score = score });
        (User.MaxLevel, User.Money) = (7, money);
        Running.Win();
        // Gives null until the counter has a label that starts with a plus, and throws if there
        // are two of them.
        TextMesh? Plus() =>
            Stage.Find<MoneyCounter>()?.Sheet.AllBelow<TextMesh>().SingleOrDefault(text => text.Text.StartsWith('+'));
        tester.Until(() => Plus() is { Enabled: true });
        var card = Stage.Find("Purse")!.Require<Renderer>().Bounds;
        var plus = Plus()!;
        for (var fade = plus.Require<FadeIn>(); !fade.IsDone; tester.Step())
        {
            // The bounds cover the whole text, but only the filled share is drawn, from the left.
            // A fill outside 0 to 1 is clamped so that it counts as nothing or as the full width.
            // While nothing is drawn, the label may lie outside the purse.
            float drawn = plus.Bounds.Width * Math.Clamp(plus.Fill, 0, 1);
            Assert.True(drawn == 0 || plus.Bounds.Min.X + drawn <= card.Max.X, $"{plus.Bounds}, {plus.Fill} in {card}");
        }
        tester.Step();

        var total = Stage.Find<MoneyCounter>()!.Require<TextMesh>();
        // At rest both texts must fit completely, also where the sum grows longer: 750 + 25000
        // turns three digits into five.
        Assert.All(
            [plus, total],
            text => Assert.True(card.Contains(text.Bounds.Min) && card.Contains(text.Bounds.Max))
        );
        Assert.True(plus.Fill >= 1);
        Assert.False(plus.Bounds.Overlaps(total.Bounds));
    }

    [Theory]
    [InlineData(54, false)]
    [InlineData(56, true)]
    public void ALaterWinPaysOnlyTheScoreAndAWornPlaneCanOnlyGoToTheHangar(int health, bool mayFlyOn)
    {
        // With a highest level of 7 this mission counts as already won, so the prizes are left out
        // and only the 150 is paid. That is less than the record of 900, which stays.
        using var tester = Hover(WithPrizes with { Score = 150, Health = health });
        (User.MaxLevel, User.Highscores[2]) = (7, 900);
        int money = User.Money;
        Running.Win();
        tester.UntilText("Mission complete!", seconds: 1.5f).Wait(1);
        Assert.Equal((money + 150, 7, 900), (User.Money, User.MaxLevel, User.Highscores[2]));
        Assert.False(User.hangar.IsAvailable(PlaneType.AvocetBlue));
        // The button for further missions is missing at a health of 54 and present at 56, so the
        // limit lies between them.
        Assert.Equal(mayFlyOn, tester.Sees("Missions"));
    }

    [Fact]
    public void FireThatIsStillHeldPressesNothing()
    {
        // Space is held from the fight until well into the win screen. Neither holding nor
        // releasing it may press a button; only the new press at the end does.
        using var tester = Hover(Of(OnePlane)).Press(Key.Space).Wait(0.2f);
        Running.Win();
        tester.Wait(4).Release(Key.Space).Step();
        Assert.Equal("GrassField", tester.Scene);
        tester.Key(Key.Right).Key(Key.Space).UntilScene("LevelSelection", seconds: 1);
    }

    [Theory]
    [InlineData(1, "Hangar", User.ProgressStates.FirstGame)]
    [InlineData(2, Scene.Loader, User.ProgressStates.Completed)]
    public void TheFirstRunEndsWithTheSecondMission(int number, string scene, User.ProgressStates stage)
    {
        // Winning mission 1 leads to the hangar and leaves the first run open. Winning mission 2
        // completes it and goes through the loader.
        using var tester = Hover(Of(OnePlane) with { Number = number });
        User.ProgressState = User.ProgressStates.FirstGame;
        Running.Win();
        tester.Click("ButtonHangar");
        Assert.Equal((scene, stage), (tester.Scene, User.ProgressState));
    }

    [Fact]
    public void ADuelRunsOnBehindItsPauseScreenAndItsLossPaysNothing()
    {
        using var tester = Hover(Of(OnePlane) with { Score = 150 });
        UserManager.Instance!.PlayingMultiplayer = true;
        int money = User.Money;
        tester.Key(Key.P).UntilText("Quit?").Wait(0.6f);
        // The question is on screen, but game time goes on, unlike in a mission against the
        // computer.
        Assert.False(Scene.IsPaused());

        tester.Key(Key.Right).Key(Key.Enter).UntilText("You Lose!").Wait(0.5f);
        Assert.False(tester.Sees("Try again") || tester.Sees("Missions"));
        tester.Click("Continue");
        // The score of 150 is not paid out, because the loss was a duel.
        Assert.Equal((Scene.Loader, money), (tester.Scene, User.Money));
    }
}
