/*
 * Writes the record in its current stored form and reads that form and two older ones. The two
 * JSON readers fill an existing User through ReadStored, so a value whose optional key is missing
 * stays as it was, while FromXml builds a new User. UserManager tries the older entry first, as
 * JSON and then as XML, and moves on when a FormatException is thrown. A key changed in ToJson
 * must change in ReadStored too, or in FromNewJson for the id and version.
 */
using System.Globalization;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Users;

// The forms in which the record is, and once was, kept on the device.
public sealed partial class User
{
    /// <summary>
    /// Plane ranks, their upgrade dates and the squadron's counts are not written; FromUserItem
    /// takes them from the server's answer.
    /// </summary>
    public JsonNode ToJson() =>
        new JsonObject
        {
            ["id"] = Id,
            ["username"] = Name,
            // A filler that the stored form has always had. It guards nothing and is never read.
            ["password"] = "kvq",
            ["version"] = ServerCaller.DateToString(version),
            ["max_gold"] = MaxGold,
            ["gold"] = Gold,
            ["max_oil"] = MaxOil,
            ["oil"] = Oil,
            ["xp"] = Xp,
            ["battlepoints"] = BattlePoints,
            ["shield"] = Shield.ToString(CultureInfo.InvariantCulture),
            ["diamonds"] = Diamonds,
            ["money"] = Money,
            ["progress_state"] = (int)ProgressState,
            ["avatar"] = (int)Avatar,
            ["plane_type"] = (int)PlaneType,
            ["hangar"] = hangar.ToJson(),
            ["highscores"] = new JsonArray(Highscores.Select(score => (JsonNode)score)),
            ["did_crash_tutorial"] = DidCrashTutorial,
            ["did_fall_tutorial"] = DidFallTutorial,
            ["did_bomb_tutorial"] = DidBombTutorial,
            ["has_rated_game"] = HasRatedGame,
            ["last_time_asked_rating"] =
                LastTimeAskedRating == default ? "" : LastTimeAskedRating.ToString(CultureInfo.InvariantCulture),
            ["hide_upgrade_notification"] = HideUpgradesNotification,
            ["is_boss"] = IsBoss,
            ["max_level"] = MaxLevel,
            ["status"] = (int)Status,
            ["killed_airplanes"] = KilledAirplanes,
            ["killed_cannons"] = KilledCannons,
            ["killed_balloons"] = KilledBalloons,
            ["multiplayer_progress_state"] = (int)MultiplayerProgressState,
        };

    public void FromNewJson(JsonNode json)
    {
        Id = json["id"].Int;
        version = ServerCaller.ParseDate(json["version"].Text);
        ReadStored(json);
    }

    /// <summary>
    /// Here the id is under another key and no version is read, so the version stays as it was.
    /// </summary>
    public void FromOldJson(JsonNode json)
    {
        Id = json["_id"].Int;
        ReadStored(json);
    }

    /// <summary>Reads the oldest stored form, the XML serialisation of this class.</summary>
    /// <exception cref="FormatException">The bytes are not such a record.</exception>
    public static User FromXml(byte[] bytes)
    {
        User user = BoundedXml.Deserialize<User>(bytes);

        // XML holds a bought plane twice, with the price of its day; the collection wants one record with today's.
        Hangar read = user.hangar;
        // Deserialised properties can be null whatever their declared types say. FormatException
        // is what DeserializeUser catches to report an unreadable record.
        if (read?.BoughtPlanes is null || read.AvailablePlanes is null || user.Highscores is null || user.Name is null)
            throw new FormatException("The stored user is incomplete.");
        // FillDefaultHangar replaces the hangar and resets PlaneType to the default, so the
        // player's choice is held here and put back. The stored hangar remains reachable through
        // read.
        PlaneType chosen = user.PlaneType;
        user.FillDefaultHangar();
        user.PlaneType = chosen;
        foreach (MyPlane plane in read.BoughtPlanes.Values)
            user.hangar.AddBought(
                new MyPlane().FromJson(plane?.ToJson() ?? throw new FormatException("A plane is empty."))
            );
        // Only the types are taken over. The two default planes are in the new hangar already, so
        // a type may be added a second time.
        foreach (PlaneType type in read.AvailablePlanes.Keys)
            user.hangar.AddPlane(type);
        // Highscores may still be shorter than the present number of missions; LoadFromDevice
        // calls CheckData afterwards to lengthen it.
        return user;
    }

    private void ReadStored(JsonNode json)
    {
        // Each caller passes the property's present value as the fallback: a record without
        // "diamonds" read into a new User leaves the initial 20.
        int Number(string key, int otherwise) => json.Has(key) ? json[key].Int : otherwise;
        bool Flag(string key, bool otherwise) => json.Has(key) ? json[key].Flag : otherwise;

        Name = json["username"].Text;
        // Each cap must be read before its amount, because the setter cuts to the cap in force. In
        // a new User that is 500, so a stored 2000 gold read first would end as 500.
        MaxGold = json["max_gold"].Int;
        Gold = json["gold"].Int;
        MaxOil = json["max_oil"].Int;
        Oil = json["oil"].Int;
        Xp = json["xp"].Int;
        BattlePoints = json["battlepoints"].Int;
        Shield = ServerCaller.ParseDate(json["shield"].Text);

        // The rest came with later versions of the game, so a stored record may lack it.
        Diamonds = Number("diamonds", Diamonds);
        MaxPlanesCapacity = Number("maxPlanes", MaxPlanesCapacity);
        AmountOfPlanes = Number("amountOfPlanes", AmountOfPlanes);
        AmountOfWorkers = Number("amountOfWorkers", AmountOfWorkers);
        UnreadMessages = Number("unreadMessages", UnreadMessages);
        Money = Number("money", Money);
        ProgressState = (ProgressStates)Number("progress_state", (int)ProgressState);
        Avatar = (Avatars)Number("avatar", (int)Avatar);
        // This runs before the stored hangar is read, so the default for an unknown number comes
        // from the hangar as it stands now.
        PlaneType = KnownPlane(Number("plane_type", (int)PlaneType));
        hangar.FromJson(json["hangar"]);
        // The shorter length rules: 10 stored scores fill indexes 0 to 9 and leave later ones
        // alone, and scores beyond the array are ignored.
        for (int i = 0; i < Math.Min(Highscores.Length, json["highscores"].Items.Count); i++)
            Highscores[i] = json["highscores"][i].Int;
        DidCrashTutorial = Flag("did_crash_tutorial", DidCrashTutorial);
        DidFallTutorial = Flag("did_fall_tutorial", DidFallTutorial);
        DidBombTutorial = Flag("did_bomb_tutorial", DidBombTutorial);
        HasRatedGame = Flag("has_rated_game", HasRatedGame);
        // ToJson writes an empty text for "never". That fails to parse and gives the default date,
        // as does any unreadable text, while a null leaves the property untouched.
        if (json["last_time_asked_rating"].TextOrNull is { } asked)
            LastTimeAskedRating = DateTime.TryParse(asked, CultureInfo.InvariantCulture, out DateTime when)
                ? when
                : default;
        HideUpgradesNotification = Flag("hide_upgrade_notification", HideUpgradesNotification);
        IsBoss = Flag("is_boss", IsBoss);
        MaxLevel = Number("max_level", MaxLevel);
        Status = (Statuses)Number("status", (int)Status);
        // These setters can unlock an achievement, which asks UserManager for the record, so
        // LoadFromDevice holds the new User before reading into it.
        KilledAirplanes = Number("killed_airplanes", KilledAirplanes);
        KilledCannons = Number("killed_cannons", KilledCannons);
        KilledBalloons = Number("killed_balloons", KilledBalloons);
        MultiplayerProgressState = (MultiplayerProgressStates)Number(
            "multiplayer_progress_state",
            (int)MultiplayerProgressState
        );
    }

    /// <summary>
    /// Guards the casts from stored and sent numbers: one that PlaneType does not define becomes
    /// the hangar's default plane.
    /// </summary>
    private PlaneType KnownPlane(int number) =>
        Enum.IsDefined((PlaneType)number) ? (PlaneType)number : hangar.GetDefaultPlane();
}
