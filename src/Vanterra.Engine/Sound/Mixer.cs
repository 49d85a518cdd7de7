namespace Vanterra.Engine.Sound;

/// <summary>Keeps the voices on the engine's clock, so that the rules act the same with and without a sound device.</summary>
internal sealed class Mixer
{
    public List<Voice> Voices { get; } = [];

    public float Volume { get; set; } = 1;

    public Voice Play(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    public void Advance()
    {
        var view = Camera.Main?.View;
        foreach (var voice in Voices)
        {
            voice.Gain = Volume * voice.Volume * (voice.Source?.Volume ?? 1);
            voice.Pitch = voice.Source?.Pitch ?? 1;
            if (voice.Source is { Positional: true } source && view is { } seen)
            {
                // Full in the middle of the view, half at its edge, and silent a view's width away.
                var offset = (source.Object.Place - seen.Center) / seen.Width;
                voice.Gain *= Maths.Clamp01(1 - offset.Length());
                voice.Pan = Math.Clamp(offset.X, -0.6f, 0.6f);
            }
            if (
                !voice.Paused
                && !voice.Loop
                && (voice.Played += Time.Delta * voice.Pitch) > voice.Clip.Length + Time.Delta
            )
                voice.Stopped = true;
        }
        Voices.RemoveAll(voice => voice.Stopped);
    }
}
