/*
 * Handles sign-in and the calls about the player's own record: reading, saving, push registration,
 * name, avatar and mail. GetOrCreate works before there is a Call and so stores the player itself.
 * The others are reached through Route, change call.Player in memory and write to call.Answer,
 * while storing is left to the route's Changes flag. Text and number fields are read through
 * Fields and UserForm.
 */
using System.Globalization;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Storage;

namespace Vanterra.Server.Api;

internal static class UserCalls
{
    /// <param name="mayCreate">Asked only when the device is new, and counts the player it allows.</param>
    public static Player GetOrCreate(Store store, Fields form, DateTime now, Func<bool> mayCreate)
    {
        string device = form.Text("deviceid", 256);
        Refusal.Unless(!string.IsNullOrWhiteSpace(device), Reason.BadRequest);
        Player? known = store.FindPlayer(device);
        // The order matters: mayCreate uses up one of the address's places, so it is asked only
        // after the device id has passed and no player was found.
        Refusal.Unless(known is not null || mayCreate(), Reason.TooManyNewPlayers);
        Player player = known ?? PlayerRules.New(now);
        PlayerRules.CatchUp(player, now);
        // Read for every sign-in, even when the block below then passes it over, so an unknown
        // plane type refuses the call before anything is stored.
        Career sent = UserForm.Career(form, player.Career, now);

        // A record without an id has never heard from us: a fresh install, with nothing to say of a known player.
        if (known is null || form.Int("id", least: -1, fallback: 0) > 0)
        {
            CareerRules.Resume(player, sent, now);
            UserForm.TakeName(form, player);
        }
        UserForm.TakeLanguage(form, "language", player);
        player.LastLogin = now;

        // Comes last, so that the stored player includes the catch-up, the resumed career, the
        // language and the new login time.
        if (known is null)
            store.Add(player, device);
        else
            store.Save(player);
        return player;
    }

    public static void Read(Call call)
    {
        if (call.User == call.Player.Id)
            UserAnswers.Own(call.Answer, call.Player, call.Now);
        else
            UserAnswers.Public(call.Answer, call.Other(call.User));
    }

    public static void Update(Call call)
    {
        // The present career goes in as the fallback, so numbers missing from the form keep their
        // value. The answer is written after all changes and shows the outcome.
        CareerRules.Save(call.Player, UserForm.Career(call.Body, call.Player.Career, call.Now), call.Now);
        UserForm.TakeName(call.Body, call.Player);
        UserForm.TakeLanguage(call.Body, "language", call.Player);
        UserAnswers.Own(call.Answer, call.Player, call.Now);
    }

    public static void RegisterPush(Call call)
    {
        call.Player.PushToken = call.Body.Text("pushtoken", 512);
        UserForm.TakeLanguage(call.Body, "lang", call.Player);
    }

    public static void ChangeName(Call call)
    {
        // The name goes to Rename without the IsName test that TakeName makes first. The answer
        // takes it from the player afterwards, so the game shows what was kept.
        PlayerRules.Rename(call.Player, call.Body.Text("username", Request.LargestBody));
        call.Answer.WriteString("newname", call.Player.Name);
    }

    public static void ChangeAvatar(Call call) =>
        call.Player.Career.Avatar = call.Body.Int("avatar", most: UserForm.LastAvatar);

    /// <summary>Listing the mails counts as reading them; the game's badge would come back otherwise.</summary>
    public static void ReadMail(Call call)
    {
        Player player = call.Player;
        call.Answer.WriteObjects(
            "mails",
            player.Inbox,
            (json, mail) =>
            {
                json.WriteNumber("id", mail.Attack);
                json.WriteNumber("user", player.Id);
                json.WriteString("subject", Phrases.Subject(mail, player.Language));
                json.WriteNumber("type", (int)mail.Kind);
                json.WriteString("data", mail.Attack.ToString(CultureInfo.InvariantCulture));
                json.WriteDate("datetime", mail.Written);
                json.WriteBoolean("unread", mail.Unread);
            }
        );
        // Must follow the listing, which still sends the old marks. The mails are replaced by
        // copies in a new list rather than altered.
        player.Inbox = player.Inbox.ConvertAll(mail => mail with { Unread = false });
    }
}
