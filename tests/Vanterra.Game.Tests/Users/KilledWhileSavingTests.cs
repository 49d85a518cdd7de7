using System.Diagnostics;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.Users;

public sealed class KilledWhileSavingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanterra").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AGameKilledInTheMiddleOfASaveStartsAgainWithTheProgressItHadSaved()
    {
        var dice = new Random(4);
        for (int kill = 0; kill < 5; kill++)
        {
            int saved = KillWhileSaving(savesFirst: 2 + 9 * kill, settle: TimeSpan.FromMilliseconds(dice.Next(20)));

            using var next = new SavingPlayer(folder);
            User user = next.SignIn(next.Start());
            // The save under way when the process died may or may not have reached the disk, but nothing before it.
            Assert.InRange(user.Money, saved, saved + 10);
            Assert.Equal((user.Money - 750) / 10, user.KilledAirplanes);
        }
        Assert.DoesNotContain(" FAULT: ", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }

    /// <returns>The last money that the game said was on the disk before it was killed.</returns>
    private int KillWhileSaving(int savesFirst, TimeSpan settle)
    {
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", ["exec", typeof(SavingPlayer).Assembly.Location, SavingPlayer.Verb, folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        string printed = "";
        try
        {
            for (int i = 0; i < savesFirst; i++)
                printed = NextLine(game) ?? throw new InvalidOperationException(Errors(game));
            Thread.Sleep(settle);
        }
        finally
        {
            // SIGKILL: nothing of the game runs after it.
            game.Kill();
            game.WaitForExit();
        }
        // What it printed between the last line read and its death.
        string rest = game.StandardOutput.ReadToEnd();
        return int.Parse(rest.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(printed));
    }

    // A game that hangs fails the test rather than holding it up for ever.
    private static string? NextLine(Process game) =>
        game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();

    private static string Errors(Process game)
    {
        game.WaitForExit(TimeSpan.FromSeconds(10));
        return "The game ended: " + game.StandardError.ReadToEnd();
    }
}
