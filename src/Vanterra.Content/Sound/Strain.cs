namespace Vanterra.Content.Sound;

/// <summary>A section of a tune, and how the band plays it.</summary>
/// <param name="Bars">A bar a line: one or two chords, a bar line, then the melody.</param>
/// <param name="Second">Plays in harmony under the melody.</param>
/// <param name="Descant">Doubles the melody an octave up.</param>
internal sealed record Strain(
    string Bars,
    Groove Groove,
    Instrument Lead,
    Instrument? Second = null,
    Instrument? Descant = null
)
{
    public string[] Lines => Bars.Split('\n');
}
