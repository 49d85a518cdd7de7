namespace Vanterra.Game.Frame;

// One tune plays at a time, and it carries on from scene to scene of the same kind.
public sealed partial class Scene
{
    private const string MenuMusic = "MenuBackgroundMusic";
    private const string LevelMusic = "LevelBackgroundMusic";
    private const float MusicVolume = 0.4f;

    /// <summary>A silent video gets the march, and one with a sound of its own gets quiet.</summary>
    internal static void AccompanyVideo(bool hasSound)
    {
        if (hasSound)
            StopMusic();
        else
            PlayLevelMusic();
    }

    internal static void PlayLevelMusic() => PlayMusic(LevelMusic);

    private static void PlayMusic(string template)
    {
        if (Shared.Music is { Exists: true, IsDoomed: false } playing && playing.Name == template)
            return;
        StopMusic();
        Shared.Music = Stage.Spawn(template);
        Shared.Music.Require<AudioSource>().Volume = MusicVolume;
        Shared.Music.KeepAcrossScenes();
    }

    private static void StopMusic() => Shared.Music?.Destroy();
}
