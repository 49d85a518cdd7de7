using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Levels;

// Screens, stories and hints each pause under a key of their own, and take their turns in the order they asked.
public sealed partial class Level
{
    private readonly Queue<string> PauseKeys = [];

    public delegate void OnPauseEventHandler(bool ByPlayer, string key);
    public delegate void OnResumeEventHandler(bool ByPlayer);

    /// <summary>A key's turn has come.</summary>
    public event OnPauseEventHandler? Pause;

    /// <summary>No key is left, and the clock runs again.</summary>
    public event OnResumeEventHandler? Resume;

    /// <summary>Whether several keys are waiting. Whether the clock stands is <see cref="Scene.IsPaused"/>.</summary>
    public bool IsPaused() => PauseKeys.Count > 1;

    public void OnPause(bool ByPlayer, string key)
    {
        Log.Message("Pause by player:" + ByPlayer);
        PauseKeys.Enqueue(key);
        if (Scene.IsPaused())
        {
            Log.Message($"Game already paused while trying to pause for key [{key}]");
            return;
        }
        Scene.Pause(ByPlayer);
        ServeNextKey(ByPlayer);
    }

    /// <summary>Ends the pause that is being served.</summary>
    public void OnResume(bool ByPlayer)
    {
        Log.Message("Resume byplayer:" + ByPlayer);
        if (PauseKeys.TryPeek(out string? key))
        {
            Log.Message($"Other pause to go, pause with key [{key}]");
            ServeNextKey(false);
            return;
        }
        Scene.Resume();
        Resume?.Invoke(ByPlayer);
    }

    // The key leaves the queue first, since a handler may pause or resume in its turn.
    private void ServeNextKey(bool byPlayer)
    {
        string key = PauseKeys.Dequeue();
        Pause?.Invoke(byPlayer, key);
    }
}
