using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>One of the player's animals: its colours, and the parts that differ from species to species.</summary>
internal abstract record Pilot(
    string Name,
    SKColor Fur,
    SKColor Iris,
    SKColor Helmet,
    SKColor Jacket,
    SKColor Scarf,
    SKColor Backdrop
)
{
    public static readonly SKColor Pink = Rgb(0xeb9a94);

    public virtual bool HasLashes => false;

    /// <summary>The skull with its markings, about the middle of the head.</summary>
    public abstract void Skull(Pen pen);

    /// <summary>The right ear, which hangs lower by <paramref name="droop"/> degrees when spirits do.</summary>
    public abstract void Ear(Pen pen, float droop);

    public abstract void Nose(Pen pen);

    /// <summary>The tail, from its root.</summary>
    public abstract void Tail(Pen pen);
}
