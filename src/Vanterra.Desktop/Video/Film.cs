using SkiaSharp;
using Vanterra.Content.Art;

namespace Vanterra.Desktop.Video;

/// <summary>A video whose frames are painted on request, by whichever thread makes the textures.</summary>
internal abstract class Film : IVideo
{
    protected const int FramesPerSecond = 30;

    private volatile int frame;

    public abstract Task Loading { get; }
    public virtual AudioClip? Sound => null;

    public Sprite Picture =>
        field ??= new(
            "Film",
            new(Size.X / Size.Y, 1),
            new(0.5f),
            new Picture(Size.X, Size.Y, canvas => Paint(canvas, frame)) { Opaque = true, Frame = () => frame }
        );

    public float Position
    {
        get;
        set => (field, frame) = (value, (int)(MathF.Min(value, Seconds) * FramesPerSecond));
    }

    protected abstract Vector2 Size { get; }

    /// <summary>From then on the picture stands still.</summary>
    protected abstract float Seconds { get; }

    public abstract void Dispose();

    /// <summary>May still be called once the film has been disposed of.</summary>
    protected abstract void Paint(SKCanvas canvas, int frame);
}
