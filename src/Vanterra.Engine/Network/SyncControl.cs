namespace Vanterra.Engine.Network;

/// <summary>Writes, reads and smooths one part of a pose, as its model says.</summary>
/// <param name="blend">Such as <see cref="Maths.LerpAngle"/>.</param>
public class SyncControl<T>(SyncModel model, Func<T, T, float, T> blend)
    where T : struct
{
    /// <summary>The owner's value as of the last update.</summary>
    public T Received { get; private set; }

    protected SyncModel Model => model;

    protected virtual T Goal => Received;

    public virtual void Serialise(StateStream stream, T current)
    {
        if (model.Synchronised)
            Received = stream.Sync(current);
    }

    /// <summary>The copy's value one step on.</summary>
    public T Smooth(T current) => model.LerpSpeed > 0 ? blend(current, Goal, model.LerpSpeed * Time.Delta) : Goal;
}
