using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Vanterra.Desktop.Sound;
using Vanterra.Desktop.Windowing;
using Vanterra.Server;

namespace Vanterra.Desktop;

/// <summary>Sixty steps a second whatever the display does, a picture after each batch of them, and sleep between.</summary>
public sealed class GameLoop(Run run, Window window, SoundMixer mixer)
{
    public const string FirstScene = "EntryScene";

    private const int MaxCatchUp = 5;
    private const double StepSeconds = 1.0 / Time.StepsPerSecond;

    private readonly DrawList list = new();
    private volatile bool interrupted;

    /// <summary>The log's words for the first picture, which the benchmark looks for.</summary>
    public const string FirstPictureNote = "The first picture was shown";

    public long PicturesShown { get; private set; }

    private static double SinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        var events = new EventPump(window, run);
        Action step = run.Step;
        Action draw = () => run.Draw(list);
        var clock = Stopwatch.StartNew();
        double due = 0;
        float sinceLoad = Stage.TimeSinceLoad;
        while (!interrupted && !run.QuitRequested && events.Pump())
        {
            run.Resize(window.Pixels);
            double now = clock.Elapsed.TotalSeconds;
            for (int steps = 0; due <= now && steps < MaxCatchUp; steps++, due += StepSeconds)
            {
                Guarded(step);
                mixer.Follow(run.Voices);
            }
            if (due < now)
            {
                run.Drop(now - due);
                due = now;
            }
            Guarded(draw);
            window.Show(list, Input.CursorVisible, Input.IsTyping);
            if (PicturesShown++ == 0)
                Log.Message($"{FirstPictureNote} {SinceStart:0} ms after the start");
            if (Stage.TimeSinceLoad < sinceLoad)
                ForgetTheLastScene();
            sinceLoad = Stage.TimeSinceLoad;
            if (due - clock.Elapsed.TotalSeconds is > 0 and var rest)
                SDL3.SDL_DelayNS((ulong)(rest * 1e9));
        }
    }

    // The pixels of a scene's pictures lie in the large object heap, which the collector sweeps only now and then: left
    // to itself, it lets each scene's leavings pile up and the process grow by tens of megabytes. The first picture of
    // the new scene is already shown, and the pixels hold no references, so the pause is a few milliseconds.
    private static void ForgetTheLastScene() => GC.Collect();

    // Components report their own faults. One from anywhere else must not cost the player a mission either.
    private static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            Log.Fault(fault);
        }
    }

    // Ctrl+C and a shutdown end the game as closing its window does, with a save.
    private void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;
}
