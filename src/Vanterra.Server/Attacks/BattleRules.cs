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

    /// <summary>
    /// Whether the defender is as it was offered: neither raided since nor shielded. Offers overlap, so without this a
    /// camp would lose a stake to each of them. A rival is whole again for every attack.
    /// </summary>
    public static bool StillRaidable(Target offer, Player defender, DateTime now) =>
        Rivals.Has(defender.Id) || (defender.Raids == offer.Raids && defender.Shield <= now);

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
        int wonGold = Take(attacker, Currency.Gold, gold);
        int wonOil = Take(attacker, Currency.Oil, oil);
        // A log without planes harms nothing, so it is no raid, and other offers of the camp still hold.
        if (log.Launches.Count > 0)
            defender.Raids++;

        if (log.AttackerWon)
        {
            attacker.Xp += XpForWin;
            Score(attacker, PointsForWin, defender);
            defender.Shield = now.AddSeconds(Balance.Camp.ShieldSeconds);
        }
        else if (log.Launches.Count > 0)
            Score(defender, PointsForDefence, attacker);

        DateTime start = now.AddSeconds(-Math.Floor(events.Select(entry => entry.Seconds).DefaultIfEmpty().Max()));
        return new Battle(attacker.Id, target, start, log.AttackerWon, wonGold, wonOil, events);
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

    /// <returns>What the attacker's stock gained: a full storage loses the rest, though the defender paid it.</returns>
    private static int Take(Player attacker, Currency currency, int loot)
    {
        int before = attacker.Stock(currency);
        attacker.Earn(currency, loot);
        return Math.Max(0, attacker.Stock(currency) - before);
    }

    private static void Score(Player winner, int points, Player loser)
    {
        winner.BattlePoints += points;
        loser.BattlePoints = Math.Max(0, loser.BattlePoints + PointsForDefeat);
    }
}
