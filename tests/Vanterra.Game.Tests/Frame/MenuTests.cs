/*
 * Walks through the menus by mouse, keyboard and controller and checks where each choice leads,
 * how the options act and are stored, and how the music behaves. Most tests start as a recruit
 * through FrameOnly, and InOptions carries on to the options screen. Tune and Slide are the
 * helpers for the music's voice and for dragging a slider. Waits after a change of scene matter,
 * because menus open and close with doors.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

public class MenuTests
{
    /// <summary>
    /// The tune must be the only looping voice; with none or with two, Single throws.
    /// </summary>
    private static Voice Tune(Tester tester) => tester.Run.Voices.Single(voice => voice.Loop);

    private static Tester InOptions()
    {
        var tester = FrameOnly.Recruit();
        return tester.Click("ButtonOptions").UntilScene("Options").Wait(0.6f);
    }

    private static void Slide(Tester tester, string slider, float to)
    {
        var handle = Stage.Find(slider + "Handle")!;
        // The handle moves along a track 3.9 units wide around its parent's middle, so 0.3 lies at
        // (0.3 - 0.5) * 3.9 = -0.78.
        var goal = handle.Parent!.ToWorld(new((to - 0.5f) * 3.9f, 0));
        tester.Drag(tester.OnScreen(handle.Place), tester.OnScreen(goal));
    }

    [Theory]
    [InlineData(0, "ButtonPlay", "Hangar")]
    [InlineData(1, "ButtonAchievements", "Achievements")]
    [InlineData(2, "ButtonShop", "Shop")]
    [InlineData(3, "ButtonOptions", "Options")]
    [InlineData(4, "ButtonCredits", "Credits")]
    [InlineData(5, "ButtonVideo", "IntroVideo")]
    public void EveryButtonOfTheMainMenuWorksByMouseKeyboardAndController(int place, string button, string scene)
    {
        using var tester = FrameOnly.Recruit();
        // Both pairs go through the same loop: place 2 means two presses of next and then select.
        // Place 0 needs no move, as the first button already has the focus.
        foreach (var (next, select) in new[] { (Key.Down, Key.Enter), (Key.PadRight, Key.PadSouth) })
        {
            for (int i = 0; i < place; i++)
                tester.Pad(next);
            tester.Pad(select).UntilScene(scene, 1).Load("MainMenu").Wait(0.8f);
        }

        tester.Click(button).UntilScene(scene, 1);
    }

    [Theory]
    [InlineData("Options", "")]
    [InlineData("Credits", "Hangar")]
    public void BackReturnsToWhereTheOpenerSaysOrElseToTheLoader(string screen, string leftOver)
    {
        using var tester = FrameOnly.Recruit();
        tester.Click("Button" + screen).UntilScene(screen).Wait(0.5f).Key(Key.Escape).UntilScene(Scene.Loader, 1);
        // Back from these screens goes to the loader, whereas in the main menu it quits the game.
        Assert.False(tester.Run.QuitRequested);

        Menu.BackScene = "Hangar";
        tester.Load(screen).Wait(0.5f).Pad(Key.PadEast).UntilScene("Hangar", 1);
        // Options uses up the opener's scene, while Credits leaves it set for a later screen.
        Assert.Equal(leftOver, Menu.BackScene);
    }

    /// <summary>
    /// Both rows lack an avatar, but a missing name is asked for first.
    /// </summary>
    [Theory]
    [InlineData("", "NewUser")]
    [InlineData("Biggins", "SelectPilot")]
    public void PlayFirstAsksForWhatThePilotLacks(string name, string scene)
    {
        using var tester = FrameOnly.Recruit();
        (UserManager.CurrentUser.Name, UserManager.CurrentUser.Avatar) = (name, User.Avatars.None);
        tester.Click("ButtonPlay").UntilScene(scene, 1);
    }

    [Fact]
    public void AChoiceMadeWhileTheDoorsAreOpeningShutsThemAndIsFinal()
    {
        // The menu is loaded once more and no time is given, so the doors are still opening when
        // the choice is made.
        using var tester = FrameOnly.Recruit().Load("MainMenu");
        var doors = Stage.Find<MenuCamera>()!;
        doors.CloseDoors("Credits");
        // This second choice comes too late and must not replace Credits.
        doors.CloseDoors("Options");
        tester.UntilScene("Credits", 1);
    }

    [Fact]
    public void TheSlidersKeepTheMusicAtOrBelowTheWholeAndWithTheLanguageActAtOnceAndLast()
    {
        using var tester = InOptions();
        Slide(tester, "Sound", 0.3f);
        Assert.Equal(0.3f, Audio.Volume, 0.01f);
        // The music was louder than the new whole, so it is pulled down along with it.
        Assert.Equal(0.3f, Settings.MusicVolume, 0.01f);
        // The tune's own volume of 0.4 is multiplied by the whole and by the music: 0.4 * 0.3 *
        // 0.3 = 0.036.
        Assert.Equal(0.4f * 0.3f * 0.3f, Tune(tester).Gain, 0.005f);

        Slide(tester, "Music", 0.9f);
        // The other way round, music dragged above the whole lifts the whole to 0.9.
        Assert.Equal(0.9f, Audio.Volume, 0.01f);
        Slide(tester, "Music", 0.5f);
        tester.Click("ButtonDutch").UntilText("Muziek", 1);
        // From here on, the values can come only from storage.
        tester.Restart();
        Assert.Equal(0.9f, Audio.Volume, 0.01f);
        Assert.Equal(0.5f, Settings.MusicVolume, 0.01f);
        Assert.Equal("Dutch", PlayerPreferences.GetString("Language"));
    }

    [Theory]
    [InlineData(Key.Down, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadSouth)]
    public void TheOptionsNeedNoPointer(Key next, Key select)
    {
        using var tester = InOptions();
        // One press lowers the whole and the music with it to 0.9, and two more take the music to
        // 0.7. These counts follow the order of the focus, so moving a button on the screen means
        // changing them.
        tester.Pad(select).Pad(next).Pad(next).Pad(select).Pad(select);
        Assert.Equal(0.9f, Audio.Volume, 0.001f);
        Assert.Equal(0.7f, Settings.MusicVolume, 0.001f);

        tester.Pad(next).Pad(next).Pad(next).Pad(select).UntilText("Opciones", 1.5f).Wait(0.6f);
        Assert.Equal(0.9f, PlayerPreferences.GetFloat("OverallVolume"), 0.001f);
        for (int i = 0; i < 8; i++)
            tester.Pad(next);
        tester.Pad(select);
        Assert.Equal(Scene.Controls.Touch, Scene.Control);
        tester.Pad(next).Pad(select).UntilScene(Scene.Loader, 2);
    }

    [Fact]
    public void TheTuneFadesInPlaysOnAcrossMenusAndStaysMuteWhenMutedDuringItsFade()
    {
        using var tester = FrameOnly.Recruit();
        var tune = Tune(tester);
        // Well below the full 0.4, which shows that the tune is still fading in.
        Assert.InRange(tune.Gain, 0.01f, 0.2f);

        Settings.MusicVolume = 0;
        tester.Load("Credits").Wait(2);
        // The same voice must go on in the next menu, not a new one starting over.
        Assert.Same(tune, Tune(tester));
        // Had the fade gone on to its old goal, the gain would have risen again during the two
        // seconds.
        Assert.Equal(0, tune.Gain);

        Settings.MusicVolume = 1.5f;
        tester.Step();
        // A setting of 1.5 has no more effect than 1, so the gain stops at 0.4.
        Assert.Equal(0.4f, tune.Gain, 0.001f);
    }

    [Fact]
    public void AnIntroPlaysAtFullVolumeAndHandsOverToTheLoop()
    {
        using var tester = Tester.Bare();
        var (intro, loop) = (Resources.Load<AudioClip>("Sounds/Coin"), Resources.Load<AudioClip>("Sounds/Plane/Motor"));
        var music = Stage.Create("Music");
        var source = music.Add(new AudioSource { Volume = 0.4f });
        music.Add(new BackgroundMusic { Intro = intro, Loop = loop });
        tester.Step();
        // An intro starts at once at the source's own volume, unlike the tune above with its fade.
        Assert.Equal((intro, 0.4f), (source.Clip, source.Volume));
        tester.Wait(intro.Length + 0.1f);
        Assert.Equal((loop, 0.4f, true), (source.Clip, source.Volume, source.Loop));
    }
}
