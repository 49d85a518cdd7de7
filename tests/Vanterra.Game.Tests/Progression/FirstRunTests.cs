/*
 * Plays a new player's way from the loader through name, pilot and first plane to the camp, and
 * breaks it with crashes, slow or refused requests and odd devices. Enrolled and AtTheName bring a
 * fresh game to the usual starting points, and Crash restarts it and waits for the scene that is
 * due. The amounts and planes are compared through Holds from Hangars, which lets requests be
 * answered before it looks at both the game and the server.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Tests.Camp;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Rig;
using Vanterra.Server.Api;
using Vanterra.Server.Rules;
using static Vanterra.Game.Tests.Progression.Hangars;
using static Vanterra.Game.Users.User;

namespace Vanterra.Game.Tests.Progression;

public class FirstRunTests
{
    /// <summary>
    /// Money left after buying the plane the hangar opens on. The keyboard run pages to Kestrel
    /// instead and is left with 50.
    /// </summary>
    private const int Change = 250;
    private const int Diamonds = 20;

    [Fact]
    public void TheKeyboardAloneLeadsFromAnEmptyProfileThroughTwoMissionsToTheCamp()
    {
        using var tester = Tester.Start(new() { AskedForConsent = true });
        tester.UntilScene("IntroVideo").Wait(1).Key(Key.Escape);
        EnterUntil(tester, () => tester.Sees("Your name, recruit?")).Type("Red Bassett");
        // Two steps to the right pick Zorra, which the server's record must show at the end.
        EnterUntil(tester, () => tester.Scene == "SelectPilot").Wait(1).Key(Key.Right).Key(Key.Right);
        EnterUntil(tester, () => tester.Sees("Now buy a plane")).Key(Key.Right);
        EnterUntil(tester, () => Screen.Tutorial is { IsSpeaking: false }).Holds(50, Diamonds).Key(Key.Down);

        EnterUntil(tester, () => tester.Scene == "MultiplayerMain").UntilAnswered();
        var server = tester.OnServer;
        Assert.Equal(
            ("Red Bassett", Avatars.Zorra, (int)Kestrel, 3, ProgressStates.Completed),
            (
                server.Name,
                (Avatars)server.Career.Avatar,
                server.Career.PlaneType,
                server.Career.MaxLevel,
                (ProgressStates)server.Career.ProgressState
            )
        );
        // The amounts are the game's own, so what is tested here is that the server agrees on them
        // and on the planes and upgrades.
        tester.Holds(Me.Money, Me.Diamonds);
    }

    [Fact]
    public void ACrashAtAnyStepResumesAtTheStepThatIsDue()
    {
        using var tester = AtTheName();
        Crash(tester, "NewUser").Click("ButtonOk").Click("ButtonOk").Click("RandomName").Click("ButtonNext");
        tester.UntilScene("SelectPilot");
        // The name was drawn at random, so it is kept here to prove that the later restarts don't
        // change it.
        string name = Me.Name;
        Crash(tester, "SelectPilot").Click("Cards/Gato").Click("ButtonNext").UntilScene("Hangar");
        Crash(tester, "Hangar").Click("ButtonOk").UntilText("These stars");
        Crash(tester, "Hangar").Click("ButtonOk").Click("ButtonOk").Click("ButtonBuyPlane").UntilText("A fine choice");
        // With the plane paid for, the restart must neither charge again nor replay the tutorial.
        Crash(tester, "Hangar").Wait(1).Holds(Change, Diamonds);
        Assert.Null(Screen.Tutorial);
        tester.Click("ButtonChoose").UntilScene("LevelSelection");
        // The player had already reached LevelSelection, yet with the state still at FirstGame a
        // restart leads to the hangar.
        Crash(tester, "Hangar");
        Assert.Equal((name, Avatars.Gato, ProgressStates.FirstGame), (Me.Name, Me.Avatar, Me.ProgressState));

        // As the second mission's win screen leaves the record.
        Me.MaxLevel = 3;
        UserManager.Instance!.SaveUser();
        Crash(tester, "MultiplayerMain").UntilAnswered();
        Assert.Equal((int)ProgressStates.Completed, tester.OnServer.Career.ProgressState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstPlaneIsPaidOnceOnASlowLineEvenIfTheGameDiesBeforeTheAnswer(bool dies)
    {
        using var tester = AtTheName();
        tester.Type("Ada").Click("ButtonNext").UntilScene("SelectPilot").Click("ButtonNext").UntilScene("Hangar");
        tester.Click("ButtonOk").Click("ButtonOk").UntilText("Now buy").Refuses("buyairplane").Click("ButtonBuyPlane");
        tester.UntilText("did not go through").Refuses(null).Network.Lag = 1;
        // The refused attempt counts as sent, so 2 means the second request is out while its
        // answer is still a second away. The crash or the extra click then falls into that gap.
        tester.Click("ButtonBuyPlane").Until(() => tester.Sent("buyairplane") == 2);
        if (dies)
            Crash(tester, "Hangar");
        else
            tester.Click("ButtonBuyPlane");
        // Either way the plane must be paid for once: a second charge would leave less than 250.
        tester.Until(() => Me.ProgressState == ProgressStates.FirstGame).Holds(Change, Diamonds);
        Assert.True(Me.hangar.IsBought(Wren));
    }

    [Fact]
    public void AnEmptyOrRefusedNameIsExplainedAndAskedAgain()
    {
        using var tester = AtTheName();
        tester.Type("  ").Click("ButtonNext").UntilText("a name that isn't there").Click("ButtonOk");
        // The refusal holds until Refuses(null) lifts it; the typed name stays in the field, so
        // the second try needs only the button.
        tester.Refuses("changename").Type("Ada").Click("ButtonNext").UntilText("could not be saved");
        tester.Refuses(null).Click("ButtonNext").UntilScene("SelectPilot");
        Assert.Equal("Ada", tester.OnServer.Name);
    }

    [Fact]
    public void ANewPilotWhomTheServerTurnsAwayIsToldWhyAndTriesAgain()
    {
        // Both games share one server that admits a single new player a minute. The first must get
        // as far as NewUser before the second starts, so that the place is taken.
        var bed = new TestBed(settings => settings with { NewPlayersPerMinute = 1 });
        using var first = Enrolled(new() { Bed = bed }).UntilScene("NewUser");
        using var second = Enrolled(new() { Bed = bed });

        // Within the minute a retry is turned away again, and said so again; never as a lost connection.
        second.UntilText(Phrases.Of(Reason.TooManyNewPlayers, "en")).Click("ButtonRetry");
        second.UntilText(Phrases.Of(Reason.TooManyNewPlayers, "en"));
        Assert.False(second.Sees(i18n.t("NoConnectionTitle")));
        // The server has no player for the second game, so asking for its record throws.
        Assert.Throws<PlaytestException>(() => second.OnServer);
    }

    [Fact]
    public void ATelevisionIsGivenAName()
    {
        // This model goes from the loader straight to SelectPilot without being asked for a name,
        // and gets one of three translated ones.
        using var tester = Enrolled(new() { Model = "AFTB" }).UntilScene("SelectPilot");
        Assert.Contains(Me.Name, (string[])[i18n.t("Name0"), i18n.t("Name1"), i18n.t("Name2")]);
    }

    [Fact]
    public void UpgradingCutsItsHintShortAndEscapeQuits()
    {
        using var tester = AtTheName();
        tester.Type("Ada").Click("ButtonNext").UntilScene("SelectPilot").Click("ButtonNext").UntilScene("Hangar");
        tester.Click("ButtonOk").Click("ButtonOk").Click("ButtonBuyPlane").UntilText("A fine choice");
        // The upgrade button is pressed while the hint is still up. Once its successor is
        // dismissed, no speech may remain.
        tester.Click("ButtonUpgrade").UntilText("When you are ready").Click("ButtonOk").Wait(1);
        Assert.False(tester.Sees("Sergeant"));
        Assert.True(tester.Key(Key.Escape).Step().Run.QuitRequested);
    }

    /// <summary>
    /// One narrow screen (4:3) and one wide (7:3), since the buttons' places depend on the shape.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheFlyHintsArrowPointsAtItsButtonAndCrossesNoOther(float width, float height)
    {
        using var tester = Enrolled(new() { Size = new(width, height) })
            .UntilScene("NewUser")
            .Click("ButtonOk")
            .Click("ButtonOk")
            .UntilText("Your name");
        tester.Type("Ada").Click("ButtonNext").UntilScene("SelectPilot").Click("ButtonNext").UntilScene("Hangar");
        tester.Click("ButtonOk").Click("ButtonOk").Click("ButtonBuyPlane").UntilText("A fine choice");
        tester.Click("ButtonOk").UntilText("When you are ready").Wait(1);

        // From the side: level with the fly button, left of it, and clear of the upgrade button above it.
        var arrow = Stage.All<SpriteRenderer>().Single(part => part.Object.Name == "Tutorial-Arrow" && part.Enabled);
        var (fly, upgrade, at) = (
            Bounds(Screen.ButtonChoose.Object),
            Bounds(Screen.ButtonUpgrade.Object),
            arrow.Bounds
        );
        Assert.InRange(at.Center.Y, fly.Min.Y, fly.Max.Y);
        // The arrow's right edge may overlap the fly button by less than 0.3, and its centre must
        // lie below the upgrade button's lower edge.
        Assert.True(at.Max.X < fly.Min.X + 0.3f && at.Center.Y < upgrade.Min.Y, $"{at} by {fly} under {upgrade}");

        static Rect Bounds(SceneObject button) => button.Require<Renderer>().Bounds;
    }

    /// <summary>
    /// The caller owns the tester and disposes of it. Choosing the language is the last step here;
    /// which scene follows depends on the options and the server.
    /// </summary>
    private static Tester Enrolled(TesterOptions? options = null) =>
        new Tester(options).Load(Scene.Loader).Wait(1).Click("English");

    private static Tester AtTheName() =>
        Enrolled().UntilScene("NewUser").Click("ButtonOk").Click("ButtonOk").UntilText("Your name");

    /// <summary>
    /// UntilScene makes the restart a test in itself: it fails if the loader doesn't lead to the
    /// scene that is due.
    /// </summary>
    private static Tester Crash(Tester tester, string due) => tester.Restart(crash: true, Scene.Loader).UntilScene(due);

    /// <summary>Flies while there is flying to do, and otherwise presses whatever is highlighted.</summary>
    private static Tester EnterUntil(Tester tester, Func<bool> there)
    {
        // The goal is checked before each press, so nothing is pressed if it already holds.
        for (int presses = 0; !there(); presses++)
        {
            // The limit turns a dead end into a failure that shows what is on the screen, instead
            // of an endless loop.
            Assert.True(presses < 150, tester.See());
            // A paused mission has a hint or popup open, which needs Enter rather than flying.
            if (Scene.level is not null && !Scene.IsPaused())
                tester.Fly();
            else
                tester.Key(Key.Enter);
            tester.Wait(1.2f);
        }
        return tester;
    }
}
