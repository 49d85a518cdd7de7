/*
 * Paints the camp's pictures into bitmaps and checks them against the balance files and against
 * gaps or cut edges. Balance reads the numbers that the art has to agree with, Render paints one
 * picture at its own detail, and View puts the rendered scenery pieces together as a camera would
 * show them. The tests then look at single pixels: dark ones for the ink line of a platform, alpha
 * for holes and spills. Bitmaps from both helpers belong to the caller, who disposes them.
 */
using System.Text.Json;
using SkiaSharp;
using Vanterra.Content;
using Vanterra.Content.Art;
using Vanterra.Content.Art.Camp.Buildings;
using Vanterra.Content.Art.Camp.Scenery;

namespace Vanterra.Game.Tests.Content.Art.Camp;

public class CampArtTests
{
    /// <summary>
    /// Art pixels along one grid cell; the strips in the camp's balance file are measured in cells.
    /// </summary>
    private const int Cell = 32;

    [Fact]
    public void EveryBuildingHasALookOfItsFootprintForEachLevel()
    {
        foreach (var type in Balance("buildings").EnumerateObject())
        {
            // The price list has one entry per level, so its length is the number of looks
            // required.
            int levels = type.Value.GetProperty("price").GetArrayLength();
            var footprint = (type.Name, Number(type.Value, "width"), Number(type.Value, "height"));
            var looks = BuildingLook.ByType[type.Name];

            // Comparing with the repeated footprint checks count and size together: a look too
            // many or too few makes the sequences differ in length.
            Assert.Equal(
                Enumerable.Repeat(footprint, levels),
                looks.Select(look => (type.Name, look.Columns, look.Rows))
            );
            // Fences and ruins are named by width alone. The first look can stand for all levels
            // because the check above has shown that they share one footprint.
            string[] sites = [$"Camp/Fence-{looks[0].Columns}", $"Camp/Ruins-{looks[0].Columns}"];
            var fittings = looks.SelectMany(look => look.Fittings).SelectMany(fitting => fitting.Frames);
            Assert.All(sites.Concat(fittings), name => Assert.NotNull(Gallery.Find(name)));
        }
    }

    [Fact]
    public void AnInkLineRunsAlongEveryStripAndEndsWithIt()
    {
        // The area reaches down to -1 so that height 0 still has a row: the bitmap is 901 high and
        // y = 0 falls on row 900, its last.
        using var camp = View(new(0, -1, 3100, 900), 1);
        bool Inked(int x, int y) => camp.GetPixel(x, 900 - y) is { Red: < 70, Green: < 70 };

        foreach (var strip in Balance("camp").GetProperty("strips").EnumerateArray())
        {
            var (left, y, width) = (
                Number(strip, "x") * Cell,
                Number(strip, "y") * Cell,
                Number(strip, "width") * Cell
            );
            Assert.All(Enumerable.Range(left, width), x => Assert.True(Inked(x, y), $"No platform at {x}, {y}"));
            // Strips above the ground must also stop in time: three pixels beyond either end there
            // may be no ink. Strips at height 0 are exempt.
            if (y > 0)
                Assert.False(
                    Inked(left - 3, y) || Inked(left + width + 3, y),
                    $"The platform at {left}, {y} is too long"
                );
        }
    }

    [Theory]
    [InlineData(800)]
    [InlineData(2800)]
    public void TheBackgroundHasNoHoleWhereverTheCameraStands(float viewWidth)
    {
        const float unit = Picture.PixelsPerUnit;
        for (int stop = 0; stop <= 4; stop++)
        {
            // Five stops lead from the left end of the scenery to the right. The view's width is
            // taken off the right end, so the last view ends flush with the scenery instead of
            // looking past it.
            float left = float.Lerp(CampScenery.Left * unit, CampScenery.Right * unit - viewWidth, stop / 4f);
            using var view = View(
                new(left, CampScenery.Bottom * unit, left + viewWidth, CampScenery.Top * unit),
                0.25f
            );
            Assert.DoesNotContain(view.Pixels, pixel => pixel.Alpha < 250);
        }
    }

    [Fact]
    public void NoSpriteIsCutOffByItsBoxAndOpaqueOnesHaveNoGaps()
    {
        // Pictures whose names end in "Tile" are left out of both checks.
        foreach (string name in Gallery.Names.Where(name => name.StartsWith("Camp/") && !name.EndsWith("Tile")))
        {
            var picture = Gallery.Find(name)!;
            using var bitmap = Render(picture);
            var (right, bottom) = (bitmap.Width - 1, bitmap.Height - 1);
            var top = Enumerable.Range(0, right).Select(x => bitmap.GetPixel(x, 0));
            var rest = Enumerable
                .Range(0, bottom)
                .SelectMany(y => new[] { bitmap.GetPixel(0, y), bitmap.GetPixel(right, y) })
                .Concat(Enumerable.Range(0, right).Select(x => bitmap.GetPixel(x, bottom)));

            // Opaque pictures must be filled throughout. The others must be mostly transparent
            // along their border, since strong paint there means that the shape goes on outside
            // the box; scenery that is not opaque is held to neither rule.
            if (picture.Opaque)
                Assert.True(bitmap.Pixels.All(pixel => pixel.Alpha > 250), $"{name} has a gap");
            else if (!name.StartsWith("Camp/Scenery/"))
                Assert.True(top.Concat(rest).All(pixel => pixel.Alpha < 128), $"{name} is cut off");
        }
    }

    /// <summary>
    /// Deserializing to a JsonElement gives a value that stands on its own, so there is no document
    /// to dispose.
    /// </summary>
    private static JsonElement Balance(string file) =>
        JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(AssetFiles.PathOf($"balance/{file}.json")));

    /// <summary>
    /// Throws when the key is missing or the number is not whole, which fails the test that asked.
    /// </summary>
    private static int Number(JsonElement element, string key) => element.GetProperty(key).GetInt32();

    private static SKBitmap Render(Picture picture)
    {
        // The casts drop fractions: a width of 25 at detail 1.5 gives 37 pixels, not 37.5. The
        // scale below is therefore taken from the real bitmap size (37 / 25), so that the picture
        // still fills it exactly.
        var bitmap = new SKBitmap((int)(picture.Width * picture.Detail), (int)(picture.Height * picture.Detail));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / picture.Width, bitmap.Height / picture.Height);
        picture.Paint(canvas);
        return bitmap;
    }

    /// <summary>The background as a camera sees it. The area is in art pixels with y up, so its "bottom" is the sky.</summary>
    private static SKBitmap View(SKRect area, float scale)
    {
        var view = new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale));
        using var canvas = new SKCanvas(view);
        canvas.Clear();
        canvas.Scale(scale);
        // Grouping renders a picture once however often it is placed. It also sets the drawing
        // order: groups follow the first appearance of their picture, and later groups cover
        // earlier ones.
        foreach (var copies in CampScenery.Pieces.GroupBy(piece => piece.Picture))
        {
            var picture = Gallery.Find(copies.Key)!;
            using var bitmap = Render(picture);
            using var image = SKImage.FromBitmap(bitmap);
            foreach (var piece in copies)
            {
                // Follow says how far a piece moves along with the camera. At 0 it stays put in
                // the world; at 1 it keeps its place in the view.
                var centre = piece.Position * Picture.PixelsPerUnit + new Vector2(area.MidX, area.MidY) * piece.Follow;
                // Turns y around, since bitmap rows count downwards from area.Bottom. With a
                // bottom of 900, a centre at 850 and a height of 60, the top edge lands on row 20.
                var corner = new SKPoint(
                    centre.X - area.Left - picture.Width / 2,
                    area.Bottom - centre.Y - picture.Height / 2
                );
                canvas.DrawImage(
                    image,
                    SKRect.Create(corner, new(picture.Width, picture.Height)),
                    SKSamplingOptions.Default
                );
            }
        }
        return view;
    }
}
