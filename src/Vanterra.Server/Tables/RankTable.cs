namespace Vanterra.Server.Tables;

/// <summary>The numbers of one plane kind, by rank.</summary>
/// <param name="RequiredMain">The armoury level that each rank needs.</param>
/// <param name="UpgradePrice">The oil that leads from each rank to the next.</param>
public sealed record RankTable(
    int[] PlaneType,
    int[] Attack,
    int[] Health,
    int[] ShootFormations,
    int[] Space,
    int[] Price,
    int[] BuildTime,
    int[] RequiredMain,
    int[] UpgradePrice,
    int[] UpgradeTime
)
{
    public int Ranks => Price.Length;
}
