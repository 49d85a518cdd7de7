using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui.Awards;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest.Campaign;

/// <summary>
/// One pilot's way through the missions, from the cards to the win screens, on a new player's money and diamonds. The
/// camp's gate is taken as met, and the plane is left to mend between missions. After each flight it goes back to the
/// main menu and claims what the flight unlocked on the achievements' screen, as a player does after the toast.
/// </summary>
public static class Career
{
    private const int Last = Level.TOTAL_AMOUNT_OF_LEVELS;

    // The achievements' screen shows four rows at a time.
    private const int RowsInSight = 4;

    /// <summary>
    /// Each mission in turn, up to the first that is not won in so many tries; a lost mission is flown again, on what
    /// the tries before it earned. Each entry reports the first try. Money and diamonds are what is left after the last.
    /// </summary>
    public static IEnumerable<Entry> Fly(TesterOptions options, int tries = 1)
    {
        using var tester = Tester.Start(options with { As = "recruit" });
        var user = UserManager.CurrentUser;
        user.ProgressState = User.ProgressStates.Completed;
        for (int mission = 1; mission == user.MaxLevel; mission++)
        {
            var (plane, first, flown, won) = ("", default(FlightReport), 0, false);
            List<string> claimed = [];
            // The last mission can be won again and again, so it leaves the highest level where it was.
            while (flown < tries && !won)
            {
                string outfit = Outfitter.Equip(user);
                UserManager.Instance!.SaveUser(true);
                TakeOff(tester.UntilAnswered().Skip(3600), mission);
                var report = tester.FlyMission();
                tester.UntilAnswered();
                claimed.AddRange(ClaimAchievements(tester));
                won = report.Won || mission < user.MaxLevel;
                if (flown++ == 0)
                    (plane, first) = (outfit, report);
            }
            yield return new(mission, plane, first!, user.Money, user.Diamonds, flown, won) { Claimed = claimed };
        }
    }

    /// <summary>
    /// Presses the claim button of every unlocked achievement, scrolling the list as it must, and waits for each reward
    /// to arrive from the achievements' service. Says which it claimed.
    /// </summary>
    private static List<string> ClaimAchievements(Tester tester)
    {
        // Leaving the mission asks the service about the tallies that only it unlocks.
        tester.Load("MainMenu").UntilAnswered();
        List<string> claimed = [];
        if (!Achievements.allAchievements.Any(achievement => achievement.Status == AchievementStatus.Unlocked))
            return claimed;
        tester.Wait(0.8f).Click("ButtonAchievements").UntilScene("Achievements").Wait(1);
        var list = Stage.Find<AchievementsController>()!;
        // Rows out of the list's window are inactive, so they are taken from the list rather than the stage.
        var rows = list.Items.ConvertAll(row => row.Require<AchievementItem>());
        var user = UserManager.CurrentUser;
        while (rows.Any(row => row.ButtonClaim.Object.Active))
        {
            var row = rows.Find(row =>
                row.ButtonClaim.Object.Active && Sight.ClickPlace(row.ButtonClaim.Object) is not null
            );
            if (row is null)
            {
                if (list.ActiveIndex + RowsInSight >= list.Items.Count)
                    throw new PlaytestException(
                        "An unlocked achievement has no claim button in sight\n" + tester.See()
                    );
                tester.Click("ArrowDown").Until(() => !list.Moving, what: "the list to scroll");
                continue;
            }
            var achievement = row.Achievement!;
            int before = user.Diamonds;
            tester
                .Click(row.ButtonClaim.Object)
                .UntilAnswered()
                .Until(() => user.Diamonds >= before + achievement.Diamonds, what: $"the diamonds of {achievement}");
            claimed.Add(achievement.Name);
        }
        tester.Click("ButtonBack").UntilScene("MainMenu");
        return claimed;
    }

    private static void TakeOff(Tester tester, int mission)
    {
        Multiplayer.Instance!.MainBuildingLevel = Multiplayer.RequiredMainBuildingLevel(mission);
        tester.Load("LevelSelection").Wait(1);
        string map = new LevelData(mission).GetMap();
        if (mission == Last)
        {
            tester.Click("ButtonMap").UntilScene("MapOverview").Click(map).Wait(0.5f).Click($"PopupBackground/{Last}");
        }
        else
        {
            tester.Click("ButtonStart").Wait(1);
            while (tester.Scene == "LevelSelection")
                tester.Click("Next").Wait(0.2f);
        }
        tester.UntilScene(map);
    }

    /// <param name="Flight">The first try.</param>
    /// <param name="Tries">How often it was flown, up to the win.</param>
    /// <param name="Passed">Won in the end, so that the career went on.</param>
    public sealed record Entry(
        int Mission,
        string Plane,
        FlightReport Flight,
        int Money,
        int Diamonds,
        int Tries = 1,
        bool Passed = true
    )
    {
        /// <summary>The achievements claimed after its flights, before the next mission.</summary>
        public IReadOnlyList<string> Claimed { get; init; } = [];
    }
}
