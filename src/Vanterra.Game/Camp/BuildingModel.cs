namespace Vanterra.Game.Camp;

/// <summary>The live data of one building, tree or ghost.</summary>
public sealed class BuildingModel : Component
{
    public event Action? OnUnitsChange;

    /// <summary>The server's id; 0 for a ghost.</summary>
    public int Id { get; set; }
    public BuildingItem.types Type { get; set; }

    /// <summary>The column and row of the footprint's bottom-left cell. Assign a new array to change it.</summary>
    public int[] Units
    {
        get;
        set
        {
            field = value;
            OnUnitsChange?.Invoke();
        }
    } = [0, 0];
    public bool Flipped { get; set; }
}
