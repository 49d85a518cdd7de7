namespace Vanterra.Engine.Sound;

/// <summary>Plays one clip at a time. It falls silent when its object goes.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnWake { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Quieter, and to one side, the farther it is from the middle of the view.</summary>
    public bool Positional { get; set; }

    public bool IsPlaying => voice is { Stopped: false, Paused: false };

    /// <summary>Plays <see cref="Clip"/> from its start; a paused clip goes on, and so does a running loop.</summary>
    public void Play()
    {
        if (voice is { Stopped: false } && voice.Clip == Clip && (voice.Paused || voice.Loop))
        {
            voice.Paused = false;
            return;
        }
        Stop();
        if (Clip is not null && InPlay)
            voice = Run.Current.Mixer.Play(
                new()
                {
                    Clip = Clip,
                    Loop = Loop,
                    Source = this,
                }
            );
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip to its end, over whatever else the source is playing.</summary>
    public void PlayOver(AudioClip clip, float volume = 1) =>
        Run.Current.Mixer.Play(
            new()
            {
                Clip = clip,
                Volume = volume,
                Source = this,
            }
        );

    public void Pause() => voice?.Paused = true;

    public void Stop() => voice?.Stopped = true;

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();
}
