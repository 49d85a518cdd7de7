namespace Vanterra.Engine;

/// <summary>A named thing in the scene's tree, with a pose and components.</summary>
public sealed partial class SceneObject : Presence
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool inPlay;

    internal SceneObject(string name) => Name = name;

    /// <summary>Unique within the run, from the moment the object is on the stage.</summary>
    public int Id { get; internal set; }

    public string Name
    {
        get;
        set
        {
            if (IsLive)
                World.Rekey(Run.Current.World.ByName, this, field, value);
            field = value;
        }
    }

    public string? Tag
    {
        get;
        set
        {
            if (IsLive)
                World.Rekey(Run.Current.World.ByTag, this, field, value);
            field = value;
        }
    }

    /// <summary>The object's own flag. An inactive object and all below it are not drawn, called, hit or found.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool ActiveInScene => inPlay;

    /// <summary>It has been told to go, and will at the end of the step.</summary>
    public bool IsDoomed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal bool IsLive { get; set; }
    internal bool IsKept { get; private set; }

    internal override bool InPlay => inPlay;

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new SceneObject(name) { LocalPosition = new(x, y, z) };
        child.SetParent(this);
        if (IsLive)
            Run.Current.World.Enter(child);
        return child;
    }

    /// <summary>Adds a component. On the stage it wakes at once, so give its fields in the initialiser.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        component.Ended = Ended;
        components.Add(component);
        if (IsLive)
        {
            Run.Current.World.Register(component);
            component.Refresh();
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that the object's builder must have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new MissingContentException(typeof(T).Name + " on the object", Name);

    /// <summary>The first such component on this object or below it, depth first, inactive objects included.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The first such component on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this object and below it, inactive objects included.</summary>
    public List<T> AllBelow<T>()
        where T : class => [.. Tree().SelectMany(part => part.components).OfType<T>()];

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        Collect(all);
        return all;
    }

    /// <summary>The first of this object and all below it with that name, inactive objects included.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].Find(name);
        return found;
    }

    /// <summary>As <see cref="Find"/>, for a part that the object's builder must have made.</summary>
    public SceneObject Part(string name) => Find(name) ?? throw new MissingContentException("part of " + Name, name);

    /// <summary>Moves the object in the tree. It keeps its local pose, or with <paramref name="stay"/> its place in the world.</summary>
    public void SetParent(SceneObject? parent, bool stay = false)
    {
        var (position, angle, mirrored, scale) = (Position, Angle, IsMirrored, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        if (stay)
        {
            Mirrored = mirrored != (parent?.IsMirrored ?? false);
            (Position, Angle) = (position, angle);
            Scale = scale / (parent?.WorldScale ?? Vector2.One);
        }
        RefreshActivity();
    }

    /// <summary>Makes this a top object that survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        // What is still being built leaves its parent when it comes on the stage.
        if (IsLive && Parent is not null)
            SetParent(null, stay: true);
        IsKept = true;
    }

    /// <summary>Destroys the object and all below it at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDoomed || Ended)
            return;
        IsDoomed = true;
        Run.Current.World.Doom(this);
    }

    public void Destroy(float afterSeconds) => Run.Current.Schedule.Add(this, Destroy, afterSeconds, null);

    /// <summary>Hands a pointer press on to this object's components, as if it were their own.</summary>
    public void SendPointerDown() => Send(Hook.OnPointerDown);

    public void SendPointerUp() => Send(Hook.OnPointerUp);

    public void SendContact(Collider other) => Send(Hook.OnContact, other);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private List<SceneObject>? Siblings => Parent?.children ?? (IsLive ? Run.Current.World.Roots : null);

    internal void Send(Hook hook, Collider? other = null)
    {
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i].IsActive)
                components[i].Call(hook, other);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }

    internal void Leave()
    {
        Parent?.children.Remove(this);
        (Ended, IsLive, inPlay) = (true, false, false);
    }

    /// <summary>Works out who is in play, without calling anyone.</summary>
    internal bool MarkActivity()
    {
        bool before = inPlay;
        inPlay = IsLive && Active && (Parent?.inPlay ?? true);
        if (inPlay == before)
            return false;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
    }

    private void RefreshActivity()
    {
        if (!MarkActivity())
            return;
        if (children.Count == 0)
        {
            RefreshComponents();
            return;
        }
        // A copy of the tree, since a wake may move or add objects.
        foreach (var part in Tree())
            part.RefreshComponents();
    }
}
