/*
 * Drives purchases, the push token, offline achievements and the consent question through a
 * running game, and judges them by what was sent and what the player sees. Most tests start a
 * Tester, act on it, wait for the server's answers and then read the client's and server's state.
 * The network's request list is the main evidence: Sent and Registrations search it, and their
 * counts still include requests from before a restart. Tests that switch the network off or
 * intercept it put it back before restarting.
 */
using Vanterra.Desktop.Services;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Shop;

/// <summary>The desktop's stand-ins for the store, the push service and the platform's achievements.</summary>
public class ServicesTests
{
    [Fact]
    public void EachPurchaseHasItsOwnReceiptAndARefusalIsShownAndForgotten()
    {
        using var tester = Tester.As("recruit");
        int before = UserManager.CurrentUser.Diamonds;
        Buy(tester, "Pack100").Wait(1.2f);
        Buy(tester, "Pack100");
        // Cuts each receipt out of the raw body: the text after the receipt key, limited to its
        // first 38 characters. A body without the key, or with less text after it, throws and so
        // fails the test.
        string[] receipts = [.. Sent(tester, "buydiamonds").Select(body => body.Split("\"receipt\":\"")[1][..38])];
        // Two purchases of the same pack must give two different receipts and two credits of 100.
        Assert.Equal((2, before + 200), (receipts.Distinct().Count(), UserManager.CurrentUser.Diamonds));

        // The refusal arrives with status 200 and the error in the body, so the client has to read
        // the JSON to notice it. Requests that don't mention buydiamonds get null here.
        tester.Network.Intercept = request =>
            request.Body?.Contains("buydiamonds") == true
                ? new(200, """{"error": "true", "message": "That receipt is not ours."}""")
                : null;
        Buy(tester, "Pack500").Wait(1);
        Assert.True(tester.Sees("Purchase failed") && tester.Sees("That receipt is not ours."));
        tester.Click("AlertYes").Wait(0.5f);
        tester.Network.Intercept = null;
        tester.Restart(crash: true).Until(() => Stage.Name == "Hangar").UntilAnswered();
        // Three sends are two accepted and one refused. The count staying at 3 after a crash and
        // restart shows that the refused purchase was not kept and sent again.
        Assert.Equal((3, before + 200), (Sent(tester, "buydiamonds").Count(), UserManager.CurrentUser.Diamonds));
    }

    [Fact]
    public void ThePushTokenReachesTheServerAfterTheLoaderAndNeverTheLog()
    {
        using var tester = Tester.As("recruit");
        tester.UntilAnswered();
        string? token = tester.OnServer.PushToken;

        // Checked first because the token is used below as a search text, which has to be a real
        // value for the log check to mean anything.
        Assert.False(string.IsNullOrEmpty(token));
        Assert.Equal((token, "0"), (PushManager.pushToken, "0"));
        Assert.Same(Multiplayer.Instance!.Object, PushManager.Instance!.Object);
        Assert.DoesNotContain(tester.Log.Lines, line => line.Contains(token!));
    }

    [Fact]
    public void AnUnlockMadeOfflineWaitsOnTheDiskAndIsSentOnceWhenTheServiceIsBack()
    {
        using var tester = Tester.As("recruit");
        tester.Network.Down = true;
        // Setting the tally is enough to unlock: the test calls no check itself and only waits a
        // second.
        UserManager.CurrentUser.KilledBalloons = 30;
        tester.Wait(1);
        Assert.Equal(AchievementStatus.Unlocked, Achievements.DESTROY30BALLOONS.Status);

        tester.Network.Down = false;
        // Taken after the offline spell, so attempts that failed while the network was down are
        // part of the baseline and only later ones count.
        int tried = Registrations(tester);
        for (int start = 0; start < 2; start++)
        {
            tester.Restart(crash: start == 0).Until(() => Stage.Name == "Hangar").Wait(3).UntilAnswered();
            // Both starts expect tried + 1: the first, after a crash, sends the stored unlock, and
            // the second, after a normal exit, must send nothing more.
            Assert.Equal(
                (tried + 1, Vanterra.Server.Players.AchievementStatus.Unlocked),
                (Registrations(tester), tester.OnServer.Achievements["DESTROY30BALLOONS"])
            );
        }
    }

    /// <summary>
    /// One address ends in a slash and the other has a path and no slash. Both must join to the
    /// service path with a single slash and keep their port.
    /// </summary>
    [Theory]
    [InlineData("https://camp.example:8443/", "https://camp.example:8443/management/vanterra/achievements.php?")]
    [InlineData("http://127.0.0.1:5080/games", "http://127.0.0.1:5080/games/management/vanterra/achievements.php?")]
    public void TheAchievementsServiceLiesBesideTheGamesServer(string server, string service)
    {
        using var tester = Tester.Bare(new() { Settings = { ["server"] = server } });
        Assert.Equal(service, Achievements.achievementsUrl);
    }

    [Theory]
    [InlineData("English", "Vanterra achievements", "Yes")]
    [InlineData("Spanish", "Logros de Vanterra", "No")]
    [InlineData("Dutch", "Vanterra-prestaties", "Ja")]
    public void TheConsentQuestionIsOursAndAskedOnce(string language, string title, string answer)
    {
        using var tester = Tester.Start(
            new()
            {
                As = "recruit",
                Language = language,
                AskedForConsent = true,
            }
        );
        tester.UntilText(title, seconds: 3).Wait(1).Click(answer).Wait(1.5f);
        Assert.False(tester.Sees(title));
        // Only the Spanish row answers No, which must leave the service unsupported and
        // uninitialised. The same 30 balloons then give a progress of 0 instead of 100.
        Assert.Equal(answer != "No", Achievements.IsGameCenterSupported);
        Assert.Equal(answer != "No", Achievements.inited);
        UserManager.CurrentUser.KilledBalloons = 30;
        Assert.Equal(answer != "No" ? 100 : 0, LocalAchievements.ProgressOf(Achievements.DESTROY30BALLOONS.Id));

        // The answer has to outlast the restart, whether it was yes or no.
        tester.Restart().Until(() => Stage.Name == "Hangar").Wait(2);
        Assert.False(tester.Sees(title));
    }

    /// <summary>
    /// Loads the shop afresh, picks the pack, confirms and waits until the server has answered. The
    /// tester is returned so that callers can chain a further wait.
    /// </summary>
    private static Tester Buy(Tester tester, string pack) =>
        tester.Load("Shop").Wait(0.6f).Click(pack).Wait(0.5f).Click("AlertYes").Wait(0.5f).UntilAnswered();

    /// <summary>
    /// Lazy, so the requests are read when the caller enumerates the result. The action is matched
    /// with its quotes, which keeps longer names that contain it from matching.
    /// </summary>
    private static IEnumerable<string> Sent(Tester tester, string action) =>
        tester.Network.Requests.Select(request => request.Body ?? "").Where(body => body.Contains($"\"{action}\""));

    /// <summary>
    /// The body is read only once the address has matched, so requests without a body elsewhere do
    /// no harm.
    /// </summary>
    private static int Registrations(Tester tester) =>
        tester.Network.Requests.Count(request =>
            request.Url.Contains("achievements.php") && request.Body!.Contains("operation=register")
        );
}
