/*
 * Kills the server process while a signed-in player saves, and checks that no money is lost on the
 * device or, later, on the server. The test drives a Client against a first server, keeps the
 * client's disk and the money reached, then starts a second server on the same data folder and a
 * second client from that disk. Await steps the game until a request is settled, as answers arrive
 * through those steps. Start must come before Connect, which needs the printed address.
 */
using System.Diagnostics;
using Vanterra.Desktop.Services;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Tests.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Server;

namespace Vanterra.Game.Tests.Users;

public sealed class ServerKilledWhileSavingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanterra").FullName;

    /// <summary>
    /// Runs after the test method, whose using variables have by then ended both server processes,
    /// so neither still writes to the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ProgressSavedWhileTheServerDiesIsOnTheDeviceAndReachesTheServerWhenItIsBack()
    {
        IReadOnlyDictionary<string, string> disk;
        int money;
        using (var doomed = Start(out string address))
        {
            using var client = Connect(address, null);
            User user = SignIn(client);
            List<string> failures = [];
            for (int save = 0; save < 40; save++)
            {
                // The kill lands while a save is on its way.
                if (save == 20)
                    _ = Task.Delay(new Random().Next(3)).ContinueWith(_ => doomed.Kill());
                user.Money += 10;
                // The callback runs later and would see the loop variable's value of that moment;
                // the copy keeps the number of its own save.
                int at = save;
                client.Users.SaveUser(true, error: text => failures.Add(at + ": " + text));
                Await(client, () => client.Users.IsSavingUser);
            }
            // Saves 0 to 19 finish before the kill is scheduled, so at most the 20 from 20 to 39
            // can fail. At least one must, or the kill hit nothing.
            Assert.True(failures.Count is >= 1 and <= 20, string.Join("\n", failures));
            Assert.All(failures, failure => Assert.Contains(": Error calling: ", failure));
            (disk, money) = (client.Disk, user.Money);
        }

        using var revived = Start(out string again);
        using var next = Connect(again, disk);
        User restarted = SignIn(next);
        Assert.Equal(money, restarted.Money);
        next.Users.SaveUser(true);
        Await(next, () => next.Users.IsSavingUser);
        var onServer = default(UserRequest);
        // Asks the server itself, as the local record already held the money before this save.
        NetworkAdapter.Instance.GetUser(restarted.Id, answer => onServer = answer);
        Await(next, () => onServer is null);
        Assert.Equal(money, onServer!.money);
    }

    private Server Start(out string address)
    {
        var server = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                ["exec", typeof(GameServer).Assembly.Location, "--data", folder, "--urls", "http://127.0.0.1:0"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Port 0 lets the system choose a free port, so the address is known only from the last
        // word of the first output line. A null line means the output closed first, and the error
        // stream becomes the exception's message.
        address =
            server
                .StandardOutput.ReadLineAsync()
                .WaitAsync(TimeSpan.FromMinutes(1))
                .GetAwaiter()
                .GetResult()
                ?.Split(' ')[^1]
            ?? throw new InvalidOperationException(server.StandardError.ReadToEnd());
        return new(server);
    }

    /// <summary>Our server as a process of its own, which ends with the test.</summary>
    private sealed class Server(Process process) : IDisposable
    {
        // SIGKILL: the server gets no chance to finish what it is writing.
        public void Kill() => process.Kill();

        public void Dispose()
        {
            // Harmless when Kill has already ended the process. The wait matters, as the next
            // server opens the same folder.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static Client Connect(string address, IReadOnlyDictionary<string, string>? disk) =>
        new(disk, new HttpTransport(new SocketsHttpHandler { UseProxy = false }))
        {
            Settings = { ["server"] = address },
        };

    private static User SignIn(Client client)
    {
        User user = client.Users.User;
        Await(client, () => client.Users.IsLoadingUser);
        NetworkAdapter.Instance.SendGetOrCreateUser(user, client.Users.FromUserItem, Assert.Fail);
        Await(client, () => NetworkAdapter.Instance.OnGoingRequests > 0);
        return user;
    }

    private static void Await(Client client, Func<bool> busy)
    {
        for (var patience = Stopwatch.StartNew(); busy(); client.Run.Step())
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "No answer came.");
            // At the game's own pace, so that its time-out is the 15 seconds a player would wait.
            Thread.Sleep(1000 / Time.StepsPerSecond);
        }
    }
}
