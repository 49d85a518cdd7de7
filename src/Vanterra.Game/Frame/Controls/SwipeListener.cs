/*
 * Measures a stroke from the press of the left button to its release, both seen in Frame, and
 * raises Swipe through OnSwipe on release. Strokes that are too slow or too short raise nothing.
 */
namespace Vanterra.Game.Frame.Controls;

/// <summary>Turns a stroke of the first finger, or of the mouse, into directions. A slanted one can give two.</summary>
public class SwipeListener : Component
{
    public enum Directions
    {
        Up,
        Down,
        Left,
        Right,
    }

    private float startTime;
    private Vector2 startPos;

    public event Action<Directions>? Swipe;

    /// <summary>
    /// Limits the sideways drift of a vertical swipe, so it is compared with X; the horizontal zone
    /// is compared with Y.
    /// </summary>
    public float comfortZoneVerticalSwipe { get; set; } = 50;
    public float comfortZoneHorizontalSwipe { get; set; } = 50;
    public float minSwipeDistance { get; set; } = 14;
    public float maxSwipeTime { get; set; } = 0.6f;

    protected virtual void OnSwipe(Directions direction) => Swipe?.Invoke(direction);

    protected override void Frame()
    {
        if (Input.WentDown(Key.MouseLeft))
            (startPos, startTime) = (Input.PointerPosition, Time.Now);
        if (!Input.WentUp(Key.MouseLeft))
            return;

        var stroke = Input.PointerPosition - startPos;
        if (Time.Now - startTime >= maxSwipeTime || stroke.Length() <= minSwipeDistance)
            return;
        // The two tests are independent. A stroke of (30, 40) gives Up and then Right, (60, 10)
        // only Right, and (60, 60) nothing.
        if (MathF.Abs(stroke.X) < comfortZoneVerticalSwipe)
            OnSwipe(stroke.Y >= 0 ? Directions.Up : Directions.Down);
        if (MathF.Abs(stroke.Y) < comfortZoneHorizontalSwipe)
            OnSwipe(stroke.X >= 0 ? Directions.Right : Directions.Left);
    }
}
