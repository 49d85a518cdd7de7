/*
 * Checks the rules that User applies to its own values: caps on amounts, level and rank from
 * points, and achievements from kill counters. Most tests set properties on the user of a
 * signed-in client and compare what the getters or the change events report.
 */
using Vanterra.Game.ServerClient;
using Vanterra.Game.Tests.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.Users;

public sealed class UserTests : IDisposable
{
    private readonly Client client = Client.SignedIn();

    private User User => client.Users.User;

    public void Dispose() => client.Dispose();

    [Fact]
    public void AnAmountIsCappedWhenItIsSetAndAnAnswerSetsItsCapsFirst()
    {
        List<int> shown = [];
        // From a cap of 500, 900 is shown as 500. The answer's 800 gets through only because its
        // cap of 1000 is set first. A cap of 0 means no limit, so 5000 stays whole.
        User.GoldChange += shown.Add;

        User.Gold = 900;
        User.FromUserItem(new UserRequest { gold = 800, max_gold = 1000 });
        User.MaxGold = 0;
        User.Gold = 5000;

        Assert.Equal([500, 800, 5000], shown);
    }

    /// <summary>
    /// The rest is counted from where the level begins: 104 - 50 = 54 in level 1, and 220 - 105 =
    /// 115 in level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(49, 0, 49)]
    [InlineData(50, 1, 0)]
    [InlineData(104, 1, 54)]
    [InlineData(220, 2, 115)]
    [InlineData(221, 3, 1)]
    [InlineData(1000, 5, 28)]
    public void ExperienceGivesTheLevel(int xp, int level, int rest)
    {
        User.Xp = xp;

        Assert.Equal((level, rest), (User.GetLevel(), User.GetRestXp()));
    }

    [Theory]
    [InlineData(-30, "Novice")]
    [InlineData(9, "Novice")]
    [InlineData(10, "Student")]
    [InlineData(79, "Commodore")]
    [InlineData(500, "Marshal")]
    public void BattlePointsGiveTheRank(int points, string rank) =>
        Assert.Equal(rank, new User { BattlePoints = points }.GetRank());

    [Fact]
    public void KillsUnlockTheirAchievementOnceAndOnlyWhileASceneListens()
    {
        List<string> unlocked = [];
        // Reaches the mark with no listener, which must not use the achievement up: it is still
        // unlocked below, when the counter arrives at 50 again.
        User.KilledAirplanes = 50;
        Achievements.achievementUnlocked += achievement => unlocked.Add(achievement.Name);

        (User.KilledAirplanes, User.KilledCannons, User.KilledBalloons) = (49, 24, 29);
        Assert.Empty(unlocked);
        (User.KilledAirplanes, User.KilledCannons, User.KilledBalloons) = (50, 25, 30);
        User.KilledAirplanes++;

        Assert.Equal(["BRINGDOWN50", "BOMB25", "DESTROY30BALLOONS"], unlocked);
    }
}
