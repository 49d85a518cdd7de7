namespace Vanterra.Server.Tables;

/// <summary>A plane that the player can buy and fly in missions.</summary>
public sealed record MissionPlane(int Type, int Price)
{
    public double FullRepairSeconds => Price / 10.0;
}
