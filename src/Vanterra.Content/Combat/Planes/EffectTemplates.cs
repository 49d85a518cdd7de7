/*
 * Builds the short-lived effects of a fight: hits, explosions, wreckage, fire and score texts.
 * Most builders start a flipbook and add an Explosion component whose DestroyAfter sets the
 * lifetime; Finish does this for effects with a sound. Flipbook length and lifetime are set
 * separately, so a change to one must be checked against the other.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Ui;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Planes;

/// <summary>Hits, blasts, fire and the floating score.</summary>
internal sealed class EffectTemplates : IContentModule
{
    /// <summary>
    /// AirBlast makes a separate particle object for each of these sprites.
    /// </summary>
    private static readonly string[] Wreckage = ["Effects/Debris-1", "Effects/Debris-2", "Effects/Debris-3"];
    private static readonly Color Soot = Color.Rgb(0x3a3340);

    public void Register(Catalog catalog)
    {
        catalog.Template("Explosion-Hit", Hit);
        catalog.Template("Explosion-Flak", flak => Burst(flak, "Flak", 0.333f, "Sounds/Plane/Hit"));
        catalog.Template("Explosion-Bomb", bomb => Burst(bomb, "Explosion", 0.333f, "Sounds/Bomb/Explosion"));
        catalog.Template("Explosion", SmallBlast);
        catalog.Template("Explosion-Big-Crash", GroundBlast);
        catalog.Template("ExplosionBalloon", AirBlast);
        catalog.Template("Fire", Fire);
        catalog.Template("PointsText", Points);
    }

    private static void Hit(SceneObject hit)
    {
        // These sparks neither emit on their own nor have a burst set; they are passed through
        // Finish to the Explosion, which holds them as its Sparks.
        var sparks = hit.Child("Sparks")
            .Add(
                new Particles
                {
                    Sprite = SpriteNamed("Effects/Spark"),
                    Emitting = false,
                    Life = 0.26f,
                    Speed = 3.2f,
                    EndScale = 0.4f,
                    Spin = 400,
                    StartColor = Palette.Glow,
                    EndTint = new(1, 0.6f, 0.2f, 0.5f),
                }
            );
        hit.Play("Hit");
        // The flipbook lasts 0.25 seconds and the object 0.333, so the blank last frame covers the
        // rest.
        Finish(hit, 0.333f, "Sounds/Plane/Hit", 0.55f, sparks);
    }

    private static void SmallBlast(SceneObject blast)
    {
        // The picture is a child so that the scale of 0.7 applies to it alone. This blast goes
        // without Finish and is therefore silent.
        var picture = blast.Child("Blast", z: -2);
        picture.Scale = new(0.7f);
        picture.Play("Explosion");
        blast.Add(new Explosion { DestroyAfter = 0.4f });
    }

    // It is made one unit above the place of the crash.
    private static void GroundBlast(SceneObject blast)
    {
        // With the origin one unit above the crash, -1.2 puts the picture 0.2 below the point of
        // impact.
        var picture = blast.Child("Blast", 0, -1.2f, -1.5f);
        picture.Play("GroundBlast");
        Finish(blast, 0.733f, "Sounds/Bomb/Explosion", 0.8f);
        picture.Add(Debris("Effects/Debris-5", 7, spread: 50));
    }

    private static void AirBlast(SceneObject blast)
    {
        blast.Child("Blast", z: -1.6f).Play("Blast");
        // One second leaves time for both the flipbook of 0.8 and the debris, which lives 0.75.
        blast.Add(new Explosion { DestroyAfter = 1 });
        foreach (string piece in Wreckage)
            blast.Child("Wreckage", z: -1.7f).Add(Debris(piece, 3, spread: 120));
    }

    /// <summary>
    /// Thrown once as a burst, not as a stream. A piece sent straight up at 4 against a pull of 9
    /// turns after about 0.44 seconds, so it is seen falling before its 0.75 are over.
    /// </summary>
    private static Particles Debris(string sprite, int count, float spread) =>
        new()
        {
            Sprite = SpriteNamed(sprite),
            Emitting = false,
            Burst = count,
            Life = 0.75f,
            Speed = 4,
            Spread = spread,
            Acceleration = new(0, -9),
            EndScale = 0.5f,
            Spin = 600,
            EndTint = Color.White.WithAlpha(0.4f),
        };

    /// <summary>
    /// Has no Explosion component, so nothing set here ends the fire. Smoke rises slowly and grows
    /// while flames shrink; about 23 puffs (26 × 0.9) and 16 flames (60 × 0.26) are alive at once.
    /// </summary>
    private static void Fire(SceneObject fire)
    {
        fire.Add(
            new Particles
            {
                Sprite = SpriteNamed("Effects/Smoke-2"),
                Rate = 26,
                Life = 0.9f,
                Speed = 0.3f,
                Acceleration = new(0, 0.7f),
                StartScale = 0.45f,
                EndScale = 1.35f,
                Spin = 80,
                StartColor = Soot.WithAlpha(0.85f),
            }
        );
        // The burst of 8 gives the fire body at once, before the steady rate has built up.
        fire.Add(
            new Particles
            {
                Sprite = SpriteNamed("Effects/Flame"),
                Rate = 60,
                Burst = 8,
                Life = 0.26f,
                Speed = 0.7f,
                Area = new(0.25f),
                Acceleration = new(0, 2),
                StartScale = 1.4f,
                EndScale = 0.4f,
                Spin = 120,
                EndTint = new(1, 0.5f, 0.3f, 0.6f),
            }
        );
    }

    private static void Points(SceneObject points)
    {
        points.Write(Look.Title.Sized(0.32f));
        points.Add(new PointsText { PositiveColor = Color.Rgb(0xb4f06a), NegativeColor = Color.Rgb(0xff7a66) });
    }

    /// <summary>
    /// The seconds set only how long the object lives; the flipbook keeps its own speed.
    /// </summary>
    private static void Burst(SceneObject effect, string flipbook, float seconds, string sound)
    {
        effect.Play(flipbook);
        Finish(effect, seconds, sound, 1);
    }

    /// <summary>
    /// The sound plays from the effect's place, so the AudioSource is added along with the
    /// Explosion that holds the clip. Sparks stay null for effects without any.
    /// </summary>
    private static void Finish(SceneObject effect, float seconds, string sound, float volume, Particles? sparks = null)
    {
        effect.Add(new AudioSource { Positional = true, Volume = volume });
        effect.Add(
            new Explosion
            {
                DestroyAfter = seconds,
                Sound = Catalog.Game.Find<AudioClip>(sound),
                Sparks = sparks,
            }
        );
    }
}
