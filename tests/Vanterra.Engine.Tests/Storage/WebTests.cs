/*
 * Checks that web requests queue up and that the next one leaves after a timeout, an exception or
 * an error status.
 */
namespace Vanterra.Engine.Tests.Storage;

public class WebTests : EngineTest
{
    [Fact]
    public void RequestsLeaveOneAtATimeAndNeitherSilenceNorFailureBlocksTheNext()
    {
        WebRequest[] requests =
        [
            Web.Get("silent"),
            Web.Get("broken"),
            Web.Get("refused"),
            Web.PostForm("fine", ("a b", "c&d")),
        ];
        Step(Web.TimeoutSeconds * Time.StepsPerSecond);
        // Right up to the timeout the silent request holds back the other three.
        Assert.Single(Sent);

        Step(2);
        Assert.True(Sent[0].Cancel.IsCancellationRequested);
        Sent[1].Answer.SetException(new IOException("no route"));
        Step();
        Sent[2].Answer.SetResult(new(500, "oops"));
        Step();
        Sent[3].Answer.SetResult(new(200, "done"));
        // The answer is there, but a request takes it up only in a step.
        Assert.False(requests[3].IsDone);
        Step();

        Assert.Equal(
            ["The server did not answer in time", "no route", "HTTP 500", null],
            requests.Select(request => request.Error)
        );
        Assert.Equal(("a+b=c%26d", "done", 0), (requests[3].Body, requests[3].Text, Web.Pending));
    }
}
