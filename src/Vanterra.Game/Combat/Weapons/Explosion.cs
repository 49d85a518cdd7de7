namespace Vanterra.Game.Combat.Weapons;

/// <summary>A short-lived effect, which removes itself.</summary>
public sealed class Explosion : Component
{
    public required float DestroyAfter { get; init; }
    public Vector3 ExtraOffset { get; init; }

    /// <summary>Played to its end, even when the picture has gone.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>Stands the effect's picture on a point.</summary>
    public void SpawnAt(Vector3 position) =>
        Object.Position = position + new Vector3(0, (Get<Renderer>()?.Bounds.Height ?? 0) / 2, 0) + ExtraOffset;

    public void Remove() => Object.Destroy();

    protected override void Start()
    {
        if (Sound is not null)
            Require<AudioSource>().PlayOver(Sound);
        After(DestroyAfter, Remove);
    }
}
