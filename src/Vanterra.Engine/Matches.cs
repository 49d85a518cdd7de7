using System.Collections;

namespace Vanterra.Engine;

/// <summary>The active results of a look-up, oldest first. A foreach allocates nothing and may create and destroy.</summary>
public readonly struct Matches<T>(List<Presence>? candidates) : IEnumerable<T>
    where T : Presence
{
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    /// <summary>The oldest match, or null.</summary>
    public T? First()
    {
        var walk = GetEnumerator();
        return walk.MoveNext() ? walk.Current : null;
    }

    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Presence>? candidates) : IEnumerator<T>
    {
        // What the loop's own body creates is not visited.
        private readonly int end = candidates?.Count ?? 0;
        private int index = -1;

        public readonly T Current => (T)candidates![index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < end && index < candidates!.Count)
                if (candidates[index].InPlay)
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
