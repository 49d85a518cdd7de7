/*
 * Files live objects by name, tag, component type and hook, and carries them from entry to
 * destruction. Enter and Register fill the indexes, while QueueStart and Doom only queue work for
 * later. Settle empties those queues at the end of a step and loads the scene named in NextScene.
 * Destruction first marks index entries stale and sweeps them once the doomed queue is empty.
 */
namespace Vanterra.Engine;

/// <summary>The objects of a run and their life cycle. <see cref="Stage"/> is its public face.</summary>
internal sealed class World
{
    private const int MaxRedirects = 8;

    private readonly Lookup<Hook> byHook = new();
    private readonly Hooks hooks = new();
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Presence> doomed = new();
    private int lastId;

    public List<SceneObject> Roots { get; } = [];
    public Lookup<string> ByName { get; } = new();
    public Lookup<string> ByTag { get; } = new();
    public Lookup<Type> ByType { get; } = new();
    public string SceneName { get; private set; } = "";
    public string? NextScene { get; set; }
    public float LoadedAt { get; private set; }

    public static void Rekey(Lookup<string> index, SceneObject entry, string? from, string? to)
    {
        // Null stands for no key: a new entry passes null as from and is only added.
        if (from is not null)
            index[from].Remove(entry);
        if (to is not null)
            index[to].Add(entry);
    }

    /// <summary>Puts finished objects on the stage: all can be found before the first of them wakes.</summary>
    public void Enter(params ReadOnlySpan<SceneObject> tops)
    {
        List<SceneObject> all = [];
        foreach (var top in tops)
        {
            top.Collect(all);
            if (top.Parent is null)
                Roots.Add(top);
        }
        // Each pass covers all the objects before the next begins. Ids, names, tags and component
        // types are in place before RefreshComponents, so a component that looks for another from
        // the same batch can find it.
        foreach (var entry in all)
        {
            (entry.Id, entry.IsLive) = (++lastId, true);
            ByName[entry.Name].Add(entry);
            Rekey(ByTag, entry, null, entry.Tag);
            for (int i = 0; i < entry.Components.Count; i++)
                Register(entry.Components[i]);
        }
        foreach (var top in tops)
            top.MarkActivity();
        foreach (var entry in all)
            if (entry.IsKept)
                entry.KeepAcrossScenes();
        foreach (var entry in all)
            entry.RefreshComponents();
    }

    public void Register(Component component)
    {
        // Files the component under its own class and each base class below Presence, so a search
        // for a base type finds it too. Finish walks the same chain to mark the entries stale.
        for (var type = component.GetType(); type != typeof(Presence); type = type.BaseType!)
            ByType[type].Add(component);
        foreach (var hook in hooks.Of(component.GetType()))
            byHook[hook].Add(component);
    }

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void Doom(Presence presence) => doomed.Enqueue(presence);

    public void Call(Hook hook)
    {
        // Newcomers get Start before this hook. The check in the loop is made just before each
        // call, since an earlier component may have switched off a later one.
        StartNewcomers();
        foreach (var component in byHook.Active<Component>(hook))
            if (component is { IsActive: true, Started: true })
                component.Call(hook);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Stage.All<Component>())
            if (component is { IsActive: true, Started: true })
                component.Call(hook);
    }

    public void ReportLeavingView()
    {
        if (Camera.Main?.View is not { } view)
            return;
        foreach (var component in byHook.Active<Component>(Hook.OnLeaveView))
        {
            // Without a renderer, the object's place alone decides.
            bool inView = component.Get<Renderer>()?.Bounds.Overlaps(view) ?? view.Contains(component.Object.Place);
            if (component.WasInView && !inView && component.IsActive)
                component.Call(Hook.OnLeaveView);
            // Noted for inactive components too, so one that left the view while switched off gets
            // no late call.
            component.WasInView = inView;
        }
    }

    /// <summary>The end of a step: destroys, scene loads and starts, until nothing is left to do.</summary>
    public void Settle()
    {
        DestroyDoomed();
        // With a scene change pending, starting is left to Load, as the newcomers may be about to
        // go with the old scene.
        if (NextScene is null)
            StartNewcomers();
        // A scene may ask for another while it loads. After eight loads the request stays in
        // NextScene for the next call, so scenes that redirect to each other cannot hang the step.
        for (int loads = 0; NextScene is { } name && loads < MaxRedirects; loads++)
            Load(name);
        DestroyDoomed();
    }

    private void Load(string name)
    {
        // Cleared before the search, so a missing scene is reported once and not tried again by
        // the loop in Settle.
        NextScene = null;
        if (Run.Current.Platform.Content.FindScene(name) is not { } build)
        {
            Log.Fault(new MissingContentException("scene", name));
            return;
        }

        // An ending component may create objects, which belong to the old scene too.
        while (Roots.Exists(root => !root.IsKept) || doomed.Count > 0)
        {
            foreach (var root in Roots.Where(root => !root.IsKept))
                Doom(root);
            DestroyDoomed();
        }
        // Listed before the new scene enters, so that only components from before the change hear
        // OnSceneLoaded. NextScene is cleared again below, which drops a request made by an ending
        // component.
        var survivors = Stage.All<Component>().ToList();
        (SceneName, LoadedAt, NextScene) = (name, Time.Now, null);
        Log.Message("Scene: " + name);
        Run.Current.Upcoming.Clear();

        var scene = new SceneObject(name);
        Component.Guard(() => build(scene));
        if (scene.Components is [var lost, ..])
            Log.Fault(
                new InvalidOperationException($"{lost.GetType().Name} needs an object: a scene's root is not kept.")
            );
        // Copied first, because taking a child from its parent changes the list being walked.
        var tops = scene.Children.ToArray();
        foreach (var top in tops)
            top.SetParent(null);
        Enter(tops);
        DestroyDoomed();

        foreach (var survivor in survivors.Where(survivor => survivor.IsActive))
            survivor.Call(Hook.OnSceneLoaded);
        if (NextScene is null)
            StartNewcomers();
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // An inactive component is dropped here, not kept, and has to be queued again to
            // start.
            if (component.Started || !component.IsActive)
                continue;
            // Set before the call, so a component queued again during its own Start does not start
            // twice.
            component.Started = true;
            component.Call(Hook.Start);
        }
    }

    private void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        while (doomed.TryDequeue(out var next))
        {
            // Something may be queued twice, or already be gone with its parent; the Ended check
            // skips it.
            if (next is SceneObject { Ended: false } top)
                Destroy(top);
            else if (next is Component { Ended: false } component)
            {
                Finish(component);
                component.Object.Remove(component);
            }
        }
        Roots.RemoveAll(root => root.Ended);
        ByName.Sweep();
        ByTag.Sweep();
        ByType.Sweep();
        byHook.Sweep();
    }

    private void Destroy(SceneObject entry)
    {
        for (int i = 0; i < entry.Components.Count; i++)
            Finish(entry.Components[i]);
        // Children go before their parent, last one first. The loop ends only because Leave takes
        // each child out of this list.
        while (entry.Children.Count > 0)
            Destroy(entry.Children[^1]);
        entry.Leave();
        ByName.MarkStale(entry.Name);
        if (entry.Tag is not null)
            ByTag.MarkStale(entry.Tag);
    }

    private void Finish(Component component)
    {
        component.Finish();
        for (var type = component.GetType(); type != typeof(Presence); type = type.BaseType!)
            ByType.MarkStale(type);
        foreach (var hook in hooks.Of(component.GetType()))
            byHook.MarkStale(hook);
    }
}
