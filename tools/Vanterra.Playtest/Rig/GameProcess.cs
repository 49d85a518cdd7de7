using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vanterra.Playtest.Rig;

/// <summary>The real desktop program, started as a player starts it, on a profile folder of the tool's.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process game;
    private readonly StringBuilder errors = new();

    /// <param name="build">
    /// A hand-out build's folder, whose own program is started from the profile's folder; by default the tool's
    /// build of the game.
    /// </param>
    /// <exception cref="PlaytestException">The folder holds no game.</exception>
    public GameProcess(string profile, string? build = null)
    {
        Profile = profile;
        var start = build is null
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vanterra.Desktop.dll")])
            : new ProcessStartInfo(ProgramIn(build)) { WorkingDirectory = profile };
        start.ArgumentList.Add("--profile");
        start.ArgumentList.Add(profile);
        start.RedirectStandardError = true;
        game = Process.Start(start)!;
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

    private static string ProgramIn(string build)
    {
        string program = Path.GetFullPath(
            Path.Combine(build, OperatingSystem.IsWindows() ? "Vanterra.Desktop.exe" : "Vanterra.Desktop")
        );
        return File.Exists(program)
            ? program
            : throw new PlaytestException($"There is no game in {build}: {program} is missing.");
    }
}
