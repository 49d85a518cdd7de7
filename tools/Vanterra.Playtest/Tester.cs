using Vanterra.Content;
using Vanterra.Desktop;
using Vanterra.Desktop.Services;
using Vanterra.Game.ServerClient;
using Vanterra.Playtest.Players;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest;

/// <summary>
/// Plays the real game with no window, on a stepped clock. A fault of the game throws at the end of its step. Every
/// call leaves the tester's run current, so a test reads the game's state through its ordinary static members.
/// </summary>
public sealed partial class Tester : IDisposable
{
    private const float DefaultPatience = 20;

    /// <summary>A tester with an empty profile, before any scene.</summary>
    public Tester(TesterOptions? options = null)
    {
        Options = options ?? new();
        Bed = Options.Bed ?? new();
        Device = new(Options, Bed.Admit(this));
        Network = new(Bed);
        Run = NewRun();
        if (!Options.AskedForConsent)
            Achievements.IsGameCenterSupported = false;
    }

    public TesterOptions Options { get; }
    public TestBed Bed { get; }
    public Run Run { get; private set; }
    public TestDevice Device { get; }
    public TestNetwork Network { get; }
    public TestLog Log { get; } = new();

    /// <summary>Text resources that take the place of the game's own, such as "level-3-json".</summary>
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>The preferences as they would lie on the disk.</summary>
    public MemoryPreferences Profile { get; } = new();

    public string Scene => Ask(() => Stage.Name);

    /// <summary>The game as the options' player finds it: for a new one, at the entry scene.</summary>
    public static Tester Start(TesterOptions? options = null)
    {
        var tester = new Tester(options);
        Named.Find<IPlayer>(tester.Options.As).Arrive(tester);
        return tester;
    }

    public static Tester As(string player) => Start(new() { As = player });

    /// <summary>A stage with only a menu's camera and a chosen language, on which a test makes what it needs.</summary>
    public static Tester Bare(TesterOptions? options = null) => Start((options ?? new()) with { As = "bare" });

    /// <summary>A second player on this one's server and clock. Stepping either steps both.</summary>
    public Tester Join(string player = "new") =>
        Start(Options with { As = player, Seed = Options.Seed + 1, Bed = Bed });

    /// <summary>Jumps to a scene without the screens that lead there.</summary>
    public Tester Load(string scene)
    {
        Run.MakeCurrent();
        Stage.Load(scene);
        return Step();
    }

    /// <summary>Quits, or with <paramref name="crash"/> just stops, and starts the game again on the same profile.</summary>
    public Tester Restart(bool crash = false, string scene = GameLoop.FirstScene)
    {
        if (!crash)
            Run.Quit(TimeSpan.FromSeconds(Network.Lag > 0 ? 0 : 10));
        Network.HangUp();
        (Run, lastAction) = (NewRun(), long.MinValue);
        return Load(scene);
    }

    public Tester Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            SendRepeats();
            Bed.Step();
        }
        Run.MakeCurrent();
        return this;
    }

    public Tester Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond - 0.001f));

    /// <summary>The calendar clocks of the device and the server jump; the game takes a single step.</summary>
    public Tester Skip(double seconds)
    {
        Bed.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Step();
    }

    /// <summary>Steps until the condition holds, for at most so many seconds of the game's time.</summary>
    public Tester Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Within(seconds, condition) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public Tester UntilScene(string name, float seconds = DefaultPatience) =>
        Until(() => Stage.Name == name, seconds, $"the scene {name}");

    public Tester UntilText(string text, float seconds = DefaultPatience) =>
        Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Steps until every request has been answered and the answers have been handled.</summary>
    public Tester UntilAnswered() => Until(() => Web.Pending == 0, what: "the server").Step();

    /// <summary>Whether a text on the screen contains this one, in any case.</summary>
    public bool Sees(string text) => Ask(() => Sight.Texts().Any(mesh => Sight.Contains(mesh, text)));

    /// <summary>The scene, and the texts and the things to click that are on the screen.</summary>
    public string See() => Ask(Sight.Describe);

    /// <summary>Writes the screen to a PNG file.</summary>
    public Tester Shot(string path)
    {
        Screenshot.Save(Run, path);
        return this;
    }

    public void Dispose()
    {
        Network.HangUp();
        Bed.Dismiss(this);
        Log.ThrowFaults();
    }

    private Run NewRun()
    {
        var platform = new Platform
        {
            Content = new TestContent(Options.Content ?? Catalog.Game, Texts),
            Device = Device,
            Log = Log,
            Preferences = Profile,
            Web = Network,
            Clock = Bed.Clock,
            Settings = Options.Settings.GetValueOrDefault,
        };
        platform.Add<IRelayDialer>(Network).AddLocalServices(Options.Films ?? new());
        if (Options.Sprites is { } sprites)
            platform.Add(sprites);
        Options.Services?.Invoke(platform);
        var run = new Run(platform, Options.Seed);
        run.Resize(Options.Size);
        run.Stepping += Network.Step;
        return run;
    }

    private bool Within(float seconds, Func<bool> condition)
    {
        for (long end = Run.Steps + (long)(seconds * Time.StepsPerSecond); !Ask(condition); Step())
            if (Run.Steps >= end)
                return false;
        return true;
    }

    private T Ask<T>(Func<T> question)
    {
        Run.MakeCurrent();
        return question();
    }

    private PlaytestException Failure(string what) =>
        new($"{what}\n{See()}\nlast log lines:\n  {string.Join("\n  ", Log.Lines.TakeLast(5))}");
}
