namespace Vanterra.Content.Sound;

/// <summary>The accompaniment of a bar, a character for each eighth; a dot is silence.</summary>
/// <param name="Bass">The degree of the chord to play: 1, 3 or 5.</param>
/// <param name="Chords">An x for each chord.</param>
/// <param name="Drums">Bass drum (B), snare (S), soft snare (s), roll (r) or hi-hat (h).</param>
/// <param name="Fill">The drums of every fourth bar.</param>
internal sealed record Groove(string Bass, Instrument Rhythm, string Chords, string Drums, string Fill);
