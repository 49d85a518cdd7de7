/*
 * Checks what the game does when a call is refused, fails, gets lost or cannot be sent. The tests
 * set up the network through Refuses, Answers, Lag or Down, then act as a player and look for the
 * message shown. They go on to check that the screen returns to the server's state, or reaches it
 * once the line works again. A refusal is an answer with an error inside, whereas a failure is a
 * call without a usable answer, and the two are reported differently.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class RefusalTests
{
    [Fact]
    public void ARefusedBuildingIsAGhostAgainAndCanBeConfirmedOnceMore()
    {
        using var tester = Rich().Refuses("build");

        tester.Build(types.Cannon, 20, 0).UntilText("Not today", 1);

        // The gold is back, and the same building is still selected as a ghost, so it can be
        // confirmed again without choosing it anew.
        Assert.Equal((Stock, status.Ghost), (Me.Gold, Selected!.Data.State));
        Assert.Null(Stage.Find<BuildingProgressbar>());
        // The refusal has to be lifted first, or the second attempt would meet it too.
        tester.Refuses(null).Confirm().AgreesWithServer();
        Assert.Equal(Stock - CannonPrice, Me.Gold);
    }

    [Theory]
    [InlineData("upgrade")]
    [InlineData("demolish")]
    [InlineData("position")]
    public void WhatTheServerRefusesIsUndoneAndThePlayerIsTold(string action)
    {
        using var tester = Rich([new(BuildingType.Cannon, 20, 0, 1), new(BuildingType.Tree, 15, 0, 3)]).Refuses(action);
        var cannon = First(types.Cannon);

        // The result is discarded; the switch is there to run the one action that is going to be
        // refused.
        _ = action switch
        {
            "upgrade" => tester.AskUpgrade(cannon).Confirm(),
            "demolish" => tester.Remove(First(types.Tree)),
            _ => tester.DragTo(cannon, 24, 0),
        };

        tester.UntilText("Not today", 1);
        // Checked together for all three actions: an upgrade would have cost gold, a clearing oil,
        // and a move would have changed column 20.
        Assert.Equal((Stock, Stock, 20), (Me.Gold, Me.Oil, cannon.Data.Units[0]));
        Assert.Null(Stage.Find<BuildingProgressbar>());
        tester.AgreesWithServer();
    }

    // A failed call is told as it came, address and all; only a lost line also opens the notice.
    [Theory]
    [InlineData(500, """{"Message":"An error has occurred."}""")]
    [InlineData(0, "The network is down")]
    public void AFailedBuildIsToldInTheCallsOwnWords(int status, string error)
    {
        // With status 0 Answers ignores the error text, so the expected wording then comes from
        // the network itself and has to match the value above.
        using var tester = Rich().Answers("build", status, error);

        tester.Build(types.Cannon, 20, 0).UntilText("Error calling: ", 1);

        string address = tester.Network.Requests.Last(request => request.Is("build")).Url;
        // The second argument puts the content of the screen into the failure message.
        Assert.True(tester.Sees($"Error calling: {address}, {error}"), tester.See());
        Assert.Equal(status == 0, ConnectionChecker.Instance!.IsOverlayActive);
    }

    [Fact]
    public void ARefusalCorrectsAStockThatWasPlunderedMeanwhile()
    {
        using var tester = Rich(new Placement(BuildingType.Cannon, 20, 0, 1));

        // The server's gold drops without the game knowing, so the game still counts on Stock and
        // sends the upgrade. The refusal must bring the true 10 over, rather than hand back the
        // old sum.
        tester.EditOnServer(player => player.Gold = 10).AskUpgrade(First(types.Cannon)).Confirm().AgreesWithServer();

        Assert.Equal(10, Me.Gold);
    }

    [Fact]
    public void ABuildingWhoseAnswerWasLostStandsOnceTheLineIsBack()
    {
        using var tester = Rich().Choose(types.Tank).DragTo(Selected!, 20, 0);
        // Far longer than the 60 the test waits for the notice, so the game has to give up on the
        // answer by itself.
        tester.Network.Lag = 600;

        // Two steps let the request leave under the long delay; after that the delay is lifted so
        // that reconnecting is quick.
        tester.Confirm().Step(2).Network.Lag = 0;
        tester.UntilText("No connection", 60).Click("ButtonTryAgain").UntilScene(CampManager.SceneName);

        tester.AgreesWithServer();
        // The server did carry out the request, so the reloaded camp shows the tank under
        // construction although its answer never arrived.
        Assert.Equal(status.Building, First(types.Tank).Data.State);
    }

    [Fact]
    public void WhileTheLineIsDownEveryFailedCallAddsANoticeUnderOneShadeAndTryAgainClearsThemAll()
    {
        using var tester = Rich().Build(types.Cannon, 20, 0).UntilAnswered();
        // The line is cut after the construction was accepted, so it is the report of its end that
        // keeps failing.
        tester.Network.Down = true;

        tester.Skip(20).Wait(14);
        Assert.True(tester.Sent("done-building") > 5, "the end of the work was not tried again");
        var notices = Camera.Main!.Object.Children.Where(child => child.Name == "Notice-NoConnection").ToList();
        Assert.True(notices.Count > 5, $"{notices.Count} notices");
        // The notices lie over one another, and with more than one active shade the screen would
        // get darker with each failure.
        Assert.Single(notices, notice => notice.Part("Shade").Active);

        tester.Network.Down = false;
        tester.Click("ButtonTryAgain").UntilScene(CampManager.SceneName).AgreesWithServer();
        Assert.False(ConnectionChecker.Instance!.IsOverlayActive);
        Assert.False(tester.Sees("No connection"));
        Assert.Equal(1, First(types.Cannon).Data.Level);
    }

    [Fact]
    public void TheEndOfWorkIsReportedAgainUntilItIsAcceptedAndNeverTwiceAtOnce()
    {
        using var tester = Rich().Refuses("done-building");
        // The first report is refused, and waiting for the second shows that it is repeated
        // without any action by the player.
        tester.Build(types.Cannon, 20, 0).UntilAnswered().Skip(20).Until(() => tester.Sent("done-building") == 2, 3);

        // The second refusal is awaited before the rule is lifted. The delay of 4 is longer than
        // the gap between two reports, so an impatient repeat would show up as a fourth request.
        tester.UntilAnswered().Refuses(null).Network.Lag = 4;
        tester.Until(() => First(types.Cannon).Data.Level == 1, 6);

        Assert.Equal(3, tester.Sent("done-building"));
    }

    [Fact]
    public void ABuildingThatIsMovedAndMirroredBeforeItsAnswerEndsUpSoOnTheServer()
    {
        using var tester = Rich().Choose(types.Cannon);
        // The ghost is kept in a variable because it is the same object that later becomes the
        // building.
        var cannon = Selected!;
        tester.Network.Lag = 3;

        // The build request carries column 20, and the move to 24 happens while its answer is
        // still 3 away. The wait of 4 outlasts the delay, so the later place must then be sent on
        // its own.
        tester.DragTo(cannon, 20, 0).Mirror(cannon).Confirm().DragTo(cannon, 24, 0).Wait(4).AgreesWithServer();

        Assert.Contains(tester.OnServer.Camp.Buildings, held => held is { X: 24, Y: 0, Flipped: true });
    }
}
