using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

// Questions about the camp. Lists are in the order in which the buildings were made.
public sealed partial class CampManager
{
    private static Matches<MultiplayerBuilding> Buildings => Stage.All<MultiplayerBuilding>();

    public MultiplayerBuilding? GetById(int id) => Buildings.FirstOrDefault(building => building.Data.Id == id);

    public List<MultiplayerBuilding> GetBuildingsWithStates(params status[] states) =>
        [.. Buildings.Where(building => states.Contains(building.Data.State))];

    /// <summary>Leaves out the ghost of a new building. One that waits for its upgrade to be confirmed still stands.</summary>
    public List<MultiplayerBuilding> GetBuildingsWithType(types type) =>
        [
            .. Buildings.Where(building =>
                building.Data.Type == type && building.Data is not { State: status.Ghost, Level: 0 }
            ),
        ];

    /// <summary>The buildings whose bottom-left cell lies in the range, bounds included.</summary>
    public List<MultiplayerBuilding> GetBuildingOnUnitRange(int minX, int minY, int maxX, int maxY) =>
        [.. Buildings.Where(b => b.Data.Units is [var x, var y] && x >= minX && x <= maxX && y >= minY && y <= maxY)];

    /// <summary>-1 while no main building has been seen.</summary>
    public int GetLevelOfMainBuilding()
    {
        if (Online.MainBuildingLevel == -1 && GetBuildingsWithType(types.MainBuilding) is [var main, ..])
            Online.MainBuildingLevel = main.Data.Level;
        return Online.MainBuildingLevel;
    }

    public int AmountOfBusyWorkers() => Buildings.Count(building => building.Data.IsBusy);

    /// <summary>Whether a worker is free.</summary>
    public bool CanBuildOrUpgradeOrRemove() => AmountOfBusyWorkers() < UserManager.CurrentUser.AmountOfWorkers;

    /// <summary>Whether the storages could hold the price of the next level, however empty they are now.</summary>
    public bool HasMoneyToUpgrade(BuildingModel data, int level = -1) =>
        data.GetPriceToUpgrade(level)
        <= data.GetPayment() switch
        {
            BuildingModelInfo.Currency.Gold => GetMaxAmountOfGoldStorage(),
            BuildingModelInfo.Currency.Oil => GetMaxAmountOfOilStorage(),
            _ => int.MaxValue,
        };

    public int GetMaxAmountOfGoldStorage() => UserManager.CurrentUser.MaxGold;

    public int GetMaxAmountOfOilStorage() => UserManager.CurrentUser.MaxOil;

    /// <summary>A storage's share of the player's stock; 0 for any other building.</summary>
    public int GetStoredResources(BuildingModel data)
    {
        User user = UserManager.CurrentUser;
        (int stock, int cap) = data.Type switch
        {
            types.GoldStorage => (user.Gold, user.MaxGold),
            types.OilStorage => (user.Oil, user.MaxOil),
            _ => default,
        };
        return cap > 0 ? (int)(stock / (float)cap * data.GetCapacity()) : 0;
    }
}
