/*
 * Drives a simulated game through its first screens: film, language, controls, profile. Each test
 * makes its own tester, moves it on with clicks, keys and waits for a scene or a text, then checks
 * what was left in PlayerPreferences, UserManager or Scene. Restart begins a new run in the same
 * tester, so what is still known after it must have been stored before.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

public class StartUpTests
{
    [Fact]
    public void AFirstStartShowsTheFilmAndAsksTheLanguageAndASecondRemembersBoth()
    {
        using var tester = Tester.Start(FrameOnly.Options);
        tester.Wait(1.9f);
        Assert.Equal("EntryScene", tester.Scene);
        tester.UntilScene("IntroVideo", 0.3f);
        Assert.Equal("intro_final", PlayerPreferences.GetString("subtitletoplay"));

        // Jumps to the scene stored to follow the film. No request may have gone out before the
        // language is chosen.
        tester.Load(PlayerPreferences.GetString("sceneaftervideo")!).UntilScene("ChooseControls").Wait(1);
        Assert.Empty(tester.Network.Requests);
        tester.Click("Español").UntilText("Montando el campamento").UntilScene("NewUser");
        int id = UserManager.CurrentUser.Id;
        Assert.True(id > 0);

        // No click follows this crash, yet the Spanish text returns and the id matches, so both
        // were saved before it.
        tester.Restart(crash: true).UntilScene(Scene.Loader, 2.2f);
        tester.UntilText("Montando el campamento").UntilScene("NewUser");
        Assert.Equal(id, UserManager.CurrentUser.Id);
    }

    [Theory]
    [InlineData(Key.Right, Key.Enter)]
    [InlineData(Key.PadRight, Key.PadSouth)]
    public void ATouchDeviceIsAlsoAskedForItsControlsAndNeedsNoPointerToAnswer(Key next, Key select)
    {
        using var tester = new Tester(FrameOnly.Options with { HasTouch = true });
        // Two moves and a select land on Dutch, and the next question is already asked in it.
        tester.Load(Scene.Loader).Wait(1).Pad(next).Pad(next).Pad(select).UntilText("Je besturing").Wait(1.2f);
        tester.Pad(next).Pad(select).UntilText("Zo vlieg je").Wait(1).Pad(select).UntilScene("NewUser");
        Assert.Equal("Controllers", PlayerPreferences.GetString("Controls"));
    }

    [Fact]
    public void TouchControlsSkipTheKeysAndLastAcrossStarts()
    {
        using var tester = new Tester(FrameOnly.Options with { HasTouch = true });
        tester.Load(Scene.Loader).Wait(1).Click("English").UntilText("Your controls").Wait(1);
        tester.Click("Touch").UntilScene(Scene.Loader, 1).Restart();
        Assert.Equal(Scene.Controls.Touch, Scene.Control);
    }

    [Fact]
    public void QuittingBetweenTheTwoQuestionsAsksThemAgain()
    {
        using var tester = new Tester(FrameOnly.Options with { HasTouch = true });
        tester.Load(Scene.Loader).Wait(1).Click("English").UntilText("Your controls");
        // Only the language was answered, which must not count as a finished choice.
        tester.Restart(scene: Scene.Loader).UntilScene("ChooseControls", 0.1f);
    }

    [Fact]
    public void AMenuOpenedWithoutAPlayerGoesToTheLoader()
    {
        using var tester = FrameOnly.Recruit();
        // The scene is read with no wait, so the redirect must be complete when Restart returns.
        Assert.Equal(Scene.Loader, tester.Restart(scene: "Options").Scene);
    }

    [Fact]
    public void AResetForgetsTheProfileAndStartsOver()
    {
        using var tester = FrameOnly.Recruit();
        Scene.SetOverallVolume(0.2f);
        Scene.ResetGame();
        tester.UntilScene("ChooseControls", 0.1f);
        Assert.Equal(1, Audio.Volume);
        Assert.False(PlayerPreferences.HasKey("NewFormatUser"));
    }
}
