/*
 * Holds the colours and badge that Airframe hands to the pieces of one plane, next to the
 * materials and badge paths that all planes share. The constructor's hex numbers become colours
 * once, when the livery is made.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes;

/// <summary>A plane's paint, and its squadron's badge as a path about 16 pixels across.</summary>
internal sealed class Livery(uint body, uint wing, uint trim, string? badge)
{
    /// <summary>
    /// Airframe.Fuselage scales a badge by the flank's radius over 14, so at radius 14 this one is
    /// 18 by 14, and at radius 7 half that.
    /// </summary>
    public const string Diamond = "M-9 0L0-7 9 0 0 7Z";
    public const string Chevrons = "M-8-7H-4L1 0-4 7H-8L-3 0ZM0-7H4L9 0 4 7H0L5 0Z";
    public const string Bolt = "M-10-4L1-6 0-2 11 3-2 6-1 1Z";
    public const string Heart = "M0 7C-13-2-5-11 0-4C5-11 13-2 0 7Z";
    public const string Fangs = "M-9-6H9L6 7 3-1 0 5-3-1-6 7Z";
    public const string Crown = "M-7 6L-9-5-4 0 0-8 4 0 9-5 7 6Z";
    public const string Waves = "M-9-3Q-4-9 0-4T9-5V-1Q4 4 0 0T-9 1ZM-9 4Q-4-2 0 3T9 2V6Q4 10 0 7T-9 8Z";
    public const string Paw =
        "M-5 5Q0-5 5 5Q3 8 0 6Q-3 8-5 5ZM-9-1a2.4 2.4 0 1 0 0-.1ZM-5.2-5a2.4 2.4 0 1 0 0-.1ZM.4-5a2.4 2.4 0 1 0 0-.1ZM4.2-1a2.4 2.4 0 1 0 0-.1Z";

    public static readonly SKColor Steel = Paints.Rgb(0xcfd4dc);
    public static readonly SKColor Iron = Paints.Rgb(0x565c6b);
    public static readonly SKColor Copper = Paints.Rgb(0xc9793f);
    public static readonly SKColor Timber = Paints.Rgb(0xb9803f);
    public static readonly SKColor Glass = Paints.Rgb(0xbfe9f2);
    public static readonly SKColor Shade = Paints.Ink.Faded(0.22f);
    public static readonly SKColor Shine = Paints.Cream.Faded(0.42f);

    public SKColor Body { get; } = Paints.Rgb(body);
    public SKColor Wing { get; } = Paints.Rgb(wing);
    public SKColor Trim { get; } = Paints.Rgb(trim);
    /// <summary>
    /// When null, Fuselage leaves out the flank band along with the badge, and Seat uses cream
    /// instead of the trim.
    /// </summary>
    public string? Badge => badge;
}
