namespace Vanterra.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception out of any hook is a fault: it is reported, and
/// the step goes on with the next component.
/// </summary>
public abstract class Component : Presence
{
    private Action? cleanUp;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, frames or pointer calls. Its timers run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Awake)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsActive { get; private set; }

    internal bool Awake { get; private set; }
    internal bool Started { get; set; }
    internal bool WasInView { get; set; }

    internal override bool InPlay => !Ended && Object.InPlay;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Removes this component, and leaves its object, at the end of the step.</summary>
    public void Detach() => Run.Current.World.Doom(this);

    /// <summary>Calls the action once after this many seconds, unless the component ends first.</summary>
    public void After(float seconds, Action action) => Run.Current.Schedule.Add(this, action, seconds, null);

    public void Every(float first, float period, Action action) =>
        Run.Current.Schedule.Add(this, action, first, period);

    /// <summary>Drops this component's pending calls of the action, or all of its calls.</summary>
    public void Cancel(Action? action = null) => Run.Current.Schedule.Cancel(this, action);

    /// <summary>Runs a routine up to its first wait at once, and the rest over the coming steps.</summary>
    public Routine Begin(IEnumerable<Wait> steps) => Run.Current.Schedule.Begin(this, steps);

    /// <summary>Runs when the component ends. Write it beside each subscription to something that lives longer.</summary>
    public void AtEnd(Action action) => cleanUp += action;

    /// <summary>Once, when the object is first active. The whole object, or scene, has been built.</summary>
    protected virtual void Wake() { }

    /// <summary>Once, after the wakes and before the component's first frame and first picture.</summary>
    protected virtual void Start() { }

    protected virtual void Frame() { }

    /// <summary>After every frame and timer of the step: the place to follow something.</summary>
    protected virtual void LateFrame() { }

    /// <summary>At the beginning of the step, before bodies move.</summary>
    protected virtual void PhysicsStep() { }

    /// <summary>When a component that woke is destroyed. It may never have started.</summary>
    protected virtual void End() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>A collider of this object began to touch another.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnPointerDown() { }

    /// <summary>A press that began on this object was released, wherever that was.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>Every step while a press that began on this object is held.</summary>
    protected virtual void OnPointerDrag() { }

    protected virtual void OnPointerEnter() { }

    protected virtual void OnPointerExit() { }

    /// <summary>The object's renderer (or its position, without one) was in the view and no longer is.</summary>
    protected virtual void OnLeaveView() { }

    protected virtual void OnGui(Gui gui) { }

    /// <summary>For objects that live across scenes: a new scene has woken, and has not started yet.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnResize() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Wakes, enables or disables the component to match its own and its object's flags.</summary>
    internal void Refresh()
    {
        if (!Awake && InPlay)
        {
            Awake = true;
            Call(Hook.Wake);
        }
        bool active = Enabled && InPlay;
        if (active == IsActive)
            return;
        (IsActive, WasInView) = (active, false);
        if (active && !Started)
            Run.Current.World.QueueStart(this);
        Call(active ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void Finish()
    {
        Ended = true;
        Refresh();
        if (Awake)
            Call(Hook.End);
        Guard(cleanUp);
        cleanUp = null;
    }

    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Wake: Wake(); break;
                case Hook.Start: Start(); break;
                case Hook.Frame: Frame(); break;
                case Hook.LateFrame: LateFrame(); break;
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.End: End(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnContact: OnContact(other!); break;
                case Hook.OnPointerDown: OnPointerDown(); break;
                case Hook.OnPointerUp: OnPointerUp(); break;
                case Hook.OnPointerDrag: OnPointerDrag(); break;
                case Hook.OnPointerEnter: OnPointerEnter(); break;
                case Hook.OnPointerExit: OnPointerExit(); break;
                case Hook.OnLeaveView: OnLeaveView(); break;
                case Hook.OnGui: OnGui(Run.Current.Gui); break;
                case Hook.OnSceneLoaded: OnSceneLoaded(); break;
                case Hook.OnResize: OnResize(); break;
                case Hook.OnQuit: OnQuit(); break;
                case Hook.FocusGained: OnApplicationFocus(true); OnApplicationPause(false); break;
                case Hook.FocusLost: OnApplicationFocus(false); OnApplicationPause(true); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}
