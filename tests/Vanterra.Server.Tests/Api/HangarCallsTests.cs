/*
 * Checks what the server answers when a plane is bought, upgraded, damaged or repaired, above all
 * that a stale save can't undo what the server has already settled. A test joins as a new pilot,
 * sends calls through UserAsync and reads balances and plane levels from the answers. Record
 * builds the save body these calls share, and OwnerOfADearPlaneAsync uses it to give a pilot a
 * plane without a purchase. Pass moves the server's clock on, which the repair tests need between
 * the damage and the mending.
 */
namespace Vanterra.Server.Tests.Api;

public sealed class HangarCallsTests : ServerTest
{
    private const int Wren = 11;
    private const int Kestrel = 5;
    private static readonly int WrenPrice = Balance.Planes[Wren].Price;

    [Fact]
    public async Task APlaneIsPaidForOnceEvenIfAnOlderSaveFollows()
    {
        Pilot pilot = await JoinAsync();
        Answer bought = await pilot.UserAsync("buyairplane", new { airplane = Wren });
        Assert.Equal((750 - WrenPrice, Wren), (bought["money"], bought["airplane"]));

        // This save still claims the full 750 and an unbought plane, as if it were made before the
        // purchase. The server must keep both the payment and the ownership.
        Answer saved = await pilot.UserAsync("update", Record(750, new { type = Wren, bought = "False" }));
        Assert.Equal((750 - WrenPrice, "true"), (saved["money"], saved.List("purchasedPlanes")[0].Text("bought")));
        // A save that already has the price taken off must not be charged for it again, and
        // neither must a second purchase of the same plane.
        saved = await pilot.UserAsync("update", Record(750 - WrenPrice, new { type = Wren, bought = "True" }));
        Assert.Equal(750 - WrenPrice, saved["money"]);
        Assert.Equal(750 - WrenPrice, (await pilot.UserAsync("buyairplane", new { airplane = Wren }))["money"]);

        await RefusedAsync(
            pilot,
            Reason.NotEnoughMoney,
            () => pilot.UserAsync("buyairplane", new { airplane = Kestrel })
        );
        await RefusedAsync(pilot, Reason.BadRequest, () => pilot.UserAsync("buyairplane", new { airplane = 99 }));
    }

    [Fact]
    public async Task AnUpgradeRaisesOneLevelAndTakesNoMoney()
    {
        Pilot pilot = await JoinAsync();

        // The second is a repeat after a lost answer, the save one made before the answer came.
        Assert.Equal(120, (await UpgradeAsync(speed: 1))["money"]);
        await UpgradeAsync(speed: 1);
        Answer user = await pilot.UserAsync(
            "update",
            Record(
                120,
                new
                {
                    type = Wren,
                    bought = "True",
                    Speed = 1,
                }
            )
        );
        // Speed rose from 1 to 2 just once: the repeated request also started from level 1, so it
        // asked for level 2 again, and the later save with Speed 1 doesn't lower it.
        Assert.Equal((2, 1), (user.List("purchasedPlanes")[0]["Speed"], user.List("purchasedPlanes")[0]["Agility"]));

        await RefusedAsync(pilot, Reason.TopLevel, () => UpgradeAsync(speed: 3));
        await RefusedAsync(pilot, Reason.PlaneNotOwned, () => UpgradeAsync(speed: 1, airplane: Kestrel));
        await RefusedAsync(pilot, Reason.BadRequest, () => UpgradeAsync(speed: 1, PlaneItem.Bombs));

        // The record sent along already says that the Wren is bought, so no purchase has to come
        // first. It stays the same when another airplane is asked for, which is why the Kestrel
        // counts as not owned.
        Task<Answer> UpgradeAsync(int speed, PlaneItem item = PlaneItem.Speed, int airplane = Wren) =>
            pilot.UserAsync(
                "upgradeairplane",
                Record(
                    120,
                    new
                    {
                        type = Wren,
                        bought = "True",
                        Speed = speed,
                    }
                ),
                new { airplane, itemType = (int)item }
            );
    }

    // Only a crash in the first mission is mended for nothing; the hangar charges from the start.
    [Theory]
    [InlineData(2, 61, 0, false, 2)]
    [InlineData(2, 61, 1, false, 1)]
    [InlineData(2, 61, 60, true, 1)]
    [InlineData(2, 61, 61, false, 0)]
    [InlineData(1, 61, 0, false, 2)]
    [InlineData(1, 61, 0, true, 0)]
    public async Task ARepairCostsADiamondForEachMinuteLeftOnTheServersClock(
        int maxLevel,
        int health,
        int passed,
        bool inMission,
        int price
    )
    {
        (Pilot pilot, int airplane) = await OwnerOfADearPlaneAsync(maxLevel);
        (await pilot.UserAsync("healthairplane", new { airplane, health })).Ok();
        // The health sent is used up as seconds of repair, and a started minute costs one diamond:
        // 61 seconds cost 2, the single second left after 60 still costs 1, and after 61 there is
        // nothing to pay.
        Pass(passed);

        Assert.Equal(20 - price, (await pilot.UserAsync("repairairplane", new { airplane, inMission }))["diamonds"]);
        // The first call has mended the plane, so a repeat takes nothing more from the 20
        // diamonds.
        Assert.Equal(20 - price, (await pilot.UserAsync("repairairplane", new { airplane, inMission }))["diamonds"]);
    }

    [Fact]
    public async Task ARepairGoesOnWhileTheGameIsClosed()
    {
        (Pilot pilot, int airplane) = await OwnerOfADearPlaneAsync(maxLevel: 2);
        object damaged = Record(
            0,
            new
            {
                type = airplane,
                bought = "True",
                time_left = 86.5,
            }
        );
        await pilot.UserAsync("update", damaged);
        Pass(30);

        // Signing in sends the old 86.5 seconds again, but the server goes by its own count: 86.5
        // - 30 = 56.5.
        Assert.Equal("56.5", (await pilot.SignInAsync(damaged)).List("purchasedPlanes")[0].Text("time_left"));

        // Repair time is still left here, so the repair has a price that a pilot without diamonds
        // can't pay.
        await EditAsync(pilot, player => player.Diamonds = 0);
        await RefusedAsync(pilot, Reason.NotEnoughDiamonds, () => pilot.UserAsync("repairairplane", new { airplane }));
        await RefusedAsync(
            pilot,
            Reason.PlaneNotOwned,
            () => pilot.UserAsync("repairairplane", new { airplane = Wren })
        );
        await RefusedAsync(
            pilot,
            Reason.PlaneNotOwned,
            () => pilot.UserAsync("healthairplane", new { airplane = Wren, health = 5 })
        );
    }

    private static object Record(int money, object plane) =>
        new
        {
            money,
            progress_state = 3,
            purchasedPlanes = new[] { plane },
        };

    private async Task<(Pilot, int)> OwnerOfADearPlaneAsync(int maxLevel)
    {
        // The dearest plane must not be the Wren, because a test above expects the Wren to be
        // refused as not owned.
        int type = Balance.Planes.Values.MaxBy(plane => plane.Price)!.Type;
        Pilot pilot = await JoinAsync();
        // The save alone makes the pilot an owner, with no purchase and no money.
        await pilot.UserAsync("update", Record(0, new { type, bought = "True" }), new { max_level = maxLevel });
        return (pilot, type);
    }
}
