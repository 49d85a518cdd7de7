/*
 * Fills the sheet with the figures of one building and keeps two of them up to date. Wake catches
 * the selected building, Start writes what is shown once, and Frame then compares health and fill
 * with the values last shown. A bar is written again only when its value differs.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>The figures of the building that was selected when the popup opened. Health and fill stay current.</summary>
public sealed class BuildingInfoPopup : Component
{
    private MultiplayerBuilding building = null!;
    /// <summary>
    /// Null until the first showing, so that even a value of 0 counts as a change and gets written.
    /// </summary>
    private int? prevHealthValue;
    private int? prevValue;

    public required BuildingSheet Sheet { get; init; }

    /// <summary>What the building holds, when it is of a type that holds anything.</summary>
    private int? Fill =>
        building switch
        {
            Miner mine => mine.GetAmountMined(),
            HangarObject hangar => hangar.GetAmountInQueue(),
            AirField strip => strip.GetUsedSpace(),
            _ when building.IsResourceBuilding() => CampManager.Instance?.GetStoredResources(building.Data),
            _ => null,
        };

    /// <summary>
    /// Needs a selection at this moment. Later changes of the selection don't affect the popup, as
    /// the building is kept.
    /// </summary>
    protected override void Wake() => building = Selecter.Instance!.Active!.Building;

    protected override void Start()
    {
        var model = building.Data;
        Sheet.Present(building);
        Sheet.Level.Text = model.State switch
        {
            BuildingItem.status.Upgrading => i18n.t("Upgrading..."),
            BuildingItem.status.Building => i18n.t("Building..."),
            _ => $"{i18n.t("Level")}: {model.Level}",
        };
        if (model.Level >= 1 && building is Miner mine)
        {
            // The cast cuts the fraction, so 120.7 is shown as 120, and the bar is drawn from the
            // cut number too.
            int hourly = (int)mine.GetAmountEachHour(-1);
            Sheet.Production.SetProgressBarValues($"{hourly}/{i18n.t("hour")}", hourly / mine.GetTopAmountEachHour());
        }
        // Fills health and capacity at once through the same path as the later updates.
        Frame();
    }

    protected override void Frame()
    {
        var model = building.Data;
        if (model.Level < 1)
            return;
        if (model.health != prevHealthValue)
            prevHealthValue = Show(Sheet.Health, model.health, model.GetMaxHealth(-1));
        // A null fill skips this step, so the capacity bar stays hidden for types that hold
        // nothing.
        if (Fill is { } fill && fill != prevValue)
            prevValue = Show(Sheet.Capacity, fill, model.GetCapacity(-1));
    }

    private static int Show(BarGroup group, int value, int most)
    {
        // The cast comes before the division, since 50 / 200 in whole numbers would be 0 instead
        // of 0.25. The value is returned for the caller to remember as shown.
        group.SetProgressBarValues($"{value}/{most}", (float)value / most);
        return value;
    }
}
