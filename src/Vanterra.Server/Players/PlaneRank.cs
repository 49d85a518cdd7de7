namespace Vanterra.Server.Players;

public sealed class PlaneRank
{
    public int Rank { get; set; } = 1;

    /// <summary>When the armoury began on the next rank, while it is at it.</summary>
    public DateTime? RisingSince { get; set; }
}
