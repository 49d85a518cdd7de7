/*
 * Plays the first mission's training, in which lessons send up kits and balloons in waves 1 and 2
 * before enemy planes come from wave 3. The Lesson helper waits for a wave's title, clicks it away
 * and returns once play goes on; most tests call it before they look at the field.
 * Level1Controller keeps the counts, and Stage shows what is in the air. Several tests set the
 * player's speed to 0 or call OnDie directly, so that the result does not hang on steering or aim.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Progression;

public class TrainingTests
{
    /// <summary>
    /// The two empty waves leave room for the kits and the balloons, and the three after them hold
    /// one plane each. The mission number 1 goes with the script: another mission on the grass
    /// field runs without it.
    /// </summary>
    private static readonly Sortie Training = Of("{}", "{}", OnePlane, OnePlane, OnePlane) with { Number = 1 };

    private static Level1Controller Script => Stage.Find<Level1Controller>()!;

    [Fact]
    public void FiveCratesAndThreeBalloonsLeadToTheRealWaves()
    {
        using var tester = Training.Start();
        Lesson(tester, 1).UntilText("0/5").Fly(200);
        Assert.Equal(5, Script.PickedUpHealth);
        Assert.Empty(Stage.All<Parachute>());

        Lesson(tester, 2).UntilText("0/3").Fly(200);
        // The count is full while the wave is still 2; the next wave comes after the lesson for
        // wave 3 has been read.
        Assert.Equal((3, 2), (Script.ShotBalloons, Running.GetCurrentWave()));
        Assert.Empty(Stage.All<Balloon>());

        // Nobody steers while the lesson reads, so the plane is held still until the wave comes.
        Running._player.Speed = 0;
        UntilWave(Lesson(tester, 3));
        Assert.Equal(3, Running.GetCurrentWave());
        KillAll();
        Lesson(tester, 4);
    }

    // A kit at once and then every 5 s; a balloon at once and then every 10 s, sent up from low to high.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    public void EachLessonSendsOneAtOnceAndThenOneAtItsOwnPace(int lesson, float seconds)
    {
        using var tester = Hover(Training with { Wave = lesson });
        int Sent() => lesson == 1 ? Stage.All<PickupItem>().Count() : Stage.All<Balloon>().Count();
        Lesson(tester, lesson).Step();
        Assert.Equal(1, Sent());
        if (lesson == 2 && Stage.Find<Balloon>() is { } balloon)
            Assert.Equal((-7f, 8f), (MathF.Round(balloon.Object.Place.Y, 1), balloon.GoalPosition.Y));
        // The pace is bracketed by 0.3 seconds on either side: for kits there is still one at 4.7
        // seconds and there are two at 5.3.
        tester.Wait(seconds - 0.3f);
        Assert.Equal(1, Sent());
        tester.Wait(0.6f);
        Assert.Equal(2, Sent());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AResumedMissionGoesOnFromItsWave(int wave, bool hasLesson)
    {
        using var tester = Hover(Training with { Wave = wave });
        if (hasLesson)
            Lesson(tester, wave);
        // Eight seconds are longer than the 5 between kits, so a script that had begun again at
        // the first lesson would show a parachute by now.
        tester.Wait(8);
        Assert.Equal((wave, false), (Running.GetCurrentWave(), Scene.IsPaused()));
        Assert.Empty(Stage.All<Parachute>());
    }

    [Fact]
    public void NothingIsSentUpDuringAPauseAndARepairKeepsTheCount()
    {
        using var tester = Hover(Training with { Wave = 2 });
        Lesson(tester, 2).Step(2);
        // This balloon counts as the first of three, and that 1 has to survive both the pause and
        // the repair.
        Assert.Single(Stage.All<Balloon>()).OnDie();
        Running.OnPause(false, "test");
        // Eleven seconds outlast the 10 between balloons, so a timer that ran on during the pause
        // would have sent one.
        tester.Wait(11);
        Assert.Empty(Stage.All<Balloon>());
        Running.OnResume(false);

        Running._player.OnDie();
        // The lesson of the wave is shown again after the repair and a balloon rises at once, but
        // the count goes on from 1/3.
        Lesson(Repair(tester), 2).Step(2).UntilText("1/3");
        Assert.Single(Stage.All<Balloon>());
        Assert.Equal(2, Running.GetCurrentWave());
    }

    [Fact]
    public void RammingTheLastBalloonBringsALessonAHintAndTheMechanicAndThenTheNextWave()
    {
        using var tester = (Training with { Wave = 2 }).Start();
        Running._player.Speed = 0;
        // The crash hint appears while this flag is false, so it is cleared to bring lesson, hint
        // and repair screen together.
        UserManager.CurrentUser.DidCrashTutorial = false;
        UserManager.Instance!.SaveUser(true);
        Lesson(tester, 2);
        for (int i = 0; i < 3; i++)
        {
            tester.Until(() => Stage.Find<Balloon>() is not null);
            if (i == 2)
                Running._player.OnDie();
            Stage.Find<Balloon>()!.OnDie();
            tester.Step();
        }
        // Enter is pressed every half second to read whatever is open. The limit of 90 on the
        // clock ends the loop if the repair screen does not come, and the click below then has
        // nothing to find.
        while (Stage.Find("Overlay-Repair") is null && Time.Now < 90)
            tester.Key(Key.Enter).Wait(0.5f);
        tester.Wait(1).Click("ButtonRepair").Until(() => Level.CountEnemies() > 0);
        Assert.Equal((3, false), (Running.GetCurrentWave(), Scene.IsPaused()));
    }

    // A ram kills the balloon and the plane in one step, in either order: the lesson and the sergeant's hint must
    // then come one after the other, each read and closed by the keys on its own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLessonThatARamOpensIsReadBeforeTheCrashHint(bool balloonFirst)
    {
        using var tester = (Training with { Wave = 2 }).Start();
        Running._player.Speed = 0;
        UserManager.CurrentUser.DidCrashTutorial = false;
        Lesson(tester, 2);
        for (int i = 0; i < 3; i++)
        {
            tester.Until(() => Stage.Find<Balloon>() is not null);
            // Held in a variable because the two deaths below must fall in the same step, in
            // either order.
            var balloon = Stage.Find<Balloon>()!;
            if (i == 2 && !balloonFirst)
                Running._player.OnDie();
            balloon.OnDie();
            if (i == 2 && balloonFirst)
                Running._player.OnDie();
            tester.Step();
        }
        var hints = Stage.Find<TutorialController>()!;
        tester.UntilText(i18n.t("Level1Wave3Title")).Wait(3);
        // Three seconds into the lesson, neither the speaker nor the OK button of the crash hint
        // may be showing, or one key press could answer both.
        Assert.False(hints.Speaker.Active);
        Assert.False(hints.ButtonOk.Object.Active);

        tester.Key(Key.Enter).Until(() => Stage.Find<TextOverlay>() is null);
        tester.UntilText(i18n.t("TutorialCrash"));
        Assert.True(Scene.IsPaused());

        // The second Enter belongs to the hint, and the repair screen may follow once that is
        // closed.
        tester.Key(Key.Enter).Until(() => Stage.Find("Overlay-Repair") is not null);
        Assert.False(hints.Speaker.Active);
    }

    [Fact]
    public void AnotherMissionOnTheSameMapHasNoTraining()
    {
        using var tester = Hover(Of(OnePlane) with { Map = Level.MapTypes.GrassField }).Wait(4);
        Assert.False(Scene.IsPaused());
    }

    /// <summary>
    /// Waiting for the end of the pause matters, because the timers and counts that callers check
    /// do not move on while the game is held.
    /// </summary>
    private static Tester Lesson(Tester tester, int number) =>
        tester.UntilText(i18n.t($"Level1Wave{number}Title")).Click("ButtonContinue").Until(() => !Scene.IsPaused());
}
