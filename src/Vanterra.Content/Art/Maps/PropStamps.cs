/*
 * Records each prop once, already tinted, when constructed; Stamp then replays a recording at any
 * place and scale, mirrored or not. Its prop number is an index into the array given to the
 * constructor. Dispose frees the recordings, so no Stamp may follow it.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Maps;

/// <summary>Props recorded once in a layer's light, since a layer repeats each of them hundreds of times.</summary>
internal sealed class PropStamps(MapDesign map, float haze, Prop[] props) : IDisposable
{
    private readonly SKPicture[] stamps = [.. props.Select(prop => Record(map, haze, prop))];

    public void Stamp(SKCanvas canvas, int prop, float x, float y, float scale, bool mirror) =>
        canvas.Wrapped(
            x,
            Prop.Height * scale,
            at => canvas.At(at, y, () => canvas.DrawPicture(stamps[prop]), scale, mirror: mirror)
        );

    public void Dispose()
    {
        foreach (var stamp in stamps)
            stamp.Dispose();
    }

    private static SKPicture Record(MapDesign map, float haze, Prop prop)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Prop.Height, -Prop.Height, Prop.Height, 20));
        // Lit glass bypasses Tone, so neither light nor haze dims it.
        foreach (var (color, path) in prop.Parts)
            canvas.Shape(path, color == Prop.Lamp && map.Lamps ? Paints.Rgb(0xffd37a) : map.Tone(color, haze));
        return recorder.EndRecording();
    }
}
