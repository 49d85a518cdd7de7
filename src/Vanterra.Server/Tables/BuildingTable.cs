namespace Vanterra.Server.Tables;

/// <summary>The numbers of one building type. Arrays run by level, <see cref="MaxLevel"/> by main-building level.</summary>
public sealed record BuildingTable(
    int Width,
    int Height,
    Currency Currency,
    int[] Price,
    int[] BuildTime,
    int[] MaxHealth,
    int[] MaxLevel,
    int[] RequiredLevelToUpgrade,
    int[] Xp,
    int[]? MaxAmountToMine = null,
    int[]? ProductionEachHour = null
)
{
    public int Levels => Price.Length;

    public int AllowedAt(int mainLevel) => MaxLevel.At(mainLevel);

    /// <summary>What a building of that level holds; nothing before its first construction has ended.</summary>
    public int CapacityAt(int level) => level < 1 ? 0 : MaxAmountToMine?.At(level) ?? 0;
}
