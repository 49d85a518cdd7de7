using Vanterra.Game.Frame;

namespace Vanterra.Game.ServerClient;

/// <summary>The achievements, which play unlocks and the player claims for diamonds.</summary>
public sealed class Achievements : Component
{
    public static event Action<Achievement>? achievementUnlocked
    {
        add => Current.Unlocked += value;
        remove => Current.Unlocked -= value;
    }

    public static IEnumerable<Achievement> allAchievements => Current.Table.Values;

    public static Achievement UPGRADEMAXPLANE => Current.Table[nameof(UPGRADEMAXPLANE)];
    public static Achievement DESTROY30BALLOONS => Current.Table[nameof(DESTROY30BALLOONS)];
    public static Achievement BRINGDOWN50 => Current.Table[nameof(BRINGDOWN50)];
    public static Achievement BOMB25 => Current.Table[nameof(BOMB25)];

    /// <summary>Whether <see cref="achievementUnlocked"/> has a handler.</summary>
    public static bool IsUnlockHeard => Current.Unlocked is not null;

    /// <summary>The player's id at the platform's achievements service; "0" for none.</summary>
    public static string GameCenterPlayerId => PlayerPreferences.GetString(nameof(GameCenterPlayerId), "0")!;

    private static State Current => Run.State<State>();

    public static void unlockAchievement(Achievement achievement)
    {
        if (achievement.Status != AchievementStatus.Locked)
            return;
        achievement.Status = AchievementStatus.Unlocked;
        PlayerPreferences.SetInt("ACH" + achievement.Id, (int)achievement.Status);
        PlayerPreferences.Save();
        Current.Unlocked?.Invoke(achievement);
    }

    private sealed class State
    {
        public Dictionary<string, Achievement> Table { get; } =
            BalanceFiles.Achievements.Members.ToDictionary(
                entry => entry.Key,
                entry => new Achievement(
                    entry.Key,
                    entry.Value["id"].Text,
                    entry.Value["diamonds"].Int,
                    AchievementStatus.Locked
                )
            );

        public Action<Achievement>? Unlocked { get; set; }
    }
}
