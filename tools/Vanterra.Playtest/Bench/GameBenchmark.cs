using System.Collections.Frozen;
using System.Diagnostics;
using Vanterra.Content;
using Vanterra.Desktop;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Films;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest.Bench;

/// <summary>
/// The whole game: how much memory it holds, whether scene changes leak, and how much faster than real time the tool
/// plays it.
/// </summary>
internal sealed class GameBenchmark : IBenchmark
{
    private const int SceneChanges = 200;
    private const int StepsInAScene = 20;
    private const int SettlingSteps = Time.StepsPerSecond;
    private const double LeastMeasured = 0.75;
    private const int MeasuredSteps = 3 * Time.StepsPerSecond;
    private const double MegaByte = 1 << 20;

    // A leak of some 120 KB a change shows over the 87 changes that part the two medians.
    private const double GrowthTolerance = 10;

    private static readonly FrozenDictionary<string, BuildingItem.types> PlaneScreens = new Dictionary<
        string,
        BuildingItem.types
    >
    {
        ["ConcstructAirplanes"] = BuildingItem.types.Hangar,
        ["ImproveAirplanes"] = BuildingItem.types.Armery,
    }.ToFrozenDictionary();

    private static readonly string[] Tour =
    [
        "MultiplayerMain",
        "Hangar",
        "LevelSelection",
        "MainMenu",
        "Shop",
        "Achievements",
        "Options",
        "Credits",
        "MapOverview",
        "GrassField",
        "Coast",
        "NightCity",
        "Snow",
    ];

    private static int WarmUp => Tour.Length * 2;

    public string Name => "game";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        // First, while this process holds little else.
        foreach (var figure in SceneChangesInTheWindow(options))
            yield return figure;
        foreach (var figure in EveryScenesFrameRate(options))
            yield return figure;
        foreach (var figure in Paces(options))
            yield return figure;
    }

    // Game seconds played for each second of the clock on the wall, on one thread and without pictures.
    private static IEnumerable<Figure> Paces(TesterOptions options)
    {
        using (var sortie = Sortie.Mission(4).Start(options))
        {
            var clock = Stopwatch.StartNew();
            var flight = sortie.FlyMission(seconds: 120);
            yield return new(
                "The tool's pace, flying a mission",
                flight.Seconds / clock.Elapsed.TotalSeconds,
                "times",
                Least: 100
            );
        }
        using (var camp = Tester.Start(options with { As = "commander" }))
        {
            var clock = Stopwatch.StartNew();
            camp.Wait(120);
            yield return new("The same, in a grown camp", 120 / clock.Elapsed.TotalSeconds, "times", Least: 100);
        }
        var monkey = Stopwatch.StartNew();
        var report = Monkey.Monkey.Play(options with { Seed = 7 }, minutes: 2);
        yield return new(
            "The same, for the monkey's random play",
            120 / monkey.Elapsed.TotalSeconds,
            "times",
            Least: 100
        );
        if (report.Problem is not null)
            Console.WriteLine($"The monkey met a problem in its run: {report.Problem}");
    }

    // In the real window, so that every scene's pictures are painted and cached as they are in play. Two rounds of the
    // tour warm the caches; after them the resident memory is read at each change, and the median of the later half
    // of the readings is set against that of the earlier half, which the collector's timing barely moves.
    private static IEnumerable<Figure> SceneChangesInTheWindow(TesterOptions options)
    {
        using var tester = Tester.Start(options with { As = "commander" });
        if (WindowMeter.TryOpen(tester, "Scene changes in the window are") is not { } window)
            yield break;
        using (window)
        {
            var run = tester.Run;
            var loop = new GameLoop(run, window, new());
            int changes = 0;
            double earlyHeap = 0;
            List<double> resident = [];
            long next = run.Steps + StepsInAScene;
            run.Stepping += () =>
            {
                if (run.Steps < next)
                    return;
                next = run.Steps + StepsInAScene;
                if (++changes == WarmUp)
                    earlyHeap = Heap();
                if (changes > WarmUp)
                    resident.Add(Resident());
                if (changes > SceneChanges)
                {
                    Device.Quit();
                    return;
                }
                string scene = Tour[changes % Tour.Length];
                if (Enum.TryParse<Level.MapTypes>(scene, out var map))
                    Level.NextLevel = new(map, 2 + changes % 8);
                Stage.Load(scene);
            };
            loop.Play();
            int half = resident.Count / 2;
            yield return new(
                $"The most resident memory over {SceneChanges} scene changes in the window",
                resident.Max(),
                "MB",
                350
            );
            yield return new(
                $"Its growth: median of the last {half} changes less that of {half} before",
                Meter.Median(resident[^half..]) - Meter.Median(resident[..half]),
                "MB",
                GrowthTolerance
            );
            yield return new("The growth of the managed heap over the same", Heap() - earlyHeap, "MB", 5);
            yield return new("The textures held at the end", window.Textures.Bytes / MegaByte, "MB");
            if (tester.Log.Faults.Count > 0)
                Console.WriteLine(
                    $"The scene changes had {tester.Log.Faults.Count} faults, the first: {tester.Log.Faults[0].Message}"
                );
        }
    }

    // Each scene for a few seconds, the first of which, while its pictures are painted, don't count.
    private static IEnumerable<Figure> EveryScenesFrameRate(TesterOptions options)
    {
        using var tester = Tester.Start(options with { As = "commander" });
        if (WindowMeter.TryOpen(tester, "The frame rate of every scene is") is not { } window)
            yield break;
        using (window)
        {
            var run = tester.Run;
            var loop = new GameLoop(run, window, new());
            string[] scenes = [.. Catalog.Game.SceneNames.Where(name => name != Scene.Loader).Order()];
            var rates = new List<(string Scene, double Rate)>();
            var (next, counted, clock) = (0, 0L, new Stopwatch());
            long due = run.Steps;
            run.Stepping += () =>
            {
                bool left = next > 0 && Stage.Name != scenes[next - 1];
                if (run.Steps < due && !(clock.IsRunning && left))
                    return;
                if (clock.IsRunning)
                {
                    // Until the scene ends or leads on by itself, as the logo does; a moment is too short to tell.
                    if (clock.Elapsed.TotalSeconds >= LeastMeasured)
                        rates.Add((scenes[next - 1], (loop.PicturesShown - counted) / clock.Elapsed.TotalSeconds));
                    clock.Reset();
                }
                else if (next > 0 && !left)
                {
                    (counted, due) = (loop.PicturesShown, run.Steps + MeasuredSteps);
                    clock.Start();
                    return;
                }
                if (next == scenes.Length)
                {
                    Device.Quit();
                    return;
                }
                string scene = scenes[next];
                // The plane screens belong to a camp building: open them as a player does, from its selection.
                if (PlaneScreens.TryGetValue(scene, out var building))
                {
                    if (Stage.Name != "MultiplayerMain")
                    {
                        Stage.Load("MultiplayerMain");
                        due = run.Steps + SettlingSteps;
                        return;
                    }
                    Stage.All<MultiplayerBuilding>().FirstOrDefault(b => b.Data.Type == building)?.Select();
                }
                next++;
                if (Enum.TryParse<Level.MapTypes>(scene, out var map))
                    Level.NextLevel = new(map, 5);
                // The film plays only by way of its own door, and once unless it is asked for again.
                if (scene == MoviePlayer.SceneName)
                    IntroFilm.Replay(thenLoad: "MainMenu");
                else
                    Stage.Load(scene);
                due = run.Steps + SettlingSteps;
            };
            loop.Play();
            if (rates.Count == 0)
                yield break;
            var slowest = rates.MinBy(rate => rate.Rate);
            Console.WriteLine(
                "Frames a second in the window: " + string.Join(", ", rates.Select(r => $"{r.Scene} {r.Rate:0}"))
            );
            if (scenes.Except(rates.Select(rate => rate.Scene)).ToList() is { Count: > 0 } left)
                Console.WriteLine("Scenes that led on too soon to be measured: " + string.Join(", ", left));
            yield return new(
                $"The slowest of {rates.Count} scenes in the window, {slowest.Scene}",
                slowest.Rate,
                "fps",
                Least: 59
            );
        }
    }

    private static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / MegaByte;

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / MegaByte;
    }
}
