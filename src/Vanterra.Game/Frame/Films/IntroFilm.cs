/*
 * Sends the player through MoviePlayer; Replay must first clear the played mark, or the film would
 * be skipped.
 */
namespace Vanterra.Game.Frame.Films;

/// <summary>The opening film.</summary>
public static class IntroFilm
{
    private const string Name = "intro_final";

    public static void Play(string thenLoad) =>
        MoviePlayer.Show(Device.Setting("IntroVideoLink") ?? Name, Name, thenLoad);

    public static void Replay(string thenLoad)
    {
        MoviePlayer.Rewind(Name);
        Play(thenLoad);
    }
}
