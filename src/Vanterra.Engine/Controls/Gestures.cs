namespace Vanterra.Engine.Controls;

/// <summary>Recognises gestures anywhere on the screen, made by finger or by mouse. Lengths are pixels.</summary>
public sealed class Gestures : Component
{
    private const float PinchPerNotch = 12;
    private const float TapReach = 12;
    private const float SwipeReach = 60;
    private const float QuickSeconds = 0.6f;

    private Vector2? start;
    private float startTime;
    private float? spread;

    /// <summary>The change in the distance between two fingers; the wheel counts as one.</summary>
    public event Action<float>? Pinched;

    /// <summary>A quick stroke, from where it began to where it ended.</summary>
    public event Action<Vector2>? Swiped;

    public event Action<Vector2>? Tapped;

    /// <summary>The held pointer's move in this step.</summary>
    public event Action<Vector2>? Dragged;

    protected override void Frame()
    {
        var touches = Input.Touches;
        float? apart = touches.Count >= 2 ? Vector2.Distance(touches[0].Position, touches[1].Position) : null;
        float pinch = (apart - spread ?? 0) + Input.Wheel * PinchPerNotch;
        spread = apart;
        if (pinch != 0)
            Pinched?.Invoke(pinch);

        if (apart is not null || Input.WasInterrupted)
            start = null;
        else if (Input.WentDown(Key.MouseLeft))
            (start, startTime) = (Input.PointerPosition, Time.Now);
        else if (start is { } from)
            Follow(Input.PointerPosition - from);
    }

    private void Follow(Vector2 stroke)
    {
        if (Input.PointerDelta != default)
            Dragged?.Invoke(Input.PointerDelta);
        if (Input.IsHeld(Key.MouseLeft))
            return;
        start = null;
        if (stroke.Length() <= TapReach)
            Tapped?.Invoke(Input.PointerPosition);
        else if (stroke.Length() >= SwipeReach && Time.Now - startTime <= QuickSeconds)
            Swiped?.Invoke(stroke);
    }
}
