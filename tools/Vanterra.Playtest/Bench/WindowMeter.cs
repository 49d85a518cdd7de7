using System.Diagnostics;
using Vanterra.Desktop;
using Vanterra.Desktop.Windowing;
using Vanterra.Server;

namespace Vanterra.Playtest.Bench;

internal static class WindowMeter
{
    /// <summary>Plays on in the game's real window, and then quits the run. Without a display it gives null.</summary>
    public static double? FrameRate(Tester tester)
    {
        using var window = TryOpen(tester.Log);
        return window is null ? null : FrameRate(tester.Run, window);
    }

    /// <summary>The game's real window, or null with a line that says why the figures of <paramref name="what"/> are missing.</summary>
    public static Window? TryOpen(ILog log, string what = "The frame rate is")
    {
        try
        {
            return new(renderer: null, log);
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
