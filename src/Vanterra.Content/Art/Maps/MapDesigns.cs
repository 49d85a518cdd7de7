/*
 * Holds the table from which every map's pictures and scenery are made. MapPainter goes through
 * All to name and paint the pictures, and MapScenery has SceneryLayout turn each entry into placed
 * pieces. An entry gives sky, light, haze, four bands from far to near and soil, then sets only
 * the properties whose defaults in MapDesign do not suit it. The name goes into the picture paths,
 * is what MapScenery.Of searches for and yields the seed, so no two entries may share one.
 */
using static Vanterra.Content.Art.Maps.Prop;
using static Vanterra.Content.Art.Maps.SkyEffects;
using static Vanterra.Content.Art.Maps.Terrain;

namespace Vanterra.Content.Art.Maps;

/// <summary>The twelve maps. Even the night skies keep to middle tones, against which an ink outline still shows.</summary>
internal static class MapDesigns
{
    /// <summary>
    /// MapScenery.All keeps this order. Renaming an entry also reseeds it: the letters of "Rome"
    /// add up to 82 + 111 + 109 + 101 = 403, times 31 is 12493, and its crests, clouds and sky are
    /// drawn from that number. Landmarks count the bands from 0 but the pictures count from 1, so
    /// band 1 is Layer-2. SceneryLayout reads Distance.Bands by the same index, so the bands must
    /// keep to the order of that table.
    /// </summary>
    public static readonly IReadOnlyList<MapDesign> All =
    [
        new(
            "Forest",
            new(0x3583b0, 0x93d0d4, 0xf6efc4, (-330, 200, 46), 0xfff4c4, 0xfffcee, 0xc4dce0, Rays),
            0xffffff,
            0xc4e0d4,
            [
                new(SnowyPeaks, 215, 0x3f6c98),
                new(Hills, 70, 0x3c7c68, 300, Fir),
                new(Hills, 56, 0x4c8c50, 170, Fir, Fir, Fir, Oak),
                new(Hills, 30, 0x3f7a44, 56, Fir, Fir, Oak),
            ],
            new(0x6fa544, 0x644834, Tuft, Toadstools, Fern, Rock)
        )
        {
            // Without an offset, SceneryLayout sinks a landmark 10 pixels below the crest and puts
            // it just behind its band: the castle at depth 22 behind band 1 at 21, the lookouts at
            // 18 behind band 2 at 17. Both lookouts use one picture.
            Landmarks = [new("Castle", 1, 250), new("Lookout", 2, -380), new("Lookout", 2, 820)],
        },
        new(
            "Coast",
            new(0x2384c6, 0x7fd0ea, 0xeaf8ec, (380, 90, 42), 0xfffbdc, 0xffffff, 0xbcdcee),
            0xffffff,
            0xc8ecf0,
            [
                new(Cliffs, 70, 0x1478b4, 8, Sailboat) { Accent = 0xd0c4ac },
                new(Cliffs, 112, 0x158cb8, 7, Sailboat) { Accent = 0xf8e4bc },
                new(Sea, 6, 0x1cacbc, 4, Sailboat),
                new(Hills, 26, 0xecd49a, 22, Tuft, Tuft, Rock, Palm),
            ],
            new(0xf0d898, 0xb88e5c, Tuft, Rock, Fence, Tuft)
        )
        {
            // The sign of the offset picks the side of the band. At -84 the lighthouse is raised
            // 84 pixels above the crest and stays behind band 1. The steamer, 26 pixels below its
            // crest, comes in front at depth 20, still behind band 2 at 17.
            Bird = "Gull",
            Landmarks = [new("Lighthouse", 1, -300, -84), new("Steamer", 1, 130, 26), new("Pier", 2, 520, 30)],
        },
        new(
            "Rome",
            new(0x4f8fb0, 0xe4cfa4, 0xffc878, (60, 265, 62), 0xffe6a4, 0xfff0d0, 0xe4b494, Rays),
            0xfff0d4,
            0xf2c48c,
            [
                new(Peaks, 110, 0x86688c),
                new(Town, 46, 0xe4b47c, 60, Cypress, StonePine) { Accent = 0xac4a2c },
                new(Fields, 40, 0x84903c, 60, Cypress, Cypress, StonePine, Cottage),
                new(Hills, 26, 0x64783a, 22, StonePine, Cypress, Cypress, Column),
            ],
            new(0xd4b884, 0x8c6848, Column, Tuft, Poppies, Rock) { IsPaved = true }
        )
        {
            // Basilica and aqueduct share depth 22, arena and temple share 18. The sort by depth
            // is stable, so where two of the same depth overlap, the later one in this list is
            // painted over the earlier.
            Bird = "Dove",
            Roofs = Roofline.Tiles,
            Landmarks =
            [
                new("Basilica", 1, 330),
                new("Aqueduct", 1, 760),
                new("Arena", 2, -270),
                new("Temple", 2, 620),
            ],
        },
        new(
            "Paris",
            new(0x6c74bc, 0xe0b0cc, 0xffdcb8, (-390, 290, 54), 0xffeccc, 0xffeae0, 0xcca0c4),
            0xfff0f4,
            0xe8bcc8,
            [
                new(Hills, 70, 0x6c64a4, 80, Poplar, Cottage),
                new(Town, 52, 0xdcc4c0) { Accent = 0x54588c },
                new(Town, 66, 0xf0dcc4, 24, Cherry) { Accent = 0x505c88 },
                new(Hills, 14, 0x64905c, 34, Cherry, Cherry, Poplar),
            ],
            new(0xccc0b8, 0x78687c, StreetLamp, Railing, Poppies, Railing) { IsPaved = true }
        )
        {
            // The domes belong to the farthest band and so get depth 26: behind Layer-1 at 25, but
            // still in front of the far clouds at 27.
            Bird = "Dove",
            Roofs = Roofline.Mansards,
            Weather = WeatherPainter.Petals,
            Landmarks = [new("Domes", 0, -130), new("IronTower", 1, 220), new("Arch", 2, -480)],
        },
        new(
            "SeaShip",
            new(0x48508f, 0xe48c84, 0xffcc7c, (-140, 372, 84), 0xffdc94, 0xffcca0, 0xac7098, Rays),
            0xffe8e4,
            0xf4a484,
            [
                new(Cliffs, 52, 0x8078b4) { Accent = 0x5c4470 },
                new(Sea, 3, 0x5470b4),
                new(Sea, 8, 0x406cac),
                new(Sea, 14, 0x34709c),
            ],
            new(0x307098, 0x1c345c) { IsSea = true }
        )
        {
            // Each offset is positive, so the ships lie in front of their bands, at depths 24, 20,
            // 16 and 20. The glitter that a sea adds is at 16.5, which puts the battleship in
            // front of it and the other ships behind.
            Bird = "Gull",
            Landmarks =
            [
                new("Steamer", 0, 90, 12),
                new("Cruiser", 1, -480, 22),
                new("Battleship", 2, 270, 14),
                new("Cruiser", 1, 830, 30),
            ],
        },
        new(
            "Caporetto",
            new(0x486490, 0x9cbcd0, 0xfce8b4, (300, 170, 36), 0xfff0c4, 0xe4e8e4, 0x8c9cb4, Overcast | Rays),
            0xfffcf0,
            0xb4c8d8,
            [
                new(SnowyPeaks, 235, 0x344888),
                new(Peaks, 90, 0x3c686c, 170, Fir),
                new(Hills, 50, 0x6c944c, 70, Fir, Fir, Rock, Snag),
                new(Hills, 24, 0x687c40, 24, Snag, Fir, Stakes, Tent),
            ],
            new(0x7c8848, 0x584840, Stakes, Rock, Poppies, Tuft)
        )
        {
            // Being 66 pixels down brings the viaduct in front of band 1, to depth 20, where band
            // 2 at 17 can still cover it. Fort and chapel have no offset and look over the crest
            // of band 2.
            Weather = WeatherPainter.Rain,
            Landmarks = [new("Viaduct", 1, -250, 66), new("Fort", 2, 330), new("Chapel", 2, -760)],
        },
        new(
            "London",
            new(0x588490, 0xb0c8bc, 0xfce4a4, (-60, 220, 44), 0xfff2c4, 0xe8e8d4, 0xa0b0ac, Overcast),
            0xf0f0e0,
            0xc0d0c4,
            [
                new(Town, 56, 0x446478) { Accent = 0x485460 },
                new(Town, 48, 0xa8705c) { Accent = 0x48545c },
                new(Sea, 2, 0x5494a0, 4, Sailboat),
                new(Hills, 8, 0x5c8050, 20, Oak, Oak, Poplar),
            ],
            new(0xa4a49c, 0x585c60, StreetLamp, Railing, Railing) { IsPaved = true }
        )
        {
            // The airship shares depth 26 with the basilica and the works and follows them in the
            // list, so it is painted over them where they meet. The bridge's offset of 12 puts it
            // at depth 16, in front of the water of band 2.
            Bird = "Dove",
            Lamps = true,
            Weather = WeatherPainter.Rain,
            Landmarks =
            [
                new("Basilica", 0, 90),
                new("Works", 0, 680),
                new("ClockTower", 1, -300),
                new("Bridge", 2, 340, 12),
                new("Airship", 0, 440, -270),
            ],
        },
        new(
            "NightCity",
            new(0x384488, 0x6468b4, 0xdc94ac, (320, 130, 56), 0xdcdcff, 0x9498cc, 0x5c5c9c, Night | Searchlights),
            0x9ca0dc,
            0x9884c4,
            [
                new(Town, 100, 0x60608c) { Accent = 0x505078 },
                new(Town, 72, 0x8c84a0) { Accent = 0x545070 },
                new(Town, 74, 0xa89498) { Accent = 0x68506c },
                new(Town, 80, 0xb09490, 8, Oak) { Accent = 0x60485c },
            ],
            new(0xd0c8d0, 0x78707c, StreetLamp, Railing) { IsPaved = true }
        )
        {
            // An offset counts from the crest at the landmark's own x. The airship thus hangs 280
            // pixels above the roofs at -470, and a change to its x or to band 0 can move it up or
            // down.
            Bird = "Bat",
            Lamps = true,
            Roofs = Roofline.Towers,
            Landmarks = [new("Cathedral", 1, -220), new("Works", 1, 420), new("Airship", 0, -470, -280)],
        },
        new(
            "Snow",
            new(0x2c4484, 0x5484b4, 0xf4ccc4, (-420, 110, 34), 0xe4f0ff, 0xc8d8f0, 0x849cd0, Night | Aurora),
            0xe4ecff,
            0xb4c0e4,
            [
                new(SnowyPeaks, 200, 0x5068ac),
                new(Hills, 64, 0xdce8fc, 170, SnowyFir),
                new(Hills, 50, 0xecf4ff, 76, SnowyFir, SnowyFir, SnowyFir, SnowyFir, Cabin),
                new(Hills, 30, 0xd4e4f8, 30, SnowyFir),
            ],
            new(0xffffff, 0x7890bc, Fence, Rock, SnowyFir, Snag)
        )
        {
            // The cabin is the one prop of this map with parts in Prop.Lamp, so it is the one that
            // Lamps changes when PropStamps records it.
            Bird = "Gull",
            Lamps = true,
            Weather = WeatherPainter.Snowfall,
            Landmarks = [new("Monastery", 1, -240), new("Chapel", 2, 300)],
        },
        new(
            "TessardForest",
            new(0x54949c, 0xd0d4b0, 0xffdca0, (340, 250, 58), 0xffecb4, 0xfff4dc, 0xdcbca0, Rays),
            0xfff4e4,
            0xeccca0,
            [
                new(Hills, 130, 0x80648c, 120, Fir),
                new(Canopy, 70, 0xb85c34, 70, Fir, Aspen) { Accent = 0xf0b844 },
                new(Hills, 50, 0xac7c34, 140, Maple, Beech, Aspen, Fir),
                new(Hills, 28, 0x8c5c30, 46, Maple, Beech, Aspen),
            ],
            new(0xc48c38, 0x5c3c30, Toadstools, Fence, Rock, Toadstools)
        )
        {
            // Bird is left out, so the default applies and SceneryLayout asks for
            // Maps/Birds/Crow-1 and the frames after it.
            Weather = WeatherPainter.Leaves,
            Landmarks = [new("Chateau", 1, -260), new("Abbey", 2, 300)],
        },
        new(
            "GrassField",
            new(0x3890d0, 0x98d8ec, 0xf8f4d0, (360, 130, 46), 0xfff8cc, 0xffffff, 0xc4dcf0, Rainbow),
            0xffffff,
            0xd0e8d8,
            [
                new(Hills, 90, 0x4484a0, 60, Poplar, Oak),
                new(Fields, 54, 0x64a44c, 90, Oak, Poplar, Oak, Cottage),
                new(Fields, 40, 0x6cac44, 44, Poplar, Oak, Haystack),
                new(Hills, 16, 0x5c9c40, 16, Poplar, Oak, Tent, Haystack),
            ],
            new(0x80b848, 0x6c4c34, Poppies, Tuft, Fence, Tuft)
        )
        {
            // The hangars stand on the nearest band at depth 14, behind Layer-4 at 13 but in front
            // of band 2 and its windmills. Weather stays null, and MapScenery passes that on.
            Landmarks =
            [
                new("Chapel", 1, 170),
                new("Windmill", 2, -330),
                new("Windmill", 2, 800),
                new("Hangars", 3, 380),
            ],
        },
        new(
            "BlackJungle",
            new(0x305478, 0x489094, 0xbcdc9c, (-320, 170, 72), 0xe0f8d0, 0x94c8bc, 0x548898, Night),
            0xacd0d8,
            0x6cb0a4,
            [
                new(Peaks, 100, 0x2c4870),
                new(Canopy, 60, 0x348068, 70, Palm) { Accent = 0x5ca880 },
                new(Canopy, 46, 0x30805c, 40, Palm) { Accent = 0x60b070 },
                new(Hills, 28, 0x347450, 56, Palm, Palm, Kapok, Fern),
            ],
            new(0x58a058, 0x544444, Fern, Toadstools, Fern, Rock)
        )
        {
            // Bird becomes part of a path, here Maps/Birds/Parrot-1 and so on, so it must be
            // spelled as those pictures are. The volcano, at depth 26, rises behind all four
            // bands.
            Bird = "Parrot",
            Lamps = true,
            Weather = WeatherPainter.Fireflies,
            Landmarks = [new("Volcano", 0, 290), new("Pyramid", 2, -200), new("Stilts", 2, 700)],
        },
    ];
}
