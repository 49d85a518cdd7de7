/*
 * Lets the player pay diamonds to finish the selected building's work at once. A click checks the
 * selection, the price and the player's diamonds, and then opens a popup; only its Next event
 * sends the request. The answer carries the diamonds spent and the new start and end times, which
 * are written to the user and the building. A derived menu that overrides Start must call the base
 * one, or the button does nothing.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

/// <summary>A sub-menu for running work, which diamonds can finish at once.</summary>
public abstract class SpeedUpMenu : Component
{
    public required MyButton ButtonSpeedup { get; init; }

    /// <summary>The selected building, while the server has it down as being worked on.</summary>
    protected static MultiplayerBuilding? Working =>
        Selecter.Instance?.Active?.Building is { } building && IsWorkedOn(building) ? building : null;

    /// <summary>
    /// A negative price is shown as 0.
    /// </summary>
    public void SetSpeedupDiamonds(int diamonds) =>
        ButtonSpeedup
            .Object.GetBelow<ButtonCurrency>()!
            .SetAmount(BuildingModelInfo.Currency.Diamonds, Math.Max(diamonds, 0));

    protected override void Start() => ButtonSpeedup.Click += OnSpeedup;

    private static bool IsWorkedOn(MultiplayerBuilding building) =>
        building is { Exists: true, IsWaiting: false }
        && building.Data.State
            is BuildingItem.status.Building
                or BuildingItem.status.Upgrading
                or BuildingItem.status.Demolishing;

    private static void OnSpeedup(SceneObject button)
    {
        // A price of 0 or less ends the click here without a popup, while a price of 5 goes on
        // with diamonds = 5.
        if (Working is not { } building || building.Data.GetDiamondsToFinishUpgrade() is not (> 0 and var diamonds))
            return;
        if (UserManager.CurrentUser.Diamonds < diamonds)
        {
            // The refusal is left for the next scene because this visit leads away from the
            // current one.
            Menu.Visit("Shop");
            WorkChecks.RefuseInNextScene(i18n.t(BuildingModel.NOTENOUGHDIAMONDS));
            return;
        }
        var confirm = PopupManager.Instance!.ShowSpeedupConfirm(diamonds);
        // The handler keeps this building and this price, so selecting another building while the
        // popup is open does not change what is bought.
        confirm.Next += () => Send(confirm, building, diamonds);
    }

    private static void Send(MultiplayerPopup confirm, MultiplayerBuilding building, int diamonds)
    {
        // The work may have ended by itself while the question stood.
        if (!IsWorkedOn(building))
        {
            confirm.Close();
            return;
        }
        confirm.IsWaiting = true;
        NetworkAdapter.Instance.SendSpeedUp(
            UserManager.CurrentUser.Id,
            building,
            diamonds,
            (request, _) =>
            {
                OnSpeedUpRequest(request, building);
                confirm.Close();
            },
            error =>
            {
                // The popup stays open after an error and stops waiting; only a success or ended
                // work closes it from here.
                confirm.IsWaiting = false;
                WorkChecks.Report("Error speedup:", error);
            }
        );
    }

    // The building's own countdown then finds its time over.
    private static void OnSpeedUpRequest(SpeedUpRequest request, MultiplayerBuilding Building)
    {
        // Subtracts the amount in the answered request, not the price that the popup showed.
        UserManager.CurrentUser.Diamonds -= request.diamonds;
        (Building.Data.StateStart, Building.Data.StateEndInSeconds) = (request.state_start, request.state_end);
    }
}
