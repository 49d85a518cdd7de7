/*
 * Runs the choice after a crash. Start wires the three buttons through Offer, reports the damage
 * and keeps the price fresh. A repair goes from OnRepairClick to Mechanic.Repair and returns
 * through OnAnswer, which on success dissolves the overlay into OnRespawn. While the answer is
 * awaited, isRepairing makes TakesPresses false, which blocks the buttons and the back key alike.
 */
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.Repairs;

/// <summary>The choice after a crash: repair and fly on, change plane, or give up.</summary>
public sealed class RepairOverlay : Overlay
{
    private const float fireRate = 0.5f;

    private float nextFire;
    private bool isRepairing;

    public required Animator Character { get; init; }
    public required MyButton ButtonChangePlane { get; init; }
    public required MyButton ButtonRepair { get; init; }
    public required MyButton ButtonGiveUp { get; init; }
    public required TextMesh DiamondsText { get; init; }
    public required ButtonController Navigation { get; init; }

    private static PlaneType Plane => UserManager.CurrentUser.PlaneType;

    // A repair that is being paid for must not be walked away from.
    private bool TakesPresses => IsAtRest && !isRepairing;

    protected override void Start()
    {
        // Set once: the back key counts only when Time.Real has passed the opening time by more
        // than 0.5. The buttons don't wait for this.
        nextFire = Time.Real + fireRate;
        Offer(ButtonChangePlane, ChangePlane);
        Offer(ButtonRepair, OnRepairClick);
        Offer(ButtonGiveUp, () => Dissolve(OnLose));
        Navigation.Select(0, 0.5f);

        Scene.level?.StorePlaneHealth();
        Mechanic.ReportDamage(Plane);
        UserManager.Instance?.SaveUser();
        PilotAnimation.Play(Character, Types.Repair, 0);
        // The repair clock runs, so the price falls while the player thinks.
        ShowPrice();
        Every(1, 1, ShowPrice);
        base.Start();
    }

    protected override void Frame()
    {
        if (Time.Real > nextFire && InputMine.IsBackPressed && TakesPresses)
            ChangePlane();
    }

    private void Offer(MyButton button, Action action)
    {
        Navigation.Add(button);
        button.Click += _ =>
        {
            if (TakesPresses)
                action();
        };
    }

    private void ShowPrice()
    {
        // The timer may still tick during the fade, and the text then keeps the last price shown.
        if (!IsDissolving)
            DiamondsText.Text = "x" + Mechanic.PriceInMissionOf(Plane);
    }

    private void OnRepairClick()
    {
        // Asks for the price afresh, as it may have fallen since the text was set. Having exactly
        // the price is enough.
        if (UserManager.CurrentUser.Diamonds < Mechanic.PriceInMissionOf(Plane))
        {
            Log.Message("Not enough diamonds to repair plane");
            BuyDiamonds();
            return;
        }
        // Set before the call, because OnAnswer clears it. Were an answer to come at once, setting
        // it afterwards would leave the overlay deaf to presses.
        isRepairing = true;
        Mechanic.Repair(Plane, inMission: true, OnAnswer);
    }

    private void OnAnswer(bool repaired)
    {
        // The answer may outlive the overlay, hence the check below. After a failure the overlay
        // stays open and takes presses again.
        isRepairing = false;
        if (!this.Exists)
            return;
        if (repaired)
            Dissolve(OnRespawn);
        else
            Scene.DisplayMessage(i18n.t("RepairFailed"));
    }

    private void OnRespawn()
    {
        Scene.level?.OnResume(true);
        Scene.level?.OnRespawn();
        OnFadedAway();
    }
}
