using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

// A new building, from its ghost to the server's answer.
public sealed partial class CampManager
{
    /// <summary>Places the ghost of a new building in the middle of the view, and selects it.</summary>
    public void BuildGhost(types type)
    {
        MultiplayerBuilding ghost = CreateBaseBuilding(type);
        ghost.Data.State = status.Ghost;
        ghost.Data.Units = MultiplayerSettings.UnitToRaster(Camera.Main!.Object.Position);
        ghost.Initialize();
        ghost.BringToFront();
        ghost.Select();
    }

    /// <summary>Takes a ghost away. Any other building stays.</summary>
    public void Remove(MultiplayerBuilding building)
    {
        if (building.Data.State != status.Ghost)
            return;
        Online.WillHaveBuildings[(int)building.Data.Type]--;
        building.Vanish();
    }

    /// <summary>Starts the construction of a ghost, or tells the player why not.</summary>
    /// <returns>Whether the server has been asked.</returns>
    public bool Build(MultiplayerBuilding building)
    {
        BuildingModel data = building.Data;
        bool allowed =
            WorkChecks.Fits(building)
            && WorkChecks.Require(data.State == status.Ghost, "Can't build this")
            && WorkChecks.WorkerIsFree()
            && WorkChecks.StorageHoldsPrice(data)
            && WorkChecks.CanPay(data.GetPayment(), data.GetPriceToUpgrade(), () => GhostMover.ConfirmAgain(building));
        if (!allowed)
            return false;

        User user = UserManager.CurrentUser;
        int paid = data.DeductPriceToUpgrade(user);
        var place = building.Require<MoveableBuilding>();
        // The call carries the cell, but not the mirroring.
        place.Held = new(data.Units[0], data.Units[1], Flipped: false);
        data.SetTimer(ServerCaller.Instance.GetNow(), data.preCalculateBuildTime());
        data.State = status.Building;
        building.IsWaiting = true;
        Audio.Play("Sounds/Camp/Build");
        NetworkAdapter.Instance.BuildObject(user.Id, building, Accepted, Refused);
        return true;

        void Accepted(MultiplayerBuilding _, BuildRequest answer)
        {
            (user.Gold, user.Oil, user.Diamonds) = (answer.gold, answer.oil, answer.diamonds);
            if (!building.Exists)
                return;
            building.IsWaiting = false;
            data.Id = answer.buildingid;
            data.SetTimer(answer.state_start, answer.state_end);
            Selecter.Instance?.Deselect();
            place.SendChanges();
        }

        void Refused(string reason)
        {
            user.Refund(data.GetPayment(), paid);
            WorkChecks.Refuse(reason);
            if (!building.Exists)
                return;
            (building.IsWaiting, place.Held) = (false, null);
            building.Require<UpgradableBuilding>().ClearSite();
            data.State = status.Ghost;
            building.Select();
        }
    }
}
