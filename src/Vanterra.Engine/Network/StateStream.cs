namespace Vanterra.Engine.Network;

/// <summary>One update of a shared object, being written or read.</summary>
public sealed class StateStream
{
    private readonly object?[]? received;
    private readonly List<object?> written = [];
    private int next;

    internal StateStream(object?[]? received) => this.received = received;

    public bool IsReading => received is not null;

    internal object?[] Written => [.. written];

    /// <summary>
    /// Writing, sends the value and returns it. Reading, returns the owner's value in its place, or the given one when
    /// the owner sent something else.
    /// </summary>
    public T Sync<T>(T value)
    {
        if (received is not null)
            return next < received.Length && received[next++] is T theirs ? theirs : value;
        written.Add(value);
        return value;
    }
}
