/*
 * Turns a painter's drawing code into named pictures and into the looks that refer to them by
 * those names. Pictures yields a body, a portrait and any parts for each grade, while Looks builds
 * the matching records; both get their names from NameOf, so the two stay in step. Subclasses
 * supply Paint and, where needed, Fittings, Parts and Portrait.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>Paints one building type at every level, about the middle of its footprint's bottom edge.</summary>
/// <param name="grades">The grade, from 1 to 7, that each level is drawn in (see <see cref="Masonry.Of"/>).</param>
internal abstract class BuildingPainter(string type, int columns, int rows, int[] grades) : IPainter
{
    protected const float InkMargin = 5;
    protected static readonly int[] FiveLevels = [1, 3, 4, 6, 7];

    // Flags and barrels reach past the footprint.
    private const float PortraitHeadroom = 24;

    public string Type => type;

    /// <summary>How far the body may reach above the footprint.</summary>
    protected virtual float Headroom => InkMargin;

    private float HalfWidth => columns * Cell / 2f + InkMargin;

    public IReadOnlyList<BuildingLook> Looks() => [.. grades.Select(Look)];

    public IEnumerable<(string Name, Picture Picture)> Pictures()
    {
        foreach (int grade in grades)
        {
            // The margin is the same above and below, so the middle of the frame stays the middle
            // of the footprint, where the body's pivot belongs.
            var body = Around(-HalfWidth, -Headroom, HalfWidth, rows * Cell + Headroom, c => Paint(c, grade));
            yield return (NameOf(type, grade), body.Centred());
            yield return (NameOf($"Portrait/{type}", grade), Portrait(grade).Centred());
            foreach (var (part, picture) in Parts(grade))
                yield return (NameOf(type + part, grade), picture);
        }
    }

    /// <summary>
    /// Draws in pixels with y pointing up from the footprint's bottom edge. It gets the grade, not
    /// the level.
    /// </summary>
    protected abstract void Paint(SKCanvas c, int grade);

    protected virtual IEnumerable<Fitting> Fittings(int grade) => [];

    /// <summary>The pictures of the fittings that are this type's own and change with the level.</summary>
    protected virtual IEnumerable<(string Part, Picture Picture)> Parts(int grade) => [];

    protected virtual Picture Portrait(int grade) =>
        Around(-HalfWidth - 8, -InkMargin, HalfWidth + 8, rows * Cell + PortraitHeadroom, c => Assemble(c, grade));

    /// <summary>
    /// Parts must yield a picture under the same part name: "Barrel" of "Cannon" at grade 6 is
    /// Camp/CannonBarrel-4.
    /// </summary>
    protected Fitting Own(string part, int grade, float x, float y, Motion motion) =>
        Fit([NameOf(type + part, grade)], x, y, motion);

    protected static Fitting Fit(IReadOnlyList<string> frames, float x, float y, Motion motion) =>
        new(frames, new Vector2(x, y) / Picture.PixelsPerUnit, motion);

    protected static void Stamp(SKCanvas canvas, Fitting fitting)
    {
        var picture = Gallery.Find(fitting.Frames[0])!;
        var at = fitting.Position * Picture.PixelsPerUnit;
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(fitting.Degrees);
        // Pictures paint with y pointing down, so the axis is flipped here and the pivot's height
        // is then counted from the top.
        canvas.Scale(1, -1);
        canvas.Translate(-picture.Width * picture.Pivot.X, -picture.Height * (1 - picture.Pivot.Y));
        picture.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// The level is the grade's place in the array, so grade 6 of FiveLevels gives 4. The grade
    /// must be in the array, and only once, for the name to be right.
    /// </summary>
    private string NameOf(string stem, int grade) => $"Camp/{stem}-{Array.IndexOf(grades, grade) + 1}";

    private BuildingLook Look(int grade) =>
        new(NameOf(type, grade), NameOf($"Portrait/{type}", grade), columns, rows, [.. Fittings(grade)]);

    private void Assemble(SKCanvas canvas, int grade)
    {
        foreach (var fitting in Fittings(grade).Where(fitting => fitting.Behind))
            Stamp(canvas, fitting);
        Paint(canvas, grade);
        foreach (var fitting in Fittings(grade).Where(fitting => !fitting.Behind))
            Stamp(canvas, fitting);
    }
}
