/*
 * Draws plants, buildings and other small things as SVG paths, each part with its own colour.
 * PropStamps paints the parts in the order given, so shade must come before the light that lies
 * over it. As y runs down, a prop grows into negative y, and what lies below 0 sinks into the
 * ground. Broadleaf, Slender and House build props that differ only in two colours. Lamp is a
 * signal as well as a colour: a part in exactly this value shines when the map's lamps are lit.
 */
namespace Vanterra.Content.Art.Maps;

/// <summary>A small thing in a landscape: paths in daylight colours, lit from the left, with its feet on the origin.</summary>
internal sealed record Prop(params (uint Color, string Path)[] Parts)
{
    /// <summary>No prop is taller.</summary>
    public const float Height = 102;

    /// <summary>The colour of glass, which shines on a map whose lamps are lit.</summary>
    public const uint Lamp = 0x55607a;

    private const uint Bark = 0x5e4434;
    /// <summary>
    /// The top is cut off flat at -40, so a crown painted over it must reach lower to hide it:
    /// Broadleaf's goes down to -22, Slender's to -8 and the fir's to about -10.
    /// </summary>
    private const string Trunk = "M-4 4L-2-40H2L4 4Z";
    /// <summary>
    /// Three tiers that reach 13, 20 and 27 pixels to each side. The light of Fir ends on the same
    /// left tips and the snow of SnowyFir follows them closely, so a new outline needs both
    /// redrawn.
    /// </summary>
    private const string FirBody = "M0-100L13-72H8L20-46H13L27-14Q0-6-27-14L-13-46H-20L-8-72H-13Z";

    public static readonly Prop Fir = new(
        (Bark, Trunk),
        (0x24584a, FirBody),
        (0x3d7d56, "M0-100L-2-70-8-72H-13ZM-7-68L0-66-4-43-20-46ZM-12-41L-2-39-6-11-27-14Z")
    );
    public static readonly Prop SnowyFir = new(
        (Bark, Trunk),
        (0x35666e, FirBody),
        (
            0xf4faff,
            "M0-100L11-76 3-80-3-73-13-72ZM-7-66L8-67 15-54 5-57-4-48-20-46ZM-13-40L13-41 20-27 8-31-4-20-12-23-26-16Z"
        )
    );
    public static readonly Prop Oak = Broadleaf(0x3f7c44, 0x6ca84e);
    public static readonly Prop Maple = Broadleaf(0xa8452c, 0xd9703a);
    public static readonly Prop Beech = Broadleaf(0xc98a2c, 0xf0bd48);
    public static readonly Prop Cherry = Broadleaf(0xd587a4, 0xf8c0cc);
    public static readonly Prop Kapok = Broadleaf(0x1f5f52, 0x388a62);
    public static readonly Prop Poplar = Slender(0x4a8546, 0x7ab054);
    public static readonly Prop Cypress = Slender(0x2c5038, 0x4c7040);
    public static readonly Prop Aspen = Slender(0xd09a34, 0xf3cf5e);
    public static readonly Prop StonePine = new(
        (Bark, "M-4 4Q0-30-3-48L-20-68H-15L0-54 14-70H19L3-46Q5-20 4 4Z"),
        (0x39603a, "M-44-66Q-50-80-30-84Q-22-98 0-95Q24-98 32-84Q50-80 44-66Q0-58-44-66Z"),
        (0x648844, "M-44-74Q-44-82-30-84Q-22-98 0-95Q16-97 24-90Q0-74-44-74Z")
    );
    public static readonly Prop Palm = new(
        (0x7a5c40, "M-8 4Q-8-40 5-76L9-75Q-1-40 0 4Z"),
        (
            0x2c7a52,
            "M7-76Q-20-92-38-60Q-16-78 7-74Q-16-72-20-44Q-6-66 7-72Q24-66 28-44Q32-72 9-75Q32-78 48-60Q36-92 7-76Z"
        ),
        (0x52a45c, "M7-75Q-6-102-28-90Q-6-90 7-75Q14-104 38-92Q18-90 7-75Z")
    );
    public static readonly Prop Snag = new(
        (0x54423c, "M-6 4L-3-36-20-56-24-74-16-58-2-48 0-84 4-56 18-68 22-82 22-65 4-44 7 4Z")
    );
    public static readonly Prop Fern = new(
        (0x35895a, "M0 2Q-14-34-46-22Q-18-24-4 2ZM0 2Q14-36 46-24Q18-24 4 2Z"),
        (0x58b06a, "M0 2Q-4-44-30-52Q-14-30-4 2ZM0 2Q2-48 24-60Q12-30 5 2Z")
    );
    public static readonly Prop Cottage = House(0xf3e6c8, 0xb5523a);
    public static readonly Prop Cabin = House(0x9a6644, 0xf4faff);
    public static readonly Prop Haystack = new(
        (0xc9a044, "M-20 2Q-22-26 0-34Q22-26 20 2Z"),
        (0xecca66, "M-20 2Q-22-26 0-34Q6-16 2 2Z")
    );
    public static readonly Prop Tent = new(
        (0xe6dcb8, "M-34 2L-18-30H18L34 2Z"),
        (0xb5a880, "M2 2L18-30 34 2Z"),
        (0x5c5040, "M13 2L18-16 23 2Z")
    );
    public static readonly Prop Rock = new(
        (0x7c7c88, "M-28 4L-20-16-4-26 16-19 28 4Z"),
        (0xa5a4aa, "M-28 4L-20-16-4-26 2-10-8 4Z")
    );
    public static readonly Prop Sailboat = new(
        (0x7a4434, "M-28-9H30L20 2H-22ZM-1-9V-74H1V-9Z"),
        (0xfffaec, "M-3-72Q-24-44-28-13H-3Z"),
        (0xe8b890, "M3-64Q20-40 27-13H3Z")
    );
    public static readonly Prop Tuft = new((0x6a9c44, "M-14 2L-20-20-8-6-6-30 0-8 8-26 7-5 20-16 13 2Z"));
    /// <summary>
    /// Each flower is a single arc that ends 0.1 below its start, because an arc back to the very
    /// same point draws nothing. The first starts at its left edge, -21, and with a radius of 6 is
    /// centred on -15, just over the stalk between -16 and -14.
    /// </summary>
    public static readonly Prop Poppies = new(
        (0x558a40, "M-12 2L-16-26H-14L-8 0-1-36H1L2 0 14-22H16L7 2Z"),
        (0xe0503c, "M-21-27a6 5 0 1 1 0 .1ZM-6-38a6 5 0 1 1 0 .1ZM9-23a6 5 0 1 1 0 .1Z")
    );
    public static readonly Prop Toadstools = new(
        (0xf0e2c4, "M-11 2V-16H-4V2ZM10 2V-9H15V2Z"),
        (0xd0503a, "M-22-14Q-8-38 7-14ZM3-8Q12-24 22-8Z")
    );
    public static readonly Prop Fence = new(
        (0x9a7450, "M-44 2V-34H-38V2ZM-3 2V-36H3V2ZM38 2V-33H44V2ZM-52-28L52-27V-22L-52-23ZM-52-15L52-14V-9L-52-10Z")
    );
    public static readonly Prop Stakes = new(
        (
            0x5e4a3c,
            "M-36 2L-12-40-8-38-31 2ZM-12 2L-36-38-32-40-7 2ZM12 2L34-38 38-36 17 2ZM36 2L12-36 16-38 41 2ZM-50-24Q0-14 50-24V-22Q0-12-50-22Z"
        )
    );
    public static readonly Prop Column = new(
        (0xeadab8, "M-16 2V-7H-10V-62L-2-56 3-66 10-58V-7H16V2Z"),
        (0xbba680, "M4-7V-64L10-58V-7ZM-5-7V-56H-3V-7Z")
    );
    /// <summary>
    /// The glass is a part of its own, so that it can shine while post and cap keep the tone of the
    /// map.
    /// </summary>
    public static readonly Prop StreetLamp = new(
        (0x3c4450, "M-6 2L-2-14V-76H2V-14L6 2ZM-11-92L0-101 11-92Z"),
        (Lamp, "M-9-92H9L5-76H-5Z")
    );
    public static readonly Prop Railing = new(
        (0x4c5460, "M-44-28H44V-24H-44ZM-44 2V-34H-40V2ZM-23 2V-26H-20V2ZM-2 2V-34H2V2ZM20 2V-26H23V2ZM40 2V-34H44V2Z")
    );

    /// <summary>
    /// The light takes up the crown's left edge from -29,-53 over the top, so it must follow any
    /// change to those arcs.
    /// </summary>
    private static Prop Broadleaf(uint shade, uint lit) =>
        new(
            (Bark, Trunk),
            (
                shade,
                "M-22-22A17 17 0 0 1-29-53A19 19 0 0 1-10-76A19 19 0 0 1 24-64A16 16 0 0 1 31-38A15 15 0 0 1 12-22Z"
            ),
            (lit, "M-34-42Q-34-50-29-53A19 19 0 0 1-10-76A19 19 0 0 1 18-75Q20-58 4-56Q2-42-13-44Q-22-34-34-42Z")
        );

    /// <summary>
    /// T mirrors the control point before it, from 11,-8 to -11,-8, which makes the foot of the
    /// crown symmetric. The light runs back along the same left curve as the shade.
    /// </summary>
    private static Prop Slender(uint shade, uint lit) =>
        new(
            (Bark, Trunk),
            (shade, "M0-100Q16-62 13-30Q11-8 0-8T-13-30Q-16-62 0-100Z"),
            (lit, "M0-100Q4-50-4-12Q-12-14-13-30Q-16-62 0-100Z")
        );

    /// <summary>
    /// The chimney belongs to the wall and is painted before the roof, which hides its lower end at
    /// -40 and leaves the 8 pixels above the ridge at -48. Windows and door are in Lamp, so all
    /// three light up together.
    /// </summary>
    private static Prop House(uint wall, uint roof) =>
        new(
            (wall, "M-30 6V-26H30V6ZM12-40V-56H19V-40Z"),
            (roof, "M-36-24L-22-48H22L36-24Z"),
            (Lamp, "M-22-18H-13V-8H-22ZM13-18H22V-8H13ZM-5-18H4V4H-5Z")
        );
}
