namespace Vanterra.Game.Ui;

/// <summary>A handle that follows the pointer within limits about where it began, which is the middle of its way.</summary>
public class Dragable : Component
{
    // Kept in the parent's space, so that a panel may slide or grow with the handle on it.
    private Vector2? start;

    public delegate void EventHandler(float percentage, float position);

    public event EventHandler? Change;

    /// <summary>How far it may go to either side; -1 for no limit.</summary>
    public float LimitX { get; set; } = -1;

    public float LimitY { get; set; } = -1;

    public float StartX => Home.X;
    public float StartY => Home.Y;

    /// <summary>From 0 at the left limit to 1 at the right.</summary>
    public float Value => (Object.LocalPosition.X - StartX + LimitX) / (2 * LimitX);

    private Vector2 Home => start ??= Object.LocalPosition.XY;

    public void SetValue(float percentage)
    {
        Object.LocalPosition = Object.LocalPosition with { X = StartX - LimitX + 2 * LimitX * percentage };
        OnChange(percentage, Object.LocalPosition.X);
    }

    protected virtual void OnChange(float percentage, float position) => Change?.Invoke(percentage, position);

    protected override void OnPointerDrag()
    {
        var wanted = Object.Parent?.ToLocal(Input.PointerInWorld) ?? Input.PointerInWorld;
        var place = new Vector2(Within(wanted.X, StartX, LimitX), Within(wanted.Y, StartY, LimitY));
        if (place == Object.LocalPosition.XY)
            return;
        Object.LocalPosition = place.WithZ(Object.LocalPosition.Z);
        OnChange(Maths.Clamp01(Value), place.X);
    }

    private static float Within(float value, float middle, float limit) =>
        limit < 0 ? value : Math.Clamp(value, middle - limit, middle + limit);
}
