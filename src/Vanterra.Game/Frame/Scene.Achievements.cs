/*
 * Ties achievement events to the player: an unlock spawns a popup under the main camera, and a
 * claim adds its diamonds to the current user before that user is saved.
 */
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui.Awards;
using Vanterra.Game.Users;

namespace Vanterra.Game.Frame;

public sealed partial class Scene
{
    private void FollowAchievements()
    {
        Achievements.achievementUnlocked += ShowAchievement;
        Achievements.achievementClaimed += AchievementClaimed;
        // The handlers are static, so subscriptions left behind would add up with a later hub's,
        // and one claim would pay twice.
        AtEnd(() =>
        {
            Achievements.achievementUnlocked -= ShowAchievement;
            Achievements.achievementClaimed -= AchievementClaimed;
        });
    }

    private static void ShowAchievement(Achievement achievement) =>
        Stage.Spawn("Achievement", Camera.Main?.Object).Require<AchievementPopup>().SetAchievement(achievement);

    private static void AchievementClaimed(Achievement achievement)
    {
        Log.Message("Scene.AchievementClaimed");
        UserManager.CurrentUser.Diamonds += achievement.Diamonds;
        UserManager.Instance!.SaveUser(true);
    }
}
