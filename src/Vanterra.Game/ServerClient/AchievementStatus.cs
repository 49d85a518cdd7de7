namespace Vanterra.Game.ServerClient;

/// <summary>The number is stored, and sent to the achievements service.</summary>
public enum AchievementStatus
{
    Locked,
    Unlocked,
    Claimed,
}
