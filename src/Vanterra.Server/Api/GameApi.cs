/*
 * Takes a request from its raw body to an answer. A POST is parsed and its game version checked;
 * the info and sign-in calls then branch off, and the rest joins the other methods in RouteAsync,
 * which finds the route, reads the cookie and runs the handler on the store. The version is thus
 * checked for POST only. Refusals are caught at the level that knows the player's language, or
 * else in HandleAsync, which answers in English.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Storage;

namespace Vanterra.Server.Api;

/// <summary>Everything under <c>/api</c>: checks version and sign-in, and runs each call in one transaction.</summary>
internal sealed class GameApi(Database database, SignIn signIn, NewPlayerLimit newPlayers, ServerSettings settings)
{
    /// <summary>
    /// Deeper nesting makes the parser throw, which Parse turns into a bad request.
    /// </summary>
    private static readonly JsonDocumentOptions Shallow = new() { MaxDepth = 8 };

    public async Task<Response> HandleAsync(Request request)
    {
        try
        {
            using JsonDocument? document = request.Method == "POST" ? Parse(request.Body) : null;
            // Without a document this wraps an undefined element, and reading any member of it is
            // refused as a bad request.
            var body = new Fields(document?.RootElement ?? default);
            // Awaited here, not handed on as a task: the handlers read from the document, which is
            // disposed on leaving the block, and the catch below must see their refusals.
            return await (document is null ? RouteAsync(request, body, null) : PostAsync(request, body)).ConfigureAwait(
                false
            );
        }
        catch (Refusal refusal)
        {
            // Refused before any player was loaded, so there is no language to go by.
            return Response.Refused(refusal.Reason, "en", refusal.Reason == Reason.BadRequest ? 400 : 200);
        }
    }

    private Task<Response> PostAsync(Request request, Fields body)
    {
        // A leading v is dropped, so "v1.4.0" reads as 1.4.0. At least two parts are needed: "v2"
        // is refused. A part left out counts as lower, so 1.4 is older than 1.4.0.
        bool readable = Version.TryParse(body.Text("gameversion", 32).TrimStart('v'), out Version? version);
        Refusal.Unless(readable, Reason.BadRequest);
        Refusal.Unless(version >= settings.MinimumVersion, Reason.Outdated);

        // Answered before the action is read, so this call needs neither an action nor a sign-in.
        if (request.Path == "/api/info")
            return Task.FromResult(Response.Ok(json => InfoAnswer.Write(json, body, settings.Time.GetUtcNow())));
        string action = body.Text("action", 32);
        return (request.Path, action) is ("/api/user", "getOrCreate")
            ? SignInAsync(request, body)
            : RouteAsync(request, body, action);
    }

    private async Task<Response> SignInAsync(Request request, Fields body)
    {
        Response? response = null;
        try
        {
            await database
                .ChangeAsync(store =>
                {
                    DateTime now = settings.Time.WholeSecond();
                    // The limit is handed over as a function, so it is asked only if GetOrCreate
                    // calls it.
                    Player player = UserCalls.GetOrCreate(store, body, now, () => newPlayers.Admits(request.Client));
                    response = Response.Ok(json => UserAnswers.Own(json, player, now)) with
                    {
                        SetCookie = signIn.CookieFor(player.Id, request.Secure),
                    };
                })
                .ConfigureAwait(false);
            return response!;
        }
        catch (Refusal refusal) when (refusal.Reason != Reason.BadRequest)
        {
            // Nobody is signed in yet: the record's own language goes.
            return Response.Refused(refusal.Reason, body.OptionalText("language", 8) ?? "en");
        }
    }

    private async Task<Response> RouteAsync(Request request, Fields body, string? action)
    {
        var query = QueryHelpers.ParseQuery(request.Query);
        // The action in the body goes before the query's method, which serves requests without a
        // body. An unknown route gives 404 even to a caller who is not signed in.
        if (Route.Find(request, action ?? query.GetValueOrDefault("method")) is not { } route)
            return Response.Refused(Reason.BadRequest, "en", 404);
        if (signIn.PlayerOf(request.Cookies) is not { } caller)
            return Response.Refused(Reason.NotSignedIn, "en", 401);
        // The user must be named; a missing or unreadable one is thrown past this method and
        // becomes a 400. A missing param stays null for the handler to judge.
        int user = Number("user") ?? throw new Refusal(Reason.BadRequest);
        int? param = Number("param");

        // Run sets both variables from inside the transaction. The language stays English until
        // the player is loaded, so a refusal before that is in English.
        string language = "en";
        Response? response = null;
        try
        {
            await (route.Changes ? database.ChangeAsync(Run) : database.ReadAsync(Run)).ConfigureAwait(false);
            return response!;
        }
        catch (Refusal refusal)
        {
            // A cookie that names another user, or a player who is gone, signs in no more than no cookie at all.
            return Response.Refused(refusal.Reason, language, refusal.Reason == Reason.NotSignedIn ? 401 : 200);
        }

        void Run(Store store)
        {
            DateTime now = settings.Time.WholeSecond();
            Player player = store.FindPlayer(caller) ?? throw new Refusal(Reason.NotSignedIn);
            language = player.Language;
            // Checked after the language is set, so that this refusal is in the caller's language.
            Refusal.Unless(user == caller || route.OpenToOthers, Reason.NotSignedIn);
            // Must come before the handler, which relies on a player who is brought up to the same
            // moment as its Call.
            PlayerRules.CatchUp(player, now);
            response = Response.Ok(json =>
                route.Handle(new Call(player, user, param, body, now, store, settings, json))
            );
            // Saved only after the handler has run, so its changes are included and a refusal
            // leaves nothing saved. On a reading route the catching up is lost and done again next
            // time.
            if (route.Changes)
                store.Save(player);
        }

        int? Number(string key) =>
            int.TryParse(query.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : null;
    }

    private static JsonDocument Parse(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonDocument.Parse(body, Shallow);
        }
        catch (JsonException)
        {
            throw new Refusal(Reason.BadRequest);
        }
    }
}
