using Vanterra.Game.Users;
using Vanterra.Playtest.Rig;
using Hub = Vanterra.Game.Frame.Scene;
using Keys = Vanterra.Engine.Controls.Key;

namespace Vanterra.Playtest.Monkey;

/// <summary>
/// Plays one seeded run of random input on a network that fails and lags, with restarts at random moments. It looks
/// for faults, screens that can't be left and stock below zero, and at the end for a device that disagrees with the
/// server.
/// </summary>
internal sealed class Monkey
{
    public static readonly string[] Players = ["new", "pilot", "commander"];

    // A screen that shows the same for so long, whatever is pressed, has no way out.
    private const float DeadEndSeconds = 120;
    private const float RestartChance = 0.006f;

    private static readonly Keys[] AnyKey =
    [
        Keys.Left,
        Keys.Right,
        Keys.Up,
        Keys.Down,
        Keys.Space,
        Keys.Enter,
        Keys.Escape,
        Keys.B,
        Keys.P,
        Keys.Q,
        Keys.E,
        Keys.W,
        Keys.S,
    ];

    private static readonly string[] EntryScenes = ["EntryScene", "IntroVideo", "ChooseControls", Hub.Loader];

    private readonly Random random;
    private readonly Tester tester;
    private readonly float seconds;
    private string lastLook = "";
    private long lookSince;

    // Steps played in all runs of the game; a restart begins a run's own count again.
    private long played;

    private Monkey(Tester tester, int seed, float seconds)
    {
        (this.tester, random, this.seconds) = (tester, new Random(seed), seconds);
    }

    public static MonkeyReport Play(TesterOptions options, float minutes)
    {
        string player = Players[Math.Abs(options.Seed) % Players.Length];
        var report = new MonkeyReport(options.Seed, player);
        Tester? tester = null;
        try
        {
            using (tester = Tester.Start(options with { As = player }))
            {
                var monkey = new Monkey(tester, options.Seed, minutes * 60);
                monkey.Romp(report);
                if (report.Problem is null)
                    monkey.Settle(report);
            }
        }
        catch (PlaytestException failure) when (report.Problem is null)
        {
            report.Cause = failure.InnerException;
            report.Trail = tester?.Log.Lines.TakeLast(40).ToList() ?? [];
            report.Problem = failure.Message.StartsWith("A fault", StringComparison.Ordinal)
                ? FirstLine(failure.Message)
                : "stuck: " + FirstLine(failure.Message);
        }
        return report;
    }

    private void Romp(MonkeyReport report)
    {
        long end = (long)(seconds * Time.StepsPerSecond);
        while (played < end && report.Problem is null)
        {
            Weather();
            var (run, before) = (tester.Run, tester.Run.Steps);
            Act(report);
            played += tester.Run == run ? run.Steps - before : tester.Run.Steps;
            report.Actions++;
            report.Problem ??= Below(report) ?? DeadEnd();
            report.Scenes.Add(tester.Scene);
        }
    }

    // The network changes its mood now and then: healthy, slow, failing a share of requests, or down for a while.
    private void Weather()
    {
        if (random.Next(40) != 0)
            return;
        var network = tester.Network;
        (network.Down, network.Lag, network.Fails) = (false, 0, null);
        switch (random.Next(5))
        {
            case 0:
                network.Lag = (float)random.NextDouble() * 3;
                break;
            case 1:
                double share = random.NextDouble() * 0.5;
                var dice = new Random(random.Next());
                network.Fails = _ => dice.NextDouble() < share;
                break;
            case 2:
                network.Down = true;
                break;
        }
    }

    private void Act(MonkeyReport report)
    {
        if (random.NextDouble() < RestartChance)
        {
            report.Restarts++;
            tester.Restart(crash: random.Next(2) == 0);
            return;
        }
        switch (random.Next(14))
        {
            case < 5:
                ClickSomething();
                break;
            case < 8:
                tester.Key(
                    AnyKey[random.Next(AnyKey.Length)],
                    random.Next(4) == 0 ? (float)random.NextDouble() * 2 : 0
                );
                break;
            case 8:
                tester.Drag(AnyPoint(), AnyPoint(), (float)random.NextDouble());
                break;
            case 9:
                tester.Wheel(random.Next(-3, 4));
                break;
            case 10:
                tester.Type(random.Next(3) == 0 ? "Ñandú ü" : "Pilot" + random.Next(1000)).Key(Keys.Enter);
                break;
            case 11 when Hub.level is not null:
                tester.Fly(random.Next(5, 40));
                break;
            case 12 when random.Next(4) == 0:
                tester.Skip(random.Next(1, 900));
                break;
            default:
                tester.Wait((float)random.NextDouble() * 3);
                break;
        }
    }

    private void ClickSomething()
    {
        var places = Sight
            .Clickables()
            .Select(Sight.ClickPlace)
            .Where(place => place is not null)
            .Select(place => tester.OnScreen(place!.Value))
            .ToList();
        tester.Click(places.Count > 0 && random.Next(6) > 0 ? places[random.Next(places.Count)] : AnyPoint());
    }

    private Vector2 AnyPoint() =>
        new(random.NextSingle() * tester.Options.Size.X, random.NextSingle() * tester.Options.Size.Y);

    private string? Below(MonkeyReport report)
    {
        if (Known() is { } user && Math.Min(Math.Min(user.Money, user.Gold), Math.Min(user.Oil, user.Diamonds)) < 0)
            return $"below zero on the device: {Stock(user.Money, user.Gold, user.Oil, user.Diamonds)}";
        if (report.Actions % 10 != 0 || Held() is not { } player)
            return null;
        return Math.Min(Math.Min(player.Career.Money, player.Gold), Math.Min(player.Oil, player.Diamonds)) < 0
            ? $"below zero on the server: {Stock(player.Career.Money, player.Gold, player.Oil, player.Diamonds)}"
            : null;
    }

    private string? DeadEnd()
    {
        string look = Look();
        if (look != lastLook)
            (lastLook, lookSince) = (look, played);
        return played - lookSince > DeadEndSeconds * Time.StepsPerSecond
            ? $"no way on from this for {DeadEndSeconds} s:\n{tester.See()}"
            : null;
    }

    private string Look() => tester.Scene + "|" + string.Join('|', Sight.Texts().Select(mesh => mesh.Text));

    /// <summary>With a healthy network, the game is opened again, and then shows what the server holds.</summary>
    private void Settle(MonkeyReport report)
    {
        var network = tester.Network;
        (network.Down, network.Lag, network.Fails) = (false, 0, null);
        tester.Restart();
        tester.Until(() => !EntryScenes.Contains(Stage.Name) || Stage.Name == "ChooseControls", 60);
        if (Stage.Name == "ChooseControls")
            return;
        tester.UntilAnswered().Wait(1).UntilAnswered();
        if (Known() is not { } user || Held() is not { } player)
            return;
        report.Compared = true;
        string shown = Stock(user.Money, user.Gold, user.Oil, user.Diamonds);
        string held = Stock(player.Career.Money, player.Gold, player.Oil, player.Diamonds);
        if (shown != held)
            report.Problem = $"the device shows {shown} and the server holds {held}";
    }

    private static string Stock(int money, int gold, int oil, int diamonds) =>
        $"money {money}, gold {gold}, oil {oil}, diamonds {diamonds}";

    // Read only once the loader has handed the record over, since asking sooner would itself load it.
    private static User? Known() =>
        !EntryScenes.Contains(Stage.Name) && Stage.Find<UserManager>() is { IsLoadingUser: false } owner
            ? owner.User
            : null;

    private Vanterra.Server.Players.Player? Held() =>
        tester.Bed.Server.FindPlayerAsync(tester.Device.Id).GetAwaiter().GetResult();

    private static string FirstLine(string text) => text.Split('\n')[0];
}

/// <summary>What one run of the monkey came to.</summary>
internal sealed class MonkeyReport(int seed, string player)
{
    public int Seed => seed;
    public string Player => player;
    public int Actions { get; set; }
    public int Restarts { get; set; }

    /// <summary>Whether the run got as far as a player whom the device and the server could be compared on.</summary>
    public bool Compared { get; set; }
    public HashSet<string> Scenes { get; } = [];

    /// <summary>The first thing that went wrong, or null.</summary>
    public string? Problem { get; set; }

    /// <summary>The exception behind a fault.</summary>
    public Exception? Cause { get; set; }

    /// <summary>The game's last log lines before the fault.</summary>
    public List<string> Trail { get; set; } = [];
}
