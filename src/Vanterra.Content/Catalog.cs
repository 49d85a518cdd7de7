/*
 * Gathers scene builders, lazily made resources and sprites under their names, and hands them out
 * through the find methods. The private constructor fills it with sounds, level files and then
 * whatever the discovered modules register.
 */
using System.Collections.Concurrent;
using Vanterra.Content.Art;
using Vanterra.Content.Sound;

namespace Vanterra.Content;

/// <summary>All of the game's content by name. It never changes once made, so every run shares it.</summary>
public sealed class Catalog : IContent
{
    private readonly Dictionary<string, Action<SceneObject>> scenes = [];
    /// <summary>
    /// The type is part of the key, so one name may serve a sound and a template, but adding the
    /// same pair twice throws.
    /// </summary>
    private readonly Dictionary<(Type Type, string Name), Lazy<object>> resources = [];
    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();

    private Catalog()
    {
        foreach (string name in SoundBook.Names)
            Add(name, () => new AudioClip(name, () => SoundBook.Render(name)!));
        // A level file named "a" is found as a string under "a-json", and is read from disk only
        // at the first request.
        foreach (var (name, path) in AssetFiles.In("levels", ".json"))
            Add(name + "-json", () => File.ReadAllText(path));
        foreach (var module in Discover.All<IContentModule>())
            module.Register(this);
    }

    /// <summary>
    /// This is still null while the constructor runs, so a module must register through the catalog
    /// it is given.
    /// </summary>
    public static Catalog Game { get; } = new();

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> Names<T>() => resources.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);

    public void Scene(string name, Action<SceneObject> build) => scenes.Add(name, build);

    public void Template(string name, Action<SceneObject> build) => Add(name, () => new Template(name, build));

    /// <summary>Any other resource, made when it is first asked for.</summary>
    public void Add<T>(string name, Func<T> make)
        where T : class => resources.Add((typeof(T), name), new(make));

    public Action<SceneObject>? FindScene(string name) => scenes.GetValueOrDefault(name);

    /// <summary>
    /// Sprites bypass the resources and come from the gallery. A missing one is remembered as null,
    /// so it is not searched for again.
    /// </summary>
    public T? Find<T>(string name)
        where T : class =>
        typeof(T) == typeof(Sprite)
            ? sprites.GetOrAdd(name, static name => Gallery.Find(name)?.ToSprite(name)) as T
            : resources.GetValueOrDefault((typeof(T), name))?.Value as T;

    public Sprite Letter(in TextBlock text) => Lettering.SpriteOf(text);
}
