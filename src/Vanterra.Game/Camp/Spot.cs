namespace Vanterra.Game.Camp;

/// <summary>Where, and which way round, a building stands.</summary>
public readonly record struct Spot(int X, int Y, bool Flipped)
{
    public int[] Cell => [X, Y];
}
