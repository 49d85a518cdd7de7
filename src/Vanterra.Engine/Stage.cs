namespace Vanterra.Engine;

/// <summary>The loaded scene. Look-ups use an index, and find only what is active.</summary>
public static class Stage
{
    /// <summary>The name of the scene most recently loaded.</summary>
    public static string Name => World.SceneName;

    /// <summary>Whether another scene will replace this one at the end of the step.</summary>
    public static bool IsLeaving => World.NextScene is not null;

    public static float TimeSinceLoad => Time.Now - World.LoadedAt;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => Run.Current.World;

    /// <summary>
    /// Loads a scene at the end of the step; the last request wins. A scene that asks for another while it wakes is
    /// never started or shown.
    /// </summary>
    public static void Load(string name) => World.NextScene = name;

    /// <summary>A new empty object. Components added to it wake at once.</summary>
    public static SceneObject Create(string name)
    {
        var made = new SceneObject(name);
        World.Enter(made);
        return made;
    }

    public static SceneObject Spawn(string template, SceneObject? parent = null) =>
        Resources.Load<Template>(template).Create(parent);

    public static SceneObject Spawn(string template, Vector3 position, float angle = 0) =>
        Resources.Load<Template>(template).Create(position, angle);

    public static SceneObject? Find(string name) => World.ByName.Active<SceneObject>(name).First();

    public static T? Find<T>()
        where T : Component => All<T>().First();

    public static Matches<T> All<T>()
        where T : Component => World.ByType.Active<T>(typeof(T));

    public static Matches<SceneObject> Tagged(string tag) => World.ByTag.Active<SceneObject>(tag);
}
