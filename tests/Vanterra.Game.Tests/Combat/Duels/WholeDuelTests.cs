/*
 * Takes duels through their whole course, from the search in the hangar to the return to camp, and
 * through the ways they can break off. Seek starts a search, Concede loses games on purpose, and
 * ReturnToCamp closes a duel and checks that no connection, pause or duel flag outlives it.
 * Several tests start a second search or duel after the first, because leftovers of the first
 * would show there. Fixed waits before a negative check give the unwanted thing time to happen.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Tests.Combat.Levels.Missions;
using static Vanterra.Playtest.Flying.Duel;

namespace Vanterra.Game.Tests.Combat.Duels;

public class WholeDuelTests
{
    private const string Searching = "Looking for an opponent";
    private const string ConnectionLost = "The connection to the server was lost";

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void TwoGamesMeetFightToThreeWinsAndReturnToTheirCamps(float delay)
    {
        const float PlaneLength = 1.1f;
        using var duel = Against(Tester.As("commander"));
        var (host, guest) = duel;
        host.Network.Lag = guest.Network.Lag = delay;
        List<float> gaps = [];
        // The callback only takes samples: it returns false at each call and so never asks the
        // fight to stop.
        duel.Meet()
            .Begin()
            .Fight(until: () =>
            {
                gaps.Add(Vector2.Distance(Own(host).plane.Place, Copy(guest).plane.Place));
                gaps.Add(Vector2.Distance(Own(guest).plane.Place, Copy(host).plane.Place));
                return false;
            });
        // Takes the ninth decile of the sorted gaps: of 200 samples it is element 180. Up to a
        // tenth may be larger, so a brief jump does not fail the test.
        Assert.InRange(gaps.Order().ElementAt(gaps.Count * 9 / 10), 0, PlaneLength);

        EndsInThreeWins(duel);
    }

    /// <summary>The one who won three games and the one who lost see the same tally, and both go home to their camps.</summary>
    internal static void EndsInThreeWins(Duel duel)
    {
        var (host, guest) = duel;
        // If the host has not won, the guest is taken for the winner; the texts awaited below then
        // prove it.
        var (winner, loser) = host.Side(() => Running.State) == Level.GameState.WON ? (host, guest) : (guest, host);
        string tally = winner.UntilText("You Win!").Side(() => NetworkManager.Instance!.Tally);
        Assert.Matches("^3 - [0-2]$", tally);
        // Reversing the characters turns 3 - 1 into 1 - 3. This works because both numbers have
        // one digit.
        Assert.True(loser.UntilText("You Lose!").Wait(1).Sees(string.Concat(tally.Reverse())));
        Assert.False(loser.Sees("Try again"));
        foreach (var tester in duel.Both)
            ReturnToCamp(tester);
    }

    [Fact]
    public void ASecondDuelStartsAfreshWithTheRolesSwappedAndAMissionAfterItIsNoDuel()
    {
        using var first = Arenas.Of(OnePlane).Hover();
        Concede(first.Guest, 3);
        foreach (var tester in first.Both)
            ReturnToCamp(tester);

        // The former guest is passed first and so becomes the host.
        var (host, guest) = new Duel(first.Guest, first.Host).Hover();
        // The first duel ended at three wins, so a tally of 0 - 1 shows that counting began anew.
        Concede(guest, 1).UntilText("You lose 0 - 1");
        Concede(guest, 2);
        ReturnToCamp(host.UntilText("You Win!"));

        host.Load("Hangar").Click("ButtonChoose").UntilScene("LevelSelection");
        // A mission chosen after two duels must carry neither their flags nor their connection.
        Assert.False(Level.IsDuel || Level.LoadPvP || Net.IsConnected);
    }

    [Fact]
    public void AWaitThatIsCancelledOrRunsOutLeavesNoRoomBehind()
    {
        using var duel = Arenas.Of();
        var (host, guest) = duel;
        // The search counts down from 60, so this cancels it about ten seconds in.
        Seek(host).UntilText("50").Click("ButtonCancelMultiplayer").Wait(1);
        Assert.False(host.Sees(Searching) || Net.IsConnected);

        // At 58 seconds the search must still run, and within three more it must give up, which
        // brackets the 60.
        Assert.True(Seek(guest).Wait(58).Sees(Searching));
        guest.UntilText("Nobody took up the challenge", seconds: 3).Wait(1);
        Assert.False(guest.Sees(Searching) || Net.IsConnected);

        Assert.True(Seek(host).Sees("60"));
        // Two earlier searches have ended by now. The two can only meet if neither left something
        // behind that gets in the way.
        Seek(guest);
        Assert.All(duel.Both, tester => tester.UntilScene("Coast"));
    }

    [Theory]
    [InlineData("closes the game before the start")]
    [InlineData("closes the game")]
    [InlineData("gives up")]
    [InlineData("hangs before the start")]
    public void AnOpponentWhoQuitsSendsThePlayerToAHangarThatWorks(string how)
    {
        using var duel = Arenas.Of(OnePlane);
        // The cases that end in "start" stop after the meeting; the others are already flying.
        var (quitter, player) = how.EndsWith("start", StringComparison.Ordinal) ? duel.Meet() : duel.Hover();
        if (how == "gives up")
            Concede(quitter, 1).Key(Key.P).Wait(1).Click("ButtonGiveUp");
        else if (how == "hangs before the start")
            Own(quitter).Object.Destroy();
        else
            quitter.Restart(crash: true);

        player.UntilScene("Hangar", seconds: 25).UntilText("Your opponent has left", seconds: 1);
        // One game was conceded before giving up, and the tally stays at 0 - 1: giving up loses
        // the duel without adding games.
        if (how == "gives up")
            ReturnToCamp(quitter.UntilText("You Lose!").Wait(3).UntilText("0 - 1"));
        player.Click("ButtonBack").UntilScene(CampManager.SceneName);
        Assert.False(Scene.IsPaused());
    }

    [Fact]
    public void AServerThatDiesEndsTheDuelAndTheWaitUntilItIsBack()
    {
        using var duel = Arenas.Of(OnePlane).Hover();
        var (host, guest) = duel;
        host.Network.Down = guest.Network.Down = true;
        host.UntilScene("Hangar", seconds: 1).UntilText(ConnectionLost, seconds: 1);
        guest.UntilScene("Hangar", seconds: 1);

        // The ordinary hangar's way in asks the server nothing first.
        host.Side(() => Level.LoadPvP = false);
        host.Load("Hangar").Click("ButtonMultiplayer").UntilText(ConnectionLost, seconds: 3).Wait(1);
        Assert.False(host.Sees(Searching));

        // The host searches again from the hangar it is already in, so the failed attempt must not
        // have blocked the button.
        host.Network.Down = guest.Network.Down = false;
        host.Click("ButtonMultiplayer");
        Seek(guest);
        Assert.All(duel.Both, tester => tester.UntilScene("Coast").Until(() => !Scene.IsPaused()));
    }

    [Fact]
    public void AFailedRequestThatLeadsOutOfTheWaitAlsoLeavesTheRoom()
    {
        using var duel = Arenas.Of();
        var host = Seek(duel.Host);
        // With each request failing, the save below brings up an error while the host is still
        // searching.
        host.Network.Fails = _ => true;
        UserManager.Instance!.SaveUser(true);
        // Requests work again before the error is dismissed, so that the way to the camp can load.
        host.UntilAnswered().Network.Fails = null;
        host.Wait(1).Key(Key.Enter).UntilScene(CampManager.SceneName);
        Assert.False(Net.IsConnected);
    }

    [Fact]
    public void AWaitThatTheHangarLeavesForAnotherScreenEndsThere()
    {
        using var duel = Arenas.Of();
        // Leaves for the options straight after the click, before an opponent can be found.
        var host = duel.Host.Load("Hangar").Click("ButtonMultiplayer").Click("ButtonOptions").UntilScene("Options");
        host.Wait(2);
        Assert.False(Net.IsConnected);

        // A room left open by the host would draw the guest into a duel; staying in the hangar
        // shows there is none.
        Seek(duel.Guest).Wait(3);
        Assert.Equal("Hangar", duel.Guest.Scene);
        host.Load("Hangar").Wait(2);
        Assert.False(Level.IsDuel || Net.IsConnected);
    }

    [Fact]
    public void APlaneThatCannotFlyStartsNoWait()
    {
        using var tester = Tester.As("pilot");
        // A health of 30 is low enough for the hangar to refuse the plane.
        UserManager.CurrentUser.hangar.SetHealthOfPlane(UserManager.CurrentUser.PlaneType, 30);
        tester.Load("Hangar").Click("ButtonMultiplayer").UntilText(i18n.t("This airplane is to damaged")).Wait(2);
        Assert.False(tester.Sees(Searching) || Net.IsConnected);
    }

    private static void ReturnToCamp(Tester tester)
    {
        // The pending requests must be answered before the checks, and before a caller goes on to
        // the next duel.
        tester.Wait(1.5f).Click("Continue").UntilScene(CampManager.SceneName).UntilAnswered();
        Assert.False(Net.IsConnected || Scene.IsPaused() || Level.LoadPvP);
    }
}
