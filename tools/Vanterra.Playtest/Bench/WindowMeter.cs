using System.Diagnostics;
using Vanterra.Desktop;
using Vanterra.Desktop.Windowing;
using Vanterra.Server;

namespace Vanterra.Playtest.Bench;

internal static class WindowMeter
{
    /// <summary>
    /// Plays on in the game's real window, and then quits the run. Without a display it gives null. The memory is that
    /// of this whole process, the tool and all it has measured before included, so the game's own is less.
    /// </summary>
    public static (double Rate, double Resident)? FrameRate(Tester tester)
    {
        using var window = TryOpen(tester);
        if (window is null)
            return null;
        double rate = FrameRate(tester.Run, window);
        using var self = Process.GetCurrentProcess();
        return (rate, self.WorkingSet64 / (double)(1 << 20));
    }

    /// <summary>The rows of <see cref="FrameRate(Tester)"/> for a scene.</summary>
    public static IEnumerable<Figure> Rows(Tester tester, string scene)
    {
        if (FrameRate(tester) is not var (rate, resident))
            yield break;
        yield return new($"{scene} in the game's window", rate, "fps", Least: 59);
        yield return new("The resident memory of the process, at its end", resident, "MB", 350);
    }

    /// <summary>
    /// The game's real window, of the tester's screen size, or null with a line that says why the figures of
    /// <paramref name="what"/> are missing.
    /// </summary>
    public static Window? TryOpen(Tester tester, string what = "The frame rate is")
    {
        try
        {
            return new(renderer: null, tester.Log, tester.Run.ScreenSize);
        }
        catch (StartupException failure)
        {
            Console.WriteLine($"{what} not measured. " + failure.Message);
            return null;
        }
    }

    // The first two seconds, in which the window paints its textures, don't count.
    private static double FrameRate(Run run, Window window)
    {
        var loop = new GameLoop(run, window, new());
        var (first, picturesBefore, clock) = (run.Steps + 2 * Time.StepsPerSecond, 0L, new Stopwatch());
        run.Stepping += () =>
        {
            if (run.Steps == first)
            {
                picturesBefore = loop.PicturesShown;
                clock.Start();
            }
            else if (clock.Elapsed.TotalSeconds >= 10)
            {
                Device.Quit();
            }
        };
        loop.Play();
        return (loop.PicturesShown - picturesBefore) / clock.Elapsed.TotalSeconds;
    }
}
