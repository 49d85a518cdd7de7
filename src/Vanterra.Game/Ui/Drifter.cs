namespace Vanterra.Game.Ui;

/// <summary>
/// Carries its object across a menu's sky, again and again. It goes by the run's clock, so the sky does not jump when one
/// menu follows another.
/// </summary>
public sealed class Drifter : Component
{
    private float startX;

    /// <summary>Units a second; to the left when negative.</summary>
    public required float Speed { get; init; }

    /// <summary>The length of a pass, which is centred on the view.</summary>
    public float Span { get; init; } = 24;

    protected override void Start()
    {
        startX = Object.LocalPosition.X;
        Frame();
    }

    protected override void Frame()
    {
        float x = startX + Speed * Time.Now;
        Object.LocalPosition = Object.LocalPosition with { X = x - Span * MathF.Round(x / Span) };
    }
}
