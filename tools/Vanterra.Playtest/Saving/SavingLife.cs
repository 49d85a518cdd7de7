using System.Diagnostics;
using Vanterra.Desktop.Profiles;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest.Saving;

/// <summary>
/// One start of the real program on the profile: it goes on to the hangar and buys upgrades, or to the options and turns
/// the volume down and up, with the display's own mouse. The driver follows the log to know the scene and the saves.
/// </summary>
internal sealed class SavingLife(
    GameProcess game,
    DisplayHands hands,
    ScreenMatch screen,
    SavingPlaces places,
    SaveTrail trail,
    Random random
) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan ClickEvery = TimeSpan.FromMilliseconds(450);
    private static readonly TimeSpan SceneSettles = TimeSpan.FromMilliseconds(1500);
    private static readonly TimeSpan UpgradesRunOut = TimeSpan.FromSeconds(30);
    private const int BuysOnOnePlane = 3;
    private static readonly string[] Damage =
    [
        "can't be read",
        "unreadable",
        "Couldn't load",
        "failed de:",
        " FAULT: ",
    ];

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly LogTail tail = new(game.LogPath);
    private readonly List<string> lines = [];
    private string scene = "";
    private TimeSpan sceneSince,
        nextClick,
        lastSave;
    private int clicks,
        buysWithoutSave;
    private bool panelOpen,
        optionsShown;

    /// <summary>What the start found on the disk, against the trail: the last finished save, or the one under way.</summary>
    public SaveTrail.Finding? Found { get; private set; }

    /// <summary>Whether it changes the volume rather than upgrading planes.</summary>
    public bool InOptions { get; set; }

    /// <summary>Where to photograph the screen, once it has clicked a little in the hangar or the options.</summary>
    public string? ShotPath { get; set; }

    public int Saves { get; private set; }

    /// <summary>The scene that the log named last.</summary>
    public string Scene => scene;

    /// <summary>Whether clicking the upgrades for a while brought no save.</summary>
    public bool RanOutOfUpgrades { get; private set; }

    /// <summary>Plays until the save with that number begins, and kills the program after the delay.</summary>
    /// <returns>Whether the kill fell inside a save, as far as the log tells.</returns>
    public bool KillInSave(int save, TimeSpan delay)
    {
        TimeSpan? killAt = null;
        while (killAt is not { } at || clock.Elapsed < at)
        {
            foreach (string line in tail.Read())
                if (Take(line) && Saves == save)
                    killAt = clock.Elapsed + delay;
            if (killAt is not null)
                continue;
            Watch($"save number {save}");
            Act(buying: true);
            Thread.Sleep(1);
        }
        game.Kill();
        tail.Read().ForEach(line => Take(line));
        return trail.UnderWay is not null;
    }

    /// <summary>Goes on to the hangar, waits there until the saves have come to rest, and quits as a player does.</summary>
    public void Settle()
    {
        while (
            scene is not ("Hangar" or "Options") || clock.Elapsed - Max(sceneSince, lastSave) < TimeSpan.FromSeconds(4)
        )
        {
            tail.Read().ForEach(line => Take(line));
            Watch("the hangar");
            Act(buying: false);
            Thread.Sleep(10);
        }
        if (!game.Quit(TimeSpan.FromSeconds(20)))
            throw Failure("The game did not quit cleanly when asked to.");
        tail.Read().ForEach(line => Take(line));
    }

    public void Dispose() => tail.Dispose();

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private bool Take(string line)
    {
        lines.Add(line);
        if (Array.Find(Damage, line.Contains) is not null)
            throw Failure($"The log tells of damage: {line}");
        if (SaveTrail.Note(line, PreferenceFile.ReadNote) is { } read && Found is null)
        {
            if (!line.EndsWith(" from preferences.json", StringComparison.Ordinal))
                throw Failure($"The start did not read the preferences themselves: {line}");
            Found = trail.Found(read) ?? throw Failure(trail.Judge(read)!);
        }
        if (line.Contains(": Scene: ", StringComparison.Ordinal))
        {
            if (Found is null)
                throw Failure("The start showed a scene without having read the preferences.");
            (scene, sceneSince) = (line[(line.IndexOf(": Scene: ", StringComparison.Ordinal) + 9)..], clock.Elapsed);
            (panelOpen, optionsShown) = (false, false);
        }
        if (!trail.Take(line))
            return false;
        (Saves, lastSave, buysWithoutSave) = (Saves + 1, clock.Elapsed, 0);
        return true;
    }

    private void Watch(string what)
    {
        if (game.HasEnded)
            throw Failure($"The game ended by itself while it played on to {what}. {game.Errors}");
        if (clock.Elapsed > Patience)
            throw Failure($"{Patience.TotalSeconds:0} s went by without {what}, in the scene {scene}.");
    }

    private void Act(bool buying)
    {
        var now = clock.Elapsed;
        if (now < nextClick || now - sceneSince < SceneSettles)
            return;
        nextClick = now + ClickEvery;
        if (buying && !InOptions && panelOpen && now - Max(lastSave, sceneSince) > UpgradesRunOut)
            InOptions = RanOutOfUpgrades = true;
        switch (scene)
        {
            case "MultiplayerMain" when screen.Shows(SavingPlaces.Menu, places.ToHangar):
                Click(places.ToHangar, pause: 2);
                break;
            case "MultiplayerMain" when screen.Shows(SavingPlaces.Camp, places.OpenMenu):
                Click(places.OpenMenu, pause: 1);
                break;
            case "Hangar" when !buying:
                break;
            case "Hangar" when InOptions:
                if (screen.Shows(SavingPlaces.Hangar, places.ToOptions))
                    Click(places.ToOptions, pause: 3);
                break;
            case "Hangar" when !panelOpen:
                // The button that opens the panel names the overview while it is open.
                if (screen.Nearer(SavingPlaces.Panel, SavingPlaces.Hangar, places.OpenPanel))
                    panelOpen = true;
                else if (screen.Shows(SavingPlaces.Hangar, places.OpenPanel))
                    Click(places.OpenPanel, pause: 1);
                break;
            // A plane whose upgrades are all bought, or too dear, gives way to the next.
            case "Hangar" when buysWithoutSave >= BuysOnOnePlane || random.Next(10) == 0:
                buysWithoutSave = 0;
                Click(places.Planes[random.Next(4) == 0 ? 0 : 1]);
                break;
            case "Hangar":
                buysWithoutSave++;
                Click(places.Buy[random.Next(4)]);
                break;
            case "Options" when buying && (optionsShown || screen.Shows(SavingPlaces.Options, places.Volume[0])):
                optionsShown = true;
                Click(places.Volume[random.Next(4)]);
                break;
        }
    }

    private void Click(Vector2 target, float pause = 0)
    {
        hands.Click(target);
        if (++clicks == 8 && ShotPath is not null)
            hands.Shoot(ShotPath);
        nextClick = clock.Elapsed + ClickEvery + TimeSpan.FromSeconds(pause);
    }

    private PlaytestException Failure(string what) =>
        new($"{what}\nThe log's last lines:\n  {string.Join("\n  ", lines.TakeLast(12))}");
}
