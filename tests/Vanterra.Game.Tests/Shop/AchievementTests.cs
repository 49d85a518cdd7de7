/*
 * Plays the achievements through from a new player's first upgrades to the payout. The single test
 * raises the user's tallies directly, lets the unlocks reach the server, claims each row on the
 * Achievements screen, then tries to claim again and restarts. Order matters: UntilAnswered
 * follows each step that sends requests, because the later assertions compare client state with
 * the server's. The balance read at the start is the base for both later money checks.
 */
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui.Awards;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Shop;

public class AchievementTests
{
    [Fact]
    public void AllSevenAreWonInPlayClaimedOnTheScreenAndPaidOnceForGood()
    {
        using var tester = Tester.As("pilot");
        User user = UserManager.CurrentUser;
        int before = user.Diamonds;
        List<string> toasts = [];
        // Records names in the order the event is raised, so the comparison below checks order and
        // repeats as well as presence.
        Achievements.achievementUnlocked += achievement => toasts.Add(achievement.Name);

        // The first server answer has come and gone, as it has for any player who upgrades.
        foreach (var item in MyPlane.UpgradableItems)
            for (int level = 1; level < MyPlane.MaxItemLevel; level++)
                user.hangar.LevelUpItemOfPlane(user.PlaneType, item);
        (user.KilledBalloons, user.KilledAirplanes, user.KilledCannons) = (30, 500, 100);
        UserManager.Instance!.SaveUser(true);
        tester.UntilAnswered();
        // What a mission's end does, for the tallies that only the service can vouch for.
        Achievements.CheckAchievements(Achievements.allAchievements);
        tester.UntilAnswered();
        Assert.Equal(["UPGRADEMAXPLANE", "DESTROY30BALLOONS", "BRINGDOWN50", "BOMB25"], toasts);
        // Four toasts are expected, yet the whole set must stand at Unlocked: the other three
        // raise no event after the handler was added.
        Assert.All(Achievements.allAchievements, entry => Assert.Equal(AchievementStatus.Unlocked, entry.Status));

        tester.Load("Achievements").Wait(1);
        var list = Stage.Find<AchievementsController>()!;
        foreach (var (index, row) in list.Items.Index())
        {
            // The claim button must be in view before the click. With ActiveIndex 0, rows 0 to 3
            // need no scrolling and row 4 is the first to press ArrowDown.
            while (index >= list.ActiveIndex + 4)
                tester.Click("ArrowDown").Wait(0.6f);
            var claim = row.Require<AchievementItem>().ButtonClaim;
            tester.Click(claim.Object).UntilAnswered();
            Assert.False(claim.Object.Active);
        }

        // A second claim goes straight to the method, past the hidden buttons, and must leave the
        // balance as it was.
        foreach (var entry in Achievements.allAchievements)
            Achievements.claimAchievement(entry);
        tester.UntilAnswered();
        int reward = Achievements.allAchievements.Sum(entry => entry.Diamonds);
        Assert.Equal(15 + 20 + 20 + 30 + 60 + 20 + 30, reward);
        Assert.All(Achievements.allAchievements, entry => Assert.Equal(AchievementStatus.Claimed, entry.Status));
        // The rewards add up to 195, and client and server must both show that gain exactly once.
        Assert.Equal((before + reward, before + reward), (user.Diamonds, tester.OnServer.Diamonds));

        UserManager.Instance!.SaveUser(true);
        tester.Restart().Until(() => Stage.Name is not ("EntryScene" or "MultiplayerLoader")).UntilAnswered().Wait(1);
        // After the restart the tallies still meet the goals, so a fresh check could unlock or pay
        // again if the claimed state had been lost.
        Achievements.CheckAchievements(Achievements.allAchievements);
        tester.UntilAnswered();
        Assert.Equal(before + reward, UserManager.CurrentUser.Diamonds);
        Assert.All(Achievements.allAchievements, entry => Assert.Equal(AchievementStatus.Claimed, entry.Status));
    }
}
