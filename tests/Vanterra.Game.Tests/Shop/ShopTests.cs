/*
 * Checks that a diamond pack is paid out exactly once, with or without a reachable server, and
 * that the shop's pages fit the window. The purchase test buys through the screen, then restarts
 * twice and compares the client's balance with the server's each time. The layout test pages
 * through the shop at a narrow and a wide window size, measuring the packs against the camera's
 * view.
 */
using Vanterra.Game.Shop;
using Vanterra.Game.Users;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Shop;

public class ShopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtPackIsCreditedOnceAndKeptAcrossRestarts(bool serverDown)
    {
        using var tester = Tester.As("recruit");
        int before = UserManager.CurrentUser.Diamonds;
        tester.Network.Down = serverDown;

        tester.Load("Shop").Wait(0.6f).Click("Pack500").Wait(0.5f);
        Assert.True(tester.Sees("no money changes hands"));
        tester.Click("AlertYes").Wait(1);
        Assert.True(tester.Sees(serverDown ? "Your purchase is safe" : "500 diamonds are yours!"));
        // With the server down nothing is credited yet; the 500 must turn up after the first
        // restart below.
        Assert.Equal(serverDown ? before : before + 500, UserManager.CurrentUser.Diamonds);

        tester.Network.Down = false;
        for (int start = 0; start < 2; start++)
        {
            // The offline case ends in a crash, so the pending purchase must already be stored by
            // then, without help from a normal exit.
            tester
                .Restart(crash: serverDown)
                .Until(() => Stage.Name is not ("EntryScene" or "MultiplayerLoader"))
                .UntilAnswered()
                .Wait(1);
            // The second start expects the same sum as the first: a purchase sent or credited
            // twice would show before + 1000.
            Assert.Equal((before + 500, before + 500), (UserManager.CurrentUser.Diamonds, tester.OnServer.Diamonds));
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void EveryPageShowsThreeWholePacksAndNoneCutByTheWindowsEdge(float width, float height)
    {
        using var tester = Tester.Start(new() { As = "recruit", Size = new(width, height) });
        tester.Load("Shop").Wait(1);
        for (int page = 0; page < 4; page++)
        {
            var view = Camera.Main!.View;
            // Keeps packs whose bounds overlap the view at all and that have at least one part
            // with an alpha above 0.02, so faded-out packs don't count. Partly visible packs stay
            // in the list on purpose, because the check below has to catch those cut by an edge.
            var shown = Stage
                .All<DiamondBox>()
                .Select(pack => (pack.Object.Name, Bounds: pack.Object.Require<Renderer>().Bounds))
                .Where(pack => pack.Bounds.Max.X > view.Min.X && pack.Bounds.Min.X < view.Max.X)
                .Where(pack => Stage.Find(pack.Name)!.AllBelow<Renderer>().Max(part => part.Tint.A) > 0.02f)
                .ToList();
            Assert.Equal(3, shown.Count);
            foreach (var (name, bounds) in shown)
                Assert.True(bounds.Min.X >= view.Min.X && bounds.Max.X <= view.Max.X, $"{name} on page {page}");
            // The wait lets the page change finish, so the next round measures packs at rest.
            tester.Click("ButtonRight").Wait(1.5f);
        }
    }
}
