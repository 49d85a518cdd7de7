using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

/// <summary>The squadron's planes of one kind and rank.</summary>
public sealed class Flight
{
    /// <summary>The id of the order, and the hangar, that delivered the first of them.</summary>
    public int Id { get; set; }
    public int Hangar { get; set; }
    public PlaneKind Kind { get; set; }
    public int Rank { get; set; }
    public int Amount { get; set; }
}
