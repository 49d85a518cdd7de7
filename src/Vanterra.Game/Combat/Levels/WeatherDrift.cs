namespace Vanterra.Game.Combat.Levels;

/// <summary>Blows its children through the view as rain, snow or leaves. One that leaves comes back at the far side.</summary>
public sealed class WeatherDrift : Component
{
    private static readonly Vector2 Margin = new(1);

    // Multiples of these two irrational steps scatter evenly over a square, with no dice thrown.
    private static readonly Vector2 Scatter = new(0.7548777f, 0.5698403f);

    public required Vector2 Velocity { get; init; }

    /// <summary>How far a speck swings to either side, in world units; one that swings also rocks.</summary>
    public float Flutter { get; init; }

    protected override void LateFrame()
    {
        var view = Camera.Main!.View;
        var (corner, size) = (view.Min - Margin / 2, view.Size + Margin);
        float time = Stage.TimeSinceLoad;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var speck = Object.Children[i];
            float pace = 0.75f + i % 7 / 12f;
            float swing = Flutter * MathF.Sin(2 * pace * time + i);
            var laps = Scatter * i + (Velocity * (pace * time) + new Vector2(swing, 0) - corner) / size;
            speck.Place = corner + size * (laps - new Vector2(MathF.Floor(laps.X), MathF.Floor(laps.Y)));
            speck.LocalAngle = swing * 200;
        }
    }
}
