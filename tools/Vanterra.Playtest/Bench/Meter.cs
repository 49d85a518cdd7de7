using System.Diagnostics;
using Vanterra.Desktop.Drawing;

namespace Vanterra.Playtest.Bench;

public static class Meter
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>The median time of each action in milliseconds. They take turns, so that a busy machine slows all alike.</summary>
    public static double[] Medians(int rounds, params Action[] actions)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            Array.ForEach(actions, action => action());
        double[][] times = [.. actions.Select(_ => new double[rounds])];
        for (int round = 0; round < rounds; round++)
        for (int i = 0; i < actions.Length; i++)
            times[i][round] = Once(actions[i]);
        return [.. times.Select(Median)];
    }

    /// <summary>The middle value; of an even count, the upper of the two middle ones.</summary>
    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public static double Once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The bytes that one call allocates on this thread and on the renderer's, on average.</summary>
    public static double Bytes(int rounds, Action action, SoftwareRenderer? renderer = null)
    {
        long before = Allocated(renderer);
        for (int i = 0; i < rounds; i++)
            action();
        return (double)(Allocated(renderer) - before) / rounds;
    }

    private static long Allocated(SoftwareRenderer? renderer) =>
        GC.GetAllocatedBytesForCurrentThread() + (renderer?.AllocatedByHelpers ?? 0);
}
