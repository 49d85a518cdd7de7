/*
 * Runs the game's price and time code beside the server's rule classes on equal input and compares
 * the results. The constructor connects a client to a LiveServer, loads the tables through an info
 * request and grows a Player in memory; the tests then call CareerRules, CampRules and Training on
 * that player directly. Both sides take the time from Now, so a difference cannot come from two
 * clocks. Begin and Charged turn a rule that changes the player into a price that can be compared.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;
using Player = Vanterra.Server.Players.Player;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>The game and the server each work out prices and times. What the one shows, the other must charge.</summary>
public sealed class SameNumbersTests : IDisposable
{
    private readonly LiveServer live = new();
    private readonly Client client;
    private readonly Player player = PlayerRules.New(Client.Noon);

    public SameNumbersTests()
    {
        client = live.Connect();
        NetworkAdapter.Instance.GetServerInfo(client.Users.User.Id, ServerCaller.Instance.SetServerInfo, Assert.Fail);
        // The answer is read while the game steps, and the tables have to be in ServerCaller
        // before a test asks the game for a price.
        for (int step = 0; step < 10; step++)
            client.Run.Step();
        // Growth comes first, so that the money and diamonds set below stand at a million whatever
        // it did to them.
        Rivals.GrowLike(player, Balance.Rivals[^1], Now);
        (player.Career.MaxLevel, player.Career.Money, player.Diamonds) = (2, 1_000_000, 1_000_000);
    }

    private static DateTime Now => ServerCaller.Instance.GetNow();

    public void Dispose()
    {
        live.Dispose();
        client.Dispose();
    }

    [Fact]
    public void PlanesCostTheSameToBuyAndToRepair()
    {
        foreach (PlaneType type in Enum.GetValues<PlaneType>())
        {
            var plane = new MyPlane(type);
            // Indexed by the enum's number, so Balance.Planes has to keep the order of PlaneType.
            MissionPlane model = Balance.Planes[(int)type];
            int money = player.Career.Money;
            CareerRules.Buy(player, model);
            Assert.Equal(plane.Price, money - player.Career.Money);

            for (int health = 0; health <= 100; health += 5)
            {
                plane.SetHealthPercentage(health);
                // The game's own repair seconds are handed to the server as the damage, so what is
                // compared is the diamonds charged for a given time.
                CareerRules.Damage(player, model, plane.GetSecondsForRepair(), Now);
                Assert.Equal(
                    plane.GetDiamondsForRepair(),
                    Charged(Currency.Diamonds, () => CareerRules.Repair(player, model, inMission: false, Now))
                );
            }
        }
    }

    [Fact]
    public void EveryUpgradeSpeedUpAndDemolitionCostsAndLastsTheSame()
    {
        BuildingModel model = Stage.Create("Building").Add<BuildingModel>();
        foreach (Building building in player.Camp.Buildings.DistinctBy(building => building.Type))
        {
            (int topLevel, Currency currency) = (building.Level, building.Table.Currency);
            // Parses by name: both enums have to spell a building type alike, or this throws.
            model.Type = Enum.Parse<BuildingItem.types>(building.Type.ToString());
            for (int level = 1; level <= building.Table.Levels; level++)
            {
                model.Level = building.Level = level;
                if (building.Type != BuildingType.MainBuilding)
                {
                    model.State = BuildingItem.status.Demolishing;
                    Assert.Equal(
                        model.GetDemolishPrice(),
                        Charged(Currency.Oil, () => Begin(building, CampRules.Demolish))
                    );
                    Assert.Equal(model.preCalculateBuildTime(), building.Seconds);
                }
                // A tree is compared for demolition alone, and at the top level there is no next
                // level to price.
                if (building.Type == BuildingType.Tree || model.IsMaxUpgraded())
                    continue;

                Assert.Equal(model.GetPriceToUpgrade(), Charged(currency, () => Begin(building, CampRules.Upgrade)));
                Assert.Equal(model.GetBuildTime(level + 1), building.Seconds);
                foreach (int left in new[] { 1, 60, 61, building.Seconds })
                {
                    // Moves the start back so that exactly the wanted seconds remain: with 100 in
                    // all and 61 left, the work began 39 seconds ago. The values 60 and 61 lie on
                    // either side of a full minute.
                    building.Since = Now.AddSeconds(left - building.Seconds);
                    model.SetTimer(building.Since, building.Seconds);
                    Assert.Equal(model.GetDiamondsToFinishUpgrade(), CampRules.SpeedUp(player, building, Now));
                }
            }
            (building.Level, building.State) = (topLevel, BuildingState.Mining);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TwoHangarsFillTheSquadronAlike(int seed)
    {
        var random = new Random(seed);
        SquadronManager manager = Stage.Create("Squadron").Add<SquadronManager>();
        client.Users.User.MaxPlanesCapacity = player.Camp.MaxPlanes();
        player.AirplaneRank.Rank = player.SeaplaneRank.Rank = 5;
        Building[] hangars = [.. player.Camp.All(BuildingType.Hangar)];
        foreach (Building hangar in hangars)
        {
            List<HangarTrainingQueue> queue = [];
            foreach (int rank in new[] { 4, 1, 2 })
            {
                // The upper bound is exclusive, so the kind is 1 or 2 and the amount below is 3 or
                // 4. The casts rely on PlaneKind and MultiplayerAirplaneType using the same
                // numbers.
                var kind = (PlaneKind)random.Next(1, 3);
                queue.Add(new(hangar.Id, (MultiplayerAirplaneType)kind, rank) { amount = random.Next(3, 5) });
                (hangar.Queue ??= []).Add(
                    new()
                    {
                        Kind = kind,
                        Rank = rank,
                        Amount = queue[^1].amount,
                        Begin = Now,
                    }
                );
            }
            manager.setTrainingQueueForBuilding(hangar.Id, queue);
        }

        for (int look = 0; look < 20; look++)
        {
            client.Clock.Advance(TimeSpan.FromSeconds(random.Next(30)));
            client.Run.Step();
            // Both sides catch up at the same moment, after a pause of 0 to 29 seconds. The
            // sequences are compared item by item, so the order of the squadron's entries counts
            // too.
            manager.RecalculateTrainingQueue();
            Training.CatchUp(player, Now);

            Assert.Equal(
                player.Squadron.Select(flight => ((int)flight.Kind, flight.Rank, flight.Amount)),
                manager.Squadron.Select(entry => ((int)entry.airplanetype, entry.rank, entry.amount))
            );
            Assert.Equal(
                hangars.SelectMany(hangar => hangar.Queue!).Select(order => (order.Amount, order.Begin)),
                hangars
                    .SelectMany(hangar => manager.getTrainingQueue(hangar.Id))
                    .Select(order => (order.amount, order.beginTime))
            );
        }
        // Without this, two squadrons that both stayed empty would pass.
        Assert.NotEmpty(player.Squadron);
    }

    private void Begin(Building building, Action<Player, Building, DateTime> work)
    {
        // An earlier call may have left work on the building, such as the demolition that precedes
        // an upgrade, so it goes back to Mining first.
        building.State = BuildingState.Mining;
        work(player, building, Now);
    }

    /// <summary>
    /// Returns what the rule took from one stock: 500 before and 380 after give 120. Gold and oil
    /// are first filled to the camp's limits, so earlier charges cannot use them up; diamonds are
    /// not refilled and come out of the constructor's million.
    /// </summary>
    private int Charged(Currency currency, Action rule)
    {
        (player.Gold, player.Oil) = (player.Camp.MaxGold(), player.Camp.MaxOil());
        int before = player.Stock(currency);
        rule();
        return before - player.Stock(currency);
    }
}
