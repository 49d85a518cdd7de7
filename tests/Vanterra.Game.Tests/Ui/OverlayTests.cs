/*
 * Checks the overlays that interrupt the game: yes/no questions, notices, prizes and the request
 * for a rating. Each test starts a recruit through FrameOnly, opens an overlay by way of the scene
 * or its controller, and answers it by pointer, keyboard or pad. Overlays ignore input for a
 * moment after opening, so tests wait about half a second before a press that should count. Ask
 * and Open hand back something live, a list that fills or a condition to poll, which the tests
 * read after the answer.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Tests.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Ui;

public class OverlayTests
{
    /// <summary>
    /// The returned list is filled later, once for each Result raised, so comparing it with a
    /// single entry also proves that no second answer came.
    /// </summary>
    private static List<bool> Ask()
    {
        List<bool> results = [];
        ((ConfirmOverlay)Scene.menu!._Scene.ShowConfirmOverlay("Yes", "No").Overlay!).Result += results.Add;
        return results;
    }

    [Fact]
    public void AQuestionIgnoresEarlyPressesAndTakesOneAnswer()
    {
        using var tester = FrameOnly.Recruit();
        var results = Ask();
        var overlay = Stage.Find<ConfirmOverlay>()!;
        tester.Step(3);
        // Comes only three steps after opening and must be ignored; otherwise the list would begin
        // with false.
        overlay.ButtonCancel.Do();
        tester.Wait(0.5f).Click("ButtonOk");
        // A second answer, while the overlay is already closing, must not be reported.
        overlay.ButtonCancel.Do();
        tester.Wait(0.6f);
        Assert.Equal([true], results);
        Assert.False(overlay.Exists);
    }

    /// <summary>
    /// A lone PadSouth answers false, so No is selected at first and Right moves to Yes. Escape
    /// must answer No without also reaching the menu beneath and asking the game to quit.
    /// </summary>
    [Theory]
    [InlineData(true, Key.Right, Key.Enter)]
    [InlineData(false, Key.PadSouth)]
    [InlineData(false, Key.Escape)]
    public void AQuestionTakesTheKeysFromTheMenuAndGivesThemBack(bool answer, params Key[] keys)
    {
        using var tester = FrameOnly.Recruit();
        var results = Ask();
        tester.Wait(0.6f);
        foreach (var key in keys)
            tester.Pad(key);
        tester.Wait(1.2f);
        Assert.Equal([answer], results);
        Assert.Equal(("MainMenu", false), (tester.Scene, tester.Run.QuitRequested));
        // Enter works on the menu again once the question is gone, which shows that the keys were
        // handed back.
        tester.Key(Key.Enter).UntilScene("Hangar", 1);
    }

    // Each notice opens on the main menu and is answered by a click on its button, by Enter or by the pad's button.
    [Theory]
    [InlineData("text", "ButtonContinue")]
    [InlineData("rating", "ButtonAskLater")]
    [InlineData("connection", "ButtonTryAgain")]
    [InlineData("update", "ButtonDownload")]
    public void EveryNoticeIsAnsweredByMouseKeyboardOrController(string notice, string button)
    {
        using var tester = FrameOnly.Recruit();
        // The notice is opened afresh for each kind of input, with the main menu reloaded in
        // between to clear what the last answer left behind.
        foreach (
            var answer in new Action[]
            {
                () => tester.Click(button),
                () => tester.Key(Key.Enter),
                () => tester.Pad(Key.PadSouth),
            }
        )
        {
            var answered = Open(tester, notice);
            tester.Wait(0.6f);
            // Guards against a condition that is true from the start, which would let the test
            // pass without any answer.
            Assert.False(answered());
            answer();
            tester.Until(answered, 1.5f).Load("MainMenu").Wait(0.8f);
        }
    }

    /// <summary>
    /// Opens the named notice and returns a condition that becomes true once it has been answered.
    /// What counts as answered differs: the overlay is gone or inactive, the loader scene is
    /// running, or a text about the store page is showing.
    /// </summary>
    private static Func<bool> Open(Tester tester, string notice)
    {
        switch (notice)
        {
            case "text":
                var text = Scene.menu!._Scene.ShowTextOverlay("NoConnectionTitle", "NoConnectionText");
                return () => !text.OverlayObj.Exists;
            case "rating":
                var rating = Stage.Spawn("RatingOverlay").Require<RatingOverlay>();
                // The test takes the owner's part here: the overlay is hidden by this handler on
                // Dismiss.
                rating.Dismiss += () => rating.Overlay.Active = false;
                rating.Show();
                return () => !rating.Overlay.Active;
            case "connection":
                ConnectionChecker.Instance!.ShowOverlay();
                return () => Stage.Name == Scene.Loader;
            default:
                VersionChecker.Instance!.ShowOverlay();
                return () => tester.Sees("no store page");
        }
    }

    [Fact]
    public void ATextDuringAPauseWaitsOutOfTheWayForItsTurn()
    {
        using var tester = FrameOnly.Recruit();
        Scene.Pause(false);
        var held = Scene.menu!._Scene.ShowTextOverlay("UpdateTitle", "UpdateText");
        Assert.False(tester.Wait(2).Sees("Time to update"));
        // A held overlay must not cover the scene's buttons either, or it would block them while
        // unseen.
        Assert.False(ButtonController.Covers(Scene.ButtonController!.Object));

        held.Resume();
        tester.UntilText("Time to update", 0.2f).Wait(0.5f).Key(Key.Enter).Until(() => !held.OverlayObj.Exists, 1);
    }

    [Fact]
    public void PrizePlanesAreShownInTurnPastUnreadableOnesAndTheWinScreenGetsTheMoney()
    {
        using var tester = FrameOnly.Recruit();
        // Of the six prizes, Shrike and Linnet are shown, the 100 in money is passed on to the
        // next overlay, and the remaining three are skipped with a log line each.
        Scene
            .OpenOverlay(OverlayController.Types.Prize)
            .SetPrizes(
                JsonNode.Parse(
                    """
                    [{ "type": "plane", "value": "Shrike" }, { "type": "money", "value": 100 },
                     { "type": "plane", "value": "Kite" }, { "type": "medal", "value": "Shrike" },
                     { "type": "plane", "value": "Linnet" }, { "type": "plane", "value": "" }]
                    """
                )
            );
        Assert.True(tester.Wait(2.9f).Sees(PlaneProperties.GetNameByType(PlaneType.Shrike)));
        // Linnet has to follow within 1.5 seconds, so the skipped entries in between may not take
        // up a turn of their own.
        tester.UntilText(PlaneProperties.GetNameByType(PlaneType.Linnet), 1.5f).Wait(4);
        Assert.Null(Stage.Find<PrizeOverlay>());
        Assert.Equal([100], Stage.Find<FrameOnly.BlankOverlay>()!.Prizes);
        Assert.Equal(3, tester.Log.Lines.Count(line => line.StartsWith("Skipping a prize")));
    }

    [Fact]
    public void TheRatingIsAskedFromTheFourthMissionEveryThreeDaysUntilItIsGiven()
    {
        const string Link = "https://store.example/vanterra";
        using var tester = FrameOnly.Recruit(FrameOnly.Options with { Settings = new() { ["StoreLink"] = Link } });
        var rating = Stage.Spawn("RatingOverlay").Require<RatingOverlay>();
        rating.Dismiss += () => rating.Overlay.Active = false;
        UserManager.CurrentUser.MaxLevel = 3;
        Assert.False(rating.Check());

        UserManager.CurrentUser.MaxLevel = 4;
        Assert.True(rating.Check());
        // Puts the question off and moves the clock on by 2.9 days, just short of the three that
        // have to pass.
        tester.Wait(0.6f).Key(Key.Enter).Skip(TimeSpan.FromDays(2.9).TotalSeconds);
        Assert.False(rating.Check());

        tester.Skip(TimeSpan.FromDays(0.2).TotalSeconds);
        // With 0.2 days more, 3.1 have passed and the question is due. The second call must agree
        // with the first: checking alone doesn't start a new wait.
        Assert.True(rating.Check() && rating.Check());
        // Choosing a star opens the store link once and settles the matter, so even 30 days later
        // the question stays away.
        tester.Wait(0.6f).Click("Star4").Skip(TimeSpan.FromDays(30).TotalSeconds);
        Assert.Equal([new Uri(Link)], tester.Device.OpenedLinks);
        Assert.False(rating.Check());
    }
}
