/*
 * Adds an info button and a cancel button to the speed-up menu. Cancelling changes the building on
 * this device first and then tells the server, without waiting for consent. If the server refuses,
 * the camp is reloaded, which replaces the state that was changed too early.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

/// <summary>The sub-menu of a building under construction or upgrade.</summary>
public sealed class UpgradingMenu : SpeedUpMenu
{
    public required MyButton ButtonInfo { get; init; }
    public required MyButton ButtonCancel { get; init; }

    protected override void Start()
    {
        // Connects the speed-up button, which the base class owns.
        base.Start();
        ButtonInfo.Click += OnInfo;
        ButtonCancel.Click += OnCancel;
    }

    private static void OnInfo(SceneObject button)
    {
        if (Selecter.Instance?.Active is not null)
            PopupManager.Instance!.ShowInfoPopup();
    }

    private void OnCancel(SceneObject button)
    {
        // Goes on only for Building or Upgrading; no working building, or one being demolished,
        // ends the click.
        if (Working is not { Data.State: not BuildingItem.status.Demolishing } building)
            return;
        if (building.Data.State == BuildingItem.status.Upgrading)
            building.Require<UpgradableBuilding>().CancelUpgrading();
        else
            building.Require<DemolishableBuilding>().CancelBuilding();
        NetworkAdapter.Instance.SendCancelAction(UserManager.CurrentUser.Id, building, error: OnCancelRefused);
    }

    private void OnCancelRefused(string error)
    {
        Log.Error("Error cancelling:" + error);
        // The answer can come after this menu is gone, and then the refusal is only reported.
        if (this.Exists)
            CampManager.Instance!.Reload(error);
        else
            WorkChecks.Refuse(error);
    }
}
