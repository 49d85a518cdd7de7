namespace Vanterra.Game.Frame;

/// <summary>
/// Runs on the main thread what other threads post. Those threads have no run, so whoever expects their calls takes
/// <see cref="Dispatcher"/> beforehand.
/// </summary>
public sealed class LoomThreadHelper : Component
{
    private const int TasksPerTurn = 2;

    private readonly Queue<Task> TaskQueue = new();
    private readonly Queue<Task> FixedTaskQueue = new();
    private readonly Lock _queueLock = new();
    private readonly Lock _fixedqueueLock = new();

    public delegate void Task();

    public static LoomThreadHelper? Dispatcher => Stage.Find<LoomThreadHelper>();

    /// <summary>For a coming frame.</summary>
    public void Dispatch(Task task)
    {
        lock (_queueLock)
            TaskQueue.Enqueue(task);
    }

    /// <summary>For a coming physics step.</summary>
    public void FixedDispatch(Task task)
    {
        lock (_fixedqueueLock)
            FixedTaskQueue.Enqueue(task);
    }

    protected override void Wake()
    {
        if (Dispatcher == this)
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }

    protected override void Frame() => Drain(TaskQueue, _queueLock);

    protected override void PhysicsStep() => Drain(FixedTaskQueue, _fixedqueueLock);

    private static void Drain(Queue<Task> queue, Lock guard)
    {
        lock (guard)
            for (int i = 0; i < TasksPerTurn && queue.TryDequeue(out var task); i++)
                task();
    }
}
