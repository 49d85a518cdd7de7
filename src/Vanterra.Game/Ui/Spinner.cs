namespace Vanterra.Game.Ui;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class Spinner : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void Frame() => Object.LocalAngle += DegreesPerSecond * Time.Delta;
}
