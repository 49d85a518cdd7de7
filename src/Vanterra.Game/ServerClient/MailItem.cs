/*
 * Holds one entry of the list that MailRequest.FromJson reads. It is no Reply, so it has no place
 * for a refusal.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>One mail.</summary>
public sealed class MailItem
{
    public int id { get; set; }
    public int user { get; set; }
    public string subject { get; set; } = "";
    public int type { get; set; }

    /// <summary>The id of the attack that it reports, or "-1".</summary>
    public string data { get; set; } = "";
    public DateTime datetime { get; set; }
    public bool unread { get; set; }

    /// <summary>
    /// The attack's id stays text here, so it must be parsed, and "-1" left out, before it goes to
    /// GetAttack.
    /// </summary>
    public static MailItem FromJson(JsonNode json) =>
        new()
        {
            id = json["id"].Int,
            user = json["user"].Int,
            subject = json["subject"].Text,
            type = json["type"].Int,
            data = json["data"].Text,
            datetime = ServerCaller.ParseDate(json["datetime"].Text),
            unread = json["unread"].Flag,
        };
}
