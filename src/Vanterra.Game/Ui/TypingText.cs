/*
 * Reveals a text by time: SetText stores the goal and restarts the clock, and Frame raises the
 * count of shown characters until it passes the end and Done is raised.
 */
namespace Vanterra.Game.Ui;

/// <summary>Types a text into its object's label, at most one character a frame.</summary>
public class TypingText : Component
{
    private float StartTime;

    public delegate void OnDoneEventHandler();

    public event OnDoneEventHandler? Done;

    /// <summary>Seconds for each character.</summary>
    public float Speed { get; set; } = 0.02f;

    public string GoalText { get; private set; } = "";
    public int CurrentCharIndex { get; private set; }
    public bool IsRunning { get; private set; }

    public TextMesh Content => field ??= Require<TextMesh>();

    public void SetText(string text) => SetText(text, Speed);

    /// <summary>
    /// The speed given here also holds for later calls without one.
    /// </summary>
    public void SetText(string text, float speed) =>
        (GoalText, Speed, CurrentCharIndex, StartTime, IsRunning) = (text, speed, 0, Time.Real, true);

    protected virtual void OnDone() => Done?.Invoke();

    protected override void Frame()
    {
        if (!IsRunning || (Time.Real - StartTime) / Speed <= CurrentCharIndex)
            return;
        // For "abc", steps 1 to 3 show that many characters; step 4 lifts the limit and ends the
        // run.
        IsRunning = ++CurrentCharIndex <= GoalText.Length;
        (Content.Text, Content.Shown) = (GoalText, IsRunning ? CurrentCharIndex : int.MaxValue);
        if (!IsRunning)
            OnDone();
    }
}
