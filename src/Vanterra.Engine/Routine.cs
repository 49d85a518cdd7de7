/*
 * Runs an iterator that Schedule advances on beginning it and then in its own pass; each wait
 * yielded sets the earliest step for the next move.
 */
namespace Vanterra.Engine;

/// <summary>A running sequence of steps and waits. It ends with its component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long due;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone => stopped || owner.Ended;

    public void Stop() => stopped = true;

    internal void Advance()
    {
        if (IsDone || Run.Current.Steps < due)
            return;
        try
        {
            // Until the first move due is 0 and Current holds no wait. Later, a false condition is
            // asked again at the next advance.
            if (due > 0 && steps.Current.Condition?.Invoke() == false)
                return;
            if (steps.MoveNext())
                due = Schedule.StepAfter(steps.Current.Duration);
            else
                stopped = true;
        }
        catch (Exception fault)
        {
            // A throwing condition or step ends this routine alone.
            stopped = true;
            Log.Fault(fault);
        }
    }
}
