/*
 * Keeps one channel per voice, holding its place in the clip and its current loudness. Follow sets
 * what each channel should reach, and Mix moves towards it sample by sample and adds the sound to
 * the output. Both hold the gate, since they run on different threads. A voice that is no longer
 * listed fades out first, and a later Follow removes its channel.
 */
using System.Runtime.InteropServices;

namespace Vanterra.Desktop.Sound;

/// <summary>Makes the run's voices into stereo. The game's thread calls <see cref="Follow"/>, the device's <see cref="Mix"/>.</summary>
public sealed class SoundMixer
{
    // Every change of loudness takes up to 8 ms: a jump in the wave would be heard as a click.
    private const float GainPerSample = 1 / (0.008f * AudioClip.SampleRate);
    /// <summary>
    /// Samples up to this pass unchanged; louder ones bend towards 1 without reaching a hard edge.
    /// A sum of 1.0 becomes 0.7 + 0.3 * tanh(1), about 0.93.
    /// </summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly Dictionary<Voice, Channel> channels = [];

    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            // All channels are first marked as gone and silent; the voices still listed then undo
            // that for their own.
            foreach (var channel in channels.Values)
                (channel.Listed, channel.Wanted) = (false, default);
            for (int i = 0; i < voices.Count; i++)
                Follow(voices[i]);
            foreach (var (voice, channel) in channels)
                if (!channel.Listed && channel.Gain == default)
                    channels.Remove(voice);
        }
    }

    /// <summary>Fills left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // A clip that isn't ready is skipped without moving its position, so it later starts
            // from its beginning.
            foreach (var (voice, channel) in channels)
                if (voice.Clip.IsReady)
                    channel.AddTo(MemoryMarshal.Cast<float, Vector2>(output), voice.Clip.Samples, voice.Loop);
        }
        foreach (ref float sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
    }

    private static void RenderInBackground(AudioClip clip) => Task.Run(() => clip.Samples);

    private void Follow(Voice voice)
    {
        if (!channels.TryGetValue(voice, out var channel))
        {
            channels[voice] = channel = new();
            if (!voice.Clip.IsReady)
                RenderInBackground(voice.Clip);
        }
        // Pan lowers one side and never raises the other: 0 gives (1, 1), 0.5 gives (0.5, 1) and
        // -1 gives (1, 0).
        var sides = Vector2.Min(Vector2.One, new(1 - voice.Pan, 1 + voice.Pan));
        (channel.Listed, channel.Paused, channel.Pitch) = (true, voice.Paused, Math.Max(0, voice.Pitch));
        channel.Wanted = voice.Paused ? default : sides * voice.Gain;
    }

    private sealed class Channel
    {
        /// <summary>
        /// Counted in samples, with a fraction when the pitch isn't whole.
        /// </summary>
        private double position;

        public bool Listed { get; set; }
        public bool Paused { get; set; }
        public float Pitch { get; set; }
        public Vector2 Wanted { get; set; }
        public Vector2 Gain { get; private set; }

        public void AddTo(Span<Vector2> frames, float[] samples, bool loop)
        {
            // A clip shapes its own attack, which a fade would dull.
            if (position == 0 && !loop)
                Gain = Wanted;
            foreach (ref var frame in frames)
            {
                // A paused channel plays on until its fade is done, then holds its position for
                // the resume. At a clip's end the gain drops to zero, which lets Follow remove the
                // channel.
                if (position >= samples.Length || (Paused && Gain == default))
                {
                    Gain = default;
                    return;
                }
                Gain = Vector2.Clamp(Wanted, Gain - new Vector2(GainPerSample), Gain + new Vector2(GainPerSample));
                int at = (int)position;
                float next =
                    at + 1 < samples.Length ? samples[at + 1]
                    : loop ? samples[0]
                    : 0;
                // At position 10.25 this takes three quarters of sample 10 and one quarter of
                // sample 11.
                frame += Gain * float.Lerp(samples[at], next, (float)(position - at));
                position += Pitch;
                // The remainder keeps the fraction, so the loop's seam stays in time: 100.5 in a
                // clip of 100 becomes 0.5.
                if (loop && position >= samples.Length)
                    position %= samples.Length;
            }
        }
    }
}
