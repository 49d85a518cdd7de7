/*
 * Describes a building material as a colour and a grid of joints, and paints any outline with it.
 * Build fills the shape and passes Joints as the detail to draw inside; Joints lays rows over the
 * shape's bounds and leaves the trimming to Solid.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>What a wall is made of: its colour and the size of its boards, bricks or plates.</summary>
internal sealed record Masonry(SKColor Color, float Course, float Length)
{
    /// <summary>
    /// A size of 400 exceeds the shape it is meant for and so switches off the joints in that
    /// direction.
    /// </summary>
    public static readonly Masonry Logs = new(Rgb(0xb9824c), 9, 400);
    public static readonly Masonry Boards = new(Rgb(0xd6a868), 400, 10);
    public static readonly Masonry Plaster = new(Paper, 400, 400);
    public static readonly Masonry Brick = new(Rgb(0xcf7d58), 7, 15);
    public static readonly Masonry Stone = new(Rgb(0xc9c0ae), 11, 20);
    public static readonly Masonry Plates = new(Rgb(0x9fb0bd), 20, 26);
    public static readonly Masonry Marble = new(Cream, 14, 30);

    /// <summary>
    /// Static fields are set in textual order, so this array must stay below the materials it
    /// lists. Index 0 is grade 1, and a grade outside 1 to 7 throws.
    /// </summary>
    private static readonly Masonry[] ByGrade = [Logs, Boards, Plaster, Brick, Stone, Plates, Marble];

    /// <summary>All buildings climb one ladder of seven grades, so progress can be read across the camp.</summary>
    public static Masonry Of(int grade) => ByGrade[grade - 1];

    public static Masonry Tiles(SKColor color) => new(color, 8, 11);

    public static Masonry Sheets(SKColor color) => new(color, 400, 9);

    public void Build(SKCanvas canvas, string shape, float ink = Bold) =>
        canvas.Solid(shape, Color, () => Joints(canvas, shape), ink);

    private void Joints(SKCanvas canvas, string shape)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var joint = Stroke(Color.Dark(0.2f), 1.2f);
        var bounds = path.TightBounds;
        // The fixed seed gives a shape the same tinted pieces on every run.
        var random = new Random(3);
        for (int row = 0; bounds.Top + row * Course < bounds.Bottom; row++)
        {
            float y = bounds.Top + row * Course;
            // Odd rows start half a length to the left, 7.5 units for Brick, to break the bond.
            for (float x = bounds.Left - row % 2 * Length / 2; x < bounds.Right; x += Length)
            {
                if (random.Next(4) == 0)
                    canvas.Box(x, y, Length, Course, random.Next(2) == 0 ? Color.Light(0.16f) : Color.Dark(0.08f));
                if (Length < bounds.Width)
                    canvas.DrawLine(x, y, x, y + Course, joint);
            }
            canvas.DrawLine(bounds.Left, y, bounds.Right, y, joint);
        }
    }
}
