/*
 * Holds the mission music as text and hands it to Band, which returns the samples; SoundBook
 * offers the result as Music/Mission. Each of the three melodies has sixteen bars and the theme is
 * played twice, which makes 64. The note lengths in a bar add up to six eighths, and each groove
 * string has six characters to match.
 */
using static Vanterra.Content.Sound.Instrument;

namespace Vanterra.Content.Sound;

/// <summary>A quick march in six-eight: the theme twice, a dogfight in the minor, and a broad trio.</summary>
internal static class MissionMarch
{
    private const string Theme = """
        C  | G4:2 C5 E5:2 C5
        C  | G5:3 E5:2 G5
        F  | A5:2 G5 F5:2 A5
        C  | G5:5 E5
        Dm | F5:2 E5 D5:2 F5
        Am | E5:2 D5 C5:2 E5
        D7 | D5:2 A4 F#5:2 D5
        G7 | G5:3 F5 D5 B4
        C  | G4:2 C5 E5:2 C5
        C7 | G5:3 E5:2 G5
        F  | A5:2 F5 C5:2 F5
        Fm | Ab5:3 G5:2 F5
        C  | E5:2 G5 E5:2 C5
        G7 | D5:2 F5 D5:2 B4
        C  | C5:3 G4 G4 G4
        C  | C5:3 -:3
        """;

    /// <summary>
    /// The closing C7 leads into the F chord that opens Trio, so the two belong in this order.
    /// </summary>
    private const string Dogfight = """
        Am | A4 A4 A4 C5:2 A4
        Am | E5:5 -
        E7 | G#4 G#4 G#4 B4:2 G#4
        E7 | E5:3 D5:3
        Am | C5:2 B4 A4:2 C5
        Dm | D5:2 E5 F5:2 D5
        B7 | D#5:2 B4 F#5:2 D#5
        E  | E5:3 -:3
        F  | F5 F5 F5 A5:2 F5
        C  | E5:5 C5
        Dm | D5 D5 D5 F5:2 D5
        Am | C5:5 A4
        F  | A4:2 C5 F5:2 A5
        D7 | F#5:2 D5 A5:2 F#5
        G  | G5:3 D5 D5 D5
        C7 | E5:2 C5 Bb4:3
        """;

    /// <summary>
    /// The closing G7 leads back to the C of Theme when the march starts over.
    /// </summary>
    private const string Trio = """
        F  | A4:6
        F  | C5:3 F5:3
        A7 | E5:6
        A7 | C#5:3 A4:3
        Bb | D5:6
        Bb | F5:3 D5:3
        F  | C5:6
        F  | A4:3 C5:3
        Gm | Bb4:5 D5
        C7 | E5:3 G5:3
        F  | F5:5 E5
        Dm | D5:3 A4:3
        D7 | F#4:2 A4 D5:2 C5
        D7 | A4:2 D5 F#5:2 A5
        G  | G5:3 D5 D5 D5
        G7 | F5:2 D5 B4:2 A4
        """;

    /// <summary>
    /// The bass marks the two beats of the bar, on the first and fourth eighth, and a chord falls
    /// on the last eighth of each beat.
    /// </summary>
    private static readonly Groove Quickstep = new("1..5..", Horn, "..x..x", "B.sS.s", "BssSrr");
    private static readonly Groove Gallop = new("1.15.5", Horn, "xxx..x", "BssBss", "BrrSrr");
    private static readonly Groove Glide = new("1..5..", Piano, ".xx.xx", "B.hh.h", "B.hs.s");

    /// <summary>
    /// The second Theme differs from the first only in its added harmony and descant.
    /// </summary>
    public static float[] Render() =>
        Band.Perform(
            eighth: 0.165f,
            swing: 0,
            transposition: -2,
            new(Theme, Quickstep, Cornet),
            new(Theme, Quickstep, Cornet, Second: Cornet, Descant: Fife),
            new(Dogfight, Gallop, Cornet, Second: Horn),
            new(Trio, Glide, Clarinet, Second: Clarinet, Descant: Bells)
        );
}
