/*
 * Compares the selected building's present figures with those of its next level and starts the
 * upgrade on a click. Wake keeps the building, and Start writes time and price, then the gains for
 * a building of level 1 or more. The main building's level decides whether the button stays
 * enabled. A click goes through the selection if there still is one, and otherwise straight to the
 * kept building.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>What the next level of the selected building costs and brings.</summary>
public sealed class BuildingUpgradePopup : Component
{
    private MultiplayerBuilding building = null!;

    public required BuildingSheet Sheet { get; init; }
    public required ButtonCurrency Price { get; init; }
    public required MyButton upgradeButton { get; init; }

    /// <summary>Says which main building the level needs, when the camp's is too low.</summary>
    public required TextMesh Requirement { get; init; }

    protected override void Wake() => building = Selecter.Instance!.Active!.Building;

    protected override void Start()
    {
        var model = building.Data;
        // A building of level 0 is offered level 1.
        int next = model.Level + 1;
        Sheet.Present(building);
        Sheet.Level.Text =
            $"{i18n.t("UpgradeLevel")}: {next} ({MultiplayerSettings.SecondsToCute(model.GetBuildTime(next))})";
        Price.SetAmount(model.GetPayment(), model.GetPrice(next));
        if (model.Level < 1)
            return;

        ShowGain(Sheet.Health, model.GetMaxHealth(-1), model.GetMaxHealth(next), model.GetTopHealth());
        if (building is Miner mine)
        {
            var (now, later) = (mine.GetAmountEachHour(-1), mine.GetAmountEachHour(next));
            ShowGain(Sheet.Production, (int)now, later, mine.GetTopAmountEachHour(), "/" + i18n.t("hour"));
        }
        // Only types that store something get this row; for the others it stays hidden.
        if (building.IsResourceBuilding() || building is HangarObject or AirField)
            ShowGain(Sheet.Capacity, model.GetCapacity(-1), model.GetCapacity(next), model.GetTopCapacity());

        upgradeButton.Click += OnUpgradeClick;
        int required = model.GetRequiredMainBuildingForUpgrade(next);
        // An equal level is enough: a requirement of 4 is met by a main building of level 4.
        if (CampManager.Instance!.GetLevelOfMainBuilding() >= required)
            return;
        Requirement.Text = string.Format(i18n.t("UpgradeNeedsMainBuilding"), required);
        upgradeButton.Disable();
    }

    /// <summary>
    /// With now 500, later 650 and top 1000 the label reads "500+150", the dark bar stands at 0.5
    /// and the other at 0.65. The later value is cut to a whole number before the subtraction, so
    /// both parts of the label add up to it.
    /// </summary>
    private static void ShowGain(BarGroup group, int now, float later, float top, string unit = "") =>
        group.SetProgressBarValues($"{now}+{(int)later - now}{unit}", now / top, later / top);

    private void OnUpgradeClick(SceneObject button)
    {
        // Unhooked first, so that a second click can't start the upgrade again.
        upgradeButton.Click -= OnUpgradeClick;
        // A demolition that ended while the popup was open has cleared the selection.
        if (Selecter.Instance is { Active: not null } selection)
            selection.UpgradeActiveObject();
        else if (building.Exists)
            building.Require<UpgradableBuilding>().StartUpgrade();
    }
}
