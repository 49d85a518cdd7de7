namespace Vanterra.Content.Sound;

/// <summary>A major, minor or seventh chord, named as in <c>Bb</c>, <c>Dm</c> and <c>G7</c>.</summary>
internal sealed class Chord(string name)
{
    private readonly int root = Notation.Semitone(name);

    private readonly int[] intervals = name[^1] switch
    {
        'm' => [0, 3, 7],
        '7' => [0, 4, 7, 10],
        _ => [0, 4, 7],
    };

    /// <summary>The chord's notes within the octave from a pitch up. A fixed octave keeps the voices from leaping.</summary>
    public IEnumerable<int> From(int lowest) => intervals.Select(interval => Lift(root + interval, lowest));

    /// <summary>The root (1), third (3) or fifth (5) in the bass's octave.</summary>
    public int Bass(int degree) => Lift(root + intervals[degree / 2], 38);

    /// <summary>A second voice for a melody note: the nearest note of the chord that is a third or more below.</summary>
    public int Under(int pitch) => From(pitch - 14).Max();

    private static int Lift(int semitone, int lowest) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
