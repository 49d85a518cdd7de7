using System.Collections.Frozen;

namespace Vanterra.Content.Art;

/// <summary>Every picture of the game by resource name: the files of <c>assets/art</c> and the painters' families.</summary>
public static class Gallery
{
    // Apart, so that the first picture from a file need not wait while every painter is found and asked.
    private static readonly FrozenDictionary<string, Lazy<Picture>> Files = AssetFiles
        .In("art", ".svg")
        .ToFrozenDictionary(file => file.Name, file => new Lazy<Picture>(() => SvgPicture.Load(file.Path)));

    public static IEnumerable<string> Names => Files.Keys.Concat(Painted.Pictures.Keys);

    public static Picture? Find(string name) =>
        (Files.GetValueOrDefault(name) ?? Painted.Pictures.GetValueOrDefault(name))?.Value;

    /// <summary>Finds the painters' pictures ahead of need; the files are known from the start.</summary>
    public static void Prepare() => _ = Painted.Pictures.Count;

    private static class Painted
    {
        public static readonly FrozenDictionary<string, Lazy<Picture>> Pictures = Collect();

        // Declared, so that the painters are asked when their pictures are first wanted and not when a method that
        // may want them is compiled.
        static Painted() { }
    }

    private static FrozenDictionary<string, Lazy<Picture>> Collect()
    {
        var pictures = new Dictionary<string, Lazy<Picture>>();
        foreach (var (name, picture) in Discover.All<IPainter>().SelectMany(painter => painter.Pictures()))
            pictures.Add(
                Files.ContainsKey(name)
                    ? throw new InvalidOperationException($"The picture {name} is both painted and a file.")
                    : name,
                new(picture)
            );
        return pictures.ToFrozenDictionary();
    }
}
