using Vanterra.Desktop;
using Vanterra.Desktop.Sound;
using Vanterra.Desktop.Windowing;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using Vanterra.Server;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// Flies the mission of everything in the game's real window, with the display's own keys and mouse: the autopilot
/// presses keys, a click repairs a wreck, and a click on the win screen goes on to the hangar. Needs a display of 1280
/// by 720 with no window manager, and xdotool and ImageMagick.
/// </summary>
internal sealed class WindowVerb : IVerb
{
    private const float ShotEvery = 20;
    private const float LongestSeconds = 600;

    public string Name => "window";
    public string Usage =>
        "[MAP|NUMBER] [DIR] [mouse]: the autopilot flies a mission of everything, or one of the campaign, in the real "
        + "window, by its keys or its mouse; or crash [DIR]: keys held through a crash choose nothing";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        if (arguments is ["crash", .. var rest])
            return HeldThroughCrash.Execute(rest is [var place, ..] ? place : "window", options);
        // A number names one of the campaign's missions, flown in the plane that its winnings allow by then.
        var sortie = arguments is [var name, ..]
            ? int.TryParse(name, out int number)
                ? Sortie.Mission(number) with
                {
                    Plane = number <= 2 ? PlaneType.WrenNormal : PlaneType.Petrel,
                }
                : new Sortie(Sortie.Everything) { Map = Level.ParseMapType(name), Plane = PlaneType.Petrel }
            : new Sortie(Sortie.Everything) { Plane = PlaneType.Petrel };
        var map = sortie.Map;
        string folder = Directory.CreateDirectory(arguments is [_, var dir, ..] ? dir : "window").FullName;
        using var tester = sortie.Start(options);
        using var hands = new DisplayHands(arguments is [_, _, "mouse", ..] ? tester : null);
        var flight = new Flight(tester, hands, folder);
        try
        {
            Play(tester, hands, flight.Step);
        }
        finally
        {
            hands.LetGo();
        }
        if (hands.Failure is { } refused)
            throw new PlaytestException(refused);
        tester.Log.ThrowFaults();
        var user = UserManager.CurrentUser;
        Console.WriteLine(
            $"{(flight.Won ? "Won" : "Not won")} on {map} in {flight.Seconds:0} s with {flight.Repairs} repairs: "
                + $"{user.KilledAirplanes} planes, {user.KilledCannons} cannons and {user.KilledBalloons} balloons, "
                + $"and the scene at the end is {Stage.Name}. Pictures in {folder}"
        );
        if (!flight.Won)
            Console.WriteLine(
                "Left in the sky: " + string.Join(", ", Mark.AllFor(Hub.level!._player).Select(Describe))
            );
        return flight.Won && Stage.Name == "Hangar";
    }

    /// <summary>Plays the tester's run in the real window until it quits, with the pointer out of the way.</summary>
    internal static void Play(Tester tester, DisplayHands hands, Action step)
    {
        try
        {
            using var window = new Window(renderer: null, tester.Log);
            hands.Send("mousemove", "20", "700");
            tester.Run.Stepping += step;
            new GameLoop(tester.Run, window, new SoundMixer()).Play();
        }
        catch (StartupException failure)
        {
            throw new PlaytestException("There is no window: " + failure.Message);
        }
    }

    private static string Describe(Mark mark) => $"{mark.Thing.Object.Name} {mark.Kind} at {mark.Place:0.0}";

    /// <summary>What the pilot does in one step of the window's loop.</summary>
    private sealed class Flight(Tester tester, DisplayHands hands, string folder)
    {
        private readonly Autopilot autopilot = new(tester, hands);
        private float nextShot = ShotEvery / 2;
        private long waitUntil;
        private long? wonAt;
        private Level? watched;

        public bool Won { get; private set; }
        public float Seconds { get; private set; }
        public int Repairs { get; private set; }

        public void Step()
        {
            var run = tester.Run;
            // The window's loop keeps going after a fault, as the game does; the tool stops at the first.
            bool stop = hands.Failure is not null || tester.Log.Faults.Count > 0;
            if (stop || Stage.Name == "Hangar" || Hub.TimeSinceLevelStart > LongestSeconds)
            {
                Device.Quit();
                return;
            }
            if (Hub.level is not { } level)
                return;
            if (level != watched)
                (watched = level).Respawn += () => Repairs++;
            Seconds = Hub.TimeSinceLevelStart;
            if (Seconds > nextShot && !Hub.IsPaused())
            {
                hands.Shoot(Path.Combine(folder, $"fight-{nextShot:000}.png"));
                nextShot += ShotEvery;
            }
            if (level.State == Level.GameState.WON && Stage.Find<WinLoseOverlay>() is not null)
            {
                Won = true;
                wonAt ??= run.Steps;
                if (run.Steps == wonAt + 5 * Time.StepsPerSecond)
                    hands.Shoot(Path.Combine(folder, "won.png"));
                else if (run.Steps == wonAt + 6 * Time.StepsPerSecond)
                    Press("ButtonHangar");
                return;
            }
            if (!Hub.IsPaused() && level._player is { Exists: true } player)
            {
                autopilot.Steer(player);
                return;
            }
            autopilot.Release();
            if (run.Steps >= waitUntil && Tester.Prompt()?.Name is { } prompt)
            {
                Press(prompt);
            }
        }

        // One click, and then time for the screen to answer it.
        private void Press(string name)
        {
            var button = Stage.All<MyButton>().First(button => button.Object.Name == name).Object;
            hands.Click(tester.OnScreen(button.Place));
            waitUntil = tester.Run.Steps + 2 * Time.StepsPerSecond;
        }
    }
}
