namespace Vanterra.Engine.Sound;

public static class Audio
{
    /// <summary>The listener's volume, over every source.</summary>
    public static float Volume
    {
        get => Run.Current.Mixer.Volume;
        set => Run.Current.Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>Plays a clip to its end, whatever happens to the scene.</summary>
    public static void Play(AudioClip clip, float volume = 1) =>
        Run.Current.Mixer.Play(new() { Clip = clip, Volume = volume });

    public static void Play(string clip, float volume = 1) => Play(Resources.Load<AudioClip>(clip), volume);
}
