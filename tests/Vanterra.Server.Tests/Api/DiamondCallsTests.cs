/*
 * Checks the calls that change a player's diamonds: buying with a receipt, getting them free and
 * trading them for gold or oil. A new pilot starts with 20, so the expected balances are 20 plus
 * what was paid in. Answers are compared with balances worked out by hand.
 */
namespace Vanterra.Server.Tests.Api;

public sealed class DiamondCallsTests : ServerTest
{
    [Fact]
    public async Task AReceiptPaysOnePackOnce()
    {
        Pilot pilot = await JoinAsync();
        Pilot other = await JoinAsync("device-b");

        // Fifty copies of one receipt race each other and all report 20 + 500 = 520: a repeat by
        // the same player is accepted but not paid again.
        Answer[] answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => BuyAsync(pilot, 500, "r1")));
        Assert.All(answers, answer => Assert.Equal(520, answer["diamonds"]));

        await RefusedAsync(other, Reason.BadReceipt, () => BuyAsync(other, 500, "r1"));
        await RefusedAsync(pilot, Reason.BadReceipt, () => BuyAsync(pilot, 500, "none"));
        // The refusal must leave r2 unused, since the next call spends it: 520 + 100 = 620.
        await RefusedAsync(pilot, Reason.BadReceipt, () => BuyAsync(pilot, 501, "r2"));
        Assert.Equal(620, (await BuyAsync(pilot, 100, "r2"))["diamonds"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task FreeDiamondsNeedTheirSettings(bool practiceStore)
    {
        // The settings are kept opposite, so one call is open while the other is closed.
        await RestartAsync(settings => settings with { PracticeStore = practiceStore, GiveDiamonds = !practiceStore });
        Pilot pilot = await JoinAsync();

        Answer bought = await BuyAsync(pilot, 100, "r1");
        Answer given = await pilot.UserAsync("giveDiamonds", new { amount = 7 });

        Assert.Equal((practiceStore, !practiceStore), (bought.Refusal is null, given.Refusal is null));
        Assert.Equal(practiceStore ? 120 : 27, (await StoredAsync(pilot)).Diamonds);
    }

    [Theory]
    [InlineData("gold", 1, 1)]
    [InlineData("gold", 1000, 1)]
    [InlineData("oil", 1001, 2)]
    public async Task AnExchangeCostsADiamondForEachThousandBegun(string resource, int amount, int price)
    {
        Pilot pilot = await JoinWithAsync("a", (BuildingType.GoldStorage, 3), (BuildingType.OilStorage, 3));
        // The pilot joins with full stores, so not even 1 more fits until both are emptied below.
        await RefusedAsync(pilot, Reason.StorageTooSmall, ExchangeAsync);
        await EditAsync(pilot, player => (player.Gold, player.Oil, player.Diamonds) = (0, 0, price));

        Answer answer = await ExchangeAsync();

        // The sum shows that the other resource stayed at 0.
        Assert.Equal((amount, amount, 0), (answer[resource], answer["gold"] + answer["oil"], answer["diamonds"]));
        await RefusedAsync(pilot, Reason.NotEnoughDiamonds, ExchangeAsync);

        Task<Answer> ExchangeAsync() => pilot.UserAsync("exchangeDiamonds", new { amount, resource });
    }

    private static Task<Answer> BuyAsync(Pilot pilot, int amount, string receipt) =>
        pilot.UserAsync("buydiamonds", new { amount, receipt });
}
