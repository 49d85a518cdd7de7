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

    public double RepairSecondsLeft(DateTime now) => Math.Max(0, (RepairedAt - now).TotalSeconds);
}
