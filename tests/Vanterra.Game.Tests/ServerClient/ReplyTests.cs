/*
 * Checks what the game's client makes of server answers: those it cannot use must end in the error
 * callback, and the others must fill the info, camp and squadron objects with the right values and
 * defaults. Client plays both user 7's game and the server. A request goes out through
 * NetworkAdapter.Instance or client.Users, and Answer or Drop then settles the waiting requests in
 * the order they were sent. Two tests skip the transport and hand parsed JSON straight to
 * FromJson.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Tests.ServerClient;

public sealed class ReplyTests : IDisposable
{
    private readonly Client client = Client.SignedIn();

    private static NetworkAdapter Server => NetworkAdapter.Instance;

    public void Dispose() => client.Dispose();

    [Theory]
    [InlineData("camp", """{"objects": [{"type": "goldmine", "state": "Mining", "prizetype": "oil"}]}""")]
    [InlineData("camp", """{"objects": [{"type": "13", "state": "Mining", "prizetype": "oil"}]}""")]
    [InlineData("camp", """{"objects": [{"type": "Tree, GoldMine", "state": "Mining", "prizetype": "oil"}]}""")]
    [InlineData("camp", """{"objects": [{"type": "Tree", "state": "Mining"}]}""")]
    [InlineData("info", """{"buildingData": {"GoldMine": {"price": []}}}""")]
    [InlineData("info", """{"buildingData": {"2": {"price": null}}}""")]
    [InlineData("target", """{"user": {"id": 3}, "camp": {"error": true, "message": "gone"}}""")]
    [InlineData("save", "{}")]
    [InlineData("save", "[]")]
    public void AnAnswerThatCannotBeReadReachesTheErrorCallback(string call, string answer)
    {
        List<string> errors = [];
        Action ask = call switch
        {
            "camp" => () => Server.GetCamp(7, Never, errors.Add),
            "info" => () => Server.GetServerInfo(7, Never, errors.Add),
            "target" => () => Server.GetAttackable(7, 0, Never, errors.Add),
            _ => () => client.Users.SaveUser(true, Never, errors.Add),
        };

        ask();
        client.Answer(answer);

        // Single also fails if the error is reported twice. The count of 0 shows that the failed
        // request was released, and 750 is the money the user had before it.
        Assert.StartsWith("Error calling: " + Client.Api, Assert.Single(errors));
        Assert.Equal((0, 750), (Server.OnGoingRequests, client.Users.User.Money));
    }

    [Fact]
    public void AFailedPlaneActionReportsWhatThePlayerHasAtThatMoment()
    {
        List<(bool, string?, int)> failures = [];
        Server.SendRepairAirplane(7, PlaneType.Linnet, Never, no => failures.Add((no.error, no.message, no.diamonds)));
        Server.SendBuyAirplane(7, PlaneType.Linnet, Never, no => failures.Add((no.error, no.message, no.money)));
        // Set after both requests have left but before either fails, so the 11 expected below
        // proves that the balance is read when the failure is reported, not when the request is
        // sent.
        client.Users.User.Diamonds = 11;

        client.Drop();
        client.Answer("""{"error": true, "message": "Too dear."}""");

        Assert.Equal(
            [(true, $"Error calling: {Client.Api}/user?user=7, Connection refused", 11), (true, "Too dear.", 750)],
            failures
        );
    }

    [Fact]
    public void ABalanceColumnSentAsNullDiffersFromOneNotSent()
    {
        var info = ServerInfoRequest.FromJson(
            JsonNode.Parse(
                """{"buildingData": {"2": {"price": [5, 9], "maxLevel": [1], "damagepersecond": null, "currency": 2}}}"""
            )
        );

        // Key 2 is the number of GoldMine. A column sent as null stays null, a list that was not
        // sent becomes empty, and a number that was not sent becomes 0.
        BuildingModelInfo mine = info.buildingData[BuildingItem.types.GoldMine];
        Assert.Equal([5, 9], mine.price);
        Assert.Equal([1], mine.maxAllowedPerLevel!);
        Assert.Null(mine.damagepersecond);
        Assert.Empty(mine.maxHealth!);
        Assert.Equal((0, BuildingModelInfo.Currency.Diamonds), (mine.diamondPerSecondUpgrade, mine.currency));
    }

    [Fact]
    public void PlanesTakeTheirSizeFromTheTablesAndNeverFromTheAnswer()
    {
        ServerCaller.Instance.SetServerInfo(
            new()
            {
                seaplaneInfo = new() { space = [2, 3], buildtime = [24, 28] },
            }
        );
        client.Users.User.MaxPlanesCapacity = 10;

        var camp = CampRequest.FromJson(
            JsonNode.Parse(
                """
                {"squadron": [{"airplanetype": 2, "rank": 1, "amount": 2, "space": 9}, {"airplanetype": 2, "rank": 99}],
                 "objects": [{"type": "6", "state": "Constructing", "prizetype": "1", "queue": [{"airplanetype": 3}]}]}
                """
            )
        );
        Stage.Create("Squadron").Add<SquadronManager>().Squadron.AddRange(camp.squadrons);
        var order = new HangarTrainingQueue(4, MultiplayerAirplaneType.Seaplane, rank: 2);

        // Rank picks from space = [2, 3]: rank 1 gives 2, and rank 99, past the end, gives the
        // last entry, 3; the 9 in the answer is ignored. The squadron fills 2 x 2 = 4 of the
        // capacity of 10, the entry without an amount fills nothing, and the 6 left hold two
        // planes of size 3.
        Assert.Equal([2, 3], camp.squadrons.Select(entry => entry.space));
        Assert.Equal((7, 28, 3, 2), (order.user, order.secondsPerPlane, order.space, order.AmountThatFitInSquadron()));
        Assert.Equal(0, camp.buildings[0].queue[0].AmountThatFitInSquadron());
    }

    /// <summary>
    /// Takes object so that it fits the success callback of each request here, whatever class the
    /// answer is read into.
    /// </summary>
    private static void Never(object answer) => Assert.Fail("The success callback ran.");
}
