using Vanterra.Playtest.Rig;
using Keys = Vanterra.Engine.Controls.Key;

namespace Vanterra.Playtest;

// All input goes through the run's queue, as the window's does. Points are a screenshot's: pixels from the top left.
public sealed partial class Tester
{
    // Buttons share a click lock of 0.3 s, and the menu keys one of 0.4 s.
    private const int ClickLockSteps = 20;
    private const int KeyLockSteps = 26;
    private const float SecondsToAppear = 3;

    // A keyboard's own repeat, at a common setting: the first press, half a second, then thirty a second.
    private const float RepeatDelay = 0.5f;
    private const float RepeatsPerSecond = 30;

    private readonly Dictionary<Keys, double> repeats = [];
    private long lastAction = long.MinValue;

    /// <summary>
    /// Clicks the thing with that object name, path ("Panel/Close") or text. It waits a little for the thing to appear
    /// and come to rest, and fails when something else would take the click.
    /// </summary>
    public Tester Click(string nameOrText) => Click(Locate(() => Sight.Candidates(nameOrText), nameOrText));

    public Tester Click(SceneObject target) => Click(Locate(() => [target], target.ToString()));

    public Tester Click(float x, float y) => Click(new Vector2(x, y));

    public Tester Click(Vector2 point) => WaitOutLock(ClickLockSteps).Point(point).Tap(Keys.MouseLeft, 0);

    /// <summary>Where a click on each thing of that name, path or text would land, once the first has come to rest.</summary>
    public IReadOnlyList<Vector2> PlacesOf(string nameOrText)
    {
        Locate(() => Sight.Candidates(nameOrText), nameOrText);
        var places = Ask(() => Sight.Candidates(nameOrText).Select(Sight.ClickPlace).OfType<Vector2>().ToList());
        return places.ConvertAll(OnScreen);
    }

    /// <summary>Where a place in the world is on the screen.</summary>
    public Vector2 OnScreen(Vector2 place) => Flipped(Ask(() => Camera.Main!.WorldToScreen(place)));

    /// <summary>Moves the mouse, in the next step.</summary>
    public Tester Point(Vector2 point)
    {
        Run.Input.MovePointer(Flipped(point));
        return this;
    }

    public Tester Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        WaitOutLock(ClickLockSteps).Point(from).Press(Keys.MouseLeft).Step();
        int steps = Math.Max(1, Maths.Round(seconds * Time.StepsPerSecond));
        for (int i = 1; i <= steps; i++)
            Point(Maths.Lerp(from, to, (float)i / steps)).Step();
        return Release(Keys.MouseLeft).Step().Acted();
    }

    public Tester Wheel(float notches)
    {
        Run.Input.Wheel(notches);
        return Step();
    }

    /// <summary>Taps a key at a pace that the menus follow, or holds it for so many seconds.</summary>
    public Tester Key(Keys key, float seconds = 0) => WaitOutLock(KeyLockSteps).Tap(key, seconds);

    /// <summary>As <see cref="Key"/>, with a controller plugged in.</summary>
    public Tester Pad(Keys button, float seconds = 0) => PlugIn().Key(button, seconds);

    /// <summary>Holds a key from the next step on.</summary>
    public Tester Press(Keys key)
    {
        Run.Input.Press(key);
        return this;
    }

    /// <summary>
    /// Holds a key from the next step on as a real keyboard does: after a delay the system sends it again, at a rate,
    /// until it is let go. The repeats go out as this tester steps.
    /// </summary>
    public Tester Hold(Keys key)
    {
        repeats[key] = Seconds + RepeatDelay;
        return Press(key);
    }

    public Tester Release(Keys key)
    {
        repeats.Remove(key);
        Run.Input.Release(key);
        return this;
    }

    /// <summary>Holds the controller's stick from the next step on; y is up.</summary>
    public Tester Stick(Vector2 position)
    {
        PlugIn().Run.Input.Stick(position);
        return this;
    }

    /// <summary>Taps with a finger.</summary>
    public Tester Touch(Vector2 point) =>
        WaitOutLock(ClickLockSteps).Touch(point, TouchPhase.Began).Touch(point, TouchPhase.Ended).Acted();

    /// <summary>Puts down, moves or lifts one finger, and takes a step.</summary>
    public Tester Touch(Vector2 point, TouchPhase phase, int finger = 0)
    {
        Run.Input.Finger(finger, Flipped(point), phase);
        return Step();
    }

    public Tester Type(string text)
    {
        Run.Input.Type(text);
        return Step();
    }

    private double Seconds => (double)Run.Steps / Time.StepsPerSecond;

    private void SendRepeats()
    {
        foreach (var (key, due) in repeats.ToArray())
            if (Seconds >= due)
            {
                Run.Input.Repeat(key);
                repeats[key] = due + 1 / RepeatsPerSecond;
            }
    }

    private Tester PlugIn()
    {
        Run.Input.Controllers = ["Test controller"];
        return this;
    }

    private Tester Tap(Keys key, float seconds) =>
        Press(key).Wait(MathF.Max(seconds, Time.Delta)).Release(key).Step().Acted();

    private Tester Acted()
    {
        lastAction = Run.Steps;
        return this;
    }

    private Tester WaitOutLock(int steps) => Step((int)Math.Max(0, Math.Max(lastAction + steps, 1) - Run.Steps));

    private Vector2 Flipped(Vector2 point) => new(point.X, Run.ScreenSize.Y - point.Y);

    private Vector2 Locate(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        WaitOutLock(ClickLockSteps);
        Vector2? place = null;
        int waited = 0;
        bool Ready()
        {
            var before = place;
            place = candidates().Select(Sight.ClickPlace).FirstOrDefault(found => found is not null);
            // What bobs for ever is clicked all the same.
            return place is not null && (place == before || ++waited > Time.StepsPerSecond / 2);
        }
        if (Within(SecondsToAppear, Ready) || place is not null)
            return OnScreen(place!.Value);
        string why = candidates().FirstOrDefault() is { } first ? Sight.Obstacle(first) : "there is no such thing";
        throw Failure($"Can't click \"{what}\": {why}.");
    }
}
