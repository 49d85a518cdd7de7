namespace Vanterra.Server.Tables;

/// <summary>The kinds of camp object. Names and numbers both travel on the wire.</summary>
public enum BuildingType
{
    Tree = 1,
    GoldMine,
    OilWell,
    GoldStorage,
    OilStorage,
    Hangar,
    AirField,
    MainBuilding,
    WorkHouse,
    Cannon,
    Tank,
    Armery,
}
