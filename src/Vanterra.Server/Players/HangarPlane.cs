using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

/// <summary>A mission plane that the player owns or may buy.</summary>
public sealed class HangarPlane
{
    public const int TopItemLevel = 3;

    public int Type { get; set; }
    public bool Bought { get; set; }
    public DateTime RepairedAt { get; set; }

    /// <summary>By <see cref="PlaneItem"/>.</summary>
    public int[] ItemLevels { get; set; } = [1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>Never more than a full repair, even after the machine's clock was set back.</summary>
    public double RepairSecondsLeft(DateTime now) =>
        Math.Clamp((RepairedAt - now).TotalSeconds, 0, Balance.Planes[Type].FullRepairSeconds);
}
