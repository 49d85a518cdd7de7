/*
 * Charges the oil and switches the building to demolishing at once, then asks the server, whose
 * answer either corrects the oil and the timer or has both put back. SendDone reports the end of
 * the work, and its answer takes the building off the stage and lowers the camp's counts.
 * CancelBuilding leaves by the same way for a construction. An answer can arrive after the
 * building is gone, so refusal and completion settle the player's account before they check that
 * it still exists.
 */
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Camp.BuildingModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>Pulls a building down or clears a tree, which takes a worker and some time.</summary>
public sealed class DemolishableBuilding : TimedWork
{
    protected override bool IsRunning => Data.State == status.Demolishing;

    protected override ProgressBar.Colors BarColor => ProgressBar.Colors.Red;

    public void Remove()
    {
        // Remove is also the callback given to CanPay, so a later call goes through all the checks
        // again, beginning with whether the building still exists.
        bool allowed =
            this.Exists
            && Data.Type != types.MainBuilding
            && WorkChecks.Require(Data.State == status.Mining, "Can't remove now")
            && WorkChecks.CanPay(Currency.Oil, Data.GetDemolishPrice(), Remove)
            && WorkChecks.WorkerIsFree();
        if (!allowed)
            return;

        User user = UserManager.CurrentUser;
        int paid = user.Pay(Currency.Oil, Data.GetDemolishPrice());
        // SetTimer overwrites the start, and a mine's yield is counted from it. A refusal puts
        // this moment back, so production carries on as if it had not stopped.
        DateTime producingSince = Data.StateStart;
        Data.State = status.Demolishing;
        Data.SetTimer(ServerCaller.Instance.GetNow(), Data.preCalculateBuildTime());
        Building.IsWaiting = true;
        Building.Select();
        Audio.Play("Sounds/Camp/Build");
        NetworkAdapter.Instance.SendDemolish(user.Id, Data, OnDemolish, Refused);

        void Refused(string reason)
        {
            user.Refund(Currency.Oil, paid);
            WorkChecks.Refuse(reason);
            if (!this.Exists)
                return;
            Building.IsWaiting = false;
            ClearSite();
            Data.SetTimer(producingSince, 0);
            Data.State = status.Mining;
            RefreshMenus();
        }
    }

    /// <summary>Takes a building that is under construction off the screen. The caller tells the server.</summary>
    public void CancelBuilding()
    {
        Leave();
        // An unfinished building is counted in WillHaveBuildings but not yet in HasBuildings, so
        // BuildingRemoved would lower one count too many.
        CampManager.Instance!.BuildingCancelled(Data.Type);
    }

    protected override void SendDone() =>
        NetworkAdapter.Instance.SendDoneDemolishing(
            UserManager.CurrentUser.Id,
            Data.Id,
            OnDoneDemolishing,
            LogsAndRetries("error done demolishing:")
        );

    private void OnDemolish(DemolishRequest answer)
    {
        UserManager.CurrentUser.Oil = answer.oil;
        Data.SetTimer(answer.state_start, answer.state_end);
        Building.IsWaiting = false;
    }

    private void OnDoneDemolishing(DoneDemolishingRequest answer)
    {
        User user = UserManager.CurrentUser;
        user.SetCaps(answer.maxgold, answer.maxoil, answer.maxPlanes, answer.amountOfWorkers);
        (user.Xp, user.Diamonds) = (answer.xp, answer.diamonds);
        if (!this.Exists)
            return;
        if (Data.Type == types.Tree && answer.prize > 0)
        {
            SceneObject label = Stage.Spawn("Multiplayer/ReceiveDiamonds", Building.GetCenter() with { Z = -1 });
            label.Require<PointsText>().SetText(answer.prize.ToString());
            Audio.Play("Sounds/Jingle/Reward");
        }
        Data.Queue = [];
        Leave();
        SquadronManager.Instance?.RefillAirFields();
        CampManager.Instance!.BuildingRemoved(Data.Type);
    }

    private void Leave()
    {
        Selecter.Instance?.Deselect();
        // A tree has no MoveableBuilding, hence the null check.
        Get<MoveableBuilding>()?.Held = null;
        Building.Vanish();
    }
}
