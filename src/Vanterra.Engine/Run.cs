namespace Vanterra.Engine;

/// <summary>
/// One playing of the game, from start to quit. Everything that changes hangs off this object, so several runs can
/// live in one process, and the same seed and input give the same run.
/// </summary>
public sealed class Run
{
    // The one mutable static of the game: it is what lets every other static be a view of a run's own state.
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> states = [];

    public Run(Platform platform, int seed)
    {
        Platform = platform;
        Random = new Random(seed);
        Decoration = new Random(~seed);
        MakeCurrent();
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    /// <summary>Raised at the beginning of every step, for services that are polled.</summary>
    public event Action? Stepping;

    /// <summary>Raised once the components have had their last word, for services that hold something open.</summary>
    public event Action? Quitting;

    public Platform Platform { get; }

    /// <summary>Where the platform posts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public long Steps { get; private set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>The sounds that should be heard now.</summary>
    public IReadOnlyList<Voice> Voices => Mixer.Voices;

    internal Random Random { get; }

    /// <summary>Randomness that no rule depends on, kept apart so that a new effect changes no outcome.</summary>
    internal Random Decoration { get; }

    internal double LostSeconds { get; private set; }

    internal World World { get; } = new();
    internal Schedule Schedule { get; } = new();
    internal Contacts Contacts { get; } = new();
    internal InputState InputState { get; } = new();
    internal PointerEvents Pointer { get; } = new();
    internal Mixer Mixer { get; } = new();
    internal WebQueue Web { get; } = new();
    internal Gui Gui { get; } = new();
    internal HashSet<Sprite> Upcoming { get; } = [];

    /// <summary>The current run's one object of this type, made on first use: the home of every "static" value.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var states = Current.states;
        if (!states.TryGetValue(typeof(T), out object? state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Points the static members at this run. Stepping and drawing do so by themselves.</summary>
    public void MakeCurrent() => current = this;

    public void Step()
    {
        MakeCurrent();
        Steps++;
        InputState.Advance(Input);
        Web.Advance(Platform.Web);
        Stepping?.Invoke();

        World.Call(Hook.PhysicsStep);
        Contacts.Advance();
        Pointer.Advance(InputState);
        World.Call(Hook.Frame);
        Schedule.Advance();
        World.Call(Hook.LateFrame);
        World.ReportLeavingView();
        World.Settle();

        Gui.Clear();
        World.Call(Hook.OnGui);
        Mixer.Advance();
    }

    /// <summary>Tells the run of real time that passed without steps, after a stall.</summary>
    public void Drop(double seconds) => LostSeconds += seconds;

    public void Resize(Vector2 pixels)
    {
        if (pixels == ScreenSize || pixels.X < 1 || pixels.Y < 1)
            return;
        ScreenSize = pixels;
        Tell(Hook.OnResize);
    }

    /// <summary>Losing the focus lets go of every key and counts as the application pausing.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Tell(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Lets the game save, and gives the requests still waiting a moment to leave.</summary>
    public void Quit(TimeSpan patience)
    {
        Tell(Hook.OnQuit);
        Preferences.Save();
        Quitting?.Invoke();
        Web.Drain(Platform.Web, patience);
    }

    /// <summary>Fills the list with the current picture, farthest first.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Build(this);
    }

    private void Tell(Hook hook)
    {
        MakeCurrent();
        World.Broadcast(hook);
    }
}
