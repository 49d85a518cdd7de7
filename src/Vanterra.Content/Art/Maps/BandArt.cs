/*
 * Paints one layer of the landscape as a tile 1400 wide. Of works out how far the tile reaches
 * above and below the base line and returns a picture whose painting makes a new BandArt and calls
 * Paint: first the terrain, then Scatter for the props, then mist unless the layer is water. The
 * base line is y 0 and negative y is up. The dice in random serve the terrain first and Scatter
 * after it, so one more roll in a terrain method moves the props; added detail needs dice of its
 * own.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>One layer of a landscape as a seamless tile, painted about the middle of its base line.</summary>
internal sealed class BandArt(SKCanvas canvas, MapDesign map, int index, float below)
{
    /// <summary>
    /// The tile runs from -700 to 700, and patterns have to match at these two edges.
    /// </summary>
    private const float Half = Band.Repeat / 2;

    private readonly Band band = map.Bands[index];
    private readonly Distance distance = Distance.Bands[index];
    /// <summary>
    /// Seeded by map and layer, so painting the same layer again gives the same picture.
    /// </summary>
    private readonly Random random = new(map.Seed + index);

    private bool IsWater => band.Terrain is Terrain.Sea or Terrain.Cliffs;

    /// <summary>
    /// The tile reaches down to the next band, or to the ground for the last one, where
    /// ElementAtOrDefault gives null. Props on hills stand on the crest, so their height adds to
    /// the band's; elsewhere they stand at the base, and the larger of the two is enough. A band of
    /// 60 with props of 40 needs 100 if hilly and 60 if not, plus 4 to spare.
    /// </summary>
    public static Picture Of(MapDesign map, int index)
    {
        var (band, distance) = (map.Bands[index], Distance.Bands[index]);
        float below = distance.ReachTo(Distance.Bands.ElementAtOrDefault(index + 1) ?? Distance.Ground);
        float props = band.PropCount > 0 ? Prop.Height * distance.PropScale : 0;
        float above = band.IsHilly ? band.Height + props : Math.Max(band.Height, props);
        return Brushes.Tile(MathF.Ceiling(above) + 4, below, canvas => new BandArt(canvas, map, index, below).Paint());
    }

    private SKColor Tone(uint color) => map.Tone(color, distance.Haze);

    /// <summary>
    /// Uses one seed throughout, so that grass, fields, crowns and props sit on the same edge that
    /// Land draws. It is 0 for terrain that is not hilly, which lets Scatter call it for any band.
    /// </summary>
    private float Crest(float x) => band.Crest(x, map.Seed + index);

    private void Paint()
    {
        switch (band.Terrain)
        {
            case Terrain.Hills or Terrain.Fields:
                Hills();
                break;
            case Terrain.Canopy:
                Canopy();
                break;
            case Terrain.Peaks or Terrain.SnowyPeaks:
                Peaks();
                break;
            // The water comes after the cliffs to cover their feet, and gets no swell: here the
            // band's height is that of the rock.
            case Terrain.Cliffs:
                Cliffs();
                Water(0);
                break;
            case Terrain.Sea:
                Water(band.Height);
                break;
            case Terrain.Town:
                new TownArt(canvas, map, band, distance, random).Paint(below);
                break;
        }
        // Comes after the terrain so that props stand in front of it, and before the mist so that
        // they fade with it.
        Scatter();

        // Mist lies in the valley, and sets the next layer off against this one.
        if (!IsWater)
            canvas.Wash(
                new(-Band.Repeat, -band.Height * 0.4f, Band.Repeat, below + 1),
                Rgb(map.Haze).WithAlpha(0),
                Rgb(map.Haze).Faded(distance.Haze * 0.6f + (band.Terrain == Terrain.Town ? 0.24f : 0.08f)),
                Rgb(map.Haze).Faded(distance.Haze * 0.7f + (band.Terrain == Terrain.Town ? 0.4f : 0.2f))
            );
    }

    private void Hills()
    {
        var color = Tone(band.Color);
        canvas.Land(color.Mix(Rgb(map.Sky.Glow), 0.3f), below + 1, Crest);
        // Covers the glowing land except for a lit strip along the crest, 4 deep on level ground.
        // Where the land drops 5 towards the sun within 14 units the strip is 4 + 5.5 = 9.5 deep;
        // where it climbs 5, 4 - 5.5 lies above the crest and the strip vanishes.
        canvas.Land(
            color,
            below + 1,
            x => Crest(x) + 4 + (Crest(x + 14 * MathF.Sign(map.Sky.Sun.X)) - Crest(x)) * 1.1f
        );
        if (band.Terrain == Terrain.Fields)
            Fields(color);
        else
        {
            // A darker fold in front. Another seed gives it its own wave, and it follows the crest
            // behind by only 0.3.
            canvas.Land(
                color.Mix(Ink, 0.08f),
                below + 1,
                x => 26 + band.Crest(x, map.Seed + 9) * 0.5f + Crest(x) * 0.3f
            );
            Meadow(color);
        }
    }

    /// <summary>Rows of short grass strokes, shade and light, thinning out with distance.</summary>
    private void Meadow(SKColor grass)
    {
        // Haze takes contrast from the strokes, so that at a haze of 1 they would have the colour
        // of the grass.
        float scale = 0.35f + distance.PropScale,
            strength = 1 - distance.Haze;
        var shade = grass.Mix(Ink, 0.3f * strength);
        var light = grass.Mix(Cream, 0.26f * strength);
        // Its own dice, so that the props stand where they always stood.
        var random = new Random(map.Seed * 31 + index);
        // Rows are measured from the crest, which may lie a full band height above the base, so
        // they must go on to below + band.Height to fill the tile under the highest hill.
        for (float down = 7 * scale; down < below + band.Height; down += 11 * scale)
        {
            float start = random.Between(-Half, -Half + 40);
            // Stopping 20 short of one full repeat keeps the last stroke off the first one of the
            // neighbouring tile.
            for (float x = start; x < start + Band.Repeat - 20; x += random.Between(22, 52) * scale)
            {
                float y = Crest(x) + down + random.Between(-2, 2) * scale,
                    width = random.Between(6, 12) * scale;
                var color = random.Next(3) == 0 ? light : shade;
                // The path is formatted with the invariant culture, since a decimal comma would be
                // read as a separator in path data.
                canvas.Wrapped(
                    x,
                    width,
                    at =>
                        canvas.Line(
                            FormattableString.Invariant(
                                $"M{at:0.#} {y:0.#}q{width / 2:0.#} {-3 * scale:0.#} {width:0.#} 0"
                            ),
                            color,
                            1.4f * scale
                        )
                );
            }
        }
    }

    private void Fields(SKColor grass)
    {
        SKColor[] crops =
        [
            grass.Mix(Tone(band.Accent), 0.85f),
            grass.Mix(Tone(band.Accent), 0.4f),
            grass.Mix(Ink, 0.1f),
            grass.Mix(Cream, 0.14f),
        ];
        var hedge = grass.Mix(Ink, 0.22f * (1 - distance.Haze));
        static string Path(IEnumerable<SKPoint> points) =>
            "M" + string.Join('L', points.Select(p => FormattableString.Invariant($"{p.X:0.#} {p.Y:0.#}")));
        // Strips grow by a quarter each time, which makes them seem nearer. The top moves on by
        // the old height before the height grows: with a first height of 16 the tops are 9, 27 and
        // 49.
        for (
            float top = 9, height = 8 + 14 * distance.PropScale;
            top < below + band.Height;
            top += height + 2, height *= 1.25f
        )
        {
            float start = random.Between(0, 100) - Half;
            for (float x = start; x < start + Band.Repeat - 60; )
            {
                // The limit makes the last field end 4 short of where the row starts again, the
                // same gap as between other fields. With 100 left it is at most 96 wide. The loop
                // stops 60 before the end, so more than 56 is left here.
                float width = Math.Min(random.Between(4, 8) * height + 30, start + Band.Repeat - x - 4);
                var crop = crops[random.Next(crops.Length)];
                // Nine points that follow the crest from left to right, moved down by the given
                // amount. The crest makes whole waves in one repeat, so a field shifted by a full
                // tile keeps its shape.
                IEnumerable<SKPoint> Edge(float left, float down) =>
                    Enumerable
                        .Range(0, 9)
                        .Select(i => left + width * i / 8)
                        .Select(at => new SKPoint(at, Crest(at) + down));
                canvas.Wrapped(
                    x,
                    width + 100,
                    at =>
                    {
                        // The lower edge is reversed to run back to the start and close the
                        // outline. Its shift to the left by 1.4 heights gives the field its slant.
                        canvas.Polygon(crop, Edge(at, top).Concat(Edge(at - height * 1.4f, top + height).Reverse()));
                        // Furrows follow the slope, and a hedge runs along the top of each field.
                        for (float share = 0.3f; share < 0.9f; share += 0.3f)
                            canvas.Line(
                                Path(Edge(at - height * 1.4f * share, top + height * share)),
                                crop.Mix(Ink, 0.08f),
                                0.6f + height * 0.05f
                            );
                        canvas.Line(Path(Edge(at, top)), hedge, 1 + height * 0.1f);
                    }
                );
                x += width + 4;
            }
        }
    }

    private void Canopy()
    {
        using var outline = SKPath.ParseSvgPathData(
            "M-10 8A5 5 0 0 1-12-2A5 5 0 0 1-5-8A5.5 5.5 0 0 1 5-8A5 5 0 0 1 11-2A5 5 0 0 1 10 8Q0 12-10 8Z"
        );
        // The side is 1 with the sun on the right and -1 on the left; highlights are moved that
        // way.
        float size = 5 + 30 * distance.PropScale,
            side = MathF.Sign(map.Sky.Sun.X);
        // Its own dice for the looks, so that the crowns and props stand where they always stood.
        var own = new Random(map.Seed * 17 + index);
        var ground = Tone(band.Color).Mix(Ink, 0.2f);
        var glow = Rgb(map.Sky.Glow);
        canvas.Land(ground, below + 1, x => Crest(x) + 6);
        // The tall trees go in before the crowns, so that the canopy hides the feet of their
        // trunks.
        Emergents(outline, size, side, own);
        // Rows run from the crest downwards, so that nearer crowns overlap those behind. As in
        // Meadow, they go on past the base by the height of the band.
        for (float down = size * 0.4f; down < below + band.Height; down += size * 1.5f)
        for (float x = -Half; x < Half; x += size * random.Between(1.4f, 2.2f))
        {
            float radius = size * random.Between(0.75f, 1.2f),
                y = Crest(x) + down + random.Between(0, size * 0.7f);
            // Squaring the roll favours the first colour: half of the crowns take a quarter or
            // less of the accent.
            var crown = Tone(band.Color).Mix(Tone(band.Accent), MathF.Pow(random.NextSingle(), 2));
            // Now and then a crown of another kind: darker, or turned further toward the second colour.
            crown = own.Next(6) switch
            {
                0 => crown.Mix(Ink, 0.16f),
                1 => crown.Mix(Tone(band.Accent), 0.5f),
                _ => crown,
            };
            // About two crowns in three get the highlight.
            bool sunlit = own.Next(3) > 0;
            canvas.Wrapped(
                x,
                radius * 1.7f,
                at =>
                {
                    // The outline is about 10 units in radius, so radius / 10 brings it to size.
                    // Shadow, dark crown, lighter crown and highlight are stacked, the upper two
                    // smaller and moved up towards the sun, which leaves a dark edge on the far
                    // side.
                    canvas.At(at, y + radius * 0.25f, () => canvas.Shape(outline, ground.Faded(0.5f)), radius / 10);
                    canvas.At(at, y, () => canvas.Shape(outline, crown.Mix(Ink, 0.14f)), radius / 10);
                    canvas.At(
                        at + side * radius * 0.2f,
                        y - radius * 0.3f,
                        () => canvas.Shape(outline, crown),
                        radius / 14,
                        mirror: true
                    );
                    if (sunlit)
                        canvas.At(
                            at + side * radius * 0.42f,
                            y - radius * 0.55f,
                            () => canvas.Shape(outline, crown.Mix(glow, 0.3f * (1 - distance.Haze))),
                            radius / 26
                        );
                }
            );
        }
    }

    /// <summary>Crowns on tall trunks that break the even line of the canopy.</summary>
    private void Emergents(SKPath outline, float size, float side, Random own)
    {
        // The trunk rises at most 1.3 crown sizes, and no more than 0.8 of a prop's height at this
        // distance.
        float reach = Math.Min(size * 1.3f, Prop.Height * distance.PropScale * 0.8f);
        var trunk = Tone(band.Color).Mix(Ink, 0.35f);
        // Stops 40 before the edge, so that the last tree keeps some distance from the first one
        // of the next tile.
        for (float x = -Half + own.Between(0, 200); x < Half - 40; x += own.Between(140, 320))
        {
            float rise = reach * own.Between(0.7f, 1),
                y = Crest(x) + size * 0.5f,
                radius = size * own.Between(1.1f, 1.5f);
            var crown = Tone(band.Color).Mix(Tone(band.Accent), own.Between(0, 0.6f));
            canvas.Wrapped(
                x,
                radius * 1.8f,
                at =>
                {
                    // The foot is set half a crown size below the crest, inside the canopy, and
                    // the top leans 2 towards the sun.
                    canvas.Line(
                        FormattableString.Invariant($"M{at:0.#} {y:0.#}L{at + side * 2:0.#} {y - rise:0.#}"),
                        trunk,
                        Math.Max(1, size * 0.12f)
                    );
                    // Broad and flat, as a crown is that has climbed out into the sun.
                    canvas.At(at, y - rise, () => canvas.Shape(outline, crown.Mix(Ink, 0.14f)), radius / 10, 0);
                    canvas.At(
                        at + side * radius * 0.18f,
                        y - rise - radius * 0.22f,
                        () => canvas.Shape(outline, crown),
                        radius / 12.5f,
                        mirror: true
                    );
                }
            );
        }
    }

    private void Peaks()
    {
        var rock = Tone(band.Color);
        // Less than half of the haze, so that snow stays brighter than the rock around it.
        var snow = map.Tone(0xffffff, distance.Haze * 0.4f);
        // The mountains are drawn with their lit side on the left, so a sun on the right turns
        // them round.
        bool mirror = map.Sky.Sun.X > 0;
        // Four large peaks first, then seven lower ones in front that fill the gaps.
        foreach (var (count, share) in new[] { (4, 1f), (7, 0.58f) })
            for (int i = 0; i < count; i++)
            {
                float height = band.Height * share * random.Between(0.66f, 1),
                    wide = random.Between(1.15f, 1.6f),
                    lean = random.Between(-0.07f, 0.07f);
                // Takes x and y in pairs, as shares of the peak's height with y upwards. With a
                // height of 100, a width factor of 1.2 and no lean, 0.16 and 0.8 become (19.2,
                // -80). The lean depends on y alone, so snow, ribs and shadow bend together with
                // the outline.
                SKPoint[] Points(params float[] xy) =>
                    [
                        .. xy.Chunk(2)
                            .Select(p => new SKPoint(
                                (p[0] * wide + lean * MathF.Sin(p[1] * 9)) * height,
                                -p[1] * height
                            )),
                    ];
                // Rolls no dice, so that a peak painted more than once, as at the tile's edge,
                // looks the same each time.
                void Peak()
                {
                    canvas.Polygon(
                        rock.Mix(Rgb(map.Sky.Glow), 0.16f),
                        Points(
                            -1.3f,
                            -0.1f,
                            -0.68f,
                            0.36f,
                            -0.52f,
                            0.42f,
                            -0.3f,
                            0.72f,
                            -0.2f,
                            0.77f,
                            0,
                            1,
                            0.16f,
                            0.8f,
                            0.27f,
                            0.74f,
                            0.5f,
                            0.42f,
                            0.62f,
                            0.4f,
                            1.25f,
                            -0.1f
                        )
                    );
                    // Only the four large peaks carry snow. The cap reuses the outline's points
                    // about the summit, so the two edges coincide.
                    if (band.Terrain == Terrain.SnowyPeaks && share == 1)
                        canvas.Polygon(
                            snow,
                            Points(
                                -0.3f,
                                0.72f,
                                -0.2f,
                                0.77f,
                                0,
                                1,
                                0.16f,
                                0.8f,
                                0.27f,
                                0.74f,
                                0.38f,
                                0.55f,
                                0.22f,
                                0.62f,
                                0.17f,
                                0.48f,
                                0.04f,
                                0.62f,
                                -0.1f,
                                0.5f,
                                -0.17f,
                                0.63f,
                                -0.4f,
                                0.52f
                            )
                        );
                    // Sunlit ribs run down the lit face, so that a range reads as rock and not as paper.
                    var rib = rock.Mix(Rgb(map.Sky.Glow), 0.45f).Faded(0.7f);
                    canvas.Polygon(rib, Points(0, 1, -0.14f, 0.7f, -0.42f, 0.3f, -0.5f, 0.26f, -0.2f, 0.66f));
                    canvas.Polygon(rib.Faded(0.7f), Points(-0.3f, 0.72f, -0.62f, 0.2f, -0.7f, 0.18f, -0.38f, 0.66f));
                    canvas.Polygon(rib.Faded(0.5f), Points(0.08f, 0.86f, 0.02f, 0.5f, 0.1f, 0.2f, 0.06f, 0.5f));
                    var shadow = Rgb(map.Sky.Top).Mix(Ink, 0.4f).Faded(0.2f);
                    // Runs from the summit down the right side, the one away from the sun.
                    canvas.Polygon(
                        shadow,
                        Points(
                            0,
                            1,
                            0.16f,
                            0.8f,
                            0.27f,
                            0.74f,
                            0.5f,
                            0.42f,
                            0.62f,
                            0.4f,
                            1.12f,
                            0,
                            0.3f,
                            0,
                            0.08f,
                            0.24f,
                            0.16f,
                            0.42f,
                            -0.04f,
                            0.62f,
                            0.03f,
                            0.78f
                        )
                    );
                    canvas.Polygon(
                        shadow.Faded(0.6f),
                        Points(-0.52f, 0.42f, -0.36f, 0.22f, -0.2f, 0.02f, -0.5f, 0.18f)
                    );
                }
                // A peak keeps to the middle of its own slot: of four, each 350 wide, the first
                // lies between -630 and -420. The reach of 2.2 heights covers the widest foot, 1.3
                // * 1.6 = 2.08 and at most 0.06 of lean.
                canvas.Wrapped(
                    (i + random.Between(0.2f, 0.8f)) * Band.Repeat / count - Half,
                    height * 2.2f,
                    x => canvas.At(x, 0, Peak, mirror: mirror)
                );
            }
        // Rolling ground hides the feet, which reach a tenth of a peak's height below the base.
        // Six whole waves in one repeat let the edges meet.
        canvas.Land(rock, below + 1, x => -8 - 7 * MathF.Sin(x / Band.Repeat * MathF.Tau * 6));
    }

    private void Cliffs()
    {
        // Places and sizes are fixed and take no dice. The shapes are drawn 100 units high, so the
        // largest is as tall as the band and the others are 0.5 and 0.72 of it.
        foreach (var (x, size) in new[] { (-390f, 1f), (250f, 0.5f), (520f, 0.72f) })
            canvas.At(
                x,
                2,
                () =>
                {
                    canvas.Shape(
                        "M-250 0L-226-40-205-52-190-84-100-94 20-88 120-76 176-72 188-40 204-30 214 0ZM232 0L238-44 252-50 262-22 270 0Z",
                        Tone(band.Accent)
                    );
                    canvas.Shape(
                        "M-190-84L-170-40-182 0H-150L-142-50-156-88ZM-80-92L-66-44-84 0H-40L-34-38-48-92ZM40-86L56-50 44 0H84L76-82ZM140-74L150-30 140 0H214L204-30 188-40 176-72ZM252-50L250 0H270L262-22Z",
                        Tone(0x4a5578).Faded(0.3f)
                    );
                    canvas.Shape(
                        "M-196-78Q-190-96-100-100T20-95T180-76L182-64 150-68 128-62 90-73 50-70 10-80-40-75-90-85-130-76-160-82Z",
                        Tone(0x5f9e4c)
                    );
                },
                size * band.Height / 100
            );
    }

    private void Water(float swell)
    {
        var water = map.Tone(band.Color, distance.Haze * 0.75f);
        var foam = water.Mix(Rgb(map.Sky.Glow), 0.55f);
        // A row of pointed crests between -swell and 0; a swell of 0 gives a flat sea. The factor
        // of pi is a whole number, 26 for index 0 and 22 for index 1, so the edges of the tile
        // meet.
        float Surface(float x) =>
            -swell * (1 - MathF.Abs(MathF.Sin(x / Band.Repeat * MathF.PI * (26 - 4 * index) + index)));
        canvas.Land(foam, 4, Surface, 5);
        // Lies lower than the foam, which stays visible as a line that is thicker on the crests:
        // with a swell of 10 it is 3.5 deep there and 1.5 in the troughs.
        canvas.Land(water, below + 1, x => Surface(x) * 0.8f + 1.5f, 5);
        canvas.Wash(new(-Band.Repeat, 2, Band.Repeat, below + 1), foam.WithAlpha(0), foam.Faded(0.3f));
        // These streaks roll the shared dice, so changing their number also moves the props.
        for (int i = 0; i < 150; i++)
        {
            float y = random.Between(5, below),
                length = random.Between(8, 26) * (0.7f + 1.4f * distance.PropScale);
            var color = i % 3 == 0 ? water.Mix(Ink, 0.12f) : foam;
            canvas.Wrapped(
                random.Between(-Half, Half),
                length,
                x => canvas.Oval(x, y, length, 0.7f + distance.PropScale * 1.3f, color)
            );
        }
        // Rows of small crests, each with its shadow, and the water deepening away from its surface.
        var dice = new Random(map.Seed * 37 + index);
        float scale = 0.4f + distance.PropScale * 1.4f;
        for (float down = 6 * scale; down < below - 2; down += 9 * scale)
        for (float x = dice.Between(-Half, -Half + 30); x < Half; x += dice.Between(26, 60) * scale)
        {
            float y = down + dice.Between(-2, 2),
                width = dice.Between(7, 14) * scale;
            canvas.Wrapped(
                x,
                width,
                at =>
                {
                    string crest = FormattableString.Invariant(
                        $"M{at:0.#} {y:0.#}q{width / 2:0.#} {-3 * scale:0.#} {width:0.#} 0"
                    );
                    // The shadow is the same stroke a little lower, painted first so that the
                    // crest lies over it.
                    canvas.At(0, 1.2f * scale, () => canvas.Line(crest, water.Mix(Ink, 0.18f), 1.2f * scale));
                    canvas.Line(crest, foam.Mix(Cream, 0.3f), 1.1f * scale);
                }
            );
        }
        canvas.Wash(
            new(-Band.Repeat, below * 0.4f, Band.Repeat, below + 1),
            water.WithAlpha(0),
            water.Mix(Ink, 0.14f * (1 - distance.Haze))
        );
    }

    private void Scatter()
    {
        using var props = new PropStamps(map, distance.Haze, band.Props);

        // Spots are gathered first and painted later, because they must be sorted by depth across
        // the clumps.
        var spots = new List<(float X, float Y)>();
        // The count is checked only between clumps, so the last one may overshoot: with 10 wanted
        // and 9 placed, a clump of 6 makes 15. A count of 0 places none and rolls nothing.
        while (spots.Count < band.PropCount)
        {
            // Trees keep company, so they come in clumps.
            float middle = random.Between(-Half, Half);
            // On hills, two clumps in five stand on the skyline, just under the crest. In a town,
            // props keep to the lowest 30 percent, in front of the houses.
            float down =
                band.IsHilly && random.Next(5) < 2
                    ? 3
                    : random.Between(band.Terrain == Terrain.Town ? below * 0.7f : 12, below);
            // One to six props on land, one at a time on water.
            for (int left = IsWater ? 1 : random.Next(1, 7); left > 0; left--)
            {
                float x = middle + random.Between(-110, 110) * distance.PropScale;
                spots.Add((x, Crest(x) + down + random.Between(0, 9)));
            }
        }
        // Sorted from far to near, so that a prop lower on the tile covers those behind it.
        foreach (var (x, y) in spots.OrderBy(spot => spot.Y))
        {
            // The dice are rolled even for a prop that is then left out, so a landmark does not
            // change the look of the others.
            var (prop, scale, mirror) = (
                random.Next(band.Props.Length),
                distance.PropScale * random.Between(0.62f, 1),
                map.Sky.Sun.X > 0
            );
            // Keeps the skyline clear within 60 of a landmark that stands on this band with no
            // offset; props 24 or more below the crest stay. The remainder measures across the
            // tile's edge: a mark at 690 and a prop at -690 are 20 apart, not 1380.
            if (
                !band.IsHilly
                || !map.Landmarks.Any(mark =>
                    mark.Band == index
                    && mark.Offset == 0
                    && MathF.Abs(MathF.IEEERemainder(mark.X - x, Band.Repeat)) < 60
                    && y < Crest(x) + 24
                )
            )
                props.Stamp(canvas, prop, x, y, scale, mirror);
        }
    }
}
