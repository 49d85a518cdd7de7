namespace Vanterra.Game.Camp;

/// <summary>The base of every object that stands in a camp.</summary>
public class MultiplayerBuilding : Component
{
    public BuildingModel Data => field ??= Require<BuildingModel>();
}
