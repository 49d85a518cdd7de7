using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vanterra.Content.Art;

/// <summary>
/// Reads a picture from an SVG file. The root element gives <c>width</c> and <c>height</c> in art pixels, and may give
/// <c>data-pivot="x y"</c>, <c>data-detail</c> and <c>data-opaque</c> (see <see cref="Picture"/>).
/// </summary>
public static class SvgPicture
{
    public static Picture Load(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        float Number(string name) =>
            XmlConvert.ToSingle(reader.GetAttribute(name) ?? throw new InvalidDataException($"{path} has no {name}"));
        string[] pivot = (reader.GetAttribute("data-pivot") ?? "0.5 0.5").Split(' ');

        // Layout needs only the size; the drawing is parsed when it is first painted.
        var drawing = new Lazy<SKPicture>(() => Parse(path));
        return new Picture(Number("width"), Number("height"), canvas => canvas.DrawPicture(drawing.Value))
        {
            Pivot = new(XmlConvert.ToSingle(pivot[0]), XmlConvert.ToSingle(pivot[1])),
            Detail = XmlConvert.ToSingle(reader.GetAttribute("data-detail") ?? "1"),
            Opaque = reader.GetAttribute("data-opaque") == "true",
        };
    }

    private static SKPicture Parse(string path) =>
        new SKSvg().Load(path) ?? throw new InvalidDataException($"{path} is not a readable SVG file");
}
