/*
 * Checks the painted people for blank or cut poses, and the hangar and menu pictures that are
 * marked opaque for holes. Both tests go through Paint, which draws at one pixel per unit with a
 * margin of choice: a pixel of margin reveals paint beyond the edge, while none leaves just the
 * picture's own pixels to test for holes.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Art.People;

namespace Vanterra.Game.Tests.Content.Art;

public class PeopleArtTests
{
    [Fact]
    public void NoPoseIsBlankOrCutOffAtItsTopOrSides()
    {
        var faulty = new PilotPainter()
            .Pictures()
            .Concat(new SergeantPainter().Pictures())
            .Where(entry => !Fits(entry.Picture))
            .Select(entry => entry.Name);

        // Joining the names makes a failure list all faulty poses at once.
        Assert.Equal("", string.Join(' ', faulty));
    }

    [Theory]
    [InlineData("Hangar/Interior")]
    [InlineData("Hangar/DoorLeft")]
    [InlineData("Hangar/DoorRight")]
    [InlineData("Menu/Airfield")]
    [InlineData("Menu/DoorLeft")]
    [InlineData("Menu/DoorRight")]
    public void WhatIsDrawnWithoutBlendingHasNoHoles(string name)
    {
        var picture = Gallery.Find(name)!;
        using var bitmap = Paint(picture, margin: 0);

        Assert.True(picture.Opaque);
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 250);
    }

    /// <summary>
    /// The middle must be painted, and the outermost ring clear at the top and both sides. The
    /// bottom row is not tested, so a figure may run off there.
    /// </summary>
    private static bool Fits(Picture picture)
    {
        using var bitmap = Paint(picture, margin: 1);
        bool Clear(int x, int y) => bitmap.GetPixel(x, y).Alpha < 32;
        return !Clear(bitmap.Width / 2, bitmap.Height / 2)
            && Enumerable.Range(0, bitmap.Width).All(x => Clear(x, 0))
            && Enumerable.Range(0, bitmap.Height).All(y => Clear(0, y) && Clear(bitmap.Width - 1, y));
    }

    /// <summary>
    /// The caller disposes the bitmap. Fractions of the picture's size are dropped.
    /// </summary>
    private static SKBitmap Paint(Picture picture, int margin)
    {
        var bitmap = new SKBitmap((int)picture.Width + 2 * margin, (int)picture.Height + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        picture.Paint(canvas);
        return bitmap;
    }
}
