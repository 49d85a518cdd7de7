using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>The strips that buildings stand on: the ground and the platforms. They are marked during a drag.</summary>
public sealed class AllowedTerrain : Component
{
    private static readonly Color MarkColor = new(0, 1, 0, 0.5f);

    private SceneObject? Holder;

    public static AllowedTerrain? Instance => Stage.Find<AllowedTerrain>();

    /// <summary>Each strip is { x, y, width }, one cell high.</summary>
    public int[][] Allowed { get; } =
    [
        .. BalanceFiles
            .Camp["strips"]
            .Items.Select(strip => new[] { strip["x"].Int, strip["y"].Int, strip["width"].Int }),
    ];

    /// <summary>Whether a footprint's bottom row lies wholly on one strip.</summary>
    public bool IsAtAllowedTerrain(int x, int y, int width) => StripUnder(x, y, width) is not null;

    /// <summary>The strip that holds the cell, if any.</summary>
    public int[]? GetPlatform(int[] units) => StripUnder(units[0], units[1], 1);

    /// <summary>Every cell at which the building could stand.</summary>
    public List<(int X, int Y)> FreeCells(MultiplayerBuilding building) =>
        [
            .. from strip in Allowed
            from x in Enumerable.Range(strip[0], Math.Max(0, strip[2] - building.Width + 1))
            where MoveableBuilding.HasCollision(building, x, strip[1], building.Width, building.Height) is null
            select (x, strip[1]),
        ];

    public void Show() => Holder?.Active = true;

    public void Hide() => Holder?.Active = false;

    protected override void Start()
    {
        Holder = Object.Child("Holder");
        foreach (int[] strip in Allowed)
            DrawRectangle(strip[0], strip[1], strip[2], 1);
        Hide();
    }

    private void DrawRectangle(int x, int y, int width, int height)
    {
        const float Cell = MultiplayerSettings.RasterUnitSize;
        var area = new Rect(x * Cell, y * Cell, width * Cell, height * Cell);
        Holder!.Child("AllowedTerrain").Add(new QuadRenderer { Area = area, Color = MarkColor });
    }

    private int[]? StripUnder(int x, int y, int width)
    {
        foreach (int[] strip in Allowed)
            if (
                MultiplayerSettings.RasterCollide(
                    [x, y, width, 1],
                    [strip[0], strip[1], strip[2], 1],
                    fullCollide: true
                )
            )
                return strip;
        return null;
    }
}
