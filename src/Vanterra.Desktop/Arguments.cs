/*
 * Turns the command line into a profile folder and a set of overrides, which ReadSettings lays
 * over the environment and the profile's settings.json. DesktopGame passes that merged
 * configuration on to Seed, so the seed may come from any of the three layers. Input that can't be
 * used ends in a StartupException that quotes the argument or names the file.
 */
using Microsoft.Extensions.Configuration;
using Vanterra.Game.ServerClient;
using Vanterra.Server;

namespace Vanterra.Desktop;

public sealed record Arguments(string Profile, IReadOnlyDictionary<string, string?> Settings)
{
    public const string Usage = "Usage: Vanterra.Desktop [--profile DIR] [--server URL] [--set NAME=VALUE]...";

    /// <exception cref="StartupException">An argument makes no sense.</exception>
    public static Arguments Parse(string[] args)
    {
        string profile = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vanterra"
        );
        // Names match whatever their case, and the last one given wins, even between --server and
        // a --set of the same name.
        Dictionary<string, string?> settings = new(StringComparer.OrdinalIgnoreCase);
        // A trailing option without its value arrives as a single item, fits no pattern and is
        // refused. A --set is cut at its first "=" only, so a=b=c gives a the value b=c.
        foreach (string[] pair in args.Chunk(2))
        {
            // An empty folder, or one that starts with a dash, is refused, lest the next option be
            // taken for it.
            if (pair is ["--profile", [not '-', ..] folder])
                profile = folder;
            else if (pair is ["--server", var address])
                settings[MultiplayerSettings.ServerSetting] = address;
            else if (pair is ["--set", var setting] && setting.Split('=', 2) is [[_, ..] name, var value])
                settings[name] = value;
            else
                throw new StartupException($"\"{string.Join(' ', pair)}\" is not understood. {Usage}");
        }
        return new(profile, settings);
    }

    /// <summary>The seed that the settings name, or a fresh one when they name none.</summary>
    /// <exception cref="StartupException">The seed is not a whole number: a silent fresh one would look like a broken replay.</exception>
    public static int Seed(IConfiguration settings) =>
        settings["seed"] switch
        {
            null or "" => Random.Shared.Next(),
            var text when int.TryParse(text, out int seed) => seed,
            var text => throw new StartupException($"The seed must be a whole number, not \"{text}\"."),
        };

    /// <summary>The command line over the environment (<c>VANTERRA_NAME</c>) over the profile's settings file.</summary>
    public IConfiguration ReadSettings()
    {
        string path = Path.GetFullPath(Path.Combine(Profile, "settings.json"));
        try
        {
            // A missing file counts as an empty object. Bad JSON only surfaces in Build, which
            // therefore stays inside the try.
            var file = File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8.ToArray();
            return new ConfigurationBuilder()
                .AddJsonStream(new MemoryStream(file))
                .AddEnvironmentVariables("VANTERRA_")
                .AddInMemoryCollection(Settings)
                .Build();
        }
        catch (Exception flaw)
            when (flaw
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or System.Text.Json.JsonException
            )
        {
            throw new StartupException($"{path} can't be read: {flaw.Message}", flaw);
        }
    }
}
