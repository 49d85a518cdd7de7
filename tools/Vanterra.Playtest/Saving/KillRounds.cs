using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest.Saving;

/// <summary>Starts of the real program on one profile, each killed in a save but the last, and what each found.</summary>
internal sealed class KillRounds(
    string profile,
    string folder,
    DisplayHands hands,
    ScreenMatch screen,
    SavingPlaces places,
    SaveTrail trail,
    Random random
)
{
    // A start saves four or five times on its own, before the player can do anything.
    private const int LatestSave = 12;

    private bool upgradesLeft = true;

    /// <summary>The kills that fell inside a save, by the scene that was showing.</summary>
    public Dictionary<string, int> Inside { get; } = [];

    /// <summary>The starts, by which of the two saves they found.</summary>
    public Dictionary<SaveTrail.Finding, int> Found { get; } = [];

    /// <summary>Kills it so many times, and lets the start after the last quit as a player does.</summary>
    public void Play(int kills)
    {
        string log = Path.Combine(profile, "log.txt");
        for (int kill = 0; kill <= kills; kill++)
        {
            // Each start's own log, so that the driver never reads the one before.
            // A start that died before it wrote a line leaves no log.
            if (File.Exists(log))
                File.Move(log, Path.Combine(folder, kill == 0 ? "log-seeding.txt" : $"log-{kill - 1:000}.txt"), true);
            using var game = new GameProcess(profile);
            using var life = new SavingLife(game, hands, screen, places, trail, random)
            {
                InOptions = !upgradesLeft || random.Next(3) == 0,
                ShotPath = kill % 25 == 1 ? Path.Combine(folder, $"start-{kill:000}.png") : null,
            };
            if (kill == kills)
                life.Settle();
            else if (life.KillInSave(save: random.Next(1, LatestSave + 1), Delay()))
                Inside[life.Scene] = Inside.GetValueOrDefault(life.Scene) + 1;
            if (life.Found is { } found)
                Found[found] = Found.GetValueOrDefault(found) + 1;
            upgradesLeft &= !life.RanOutOfUpgrades;
        }
        if (File.Exists(log))
            File.Move(log, Path.Combine(folder, $"log-{kills:000}.txt"), true);
    }

    // Within the first half of a save's usual length, since the driver sees a save begin a little late.
    private TimeSpan Delay()
    {
        var times = trail.Milliseconds;
        double usual = times.Count == 0 ? 2 : times.Order().ElementAt(times.Count / 2);
        return TimeSpan.FromMilliseconds(random.NextDouble() * usual / 2);
    }
}
