/*
 * Paints an SVG animation at the moment that a frame number stands for. Reading does the slow work
 * once: it parses the file, lets the cast swap its images for marked rectangles, and builds the
 * drawing. Paint then sets the animation time and walks the drawing's commands, with the cast
 * painting over its own rectangles. A Reading can serve several films, so its lock is held from
 * setting the time until the last command is drawn.
 */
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
    private readonly Reading reading;
    private bool disposed;

    public SvgFilm(Reading reading)
    {
        this.reading = reading;
        Size = reading.Size;
        Seconds = reading.Seconds;
    }

    public override Task Loading => Task.CompletedTask;

    protected override Vector2 Size { get; }
    protected override float Seconds { get; }

    public override void Dispose()
    {
        lock (reading.Painting)
            disposed = true;
    }

    protected override void Paint(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.Black);
        lock (reading.Painting)
        {
            // A film disposed of leaves just the black background.
            if (disposed)
                return;
            double seconds = frame / (double)FramesPerSecond;
            reading.Svg.SetAnimationTime(TimeSpan.FromSeconds(seconds));
            Draw(reading.Svg.Model, canvas, seconds);
        }
    }

    private void Draw(Model.SKPicture? drawing, SKCanvas canvas, double seconds)
    {
        // Undoes whatever clips and transforms the commands leave behind, at each level of
        // nesting.
        using var restore = new SKAutoCanvasRestore(canvas);
        foreach (var command in drawing?.Commands ?? [])
        {
            // Nested pictures are entered rather than drawn whole, since a cast rectangle may lie
            // inside one. The transforms drawn so far then apply to the cast's picture too.
            if (command is Model.DrawPictureCanvasCommand part)
                Draw(part.Picture, canvas, seconds);
            else if (
                command is not Model.DrawPathCanvasCommand
                || !reading.Cast.Draw(command.SourceElementId, canvas, seconds)
            )
                reading.Svg.SkiaModel.Draw(command, canvas);
        }
    }

    /// <summary>A film's file, read and ready to paint. One film at a time paints it.</summary>
    internal sealed class Reading
    {
        public Reading(string path)
        {
            var script = XElement.Load(path);
            Size = new((float?)script.Attribute("width") ?? 0, (float?)script.Attribute("height") ?? 0);
            // Written as a negation so that NaN is refused along with zero, negative and missing
            // sizes.
            if (!(Size.X > 0 && Size.Y > 0))
                throw new FormatException("It gives no size.");
            // Without a last moment, Position is never capped.
            Seconds = (float?)script.Attribute("data-seconds") ?? float.PositiveInfinity;
            // Must come before the script is turned back into text, because it rewrites the image
            // elements in place.
            Cast = new(script);
            Svg = SKSvg.CreateFromSvg(script.ToString());
            Cast.Rehearse();
        }

        public Lock Painting { get; } = new();
        public Vector2 Size { get; }
        public float Seconds { get; }
        public FilmCast Cast { get; }
        public SKSvg Svg { get; }
    }
}
