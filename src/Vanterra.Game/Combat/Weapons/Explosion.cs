namespace Vanterra.Game.Combat.Weapons;

/// <summary>A short-lived effect, which removes itself.</summary>
public sealed class Explosion : Component
{
    private const int SparkCount = 5;

    private float age;

    public required float DestroyAfter { get; init; }
    public Vector3 ExtraOffset { get; init; }

    /// <summary>Played to its end, even when the picture has gone.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>Of a hit: what flies from the very spot that was struck.</summary>
    public Particles? Sparks { get; init; }

    /// <summary>Stands the effect's picture on a point.</summary>
    public void SpawnAt(Vector3 position) =>
        Object.Position = position + new Vector3(0, (Get<Renderer>()?.Bounds.Height ?? 0) / 2, 0) + ExtraOffset;

    public void Remove() => Object.Destroy();

    /// <summary>Begins again.</summary>
    public void Repeat()
    {
        age = 0;
        if (Get<Animator>() is { } animator)
            animator.Trigger(animator.Current);
    }

    protected override void Frame()
    {
        if (age == 0)
            GoOff();
        age += Time.Delta;
        if (age >= DestroyAfter)
            Remove();
    }

    private void GoOff()
    {
        if (Sound is not null)
            Require<AudioSource>().PlayOver(Sound);
        Sparks?.Emit(SparkCount);
    }
}
