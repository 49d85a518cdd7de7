/*
 * Makes a new profile folder whose player already has an advanced record. Execute reads the
 * arguments, chooses the edit that belongs to --as and refuses a folder with anything in it, all
 * before it writes. SeededProfile.Make then builds the profile with a blank tester and receives
 * the edit as a callback, together with the server's data folder if one was named.
 */
using Vanterra.Playtest.Players;
using Vanterra.Playtest.Saving;
using Vanterra.Server.Players;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Writes a profile for the real program in which a player stands further on than an empty one: so that a person can
/// play a grown camp, or the later missions, in the real window without first winning the way there.
/// </summary>
internal sealed class ProfileVerb : IVerb
{
    public string Name => "profile";
    public IReadOnlyList<string> Options => ["--shield"];
    public string Usage =>
        "--as veteran|pilot|settler|commander [--shield HOURS] DIR [DATA]: writes a new profile DIR whose player has that "
        + "record, on the profile's own server or on the stopped server whose data folder is DATA; --shield covers "
        + "the camp for so many hours (0 for none)";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var (folder, data, shield) = Parse(arguments);
        // Chosen before the folder is touched, so that a wrong --as leaves nothing behind.
        Action<Player> edit = Record(options.As);
        // A folder that exists but is empty is accepted.
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new PlaytestException($"{folder} is not empty; the profile is written only into a new folder.");
        Directory.CreateDirectory(folder);
        string device,
            server;
        // The tester itself starts as a new player; the player named by --as only decides the
        // edit.
        using (var blank = new Tester(options with { As = "new" }))
            (device, server) = SeededProfile.Make(
                folder,
                blank,
                data,
                player =>
                {
                    edit(player);
                    // Set after the edit, so that --shield has the last word over the record. Zero
                    // hours gives a shield that ends now; without the option, the shield stays as
                    // the edit left it.
                    if (shield is { } hours)
                        player.Shield = DateTime.UtcNow.AddHours(hours);
                }
            );
        // Shows only the first eight characters of the device's identifier.
        Console.WriteLine(
            $"The {options.As}'s profile is in {Path.GetFullPath(folder)}, its record on the server in "
                + $"{Path.GetFullPath(server)}; device {device[..8]}…"
        );
        return true;
    }

    /// <summary>
    /// Returns the edit without running it, so the commander's time is read when the record is
    /// edited, not when it is chosen.
    /// </summary>
    private static Action<Player> Record(string player) =>
        player switch
        {
            "veteran" => Veteran.Promote,
            "pilot" => Veteran.PromotedThen(Pilot.Edit),
            "settler" => Veteran.PromotedThen(Settler.Edit),
            "commander" => Veteran.PromotedThen(record => Commander.Grow(record, DateTime.UtcNow)),
            _ => throw new FormatException("Name the player with --as: veteran, pilot, settler or commander."),
        };

    /// <summary>
    /// The option may stand anywhere: "DIR --shield 8 DATA" gives the folders DIR and DATA and a
    /// shield of 8 hours.
    /// </summary>
    private static (string Folder, string? Data, double? Shield) Parse(string[] arguments)
    {
        List<string> folders = [];
        double? shield = null;
        for (int i = 0; i < arguments.Length; i++)
        {
            // The increment takes the value along with the option, so that it is not read as a
            // folder. A missing value is null and is refused, as is a number outside 0 to 720.
            if (arguments[i] != "--shield")
                folders.Add(arguments[i]);
            else if (
                double.TryParse(arguments.ElementAtOrDefault(++i), out double hours) && hours is >= 0 and <= 24 * 30
            )
                shield = hours;
            else
                throw new FormatException("--shield needs a number of hours from 0 to 720.");
        }
        // One folder leaves the data folder null, a second one names it, and none or more than two
        // are refused.
        return folders switch
        {
            [var folder] => (folder, null, shield),
            [var folder, var data] => (folder, data, shield),
            _ => throw new FormatException("Name the profile's folder, and the shared server's data folder if any."),
        };
    }
}
