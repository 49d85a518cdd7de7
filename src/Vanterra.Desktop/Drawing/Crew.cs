using System.Runtime.ExceptionServices;

namespace Vanterra.Desktop.Drawing;

/// <summary>
/// Threads that stay for the whole game and share out numbered pieces of work with the caller, who takes pieces too.
/// Handing out work allocates nothing, so a frame can use every core and still leave the collector idle.
/// </summary>
internal sealed class Crew : IDisposable
{
    private readonly Thread[] helpers;
    private readonly long[] allocated;
    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private Action<int> work = _ => { };

    // Counts down the pieces not yet taken. Below zero, a helper that wakes late for a finished round takes nothing.
    private int untaken = -1;
    private int unfinished;
    private ExceptionDispatchInfo? failure;
    private volatile bool stopping;

    public Crew(int helpers, string name)
    {
        this.helpers = new Thread[helpers];
        allocated = new long[helpers];
        for (int i = 0; i < helpers; i++)
        {
            int index = i;
            this.helpers[i] = new Thread(() => Serve(index)) { IsBackground = true, Name = name };
            this.helpers[i].Start();
        }
    }

    /// <summary>The bytes that the helpers have allocated since they began, to be added to the caller's own.</summary>
    public long Allocated
    {
        get
        {
            long sum = 0;
            for (int i = 0; i < allocated.Length; i++)
                sum += Volatile.Read(ref allocated[i]);
            return sum;
        }
    }

    /// <summary>Does <paramref name="action"/> for every number below <paramref name="count"/>, and returns when all are done.</summary>
    public void Do(int count, Action<int> action)
    {
        if (count <= 0)
            return;
        (work, unfinished, failure) = (action, count, null);
        finished.Reset();
        // Opens the round: what was written above is seen by whoever takes a piece.
        Volatile.Write(ref untaken, count);
        if (Math.Min(helpers.Length, count - 1) is > 0 and var wanted)
            wake.Release(wanted);
        TakePieces();
        finished.Wait();
        failure?.Throw();
    }

    public void Dispose()
    {
        stopping = true;
        wake.Release(helpers.Length);
        foreach (var helper in helpers)
            helper.Join();
        wake.Dispose();
        finished.Dispose();
    }

    private void Serve(int index)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (true)
        {
            wake.Wait();
            if (stopping)
                return;
            TakePieces();
            Volatile.Write(ref allocated[index], GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private void TakePieces()
    {
        for (int piece; (piece = Interlocked.Decrement(ref untaken)) >= 0; )
        {
            try
            {
                work(piece);
            }
            catch (Exception fault)
            {
                failure ??= ExceptionDispatchInfo.Capture(fault);
            }
            finally
            {
                if (Interlocked.Decrement(ref unfinished) == 0)
                    finished.Set();
            }
        }
    }
}
