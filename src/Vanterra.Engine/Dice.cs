namespace Vanterra.Engine;

/// <summary>The run's seeded randomness.</summary>
public static class Dice
{
    /// <summary>A fresh uniform number from 0 to 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to but not including max; min when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);
}
