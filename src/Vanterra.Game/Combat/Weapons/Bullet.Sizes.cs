namespace Vanterra.Game.Combat.Weapons;

public partial class Bullet
{
    public enum Sizes
    {
        Normal = 1,
        Big,
        Biggest,
    }
}
