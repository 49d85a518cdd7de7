namespace Vanterra.Game.Progression;

/// <summary>Mumbles through its object's audio source while a character speaks, never the same clip twice running.</summary>
public sealed class SharkTalk : Component
{
    private int LastClipIndex;

    public required IReadOnlyList<AudioClip> Clips { get; init; }
    public bool Talking { get; private set; }

    public void StartTalking()
    {
        Talking = true;
        PlayClip();
    }

    public void StopTalking() => Talking = false;

    public void PlayClip()
    {
        LastClipIndex = (LastClipIndex + Dice.Range(1, Clips.Count)) % Clips.Count;
        Require<AudioSource>().Play(Clips[LastClipIndex]);
    }

    protected override void Frame()
    {
        if (Talking && !Require<AudioSource>().IsPlaying)
            PlayClip();
    }
}
