/*
 * Lists the recipes for the sounds of combat, each a name with the code that makes its samples.
 * Short effects draw on a tape they are given, with a stated length. Motor makes and masters its
 * own tape because it has to loop. Blast is the common core of cannon, bomb and crash, which
 * differ in length and pitch.
 */
using static Vanterra.Content.Sound.Recipe;
using static Vanterra.Content.Sound.Timbre;

namespace Vanterra.Content.Sound;

internal static class CombatSounds
{
    /// <summary>
    /// The crash's clangs jump about instead of rising: i * 370 % 610 is worked out before the sum,
    /// giving 520, 890, 650, 1020 and 780. The list is built anew on each access.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new("Sounds/Plane/Motor", Motor),
            Effect(
                "Sounds/Plane/Fire1",
                0.18f,
                tape =>
                    tape.Noise(0, 0.12f, 2400, 600, decay: 6)
                        .Tone(0, 0.16f, 330, 80, Hollow, 0.9f, 6)
                        .Knock(0.06f, 420, 0.15f)
            ),
            Effect(
                "Sounds/Plane/Hit",
                0.3f,
                tape => tape.Knock(0, 210).Clang(0, 0.22f, 710, 0.6f).Tone(0.03f, 0.25f, 2700, 1300, Sine, 0.2f)
            ),
            Effect("Sounds/Plane/Falling", 2.6f, Falling, 0.8f),
            // A wreck is removed when this sound ends, so its length is part of the rules.
            Effect(
                "Sounds/Plane/Crash",
                1.2f,
                tape =>
                    Blast(tape, 1.2f, 110)
                        .Repeat(5, 0.11f, (at, i) => tape.Clang(0.2f + at, 0.15f, 520 + i * 370 % 610, 0.1f)),
                1.3f
            ),
            Effect("Sounds/Plane/ItemPickup", 0.5f, tape => tape.Play(Instrument.Bells, "G5 C6 E6 G6:3", 0.055f)),
            Effect("Sounds/Cannon/Fire", 0.55f, tape => Blast(tape, 0.55f, 170), 1.1f),
            Effect(
                "Sounds/Bomb/Drop",
                0.9f,
                tape => tape.Knock(0, 300).Tone(0.04f, 0.85f, 1900, 800, Sine, 0.5f, 1.5f),
                0.8f
            ),
            Effect("Sounds/Bomb/Explosion", 1, tape => Blast(tape, 1, 90), 1.3f),
            Effect(
                "Sounds/Balloon/Pop",
                0.4f,
                tape =>
                    tape.Noise(0, 0.05f, 1800, 900)
                        .Tone(0, 0.09f, 520, 130, Sine)
                        .Noise(0.03f, 0.35f, 3200, 1200, 0.15f)
            ),
        ];

    /// <summary>Separate firings, each a little different, over a drone with a whole number of cycles.</summary>
    private static float[] Motor()
    {
        // Every fourth firing is louder, so this must stay a multiple of 4 or the accent stumbles
        // where the loop closes. 72 in 2 seconds leave about 0.028 between firings, less than the
        // 0.05 of a tone, so they overlap into one sound.
        const int Firings = 72;
        const float Seconds = 2;
        var tape = new Tape(Seconds, loops: true);
        tape.Repeat(
            Firings,
            Seconds / Firings,
            (at, i) => tape.Tone(at, 0.05f, 150, 95, Round, i % 4 == 0 ? 1 : 0.7f, 3).Noise(at, 0.03f, 650, 350, 0.3f)
        );
        for (int i = 0; i < tape.Samples.Length; i++)
            tape.Samples[i] += 0.12f * Brassy.At(2.0 * Firings * i / tape.Samples.Length);
        return tape.Master(0.4f);
    }

    /// <summary>
    /// Two tones a little apart, 620 and 629, beat against each other as they sink. The factor on
    /// the time spreads the knocks: they come at about 0, 0.15, 0.34, 0.57, 0.83 and 1.14 seconds.
    /// The 2.6 repeats the length given in the list, so change them together.
    /// </summary>
    private static Tape Falling(Tape tape) =>
        tape.Tone(0, 2.6f, 620, 170, Brassy, 0.4f, 0.6f)
            .Tone(0, 2.6f, 629, 175, Round, 0.3f, 0.6f)
            .Noise(0, 2.6f, 700, 1800, 0.25f, -1)
            .Repeat(6, 0.13f, (at, i) => tape.Knock(at * (1 + i * 0.15f), 130, 0.9f));

    /// <summary>
    /// The opening crack is the same for all callers; only the rumble and the tone follow the
    /// arguments. For the crash, 1.2 seconds at 110, noise falls from 770 to 110 while the tone
    /// sinks from 110 to 38.5 in 0.72 seconds.
    /// </summary>
    private static Tape Blast(Tape tape, float seconds, float pitch) =>
        tape.Noise(0, 0.08f, 2600, 900, 0.7f)
            .Noise(0, seconds, pitch * 7, pitch, 1.2f, width: 1.4f)
            .Tone(0, seconds * 0.6f, pitch, pitch * 0.35f, Round);
}
