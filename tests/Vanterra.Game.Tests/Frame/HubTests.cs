/*
 * Checks what the scene hub does around the screens: pausing, sending a new player to the step
 * that is due, quitting and showing messages. Each test starts as a recruit with the later screens
 * blank, then acts through the static Scene and UserManager or through keys. These statics
 * describe the running game, so they are set only after the tester has started.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

public class HubTests
{
    [Fact]
    public void APauseStopsTheClockUntilAMenuIsLoaded()
    {
        using var tester = FrameOnly.Recruit();
        Scene.Pause(false);
        // No wait comes before this reading, so it is the time at which the clock stopped.
        float stopped = Scene.TimeSinceLevelStart;
        tester.Wait(1);
        Assert.Equal(stopped, Scene.TimeSinceLevelStart);

        tester.Load("Credits").Wait(0.5f);
        // Loading a menu both ends the pause and starts the level's time again from zero.
        Assert.Equal(0.5f, Scene.TimeSinceLevelStart, 0.02f);
    }

    [Theory]
    [InlineData(false, "Overlay-Pause")]
    [InlineData(true, "Overlay-MultiplayerPause")]
    public void APlayersPauseOpensOneScreenAndStopsNoDuel(bool duel, string screen)
    {
        using var tester = FrameOnly.Recruit();
        UserManager.Instance!.PlayingMultiplayer = duel;
        Scene.Pause(true);
        // The second call finds the pause screen open and must not add another.
        Scene.Pause(true);
        var open = Assert.Single(Stage.All<FrameOnly.BlankOverlay>().ToList());
        // A duel goes on behind its pause screen, so for it the game does not count as paused.
        Assert.Equal((screen, !duel), (open.Object.Name, Scene.IsPaused()));

        open.Dissolve();
        // Gives the dissolved screen time to go. Only then can a new pause open a fresh one, which
        // NotSame checks.
        tester.Wait(0.6f);
        Scene.Pause(true);
        Assert.NotSame(open, Assert.Single(Stage.All<FrameOnly.BlankOverlay>().ToList()));
    }

    /// <summary>
    /// A due step replaces the main menu only: with a name still to be chosen, Options opens as
    /// asked.
    /// </summary>
    [Theory]
    [InlineData(User.ProgressStates.NameSelection, "MainMenu", "NewUser")]
    [InlineData(User.ProgressStates.PilotSelection, "MainMenu", "SelectPilot")]
    [InlineData(User.ProgressStates.IntroHangar, "MainMenu", "Hangar")]
    [InlineData(User.ProgressStates.NameSelection, "Options", "Options")]
    [InlineData(User.ProgressStates.Completed, "MainMenu", "MainMenu")]
    public void TheFirstRunKeepsThePlayerOnTheStepThatIsDue(User.ProgressStates stage, string wanted, string shown)
    {
        using var tester = FrameOnly.Recruit();
        UserManager.CurrentUser.ProgressState = stage;
        Assert.Equal(shown, tester.Load(wanted).Scene);
    }

    [Fact]
    public void BackInTheMainMenuQuitsAndQuittingSavesThePlayer()
    {
        using var tester = FrameOnly.Recruit();
        UserManager.CurrentUser.Money = 4321;
        Assert.True(tester.Key(Key.Escape).Run.QuitRequested);
        // Nothing here saves explicitly, so the money can survive the restart only if quitting
        // stored it.
        tester.Restart(scene: Scene.Loader);
        Assert.Equal(4321, UserManager.CurrentUser.Money);
    }

    [Fact]
    public void WithoutShortMessagesAMessageStandsInTheMiddleForItsTime()
    {
        using var tester = FrameOnly.Recruit();
        // With the controller gone, ShowMessage has to fall back on a text of its own.
        MessageController.Instance!.Object.Destroy();
        var hub = Scene.menu!._Scene;
        tester.Step();
        // A duration of 0 keeps the message up without limit.
        hub.ShowMessage("For good", 0, 0);
        Assert.True(tester.Wait(5).Sees("For good"));

        // The two seconds count from the call and include the delay of 0.5. So the text is absent
        // at 0.4, present at 1.9 and gone at 2.1, and the older message makes way even before the
        // new one appears.
        hub.ShowMessage("Briefly", 2, 0.5f);
        Assert.False(tester.Wait(0.4f).Sees("Briefly") || tester.Sees("For good"));
        Assert.True(tester.Wait(1.5f).Sees("Briefly"));
        Assert.False(tester.Wait(0.2f).Sees("Briefly"));
    }
}
