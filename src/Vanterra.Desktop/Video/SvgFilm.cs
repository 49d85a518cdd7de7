using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Vanterra.Desktop.Video;

/// <summary>
/// An animated SVG. Its root gives <c>width</c> and <c>height</c>, and in <c>data-seconds</c> the moment that is held.
/// It may borrow the game's own pictures: see <see cref="FilmCast"/>.
/// </summary>
internal sealed class SvgFilm : Film
{
    private readonly Lock painting = new();
    private readonly XElement script;
    private readonly FilmCast cast;
    private SKSvg? svg;
    private bool disposed;

    public SvgFilm(string path)
    {
        script = XElement.Load(path);
        Size = new((float?)script.Attribute("width") ?? 0, (float?)script.Attribute("height") ?? 0);
        if (!(Size.X > 0 && Size.Y > 0))
            throw new FormatException("It gives no size.");
        Seconds = (float?)script.Attribute("data-seconds") ?? float.PositiveInfinity;
        cast = new(script);
    }

    public override Task Loading => Task.CompletedTask;
    protected override Vector2 Size { get; }
    protected override float Seconds { get; }

    public override void Dispose()
    {
        lock (painting)
        {
            disposed = true;
            svg?.Dispose();
        }
    }

    protected override void Paint(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.Black);
        lock (painting)
        {
            if (disposed)
                return;
            svg ??= SKSvg.CreateFromSvg(script.ToString());
            double seconds = frame / (double)FramesPerSecond;
            svg.SetAnimationTime(TimeSpan.FromSeconds(seconds));
            Draw(svg.Model, canvas, seconds);
        }
    }

    private void Draw(Model.SKPicture? drawing, SKCanvas canvas, double seconds)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        foreach (var command in drawing?.Commands ?? [])
        {
            if (command is Model.DrawPictureCanvasCommand part)
                Draw(part.Picture, canvas, seconds);
            else if (command is not Model.DrawPathCanvasCommand || !cast.Draw(command.SourceElementId, canvas, seconds))
                svg!.SkiaModel.Draw(command, canvas);
        }
    }
}
