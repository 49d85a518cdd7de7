/*
 * Stands in for a platform's achievement service with nothing but the player's preferences. SignIn
 * must come before ReportProgress, which otherwise stores nothing and reports failure. Progress
 * can be read without signing in, and both screens are plain alerts.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Desktop.Services;

/// <summary>Signs in a player of this profile, and keeps what is reported in its preferences.</summary>
public sealed class LocalAchievements : IPlatformAchievements
{
    public PlatformPlayer? Player { get; private set; }

    public static int ProgressOf(string id) => PlayerPreferences.GetInt(KeyOf(id));

    public void SignIn(Action<bool> done)
    {
        // The id is stored under this name, so the same profile gets the same player at each
        // start.
        Player = new(LocalId.Of("LocalAchievements.Player"), "Local player");
        done(true);
    }

    public void ReportProgress(string id, int percent, Action<bool> done)
    {
        if (Player is not null)
        {
            PlayerPreferences.SetInt(KeyOf(id), percent);
            PlayerPreferences.Save();
        }
        done(Player is not null);
    }

    public void ShowAchievements()
    {
        // Only full progress counts as earned: 100 does, 99 does not.
        int earned = Achievements.allAchievements.Count(achievement => ProgressOf(achievement.Id) >= 100);
        Tell(string.Format(i18n.t("LocalAchievementsCount"), earned, Achievements.allAchievements.Count));
    }

    public void ShowLeaderboards() => Tell(i18n.t("LocalAchievementsNoBoards"));

    private static string KeyOf(string id) => "LocalAchievements." + id;

    private static void Tell(string text) => Alert.Show(i18n.t("MenuAchievements"), text, i18n.t("OK"), null, _ => { });
}
