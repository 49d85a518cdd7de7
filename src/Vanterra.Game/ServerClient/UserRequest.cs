/*
 * Turns the server's JSON answer about one player into an object with one property per member.
 * FromJson is the way in: it lets Refusal look at the answer first, and reads the members only
 * when that yields nothing. Dates go through ServerCaller.ParseDate, which depends on the clock
 * difference held by the ServerCaller for local times.
 */
using Vanterra.Game.Json;
using Vanterra.Game.Progression;
using Vanterra.Game.Users;

namespace Vanterra.Game.ServerClient;

/// <summary>A player's record as the server sends it.</summary>
public sealed class UserRequest : Reply
{
    /// <summary>
    /// The property names match the JSON member names that FromJson reads, apart from Baseline,
    /// which it does not fill.
    /// </summary>
    public int id { get; set; }
    public string username { get; set; } = "";
    public string password { get; set; } = "";
    public int camp { get; set; }
    public int xp { get; set; }
    /// <summary>
    /// Holds DateTime.MinValue when the server sends "1/1/0001" or a text that can't be read, so
    /// that value means "no usable date" and not a real moment. The same holds for the other dates
    /// here.
    /// </summary>
    public DateTime lastlogin { get; set; }
    public int battlepoints { get; set; }
    public int gold { get; set; }
    public int max_gold { get; set; }
    public int oil { get; set; }
    public int max_oil { get; set; }
    public DateTime shield { get; set; }
    public string deviceid { get; set; } = "";
    public string fbid { get; set; } = "";
    public string appleid { get; set; } = "";
    public string googleid { get; set; } = "";
    public string amazonid { get; set; } = "";
    public int money { get; set; }
    public int progress_state { get; set; }
    public int avatar { get; set; }
    public int plane_type { get; set; }
    public int max_level { get; set; }
    public int status { get; set; }
    public int KilledAirplanes { get; set; }
    public int KilledCannons { get; set; }
    public int KilledBalloons { get; set; }
    public int diamonds { get; set; }
    /// <summary>
    /// A date, not a number, so it is parsed and compared as one.
    /// </summary>
    public DateTime version { get; set; }
    public int maxPlanes { get; set; }
    public int amountOfPlanes { get; set; }
    public int amountOfFuturePlanes { get; set; }
    public int amountOfWorkers { get; set; }
    public int unreadMessages { get; set; }
    public List<PurchasedPlaneItem> purchasedPlanes { get; set; } = [];
    public int multiplayer_progress_state { get; set; }
    public int planerank { get; set; }
    public int seaplanerank { get; set; }
    public DateTime planebegin { get; set; }
    public DateTime seaplanebegin { get; set; }

    /// <summary>The held record when this one was asked for; null for another player's.</summary>
    internal UserBaseline? Baseline { get; set; }

    /// <summary>
    /// A refusal is returned as it is, with none of the members below read from the answer. A date
    /// with an offset is shifted by ServerTimeDiff: with a difference of 30, a local 12:00:30
    /// becomes 12:00:00. Until SetServerInfo has run the difference is -1, which adds one second.
    /// Dates without an offset stay unchanged. The list of planes is built in full here, so an
    /// entry that fails to parse fails this call and not a later reader.
    /// </summary>
    public static UserRequest FromJson(JsonNode json) =>
        Refusal<UserRequest>(json)
        ?? new UserRequest
        {
            id = json["id"].Int,
            username = json["username"].Text,
            password = json["password"].Text,
            camp = json["camp"].Int,
            xp = json["xp"].Int,
            lastlogin = ServerCaller.ParseDate(json["lastlogin"].Text),
            battlepoints = json["battlepoints"].Int,
            gold = json["gold"].Int,
            max_gold = json["max_gold"].Int,
            oil = json["oil"].Int,
            max_oil = json["max_oil"].Int,
            shield = ServerCaller.ParseDate(json["shield"].Text),
            deviceid = json["deviceid"].Text,
            fbid = json["fbid"].Text,
            appleid = json["appleid"].Text,
            googleid = json["googleid"].Text,
            amazonid = json["amazonid"].Text,
            money = json["money"].Int,
            progress_state = json["progress_state"].Int,
            avatar = json["avatar"].Int,
            plane_type = json["plane_type"].Int,
            max_level = json["max_level"].Int,
            status = json["status"].Int,
            KilledAirplanes = json["KilledAirplanes"].Int,
            KilledCannons = json["KilledCannons"].Int,
            KilledBalloons = json["KilledBalloons"].Int,
            diamonds = json["diamonds"].Int,
            version = ServerCaller.ParseDate(json["version"].Text),
            maxPlanes = json["maxPlanes"].Int,
            amountOfPlanes = json["amountOfPlanes"].Int,
            amountOfFuturePlanes = json["amountOfFuturePlanes"].Int,
            amountOfWorkers = json["amountOfWorkers"].Int,
            unreadMessages = json["unreadMessages"].Int,
            purchasedPlanes = [.. json["purchasedPlanes"].Items.Select(PurchasedPlaneItem.FromJson)],
            multiplayer_progress_state = json["multiplayer_progress_state"].Int,
            planerank = json["planerank"].Int,
            seaplanerank = json["seaplanerank"].Int,
            planebegin = ServerCaller.ParseDate(json["planebegin"].Text),
            seaplanebegin = ServerCaller.ParseDate(json["seaplanebegin"].Text),
        };
}
