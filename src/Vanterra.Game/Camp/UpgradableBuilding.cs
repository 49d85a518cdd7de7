/*
 * Takes a building from Mining through Ghost and Upgrading back to Mining, and also ends a first
 * construction, which runs in the state Building. StartUpgrade makes the ghost, Upgrade charges
 * the user and asks the server, and OnUpgradeRequest sets the timer and the state Upgrading. When
 * the time is over, TimedWork calls SendDone, whose answer brings OnDoneUpgrading and the server's
 * level. Data.State is what the display follows: OnStateChange adds the bar and fence or a
 * GhostMover. Building.IsWaiting marks a call under way and keeps TimedWork from sending another.
 */
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>Begins a building's upgrades, and sees its construction and its upgrades through to their end.</summary>
public sealed class UpgradableBuilding : TimedWork
{
    private static readonly Color XpColor = new(0.53f, 0.79f, 0.94f);

    protected override bool IsRunning => Data.State is status.Building or status.Upgrading;

    protected override ProgressBar.Colors BarColor => ProgressBar.Colors.Green;

    /// <summary>Shows the next level as a ghost, which the player confirms or cancels.</summary>
    public void StartUpgrade()
    {
        (Building as Miner)?.GatherResources();
        if (!WorkChecks.Require(Data.State == status.Mining, "Can't upgrade now"))
        {
            Log.Message("Building not mining, can't upgrade. State is: " + Data.State);
            return;
        }
        if (!CanUpgrade())
            return;
        Data.State = status.Ghost;
        Building.Select();
    }

    /// <summary>Tells the player when not. The stock only counts once there is a ghost to confirm.</summary>
    public bool CanUpgrade(int level = -1) =>
        WorkChecks.Fits(Building)
        && WorkChecks.WorkerIsFree()
        && WorkChecks.StorageHoldsPrice(Data, level)
        && (
            Data.State != status.Ghost
            || WorkChecks.CanPay(
                Data.GetPayment(),
                Data.GetPriceToUpgrade(level),
                () => GhostMover.ConfirmAgain(Building)
            )
        );

    /// <summary>Pays for the ghost's upgrade. It stays a ghost until the server has answered.</summary>
    /// <returns>Whether the server has been asked.</returns>
    public bool Upgrade()
    {
        // The state should be Ghost by now, so this check covers the stock too, which
        // StartUpgrade's check of a Mining building left out.
        if (!CanUpgrade())
            return false;
        // Refused uses this same user and the amount really deducted, so a refund matches the
        // charge even if the price or the current user has changed by then.
        User user = UserManager.CurrentUser;
        int paid = Data.DeductPriceToUpgrade(user);
        Building.IsWaiting = true;
        Require<MoveableBuilding>().SendChanges();
        NetworkAdapter.Instance.SendUpgrade(user.Id, Data.Id, OnUpgradeRequest, Refused);
        return true;

        void Refused(string reason)
        {
            // The refund stands before the check of Exists, because the user outlives the
            // building's object and must get the stock back even after the camp was left.
            user.Refund(Data.GetPayment(), paid);
            WorkChecks.Refuse(reason);
            if (!this.Exists)
                return;
            Building.IsWaiting = false;
            CancelUpgrade();
            RefreshMenus();
        }
    }

    /// <summary>Turns the ghost of an upgrade back into the building.</summary>
    public void CancelUpgrade()
    {
        Data.State = status.Mining;
        Require<MoveableBuilding>().SendChanges();
    }

    /// <summary>Ends a running upgrade on the screen. The caller tells the server.</summary>
    public void CancelUpgrading()
    {
        // OnStateChange only adds a bar and never removes one. A bar left here would stay on the
        // screen, and the next upgrade would find it and spawn none.
        ClearSite();
        (Data.State, Data.StateEndInSeconds) = (status.Mining, 0);
        RefreshMenus();
    }

    protected override void OnStateChange()
    {
        // TimedWork also calls this once at initialization, so a building loaded in the middle of
        // its work gets its bar. A ghost of level 0 is a new building, and one of level 1 or more
        // is an upgrade.
        base.OnStateChange();
        if (Data.State == status.Ghost)
            Object.Add(
                new GhostMover { Type = Data.Level == 0 ? GhostMover.Types.Building : GhostMover.Types.Upgrading }
            );
    }

    protected override void SendDone()
    {
        (NetworkAdapter server, int user) = (NetworkAdapter.Instance, UserManager.CurrentUser.Id);
        // TimedWork calls this only while IsRunning holds, so the other branch means Building.
        // After a failure LogsAndRetries clears IsWaiting, which lets the next tick send again.
        if (Data.State == status.Upgrading)
            server.SendDoneUpgrading(user, Data.Id, OnDoneUpgrading, LogsAndRetries("send done upgrading error:"));
        else
            server.SendDoneBuilding(user, Data.Id, OnDoneUpgrading, LogsAndRetries("send done building error:"));
    }

    private void OnUpgradeRequest(UpgradeRequest answer)
    {
        // The server's totals replace the stock that Upgrade had reduced locally. They are taken
        // over even if the building's object is gone.
        User user = UserManager.CurrentUser;
        (user.Gold, user.Oil, user.Diamonds) = (answer.gold, answer.oil, answer.diamonds);
        if (!this.Exists)
            return;
        Building.IsWaiting = false;
        // The times come before the state, so that whatever reacts to Upgrading finds the new end
        // and not the old one.
        Data.SetTimer(answer.state_start, answer.state_end);
        Data.State = status.Upgrading;
        Audio.Play("Sounds/Camp/Build");
        Building.Select();
        Require<MoveableBuilding>().SendChanges();
    }

    private void OnDoneUpgrading(DoneUpgradingRequest answer)
    {
        User user = UserManager.CurrentUser;
        // Must be read before user.Xp is overwritten: 100 before and 120 in the answer give a
        // label of "+20".
        int gained = answer.xp - user.Xp;
        user.SetCaps(answer.maxgold, answer.maxoil, answer.maxPlanes, answer.amountOfWorkers);
        user.Xp = answer.xp;
        if (Data.Type == types.MainBuilding)
            Multiplayer.Instance?.MainBuildingLevel = answer.level;
        // What follows needs the building's scene. The user's values and the main building's level
        // above hold without it.
        if (!this.Exists)
            return;

        CampManager camp = CampManager.Instance!;
        // The label takes its position from the bar, so it has to be made before ClearSite sets
        // the bar to null.
        if (gained > 0 && bar is not null)
        {
            var label = camp.XpLabelPrefab.Create(bar.Object.Position - new Vector3(0, 0, 0.01f)).Require<PointsText>();
            label.SetText("+" + gained);
            label.SetColor(XpColor);
        }
        Audio.Play("Sounds/Jingle/Reward");
        ClearSite();
        // Read before the state becomes Mining, after which a construction can't be told from an
        // upgrade.
        bool isNew = Data.State == status.Building;
        Building.IsWaiting = false;
        Data.SetTimer(answer.state_start, 0);
        (Data.State, Data.Level) = (status.Mining, answer.level);
        // Only air fields above level 0 take planes, so this has to follow the new level.
        SquadronManager.Instance?.RefillAirFields();
        camp.OpenUpperSky();
        RefreshMenus();
        // Last, so that whoever listens finds the building in working order.
        if (isNew)
            camp.BuildingFinished(Building);
    }
}
