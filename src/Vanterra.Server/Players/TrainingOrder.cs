/*
 * One entry of a hangar's queue: Amount planes of the same kind and rank, trained one after
 * another, with duration and space read from the balance tables on demand.
 */
using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

public sealed class TrainingOrder
{
    public int Id { get; set; }
    public PlaneKind Kind { get; set; }
    public int Rank { get; set; }
    public int Amount { get; set; }

    /// <summary>When the next plane of the order began its training.</summary>
    public DateTime Begin { get; set; }

    public int SecondsPerPlane() => Balance.Of(Kind).BuildTime.At(Rank);

    public int Space() => Balance.Of(Kind).Space.At(Rank);

    public DateTime NextReady() => Begin.AddSeconds(SecondsPerPlane());
}
