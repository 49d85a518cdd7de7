/*
 * Sends the actions on the player's account to the server's /user address. Most build a small body
 * with Body and pass it to PostUser, which hands the answer to Await; SendUser and
 * SendUpgradeAirplane send the player's whole record instead. An answer that is itself a user goes
 * through Checked, which attaches the baseline taken before the request and rejects an answer
 * without a valid id. The plane purchases, upgrades and repairs report a failure as a record
 * rather than as a text.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Users;

namespace Vanterra.Game.ServerClient;

public sealed partial class NetworkAdapter
{
    public void GetUser(int userId, Action<UserRequest>? done = null, Action<string>? error = null)
    {
        // The baseline is made from the current user, so it fits only an answer about that user;
        // for another id it is null. It is taken before the request starts, because the current
        // user can change while the answer is on its way.
        UserBaseline? asked = userId == UserManager.CurrentUser.Id ? Baseline(wasSent: false) : null;
        Await(For(userId).Get("/user"), json => Checked(UserRequest.FromJson(json), asked), done, error);
    }

    public void SendUpdateUser(User user, Action<UserRequest>? done = null, Action<string>? error = null)
    {
        Log.Error("sendupdateuser, status:" + UserManager.CurrentUser.Status);
        SendUser(user.Id, "update", done, error);
    }

    /// <summary>
    /// Sends the same full record as SendUpdateUser; only the action differs.
    /// </summary>
    public void SendGetOrCreateUser(User user, Action<UserRequest>? done = null, Action<string>? error = null) =>
        SendUser(user.Id, "getOrCreate", done, error);

    public void EnteringMultiplayer(int userId, Action<OkRequest>? done = null, Action<string>? error = null) =>
        PostUser(userId, Body("enteringmultiplayer"), OkRequest.FromJson, done, error);

    public void PingServer(int userId, Action<OkRequest>? done = null, Action<string>? error = null) =>
        PostUser(userId, Body("ping"), OkRequest.FromJson, done, error);

    public void RegisterPush(
        int userId,
        string pushtoken,
        string hwid,
        Action<OkRequest>? done = null,
        Action<string>? error = null
    )
    {
        // The language is the one in use at the time of this call.
        var body = new JsonObject
        {
            ["pushtoken"] = pushtoken,
            ["lang"] = i18n.GetLanguageCode(),
            ["hwid"] = hwid,
            ["action"] = "registerpush",
        };
        PostUser(userId, body, OkRequest.FromJson, done, error);
    }

    /// <summary>
    /// The answer holds the name as the server stored it, so show that one rather than newname.
    /// </summary>
    public void SendNameChange(
        int userId,
        string newname,
        Action<ChangeNameRequest>? done = null,
        Action<string>? error = null
    ) => PostUser(userId, Body("changename").With("username", newname), ChangeNameRequest.FromJson, done, error);

    public void SendAvatarChange(
        int userId,
        int avatar,
        Action<OkRequest>? done = null,
        Action<string>? error = null
    ) => PostUser(userId, Body("changeavatar").With("avatar", avatar), OkRequest.FromJson, done, error);

    public void SendBoughtDiamonds(
        int userId,
        int amount,
        string? receipt,
        Action<DiamondRequest>? done = null,
        Action<string>? error = null
    )
    {
        // A missing receipt is sent as the text "none", so the member is present in the body
        // either way.
        JsonNode body = Body("buydiamonds").With("amount", amount).With("receipt", receipt ?? "none");
        PostUser(userId, body, DiamondRequest.FromJson, done, error);
    }

    /// <summary>Buys an amount of the resource "gold" or "oil" with diamonds.</summary>
    public void ExchangeDiamonds(
        string resource,
        int amount,
        Action<ExchangeRequest>? done = null,
        Action<string>? error = null
    )
    {
        // The amount counts units of the resource, not diamonds; the answer brings the new totals
        // of gold, oil and diamonds.
        JsonNode body = Body("exchangeDiamonds").With("amount", amount).With("resource", resource);
        PostUser(UserManager.CurrentUser.Id, body, ExchangeRequest.FromJson, done, error);
    }

    /// <summary>
    /// Acts on the current user, as ExchangeDiamonds does, so there is no user id to pass.
    /// </summary>
    public void GiveDiamonds(int amount, Action<OkRequest>? done = null, Action<string>? error = null) =>
        PostUser(
            UserManager.CurrentUser.Id,
            Body("giveDiamonds").With("amount", amount),
            OkRequest.FromJson,
            done,
            error
        );

    public void SendBuyAirplane(
        int userId,
        PlaneType airplane,
        Action<BuyAirplaneRequest>? done = null,
        Action<BuyAirplaneRequest>? error = null
    )
    {
        // The plane's type travels as its enum number, so renumbering PlaneType would change what
        // the server is asked for.
        JsonNode body = Body("buyairplane").With("airplane", (int)airplane);
        PostUser(userId, body, BuyAirplaneRequest.FromJson, done, Failed);

        // Wraps the error text in a record, so that both callbacks take the same type. The money
        // is what the player holds when the failure arrives: with 500 held it is 500, and a caller
        // that copies it changes nothing. The plane's number stays 0.
        void Failed(string text) =>
            error?.Invoke(
                new()
                {
                    error = true,
                    message = text,
                    money = UserManager.CurrentUser.Money,
                }
            );
    }

    public void SendUpgradeAirplane(
        int userId,
        PlaneType airplane,
        Item.Types type,
        Action<UpgradeAirplaneRequest>? done = null,
        Action<UpgradeAirplaneRequest>? error = null
    )
    {
        // Starts from the player's whole record instead of an empty body, then adds the action,
        // the plane and the item type, so the server gets the current values along with the order.
        JsonNode body = UserManager
            .CurrentUser.ToServerJson()
            .With("action", "upgradeairplane")
            .With("airplane", (int)airplane)
            .With("itemType", (int)type);
        PostUser(userId, body, UpgradeAirplaneRequest.FromJson, done, Failed);

        // Works as in SendBuyAirplane: the money held at that moment stands in for the server's
        // total.
        void Failed(string text) =>
            error?.Invoke(
                new()
                {
                    error = true,
                    message = text,
                    money = UserManager.CurrentUser.Money,
                }
            );
    }

    /// <summary>Tells the server how many seconds of repair a plane has left.</summary>
    public void SendHealthAirplane(
        int userId,
        PlaneType airplane,
        int timeleft,
        Action<OkRequest>? done = null,
        Action<string>? error = null
    )
    {
        // The seconds left go under the name "health", so a larger number means a longer repair,
        // not a healthier plane.
        JsonNode body = Body("healthairplane").With("airplane", (int)airplane).With("health", timeleft);
        PostUser(userId, body, OkRequest.FromJson, done, error);
    }

    /// <param name="inMission">The repair after a crash, which is free until the first mission is won.</param>
    public void SendRepairAirplane(
        int userId,
        PlaneType airplane,
        Action<RepairAirplaneRequest>? done = null,
        Action<RepairAirplaneRequest>? error = null,
        bool inMission = false
    )
    {
        JsonNode body = Body("repairairplane").With("airplane", (int)airplane).With("inMission", inMission);
        PostUser(userId, body, RepairAirplaneRequest.FromJson, done, Failed);

        // A repair is paid in diamonds, so the failure record carries the diamonds held now
        // instead of money.
        void Failed(string text) =>
            error?.Invoke(
                new()
                {
                    error = true,
                    message = text,
                    diamonds = UserManager.CurrentUser.Diamonds,
                }
            );
    }

    /// <summary>
    /// Call this before the request starts. Pass true for wasSent only when the request carries the
    /// player's record, as in SendUser; GetUser and SendAttackFinish pass false.
    /// </summary>
    private static UserBaseline Baseline(bool wasSent) => new(UserManager.CurrentUser, wasSent);

    // Missing members read as 0, so an answer that is no user at all would wipe the player's record.
    private static UserRequest Checked(UserRequest answer, UserBaseline? asked)
    {
        answer.Baseline = asked;
        // An id of 0 or less throws. Await catches the FormatException and calls error with its
        // text, so done does not see the record.
        return answer.id > 0 ? answer : throw new FormatException("The answer holds no user.");
    }

    private void SendUser(int userId, string action, Action<UserRequest>? done, Action<string>? error)
    {
        // The baseline and the body are both made here, before the post, so they describe the same
        // state of the player. The id only goes into the query; the values come from the current
        // user.
        User held = UserManager.CurrentUser;
        UserBaseline asked = Baseline(wasSent: true);
        JsonNode body = held.ToServerJson().With("username", held.Name).With("action", action);
        PostUser(userId, body, json => Checked(UserRequest.FromJson(json), asked), done, error);
    }

    /// <summary>
    /// T is fixed by the reader, so done gets just the record type that the reader makes.
    /// </summary>
    private void PostUser<T>(
        int userId,
        JsonNode body,
        Func<JsonNode, T> read,
        Action<T>? done,
        Action<string>? error
    ) => Await(For(userId).Post("/user", body), read, done, error);
}
