using Vanterra.Content;
using Vanterra.Desktop.Profiles;
using Vanterra.Desktop.Services;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Server;
using Vanterra.Server.Hosting;

namespace Vanterra.Game.Tests.Users;

/// <summary>
/// A player on a real profile and our own server, as the game has them, who wins something and saves it as fast as
/// the disk and the server allow, until the process is killed.
/// </summary>
internal sealed class SavingPlayer(string folder) : IDevice, IDisposable
{
    public const string Verb = "keep-saving";

    private readonly Profile profile = new(folder);
    private ServerHost? server;

    public string Id => profile.DeviceId;
    public string Model => "Desktop";
    public string Language => "English";
    public bool HasTouch => false;
    public string Clipboard => "";

    public Run Start()
    {
        server = Task.Run(() =>
            ServerHost.StartAsync(ServerSettings.Embedded(profile.ServerFolder, TimeProvider.System))
        ).Result;
        var platform = new Platform
        {
            Content = Catalog.Game,
            Device = this,
            Log = profile.Log,
            Preferences = profile.Preferences,
            Web = new HttpTransport(new SocketsHttpHandler { UseCookies = false, UseProxy = false }),
            Clock = TimeProvider.System,
            Settings = name => name == MultiplayerSettings.ServerSetting ? server.Address.ToString() : null,
        };
        var run = new Run(platform, seed: 1);
        Stage.Create("Users").Add<UserManager>();
        return run;
    }

    /// <summary>The record as the next start finds it, after the sign-in that the loader makes.</summary>
    public User SignIn(Run run)
    {
        UserManager users = Stage.Find<UserManager>()!;
        Await(run, () => users.IsLoadingUser);
        NetworkAdapter.Instance.SendGetOrCreateUser(users.User, users.FromUserItem, Assert.Fail);
        Await(run, () => NetworkAdapter.Instance.OnGoingRequests > 0);
        return users.User;
    }

    /// <summary>Prints each amount of money once it is on the disk, and never stops.</summary>
    public void KeepSaving(Run run, TextWriter output)
    {
        UserManager users = Stage.Find<UserManager>()!;
        Await(run, () => users.IsLoadingUser);
        User user = users.User;
        while (true)
        {
            user.Money += 10;
            user.KilledAirplanes++;
            users.SaveUser(true);
            output.WriteLine(user.Money);
            Await(run, () => users.IsSavingUser);
        }
    }

    public void Dispose()
    {
        server?.Dispose();
        profile.Dispose();
    }

    void IDevice.OpenLink(Uri link) { }

    void IDevice.KeepAwake(bool awake) { }

    private static void Await(Run run, Func<bool> busy)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (busy())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("The server did not answer.");
            run.Step();
            // At the game's own pace, so that its time-out is the 15 seconds a player would wait.
            Thread.Sleep(1000 / Time.StepsPerSecond);
        }
    }
}
