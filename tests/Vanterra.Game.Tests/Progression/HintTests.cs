/*
 * Flies sorties whose level file carries hints and checks when each hint shows, how long the game
 * stays paused and where the arrow points. With wraps the hints in a small level of one wave, and
 * Hover runs it. The texts on screen tell which hint is up, while TutorialController's count and
 * event tell how many there were.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Hints;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Progression;

public class HintTests
{
    private static TutorialController Hints => Stage.Find<TutorialController>()!;

    /// <summary>
    /// Each pair falls due at the same moment by a different route: time, wave, or following on
    /// another hint.
    /// </summary>
    [Theory]
    [InlineData(""" "type": "time", "wave": 1 """, """ "type": "time", "wave": 1 """)]
    [InlineData(""" "type": "wave", "index": 1 """, """ "type": "wave", "index": 1 """)]
    [InlineData(""" "type": "wave", "index": 1 """, """ "type": "time", "wave": 1, "time": 3.05 """)]
    [InlineData(""" "type": "wave", "index": 1 """, """ "type": "followup", "index": 1 """)]
    public void HintsThatAreDueTogetherShowOneAfterTheOther(string first, string second)
    {
        // With two dollar signs the first of three braces is literal and the other two enclose the
        // value, so each row's fragment becomes the start of a JSON object.
        using var tester = Hover(
            With($$"""{{{first}}, "message": "TutorialArrows"}, {{{second}}, "message": "TutorialMedals"}""")
        );
        int streaks = 0;
        Hints.TutorialStreakDone += _ => streaks++;
        tester.UntilText(i18n.t("TutorialArrows")).Wait(2).Click("ButtonOk");
        Assert.True(Scene.IsPaused());
        // The event marks the end of the whole row: none after the first hint, one after both.
        Assert.Equal(0, streaks);

        tester.UntilText(i18n.t("TutorialMedals")).Key(Key.Enter).Wait(2);
        Assert.False(Scene.IsPaused());
        Assert.Equal((1, 2), (streaks, Hints.TutorialCount));
    }

    [Fact]
    public void AHintWaitsForItsTimeWaveAndSchemeAndShowsOnce()
    {
        // Only the last hint fits: the others ask for touch, for a second wave, or for a hint to
        // follow. It is due at 5 seconds.
        using var tester = Hover(
            With(
                """
                {"type": "time", "wave": 1, "device": "Touch", "message": "TutorialSteerTouch"},
                {"type": "time", "wave": 2, "message": "TutorialCannons"},
                {"type": "followup", "message": "TutorialBombers"},
                {"type": "time", "wave": 1, "time": 5, "device": "Controllers", "message": "TutorialArrows"}
                """
            )
        );
        tester.UntilText(i18n.t("TutorialArrows"));
        Assert.InRange(Scene.TimeSinceLevelStart, 5, 6.6f);
        tester.Click("ButtonOk");
        // A respawn must not bring back a hint that has been shown.
        Running.OnRespawn();
        tester.Wait(5);
        Assert.Equal(1, Hints.TutorialCount);
    }

    [Fact]
    public void AHintThatReplacesAnotherLeavesOnePauseToEnd()
    {
        using var tester = Hover(With("""{"type": "time", "wave": 1, "message": "TutorialArrows"}"""));
        tester.Until(Scene.IsPaused);
        // The crash hint takes over the same controller while the game is already paused, so a
        // single OK has to end the pause.
        Assert.Same(Hints, TutorialController.ShowCrashTutorial());
        tester.UntilText(i18n.t("TutorialCrash")).Click("ButtonOk");
        Assert.False(Scene.IsPaused());
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void TheArrowAndTheShadeLieOnTheControlThatIsMeant(int width)
    {
        using var tester = Hover(
            With("""{"type": "time", "wave": 1, "position": "firebutton", "message": "TutorialFireTouch"}""") with
            {
                Touch = true,
            },
            new() { Size = new(width, 720) }
        );
        tester.UntilText(i18n.t("TutorialFireTouch"));
        var button = Running.ui.GetShootButtonPosition();
        // The arrow's offset from the button: level with it sideways, and 0.5 to 1.5 above it at
        // either width.
        var arrow = Stage.Find<HintArrow>()!.Object.Place - button;
        Assert.InRange(Vector2.Distance(Hints.Object.Part("Spot").Place, button), 0, 0.05f);
        Assert.InRange(arrow.X, -0.05f, 0.05f);
        Assert.InRange(arrow.Y, 0.5f, 1.5f);

        tester.Click("ButtonOk");
        Assert.Null(Stage.Find<HintArrow>());
    }

    private static Sortie With(string hints) => new($$"""{"tutorials": [{{hints}}], "waves": [{{OnePlane}}]}""");
}
