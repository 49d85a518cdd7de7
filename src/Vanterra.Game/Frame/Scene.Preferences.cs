/*
 * Keeps the control scheme and the overall volume in the player preferences and applies them to
 * the run. Start calls ApplyPreferencesOnce in each scene, and the shared Started flag lets only
 * the first call through until ResetGame clears it.
 */
using Vanterra.Game.Frame.Films;
using Vanterra.Game.Users;

namespace Vanterra.Game.Frame;

public sealed partial class Scene
{
    private const string ControlsKey = "Controls";
    private const string VolumeKey = "OverallVolume";

    public static bool DefinedControls() => !string.IsNullOrEmpty(PlayerPreferences.GetString(ControlsKey));

    /// <summary>Takes the control scheme from the preferences, when they name one.</summary>
    public static void DefineControls() =>
        Control = PlayerPreferences.GetString(ControlsKey) switch
        {
            nameof(Controls.Controllers) => Controls.Controllers,
            nameof(Controls.Touch) => Controls.Touch,
            _ => Control,
        };

    public static void SwitchControls(Controls scheme)
    {
        // The enum member's name is what gets stored, and DefineControls matches that name, so
        // renaming a member orphans stored choices. The write comes first because DefineControls
        // reads the value back.
        PlayerPreferences.SetString(ControlsKey, scheme.ToString());
        PlayerPreferences.Save();
        DefineControls();
    }

    public static void SetOverallVolume(float volume)
    {
        PlayerPreferences.SetFloat(VolumeKey, volume);
        PlayerPreferences.Save();
        Audio.Volume = volume;
    }

    /// <summary>Forgets everything that is stored on the device and starts over.</summary>
    public static void ResetGame()
    {
        PlayerPreferences.DeleteAll();
        PlayerPreferences.Save();
        UserManager.Instance?.ResetUser();
        // With the flag cleared, the next scene's Start applies the preferences again; the volume
        // key is gone by then, so 1 is stored anew.
        Shared.Started = false;
        Stage.Load(Loader);
    }

    /// <summary>Plays the opening film again, and then starts over from the loader.</summary>
    public void LoadIntroVideo()
    {
        Log.Error("loading introvideo from scene");
        StopMusic();
        IntroFilm.Replay(thenLoad: Loader);
    }

    internal static void ApplyPreferencesOnce()
    {
        if (Shared.Started)
            return;
        Log.Message("FirstStart");
        Shared.Started = true;
        DefineControls();
        if (PlayerPreferences.HasKey(VolumeKey))
            Audio.Volume = PlayerPreferences.GetFloat(VolumeKey, 1);
        else
            SetOverallVolume(1);
    }
}
