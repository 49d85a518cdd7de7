using System.Diagnostics;
using Vanterra.Desktop.Profiles;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Players;
using Vanterra.Playtest.Rig;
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
    public string Usage =>
        "[--kills N] [DIR]: kills the real program N times while it saves, and checks what each next start finds; "
        + "the logs of the starts go to DIR";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var (kills, folder) = Parse(arguments);
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            throw new PlaytestException("The program needs a display: run the tool under xvfb-run.");
        var clock = Stopwatch.StartNew();
        var random = new Random(options.Seed);
        using var model = Veteran.InCamp(SeededProfile.Promote, options);
        var screen = new ScreenMatch(folder);
        var places = new SavingPlaces(model, screen);
        string profile = Directory.CreateTempSubdirectory("vanterra-killsave-").FullName;
        string device;
        using (var blank = new Tester(options))
            device = SeededProfile.Make(profile, blank);
        var trail = new SaveTrail(PreferenceFile.Digest(File.ReadAllBytes(Path.Combine(profile, "preferences.json"))));
        var (inside, found, upgradesLeft) = (0, new Dictionary<SaveTrail.Finding, int>(), true);
        string log = Path.Combine(profile, "log.txt");
        using var hands = new DisplayHands();
        hands.Send("mousemove", "20", "700");
        for (int kill = 0; kill <= kills; kill++)
        {
            // Each start's own log, so that the driver never reads the one before.
            File.Move(log, Path.Combine(folder, kill == 0 ? "log-seeding.txt" : $"log-{kill - 1:000}.txt"), true);
            using var game = new GameProcess(profile);
            using var life = new SavingLife(game, hands, screen, places, trail, random)
            {
                InOptions = !upgradesLeft || random.Next(3) == 0,
                ShotPath = kill % 25 == 1 ? Path.Combine(folder, $"start-{kill:000}.png") : null,
            };
            // A start saves four or five times on its own, before the player can do anything.
            if (kill < kills && life.KillInSave(save: random.Next(1, 13), Delay(trail, random)))
                inside++;
            else if (kill == kills)
                life.Settle();
            if (life.Found is { } finding)
                found[finding] = found.GetValueOrDefault(finding) + 1;
            upgradesLeft &= !life.RanOutOfUpgrades;
        }
        File.Move(log, Path.Combine(folder, $"log-{kills:000}.txt"), true);
        if (hands.Failure is { } refused)
            throw new PlaytestException(refused);
        string onDisk = PreferenceFile.Digest(File.ReadAllBytes(Path.Combine(profile, "preferences.json")));
        if (onDisk != trail.LastFinished || trail.UnderWay is not null)
            throw new PlaytestException(
                $"After the quit the disk holds {onDisk}, not the last save {trail.LastFinished}."
            );
        var (mine, held) = (SeededProfile.OnDevice(profile, model), SeededProfile.OnServer(profile, device));
        Directory.Delete(profile, recursive: true);

        var times = trail.Milliseconds.Order().ToList();
        Console.WriteLine(
            $"{trail.Begun} saves, lasting {times[times.Count / 2]:0} ms at the median and {times[^1]:0} ms at most."
        );
        Console.WriteLine(
            $"{kills} kills, {inside} of them inside a save; of the {kills + 1} starts, "
                + $"{found.GetValueOrDefault(SaveTrail.Finding.LastFinished)} found the last save that had finished and "
                + $"{found.GetValueOrDefault(SaveTrail.Finding.UnderWay)} the one under way, in {clock.Elapsed.TotalSeconds:0} s."
        );
        Console.WriteLine($"At the end the device holds {mine} and the server {held}. Logs in {folder}");
        return mine == held;
    }

    // Somewhere within the save's usual length, so that most kills land inside it.
    private static TimeSpan Delay(SaveTrail trail, Random random)
    {
        var times = trail.Milliseconds;
        double usual = times.Count == 0 ? 2 : times.Order().ElementAt(times.Count / 2);
        return TimeSpan.FromMilliseconds(random.NextDouble() * usual);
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
