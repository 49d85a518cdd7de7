using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's mail, in the server's order.</summary>
public sealed class MailRequest
{
    public List<MailItem> mails { get; set; } = [];

    public static MailRequest FromJson(JsonNode json) =>
        new() { mails = [.. json["mails"].Items.Select(MailItem.FromJson)] };
}
