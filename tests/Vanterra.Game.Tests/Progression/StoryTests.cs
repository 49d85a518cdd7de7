/*
 * Plays small two-wave missions whose stories and hints are written as JSON, and checks when each
 * one opens, holds the game and gives way. With wraps the story text into a Sortie, Hover starts
 * it, and the tests read on by the Next button or the Enter key. What is open is read from the
 * shared Stage, and whether play is held from Scene.IsPaused. The tests that need a win start at
 * wave 2, the last one, so that KillAll ends the mission.
 */
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Progression;

public class StoryTests
{
    private const string Opening = """
        {"type": "initial", "prefab": "Sergeant", "conversation": ["Mission1Brief1", "Mission1Brief2"]},
        {"type": "initial", "prefab": "Idris", "conversation": ["Mission1Rival1"]}
        """;

    private const string Strip = """{"type": "level-won", "prefab": "Mission1Won", "manual": true}""";

    [Fact]
    public void TheFirstOpeningStoryHoldsTheMissionUntilItsLastLine()
    {
        using var tester = Hover(With(Opening));
        tester.Click("Next").UntilText(i18n.t("Mission1Brief2"));
        Assert.True(Scene.IsPaused());
        // One Enter must both close the story and end the pause. The second initial story in
        // Opening would hold the game again if it were shown too.
        tester.Wait(1).Key(Key.Enter).Wait(1);
        Assert.False(Scene.IsPaused());
        Assert.Empty(Stage.All<Story>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AResumedMissionHasNoOpeningStory(int wave)
    {
        using var tester = UntilWave(Hover(With(Opening) with { Wave = wave }));
        Assert.Empty(Stage.All<Story>());
    }

    [Fact]
    public void AWavesStoriesAreAllReadByKeyboardBeforeItsHint()
    {
        const string Stories = """
            {"type": "wave", "index": 1, "prefab": "Idris", "conversation": ["Mission1Rival1"]},
            {"type": "wave", "index": 1, "prefab": "Sergeant", "conversation": ["Mission1Brief1"]},
            {"type": "wave", "index": 2, "prefab": "Corrin", "conversation": ["Mission5Rival1"]}
            """;
        using var tester = Hover(With(Stories, """{"type": "wave", "index": 1, "message": "TutorialArrows"}"""));
        tester.Until(Scene.IsPaused);
        // Both stories of wave 1 are open from the start, so the count runs 2, then 1, with one
        // Enter for each. The story of wave 2 must not add to it, and the hint stays away until
        // the count is down to none.
        foreach (int open in (int[])[2, 1])
        {
            tester.Wait(3);
            Assert.Equal((open, true, false), (Stage.All<Story>().Count(), Scene.IsPaused(), tester.Sees("arrows")));
            tester.Key(Key.Enter);
        }
        tester.UntilText(i18n.t("TutorialArrows")).Key(Key.Enter);
        Assert.False(Scene.IsPaused());
    }

    [Fact]
    public void TheWinScreenWaitsForTheLastCloudOfTheClosingStrip()
    {
        using var tester = UntilWave(Hover(With(Strip) with { Wave = 2 }));
        KillAll();
        tester.UntilText(i18n.t("Mission1Won1")).Click("Next").UntilText(i18n.t("Mission1Won2"));
        // The first Next turns to the second text of the strip; the win screen may come after the
        // next click and no sooner.
        Assert.Null(Stage.Find<WinLoseOverlay>());
        tester.Click("Next").Until(() => Stage.Find<WinLoseOverlay>() is not null, seconds: 1);
        Assert.True(Scene.IsPaused());
    }

    [Fact]
    public void AWaveStoryThatOpensWithTheLastKillIsReadBeforeTheClosingStrip()
    {
        const string Rival = """{"type": "wave", "index": 2, "prefab": "Idris", "conversation": ["Mission1Rival1"]}""";
        using var tester = Hover(With($"{Rival}, {Strip}") with { Wave = 2 });
        tester.Until(() => Stage.All<Story>().Any(), seconds: 4);
        // The kill wins the mission while the rival's story is still open, which is the overlap
        // under test: the strip has to wait until that story is read.
        KillAll();
        tester.UntilText(i18n.t("Mission1Rival1")).Wait(1);
        Assert.Null(Stage.Find<ManualStory>());
        tester.Click("Next").UntilText(i18n.t("Mission1Won1")).Wait(2).Key(Key.Enter);
        tester.UntilText(i18n.t("Mission1Won2")).Wait(2).Key(Key.Enter);
        tester.Until(() => Stage.Find<WinLoseOverlay>() is not null, seconds: 2);
        Assert.Empty(Stage.All<Story>());
    }

    [Fact]
    public void AWinBehindTheRepairScreenTakesItAwaySoThatTheKeysReachTheClosingStrip()
    {
        using var tester = UntilWave(Hover(With(Strip) with { Wave = 2 }));
        // Taken before the win, so that the last check can tell that the mission was credited
        // exactly once.
        int next = UserManager.CurrentUser.MaxLevel + 1;
        Running._player.OnDie();
        tester.Until(() => Stage.Find<RepairOverlay>() is not null, seconds: 2).Wait(1);
        // The last kill lands behind the repair screen, as one made in the step that it opens does.
        KillAll();
        // If the repair screen were still in front, Enter would go to its buttons and the strip
        // would not move on.
        tester.UntilText(i18n.t("Mission1Won1")).Wait(2).Key(Key.Enter);
        tester.UntilText(i18n.t("Mission1Won2")).Wait(2).Key(Key.Enter);
        tester.Until(() => Stage.Find<WinLoseOverlay>() is not null, seconds: 2);
        Assert.Equal((0, next), (Stage.All<RepairOverlay>().Count(), UserManager.CurrentUser.MaxLevel));
    }

    private static Sortie With(string stories, string hints = "") =>
        new($$"""{"stories": [{{stories}}], "tutorials": [{{hints}}], "waves": [{{OnePlane}}, {{OnePlane}}]}""");
}
