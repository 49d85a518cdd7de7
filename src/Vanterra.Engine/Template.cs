namespace Vanterra.Engine;

/// <summary>A recipe for an object. The builder makes all of it, fields and children, before any of it wakes.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes the object where its builder puts it, which is local to the parent when there is one.</summary>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? beforeWake = null)
    {
        var made = Build();
        made.SetParent(parent);
        beforeWake?.Invoke(made);
        if (parent is null || parent.IsLive)
            Run.Current.World.Enter(made);
        return made;
    }

    /// <summary>Makes the object at a place in the world.</summary>
    public SceneObject Create(Vector3 position, float angle = 0)
    {
        var made = Build();
        made.Position = position;
        made.Angle = angle;
        Run.Current.World.Enter(made);
        return made;
    }

    /// <summary>A copy that never wakes, for reading the template's values. Don't change it.</summary>
    public SceneObject Inspect()
    {
        var samples = Run.State<Dictionary<Template, SceneObject>>();
        if (!samples.TryGetValue(this, out var sample))
            samples[this] = sample = Build();
        return sample;
    }

    private SceneObject Build()
    {
        var made = new SceneObject(name[(name.LastIndexOf('/') + 1)..]);
        build(made);
        return made;
    }
}
