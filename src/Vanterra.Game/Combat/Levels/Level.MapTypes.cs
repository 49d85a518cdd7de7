namespace Vanterra.Game.Combat.Levels;

public sealed partial class Level
{
    public const int TOTAL_AMOUNT_OF_LEVELS = 11;

    /// <summary>A map's name is also the name of its scene.</summary>
    public enum MapTypes
    {
        Forest,
        Coast,
        Rome,
        Paris,
        SeaShip,
        Caporetto,
        London,
        NightCity,
        Snow,
        TessardForest,
        GrassField,
        BlackJungle,
    }
}
