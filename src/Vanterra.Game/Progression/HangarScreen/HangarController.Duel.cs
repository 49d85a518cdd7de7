/*
 * Runs the search for a duel from the hangar. LoadLevelInfo closes the doors, and the end of the
 * left door's fade calls LoadOneVsOne, which shows the panel, starts the countdown and connects to
 * the relay. The player's cancel, a lost connection and an expired countdown go through
 * CancelMultiplayer, which undoes these steps and opens the doors.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.HangarScreen;

// The wait for an opponent, behind shut doors. The relay's side loads the arena when one comes.
public sealed partial class HangarController
{
    private const int DuelWaitSeconds = 60;

    private int counter;
    private bool isSeekingDuel;

    /// <summary>The waiting panel, which rests inactive.</summary>
    public required SceneObject LoadingText { get; init; }

    public required TextMesh CounterText { get; init; }
    public required MyButton ButtonMultiplayer { get; init; }
    public required MyButton ButtonCancelMultiplayer { get; init; }
    public required NetworkManager NetworkManager { get; init; }

    /// <summary>Starts the wait from the ordinary hangar.</summary>
    public void OnMultiplayer(SceneObject? button = null)
    {
        if (IsClosed)
            return;
        Level.LoadPvP = false;
        LoadLevelInfo();
    }

    public void CancelMultiplayer(SceneObject? button = null)
    {
        Cancel(Counter);
        // Detached before leaving the room, so that a disconnection caused by leaving would not be
        // reported as a lost connection.
        NetworkManager.Disconnected -= OnRelayLost;
        LoadingText.Active = isSeekingDuel = false;
        OpenDoors();
        NetworkManager.LeaveRoom();
    }

    private void EnterDuel()
    {
        LoadLevelInfo();
        NetworkAdapter.Instance.EnteringMultiplayer(
            User.Id,
            _ => Log.Message("entering multiplayer"),
            error => Log.Error("failed to notify multiplayer:" + error)
        );
    }

    private void LoadLevelInfo()
    {
        // Without a plane to take, the search ends here, before the doors move.
        if (!TakePlane())
            return;
        isSeekingDuel = true;
        DoorLeft.Fade.Done += LoadOneVsOne;
        DoorLeft.Close();
        DoorRight.Close();
    }

    private void LoadOneVsOne(bool reverse)
    {
        // Detached at once, or the next end of this fade, such as when the doors open again, would
        // start another wait.
        DoorLeft.Fade.Done -= LoadOneVsOne;
        counter = DuelWaitSeconds;
        LoadingText.Active = true;
        Counter();
        // Attached before connecting, so that an early failure is heard too.
        NetworkManager.Disconnected += OnRelayLost;
        NetworkManager.Connect();
    }

    private void OnRelayLost()
    {
        CancelMultiplayer();
        Say("DuelConnectionLost");
    }

    /// <summary>
    /// Calls itself once a second. It shows 60 at once and 1 after 59 seconds; the call after that
    /// finds 0 and gives up, so the wait lasts the full 60 seconds.
    /// </summary>
    private void Counter()
    {
        if (counter <= 0)
        {
            CancelMultiplayer();
            Say("DuelNobodyCame");
            return;
        }
        CounterText.Text = counter--.ToString();
        After(1, Counter);
    }
}
