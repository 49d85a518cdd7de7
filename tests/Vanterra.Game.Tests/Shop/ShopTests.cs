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
        Assert.Equal(serverDown ? before : before + 500, UserManager.CurrentUser.Diamonds);

        tester.Network.Down = false;
        for (int start = 0; start < 2; start++)
        {
            tester
                .Restart(crash: serverDown)
                .Until(() => Stage.Name is not ("EntryScene" or "MultiplayerLoader"))
                .UntilAnswered()
                .Wait(1);
            Assert.Equal((before + 500, before + 500), (UserManager.CurrentUser.Diamonds, tester.OnServer.Diamonds));
        }
    }
}
