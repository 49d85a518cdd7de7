/*
 * Spawns stars around its object at intervals and keeps their renderers in a list. Each frame
 * turns and fades the listed stars, and destroys those that have become invisible.
 */
namespace Vanterra.Game.Combat.Levels.Screens;

/// <summary>Scatters stars that turn and fade.</summary>
public sealed class WinStarSpawner : Component
{
    private const float Spin = 25;
    private readonly List<Renderer> stars = [];

    public float scale { get; init; } = 1;
    public required float MinDistance { get; init; }

    /// <summary>How much farther than <see cref="MinDistance"/> a star may be.</summary>
    public required float MaxDistance { get; init; }

    protected override void Start() => Every(1, 0.5f, Spawn);

    protected override void Frame()
    {
        // Runs backwards so that RemoveAt shifts only stars already handled.
        for (int i = stars.Count - 1; i >= 0; i--)
        {
            var star = stars[i];
            star.Object.LocalAngle += Spin * Time.Delta;
            // Alpha falls by 1 per second, so a star that starts at full alpha lasts about a
            // second and turns some 25 degrees.
            star.Color = star.Color.WithAlpha(star.Color.A - Time.Delta);
            if (star.Color.A > 0)
                continue;
            star.Object.Destroy();
            stars.RemoveAt(i);
        }
    }

    private void Spawn()
    {
        var star = Stage.Spawn("WinStar", Object);
        star.Scale *= scale;
        star.LocalPosition = (Maths.Direction(Dice.Value * 360) * (MinDistance + MaxDistance * Dice.Value)).WithZ(0);
        stars.Add(star.Require<Renderer>());
    }
}
