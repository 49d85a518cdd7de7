namespace Vanterra.Game.Combat.Planes;

/// <summary>The number is stored and sent; the name completes resource paths such as "Planes/WrenNormal".</summary>
public enum PlaneType
{
    PloverGreen,
    TernValducci,
    AvocetBlue,
    DunlinBrown,
    KarelVandel,
    KestrelNormal,
    KestrelGris,
    Shrike,
    Linnet,
    Petrel,
    WrenNoSignals,
    WrenNormal,
    Gannet,
    Pipit1,
    AvocetGreen,
    DunlinNeutro,
    Zeppelin,
    Pipit5,
    TernGris,
    TernBombas,
    PloverTriplano,
    PloverGris,
}
