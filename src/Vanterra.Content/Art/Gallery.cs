using System.Collections.Frozen;

namespace Vanterra.Content.Art;

/// <summary>Every picture of the game by resource name: the files of <c>assets/art</c> and the painters' families.</summary>
public static class Gallery
{
    private static readonly FrozenDictionary<string, Lazy<Picture>> Pictures = Collect();

    public static IEnumerable<string> Names => Pictures.Keys;

    public static Picture? Find(string name) => Pictures.GetValueOrDefault(name)?.Value;

    private static FrozenDictionary<string, Lazy<Picture>> Collect()
    {
        var pictures = new Dictionary<string, Lazy<Picture>>();
        foreach (var (name, path) in AssetFiles.In("art", ".svg"))
            pictures.Add(name, new(() => SvgPicture.Load(path)));
        foreach (var (name, picture) in Discover.All<IPainter>().SelectMany(painter => painter.Pictures()))
            pictures.Add(name, new(picture));
        return pictures.ToFrozenDictionary();
    }
}
