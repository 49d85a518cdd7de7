/*
 * Checks how a hangar trains planes: what an order costs, when it begins, how finished planes move
 * into the squadron and which orders are refused. JoinWithAsync gives a pilot a hangar and an air
 * field, OrderAsync sends an order to that hangar, and Pass moves the clock on. The results are
 * then read from the camp and user answers. Expected numbers come from the Balance tables, so a
 * change of price, time or capacity carries over to the checks.
 */
using static Vanterra.Server.Tables.BuildingType;

namespace Vanterra.Server.Tests.Api;

public sealed class TrainingCallsTests : ServerTest
{
    /// <summary>
    /// The tests list the hangar first when they call JoinWithAsync and then find it under this id.
    /// </summary>
    private const int HangarId = 2;
    private static readonly RankTable Airplanes = Balance.Of(PlaneKind.Airplane);
    private static readonly int Seconds = Airplanes.BuildTime[0];
    private static readonly int Room = Balance.Of(AirField).CapacityAt(1);

    [Fact]
    public async Task PlanesReachTheSquadronOneByOneAndWaitWhileItIsFull()
    {
        Pilot pilot = await JoinWithAsync("a", (Hangar, 1), (AirField, 1));
        (await OrderAsync(pilot, Room)).Ok();
        // The extra plane is accepted because the squadron is still empty; both orders are paid
        // for when they are placed.
        Assert.Equal(500 - (Room + 1) * Airplanes.Price[0], (await OrderAsync(pilot, 1))["oil"]);

        Pass(2 * Seconds + 1);
        Answer camp = await pilot.GetAsync("camp");
        Answer order = Assert.Single(camp.Building(HangarId).List("queue"));
        Assert.Equal("Constructing", camp.Building(HangarId).Text("state"));
        // The two orders have become one entry. Of Room + 1 planes two are done, which leaves Room
        // - 1, and the current one began a second ago because 2 * Seconds + 1 seconds have passed.
        Assert.Equal(
            (Room - 1, Seconds, Now.AddSeconds(-1).ToString("s")),
            (order["amount"], order["secondsPerPlane"], order.Text("begintime"))
        );
        Answer flight = Assert.Single(camp.List("squadron"));
        Assert.Equal((1, 1, 2), (flight["airplanetype"], flight["rank"], flight["amount"]));

        Pass(3600);
        Answer user = await pilot.GetAsync("user");
        // The squadron is full and one finished plane can't leave the queue, so the future count
        // is one higher than the present one.
        Assert.Equal((Room, Room, Room + 1), (user["maxPlanes"], user["amountOfPlanes"], user["amountOfFuturePlanes"]));
        await RefusedAsync(pilot, Reason.AirFieldsFull, () => OrderAsync(pilot, 1));

        // The hour of waiting did not count as training.
        await EditAsync(pilot, player => player.Squadron.Clear());
        // Once there is room, the last plane needs its full training time, counted from now: one
        // second short of it the squadron is still empty.
        Pass(Seconds - 1);
        Assert.Empty((await pilot.GetAsync("camp")).List("squadron"));
        Pass(1);
        // With its queue empty the hangar goes back from Constructing to this state.
        Assert.Equal("Mining", (await pilot.GetAsync("camp")).Building(HangarId).Text("state"));
    }

    /// <summary>
    /// The claimed start is held between three seconds ago and now: -2 stands, -9999 becomes -3 and
    /// 9999 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-2, -2)]
    [InlineData(-9999, -3)]
    [InlineData(9999, 0)]
    public async Task AnOrderBeginsWhenItWasPressedButNoEarlierThanIsLikely(int claimed, int granted)
    {
        Pilot pilot = await JoinWithAsync("a", (Hangar, 1), (AirField, 1));

        // The claimed training time of 0 must be ignored in favour of the table's.
        await OrderAsync(pilot, 1, new { begintime = Now.AddSeconds(claimed).ToString("s"), secondsPerPlane = 0 });

        Answer order = (await pilot.GetAsync("camp")).Building(HangarId).List("queue")[0];
        Assert.Equal(
            (Now.AddSeconds(granted).ToString("s"), Seconds),
            (order.Text("begintime"), order["secondsPerPlane"])
        );
    }

    [Fact]
    public async Task AnOrderIsTakenWholeOrNotAtAll()
    {
        Pilot pilot = await JoinWithAsync("a", (Hangar, 2), (AirField, 1), (OilStorage, 3));

        await RefusedAsync(pilot, Reason.QueueFull, () => OrderAsync(pilot, Balance.Of(Hangar).CapacityAt(2) + 1));
        await RefusedAsync(pilot, Reason.HangarTooLow, () => OrderAsync(pilot, 1, new { airplanetype = 2 }));
        await RefusedAsync(pilot, Reason.BadRequest, () => OrderAsync(pilot, 1, new { airplanetype = 3 }));
        await RefusedAsync(pilot, Reason.NotAllowed, () => OrderAsync(pilot, 1, new { rank = 2 }));
        await RefusedAsync(pilot, Reason.NotAllowed, () => OrderAsync(pilot, 1, new { building = 1 }));

        // Type 2 was refused above at hangar level 2. While the upgrade runs nothing can be
        // ordered, and once it is done the same order goes through.
        Answer begun = await pilot.CampAsync("upgrade", HangarId);
        await RefusedAsync(pilot, Reason.NotNow, () => OrderAsync(pilot, 1));
        Pass(begun["state_end"]);
        await pilot.CampAsync("done-upgrading", HangarId);
        (await OrderAsync(pilot, 1, new { airplanetype = 2 })).Ok();

        // Oil for two planes must not buy two out of an order of three.
        await EditAsync(pilot, player => player.Oil = 2 * Airplanes.Price[0]);
        await RefusedAsync(pilot, Reason.NotEnoughOil, () => OrderAsync(pilot, 3));
    }

    /// <summary>
    /// The changes are laid over a plain order for rank 1 planes of type 1, so a test names just
    /// the fields it wants different or added.
    /// </summary>
    private static Task<Answer> OrderAsync(Pilot pilot, int amount, object? changes = null) =>
        pilot.CampAsync(
            "addqueue",
            new
            {
                queue = new[]
                {
                    Pilot.Body(
                        new
                        {
                            airplanetype = 1,
                            building = HangarId,
                            rank = 1,
                            amount,
                        },
                        changes
                    ),
                },
            }
        );
}
