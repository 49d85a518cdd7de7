/*
 * Supplies a fence and a ruin picture for each footprint from 3 to 13 columns. Pictures passes
 * half the width in art pixels to Sites, which pairs each name with a paint action, and Fence or
 * Ruins then draws outwards from x 0 with the ground at y 0. Both seed their random numbers with
 * that half width, so a size looks the same at each painting, but adding or moving a draw changes
 * all that follows it. Drawing order decides what covers what.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The builders' fence and the ruins, for every footprint width, with the pivot in the middle of their foot.</summary>
internal sealed class SitePainter : IPainter
{
    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        Enumerable.Range(3, 11).SelectMany(columns => Sites(columns, columns * Cell / 2f));

    /// <summary>
    /// The bounds leave 6 beside the footprint for caps and lanterns, and 3 below ground for ink.
    /// Three columns give half 48 and a picture 108 wide.
    /// </summary>
    private static (string, Picture)[] Sites(int columns, float half) =>
        [
            ($"Camp/Fence-{columns}", Around(-half - 6, -3, half + 6, 58, c => Fence(c, half))),
            ($"Camp/Ruins-{columns}", Around(-half - 6, -3, half + 6, 66, c => Ruins(c, half))),
        ];

    private static void Fence(SKCanvas c, float half)
    {
        var random = new Random((int)half);
        // A rail behind the boards shows through their gaps, and holds them.
        c.Shape(Block(0, 22, half * 2 - 6, 5), Wood.Dark(0.3f), Fine);
        // Boards are 9 wide and 10.6 apart, which leaves gaps of 1.6. The end posts, painted last,
        // overlap the outermost boards.
        for (float x = 10 - half; x < half - 6; x += 10.6f)
        {
            string board = $"M{x - 4.5f} 0v{random.Between(25, 30)}l4.5 4 4.5-4V0Z";
            c.Solid(board, Pine.Light(random.Between(0, 0.3f)), () => c.Disc(x, 24.5f, 1, Iron), ink: Fine);
        }
        c.Stripes(0, 12, half * 2 - 6, 8, Gold, Gloom);
        // Posts carry the stripe at every few boards; the wider sites also hang a builder's sign.
        for (float x = 64 - half; x < half - 40; x += 64)
            c.Solid(Block(x, 0, 5, 30), Wood.Light(0.1f), ink: Fine);
        // True from four columns up. The hangers come first so that the sign covers their lower
        // ends.
        if (half >= 64)
        {
            c.Line("M-9 20l-3 8M9 20l3 8", Iron, 1.2f);
            c.Solid(Block(0, 14, 30, 12), Paper, () => c.Line("M-7 17l14 6M-7 23l14-6", Red, 2.4f), ink: Fine);
        }
        foreach (float x in new[] { 3 - half, half - 3 })
        {
            c.Solid(Block(x, 0, 7, 40), Wood, ink: 2);
            c.Shape(Block(x, 40, 10, 2.5f), Wood.Dark(0.3f), 1.5f);
            c.Lantern(x, 41);
        }
    }

    private static void Ruins(SKCanvas c, float half)
    {
        var random = new Random((int)half);
        var soot = Granite.Dark(0.4f);
        // Smoke first, so that everything standing covers its foot.
        for (int i = 0; i < 3; i++)
        {
            // Puffs grow, fade and drift right as they rise. The top one reaches 54 + 11 = 65,
            // just inside the picture's 66.
            float x = random.Between(-half * 0.5f, half * 0.5f);
            for (int puff = 0; puff < 3; puff++)
                c.Disc(x + puff * 5, 30 + puff * 12, 6 + puff * 2.5f, Gloom.Light(0.45f).Faded(0.32f - puff * 0.08f));
        }
        for (float x = 22 - half; x < half - 12; x += 44)
        {
            string beam = $"M-4 0V{random.Between(30, 50)}l3-6 2 9 3-8V0Z";
            // Positive angles turn anticlockwise, so multiplying by the sign of x makes beams on
            // both sides lean mostly towards the middle. Their feet at 6 vanish behind the rubble
            // painted later.
            c.At(
                x,
                6,
                () =>
                    c.Solid(beam, Wood.Dark(0.45f), () => c.Line("M-4 18h8M-4 30h8", Gloom.Faded(0.5f), 2.5f), ink: 2),
                degrees: random.Between(-8, 34) * Math.Sign(x)
            );
        }
        var walls = Masonry.Brick with { Color = Masonry.Brick.Color.Dark(0.38f) };
        // The scorch climbs the walls from where the fire burned.
        void Scorched(string shape, float height) =>
            c.Within(shape, () => c.Wash(shape, 0, height, Gloom.Faded(0.7f), Gloom.Faded(0)));
        const string left = "M0 0V54H9V46H18V33H27V24H36V0Z",
            right = "M0 0V36H10V28H17V18H28V0Z";
        c.At(
            4 - half,
            0,
            () =>
            {
                walls.Build(c, left);
                Scorched(left, 40);
                c.Solid(Arch(13, 14, 10, 18, 5), Gloom, ink: Fine);
            }
        );
        // Mirrored, so x in the shape grows inwards from the right edge, as it does from the left
        // edge for the other wall.
        c.At(
            half - 4,
            0,
            () =>
            {
                walls.Build(c, right);
                Scorched(right, 30);
            },
            mirror: true
        );
        if (half >= 80)
        {
            // A gable end still stands in the middle of the wider sites, its window burned out.
            const string gable = "M-16 0V30L-6 44L0 38L5 46L16 32V0Z";
            walls.Build(c, gable);
            Scorched(gable, 44);
            c.Solid(Arch(0, 12, 12, 20, 6), Gloom, () => c.Line("M0 12v20M-6 22h12", Wood.Dark(0.5f), 2), ink: Fine);
        }
        // Lazy: the heights are drawn when Concat runs through it below, and a second pass would
        // give other heights. Half 48 gives seven points, from -36 to 36.
        var crest = Enumerable.Range(1, (int)half / 6 - 1).Select(i => $"L{i * 12 - half} {random.Between(11, 24)}");
        c.Solid($"M{-half} 0{string.Concat(crest)}L{half} 0Z", soot);
        for (float x = 12 - half; x < half - 8; x += 13)
        {
            // About one stone in three takes the brick colour of the walls. Only the others draw a
            // shade, so the choice also shifts later draws.
            var color = random.Next(3) == 0 ? walls.Color : Granite.Dark(random.Between(0, 0.3f));
            c.At(
                x,
                random.Between(6, 13),
                () =>
                {
                    c.Box(-5, -3, 10, 6, color, 1, 1.5f);
                    c.Line("M-3.5 1.8h7", color.Light(0.4f), 1.2f);
                },
                degrees: random.Between(-40, 40)
            );
            if (random.Next(3) == 0)
            {
                // The ember sits 6 to the right of its stone, about halfway to the next, 13 away.
                float y = random.Between(4, 12);
                c.Disc(x + 6, y, 2.6f, Rgb(0xc8452f).Faded(0.6f));
                c.Disc(x + 6, y, 1.8f, Rgb(0xff9a3c));
            }
        }
        // Weeds already take the foot back.
        for (float x = 8 - half; x < half; x += random.Between(18, 34))
            c.Solid($"M{x - 4} 2l1 7 2-4 1 8 2-7 2 5V2Z", Leaf, ink: 1.2f);
    }
}
