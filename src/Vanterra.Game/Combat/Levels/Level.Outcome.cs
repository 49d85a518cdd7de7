using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels;

// Winning, losing and coming back from a crash. A mission is won or lost once.
public sealed partial class Level
{
    public delegate void OnRespawnEventHandler();

    public enum GameState
    {
        INTRO,
        BUSY,
        WON,
        LOST,
    }

    public event OnRespawnEventHandler? Respawn;

    public GameState State { get; private set; } = GameState.BUSY;
    public bool IsOver => State is GameState.WON or GameState.LOST;

    /// <summary>Sends a plane that arrived as a wreck straight to the mechanic.</summary>
    public void AfterStart()
    {
        if (_player.CurrentHealth <= 0)
            _Scene.Repair(false);
    }

    /// <summary>Writes the plane's damage into the hangar.</summary>
    public void StorePlaneHealth()
    {
        var user = UserManager.CurrentUser;
        user.hangar.SetHealthOfPlane(user.PlaneType, _player.GetHealthPercentage());
    }

    public void OnPlayerKilled(Player player, bool died)
    {
        if (!IsOver)
            _Scene.Repair(true);
    }

    public void OnRespawn()
    {
        Log.Message("Respawn");
        if (!IsDuel)
        {
            waveIsOpen = false;
            _Scene.DeleteAllEnemies();
        }
        Respawn?.Invoke();
    }

    public void Win()
    {
        if (!Conclude(GameState.WON))
            return;
        TellWinStory();
        // Nothing is left to repair, and the repair's buttons would lie under the win's screens.
        _Scene.WithdrawRepair();
        Analytics.SendEvent("level:won:" + LevelNumber);
    }

    public void Lose()
    {
        if (!Conclude(GameState.LOST))
            return;
        // The opponent must not be left to fight a plane that hangs still.
        if (IsDuel)
            NetworkManager.Instance?.LeaveRoom();
        LoseScreen();
        Analytics.SendEvent("level:lost:" + LevelNumber);
    }

    public void MultiplayerWin()
    {
        if (!Conclude(GameState.WON))
            return;
        Log.Error("multiplayerwin");
        SaveAsIdle();
        OnPause(false, "WinOverlay");
        _Scene.Win(false);
    }

    public void MultiplayerLose()
    {
        if (!Conclude(GameState.LOST))
            return;
        Log.Error("multiplayerlose");
        SaveAsIdle();
        LoseScreen();
    }

    private static void SaveAsIdle()
    {
        UserManager.CurrentUser.Status = User.Statuses.Idle;
        UserManager.Instance?.SaveUser(true);
    }

    private bool Conclude(GameState outcome)
    {
        if (IsOver)
            return false;
        State = outcome;
        return true;
    }

    // A wave's story may have opened with the last kill; the closing strip waits until it has been read.
    private void TellWinStory()
    {
        var story = _Scene.Story;
        story?.StoryClosed -= TellWinStory;
        if (story is { IsTelling: true })
            story.StoryClosed += TellWinStory;
        else if (story is not null && story.CheckStories())
            story.StoryClosed += WinScreen;
        else
            WinScreen();
    }

    private void WinScreen()
    {
        _Scene.Story?.StoryClosed -= WinScreen;
        OnPause(false, "WinOverlay");
        var user = UserManager.CurrentUser;
        bool first = LevelNumber == user.MaxLevel;
        if (first)
            user.MaxLevel++;
        _Scene.Win(first);
        // After the prizes, so that the save which closes the mission also holds the planes it gave.
        if (first)
            UserManager.Instance?.SaveUser(true);
    }

    private void LoseScreen()
    {
        OnPause(false, "LoseOverlay");
        _Scene.Lose();
    }
}
