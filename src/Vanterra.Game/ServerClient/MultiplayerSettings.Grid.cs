namespace Vanterra.Game.ServerClient;

// The camp's grid. Columns grow to the right and rows upward; a rectangle is { x, y, width, height } in cells.
public static partial class MultiplayerSettings
{
    public static float RasterToUnit(float cells) => cells * RasterUnitSize;

    /// <summary>The bottom-left corner of a cell.</summary>
    public static Vector3 RasterToUnit(int[] cell) => new(RasterToUnit(cell[0]), RasterToUnit(cell[1]), 0);

    public static int UnitToRaster(float units) => Maths.Round(units / RasterUnitSize);

    /// <summary>The cell whose corner is nearest.</summary>
    public static int[] UnitToRaster(Vector3 point) => [UnitToRaster(point.X), UnitToRaster(point.Y)];

    public static Vector2 PositionToRaster(Vector2 point) => new(UnitToRaster(point.X), UnitToRaster(point.Y));

    /// <summary>Whether two rectangles share a cell or, with <paramref name="fullCollide"/>, a lies wholly in b.</summary>
    public static bool RasterCollide(ReadOnlySpan<int> a, ReadOnlySpan<int> b, bool fullCollide) =>
        fullCollide
            ? a[0] >= b[0] && a[0] + a[2] <= b[0] + b[2] && a[1] >= b[1] && a[1] + a[3] <= b[1] + b[3]
            : b[0] < a[0] + a[2] && a[0] < b[0] + b[2] && b[1] < a[1] + a[3] && a[1] < b[1] + b[3];
}
