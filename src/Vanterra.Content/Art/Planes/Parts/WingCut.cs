namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>A wing's outline seen from above.</summary>
/// <param name="Rounding">The length of the rounded tip, as a share of the chord.</param>
/// <param name="Taper">The share of the chord that is lost at the tip.</param>
/// <param name="Sweep">How far back it leans for each pixel outward.</param>
/// <param name="Scallop">The depth of the bays in the trailing edge.</param>
internal sealed record WingCut(float Rounding, float Taper = 0, float Sweep = 0, float Scallop = 0)
{
    public static readonly WingCut Round = new(0.5f);
    public static readonly WingCut Square = new(0.16f);
    public static readonly WingCut Oval = new(1.2f);
    public static readonly WingCut Tapered = new(0.35f, Taper: 0.35f);
    public static readonly WingCut Swept = new(0.22f, Taper: 0.15f, Sweep: 0.17f);
    public static readonly WingCut Feathered = new(0.3f, Scallop: 3);
    public static readonly WingCut Bat = new(0.5f, Taper: 0.2f, Sweep: 0.14f, Scallop: 4.5f);
}
