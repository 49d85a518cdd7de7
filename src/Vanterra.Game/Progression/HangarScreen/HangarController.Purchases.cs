/*
 * Handles the money and diamond deals of the hangar screen and keeps the repair panel up to date.
 * A purchase saves the user, asks the server for the plane and then records it; a repair is left
 * to Mechanic. Each sets a flag that blocks a second press until the answer, and ends in Refresh,
 * which redraws whichever plane is then on show.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.HangarScreen;

// Buying and repairing. An answer counts for the plane that was asked about, wherever the player is by then.
public sealed partial class HangarController
{
    private const int SoundHealth = 55;

    /// <summary>
    /// True while Mechanic has yet to answer; the callback clears it on success and failure alike.
    /// </summary>
    private bool repairClicked;

    public required SceneObject HolderButtonBuy { get; init; }
    public required TextMesh PlanePrice { get; init; }
    public required MyButton ButtonBuyPlane { get; init; }
    public required RepairHolder RepairHolder { get; init; }

    /// <summary>The introduction holds the buy panel back until it has been explained.</summary>
    public bool CanShowBuyButtonHolder { get; set; } = true;

    public static void PlayBuySound() => Audio.Play("Sounds/Buy");

    /// <summary>Shows what an answer has changed, if the player is still here.</summary>
    internal void Refresh(string? messageKey = null)
    {
        // Answers can arrive after the player has left the screen, when there is nothing left to
        // redraw.
        if (!this.Exists)
            return;
        ShowPlane(ActiveType);
        if (messageKey is not null)
            Say(messageKey);
    }

    private void SetupPurchases()
    {
        ButtonBuyPlane.Click += OnBuyPlane;
        RepairHolder.ButtonRepairNow.Click += OnRepairNow;
    }

    private void OnBuyPlane(SceneObject _)
    {
        // Copied to locals because the callbacks run later, when paging may have changed
        // ActiveType.
        var (user, type) = (User, ActiveType);
        if (IsClosed || IsBought || Till.purchasing)
            return;
        if (user.Money < PlaneProperties.PriceOf(type))
        {
            Say("Not enough money");
            return;
        }
        // Both Bought and Failed have to clear this, or no further plane could be bought here.
        Till.purchasing = true;
        // The answer carries the server's money, so the server must know the latest winnings first.
        UserManager.Instance!.SaveUser(
            true,
            _ => NetworkAdapter.Instance.SendBuyAirplane(user.Id, type, Bought, failure => Failed(failure.message)),
            Failed
        );

        void Bought(BuyAirplaneRequest answer)
        {
            Till.purchasing = false;
            // AddBought would copy the new plane's item levels and repair clock over a record that
            // is already bought, so an existing one is left alone.
            if (!user.hangar.IsBought(type))
                user.hangar.AddBought(new MyPlane(type));
            // The server's balance replaces the local one, so the price is not subtracted here.
            user.Money = answer.money;
            UserManager.Instance?.SaveUser();
            Log.Message("Plane bought");
            Analytics.SendEvent("airplane:buy:" + type);
            PlayBuySound();
            Refresh("Airplane bought!");
        }

        // Serves both steps: a failed save, after which no purchase is sent, and a failed
        // purchase.
        void Failed(string? error)
        {
            Till.purchasing = false;
            Log.Error("error buying airplane:" + error);
            Refresh("Error making purchase");
        }
    }

    private void OnRepairNow(SceneObject _)
    {
        if (IsClosed || repairClicked)
            return;
        // The temporary hangar's bar stands still, so time may have mended the plane behind it.
        if (!User.hangar.IsDamaged(ActiveType))
        {
            // Redraws the mended plane, which hides the repair panel, and no diamonds are spent.
            ShowPlane(ActiveType);
            return;
        }
        if (User.Diamonds < Mechanic.PriceOf(ActiveType))
        {
            Say("Not enough diamonds");
            Doors.Visit("Shop");
            return;
        }
        repairClicked = true;
        Mechanic.Repair(
            ActiveType,
            inMission: false,
            repaired =>
            {
                repairClicked = false;
                // A null key redraws without a message, so only a failed repair is announced.
                Refresh(repaired ? null : "RepairFailed");
            }
        );
    }

    private void UpdateRepairTime()
    {
        if (!RepairHolder.Object.Active)
            return;
        // The plane can be mended by time while its panel is up. ShowPlane then hides the panel
        // and calls this method again, which stops at the check above, so the two do not go round
        // in circles.
        if (!User.hangar.IsDamaged(ActiveType))
        {
            ShowPlane(ActiveType);
            return;
        }
        int health = User.hangar.GetHealth(ActiveType);
        // 54 turns the panel red and 56 green; at exactly 55 it keeps the colour it had.
        if (health != SoundHealth)
            RepairHolder.GoColor(health < SoundHealth ? RepairHolder.Colors.Red : RepairHolder.Colors.Green);
        // Health is a whole percentage and the bar takes a fraction, so 40 becomes 0.4; dividing
        // by an integer would give 0.
        RepairHolder.SetPercentage(health / 100f);
        RepairHolder.SetTimeInSeconds(User.hangar.GetSecondsForRepair(ActiveType));
        RepairHolder.SetDiamonds(Mechanic.PriceOf(ActiveType));
    }
}
