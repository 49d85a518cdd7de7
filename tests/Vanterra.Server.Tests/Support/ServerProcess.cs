using System.Diagnostics;

namespace Vanterra.Server.Tests.Support;

/// <summary>The shared server as its own process. Disposing kills it outright, with SIGKILL, as a crash would.</summary>
public sealed class ServerProcess(params string[] arguments) : IDisposable
{
    private readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public async Task<Uri> ListeningAsync() =>
        await process.StandardOutput.ReadLineAsync() is { } line
            ? new Uri(line.Split(' ')[^1])
            : throw new InvalidOperationException(await process.StandardError.ReadToEndAsync());

    public async Task<(int Code, string Errors)> EndedAsync()
    {
        string errors = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
