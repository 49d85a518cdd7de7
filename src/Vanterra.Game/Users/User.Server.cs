/*
 * Turns the record into the JSON meant for the server, and merges the server's answer back into
 * the same object. FromUserItem weighs the answer against a UserBaseline, so that what play has
 * changed since the request stays. Only the record in memory changes here; UserManager stores it
 * on the device after its own create and update requests.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Users;

// What the server is told of the record, and how its answer is taken in.
public sealed partial class User
{
    /// <summary>The part of the record that the device owns. Gold, oil, diamonds and the like are the server's.</summary>
    public JsonNode ToServerJson()
    {
        var json = new JsonObject
        {
            ["id"] = Id,
            ["deviceid"] = Device.Id,
            ["fbid"] = fbid,
            ["appleid"] = appleid,
            ["googleid"] = googleid,
            ["amazonid"] = amazonid,
            ["language"] = i18n.GetLanguageCode(),
            ["version"] = ServerCaller.DateToString(version),
            ["money"] = Money,
            ["progress_state"] = (int)ProgressState,
            ["avatar"] = (int)Avatar,
            ["plane_type"] = (int)PlaneType,
        };
        hangar.ToPurchasedPlanesJson(json);
        // The index becomes the level number, from 0: scores 120, 0 and 80 go out as levels 0 and
        // 2. Filtering before numbering would send the 80 as level 1.
        json["highScores"] = new JsonArray(
            Highscores
                .Select((score, level) => new HighScoreItem(level, score))
                .Where(best => best.score > 0)
                .Select(best => best.ToJson())
        );
        json["did_crash_tutorial"] = DidCrashTutorial;
        json["did_fall_tutorial"] = DidFallTutorial;
        json["did_bomb_tutorial"] = DidBombTutorial;
        json["has_rated_game"] = HasRatedGame;
        json["last_time_asked_rating"] = ServerCaller.DateToString(LastTimeAskedRating);
        json["hide_upgrade_notification"] = HideUpgradesNotification;
        json["is_boss"] = IsBoss;
        json["max_level"] = MaxLevel;
        json["status"] = (int)Status;
        // These three keys differ from the killed_airplanes style that ToJson stores, so neither
        // form can stand in for the other.
        json["KilledAirplanes"] = KilledAirplanes;
        json["KilledCannons"] = KilledCannons;
        json["KilledBalloons"] = KilledBalloons;
        json["multiplayer_progress_state"] = (int)MultiplayerProgressState;
        return json;
    }

    /// <summary>Copies the server's record into this one, except what is newer here: see <see cref="UserBaseline"/>.</summary>
    public User FromUserItem(UserRequest user)
    {
        // Without a baseline of this very object, one is made on the spot. Nothing can differ from
        // it yet, so the answer wins everywhere.
        UserBaseline asked =
            user.Baseline is { } baseline && baseline.IsOf(this) ? baseline : new UserBaseline(this, wasSent: true);

        Id = user.id;
        Name = asked.Newest(u => u.Name, user.username);
        MaxGold = user.max_gold;
        // A local value that stays still passes through the setter, so it is cut to the cap just
        // taken: 900 gold under a new cap of 500 becomes 500.
        Gold = asked.Newest(u => u.Gold, user.gold);
        MaxOil = user.max_oil;
        Oil = asked.Newest(u => u.Oil, user.oil);
        Xp = user.xp;
        BattlePoints = user.battlepoints;
        Shield = user.shield;
        Diamonds = asked.Newest(u => u.Diamonds, user.diamonds);
        MaxPlanesCapacity = user.maxPlanes;
        AmountOfPlanes = user.amountOfPlanes;
        AmountOfWorkers = user.amountOfWorkers;
        UnreadMessages = user.unreadMessages;
        // From here NewestOwn also keeps the local value when the request did not carry the
        // record. If it did, money sent as 750 and now 900 stays 900, while an unchanged 750 gives
        // way to the answer.
        MultiplayerProgressState = asked.NewestOwn(
            u => u.MultiplayerProgressState,
            (MultiplayerProgressStates)user.multiplayer_progress_state
        );
        Money = asked.NewestOwn(u => u.Money, user.money);
        ProgressState = asked.NewestOwn(u => u.ProgressState, (ProgressStates)user.progress_state);
        Avatar = asked.NewestOwn(u => u.Avatar, (Avatars)user.avatar);
        PlaneType = asked.NewestOwn(u => u.PlaneType, KnownPlane(user.plane_type));
        // Planes that fail the test are held back from the hangar, so an older answer can't undo a
        // purchase, upgrade or repair.
        hangar.FromPurchasedPlanes(user.purchasedPlanes.Where(asked.IsNewest));
        MaxLevel = asked.NewestOwn(u => u.MaxLevel, user.max_level);
        Status = asked.NewestOwn(u => u.Status, (Statuses)user.status);
        KilledAirplanes = asked.NewestOwn(u => u.KilledAirplanes, user.KilledAirplanes);
        KilledCannons = asked.NewestOwn(u => u.KilledCannons, user.KilledCannons);
        KilledBalloons = asked.NewestOwn(u => u.KilledBalloons, user.KilledBalloons);
        version = user.version;
        // A rank and the start of its upgrade only make sense together.
        var airplanes = asked.Newest(u => (u.planerank, u.planebegin), (user.planerank, user.planebegin));
        // The pair is compared as a whole: if an upgrade has begun since, only the date differs,
        // yet the local rank stays with it.
        var seaplanes = asked.Newest(u => (u.seaplanerank, u.seaplanebegin), (user.seaplanerank, user.seaplanebegin));
        (planerank, planebegin) = airplanes;
        (seaplanerank, seaplanebegin) = seaplanes;
        return this;
    }

    /// <summary>A copy of the plain values, to compare with later. It shares the hangar and the listeners.</summary>
    internal User CopyValues() => (User)MemberwiseClone();
}
