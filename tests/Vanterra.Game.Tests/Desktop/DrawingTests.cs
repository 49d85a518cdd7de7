/*
 * Tests the path from the stage to finished pixels: a run fills a DrawList, TextureCache resolves
 * it into patches with painted textures, and SoftwareRenderer draws these in bands on several
 * threads. Most tests go through Frame, which does the first two steps and counts as one frame for
 * the cache. Painting can happen on other threads, so some tests repeat frames until a result
 * appears. The tester, the draw list and the count of paintings are shared by the helpers within
 * one test.
 */
using System.Runtime.ExceptionServices;
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Desktop.Drawing;
using Vanterra.Playtest;
using Vanterra.Playtest.Rig;

namespace Vanterra.Game.Tests.Desktop;

public sealed class DrawingTests : IDisposable
{
    private readonly Tester tester = Tester.Bare(new() { Size = new(200, 100) });
    private readonly DrawList list = new();
    /// <summary>
    /// How often a Tile was painted; raised with Interlocked because painting may run on several
    /// threads.
    /// </summary>
    private int paintings;

    /// <summary>
    /// The field initializers have run by now, so the tester's run has a main camera. At size 0.5
    /// the 100 pixels of height span one unit, so a tile 31 wide covers 0.31 units at scale 1.
    /// </summary>
    public DrawingTests() => (Camera.Main!.Size, Camera.Main.Background) = (0.5f, Color.Black);

    public void Dispose() => tester.Dispose();

    [Theory]
    [InlineData(1, 0.005f, 0)]
    [InlineData(0.937f, 0.0123f, 0)]
    [InlineData(1.31f, 0.005f, 180)]
    public void TilesMeetWithNeitherGapNorOverlap(float scale, float shift, float angle)
    {
        var row = Stage.Create("Row");
        (row.Scale, row.Place, row.Angle) = (new(scale), new(shift, 0), angle);
        var tile = Tile(31, 200);
        for (int i = -5; i <= 5; i++)
            row.Child("Tile", i * 0.31f).Add(new SpriteRenderer { Sprite = tile, Color = new(1, 0.5f, 0, 0.5f) });

        var picture = Screenshot.Take(tester.Run);

        // Half-transparent orange over black gives 7f3f00. A gap would show darker and an overlap
        // brighter (red near bf), so one single colour along the row proves that the tiles meet
        // exactly.
        Assert.Equal([0xff7f3f00], picture.Pixels.AsSpan(50 * picture.Stride, 200).ToArray().Distinct());
    }

    [Fact]
    public void ATurnedAndMirroredSpriteShowsTheRightWayRound()
    {
        var flag = Stage.Create("Flag");
        flag.Add(
            new SpriteRenderer
            {
                Sprite = new Picture(80, 80, canvas => canvas.Box(0, 0, 40, 40, SKColors.Red)).ToSprite("Flag"),
            }
        );
        (flag.Angle, flag.Mirrored) = (90, true);

        var picture = Screenshot.Take(tester.Run);

        // The top left quarter turns to the bottom left, and is mirrored to the bottom right.
        (int X, int Y)[] quarters = [(80, 30), (120, 30), (80, 70), (120, 70)];
        // The flag covers 80 by 80 pixels around (100, 50), and the four points are the centres of
        // its quarters. The mask removes alpha from the comparison.
        Assert.Equal(
            [0, 0, 0, 0xff0000],
            quarters.Select(at => (int)(picture.Pixels[at.Y * picture.Stride + at.X] & 0xffffff))
        );
    }

    [Fact]
    public void BandsDrawnSideBySideMakeThePictureOfOneThreadEachBandOnce()
    {
        var tile = Tile(37, 23);
        for (int i = 0; i < 40; i++)
        {
            var shown = Stage.Create("Tile");
            (shown.Place, shown.Angle, shown.Scale) = (
                new(Dice.Range(-1f, 1f), Dice.Range(-0.5f, 0.5f)),
                i * 9,
                new(1 + i % 3)
            );
            shown.Add(new SpriteRenderer { Sprite = tile, Color = new(1, i / 40f, 0.5f, 0.6f) });
        }
        var patches = Frame(new TextureCache(ExceptionDispatchInfo.Throw) { Patient = true });
        using var alone = new SoftwareRenderer();
        using var together = new SoftwareRenderer(threads: 6);

        // The height changes from one picture to the next, so that a helper late for one would show in the next.
        for (int picture = 0; picture < 300; picture++)
        {
            // Heights run from 50 to 100. The array is new and just as long as the picture is
            // high, so a row drawn twice, left out or belonging to another height shows up.
            var drawn = new int[50 + picture % 51];
            together.Draw(200, drawn.Length, Color.Black, patches, (top, bottom) => Count(drawn, top, bottom));
            Assert.All(drawn, times => Assert.Equal(1, times));
        }
        alone.Draw(200, 100, Color.Black, patches);
        together.Draw(200, 100, Color.Black, patches);

        Assert.Equal(alone.Pixels, together.Pixels);
        // Guards against a hollow success: two entirely black pictures would be equal too.
        Assert.NotEqual([0xff000000u], alone.Pixels.Distinct());
    }

    [Fact]
    public void AFailedBandFailsThePictureOnTheCallersThreadAndTheNextIsWhole()
    {
        using var renderer = new SoftwareRenderer(threads: 4);
        // A patch without a texture, stretched over the whole picture in plain white.
        var patches = new List<Patch> { new(null, default, Matrix3x2.CreateScale(200, 100), Color.White) };

        // The band that starts at row 0 succeeds and only lower ones throw, so the error has to be
        // carried over from them to the caller.
        Assert.Throws<InvalidOperationException>(() =>
            renderer.Draw(
                200,
                100,
                Color.Black,
                patches,
                (top, _) => _ = top > 0 ? throw new InvalidOperationException() : 0
            )
        );
        renderer.Draw(200, 100, Color.Black, patches);

        // A row in memory may be longer than the 200 visible pixels; the filter skips the rest.
        Assert.Equal([0xffffffffu], renderer.Pixels.Where((_, at) => at % renderer.Stride < 200).Distinct());
    }

    [Fact]
    public void AZoomPaintsAFewSizesAndThenTheExactOne()
    {
        var cache = new TextureCache(ExceptionDispatchInfo.Throw);
        var shown = Stage.Create("Tile");
        shown.Add(new SpriteRenderer { Sprite = Tile(100, 100) });
        for (int frame = 0; frame <= 200; frame++)
        {
            // Grows from scale 1 to 3 in steps of 0.01, so the exact size differs in each of the
            // 201 frames.
            shown.Scale = new(1 + frame / 100f);
            Frame(cache);
        }

        // The exact size may be painted in the background, so frames are drawn until it is in use.
        // The minute is only a limit for failure.
        Assert.True(
            SpinWait.SpinUntil(
                () => Frame(cache)[0].Texture!.Size == new TextureSize(300, 300),
                TimeSpan.FromMinutes(1)
            )
        );
        // Far fewer than 201: sizes in between are served by stretching a texture that is already
        // there.
        Assert.InRange(paintings, 2, 6);
    }

    [Fact]
    public void AFilmsFirstFrameDoesNotHoldUpTheWindowButComesWhenPainted()
    {
        var cache = new TextureCache(ExceptionDispatchInfo.Throw);
        using var painted = new ManualResetEventSlim();
        // Should the cache wait after all, the painting gives up and the frame shows the film too soon.
        var film = new Picture(100, 100, _ => painted.Wait(TimeSpan.FromSeconds(10)))
        {
            Opaque = true,
            Frame = () => 0,
        };
        Stage.Create("Film").Add(new SpriteRenderer { Sprite = film.ToSprite("Film") });

        // While the painting is blocked, frames must come back at once without the film.
        Assert.Empty(Frame(cache));
        Assert.Empty(Frame(cache));
        painted.Set();

        Assert.True(SpinWait.SpinUntil(() => Frame(cache).Count == 1, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void AFilmFrameOnTheRecycledPixelsOfAnEvictedOneStartsClear()
    {
        var cache = new TextureCache(ExceptionDispatchInfo.Throw) { Patient = true };
        int number = 0;
        // Frame 0 fills its pixels with red and later frames leave them transparent, so any red in
        // a later texture would be left over from the recycled array.
        var film = new Picture(100, 100, canvas => canvas.Clear(number == 0 ? SKColors.Red : SKColors.Transparent))
        {
            Frame = () => number,
        };
        Stage.Create("Film").Add(new SpriteRenderer { Sprite = film.ToSprite("Film") });
        var red = Assert.Single(Frame(cache)).Texture!;
        var redPixels = red.Pixels;

        // Each frame is painted while the one before it still shows, so two sets of pixels take turns.
        var recycled = Enumerable
            .Range(1, 4)
            .Select(frame =>
            {
                number = frame;
                return Assert.Single(Frame(cache)).Texture!;
            })
            .First(texture => texture != red && texture.Pixels == redPixels);

        // An evicted texture must let go of its array, or it would show the pixels of its
        // successor.
        Assert.Empty(red.Pixels);
        // The array may be longer than the texture needs; only the part in use, at four bytes per
        // pixel, is compared.
        Assert.Equal([0u], recycled.Pixels.AsSpan(0, (int)(recycled.Bytes / sizeof(uint))).ToArray().Distinct());
    }

    [Fact]
    public void MemoryStaysWithinItsBudgetAndOldTextsGoLongBeforeThat()
    {
        var cache = new TextureCache(ExceptionDispatchInfo.Throw) { Budget = 200_000 };
        var renderer = Stage.Create("Tile").Add<SpriteRenderer>();
        for (int i = 0; i < 20; i++)
        {
            // Each tile takes at least 100 * 100 * 4 = 40,000 bytes, so twenty of them would
            // exceed the budget four times over and older ones have to go.
            renderer.Sprite = Tile(100, 100);
            Assert.Single(Frame(cache));
            Assert.InRange(cache.Bytes, 1, cache.Budget);
        }

        cache = new(ExceptionDispatchInfo.Throw);
        Frame(cache);
        long pictureAlone = cache.Bytes;
        renderer.Sprite = Lettering.SpriteOf(new("Score", new(0.2f)));
        Frame(cache);
        // After 300 frames without being shown, the text must be gone while the tile, unused for
        // even longer, is still held. Bytes falls back to exactly the tile's share.
        renderer.Enabled = false;
        for (int frame = 0; frame < 300; frame++)
            Frame(cache);
        Assert.Equal(pictureAlone, cache.Bytes);
    }

    [Fact]
    public void APictureThatCannotBePaintedIsOneFaultAndIsLeftOut()
    {
        List<Exception> faults = [];
        var cache = new TextureCache(faults.Add);
        Stage
            .Create("Broken")
            .Add(
                new SpriteRenderer
                {
                    Sprite = new Picture(9, 9, _ => throw new InvalidDataException()).ToSprite("Broken"),
                }
            );
        for (int frame = 0; frame < 100; frame++)
            Assert.Empty(Frame(cache));
        // A hundred frames give one report, so the cache has to remember the failure instead of
        // painting again.
        Assert.Single(faults);
    }

    /// <summary>
    /// Plain white, so that the colour of the SpriteRenderer comes out unchanged.
    /// </summary>
    private Sprite Tile(float width, float height) =>
        new Picture(
            width,
            height,
            canvas =>
            {
                Interlocked.Increment(ref paintings);
                canvas.Clear(SKColors.White);
            }
        ).ToSprite("Tile");

    /// <summary>
    /// Rows from top up to but not including bottom. Bands report from several threads, and plain
    /// increments could lose a count.
    /// </summary>
    private static void Count(int[] rows, int top, int bottom)
    {
        for (int y = top; y < bottom; y++)
            Interlocked.Increment(ref rows[y]);
    }

    /// <summary>
    /// The list is reused from frame to frame. Pictures whose first painting has not finished or
    /// has failed are missing from the result.
    /// </summary>
    private List<Patch> Frame(TextureCache cache)
    {
        tester.Run.Draw(list);
        return cache.Resolve(list);
    }
}
