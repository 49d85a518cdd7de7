using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>A developer's aid: a tile on every cell of the camp's grid.</summary>
public sealed class Raster : Component
{
    private const int Columns = 96;
    private const int Rows = 42;

    public required Template Tile { get; init; }

    protected override void Start()
    {
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < Rows; row++)
            Tile.Create(Object).Place = new Vector2(column + 0.5f, row + 0.5f) * MultiplayerSettings.RasterUnitSize;
    }
}
