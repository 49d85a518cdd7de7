/*
 * Builds the recipes for short band phrases, each voice a string of notes that Notation.Play
 * records from the start of the same tape. The voices stay together because they share one eighth
 * and their lengths, rests included, add up alike. Reflect comes last, since it echoes only what
 * is already on the tape.
 */
using static Vanterra.Content.Sound.Instrument;
using static Vanterra.Content.Sound.Recipe;

namespace Vanterra.Content.Sound;

/// <summary>Short phrases, in the keys of the tunes that they sound over.</summary>
internal static class Jingles
{
    public static IEnumerable<Recipe> All =>
        [
            Effect(
                "Sounds/MissionAccept",
                1,
                tape =>
                    tape.Play(Cornet, "C4 F4 A4 C5:2 A4 C5:4", 0.085f)
                        .Play(Horn, "-:3 A4:2 F4 A4:4", 0.085f, 0.6f)
                        .Reflect()
            ),
            Effect("Sounds/Jingle/Win", 2.4f, Win, 1.3f),
            Effect("Sounds/Jingle/Lose", 2.6f, Lose, 1.2f),
            Effect(
                "Sounds/Jingle/Reward",
                1.1f,
                tape => tape.Play(Bells, "F5 A5 C6 A5 C6 F6:5", 0.075f).Play(Bells, "-:5 A5:5", 0.075f, 0.6f).Reflect()
            ),
        ];

    /// <summary>
    /// Each voice adds up to 19 eighths. The noise enters at 1.32 s, twelve eighths of 0.11 s, with
    /// the last chord; a new tempo has to move it too.
    /// </summary>
    private static Tape Win(Tape tape) =>
        tape.Play(Cornet, "F4 Bb4 D5 F5:3 G5:2 Eb5 F5:2 A5 Bb5:7", 0.11f)
            .Play(Horn, "-:3 D5:3 Bb4:3 C5:2 Eb5 D5:7", 0.11f, 0.7f)
            .Play(Tuba, "-:3 Bb2:3 Eb3:3 F3:3 Bb2:7", 0.11f, 0.8f)
            .Noise(1.32f, 1, 6500, 5000, 0.4f, width: 0.6f)
            .Reflect();

    /// <summary>
    /// Each voice has 14 eighths of 0.17 s, or 2.38 s; the rest of the 2.6 s tape takes the release
    /// and the reflections.
    /// </summary>
    private static Tape Lose(Tape tape) =>
        tape.Play(Cornet, "F4:2 Db4 Eb4:2 C4 Db4:2 A3 Bb3:5", 0.17f)
            .Play(Horn, "Db4:3 Bb3:3 F3:3 Db3:5", 0.17f, 0.6f)
            .Play(Tuba, "Bb2:3 Gb2:3 F2:3 Bb1:5", 0.17f, 0.8f)
            .Reflect();
}
