/*
 * Holds web requests in order and has one under way at a time. That one stays at the head of the
 * queue until it is finished, so Count includes it.
 */
namespace Vanterra.Engine.Storage;

internal sealed class WebQueue
{
    private readonly Queue<WebRequest> waiting = new();
    private Task<WebAnswer>? sending;
    private CancellationTokenSource? cancel;
    private int stepsWaited;

    public int Count => waiting.Count;

    public WebRequest Add(WebRequest request)
    {
        waiting.Enqueue(request);
        return request;
    }

    /// <summary>Finishes at most one request a step, so that answers are also handled in order.</summary>
    public void Advance(IWebTransport transport)
    {
        // The counter rises only while the answer is outstanding. With 15 seconds at 60 steps, 900
        // unfinished checks pass and the 901st gives up.
        if (sending is not null && (sending.IsCompleted || ++stepsWaited > Web.TimeoutSeconds * Time.StepsPerSecond))
            Finish(sending);
        if (sending is null && waiting.TryPeek(out var next))
        {
            cancel = new();
            stepsWaited = 0;
            sending = transport.Send(next, cancel.Token);
        }
    }

    public void Drain(IWebTransport transport, TimeSpan patience)
    {
        var deadline = Task.Delay(patience);
        // WaitAny returns 0 when the request ends first; at the deadline it returns 1, and the
        // rest stays queued.
        for (Advance(transport); sending is not null && Task.WaitAny(sending, deadline) == 0; )
            Advance(transport);
    }

    private void Finish(Task<WebAnswer> task)
    {
        var request = waiting.Dequeue();
        if (task.IsCompletedSuccessfully)
            request.Finish(task.Result);
        else
            request.Fail(task.Exception?.GetBaseException().Message ?? "The server did not answer in time");
        cancel!.Cancel();
        cancel.Dispose();
        sending = null;
    }
}
