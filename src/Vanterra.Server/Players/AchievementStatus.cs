/*
 * Tells how far a player has come with one achievement.
 */
namespace Vanterra.Server.Players;

public enum AchievementStatus
{
    Locked,
    Unlocked,
    Claimed,
}
