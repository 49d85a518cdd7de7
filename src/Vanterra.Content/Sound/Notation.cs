namespace Vanterra.Content.Sound;

/// <summary>
/// Reads notes such as <c>A4:2 C#5 Bb4 -:4</c>: a name and octave, or a dash for a rest, then the length in eighths
/// when it is not one.
/// </summary>
internal static class Notation
{
    /// <summary>The notes with their starts and lengths in eighths. A rest has no pitch.</summary>
    public static IEnumerable<(int Start, int Length, int? Pitch)> Read(string notes)
    {
        int start = 0;
        foreach (string word in Words(notes))
        {
            string[] halves = word.Split(':');
            string name = halves[0];
            int length = halves.Length > 1 ? int.Parse(halves[1]) : 1;
            yield return (start, length, name == "-" ? null : Semitone(name) + 12 * (name[^1] - '0' + 1));
            start += length;
        }
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>How far above C the note lies that the name of a note or a chord starts with.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    /// <summary>Records a short phrase from the start of the tape.</summary>
    public static Tape Play(this Tape tape, Instrument instrument, string notes, float eighth, float gain = 1)
    {
        foreach (var (start, length, pitch) in Read(notes))
            if (pitch is { } sounding)
                tape.Add(start * eighth, instrument.Sound(sounding, (length - 0.3f) * eighth), gain);
        return tape;
    }
}
