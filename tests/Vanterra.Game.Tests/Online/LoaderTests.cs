/*
 * Checks what the loader does with the server's answers: which scene it opens, which notice it
 * shows, and how a player gets out of that notice. Most tests start from a recruited player,
 * disturb the simulated network through Down, Lag or Intercept, load the loader scene and wait for
 * a text. They then lift the disturbance and press a button, which must lead on to the next scene.
 * The last two tests cover the ping and the missions that the main building opens.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Tests.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Online;

public class LoaderTests
{
    /// <summary>
    /// Answers a matching request with status 200 and an error in the body, as a refusal and not a
    /// fault. Address and body are searched together, so the part may be a path or a word in the
    /// body. Null leaves the request to the server.
    /// </summary>
    private static Func<WebRequest, WebAnswer?> Refuse(string part, string message) =>
        request =>
            (request.Url + request.Body).Contains(part)
                ? new WebAnswer(200, $$"""{ "error": true, "message": "{{message}}" }""")
                : null;

    [Theory]
    [InlineData(User.ProgressStates.PilotSelection, "SelectPilot")]
    [InlineData(User.ProgressStates.FirstGame, "Hangar")]
    [InlineData(User.ProgressStates.Completed, "MultiplayerMain")]
    public void ItOpensTheScreenWhereThePlayerLeftOffAndThenAppliesTheServersAnswer(
        User.ProgressStates stage,
        string scene
    )
    {
        using var tester = FrameOnly.Recruit();
        var (online, user) = (Multiplayer.Instance!, UserManager.CurrentUser);
        // The true gold is kept before the local value becomes 1, so only the server's answer can
        // bring it back.
        var (gold, refreshed) = (user.Gold, new List<string>());
        (user.ProgressState, user.Gold) = (stage, 1);
        // Notes the scene open at each refresh. The single entry expected below proves that the
        // answer was applied once, and after the new scene had opened.
        online.UserDataRefresh += _ => refreshed.Add(Stage.Name);

        tester.Load(Scene.Loader).UntilScene(scene, 2.5f);
        Assert.Equal([scene], refreshed);
        Assert.Equal(gold, user.Gold);
        Assert.Equal([online], Stage.All<Multiplayer>().ToList());
    }

    [Fact]
    public void AnIdFromAnotherServerGivesWayToThisOnes()
    {
        using var tester = FrameOnly.Recruit();
        int id = UserManager.CurrentUser.Id;
        // A made-up id stands for one given by another server. After the restart the camp must be
        // asked for with this server's own id.
        UserManager.CurrentUser.Id = 987654;
        tester.Restart(scene: Scene.Loader).UntilScene("Hangar", 3);
        Assert.EndsWith($"/camp?user={id}", tester.Network.Requests.Last(request => request.Body is null).Url);
        Assert.Equal(id, UserManager.CurrentUser.Id);
    }

    [Fact]
    public void AnUnreachableServerShowsItsNoticeUntilTryingAgainSucceeds()
    {
        using var tester = new Tester(FrameOnly.Options);
        tester.Network.Down = true;
        tester.Load(Scene.Loader).Wait(1).Click("English").UntilText("No connection");
        // Enter tries again while the network is still down, so the notice must return and the
        // loader stay.
        tester.Wait(1).Key(Key.Enter).Step().UntilText("No connection").Wait(3);
        Assert.Equal(Scene.Loader, tester.Scene);

        tester.Network.Down = false;
        tester.Click("ButtonTryAgain").UntilScene("NewUser", 3);
        Assert.False(ConnectionChecker.Instance!.IsOverlayActive);
    }

    [Fact]
    public void AFailedRequestIsToldInThePlayersWordsWithoutTheAddressItCalled()
    {
        using var tester = FrameOnly.Recruit();
        tester.Network.Down = true;
        tester.Load(Scene.Loader).UntilText("No connection").Wait(1);
        // The notice's reason must be exactly this text, so neither the call nor its address may
        // be added to it.
        Assert.Equal("No connection", Stage.Find("Why")!.Require<TextMesh>().Text);
        Assert.False(tester.Sees("Error calling"));
        Assert.False(tester.Sees("127.0.0.1"));
    }

    [Theory]
    [InlineData("/info")]
    [InlineData("getOrCreate")]
    public void AnOutdatedGameShowsItsNoticeWhichAdmitsToHavingNoStorePage(string request)
    {
        using var tester = FrameOnly.Recruit();
        tester.Network.Intercept = Refuse(request, "UPDATE");
        // The first press admits that there is no store page and opens no link. Later, one move to
        // the right reaches the button that loads again.
        tester.Load(Scene.Loader).UntilText("Time to update").Wait(0.5f).Pad(Key.PadSouth).UntilText("no store page");
        Assert.Empty(tester.Device.OpenedLinks);

        tester.Network.Intercept = null;
        tester.Pad(Key.PadRight).Pad(Key.PadSouth).UntilScene("Hangar", 3);
    }

    [Theory]
    [InlineData("/info")]
    [InlineData("getOrCreate")]
    [InlineData("/camp")]
    public void ARefusalIsShownWithAButtonThatLoadsAgain(string request)
    {
        using var tester = FrameOnly.Recruit();
        tester.Network.Intercept = Refuse(request, "Closed for lunch");
        // With slow answers, the three seconds below give a late one time to arrive. It must not
        // open a scene over the notice.
        tester.Network.Lag = 0.5f;
        tester.Load(Scene.Loader).UntilText("Closed for lunch").Wait(3);
        Assert.Equal(Scene.Loader, tester.Scene);

        tester.Network.Intercept = null;
        tester.Key(Key.Enter).UntilScene("Hangar", 5);
    }

    [Fact]
    public void AFaultOfTheServerIsToldAsSuchAndNotAsALostConnection()
    {
        using var tester = FrameOnly.Recruit();
        // A status of 500 is still an answer, unlike Down, so the connection notice must stay
        // away.
        tester.Network.Intercept = request =>
            request.Url.Contains("/camp") ? new(500, """{"Message":"An error has occurred."}""") : null;
        tester.Load(Scene.Loader).UntilText("Headquarters had a fault").Wait(1);
        Assert.False(ConnectionChecker.Instance!.IsOverlayActive);
        Assert.False(tester.Sees("No connection"));

        tester.Network.Intercept = null;
        tester.Key(Key.Enter).UntilScene("Hangar", 5);
    }

    [Fact]
    public void ComingBackToTheLoaderStartsTheOnlineModeAfresh()
    {
        using var tester = FrameOnly.Recruit();
        var before = Multiplayer.Instance;
        tester.Network.Lag = 0.3f;
        // The focus returns 0.4 s into the load, while answers take 0.3 s each. Single then fails
        // if two online modes are left.
        tester.Load(Scene.Loader).Wait(0.4f).Run.SetFocus(true);
        tester.UntilScene("Hangar", 5);
        Assert.NotSame(before, Assert.Single(Stage.All<Multiplayer>().ToList()));
    }

    [Fact]
    public void ThePingNoticesAnUpdateAndEndsTheRankUpgradesThatAreDue()
    {
        using var tester = FrameOnly.Recruit();
        // The plane's upgrade began 30 days ago and is due: rank 2 becomes 3 and its start is
        // cleared. Rank 99 must stay, however old its start.
        var (user, longAgo) = (UserManager.CurrentUser, Time.Utc.AddDays(-30));
        (user.planerank, user.planebegin, user.seaplanerank, user.seaplanebegin) = (2, longAgo, 99, longAgo);
        tester.Network.Intercept = Refuse("ping", "UPDATE");
        // The ping has to come within 241 seconds: 235 of waiting and at most 6 more.
        tester.Wait(235).UntilText("Time to update", 6);
        Assert.Equal((3, DateTime.MinValue, 99), (user.planerank, user.planebegin, user.seaplanerank));

        (user.planebegin, user.seaplanerank) = (ServerCaller.Instance.GetNow(), 0);
        // An upgrade begun just now is not due, so 3 stays 3, and rank 0 is not raised either.
        Multiplayer.Instance!.RecalculateLevel();
        Assert.Equal((3, 0), (user.planerank, user.seaplanerank));
    }

    [Theory]
    [InlineData(-1, 11)]
    [InlineData(2, 5)]
    [InlineData(6, 9)]
    [InlineData(7, 11)]
    public void TheMainBuildingOpensTheMissions(int mainBuilding, int lastOpen)
    {
        var online = new Multiplayer { MainBuildingLevel = mainBuilding };
        // Comparing whole sequences also rules out gaps: level 6 must open 1 to 9 without a break
        // and nothing above. Level -1 opens all eleven.
        Assert.Equal(Enumerable.Range(1, lastOpen), Enumerable.Range(1, 11).Where(online.CanPlayPractiseModeLevel));
    }
}
