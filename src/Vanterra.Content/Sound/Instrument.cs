using static Vanterra.Content.Sound.SoundBook;
using static Vanterra.Content.Sound.Timbre;

namespace Vanterra.Content.Sound;

/// <summary>A voice of the band. Like a real one, it sounds brighter the louder it is.</summary>
/// <param name="Decay">Seconds in which the level falls most of the way to <paramref name="Sustain"/>.</param>
internal sealed record Instrument(
    Timbre Soft,
    Timbre Loud,
    float Attack,
    float Decay,
    float Sustain,
    float Release,
    float Vibrato = 0
)
{
    public static readonly Instrument Cornet = new(Round, Brassy, 0.025f, 0.14f, 0.7f, 0.06f, 0.005f);
    public static readonly Instrument Horn = new(Sine, Brassy, 0.02f, 0.08f, 0.45f, 0.06f);
    public static readonly Instrument Clarinet = new(Sine, Hollow, 0.03f, 0.3f, 0.75f, 0.07f, 0.004f);
    public static readonly Instrument Fife = new(Sine, Round, 0.02f, 0.1f, 0.6f, 0.05f, 0.006f);
    public static readonly Instrument Tuba = new(Round, Brassy, 0.02f, 0.12f, 0.4f, 0.07f);
    public static readonly Instrument Piano = new(Round, Brassy, 0.004f, 0.22f, 0, 0.12f);
    public static readonly Instrument Bells = new(Sine, Glassy, 0.002f, 0.25f, 0, 0.25f);

    private const int Block = 32;

    /// <summary>One note, its release included. Pitch counts semitones, with 69 for the A of 440 Hz.</summary>
    public float[] Sound(int pitch, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * SampleRate) / Block * Block];
        double step = 440 * Math.Pow(2, (pitch - 69) / 12.0) / SampleRate,
            cycles = 0;
        var (soft, loud) = (Soft, Loud);
        float level = 0;
        // The envelope and the vibrato move slowly, so they are worked out once a block.
        for (int start = 0; start < samples.Length; start += Block)
        {
            float time = (float)(start + Block) / SampleRate;
            float rise = (Level(time, seconds) - level) / Block;
            double bent = step * (1 + Vibrato * Math.Min(1, time * 3) * MathF.Sin(MathF.Tau * 5.5f * time));
            for (int i = start; i < start + Block; i++)
            {
                cycles += bent;
                level += rise;
                samples[i] = level * (soft.At(cycles) * (1 - level) + loud.At(cycles) * level);
            }
        }
        return samples;
    }

    private float Level(float time, float held) =>
        Math.Min(1, time / Attack)
        * float.Lerp(Sustain, 1, MathF.Exp(-time / Decay))
        * Math.Clamp(1 - (time - held) / Release, 0, 1);
}
