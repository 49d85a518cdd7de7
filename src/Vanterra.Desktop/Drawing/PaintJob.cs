using Vanterra.Content.Art;

namespace Vanterra.Desktop.Drawing;

/// <summary>A texture that is painted by a worker, or by the thread that needs it if no worker has begun.</summary>
internal sealed class PaintJob
{
    private readonly Lazy<Texture> texture;

    public PaintJob(SpriteTextures entry, Picture picture, TextureSize size, PixelPool? pool)
    {
        (Entry, Size, texture) = (entry, size, new(() => Texture.Paint(picture, size, pool)));
        Work = Task.Run(Finish);
    }

    public SpriteTextures Entry { get; }
    public TextureSize Size { get; }
    public Task Work { get; }

    public Texture Finish() => texture.Value;
}
