/*
 * Carries an attack from the search for a target, through the report of the battle, to its replay.
 * Offer chooses a defender and stores the target as the attacker's offer. Finish accepts a battle
 * only against that stored offer, so it needs an Offer before it, and it removes the offer once
 * the battle is settled and stored. Replay reads a stored battle back and shows it only to its two
 * sides. The attacker is changed in memory here and saved by GameApi after the handler returns.
 */
using System.Text.Json;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;

namespace Vanterra.Server.Api;

internal static class AttackCalls
{
    /// <summary>
    /// These limits refuse rather than trim: one event too many, or one value outside its range,
    /// refuses the whole report.
    /// </summary>
    private const int MostEvents = 1000;
    private const int LongestBattleSeconds = 3600;
    private const int FarthestLaunch = 1000;

    /// <summary>Goes by the experience that we know, not by the one in the query.</summary>
    public static void Offer(Call call)
    {
        Player attacker = call.Player;
        Target? passedOver = call.Store.FindOffer(attacker.Id);
        // NextPlayer gives null when the walk finds nobody new, and then a rival fills in. Zero
        // stands for no target passed over.
        Player defender = NextPlayer(call, passedOver) is { } id
            ? call.Other(id)
            : Rivals.For(attacker, passedOver?.Id ?? 0, call.Now);
        attacker.Searches++;

        var target = Target.Of(defender, call.Now);
        // The next search reads this back as the target passed over, and Finish reads it as the
        // one attacked.
        call.Store.SaveOffer(attacker.Id, target);
        WriteTarget(call.Answer, "user", target);
    }

    /// <summary>The stake and the winner that the game names are not used: both follow from the offer and the log.</summary>
    public static void Finish(Call call)
    {
        Player attacker = call.Player;
        Target? target = call.Store.FindOffer(attacker.Id);
        // Without an offer the left side is null, which equals no number, so a missing offer and a
        // wrong defender are refused alike.
        Refusal.Unless(target?.Id == call.Body.Int("defender"), Reason.NoSuchAttack);
        Refusal.Unless(BattleRules.StillOpen(target, call.Now), Reason.NoSuchAttack);
        BattleEvent[] events = [.. call.Body.Objects("events", MostEvents).Select(ReadEvent)];

        // Changes run one at a time, so no other finish can settle on this defender between the check and the loot.
        Player defender = call.Other(target.Id);
        Refusal.Unless(BattleRules.StillRaidable(target, defender, call.Now), Reason.RaidedMeanwhile);
        Battle battle = BattleRules.Settle(attacker, target, defender, events, call.Now);
        // Add runs first, as an argument, so the battle is in the store before it is reported, and
        // Report gets what Add returned.
        BattleRules.Report(call.Store.Add(battle), battle, attacker, defender, call.Now);
        call.Store.RemoveOffer(attacker.Id);
        // Call.Other takes rivals from Rivals and not from the store, so only a real player is
        // saved.
        if (!Rivals.Has(defender.Id))
            call.Store.Save(defender);

        // Written after Settle, so the record shows the attacker as the battle left him.
        call.Answer.WriteObject("user", attacker, (json, own) => UserAnswers.Own(json, own, call.Now));
        WriteLoot(call.Answer, battle);
    }

    /// <summary>
    /// An unknown battle and one that the caller had no part in give the same reason, so the answer
    /// does not tell which ids exist. The camp comes from the target kept in the battle, not from
    /// the defender's present record.
    /// </summary>
    public static void Replay(Call call)
    {
        int id = call.Param ?? throw new Refusal(Reason.BadRequest);
        Battle battle = call.Store.FindBattle(id) ?? throw new Refusal(Reason.NoSuchAttack);
        Refusal.Unless(call.Player.Id == battle.Attacker || call.Player.Id == battle.Defender.Id, Reason.NoSuchAttack);
        WriteTarget(call.Answer, "defender", battle.Defender);
        call.Answer.WriteObject("attack", battle, (json, _) => WriteBattle(json, id, battle));
    }

    /// <summary>
    /// Walks round the players who are near in experience, from the one just passed over or else from the attacker,
    /// so that each search shows another camp.
    /// </summary>
    private static int? NextPlayer(Call call, Target? passedOver)
    {
        Player attacker = call.Player;
        (int least, int most) = BattleRules.NearInExperience(attacker.Xp);
        (int, int) from =
            passedOver is not null && !Rivals.Has(passedOver.Id) && passedOver.Xp >= least
                ? (passedOver.Xp, passedOver.Id)
                : (attacker.Xp, attacker.Id);
        // The first search goes on from the starting pair of experience and id; when it finds
        // nobody, the second starts again at the bottom of the range. With a range of 800 to 1200
        // and player 7 passed over at 1000, the walk goes on from (1000, 7), then from (800, 0).
        int? next =
            call.Store.NextUnshielded(from, most, attacker.Id, call.Now)
            ?? call.Store.NextUnshielded((least, 0), most, attacker.Id, call.Now);
        // Coming back to the player just passed over counts as finding nobody, so that Offer turns
        // to a rival.
        return next == passedOver?.Id ? null : next;
    }

    /// <summary>
    /// Negative seconds within the limit count as zero: -5 becomes 0, while -3601 is refused.
    /// Missing seconds, x or y read as 0, but a missing type or data refuses the report.
    /// </summary>
    private static BattleEvent ReadEvent(Fields entry) =>
        new(
            entry.Choice<BattleEventType>("type"),
            Math.Max(0, entry.Number("seconds", -LongestBattleSeconds, LongestBattleSeconds)),
            entry.Number("x", -FarthestLaunch, FarthestLaunch),
            entry.Number("y", -FarthestLaunch, FarthestLaunch),
            entry.Text("data", 40)
        );

    private static void WriteTarget(Utf8JsonWriter json, string userKey, Target target)
    {
        json.WriteObject(userKey, target, UserAnswers.Defender);
        json.WriteObject("camp", target, CampAnswers.Defender);
    }

    private static void WriteLoot(Utf8JsonWriter json, Battle battle)
    {
        json.WriteNumber("won_gold", battle.WonGold);
        json.WriteNumber("won_oil", battle.WonOil);
    }

    private static void WriteBattle(Utf8JsonWriter json, int id, Battle battle)
    {
        json.WriteNumber("id", id);
        json.WriteDate("start", battle.Start);
        json.WriteNumber("attacker", battle.Attacker);
        json.WriteNumber("defender", battle.Defender.Id);
        json.WriteNumber("win", battle.Won ? 1 : 0);
        json.WriteNumber("gold", battle.Defender.GoldAtStake());
        json.WriteNumber("oil", battle.Defender.OilAtStake());
        WriteLoot(json, battle);
        json.WriteObjects(
            "events",
            battle.Events.Index(),
            (_, entry) =>
            {
                // Event ids are made from the position in the log, counted from 1, so the order of
                // the stored events must not change.
                json.WriteNumber("id", entry.Index + 1);
                json.WriteNumber("attack", id);
                json.WriteNumber("type", (int)entry.Item.Type);
                json.WriteNumber("seconds", entry.Item.Seconds);
                json.WriteNumber("x", entry.Item.X);
                json.WriteNumber("y", entry.Item.Y);
                json.WriteString("data", entry.Item.Data);
            }
        );
    }
}
