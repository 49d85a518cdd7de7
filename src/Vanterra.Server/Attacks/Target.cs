using Vanterra.Server.Players;

namespace Vanterra.Server.Attacks;

/// <summary>A defender as offered to an attacker. The battle and its replay both run on this copy.</summary>
/// <param name="Raids">The defender's count of raids when it was offered; an offer stored without it holds 0.</param>
public sealed record Target(
    int Id,
    string Name,
    int Avatar,
    int Xp,
    int BattlePoints,
    int Gold,
    int Oil,
    Camp Camp,
    DateTime Offered,
    int Raids
)
{
    private const float StakeShare = 0.3f;

    public static Target Of(Player player, DateTime now) =>
        new(
            player.Id,
            player.Name,
            player.Career.Avatar,
            player.Xp,
            player.BattlePoints,
            player.Gold,
            player.Oil,
            player.Camp,
            now,
            player.Raids
        );

    // In single precision, as on the attack screen: both sides must cut to the same whole number.
    public int GoldAtStake() => (int)(Gold * StakeShare);

    public int OilAtStake() => (int)(Oil * StakeShare);
}
