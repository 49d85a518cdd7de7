using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Vanterra.Content;
using Vanterra.Content.Art;
using Vanterra.Desktop.Drawing;
using Vanterra.Desktop.Video;
using Vanterra.Game.Combat.Levels;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Players;
using Vanterra.Playtest.Tour;

namespace Vanterra.Playtest.Bench;

/// <summary>
/// How long a scene takes to show, from the step that loads it to its first picture, walking the whole tour in one
/// process as a player walks the game; and what pictures that are first needed in mid-flight cost a frame.
/// </summary>
internal sealed class ShowBenchmark : IBenchmark
{
    private const double FrameMilliseconds = 1000.0 / 60;
    private const float FlightSeconds = 30;

    public string Name => "show";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        // While the window opens, the game paints its icon and reads its films.
        Texture.Paint(Gallery.Find("Brand/Icon")!, new(256, 256));
        var films = new FilmShelf();
        films.ReadAhead();
        options = options with { Films = films, Sprites = new() };
        using var screen = new Screen();
        var firsts = new Dictionary<string, double>();
        var agains = new Dictionary<string, double>();
        foreach (
            var stop in Discover.All<ITour>().OrderBy(tour => tour is not FrameTour).SelectMany(tour => tour.Stops())
        )
        {
            using var tester = new Tester(options with { As = stop.As });
            string shown = "";
            long stepStarted = Stopwatch.GetTimestamp();
            // Here the server answers within the step; in the game it works beside it, so its time is left out.
            var served = TimeSpan.Zero;
            tester.Run.Stepping += () =>
            {
                long now = Stopwatch.GetTimestamp();
                var server = tester.Network.ServerTime - served;
                if (Stage.Name != shown && Stage.Name != "")
                {
                    screen.Show(tester.Run);
                    double milliseconds = (Stopwatch.GetElapsedTime(stepStarted) - server).TotalMilliseconds;
                    var record = firsts.ContainsKey(Stage.Name) ? agains : firsts;
                    record[Stage.Name] = Math.Max(record.GetValueOrDefault(Stage.Name), milliseconds);
                    shown = Stage.Name;
                }
                (stepStarted, served) = (now, tester.Network.ServerTime);
            };
            Named.Find<IPlayer>(stop.As).Arrive(tester);
            stop.Reach(tester);
        }

        var (slowestFirst, firstTime) = firsts.MaxBy(entry => entry.Value);
        yield return new($"Slowest first show of the {firsts.Count} scenes ({slowestFirst})", firstTime, "ms", 300);
        if (agains.Count > 0)
        {
            var (slowestAgain, againTime) = agains.MaxBy(entry => entry.Value);
            yield return new($"Slowest show after the first, of {agains.Count} ({slowestAgain})", againTime, "ms", 50);
        }
        foreach (var figure in Flight(options))
            yield return figure;
    }

    // A fresh cache, so that every shot, blast, pick-up and falling plane is painted for the first time as it comes.
    private static IEnumerable<Figure> Flight(TesterOptions options)
    {
        using var tester = new Tester(options with { As = "recruit" });
        Named.Find<IPlayer>("recruit").Arrive(tester);
        using var screen = new Screen();
        new Sortie(Sortie.Everything) { Map = Level.MapTypes.NightCity }.Begin(tester);
        screen.Show(tester.Run);
        var waits = new List<double>();
        tester.Run.Stepping += () => waits.Add(screen.Show(tester.Run));
        tester.Fly(FlightSeconds);
        waits.Sort();
        double median = waits[waits.Count / 2];
        yield return new(
            $"Most that new pictures added to a frame of a flight, of {waits.Count}",
            waits[^1] - median,
            "ms",
            FrameMilliseconds
        );
    }

    /// <summary>The window's picture with no GPU, through one cache that lives as long as the game.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly DrawList list = new();
        private readonly TextureCache textures = new(ExceptionDispatchInfo.Throw);
        private readonly SoftwareRenderer renderer = new(SoftwareRenderer.AllCores);

        public void Dispose() => renderer.Dispose();

        /// <summary>Draws a frame, and gives the milliseconds spent on its pictures.</summary>
        public double Show(Run run)
        {
            run.Draw(list);
            long start = Stopwatch.GetTimestamp();
            var patches = textures.Resolve(list);
            double resolving = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            renderer.Draw((int)run.ScreenSize.X, (int)run.ScreenSize.Y, list.Background, patches);
            return resolving;
        }
    }
}
