namespace Vanterra.Engine;

/// <summary>An index from a key to what is on the stage. What has ended is swept out once a step, in one pass a list.</summary>
internal sealed class Lookup<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<Presence>> lists = [];
    private readonly HashSet<TKey> stale = [];

    public List<Presence> this[TKey key] => lists.TryGetValue(key, out var list) ? list : lists[key] = [];

    public Matches<T> Active<T>(TKey key)
        where T : Presence => new(lists.GetValueOrDefault(key));

    public void MarkStale(TKey key) => stale.Add(key);

    public void Sweep()
    {
        foreach (var key in stale)
            if (lists.TryGetValue(key, out var list) && list.RemoveAll(entry => entry.Ended) > 0 && list.Count == 0)
                lists.Remove(key);
        stale.Clear();
    }
}
