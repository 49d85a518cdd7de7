/*
 * Saves the plane's health and the user on opening, then waits for a button or the back key.
 * Resuming only dissolves the overlay; the level itself is resumed from OnFadedAway. Giving up
 * dissolves it with OnLose passed along.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels.Screens;

/// <summary>The pause screen of a mission or, without a pilot and a change of plane, of a duel.</summary>
public sealed class PauseOverlay : Overlay
{
    // The key that paused is also the back key.
    private const float fireRate = 0.5f;
    private float nextFire;

    public Animator? Character { get; init; }
    public required TextMesh Title { get; init; }
    public required MyButton ResumeButton { get; init; }
    public MyButton? ButtonChangePlane { get; init; }
    public required MyButton ButtonGiveUp { get; init; }
    public required ButtonController Navigation { get; init; }

    protected override void Start()
    {
        // Opened at 10.0, the overlay ignores the back key up to and including 10.5.
        nextFire = Time.Real + fireRate;
        Offer(ResumeButton, OnResume);
        Offer(ButtonChangePlane, ChangePlane);
        Offer(ButtonGiveUp, OnGiveUp);
        Navigation.Select(0, 0.5f);
        if (Character is null)
            i18n.t(Title, "Quit?");
        else
            PilotAnimation.Play(Character, Types.Pause, 0.8f);
        Scene.level?.StorePlaneHealth();
        UserManager.Instance?.SaveUser();
        base.Start();
    }

    protected override void Frame()
    {
        if (Time.Real <= nextFire || !InputMine.IsBackPressed)
            return;
        // The wait restarts even when the overlay is not at rest, so a press made then is used up
        // and not kept for later.
        nextFire = Time.Real + fireRate;
        if (IsAtRest)
            OnResume();
    }

    protected override void OnFadedAway()
    {
        Scene.level?.OnResume(true);
        base.OnFadedAway();
    }

    private void OnResume() => Dissolve();

    private void OnGiveUp() => Dissolve(OnLose);

    private void Offer(MyButton? button, Action action)
    {
        // A duel has no ButtonChangePlane, so a missing button is skipped and takes no place in
        // Navigation.
        if (button is null)
            return;
        Navigation.Add(button);
        button.Click += _ =>
        {
            if (IsAtRest)
                action();
        };
    }
}
