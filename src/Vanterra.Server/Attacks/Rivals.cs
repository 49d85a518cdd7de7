using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Attacks;

/// <summary>
/// The authored camps as players. They hold the ids from 1, below those of real players, and are never stored: a
/// plundered rival is whole again for the next attack.
/// </summary>
public static class Rivals
{
    private static readonly int[] Turns = [0, -1, 0, 1];

    public static bool Has(int id) => id >= 1 && id <= Balance.Rivals.Count;

    public static Player? Find(int id, DateTime now)
    {
        if (!Has(id))
            return null;
        Rival rival = Balance.Rivals[id - 1];
        var player = new Player { Id = id, Name = rival.Name };
        player.Career.Avatar = rival.Avatar;
        GrowLike(player, rival, now);
        return player;
    }

    /// <summary>The rival nearest in experience, and on every other search one of its neighbours.</summary>
    public static Player For(Player attacker, int lastOffered, DateTime now)
    {
        int count = Balance.Rivals.Count;
        int nearest = Balance.Rivals.Index().MinBy(rival => Math.Abs(rival.Item.Xp - attacker.Xp)).Index + 1;
        int id = Enumerable
            .Range(attacker.Searches % Turns.Length, Turns.Length)
            .Select(turn => Math.Clamp(nearest + Turns[turn % Turns.Length], 1, count))
            .FirstOrDefault(candidate => candidate != lastOffered, nearest);
        return Find(id, now)!;
    }

    /// <summary>Gives a player the camp, stock and standing of a rival. Also how tools seed a grown player.</summary>
    public static void GrowLike(Player player, Rival rival, DateTime now)
    {
        player.Camp = Camp.Of(rival.Buildings, now);
        (player.Gold, player.Oil) = (rival.Gold, rival.Oil);
        (player.Xp, player.BattlePoints) = (rival.Xp, rival.BattlePoints);
    }
}
