using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Attacks;

public static class BattleRules
{
    private const int XpForWin = 10;
    private const int PointsForWin = 3;
    private const int PointsForDefence = 2;
    private const int PointsForDefeat = -1;

    /// <summary>A battle takes under three minutes; the rest is for a slow network or a machine that slept.</summary>
    private static readonly TimeSpan OfferLife = TimeSpan.FromMinutes(30);

    /// <summary>The experience of the players who make a fair fight.</summary>
    public static (int Least, int Most) NearInExperience(int xp) => (xp * 2 / 3 - 100, xp * 3 / 2 + 150);

    public static bool StillOpen(Target offer, DateTime now) => now - offer.Offered <= OfferLife;

    /// <summary>Spends the launched planes, moves the loot, and hands out points and the shield.</summary>
    /// <param name="target">The defender as it was offered.</param>
    /// <param name="defender">The defender as it is now.</param>
    public static Battle Settle(
        Player attacker,
        Target target,
        Player defender,
        IReadOnlyList<BattleEvent> events,
        DateTime now
    )
    {
        var log = new BattleLog(target.Camp, events);
        foreach ((PlaneKind kind, int rank) in log.Launches)
            Training.Spend(attacker, kind, rank);

        int gold = Math.Min(log.GoldLost(target.GoldAtStake()), defender.Gold);
        int oil = Math.Min(log.OilLost(target.OilAtStake()), defender.Oil);
        defender.Pay(Currency.Gold, gold);
        defender.Pay(Currency.Oil, oil);
        attacker.Earn(Currency.Gold, gold);
        attacker.Earn(Currency.Oil, oil);

        if (log.AttackerWon)
        {
            attacker.Xp += XpForWin;
            Score(attacker, PointsForWin, defender);
            defender.Shield = now.AddSeconds(Balance.Camp.ShieldSeconds);
        }
        else if (log.Launches.Count > 0)
            Score(defender, PointsForDefence, attacker);

        DateTime start = now.AddSeconds(-Math.Floor(events.Select(entry => entry.Seconds).DefaultIfEmpty().Max()));
        return new Battle(attacker.Id, target, start, log.AttackerWon, gold, oil, events);
    }

    /// <summary>Gives both sides the mail that leads to the replay.</summary>
    public static void Report(int attackId, Battle battle, Player attacker, Player defender, DateTime now)
    {
        Post(attacker, battle.Won ? MailKind.AttackWon : MailKind.AttackLost, defender);
        Post(defender, battle.Won ? MailKind.DefenceFell : MailKind.DefenceHeld, attacker);

        void Post(Player reader, MailKind kind, Player opponent) =>
            reader.Inbox = [
                new Mail(attackId, kind, opponent.Name, now, Unread: true),
                .. reader.Inbox.Take(Balance.Camp.InboxSize - 1),
            ];
    }

    private static void Score(Player winner, int points, Player loser)
    {
        winner.BattlePoints += points;
        loser.BattlePoints = Math.Max(0, loser.BattlePoints + PointsForDefeat);
    }
}
