namespace Vanterra.Server.Storage;

/// <summary>
/// Runs changes one after another, each wholly or not at all, and reports them once they are on disk. Changes that
/// arrive during one flush share the next, so a slow disk costs time but not throughput. A change that finds the queue
/// idle runs on its caller's thread and is complete when the call returns.
/// </summary>
internal sealed class CommitQueue(Sql sql) : IDisposable
{
    private readonly Store store = new(sql);
    private readonly object gate = new();
    private List<Change> waiting = [];
    private bool running;
    private bool closed;

    public Task RunAsync(Action<Store> work)
    {
        var change = new Change(work);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            waiting.Add(change);
            if (running)
                return change.Task;
            running = true;
        }
        RunBatch();
        return change.Task;
    }

    /// <summary>Waits for the changes that were accepted.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            while (running)
                Monitor.Wait(gate);
        }
        sql.Dispose();
    }

    private void RunBatch()
    {
        List<Change> batch;
        lock (gate)
            (batch, waiting) = (waiting, []);

        Exception? failure = TryCommit(batch);
        foreach (Change change in batch)
        {
            if ((failure ?? change.Failure) is { } error)
                change.SetException(error);
            else
                change.SetResult();
        }

        lock (gate)
        {
            running = waiting.Count > 0;
            if (running)
                ThreadPool.UnsafeQueueUserWorkItem(queue => queue.RunBatch(), this, preferLocal: false);
            else
                Monitor.PulseAll(gate);
        }
    }

    private Exception? TryCommit(List<Change> batch)
    {
        try
        {
            Commit(batch);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private void Commit(List<Change> batch)
    {
        try
        {
            sql.Run("BEGIN IMMEDIATE");
            batch.ForEach(Apply);
            sql.Run("COMMIT");
        }
        finally
        {
            if (sql.InTransaction)
                sql.Run("ROLLBACK");
        }
    }

    private void Apply(Change change)
    {
        sql.Run("SAVEPOINT change");
        try
        {
            change.Work(store);
        }
        catch (Exception error) when (sql.InTransaction)
        {
            change.Failure = error;
            sql.Run("ROLLBACK TO change");
        }
        sql.Run("RELEASE change");
    }

    private sealed class Change(Action<Store> work)
        : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action<Store> Work { get; } = work;
        public Exception? Failure { get; set; }
    }
}
