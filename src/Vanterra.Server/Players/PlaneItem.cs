namespace Vanterra.Server.Players;

/// <summary>What has a level on a mission plane. Names and numbers both travel on the wire.</summary>
public enum PlaneItem
{
    FireSize,
    FireFormation,
    Defense,
    Speed,
    Health,
    Invisible,
    Bombs,
    SpreadFire,
    Agility,
}
