namespace Vanterra.Playtest.Rig;

/// <summary>The game's content, with some of its text resources replaced.</summary>
internal sealed class TestContent(IContent content, Dictionary<string, string> texts) : IContent
{
    public Action<SceneObject>? FindScene(string name) => content.FindScene(name);

    public T? Find<T>(string name)
        where T : class => texts.GetValueOrDefault(name) as T ?? content.Find<T>(name);

    public Sprite Letter(in TextBlock text) => content.Letter(text);
}
