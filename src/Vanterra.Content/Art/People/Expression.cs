namespace Vanterra.Content.Art.People;

/// <summary>
/// What a pilot's face shows. <paramref name="Brow"/> tilts the brows in degrees, worried above zero and determined
/// below; <paramref name="Wear"/> runs from 0, spotless, to 3, shot to pieces.
/// </summary>
internal readonly record struct Expression(Eyes Eyes, Mouth Mouth, float Brow = 0, int Wear = 0)
{
    public Expression Blinking(bool blink) => blink && Eyes != Eyes.Happy ? this with { Eyes = Eyes.Shut } : this;
}
