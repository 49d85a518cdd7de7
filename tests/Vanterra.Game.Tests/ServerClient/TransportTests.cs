/*
 * Follows a request to each way it can end here: answered, refused, unreadable, timed out, cut off
 * by a scene load, or answered into a callback that throws. Ping sends the usual request, and the
 * callbacks write to outcomes, so that list shows both what happened and in which order.
 * Client.Answer supplies a reply, while Run.Step lets game time pass. The later tests cover how
 * ServerCaller reads dates and keeps server time, and how durations are written.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Tests.ServerClient;

public sealed class TransportTests : IDisposable
{
    private const string Failed = $"Error calling: {Client.Api}/user?user=7, ";

    private readonly Client client = Client.SignedIn();
    private readonly List<string> outcomes = [];

    public TransportTests() => client.GoTo("Hangar");

    private static NetworkAdapter Server => NetworkAdapter.Instance;

    public void Dispose() => client.Dispose();

    /// <summary>
    /// An error counts when it is true, or a text that reads true once case and outer blanks are
    /// ignored; the number 1 and the text false do not count. A refusal passes on the server's bare
    /// message, empty if there is none, while an unusable answer gets the Failed prefix.
    /// </summary>
    [Theory]
    [InlineData("{}", "done")]
    [InlineData("""{"error": 1, "message": "x"}""", "done")]
    [InlineData("""{"error": "false"}""", "done")]
    [InlineData("""{"error": true, "message": "UPDATE"}""", "UPDATE")]
    [InlineData("""{"error": " TRUE "}""", "")]
    [InlineData("""{"Message":"An error has occurred."}""", Failed + """{"Message":"An error has occurred."}""")]
    [InlineData("\"fine\"", Failed + "The answer holds no JSON document.")]
    public void AnAnswerHasExactlyOneOutcome(string answer, string outcome)
    {
        Ping();
        client.Answer(answer);

        Assert.Equal([outcome], outcomes);
        Assert.Equal((0, 0), (Server.OnGoingRequests, Stage.All<ServerCall>().Count));
    }

    /// <summary>
    /// The body {} succeeds with status 200 but fails with 502. Of these cases, 502 alone brings up
    /// the connection notice.
    /// </summary>
    [Theory]
    [InlineData("", 200, false)]
    [InlineData("<html>Sign in to this network</html>", 200, false)]
    [InlineData("{\"gold\": \"1", 200, false)]
    [InlineData("{}", 502, true)]
    [InlineData("""{"Message":"An error has occurred."}""", 500, false)]
    public void WhatIsNotOurAnswerIsNeverASuccess(string answer, int status, bool showsNotice)
    {
        Stage.Create("Camera").Add<Camera>();
        var checker = Stage
            .Create("Checker")
            .Add(
                new ConnectionChecker
                {
                    OverlayPrefab = new Template("Notice", notice => notice.Child("ButtonTryAgain").Add<MyButton>()),
                }
            );
        Ping();
        client.Answer(answer, status);

        Assert.StartsWith(Failed, Assert.Single(outcomes));
        Assert.Equal(showsNotice, checker.IsOverlayActive);
    }

    [Fact]
    public void ASilentServerTimesOutAndHoldsBackLaterRequestsUntilThen()
    {
        Ping();
        Ping();
        for (int step = 0; step < Web.TimeoutSeconds * Time.StepsPerSecond; step++)
            client.Run.Step();
        Assert.Empty(outcomes);

        // The time-out falls within these two steps. Had the second ping started its time together
        // with the first, it would have failed too and Single would not hold; instead it is still
        // counted as under way.
        client.Run.Step();
        client.Run.Step();

        Assert.StartsWith(Failed, Assert.Single(outcomes));
        Assert.Equal(1, Server.OnGoingRequests);
    }

    [Fact]
    public void ASceneLoadEndsAReadButNotAChange()
    {
        Server.OnNoMoreOnGoingRequests += () => outcomes.Add("idle");
        Server.GetMail(7, _ => outcomes.Add("mail"), outcomes.Add);
        Ping();

        // Leaving the Hangar ends the mail read without running either of its callbacks, while the
        // ping still reports. Idle is raised once, after the ping's callback.
        client.GoTo("Shop");
        client.Answer("{}");
        client.Answer("{}");

        Assert.Equal(["done", "idle"], outcomes);
    }

    [Fact]
    public void TheCountIsGivenBackAfterTheCallbackEvenIfThatThrows()
    {
        Server.OnNoMoreOnGoingRequests += () => outcomes.Add("idle");
        Server.PingServer(
            7,
            _ =>
            {
                // Sends a new request from inside the callback. The first one is still counted at
                // this point, so the count does not touch 0 between the two and idle is heard
                // once, at the end.
                Ping();
                throw new FormatException("the caller's own");
            },
            outcomes.Add
        );

        client.Answer("{}");
        client.Answer("{}");

        Assert.Equal(["done", "idle"], outcomes);
        Assert.Equal(1, client.Faults.RemoveAll(fault => fault.Message == "the caller's own"));
    }

    /// <summary>
    /// The forms with and without Z give the same clock time; none of them is shifted into the
    /// local zone.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T13:45:00")]
    [InlineData("2024-05-01T13:45:00.0000000Z")]
    [InlineData("2024-05-01T13:45:00.0")]
    [InlineData("2024-05-01 13:45:00Z")]
    [InlineData("05/01/2024 13:45:00")]
    [InlineData("5/1/2024 1:45:00 PM")]
    public void ReadsEveryDateForm(string text) =>
        Assert.Equal("2024-05-01T13:45:00", ServerCaller.DateToString(ServerCaller.ParseDate(text)));

    /// <summary>
    /// Both kinds return the minimum, so the log line is what tells an unreadable text from a date
    /// that really is the minimum.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2024-13-45T99:00:00", true)]
    [InlineData("1/1/0001 12:00:00 AM", false)]
    [InlineData("0001-01-01T00:00:00", false)]
    public void AnUnreadableDateIsLoggedAndTheMinimum(string text, bool logged)
    {
        client.Lines.Clear();

        Assert.Equal(DateTime.MinValue, ServerCaller.ParseDate(text));
        Assert.Equal(logged, client.Lines.Exists(line => line.StartsWith("failed to convert:" + text)));
    }

    [Fact]
    public void ServerTimeFollowsTheInfoAnswerAcrossScenes()
    {
        Assert.Equal(Client.Noon.AddSeconds(1), ServerCaller.Instance.GetNow());

        // A timeDiff of 90 puts server time 90 seconds behind, and it has to survive both a second
        // ServerCaller and a scene load.
        ServerCaller.Instance.SetServerInfo(new() { timeDiff = 90 });
        Stage.Create("Another scene's caller").Add<ServerCaller>();
        client.GoTo("Shop");

        Assert.Equal(Client.Noon.AddSeconds(-90), ServerCaller.Instance.GetNow());
        // 14:00 at +02:00 is 12:00 UTC, which is Noon. A date with an offset is turned into local
        // time and then moved by the same 90 seconds.
        Assert.Equal(Client.Noon.ToLocalTime().AddSeconds(-90), ServerCaller.ParseDate("2024-05-01T14:00:00+02:00"));
    }

    /// <summary>
    /// Hours appear from 3600 seconds on and are not folded into days: 360060 is 100 hours and 1
    /// minute. The compact form drops parts that are zero, and a negative time counts as none left.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "")]
    [InlineData(59, "00:59", "59s")]
    [InlineData(3600, "01:00:00", "1h")]
    [InlineData(3723, "01:02:03", "1h2m3s")]
    [InlineData(360_060, "100:01:00", "100h1m")]
    public void WritesDurations(int seconds, string countdown, string compact) =>
        Assert.Equal(
            (countdown, compact),
            (MultiplayerSettings.SecondsToTimeString(seconds), MultiplayerSettings.SecondsToCute(seconds))
        );

    private void Ping() => Server.PingServer(7, _ => outcomes.Add("done"), outcomes.Add);
}
