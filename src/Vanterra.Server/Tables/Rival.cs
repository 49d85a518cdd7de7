namespace Vanterra.Server.Tables;

/// <summary>An authored camp that stands in when no other player can be attacked.</summary>
public sealed record Rival(string Name, int Avatar, int BattlePoints, int Gold, int Oil, Placement[] Buildings)
{
    /// <summary>The experience that a player has earned by building the same camp.</summary>
    public int Xp =>
        Buildings.Where(b => b.Type != BuildingType.Tree).Sum(b => Balance.Of(b.Type).Xp.Take(b.Level).Sum());
}
