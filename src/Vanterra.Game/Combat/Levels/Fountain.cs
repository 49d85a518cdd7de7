namespace Vanterra.Game.Combat.Levels;

/// <summary>Spits copies of a small picture for a while.</summary>
public sealed class Fountain : Component
{
    private int beat;

    public required Template Item { get; set; }

    /// <summary>Seconds between two items.</summary>
    public required float SpawnRate { get; set; }

    /// <summary>Seconds that it runs for.</summary>
    public required float SpawnTime { get; set; }
    public float StartTime { get; private set; }

    private int Beat => (int)(Time.Now / SpawnRate);

    public void Spawn() => Item.Create(Object.Position).Add<FountainItem>();

    public void Remove() => Object.Destroy();

    protected override void Start() => (StartTime, beat) = (Time.Now, Beat);

    protected override void Frame()
    {
        if (StartTime + SpawnTime < Time.Now)
            Remove();
        if (beat != Beat)
            Spawn();
        beat = Beat;
    }
}
