/*
 * Holds the music volume in the run's state, which takes it from the preferences when it is
 * created. Setting it tells the subscribers first and then stores it.
 */
namespace Vanterra.Game.Frame;

public static class Settings
{
    public static event Action<float>? MusicVolumeChange
    {
        add => Run.State<State>().Change += value;
        remove => Run.State<State>().Change -= value;
    }

    /// <summary>From 0 to 1, and stored as soon as it is set.</summary>
    public static float MusicVolume
    {
        get => Run.State<State>().Volume;
        set
        {
            var state = Run.State<State>();
            // Subscribers and storage both get the clamped value: setting 1.3 passes on 1.
            state.Volume = Maths.Clamp01(value);
            state.Change?.Invoke(state.Volume);
            PlayerPreferences.SetFloat(nameof(MusicVolume), state.Volume);
            PlayerPreferences.Save();
        }
    }

    private sealed class State
    {
        public float Volume = Maths.Clamp01(PlayerPreferences.GetFloat(nameof(MusicVolume), 1));
        public Action<float>? Change;
    }
}
