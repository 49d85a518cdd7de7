/*
 * Holds the menu music as text and hands it to Band, which returns the samples; SoundBook offers
 * the result as Music/Menu. Each strain comes to eight bars, and the note lengths in a bar add up
 * to eight eighths, the length of each groove string.
 */
using static Vanterra.Content.Sound.Instrument;

namespace Vanterra.Content.Sound;

/// <summary>An easy foxtrot in F for the mess-hall band: thirty-two bars, the third eight a bridge.</summary>
internal static class MenuTune
{
    /// <summary>
    /// The blank line at the end leaves a line break after the sixth bar. Without it the first bar
    /// of Question or Answer would run on in the same line.
    /// </summary>
    private const string Theme = """
        F     | A4:2 C5 F5:3 E5 F5
        A7    | E5:3 C#5 A4:4
        Dm    | F4:2 A4 D5:3 C#5 D5
        F7    | C5:3 A4 Eb5:4
        Bb    | D5:2 F5 D5 Bb4:2 D5:2
        F D7  | C5:2 A4 C5 D5:2 F#4 A4

        """;

    /// <summary>
    /// Ends on C7, which leads back to the F of the theme; Answer closes on F instead.
    /// </summary>
    private const string Question = """
        G7    | B4:2 D5 B4 G4:2 A4 B4
        C7    | C5:4 - G4 Bb4 G4
        """;

    private const string Answer = """
        G7 C7 | G4 A4 B4 D5 C5:2 E4 G4
        F     | F4:6 -:2
        """;

    private const string Bridge = """
        A7    | E5:3 E5 F5 E5 C#5 A4
        A7    | G5:4 E5:2 C#5:2
        Dm    | D5:3 D5 E5 F5 E5 D5
        Dm    | A4:6 -:2
        G7    | D5:3 D5 E5 D5 B4 G4
        G7    | F5:4 D5:2 B4:2
        Gm    | Bb4:2 D5:2 G5:2 F5:2
        C7    | E5:2 D5 C5:2 G4 Bb4 G4
        """;

    /// <summary>
    /// Bass and chords alternate: bass on the first and fifth eighth, chords on the third and
    /// seventh.
    /// </summary>
    private static readonly Groove Stride = new("1...5...", Piano, "..x...x.", "B.hhB.hh", "B.hhB.ss");
    private static readonly Groove Walk = new("1.3.5.3.", Piano, "x..x..x.", "B.shB.sh", "B.shBsss");

    public static float[] Render() =>
        Band.Perform(
            eighth: 0.24f,
            swing: 0.28f,
            transposition: 0,
            new(Theme + Question, Stride, Clarinet),
            new(Theme + Answer, Stride, Clarinet, Second: Clarinet),
            new(Bridge, Walk, Piano, Second: Piano, Descant: Bells),
            new(Theme + Answer, Walk, Clarinet, Second: Horn, Descant: Bells)
        );
}
