/*
 * Checks that keys held down through a crash do not operate the repair screen that it brings up.
 * Execute starts a sortie without waves and hands Step to the window's loop. Step is a state
 * machine: the step counts pressedAt, openedAt, releasedAt and flewAt are set in that order, and
 * which of them are set tells the stage. Failures found on the way are only stored; Step then
 * quits the window, and Execute throws them once the keys are up.
 */
using Vanterra.Desktop;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Playtest.Flying;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest.Verbs;

/// <summary>
/// In the real window, holds fire and two arrows down on the display's own keyboard through a dive into the ground,
/// long enough for the display's key repeat, and holds that the repair screen stays on its first button with the
/// mission waiting; then lets go, and a fresh Down and Enter repair the plane and the mission goes on.
/// </summary>
internal sealed class HeldThroughCrash(Tester tester, DisplayHands hands, string folder)
{
    private const float HeldOnScreen = 5;
    private const float Patience = 30;

    private static readonly string[] Held = ["space", "Left", "Down"];

    /// <summary>
    /// Stages are timed in steps of the run, not by the clock; null means that the stage has not
    /// been reached.
    /// </summary>
    private long? pressedAt;
    private long? openedAt;
    private long? releasedAt;
    private long? flewAt;
    /// <summary>
    /// Kept once found, so that WhileHeld can notice that the screen is gone; a new search could
    /// take a closed screen for one that has not opened yet.
    /// </summary>
    private RepairOverlay? screen;

    public string? Failure { get; private set; }
    public bool Flew => flewAt is not null;

    public static bool Execute(string folder, TesterOptions options)
    {
        folder = Directory.CreateDirectory(folder).FullName;
        using var tester = new Sortie(Sortie.NoWaves) { Plane = PlaneType.WrenNormal }.Start(options);
        using var hands = new DisplayHands();
        var check = new HeldThroughCrash(tester, hands, folder);
        try
        {
            WindowVerb.Play(tester, hands, check.Step);
        }
        finally
        {
            // The keys are down on the display's keyboard, not just in the game, so they must be
            // let go even when Play throws.
            foreach (string key in Held)
                hands.Send("keyup", key);
        }
        // A failure of the hands comes first, because keys that were not sent would also upset the
        // check.
        if ((hands.Failure ?? check.Failure) is { } failed)
            throw new PlaytestException(failed);
        tester.Log.ThrowFaults();
        Console.WriteLine(
            $"Fire, Left and Down held through the crash: the repair screen kept its first button for "
                + $"{HeldOnScreen:0} s, and after a fresh Down and Enter the plane flew on. Pictures in {folder}"
        );
        return check.Flew;
    }

    /// <summary>
    /// Game seconds since a stage began. The stage must have been reached: null throws here.
    /// </summary>
    private float Since(long? step) => (float)(tester.Run.Steps - step!.Value) / Time.StepsPerSecond;

    private void Step()
    {
        // Time for the last photograph, which is taken on another thread.
        if (Failure is not null || (Flew && Since(flewAt) > 1.5f) || tester.Log.Faults.Count > 0)
        {
            Device.Quit();
            return;
        }
        if (Hub.level is not { } level)
            return;
        if (pressedAt is null)
        {
            // The keys go down only when the level has run for over a second and is not paused, so
            // that they act on the flight.
            if (Hub.TimeSinceLevelStart > 1 && !Hub.IsPaused())
            {
                foreach (string key in Held)
                    hands.Send("keydown", key);
                pressedAt = tester.Run.Steps;
            }
            return;
        }
        // The release is tested first because the screen stays remembered; otherwise WhileHeld
        // would go on judging it after the fresh keys had closed it.
        if (releasedAt is not null)
            AfterRelease(level);
        else if ((screen ??= Stage.Find<RepairOverlay>()) is { } open)
            WhileHeld(open, level);
        else if (Since(pressedAt) > Patience)
            Failure = "No repair screen came after the plane dived with the keys held.";
    }

    private void WhileHeld(RepairOverlay open, Level level)
    {
        openedAt ??= tester.Run.Steps;
        // While the keys are held, nothing may close the screen or end the level. The selected
        // button is judged only after the first 0.6 s, and the keys are let go after HeldOnScreen
        // seconds.
        if (!open.Exists || level.IsOver)
            Failure = "The held keys answered the repair screen.";
        else if (Since(openedAt) > 0.6f && open.Navigation.Selected != open.ButtonChangePlane)
            Failure = $"The held keys moved the light to {open.Navigation.Selected?.Object.Name ?? "nothing"}.";
        else if (Since(openedAt) > HeldOnScreen)
        {
            hands.Shoot(Path.Combine(folder, "held.png"));
            foreach (string key in Held)
                hands.Send("keyup", key);
            // The pauses set the fresh Down apart from the release before it, and Return apart
            // from Down.
            hands.Send("sleep", "0.6", "key", "Down", "sleep", "0.6", "key", "Return");
            releasedAt = tester.Run.Steps;
        }
    }

    private void AfterRelease(Level level)
    {
        if (Flew)
            return;
        // The repair counts as done only when the game runs again with a living plane; until then
        // the wait is limited to ten seconds.
        if (!Hub.IsPaused() && level._player is { Exists: true } player && !player.IsDeath())
        {
            hands.Shoot(Path.Combine(folder, "flying.png"));
            flewAt = tester.Run.Steps;
        }
        else if (Since(releasedAt) > 10)
            Failure = "A fresh Down and Enter did not repair the plane.";
    }
}
