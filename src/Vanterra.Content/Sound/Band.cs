/*
 * Turns written strains into the samples of a looping tune. Perform sizes the tape from the total
 * of eighths, then plays the bars in order. PlayBar reads one line, chords before the bar sign and
 * melody after it, and places melody, bass, chords and drums through Play and Drum. Positions
 * inside a bar become seconds in Time, which depends on barStart, so bars must be played in
 * sequence.
 */
namespace Vanterra.Content.Sound;

/// <summary>Plays the strains of a tune one after the other onto a loop.</summary>
internal sealed class Band
{
    private readonly Tape tape;
    private readonly float eighth;
    private readonly float swing;
    private readonly int transposition;

    // A tune has thousands of notes but few different ones.
    private readonly Dictionary<(Instrument, int Pitch, float Length), float[]> notes = [];
    /// <summary>
    /// The drum sounds have lengths in seconds and are made once per band, so they do not stretch
    /// with the tempo.
    /// </summary>
    private readonly float[] bassDrum = new Tape(0.2f).Tone(0, 0.2f, 120, 45, Timbre.Sine).Samples;
    private readonly float[] snare = new Tape(0.14f)
        .Noise(0, 0.14f, 3600, 2400, decay: 5)
        .Tone(0, 0.07f, 230, 180, Timbre.Sine, 0.6f)
        .Samples;
    private readonly float[] hiHat = new Tape(0.06f).Noise(0, 0.06f, 6500, 6500, width: 0.5f).Samples;
    private readonly float[] cymbal = new Tape(1.1f).Noise(0, 1.1f, 6500, 5000, decay: 5, width: 0.6f).Samples;

    /// <summary>
    /// Eighths played before the current bar. It runs on across strains and moves only at the end
    /// of PlayBar.
    /// </summary>
    private int barStart;

    private Band(int eighths, float eighth, float swing, int transposition)
    {
        tape = new(eighths * eighth, loops: true);
        (this.eighth, this.swing, this.transposition) = (eighth, swing, transposition);
    }

    /// <param name="eighth">The length of an eighth in seconds.</param>
    /// <param name="swing">How late every second eighth comes, as a share of its length.</param>
    /// <param name="transposition">Semitones between what is written and what sounds.</param>
    public static float[] Perform(float eighth, float swing, int transposition, params Strain[] strains)
    {
        // The bass pattern's length sets the eighths in a bar, so strains with different metres
        // add up correctly.
        var band = new Band(
            strains.Sum(strain => strain.Lines.Length * strain.Groove.Bass.Length),
            eighth,
            swing,
            transposition
        );
        foreach (var strain in strains)
        {
            // Time(0) is the start of the strain here, because barStart already stands after the
            // previous one.
            band.tape.Add(band.Time(0), band.cymbal, 0.2f);
            // Bars 4, 8 and so on of each strain use the fill; the count begins anew with each
            // strain.
            foreach (var (number, line) in strain.Lines.Index())
                band.PlayBar(strain, line, fill: number % 4 == 3);
        }
        // The game plays music at well under half volume.
        return band.tape.Reflect().Master(2.4f);
    }

    private void PlayBar(Strain strain, string line, bool fill)
    {
        var groove = strain.Groove;
        int eighths = groove.Bass.Length;
        string[] halves = line.Split('|');
        Chord[] chords = [.. Notation.Words(halves[0]).Select(name => new Chord(name))];
        var melody = Notation.Read(halves[1]).ToList();
        // Without this check a short bar would leave a hole and a long one would run into the
        // next, as barStart moves on by the groove's length regardless.
        if (melody.Sum(note => note.Length) != eighths)
            throw new FormatException($"The bar \"{line}\" is not {eighths} eighths long.");

        foreach (var (start, length, written) in melody)
        {
            // A rest has no pitch and only takes up time.
            if (written is not { } pitch)
                continue;
            // Stopping 0.3 of an eighth early separates repeated notes: a single eighth sounds for
            // 0.7. The first note of a bar is a little louder.
            float held = length - 0.3f;
            Play(strain.Lead, pitch, start, held, start == 0 ? 0.55f : 0.48f);
            Play(strain.Second, ChordAt(start).Under(pitch), start, held, 0.28f);
            Play(strain.Descant, pitch + 12, start, held, 0.17f);
        }
        // Bass sets the loop, so the groove's other patterns must be at least as long. A bass
        // digit names the chord's degree, and a dot is silence.
        for (int i = 0; i < eighths; i++)
        {
            // A chord that lasts half a bar has only time for its root.
            if (groove.Bass[i] != '.')
                Play(Instrument.Tuba, ChordAt(i).Bass(chords.Length > 1 ? 1 : groove.Bass[i] - '0'), i, 1.3f, 0.5f);
            if (groove.Chords[i] != '.')
                foreach (int pitch in ChordAt(i).From(54))
                    Play(groove.Rhythm, pitch, i, 0.6f, 0.13f);
            Drum((fill ? groove.Fill : groove.Drums)[i], Time(i));
        }
        barStart += eighths;

        // Shares the bar evenly by integer division. With two chords in 8 eighths, positions 0 to
        // 3 give the first and 4 to 7 the second. A bar needs at least one chord.
        Chord ChordAt(int position) => chords[position * chords.Length / eighths];
    }

    private void Play(Instrument? instrument, int pitch, int start, float length, float gain)
    {
        // A strain may lack a second or descant voice, or other instruments; those notes are
        // dropped here.
        if (instrument is null)
            return;
        // The key holds the written pitch and the length in eighths. That is enough, since
        // transposition and tempo are fixed within a band.
        if (!notes.TryGetValue((instrument, pitch, length), out float[]? note))
            notes[(instrument, pitch, length)] = note = instrument.Sound(pitch + transposition, length * eighth);
        tape.Add(Time(start), note, gain);
    }

    /// <summary>
    /// A roll, r, spreads three strokes over one eighth, at gains 0.12, 0.15 and 0.18. Characters
    /// not listed are silent, so a typing error in a pattern raises no error.
    /// </summary>
    private void Drum(char stroke, float at) =>
        _ = stroke switch
        {
            'B' => tape.Add(at, bassDrum, 0.6f),
            'S' => tape.Add(at, snare, 0.3f),
            's' => tape.Add(at, snare, 0.14f),
            'r' => tape.Repeat(3, eighth / 3, (late, i) => tape.Add(at + late, snare, 0.12f + 0.03f * i)),
            'h' => tape.Add(at, hiHat, 0.09f),
            _ => tape,
        };

    /// <summary>
    /// Delays odd positions by the swing. With barStart 8, position 3, swing 0.3 and an eighth of
    /// 0.2 seconds, the note comes at 11.3 * 0.2 = 2.26 seconds. Oddness is counted within the bar.
    /// </summary>
    private float Time(int position) => (barStart + position + position % 2 * swing) * eighth;
}
