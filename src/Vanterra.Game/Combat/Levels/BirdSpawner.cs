namespace Vanterra.Game.Combat.Levels;

public sealed class BirdSpawner : Component
{
    public static BirdSpawner? Instance => Stage.Find<BirdSpawner>();

    /// <summary>Templates that carry a <see cref="Bird"/>; at least one.</summary>
    public required Template[] BirdPrefabs { get; init; }

    /// <summary>How many are in the air when the scene starts.</summary>
    public int amount { get; init; }

    public void SpawnBird(Vector3 position) =>
        BirdPrefabs[Dice.Range(0, BirdPrefabs.Length)].Create(Object).Position = position with
        {
            Z = Object.Position.Z,
        };

    /// <summary>Startles a flock; an amount of -1 is up to ten birds.</summary>
    public void SpawnGroup(Vector3 position, int amount)
    {
        for (int left = amount == -1 ? Maths.Round(Dice.Value * 10) : amount; left > 0; left--)
            SpawnBird(position);
    }

    protected override void Start()
    {
        for (int i = 0; i < amount; i++)
            SpawnBird(new(Dice.Value * 30, Object.Place.Y + Dice.Value * 5, 0));
    }
}
