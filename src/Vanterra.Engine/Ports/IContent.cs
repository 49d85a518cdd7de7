namespace Vanterra.Engine.Ports;

/// <summary>The game's scenes and resources. It never changes, so runs on several threads share one.</summary>
public interface IContent
{
    /// <summary>The builder of a scene. The children that it gives the object become the scene's top objects.</summary>
    Action<SceneObject>? FindScene(string name);

    /// <summary>A sprite, clip, template, text (as a string) or other resource; the same object for the same name.</summary>
    T? Find<T>(string name)
        where T : class;

    /// <summary>Sets a text in white type, as a sprite whose pivot is the text's anchor.</summary>
    Sprite Letter(in TextBlock text);
}
