/*
 * Holds the buildings of a camp and derives storage caps, plane room and worker counts from their
 * types, levels and states at each call. Ids come from LastId, which Add raises, so new buildings
 * should go through Add.
 */
using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

/// <summary>A player's buildings and trees. Caps and workers follow from them and are never stored.</summary>
public sealed class Camp
{
    private const int BaseStorage = 500;
    private const int BaseWorkers = 2;

    public List<Building> Buildings { get; set; } = [];

    /// <summary>Buildings and orders are numbered within their camp, so no id can name another player's.</summary>
    public int LastId { get; set; }

    public static Camp Of(IEnumerable<Placement> placements, DateTime now)
    {
        var camp = new Camp();
        foreach (Placement place in placements)
        {
            Building building = camp.Add(place.Type, place.X, place.Y);
            (building.Level, building.Prize, building.Flipped) = (place.Level, place.Prize, place.Flipped);
            building.Enter(BuildingState.Mining, now);
        }
        return camp;
    }

    /// <summary>
    /// The caller still has to call Enter: a fresh building has state 0, which is not Mining and so
    /// counts as a busy worker.
    /// </summary>
    public Building Add(BuildingType type, int x, int y)
    {
        var building = new Building
        {
            Id = ++LastId,
            Type = type,
            X = x,
            Y = y,
        };
        Buildings.Add(building);
        return building;
    }

    public IEnumerable<Building> All(BuildingType type) => Buildings.Where(building => building.Type == type);

    /// <summary>
    /// Max throws on an empty sequence, so the camp must have a main building.
    /// </summary>
    public int MainLevel() => All(BuildingType.MainBuilding).Max(building => building.Level);

    public int MaxGold() => BaseStorage + Capacity(BuildingType.GoldStorage);

    public int MaxOil() => BaseStorage + Capacity(BuildingType.OilStorage);

    public int MaxPlanes() => Capacity(BuildingType.AirField);

    public int Workers() => BaseWorkers + All(BuildingType.WorkHouse).Count(building => building.Level > 0);

    /// <summary>
    /// With two work houses, one finished and one at level 0 still being built, there are 2 + 1
    /// workers, 1 of them busy, so 2 are free.
    /// </summary>
    public int FreeWorkers() => Workers() - Buildings.Count(building => building.State != BuildingState.Mining);

    private int Capacity(BuildingType type) => All(type).Sum(building => Balance.Of(type).CapacityAt(building.Level));
}
