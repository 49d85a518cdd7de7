/*
 * Writes a player's record as JSON in three sizes: Public for other players, Defender for an
 * attacker and Own for the player. All three begin with Standing and Dates, and the larger ones
 * add stock, storage limits and career. Each writes into an object that is already open, and none
 * changes the player. The moment passed in decides how repairs are shown, so one answer must use a
 * single value of it throughout.
 */
using System.Text.Json;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;

namespace Vanterra.Server.Api;

/// <summary>The user record, in the three degrees to which it is shown.</summary>
internal static class UserAnswers
{
    /// <summary>
    /// Dates pairs these keys with its arguments by position, so this order and the one in Own must
    /// change together. A mismatch would send a date under the wrong key without any error.
    /// </summary>
    private static readonly string[] DateKeys = ["lastlogin", "shield", "version", "planebegin", "seaplanebegin"];

    /// <summary>What any signed-in player may know of another.</summary>
    public static void Public(Utf8JsonWriter json, Player player)
    {
        Standing(json, Target.Of(player, default));
        Dates(json);
    }

    /// <summary>What an attacker sees: the stock too, since the stake follows from it.</summary>
    public static void Defender(Utf8JsonWriter json, Target target)
    {
        Standing(json, target);
        Dates(json);
        json.WriteNumber("gold", target.Gold);
        json.WriteNumber("oil", target.Oil);
        Caps(json, target.Camp);
    }

    public static void Own(Utf8JsonWriter json, Player player, DateTime now)
    {
        Standing(json, Target.Of(player, now));
        // The key "version" carries the time of the last save, and the two "begin" keys carry the
        // start of a running rank upgrade. A rank that isn't rising has no start and goes out as
        // the default date.
        Dates(
            json,
            player.LastLogin,
            player.Shield,
            player.LastSave,
            player.AirplaneRank.RisingSince ?? default,
            player.SeaplaneRank.RisingSince ?? default
        );
        Stock(json, player);
        Caps(json, player.Camp);

        int planes = player.Squadron.Sum(flight => flight.Amount);
        // Planes still on order in the buildings' queues; a building without a queue adds 0. With
        // 12 planes in the squadron and queues of 3 and 2, amountOfPlanes is 12 and
        // amountOfFuturePlanes is 17.
        int ordered = player.Camp.Buildings.Sum(building => building.Queue?.Sum(order => order.Amount) ?? 0);
        json.WriteNumber("maxPlanes", player.Camp.MaxPlanes());
        json.WriteNumber("amountOfPlanes", planes);
        json.WriteNumber("amountOfFuturePlanes", planes + ordered);
        json.WriteNumber("amountOfWorkers", player.Camp.Workers());
        json.WriteNumber("planerank", player.AirplaneRank.Rank);
        json.WriteNumber("seaplanerank", player.SeaplaneRank.Rank);
        json.WriteNumber("unreadMessages", player.Inbox.Count(mail => mail.Unread));
        Career(json, player, now);
    }

    public static void Stock(Utf8JsonWriter json, Player player)
    {
        json.WriteNumber("gold", player.Gold);
        json.WriteNumber("oil", player.Oil);
        json.WriteNumber("diamonds", player.Diamonds);
    }

    private static void Standing(Utf8JsonWriter json, Target player)
    {
        json.WriteNumber("id", player.Id);
        json.WriteNumber("camp", player.Id);
        json.WriteString("username", player.Name);
        json.WriteNumber("avatar", player.Avatar);
        json.WriteNumber("xp", player.Xp);
        json.WriteNumber("battlepoints", player.BattlePoints);
    }

    // The game logs an error for each date that is missing, so those of other players go out blank.
    private static void Dates(Utf8JsonWriter json, params ReadOnlySpan<DateTime> dates)
    {
        // Runs over the keys, not the dates, so all five are written however few dates come in.
        // With none, each one is 0001-01-01T00:00:00.
        for (int i = 0; i < DateKeys.Length; i++)
            json.WriteDate(DateKeys[i], i < dates.Length ? dates[i] : default);
    }

    private static void Caps(Utf8JsonWriter json, Camp camp)
    {
        json.WriteNumber("max_gold", camp.MaxGold());
        json.WriteNumber("max_oil", camp.MaxOil());
    }

    private static void Career(Utf8JsonWriter json, Player player, DateTime now)
    {
        Career career = player.Career;
        json.WriteNumber("money", career.Money);
        json.WriteNumber("progress_state", career.ProgressState);
        json.WriteNumber("multiplayer_progress_state", career.CampTutorialState);
        json.WriteNumber("plane_type", career.PlaneType);
        json.WriteNumber("max_level", career.MaxLevel);
        json.WriteNumber("status", career.Status);
        json.WriteNumber("KilledAirplanes", career.KilledAirplanes);
        json.WriteNumber("KilledCannons", career.KilledCannons);
        json.WriteNumber("KilledBalloons", career.KilledBalloons);
        // Notes become properties of the record itself, beside "money" and the rest. The writer
        // doesn't check for repeated names, so a note's key must differ from the others in this
        // record.
        foreach ((string key, string note) in career.Notes)
            json.WriteString(key, note);
        // The callback may ignore the writer it is given, because it is the same one as json.
        json.WriteObjects("purchasedPlanes", career.Planes, (_, plane) => Plane(json, player.Id, plane, now));
        json.WriteObjects(
            "highScores",
            career.HighScores,
            (_, best) =>
            {
                json.WriteNumber("level", best.Key);
                json.WriteNumber("score", best.Value);
            }
        );
    }

    private static void Plane(Utf8JsonWriter json, int owner, HangarPlane plane, DateTime now)
    {
        json.WriteNumber("user", owner);
        json.WriteNumber("type", plane.Type);
        json.WriteBoolean("bought", plane.Bought);
        // The time left is sent in seconds, rounded to the millisecond, rather than as an end
        // date, so the game needs no clock in step with the server's to count down.
        json.WriteNumber("time_left", Math.Round(plane.RepairSecondsLeft(now), 3));
        // A repair that ends exactly now is already over.
        json.WriteBoolean("repairing", plane.RepairedAt > now);
        // The item's name is the key and its number is the index into ItemLevels. UserForm.Plane
        // fills that array with one level for each name, so the enum has to count up from 0
        // without gaps.
        foreach (PlaneItem item in Enum.GetValues<PlaneItem>())
            json.WriteNumber(item.ToString(), plane.ItemLevels[(int)item]);
    }
}
