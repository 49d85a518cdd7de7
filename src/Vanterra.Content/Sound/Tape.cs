using static Vanterra.Content.Sound.SoundBook;

namespace Vanterra.Content.Sound;

/// <summary>A stretch of sound that layers are recorded onto. Times are seconds, pitches hertz.</summary>
/// <param name="loops">What runs past the end comes round to the start, so that the seam cannot be heard.</param>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float Loudness = 0.07f;
    private const float Ceiling = 0.25f;
    private const int LoudnessWindow = SampleRate / 20;
    private const int Edge = SampleRate / 500;

    private uint noise = 0x9e3779b9;

    public float[] Samples { get; } = new float[Count(seconds)];

    /// <summary>A tone that glides between two pitches while it fades by e to the power of <paramref name="decay"/>.</summary>
    public Tape Tone(float at, float length, float from, float to, Timbre timbre, float gain = 1, float decay = 4)
    {
        var layer = new float[Count(length)];
        double step = from / SampleRate,
            glide = Math.Pow(to / from, 1.0 / layer.Length),
            cycles = 0;
        for (int i = 0; i < layer.Length; i++)
            layer[i] = timbre.At(cycles += step *= glide);
        return Add(at, Fade(layer, decay), gain);
    }

    /// <summary>Noise in a band whose centre glides. A negative decay swells.</summary>
    public Tape Noise(float at, float length, float from, float to, float gain = 1, float decay = 4, float width = 1)
    {
        var layer = new float[Count(length)];
        float tuning = MathF.Tau * from / SampleRate,
            glide = MathF.Pow(to / from, 1f / layer.Length),
            low = 0,
            band = 0;
        // A narrow or low band lets little through; this keeps the gain comparable with a tone's.
        float makeUp = 2 * MathF.Sqrt(width / tuning);
        for (int i = 0; i < layer.Length; i++)
        {
            noise = noise * 1664525 + 1013904223;
            tuning *= glide;
            low += tuning * band;
            band += tuning * ((int)noise / (float)int.MaxValue - low - width * band);
            layer[i] = band * makeUp;
        }
        return Add(at, Fade(layer, decay), gain);
    }

    /// <summary>Struck metal: partials that are no harmonics of each other.</summary>
    public Tape Clang(float at, float length, float pitch, float gain = 1) =>
        Tone(at, length, pitch, pitch, Timbre.Sine, gain, 5)
            .Tone(at, length * 0.6f, pitch * 2.76f, pitch * 2.76f, Timbre.Sine, gain * 0.45f, 5)
            .Tone(at, length * 0.3f, pitch * 5.4f, pitch * 5.4f, Timbre.Sine, gain * 0.2f, 5);

    /// <summary>Something heavy or wooden that lands.</summary>
    public Tape Knock(float at, float pitch, float gain = 1) =>
        Tone(at, 0.1f, pitch, pitch * 0.6f, Timbre.Round, gain, 6).Noise(at, 0.03f, pitch * 7, pitch * 4, gain * 0.5f);

    /// <summary>Records a figure several times; it is handed its start and its number.</summary>
    public Tape Repeat(int times, float every, Action<float, int> figure)
    {
        for (int i = 0; i < times; i++)
            figure(i * every, i);
        return this;
    }

    public Tape Add(float at, ReadOnlySpan<float> layer, float gain = 1)
    {
        var room = Samples.AsSpan(Count(at));
        int fits = Math.Min(layer.Length, room.Length);
        Mix(layer[..fits], room, gain);
        if (loops)
            Mix(layer[fits..], Samples, gain);
        return this;
    }

    /// <summary>Adds a few quiet reflections, which put the players in one room.</summary>
    public Tape Reflect()
    {
        float[] dry = [.. Samples];
        return Add(0.043f, dry, 0.16f).Add(0.097f, dry, -0.11f).Add(0.171f, dry, 0.07f);
    }

    /// <summary>
    /// Brings the loudest moment to the common loudness and rounds off the peaks. Both are low, to leave room for
    /// many sounds at once.
    /// </summary>
    public float[] Master(float level)
    {
        var samples = Samples;
        float gain = Loudness / Ceiling / LoudestMoment(),
            scale = Ceiling * level;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i] * gain;
            samples[i] = scale * x / MathF.Sqrt(1 + x * x);
        }
        return loops ? samples : Fade(samples, 0);
    }

    private float LoudestMoment()
    {
        var samples = Samples;
        float loudest = 0;
        for (int start = 0; start + LoudnessWindow <= samples.Length; start += LoudnessWindow / 2)
        {
            float energy = 0;
            // Every seventh sample is estimate enough.
            for (int i = start; i < start + LoudnessWindow; i += 7)
                energy += samples[i] * samples[i];
            loudest = Math.Max(loudest, energy);
        }
        return MathF.Sqrt(loudest * 7 / LoudnessWindow);
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Applies the decay, and ramps both ends to silence so that neither clicks.</summary>
    private static float[] Fade(float[] layer, float decay)
    {
        float level = Math.Min(1, MathF.Exp(decay)),
            fall = MathF.Exp(-decay / layer.Length);
        for (int i = 0; i < layer.Length; i++)
            layer[i] *= level *= fall;
        for (int i = 0; i < Edge; i++)
            layer[i] *= (float)i / Edge;
        int tail = layer.Length / 8;
        for (int i = 0; i < tail; i++)
            layer[^(i + 1)] *= (float)i / tail;
        return layer;
    }

    private static void Mix(ReadOnlySpan<float> layer, Span<float> onto, float gain)
    {
        int i = 0;
        for (; i <= layer.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(onto[i..]) + new Vector<float>(layer[i..]) * gain).CopyTo(onto[i..]);
        for (; i < layer.Length; i++)
            onto[i] += layer[i] * gain;
    }
}
