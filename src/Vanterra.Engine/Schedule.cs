using System.Runtime.InteropServices;

namespace Vanterra.Engine;

/// <summary>Delayed calls, repeating calls and routines. They count steps, so they never drift.</summary>
internal sealed class Schedule
{
    // Keeps 0.1 s at six steps although 0.1f is a little over a tenth.
    private const double Allowance = 0.001;

    private readonly List<Call> calls = [];
    private readonly List<Routine> routines = [];

    public static long StepAfter(float seconds) =>
        Run.Current.Steps + Math.Max(1, (int)Math.Ceiling(seconds * (double)Time.StepsPerSecond - Allowance));

    public void Add(Presence owner, Action action, float delay, float? period) =>
        calls.Add(new(owner, action, StepAfter(delay), period));

    public void Cancel(Presence owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
            if (call.Owner == owner && (action is null || action == call.Action))
                call.Action = null;
    }

    public Routine Begin(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Advance()
    {
        long now = Run.Current.Steps;
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Due - Allowance > now || call.Owner.Ended)
                continue;
            calls[i] = call.Period is { } period
                ? call with
                {
                    Due = call.Due + Steps(period),
                }
                : call with
                {
                    Action = null,
                };
            Component.Guard(call.Action);
        }
        calls.RemoveAll(call => call.Action is null || call.Owner.Ended);

        for (int i = 0; i < routines.Count; i++)
            routines[i].Advance();
        routines.RemoveAll(routine => routine.IsDone);
    }

    // The fraction is carried on: rounded up each time, a period of 0.02 s would come only 30 times a second.
    private static double Steps(float period) => Math.Max(1, Math.Round(period * (double)Time.StepsPerSecond, 3));

    private record struct Call(Presence Owner, Action? Action, double Due, float? Period);
}
