/*
 * Checks that the pictures of planes, effects, shots, items and buttons exist, show something and
 * stay within their declared size. The tests only gather names, and AssertFits does the work for
 * each: it paints the picture with a rim around it, then wipes the picture's box and looks for
 * paint left in the rim. HasPaint decides what counts as paint.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Art.Planes;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Tests.Content.Art;

public class CombatArtTests
{
    /// <summary>
    /// Width of the rim in pixels; paint is only noticed as spilling if it lands within it.
    /// </summary>
    private const int Margin = 12;

    public static TheoryData<string> Types => [.. Enum.GetNames<PlaneType>()];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryPlaneTypeHasAModelThatFitsAllItsPictures(string type)
    {
        string[] names = [.. Enumerable.Range(1, 10).Select(k => $"{type}/{type}{k}"), $"Hangar-{type}x", $"{type}256"];
        Assert.All(names, AssertFits);
        Assert.InRange(PlaneModel.ByType[type].Length, 1, 4.2f);
    }

    [Theory]
    [InlineData("Effects/")]
    [InlineData("Shots/")]
    [InlineData("Item-")]
    [InlineData("Button-")]
    public void NoPictureOfAFamilyIsBlankOrCutOff(string prefix)
    {
        var names = Gallery.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Without this, a prefix that matches nothing would pass, since Assert.All accepts an
        // empty list.
        Assert.NotEmpty(names);
        Assert.All(names, AssertFits);
    }

    private static void AssertFits(string name)
    {
        var picture = Gallery.Find(name);
        Assert.NotNull(picture);
        var box = SKRectI.Create(Margin, Margin, (int)picture.Width, (int)picture.Height);
        // Alpha8 stores one byte per pixel, so HasPaint can read the raw bytes as alpha values.
        using var bitmap = new SKBitmap(
            box.Right + Margin,
            box.Bottom + Margin,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        picture.Paint(canvas);
        Assert.True(HasPaint(bitmap), "It is blank.");

        // The box already includes the margin. With the translation still in force the clip would
        // shift by another 12 pixels and leave part of the picture unwiped.
        canvas.ResetMatrix();
        canvas.ClipRect(box);
        canvas.Clear();
        Assert.False(HasPaint(bitmap), "It spills over its box.");
    }

    /// <summary>
    /// Alpha up to 40 is ignored, so a faint glow neither counts as a picture nor as a spill.
    /// </summary>
    private static bool HasPaint(SKBitmap bitmap) => bitmap.GetPixelSpan().ContainsAnyExceptInRange<byte>(0, 40);
}
