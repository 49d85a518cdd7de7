namespace Vanterra.Game.Combat.Items;

public partial class Item
{
    /// <summary>The kinds of upgrade. The number is stored, and sent to the server and in a duel.</summary>
    public enum Types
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
}
