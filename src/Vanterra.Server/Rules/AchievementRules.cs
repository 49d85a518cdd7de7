using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>Achievements, by their names in the balance.</summary>
public static class AchievementRules
{
    public static AchievementStatus Status(Player player, string name)
    {
        AchievementStatus stored = player.Achievements.GetValueOrDefault(name);
        return stored == AchievementStatus.Locked && Counted(player.Career, name) ? AchievementStatus.Unlocked : stored;
    }

    /// <summary>Moves an achievement one step on, if it is ready for that step. A claim pays.</summary>
    public static void Register(Player player, string name, AchievementStatus wanted)
    {
        switch (Status(player, name), wanted)
        {
            case (AchievementStatus.Locked, AchievementStatus.Unlocked) when GameUnlocks(name):
            case (AchievementStatus.Unlocked, AchievementStatus.Unlocked):
                player.Achievements[name] = wanted;
                break;
            case (AchievementStatus.Unlocked, AchievementStatus.Claimed):
                player.Achievements[name] = wanted;
                player.Earn(Currency.Diamonds, Balance.Achievements[name].Diamonds);
                break;
        }
    }

    // The game reports these in mid-mission, before the save that would prove them.
    private static bool GameUnlocks(string name) =>
        name is "UPGRADEMAXPLANE" or "DESTROY30BALLOONS" or "BRINGDOWN50" or "BOMB25";

    private static bool Counted(Career career, string name) =>
        name switch
        {
            "DESTROY30BALLOONS" => career.KilledBalloons >= 30,
            "BRINGDOWN50" => career.KilledAirplanes >= 50,
            "BRINGDOWN200" => career.KilledAirplanes >= 200,
            "BRINGDOWN500" => career.KilledAirplanes >= 500,
            "BOMB25" => career.KilledCannons >= 25,
            "BOMB100" => career.KilledCannons >= 100,
            _ => false,
        };
}
