using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>
/// How one map looks. Lengths are art pixels in the view of the lowest camera: x from its middle, y down from its top.
/// </summary>
/// <param name="Light">Multiplies the daylight colours of the land and all that stands on it.</param>
/// <param name="Haze">What the land fades into with distance.</param>
/// <param name="Bands">The four layers of the landscape, from far to near.</param>
internal sealed record MapDesign(string Name, Sky Sky, uint Light, uint Haze, Band[] Bands, Soil Soil)
{
    public Landmark[] Landmarks { get; init; } = [];
    public string Bird { get; init; } = "Crow";
    public Weather? Weather { get; init; }

    /// <summary>How the houses of its towns are built.</summary>
    public Roofline Roofs { get; init; } = Roofline.Gables;

    /// <summary>The windows are lit.</summary>
    public bool Lamps { get; init; }

    /// <summary>The same on every run, which a string's hash code is not.</summary>
    public int Seed => Name.Sum(letter => letter * 31);

    public SKColor Tone(uint daylight, float haze)
    {
        SKColor color = Rgb(daylight),
            light = Rgb(Light);
        return new SKColor(
            (byte)(color.Red * light.Red / 255),
            (byte)(color.Green * light.Green / 255),
            (byte)(color.Blue * light.Blue / 255)
        ).Mix(Rgb(Haze), haze);
    }
}
