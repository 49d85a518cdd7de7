/*
 * Starts the game as a process of its own, a few times per build, and gives two rows for each: the
 * time to the first picture and the resident memory. Measure makes all the launches before it
 * yields a figure. Launch gives each start a new profile folder and polls the game's log until
 * FirstPicture finds the time noted there. A start that shows no picture is left out of the
 * medians.
 */
using System.Diagnostics;
using Vanterra.Desktop;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest.Bench;

/// <summary>
/// How soon a started game shows its first picture, and the memory it holds at the film: the median of a few starts.
/// Hand-out builds take turns, so that a busy machine slows all alike.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan AtTheFilm = TimeSpan.FromSeconds(6);

    public string Name => "start";

    /// <summary>The folders of hand-out builds to start; with none, the tool's own build of the game.</summary>
    public IReadOnlyList<string> Builds { get; init; } = [];

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.WriteLine("The start of the game is not measured: there is no display.");
            yield break;
        }
        // The single null stands for the tool's own build, so the loops below have something to
        // launch when no folders are given.
        string?[] builds = Builds.Count == 0 ? [null] : [.. Builds];
        var starts = builds.Select(_ => new List<(double FirstPicture, double Resident)>()).ToArray();
        for (int round = 0; round < Starts; round++)
        for (int i = 0; i < builds.Length; i++)
            if (Launch(builds[i]) is { } started)
                starts[i].Add(started);
        for (int i = 0; i < builds.Length; i++)
        {
            // A build with no successful start gets no rows, as the median of an empty list would
            // throw.
            if (starts[i].Count == 0)
                continue;
            // The trim matters because the file name of "out/game/" is empty, while that of
            // "out/game" is "game".
            string game = builds[i] is { } build
                ? Path.GetFileName(Path.TrimEndingDirectorySeparator(build))
                : "the game";
            Console.WriteLine(
                $"The first pictures of {game}: {string.Join(", ", starts[i].Select(start => $"{start.FirstPicture:0} ms"))}"
            );
            // Starts of 700, 640 and 900 ms give 700. If one of the three fails, the slower of the
            // other two counts.
            yield return new(
                $"The first picture of {game} after its process started",
                Meter.Median([.. starts[i].Select(start => start.FirstPicture)]),
                "ms",
                1000
            );
            yield return new(
                "Its resident memory, at the film",
                Meter.Median([.. starts[i].Select(start => start.Resident)]),
                "MB",
                350
            );
        }
    }

    private static (double FirstPicture, double Resident)? Launch(string? build)
    {
        string profile = Directory.CreateTempSubdirectory("vanterra-bench-").FullName;
        try
        {
            // Declared inside the try, so that the process is disposed before the finally block
            // deletes its profile folder.
            using var game = new GameProcess(profile, build);
            double? first = null;
            // Ends early when the game exits, rather than waiting out the full patience. The pause
            // between looks doesn't blur the result, since the time comes from the log and not
            // from this clock.
            for (var waited = Stopwatch.StartNew(); first is null && waited.Elapsed < Patience && !game.HasEnded; )
            {
                Thread.Sleep(50);
                first = FirstPicture(game.LogPath);
            }
            if (first is null)
            {
                Console.WriteLine($"A start of {build ?? "the game"} showed no picture. {game.Errors}");
                return null;
            }
            Thread.Sleep(AtTheFilm);
            // Read before the kill, while the process still holds its memory.
            double resident = game.Resident;
            game.Kill();
            return (first.Value, resident);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    private static double? FirstPicture(string log)
    {
        if (!File.Exists(log))
            return null;
        // Sharing for writing lets the log be opened while the game still has it open to write.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        for (string? line; (line = reader.ReadLine()) is not null; )
        {
            // Takes the first word after the note: " 412 ms" gives 412. Null means that the note
            // isn't there yet, and the caller looks again.
            int at = line.IndexOf(GameLoop.FirstPictureNote, StringComparison.Ordinal);
            if (at >= 0)
                return double.Parse(line[(at + GameLoop.FirstPictureNote.Length)..].Trim().Split(' ')[0]);
        }
        return null;
    }
}
