using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Storage;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

/// <summary>
/// Takes a posted form and answers with pairs of id and status. The game asks before it has signed in, so the device
/// id is the proof here. Errors are HTTP errors, on which the game keeps a request for later.
/// </summary>
internal sealed class AchievementService(Database database)
{
    public const string Path = "/management/vanterra/achievements.php";

    public async Task<Response> HandleAsync(Request request)
    {
        var form = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(request.Body.Span));
        string answer = "";
        try
        {
            await (
                Field("operation") switch
                {
                    "check" => database.ReadAsync(Check),
                    "register" => database.ChangeAsync(Register),
                    _ => throw new Refusal(Reason.BadRequest),
                }
            ).ConfigureAwait(false);
            return Response.Text(answer);
        }
        catch (Refusal refusal)
        {
            return Response.Refused(refusal.Reason, "en", refusal.Reason == Reason.NotSignedIn ? 403 : 400);
        }

        string Field(string key) => form.GetValueOrDefault(key).ToString();

        void Check(Store store)
        {
            Player player = Identify(store, Field("hwid"), Field("userid"));
            answer = Statuses(player, Field("aclist").Split(',').Distinct().Select(NameOf).OfType<string>());
        }

        void Register(Store store)
        {
            Player player = Identify(store, Field("hwid"), Field("userid"));
            string name = NameOf(Field("acid")) ?? throw new Refusal(Reason.BadRequest);
            AchievementStatus wanted = Field("status") switch
            {
                "1" => AchievementStatus.Unlocked,
                "2" => AchievementStatus.Claimed,
                _ => throw new Refusal(Reason.BadRequest),
            };
            AchievementRules.Register(player, name, wanted);
            store.Save(player);
            answer = Statuses(player, [name]);
        }
    }

    /// <summary>A game that does not know its id yet names none; one that names another player's is refused.</summary>
    private static Player Identify(Store store, string device, string userId)
    {
        Refusal.Unless(int.TryParse(userId, CultureInfo.InvariantCulture, out int claimed), Reason.BadRequest);
        Player? player = store.FindPlayer(device);
        Refusal.Unless(player is not null && (claimed is 0 or -1 || claimed == player.Id), Reason.NotSignedIn);
        return player;
    }

    private static string? NameOf(string id) => Balance.Achievements.FirstOrDefault(entry => entry.Value.Id == id).Key;

    private static string Statuses(Player player, IEnumerable<string> names) =>
        string.Join(',', names.Select(n => $"{Balance.Achievements[n].Id},{(int)AchievementRules.Status(player, n)}"));
}
