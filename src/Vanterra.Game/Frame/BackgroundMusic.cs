/*
 * Keeps one looping piece of music on the component's AudioSource. Start either plays Intro once
 * at MaxVolume, or starts Loop silent and fading in. Frame then moves things on: it begins Loop
 * when the intro has stopped, and raises the volume while IsFadingIn.
 */
namespace Vanterra.Game.Frame;

/// <summary>Plays an intro and then a loop, or fades the loop in, at the player's music volume.</summary>
public sealed class BackgroundMusic : Component
{
    /// <summary>
    /// Added each frame, not each second: a fade from 0 to 1 takes about 1000 frames.
    /// </summary>
    private const float FadePerFrame = 0.001f;

    private float InitialVolume;

    public AudioClip? Intro { get; init; }
    public required AudioClip Loop { get; init; }
    public bool IsFadingIn { get; private set; }

    private float MaxVolume => InitialVolume * Settings.MusicVolume;
    private AudioSource Source => field ??= Require<AudioSource>();

    protected override void Start()
    {
        // Read before the code below writes Source.Volume, or the level to scale by would be lost.
        InitialVolume = Source.Volume;
        if (Intro is null)
            FadeInLoop();
        else
            StartIntro(Intro);
        Settings.MusicVolumeChange += OnMusicVolumeChange;
        AtEnd(() => Settings.MusicVolumeChange -= OnMusicVolumeChange);
    }

    protected override void Frame()
    {
        if (!Source.IsPlaying && Source.Clip != Loop)
            StartLoop();
        if (!IsFadingIn)
            return;
        Source.Volume = Math.Min(Source.Volume + FadePerFrame, MaxVolume);
        IsFadingIn = Source.Volume < MaxVolume;
    }

    private void StartIntro(AudioClip intro)
    {
        (Source.Volume, Source.Loop) = (MaxVolume, false);
        Source.Play(intro);
    }

    private void FadeInLoop()
    {
        (Source.Volume, IsFadingIn) = (0, true);
        StartLoop();
    }

    private void StartLoop()
    {
        Source.Loop = true;
        Source.Play(Loop);
    }

    private void OnMusicVolumeChange(float volume)
    {
        Log.Message("OnMusicVolumeChange " + volume);
        // During a fade this jumps straight to the target, and the next Frame ends the fade.
        Source.Volume = MaxVolume;
    }
}
