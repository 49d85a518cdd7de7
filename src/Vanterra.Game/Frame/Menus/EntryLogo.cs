using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Frame.Films;

namespace Vanterra.Game.Frame.Menus;

/// <summary>Shows the logo for a moment, and goes on to the loader: the first time by way of the opening film.</summary>
public sealed class EntryLogo : Component
{
    private const string FilmSeenKey = "introVideoPlayed";
    private const float ShowSeconds = 2;

    private bool started;

    public string nextSceneToLoad { get; init; } = Scene.Loader;
    public required GoogleDownloader androidDownload { get; init; }
    public bool videoDisabled { get; init; }

    protected override void Wake() =>
        Log.Message("initializing input manager with sensitivity:" + MyInputManager.Instance.getSensitivity());

    // This scene has no hub, since there is no player yet; but the film must already play at the player's volume.
    protected override void Start() => Scene.ApplyPreferencesOnce();

    protected override void Frame()
    {
        if (started || !androidDownload.sceneReady)
            return;
        started = true;
        After(ShowSeconds, turnOff);
    }

    private void turnOff()
    {
        if (videoDisabled || PlayerPreferences.HasKey(FilmSeenKey))
        {
            Log.Message("loading scene:" + nextSceneToLoad);
            Stage.Load(nextSceneToLoad);
        }
        else
        {
            Log.Message("loading scene IntroVideo");
            PlayerPreferences.SetInt(FilmSeenKey, 1);
            IntroFilm.Play(thenLoad: nextSceneToLoad);
        }

        Log.Message("done loading scenes");
    }
}
