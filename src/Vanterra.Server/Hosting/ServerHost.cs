using Vanterra.Relay.Client;

namespace Vanterra.Server.Hosting;

/// <summary>A <see cref="GameServer"/> on a port, from its start until it is disposed.</summary>
public sealed class ServerHost : IAsyncDisposable, IDisposable
{
    private const string FreeLoopbackPort = "http://127.0.0.1:0";

    private readonly WebApplication app;

    private ServerHost(GameServer game, WebApplication app) => (Game, this.app) = (game, app);

    public GameServer Game { get; }

    /// <summary>Where it listens, such as <c>http://127.0.0.1:41234/</c>. The API lies under <c>api</c>.</summary>
    public Uri Address => new(app.Urls.First());

    /// <param name="urls">One or more addresses, parted by semicolons.</param>
    /// <param name="web">The web server's own settings, such as its certificate: the "Kestrel" section.</param>
    /// <exception cref="StartupException">The database or an address can't be used.</exception>
    public static async Task<ServerHost> StartAsync(
        ServerSettings settings,
        string urls = FreeLoopbackPort,
        IConfiguration? web = null
    )
    {
        var game = new GameServer(settings);
        WebApplication app = Build(game, urls, web);
        try
        {
            await app.StartAsync().ConfigureAwait(false);
            return new ServerHost(game, app);
        }
        catch (Exception error)
        {
            await app.DisposeAsync().ConfigureAwait(false);
            game.Dispose();
            throw new StartupException($"The server can't listen on {urls}: {error.Message}", error);
        }
    }

    /// <summary>Lets the running requests finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Game.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    // The empty builder reads no files and no environment, and logs nothing: a quick start, and no address in any log.
    private static WebApplication Build(GameServer game, string urls, IConfiguration? web)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(
            new() { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        if (web is not null)
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(web));

        WebApplication app = builder.Build();
        app.Map(
            "/" + WebSocketConnection.Path,
            relay =>
                relay
                    .UseWebSockets()
                    .Run(context => RelayEndpoint.ServeAsync(game, context, app.Lifetime.ApplicationStopping))
        );
        app.Run(context => HttpBridge.ServeAsync(game, context));
        return app;
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that owns the host.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
