using System.Diagnostics;
using Vanterra.Desktop.Profiles;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Players;
using Vanterra.Playtest.Saving;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Starts the real desktop program again and again on one profile, plays it on to saves in earnest, and kills it in the
/// middle of one of them. Each next start must read the last save that finished, or the one that was under way; at the
/// end the device and its server must agree. Needs a display of 1280 by 720 with no window manager, and xdotool.
/// </summary>
internal sealed class KillSaveVerb : IVerb
{
    public string Name => "killsave";
    public IReadOnlyList<string> Options => ["--kills"];
    public string Usage =>
        "[--kills N] [DIR]: kills the real program N times while it saves, and checks what each next start finds; "
        + "the logs of the starts go to DIR";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var (kills, folder) = Parse(arguments);
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            throw new PlaytestException("The program needs a display: run the tool under xvfb-run.");
        var clock = Stopwatch.StartNew();
        using var model = Veteran.InCamp(SeededProfile.Promote, options);
        var screen = new ScreenMatch(folder);
        var places = new SavingPlaces(model, screen);
        string profile = Directory.CreateTempSubdirectory("vanterra-killsave-").FullName;
        string device;
        using (var blank = new Tester(options))
            device = SeededProfile.Make(profile, blank);
        var trail = new SaveTrail(Stored(profile));
        KillRounds rounds;
        try
        {
            using var hands = new DisplayHands();
            hands.Send("mousemove", "20", "700");
            rounds = new(profile, folder, hands, screen, places, trail, new(options.Seed));
            rounds.Play(kills);
            if (hands.Failure is { } refused)
                throw new PlaytestException(refused);
            CheckTheEnd(profile, trail);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nThe profile is kept in {profile}");
        }
        var (mine, held) = (SeededProfile.OnDevice(profile, model), SeededProfile.OnServer(profile, device));
        Directory.Delete(profile, recursive: true);

        var times = trail.Milliseconds.Order().DefaultIfEmpty().ToList();
        var inside = rounds
            .Inside.OrderByDescending(scene => scene.Value)
            .Select(scene => $"{scene.Value} in {scene.Key}");
        Console.WriteLine(
            $"{trail.Begun} saves, lasting {times[times.Count / 2]:0} ms at the median and {times[^1]:0} ms at most."
        );
        Console.WriteLine(
            $"{kills} kills, {rounds.Inside.Values.Sum()} of them inside a save ({string.Join(", ", inside)}); "
                + $"of the {kills + 1} starts, {rounds.Found.GetValueOrDefault(SaveTrail.Finding.LastFinished)} found "
                + $"the last save that had finished and {rounds.Found.GetValueOrDefault(SaveTrail.Finding.UnderWay)} "
                + $"the one under way, in {clock.Elapsed.TotalSeconds:0} s."
        );
        Console.WriteLine($"At the end the device holds {mine} and the server {held}. Logs in {folder}");
        return mine == held;
    }

    private static string Stored(string profile) =>
        PreferenceFile.Digest(File.ReadAllBytes(Path.Combine(profile, "preferences.json")));

    // After a quit the disk holds the last save, whole, and nothing was set aside on the way.
    private static void CheckTheEnd(string profile, SaveTrail trail)
    {
        if (Stored(profile) is var stored && (stored != trail.LastFinished || trail.UnderWay is not null))
            throw new PlaytestException(
                $"After the quit the disk holds {stored}, not the last save {trail.LastFinished}."
            );
        if (Directory.GetFiles(profile, "*unreadable*", SearchOption.AllDirectories) is [var aside, ..])
            throw new PlaytestException($"A file was set aside: {aside}");
    }

    private static (int Kills, string Folder) Parse(string[] arguments)
    {
        var (kills, folder) = (100, "killsave");
        for (int i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] != "--kills")
                folder = arguments[i];
            else if (!int.TryParse(arguments.ElementAtOrDefault(++i), out kills) || kills < 1)
                throw new FormatException("--kills needs a number above zero.");
        }
        return (kills, Directory.CreateDirectory(folder).FullName);
    }
}
