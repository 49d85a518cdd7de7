namespace Vanterra.Game.Ui;

/// <summary>Brings its object into the pose it was built in, by a slide or by growing, and can run backwards to leave.</summary>
public class FadeIn : Component
{
    private float InitTime;
    private float OriginalDelay;
    private bool posed;

    public delegate void OnDoneEventHandler(bool reverse);

    public enum Types
    {
        Position,
        Scale,
    }

    public event OnDoneEventHandler? Done;
    public event OnDoneEventHandler? StartEvent;

    public Types Type { get; set; }
    public Vector3 StartPosition { get; set; }
    public Vector3 GoalPosition { get; set; }
    public Vector2 StartScale { get; set; }
    public Vector2 GoalScale { get; set; }
    public bool ScaleX { get; set; } = true;
    public bool ScaleY { get; set; } = true;

    /// <summary>The fade takes 1 / √Speed seconds.</summary>
    public float Speed { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>Holds the start pose until <see cref="ManualStart"/>.</summary>
    public bool manualStart { get; set; }

    public AudioClip? Sound { get; set; }
    public AudioClip? SoundReverse { get; set; }
    public bool IsDone { get; private set; }
    public bool IsStarted { get; private set; }
    public bool reverse { get; private set; }
    public bool DoSkip { get; private set; }

    public float RealTimeInLevel() => posed ? Time.Real - InitTime : 0;

    /// <summary>
    /// Plays forwards after the built delay and the extra one. With <paramref name="forceZeroDelay"/> the run counts from
    /// the component's start, so a fade that was held for long is over at once.
    /// </summary>
    public void ManualStart(float extraDelay = 0, bool forceZeroDelay = false, float speedMultiplier = 1)
    {
        (manualStart, IsDone, reverse) = (false, false, false);
        Speed *= speedMultiplier;
        Delay = forceZeroDelay ? 0 : BuiltDelay + extraDelay + RealTimeInLevel();
    }

    public void Reverse(bool forceNow)
    {
        (IsDone, reverse) = (false, true);
        Delay = (forceNow ? 0 : BuiltDelay) + RealTimeInLevel();
    }

    /// <summary>Before the fade has started: stand at the end pose from the first picture.</summary>
    public void Skip() => DoSkip = true;

    /// <summary>Goes back to the start pose, so that the next run is seen again.</summary>
    public void Rewind()
    {
        if (posed)
            Pose(0);
    }

    private float BuiltDelay => posed ? OriginalDelay : Delay;

    protected virtual void OnStart(bool reverse)
    {
        (IsDone, IsStarted) = (false, true);
        if ((reverse ? SoundReverse : Sound) is { } clip)
            Audio.Play(clip);
        StartEvent?.Invoke(reverse);
    }

    protected virtual void OnDone(bool reverse)
    {
        IsStarted = false;
        if (IsDone)
            return;
        IsDone = true;
        Done?.Invoke(reverse);
    }

    protected override void Start()
    {
        (InitTime, OriginalDelay, posed) = (Time.Real, Delay, true);
        (GoalPosition, GoalScale) = (Object.LocalPosition, Object.Scale);
        StartScale = new(ScaleX ? 0 : GoalScale.X, ScaleY ? 0 : GoalScale.Y);
        Pose(DoSkip != reverse ? 1 : 0);
    }

    protected override void Frame()
    {
        float elapsed = RealTimeInLevel() - Delay;
        if (manualStart || IsDone || elapsed <= 0)
            return;
        if (!IsStarted)
            OnStart(reverse);

        bool arrived =
            Type == Types.Position
                ? Object.LocalPosition == (reverse ? StartPosition : GoalPosition)
                : Object.Scale == (reverse ? StartScale : GoalScale);
        float progress = Maths.Clamp01(Speed * elapsed * elapsed);
        if (arrived)
            OnDone(reverse);
        else
            Pose(reverse ? 1 - progress : progress);
    }

    private void Pose(float share)
    {
        if (Type == Types.Position)
            Object.LocalPosition = Maths.Lerp(StartPosition, GoalPosition, share);
        else
            Object.Scale = Maths.Lerp(StartScale, GoalScale, share);
    }
}
