namespace Vanterra.Game.Frame;

public static class Helper
{
    /// <summary>The first of an object and all below it with that name, inactive ones included.</summary>
    public static SceneObject? FindInChild(SceneObject? go, string name) => go?.Find(name);
}
