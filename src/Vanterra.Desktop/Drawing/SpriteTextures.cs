namespace Vanterra.Desktop.Drawing;

/// <summary>The sizes at which one sprite has been painted, and those that are under way.</summary>
internal sealed class SpriteTextures
{
    public List<Texture> Textures { get; } = [];
    public List<TextureSize> Painting { get; } = [];

    /// <summary>It is in this frame and has no texture, so the frame waits for it.</summary>
    public bool Needed { get; set; }

    /// <summary>Of a moving picture: the frame that was last asked for, and at what size.</summary>
    public (int Frame, TextureSize Size)? Moving { get; set; }

    public bool Broken { get; set; }

    public Texture? Nearest(TextureSize wanted)
    {
        Texture? nearest = null;
        foreach (var texture in Textures)
            if (nearest is null || texture.Size.Misfit(wanted) < nearest.Size.Misfit(wanted))
                nearest = texture;
        return nearest;
    }

    public bool Serves(TextureSize wanted)
    {
        foreach (var size in Painting)
            if (size.Misfit(wanted) <= 1)
                return true;
        return Nearest(wanted)?.Size.Misfit(wanted) <= 1;
    }
}
