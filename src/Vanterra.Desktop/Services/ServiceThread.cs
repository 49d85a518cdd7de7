namespace Vanterra.Desktop.Services;

internal static class ServiceThread
{
    /// <summary>
    /// Calls back from another thread, as a phone's services do, so that the game is held to their rules. It waits for
    /// the call, which keeps a run repeatable.
    /// </summary>
    public static void Call(Action callback)
    {
        var call = new Task(callback);
        var thread = new Thread(call.RunSynchronously);
        thread.Start();
        thread.Join();
        call.GetAwaiter().GetResult();
    }
}
