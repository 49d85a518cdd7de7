namespace Vanterra.Engine;

/// <summary>Sprites, audio clips, templates, animation sets and texts (as strings), by name.</summary>
public static class Resources
{
    /// <summary>A resource that our content must have: a missing one is a fault.</summary>
    public static T Load<T>(string name)
        where T : class => Find<T>(name) ?? throw new MissingContentException(typeof(T).Name, name);

    public static T? Find<T>(string name)
        where T : class => Run.Current.Platform.Content.Find<T>(name);

    /// <summary>Asks for a sprite's texture to be made in the background, so that its first showing costs no frame.</summary>
    public static void Prepare(Sprite sprite) => Run.Current.Upcoming.Add(sprite);
}
