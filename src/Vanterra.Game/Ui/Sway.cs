namespace Vanterra.Game.Ui;

/// <summary>Rocks its object gently about the pose it was built in.</summary>
public sealed class Sway : Component
{
    private Vector3 home;

    public Vector2 Reach { get; init; }
    public float Degrees { get; init; }
    public float Period { get; init; } = 3;

    protected override void Start() => home = Object.LocalPosition;

    protected override void Frame()
    {
        var swing = Maths.Direction(360 * Time.Now / Period);
        Object.LocalPosition = home + (Reach * swing.Y).WithZ(0);
        Object.LocalAngle = Degrees * swing.X;
    }
}
