using System.Collections.Concurrent;

namespace Vanterra.Content.Art;

/// <summary>
/// The sprites of texts and of the kit's surfaces made so far, so that the same one is the same sprite and its
/// texture is painted once. Each run keeps its own, unless its host offers one to share: the benchmark that walks
/// the game in many runs stands for one player's run that way.
/// </summary>
public sealed class SpriteShelf
{
    // Countdowns and scores never stop making new texts; meshes keep the sprites that are on show.
    private const int TextLimit = 1000;

    private readonly ConcurrentDictionary<TextBlock, Sprite> texts = new();

    internal static SpriteShelf Current => Run.Current.Platform.Find<SpriteShelf>() ?? Run.State<SpriteShelf>();

    internal ConcurrentDictionary<(Delegate, Vector2, Color), Sprite> Surfaces { get; } = new();
    internal ConcurrentDictionary<Sprite, Sprite> Stretching { get; } = new();
    internal ConcurrentDictionary<(float, Color), Sprite[]> Bars { get; } = new();

    internal Sprite Text(in TextBlock text, Func<TextBlock, Sprite> make)
    {
        if (texts.TryGetValue(text, out var sprite))
            return sprite;
        if (texts.Count >= TextLimit)
            texts.Clear();
        return texts[text] = make(text);
    }
}
