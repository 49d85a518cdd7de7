namespace Vanterra.Game.Frame;

/// <summary>Hands the opening film to the scene that plays films, which reads its orders from the preferences.</summary>
public static class IntroFilm
{
    private const string Name = "intro_final";

    public static void Play(string thenLoad)
    {
        PlayerPreferences.SetString("subtitletoplay", Name);
        PlayerPreferences.SetString("videotoplay", Device.Setting("IntroVideoLink") ?? Name);
        PlayerPreferences.SetString("sceneaftervideo", thenLoad);
        PlayerPreferences.Save();
        Stage.Load("IntroVideo");
    }
}
