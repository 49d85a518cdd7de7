using Vanterra.Relay.Rooms;
using Vanterra.Server.Api;
using Vanterra.Server.Hosting;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Storage;
using Vanterra.Server.Tables;

namespace Vanterra.Server;

/// <summary>
/// The game's server, without a network. <see cref="ServerHost"/> puts it on a port; <see cref="CreateHandler"/>
/// reaches it from inside the process.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerSettings settings;
    private readonly Database database;
    private readonly SignIn signIn;
    private readonly GameApi api;
    private readonly AchievementService achievements;
    private readonly NewPlayerLimit newPlayers;

    /// <exception cref="StartupException">The balance or the database can't be used.</exception>
    public GameServer(ServerSettings settings)
    {
        Balance.Load();
        this.settings = settings;
        database = new Database(settings.DataFolder);
        signIn = new SignIn(database.SigningKey);
        newPlayers = new NewPlayerLimit(settings.NewPlayersPerMinute);
        api = new GameApi(database, signIn, newPlayers, settings);
        achievements = new AchievementService(database);
        Relay = new RelayHub(settings.Time, DuelRules.SharedTemplates.IsMatch);
    }

    /// <summary>Where duellists meet.</summary>
    public RelayHub Relay { get; }

    /// <summary>The time as the rules see it.</summary>
    public DateTime Now => settings.Time.WholeSecond();

    /// <summary>The player whom a request's Cookie header proves, if any.</summary>
    public int? Authenticate(string? cookieHeader) => signIn.PlayerOf(cookieHeader);

    /// <summary>The Set-Cookie header that signing in would give a player. For tools and tests.</summary>
    public string CookieFor(int player) => signIn.CookieFor(player, secure: false);

    /// <summary>
    /// One client's way in with no socket, for any host name, with its own cookies. Unless another thread is in the
    /// server at that moment, the answer is there when the call returns.
    /// </summary>
    public HttpMessageHandler CreateHandler() => new InProcessHandler(this);

    /// <summary>Changes a device's player past all rules, creating it if need be. For tools and tests.</summary>
    /// <returns>The player as stored.</returns>
    public async Task<Player> EditPlayerAsync(string deviceId, Action<Player> edit)
    {
        Player? player = null;
        await database
            .ChangeAsync(store =>
            {
                player = store.FindPlayer(deviceId);
                if (player is null)
                    store.Add(player = PlayerRules.New(Now), deviceId);
                PlayerRules.CatchUp(player, Now);
                edit(player);
                store.Save(player);
            })
            .ConfigureAwait(false);
        return player!;
    }

    /// <summary>A copy of a device's player as of now, if there is one. For tools and tests.</summary>
    public async Task<Player?> FindPlayerAsync(string deviceId)
    {
        Player? player = null;
        await database.ReadAsync(store => player = store.FindPlayer(deviceId)).ConfigureAwait(false);
        if (player is not null)
            PlayerRules.CatchUp(player, Now);
        return player;
    }

    public void Dispose()
    {
        database.Dispose();
        newPlayers.Dispose();
    }

    internal async Task<Response> HandleAsync(Request request)
    {
        try
        {
            if (request.Body.Length > Request.LargestBody)
                return Response.Refused(Reason.BadRequest, "en", 413);
            if (request.Path.StartsWith("/api/", StringComparison.Ordinal))
                return await api.HandleAsync(request).ConfigureAwait(false);
            if (request is { Method: "POST", Path: AchievementService.Path })
                return await achievements.HandleAsync(request).ConfigureAwait(false);
            return Response.Refused(Reason.BadRequest, "en", 404);
        }
        catch (Exception fault)
        {
            settings.OnFault(fault);
            return Response.Fault;
        }
    }
}
