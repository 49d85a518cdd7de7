/*
 * Sends the game's network calls to a live server and compares the answers with the server's
 * tables and with what a later read returns. The constructor connects a client and loads the
 * server info first, because the clock and the building tables in ServerCaller come from it. Ask
 * starts a call and steps the client until no request is open, then returns the answer or throws;
 * Ok is the same for plain confirmations. Edit changes the player on the server directly, and Wait
 * moves both clocks, so that finishing times can pass at once.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Server.Tables;
using Types = Vanterra.Game.Camp.BuildingItem.types;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>Each of the adapter's calls, over HTTP to our own server and back into its record.</summary>
public sealed class LiveServerTests : IDisposable
{
    private readonly LiveServer live = new();
    private readonly Client client;
    private readonly User user;

    public LiveServerTests()
    {
        client = live.Connect();
        user = client.Users.User;
        ServerCaller.Instance.SetServerInfo(
            Ask<ServerInfoRequest>((done, error) => Server.GetServerInfo(user.Id, done, error))
        );
    }

    private static NetworkAdapter Server => NetworkAdapter.Instance;

    public void Dispose()
    {
        // The server goes first; the client's Dispose then asserts that no faults were collected.
        // The last check covers conversions that failed with a mere log line, which the answers
        // alone would not show.
        live.Dispose();
        client.Dispose();
        Assert.DoesNotContain(client.Lines, line => line.StartsWith("failed to convert"));
    }

    [Fact]
    public void TheAccountsCalls()
    {
        // The client's own clock is 30 seconds ahead, so this holds because the time is taken from
        // the server.
        Assert.Equal(live.Clock.GetUtcNow().UtcDateTime, ServerCaller.Instance.GetNow());
        Assert.Equal(Balance.Of(BuildingType.GoldMine).Price, ServerCaller.Instance.buildingData[Types.GoldMine].price);
        Assert.Equal(
            (750, 500, 500, 20, 2, 1),
            (user.Money, user.Gold, user.Oil, user.Diamonds, user.AmountOfWorkers, user.planerank)
        );

        Ok((done, error) => Server.PingServer(user.Id, done, error));
        Ok((done, error) => Server.EnteringMultiplayer(user.Id, done, error));
        Ok((done, error) => Server.RegisterPush(user.Id, "token", "hardware", done, error));
        Ok((done, error) => Server.SendAvatarChange(user.Id, 2, done, error));
        Ask<DiamondRequest>((done, error) => Server.SendBoughtDiamonds(user.Id, 100, "receipt-1", done, error));
        Ok((done, error) => Server.GiveDiamonds(5, done, error));
        // The accent and the quotation marks have to survive encoding in both directions, so the
        // name is compared in the rename's answer and again in a fresh read.
        var renamed = Ask<ChangeNameRequest>((done, error) => Server.SendNameChange(user.Id, "Zoë \"Z\"", done, error));
        var read = Ask<UserRequest>((done, error) => Server.GetUser(user.Id, done, error));
        // The 20 diamonds at the start, 100 bought and 5 given make 125.
        Assert.Equal(("Zoë \"Z\"", "Zoë \"Z\"", 2, 125), (renamed.newName, read.username, read.avatar, read.diamonds));

        // The oil is emptied first, so that the 200 in the answer is exactly what the exchange
        // brought.
        live.Edit(client, player => player.Oil = 0);
        var exchanged = Ask<ExchangeRequest>((done, error) => Server.ExchangeDiamonds("oil", 200, done, error));
        Assert.Equal((500, 200), (exchanged.gold, exchanged.oil));
        // The price is left open: some of the 125 diamonds must be gone, but not the whole lot.
        Assert.InRange(exchanged.diamonds, 1, 124);

        (user.MaxLevel, user.KilledBalloons) = (3, 17);
        var saved = Ask<UserRequest>((done, error) => Server.SendUpdateUser(user, done, error));
        var again = Ask<UserRequest>((done, error) => Server.SendGetOrCreateUser(user, done, error));
        // The second call must find the same account by its id and not create another.
        Assert.Equal((3, 17, user.Id), (saved.max_level, saved.KilledBalloons, again.id));
    }

    [Fact]
    public void TheMissionPlanesCalls()
    {
        const PlaneType wren = PlaneType.WrenNormal;
        (user.Money, user.MaxLevel) = (5000, 2);
        // The server spends from its own record, so the 5000 has to be saved there before the
        // purchase.
        Ask<UserRequest>((done, error) => client.Users.SaveUser(true, done, error));

        var bought = Ask<BuyAirplaneRequest>(
            (done, error) => Server.SendBuyAirplane(user.Id, wren, done, no => error(no.message!))
        );
        // The same purchase is made locally after the server's, which takes the price from
        // user.Money. Comparing that with bought.money shows that both sides charge alike.
        user.hangar.BuyPlane(wren);
        Assert.Equal((user.Money, (int)wren), (bought.money, bought.airplane));

        // Mirrors the 100 that the server is expected to charge for the first speed upgrade, so
        // that the two sums can be compared at the end.
        user.Money -= 100;
        var upgraded = Ask<UpgradeAirplaneRequest>(
            (done, error) => Server.SendUpgradeAirplane(user.Id, wren, Item.Types.Speed, done, no => error(no.message!))
        );
        Ok((done, error) => Server.SendHealthAirplane(user.Id, wren, 30, done, error));
        // Read between the damage and the repair; later the plane would no longer show the 30 that
        // was sent.
        var plane = Ask<UserRequest>((done, error) => Server.GetUser(user.Id, done, error)).purchasedPlanes[0];
        var repaired = Ask<RepairAirplaneRequest>(
            (done, error) => Server.SendRepairAirplane(user.Id, wren, done, no => error(no.message!))
        );

        // The upgrade raised Speed from 1 to 2, and the repair took 1 of the 20 diamonds.
        Assert.Equal(
            (user.Money, true, 2, 30, 19),
            (upgraded.money, plane.bought, plane.Speed, plane.time_left, repaired.diamonds)
        );
    }

    [Fact]
    public void TheBuildingsCalls()
    {
        BuildingModelInfo table = ServerCaller.Instance.buildingData[Types.GoldMine];
        (MultiplayerBuilding mine, BuildRequest built) = Begin(Types.GoldMine, 40);
        // The time in state_end is a length in seconds rather than a moment, which is why it
        // equals the table's build time and can be passed to Wait below.
        Assert.Equal(
            (500 - table.price[0], table.buildTime![0], ServerCaller.Instance.GetNow()),
            (built.oil, built.state_end, built.state_start)
        );
        // One second more than the building needs, so that the server accepts it as finished.
        Wait(built.state_end + 1);
        var finished = Ask<DoneUpgradingRequest>(
            (done, error) => Server.SendDoneBuilding(user.Id, mine.Data.Id, done, error)
        );
        Assert.Equal((1, 500), (finished.level, finished.maxgold));

        // Gold starts at 0, so what is gathered below was mined in the 120 seconds. The oil is
        // filled up to pay for the upgrade.
        live.Edit(client, player => (player.Gold, player.Oil) = (0, 500));
        Wait(120);
        var gathered = Ask<GatherRequest>((done, error) => Server.GatherResources(user.Id, mine.Data.Id, done, error));
        // Staying under the limit of 500 shows that the mine was still filling and had not just
        // been set to its maximum.
        Assert.InRange(gathered.gold, 1, 499);

        // This upgrade is begun in order to be cancelled; the cancel has to hand back the very
        // building object it was given.
        Ask<UpgradeRequest>((done, error) => Server.SendUpgrade(user.Id, mine.Data.Id, done, error));
        Assert.Same(
            mine,
            Ask<MultiplayerBuilding>(
                (done, error) => Server.SendCancelAction(user.Id, mine, (_, same) => done(same), error)
            )
        );
        // Fills the oil up again, so that the second upgrade can be paid whatever the cancelled
        // one has left.
        live.Edit(client, player => player.Oil = 500);
        var upgrade = Ask<UpgradeRequest>((done, error) => Server.SendUpgrade(user.Id, mine.Data.Id, done, error));
        var hurried = Ask<SpeedUpRequest>(
            (done, error) => Server.SendSpeedUp(user.Id, mine, 1, (answer, _) => done(answer), error)
        );
        // One second is enough here because the upgrade was hurried; without that the server would
        // still be waiting for the table's time.
        Wait(1);
        finished = Ask<DoneUpgradingRequest>(
            (done, error) => Server.SendDoneUpgrading(user.Id, mine.Data.Id, done, error)
        );
        // The hurried answer's diamonds are the 1 that was spent, not the 19 that remain, which is
        // the sum the tree's prize is added to further down.
        Assert.Equal((table.buildTime[1], 1, 2), (upgrade.state_end, hurried.diamonds, finished.level));

        // The adapter's callback carries no value, so the mine is passed on in its place: Ask
        // takes a null answer for a failure.
        Ask<object>(
            (done, error) => Server.PositionBuilding(user.Id, mine.Data.Id, new(44, 0, true), () => done(mine), error)
        );
        List<BuildingItem> camp = Camp().buildings;
        BuildingItem moved = camp.Single(item => item.id == mine.Data.Id);
        Assert.Equal(
            (Types.GoldMine, BuildingItem.status.Mining, 44, true),
            (moved.type, moved.state, moved.x, moved.flipped)
        );

        // A tree with a prize above 0 is chosen, since without one the last check could not tell
        // whether the prize was paid.
        BuildingItem tree = camp.First(item => item is { type: Types.Tree, level: 1, prize: > 0 });
        var felling = Ask<DemolishRequest>(
            (done, error) => Server.SendDemolish(user.Id, new BuildingModel { Id = tree.id }, done, error)
        );
        Wait(felling.state_end + 1);
        var cleared = Ask<DoneDemolishingRequest>(
            (done, error) => Server.SendDoneDemolishing(user.Id, tree.id, done, error)
        );
        // Of the first 20 diamonds 1 went on the speed-up, so 19 plus the prize must be left.
        Assert.Equal((tree.id, tree.prize, 19 + tree.prize), (felling.building!.Id, cleared.prize, cleared.diamonds));
    }

    [Fact]
    public void TheSquadronsAndTheAttacksCalls()
    {
        // Grows the player after a rival from the balance table, which brings the hangar that the
        // training below needs.
        live.Edit(
            client,
            player =>
                Vanterra.Server.Attacks.Rivals.GrowLike(player, Balance.Rivals[8], live.Clock.GetUtcNow().UtcDateTime)
        );
        // Empties the squadron and sets the rank to 1, so that the planes counted later are the
        // two trained here. Full oil pays for them.
        live.Edit(
            client,
            player => (player.Squadron, player.AirplaneRank.Rank, player.Oil) = ([], 1, player.Camp.MaxOil())
        );
        int hangar = Camp().buildings.First(item => item.type == Types.Hangar).id;
        var order = new HangarTrainingQueue(hangar, MultiplayerAirplaneType.Airplane, rank: 1) { amount = 2 };
        Ask<ConstructRequest>((done, error) => Server.SendConstruct(user.Id, [order], done, error));
        // The two planes are first seen in a building's queue; once their time has passed they
        // must show up as a squadron instead.
        Assert.Equal(2, Camp().buildings.SelectMany(item => item.queue).Sum(queued => queued.amount));
        Wait(2 * order.secondsPerPlane + 1);
        Assert.Equal((2, order.space), Camp().squadrons.Select(entry => (entry.amount, entry.space)).Single());
        Ok((done, error) => Server.SendUpgradeWeapon(user.Id, MultiplayerAirplaneType.Airplane, done, error));

        var target = Ask<AttackableRequest>((done, error) => Server.GetAttackable(user.Id, user.Xp, done, error));
        // The doubled end event is part of the test: the replay at the end must return it too,
        // with the same order, times, data and positions.
        AttackEvent[] log =
        [
            new(AttackEvent.Types.BeginCombat, 0, " "),
            new(AttackEvent.Types.AirplaneSpawned, 0.25, "1:1", new(-3.25f, 4.1f, 0)),
            new(AttackEvent.Types.EndCombat, 120, " "),
            new(AttackEvent.Types.EndCombat, 120, " "),
        ];
        // Takes the time before the clocks move on, so the result is dated at the start of the
        // attack, and the 120 seconds that follow match its last event.
        var result = new AttackResult(ServerCaller.Instance.GetNow(), false, 0, 0, target.user.id, log);
        Wait(120);
        var finish = Ask<AttackFinishRequest>(
            (done, error) => Server.SendAttackFinish(user.Id, result.ToJson(), done, error)
        );
        // The log sends up one of the two trained planes, so one is left, and the attack leaves
        // one unread message.
        Assert.Equal((user.Id, 1, 1), (finish.user.id, finish.user.amountOfPlanes, finish.user.unreadMessages));

        MailItem mail = Ask<MailRequest>((done, error) => Server.GetMail(user.Id, done, error)).mails.Single();
        // The mail's data holds the number of the attack, which leads to the stored replay.
        var replay = Ask<AttackRequest>((done, error) => Server.GetAttack(user.Id, int.Parse(mail.data), done, error));
        Assert.Equal(
            (target.user.username, target.camp.buildings.Count),
            (replay.defender.username, replay.camp.buildings.Count)
        );
        Assert.Equal(
            log.Select(logged => (logged.Type, logged.Seconds, logged.Data, logged.Position)),
            replay
                .attack.events.Select(AttackEvent.FromJson)
                .Select(logged => (logged.Type, logged.Seconds, logged.Data, logged.Position))
        );
    }

    [Fact]
    public void ProgressMadeWhileTheServerWasGoneOutlivesTheNextSignIn()
    {
        (user.Money, user.MaxLevel) = (4321, 5);
        // Port 1 stands for a server that is gone: nothing is expected to answer there, so the
        // save has to fail.
        client.Settings["port"] = "1";
        // The callbacks are swapped on purpose. The error text is the answer that Ask returns,
        // while a save that succeeds would count as the failure and throw.
        Assert.StartsWith(
            "Error calling: ",
            Ask<string>((failed, saved) => client.Users.SaveUser(true, _ => saved("It was saved."), failed))
        );

        using Client next = live.Connect(client.Disk);
        // Ask would step the first client, so the second one is stepped here by hand. It was given
        // the first one's disk and has no port setting, so its call reaches the server.
        Server.SendGetOrCreateUser(next.Users.User, next.Users.FromUserItem, Assert.Fail);
        while (Server.OnGoingRequests > 0)
            next.Run.Step();

        // The server did not receive the 4321 and the 5, so they come from the disk and must not
        // be overwritten by its older record.
        Assert.Equal((user.Id, 4321, 5), (next.Users.User.Id, next.Users.User.Money, next.Users.User.MaxLevel));
    }

    /// <summary>
    /// Places a building of the given type in a column of row 0 and asks the server to build it.
    /// Returns the local building with the server's answer.
    /// </summary>
    private (MultiplayerBuilding, BuildRequest) Begin(Types type, int column)
    {
        SceneObject site = Stage.Create("Site");
        site.Active = false;
        site.Add(new BuildingModel { Type = type, Units = [column, 0] });
        var building = site.Add<MultiplayerBuilding>();
        var built = Ask<BuildRequest>(
            (done, error) => Server.BuildObject(user.Id, building, (_, answer) => done(answer), error)
        );
        // The server chooses the id, and the later calls name the building by it, so it has to be
        // stored before the mine is used.
        building.Data.Id = built.buildingid;
        return (building, built);
    }

    private CampRequest Camp() => Ask<CampRequest>((done, error) => Server.GetCamp(user.Id, done, error));

    /// <summary>
    /// Moves both clocks by the same amount, which keeps the 30 seconds between them and lets the
    /// server finish work without a real wait.
    /// </summary>
    private void Wait(int seconds)
    {
        live.Clock.Advance(TimeSpan.FromSeconds(seconds));
        client.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    private void Ok(Action<Action<OkRequest>, Action<string>> call) => Ask(call);

    /// <summary>
    /// Turns a call with two callbacks into a plain return value. The callbacks run while the
    /// client is stepped, so outcome is read after the last open request is done. If neither was
    /// called the answer is null, and that throws as well.
    /// </summary>
    private T Ask<T>(Action<Action<T>, Action<string>> call)
        where T : class
    {
        (T? Answer, string? Error) outcome = default;
        call(answer => outcome.Answer = answer, error => outcome.Error = error);
        while (Server.OnGoingRequests > 0)
            client.Run.Step();
        return outcome.Answer ?? throw new InvalidOperationException("The call failed: " + outcome.Error);
    }
}
