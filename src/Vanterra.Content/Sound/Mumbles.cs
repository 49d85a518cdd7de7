/*
 * Builds the recipes for the sergeant's talk, one for each phrase. A recipe steps through the
 * letters of its phrase, and Say records each as a short hum, a gliding vowel tone and a little
 * noise on the shared tape.
 */
namespace Vanterra.Content.Sound;

/// <summary>The sergeant's gruff talk: nonsense syllables, each a growl shaped by the two resonances of a vowel.</summary>
internal static class Mumbles
{
    /// <summary>
    /// Seconds from one syllable to the next. A syllable sounds for 0.12 s, so it just runs into
    /// its successor.
    /// </summary>
    private const float Syllable = 0.115f;

    /// <summary>
    /// Pitch is the first syllable's in hertz, and Slope is added for each later one: 128, 119, 110
    /// for the first phrase. The position gives the number in the sound's name, so new phrases
    /// belong at the end.
    /// </summary>
    private static readonly (string Vowels, float Pitch, float Slope)[] Phrases =
    [
        ("aoa", 128, -9),
        ("uea", 108, 11),
        ("oo", 120, -16),
        ("eaou", 138, -10),
        ("aie", 114, 7),
        ("oua", 102, 5),
    ];

    public static IEnumerable<Recipe> All =>
        Phrases.Select(
            (phrase, n) =>
                Recipe.Effect(
                    $"Sounds/Shark/Talk-{n + 1}",
                    phrase.Vowels.Length * Syllable + 0.06f,
                    tape =>
                        tape.Repeat(
                            phrase.Vowels.Length,
                            Syllable,
                            (at, i) => Say(tape, at, phrase.Vowels[i], phrase.Pitch + i * phrase.Slope)
                        ),
                    0.8f
                )
        );

    private static void Say(Tape tape, float at, char vowel, float pitch)
    {
        var (first, second) = vowel switch
        {
            'a' => (700, 1100),
            'e' => (500, 1700),
            'i' => (320, 2100),
            'o' => (480, 820),
            _ => (320, 720),
        };
        // Harmonics near a resonance stand out, above a floor that falls with their number. At 128
        // Hz an "a" is strong in the fifth, 640 Hz, as that lies close to 700.
        Span<float> harmonics = stackalloc float[20];
        for (int h = 1; h <= harmonics.Length; h++)
            harmonics[h - 1] = 0.4f / h + Resonance(h * pitch, first) + 0.5f * Resonance(h * pitch, second);

        // The lips open from a hum into the vowel.
        tape.Tone(at, 0.035f, pitch * 0.9f, pitch, Timbre.Round, 0.8f, -1)
            .Tone(at + 0.02f, 0.1f, pitch * 1.08f, pitch * 0.88f, new(harmonics), decay: 1)
            .Noise(at + 0.02f, 0.07f, second, first, 0.15f);
    }

    /// <summary>
    /// Gives 1 at the centre and a half at 90 Hz to either side.
    /// </summary>
    private static float Resonance(float pitch, float centre) => 1 / (1 + MathF.Pow((pitch - centre) / 90, 2));
}
