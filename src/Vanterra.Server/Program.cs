/*
 * Starts the server from the command line and keeps it running until a signal stops it. Main
 * layers the options, Settings turns them into a ServerSettings, and ServeAsync hosts until SIGINT
 * or SIGTERM. The exit code is 0 after a stop by signal, 2 with the usage text for a malformed
 * option, and 1 when the server cannot start.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Vanterra.Server.Hosting;

namespace Vanterra.Server;

/// <summary>The shared server.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Vanterra.Server --data DIR [--urls http://127.0.0.1:5080]
                               [--PracticeStore true] [--GiveDiamonds true] [--MinimumVersion 1.0.45]
                               [--NewPlayersPerMinute 20]
                               [--Kestrel:Certificates:Default:Path FILE]
        Each option can also be an environment variable that starts with VANTERRA_.
        """;

    private static async Task<int> Main(string[] args)
    {
        try
        {
            // The later source wins, so a command-line option overrides its environment variable.
            IConfiguration options = new ConfigurationBuilder()
                .AddEnvironmentVariables("VANTERRA_")
                .AddCommandLine(args)
                .Build();
            await ServeAsync(Settings(options), options);
            return 0;
        }
        catch (FormatException error)
        {
            await Console.Error.WriteLineAsync($"{error.Message}{Environment.NewLine}{Usage}");
            return 2;
        }
        catch (StartupException error)
        {
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }

    private static ServerSettings Settings(IConfiguration options)
    {
        var settings = new ServerSettings
        {
            DataFolder = options["data"] is { Length: > 0 } folder
                ? folder
                : throw new FormatException("--data is missing."),
            PracticeStore = bool.Parse(options["PracticeStore"] ?? "false"),
            GiveDiamonds = bool.Parse(options["GiveDiamonds"] ?? "false"),
            NewPlayersPerMinute = options["NewPlayersPerMinute"] is { } limit
                ? int.Parse(limit, CultureInfo.InvariantCulture)
                : new ServerSettings().NewPlayersPerMinute,
        };
        // A leading v is dropped, so v1.0.45 equals 1.0.45. Version.TryParse needs at least two
        // parts, so a lone 2 is refused.
        if (options["MinimumVersion"] is not { } text)
            return settings;
        return Version.TryParse(text.TrimStart('v'), out Version? minimum)
            ? settings with
            {
                MinimumVersion = minimum,
            }
            : throw new FormatException($"'{text}' is not a version.");
    }

    private static async Task ServeAsync(ServerSettings settings, IConfiguration options)
    {
        // Continuations run asynchronously, so TrySetResult does not run the host's shutdown
        // inside the signal handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        string urls = options["urls"] ?? "http://127.0.0.1:5080";
        // Declared after the registrations, the host is disposed before them, so a second signal
        // during shutdown still reaches Stop.
        await using ServerHost host = await ServerHost.StartAsync(settings, urls, options.GetSection("Kestrel"));
        Console.WriteLine($"Listening on {host.Address}");
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the default handling would end the process before the host is disposed.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
