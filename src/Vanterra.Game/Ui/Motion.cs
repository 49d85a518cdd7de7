/*
 * Runs one tween at a time from Frame. MoveTo or ScaleBounce clears IsDone, Frame then advances
 * the move from elapsed real time or the bounce step by step, and OnDone ends the run and raises
 * Done.
 */
namespace Vanterra.Game.Ui;

/// <summary>A tween started from code: a move, or a bounce of the scale. Set <see cref="Type"/> before starting it.</summary>
public class Motion : Component
{
    private Vector2 OriginalScale;
    private int ScaleDirection = -1;
    private float StartTime;

    public delegate void OnDoneEventHandler();

    public enum Types
    {
        ScaleBounce,
        Move,
    }

    public event OnDoneEventHandler? Done;

    public Types Type { get; set; }
    public float ScaleFactor { get; private set; } = 1.4f;
    public Vector3 StartPosition { get; private set; }
    public Vector3 GoalPosition { get; private set; }

    /// <summary>A move takes 1 / √Speed seconds.</summary>
    public float Speed { get; private set; }

    public bool IsDone { get; private set; } = true;

    public void Move(Vector3 delta, float speed) => MoveTo(Object.LocalPosition + delta, speed);

    /// <summary>
    /// May interrupt a running move: the new one starts from where the object stands, and Done
    /// comes only for the later goal.
    /// </summary>
    public void MoveTo(Vector3 goal, float speed) =>
        (IsDone, StartTime, StartPosition, GoalPosition, Speed) = (false, Time.Real, Object.LocalPosition, goal, speed);

    /// <summary>Ignored while a motion runs.</summary>
    public void ScaleBounce(float scaleFactor)
    {
        if (IsDone)
            (ScaleFactor, IsDone, OriginalScale) = (scaleFactor, false, Object.Scale);
    }

    protected virtual void OnDone()
    {
        if (IsDone)
            return;
        // Set before the event, so that a listener can start the next motion from inside it.
        IsDone = true;
        Done?.Invoke();
    }

    protected override void Start()
    {
        if (IsDone && GoalPosition == Vector3.Zero)
            GoalPosition = Object.Position;
    }

    protected override void Frame()
    {
        if (IsDone)
            return;
        float elapsed = Time.Real - StartTime;
        // Arrival is checked before stepping, so Done follows in a frame after the goal is
        // reached. Progress grows with the square of time: at speed 4 it is 0.25 after 0.25 s and
        // 1 after 0.5 s.
        if (Type == Types.ScaleBounce)
            Bounce();
        else if (Object.LocalPosition == GoalPosition)
            OnDone();
        else
            Object.LocalPosition = Maths.Lerp(StartPosition, GoalPosition, Speed * elapsed * elapsed);
    }

    private void Bounce()
    {
        // Direction -1 grows and 1 shrinks: a frame of 0.02 s multiplies the scale by 1.04 or
        // 0.96.
        Object.Scale *= 1 - 2 * Time.Delta * ScaleDirection;
        float growth = MathF.Abs(Object.Scale.X / OriginalScale.X);
        if (growth > ScaleFactor)
            (Object.Scale, ScaleDirection) = (OriginalScale * ScaleFactor, 1);
        else if (!(growth > 1))
        {
            (Object.Scale, ScaleDirection) = (OriginalScale, -1);
            OnDone();
        }
    }
}
