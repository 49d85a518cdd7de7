using System.Collections.Frozen;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>The pictures of one building type at one level.</summary>
/// <param name="Body">The main sprite. Its pivot belongs on the centre of the footprint.</param>
/// <param name="Portrait">Body and fittings in one picture with a centred pivot, for cards and popups.</param>
/// <param name="Columns">The width of the footprint that it was drawn for, in cells.</param>
/// <param name="Rows">The height of that footprint, in cells.</param>
public sealed record BuildingLook(string Body, string Portrait, int Columns, int Rows, IReadOnlyList<Fitting> Fittings)
{
    /// <summary>The looks by the name of the building type; entry i is level i + 1. A tree's entries are species.</summary>
    public static readonly FrozenDictionary<string, IReadOnlyList<BuildingLook>> ByType = Discover
        .All<BuildingPainter>()
        .ToFrozenDictionary(painter => painter.Type, painter => painter.Looks());
}
