namespace Vanterra.Content.Sound;

internal sealed record Recipe(string Name, Func<float[]> Render)
{
    /// <summary>A sound that plays once, brought to the common loudness times <paramref name="level"/>.</summary>
    public static Recipe Effect(string name, float seconds, Func<Tape, Tape> record, float level = 1) =>
        new(name, () => record(new Tape(seconds)).Master(level));
}
