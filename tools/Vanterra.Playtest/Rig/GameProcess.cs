using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vanterra.Playtest.Rig;

/// <summary>The real desktop program, started as a player starts it, on a profile folder of the tool's.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process game;
    private readonly StringBuilder errors = new();

    public GameProcess(string profile)
    {
        Profile = profile;
        string program = Path.Combine(AppContext.BaseDirectory, "Vanterra.Desktop.dll");
        game = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--profile", profile]) { RedirectStandardError = true }
        )!;
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        game.BeginErrorReadLine();
    }

    public string Profile { get; }
    public string LogPath => Path.Combine(Profile, "log.txt");
    public bool HasEnded => game.HasExited;

    /// <summary>What it wrote to its error stream, which is where a start that fails says why.</summary>
    public string Errors
    {
        get
        {
            lock (errors)
                return errors.ToString().Trim();
        }
    }

    /// <summary>In megabytes, as of now.</summary>
    public double Resident
    {
        get
        {
            game.Refresh();
            return game.WorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>SIGKILL: nothing of the game runs after it.</summary>
    public void Kill()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
    }

    /// <summary>Asks it to quit, as a shutdown does, and waits. False if it had to be killed, or failed.</summary>
    public bool Quit(TimeSpan patience)
    {
        if (!game.HasExited)
            using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
                signal.WaitForExit();
        if (game.WaitForExit(patience))
            return game.ExitCode == 0;
        Kill();
        return false;
    }

    public void Dispose()
    {
        Kill();
        game.Dispose();
    }
}
