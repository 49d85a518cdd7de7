/*
 * Plays attacks through the server's API from the search to the mail and the replay. An attacker
 * first searches, which makes an offer with a fixed stake, and then finishes with a log of events,
 * from which the server works out loot and victory by itself. The helpers below set up an attacker
 * and a defender with known stocks, and the tests compare answers, stored players and snapshots. A
 * finish without a standing offer is refused, so SearchAsync or OfferedAsync has to come before
 * FinishAsync.
 */
using Vanterra.Server.Api;
using Vanterra.Server.Attacks;
using static Vanterra.Server.Tables.BuildingType;

namespace Vanterra.Server.Tests.Api;

public sealed class AttackCallsTests : ServerTest
{
    /// <summary>
    /// Fits the first-rank planes that the raiders own; "1:5" asks for planes they lack.
    /// </summary>
    private static readonly object Launch = Event(BattleEventType.AirplaneSpawned, "1:1");

    [Fact]
    public async Task AWonAttackMovesTheLootShieldsAndCanBeReplayedByBothOnly()
    {
        (Pilot attacker, Pilot defender) = await EnemiesAsync();
        Answer offer = await SearchAsync(attacker);
        Assert.Equal((defender.Id, 1000), (offer.Part("user")["id"], offer.Part("user")["gold"]));
        // The defender does have a squadron and a plane in the hangar's queue, as EnemiesAsync
        // gives both. The offer must hide them from the attacker.
        Assert.Empty(offer.Part("camp").List("squadron"));
        Assert.Empty(offer.Part("camp").List("objects").SelectMany(building => building.List("queue")));

        // The stake is 300 gold: 50 in each mine, 150 in the storage. Of the 150 oil, no storage holds the other half.
        object[] log = [Launch, Launch, .. Destroyed(1, 2, 3, 6), Event(BattleEventType.BuildingStatus, "5:0.5")];
        // Mines 2 and 3 give 100 gold and half of storage 5 gives 75, together 175. The oil well,
        // number 6, gives 75 oil.
        Answer result = await FinishAsync(attacker, defender.Id, log);

        Assert.Equal((175, 75), (result["won_gold"], result["won_oil"]));
        Answer winner = result.Part("user");
        // Two of the three planes were launched, so one is left.
        Assert.Equal(
            (175, 75, 1, 3),
            (winner["gold"], winner["oil"], winner["amountOfPlanes"], winner["battlepoints"])
        );
        Answer loser = await defender.GetAsync("user");
        // What the winner got is gone here: 1000 - 175 gold and 500 - 75 oil.
        Assert.Equal((825, 425, 1), (loser["gold"], loser["oil"], loser["unreadMessages"]));
        Assert.Equal(Now.AddSeconds(Balance.Camp.ShieldSeconds).ToString("s"), loser.Text("shield"));
        // The first finish used up the offer, so the same log cannot be paid twice.
        await RefusedAsync(attacker, Reason.NoSuchAttack, () => FinishAsync(attacker, defender.Id, log));

        // Moves a building and changes the language after the battle. The mail has to follow the
        // new language, while the replay still has to show the camp as it was offered.
        await EditAsync(defender, player => (player.Camp.Buildings[1].Y, player.Language) = (9, "es"));
        Answer mail = Assert.Single((await defender.GetAsync("mail")).List("mails"));
        Assert.Equal(("attacker saqueó tu campamento", "true"), (mail.Text("subject"), mail.Text("unread")));
        // Fetching the mails has marked them as read, although that very answer still called this
        // one unread.
        Assert.Equal(0, (await defender.GetAsync("user"))["unreadMessages"]);
        Assert.Equal(mail.Text("data"), Assert.Single((await attacker.GetAsync("mail")).List("mails")).Text("data"));

        string query = $"&method=getattack&param={mail.Text("data")}";
        foreach (Pilot pilot in new[] { attacker, defender })
        {
            Answer replay = await pilot.GetAsync("attack", query);
            Assert.Equal($"{offer.Part("camp")}", $"{replay.Part("camp")}");
            Assert.Equal($"{offer.Part("user")}", $"{replay.Part("defender")}");
            Answer attack = replay.Part("attack");
            // The record keeps both the 300 gold at stake and the 175 really won.
            Assert.Equal(
                (1, 300, 175, attacker.Id),
                (attack["win"], attack["gold"], attack["won_gold"], attack["attacker"])
            );
            Assert.Equal(
                ["1:1", "1:1", "1", "2", "3", "6", "5:0.5"],
                attack.List("events").Select(entry => entry.Text("data"))
            );
            Assert.Equal(
                ("-3.25", "1.5"),
                (attack.List("events")[0].Text("x"), attack.List("events")[0].Text("seconds"))
            );
        }
        Pilot stranger = await JoinAsync("stranger");
        await RefusedAsync(stranger, Reason.NoSuchAttack, () => stranger.GetAsync("attack", query));
    }

    [Fact]
    public async Task TheLogDecidesAndNoLootExceedsTheShareOrTheStock()
    {
        (Pilot attacker, Pilot defender) = await EnemiesAsync();
        await SearchAsync(attacker);
        // Empties the stock after the offer was made. The stake still speaks of 150 oil, but the
        // defender can lose only the 10 that are left.
        await EditAsync(defender, player => player.Oil = 10);

        // A condition of -40 counts as a destroyed storage and yields its 150 gold, no more. The
        // well is reported destroyed eight times, and the oil still stays within the stock.
        Answer result = await FinishAsync(
            attacker,
            defender.Id,
            [Launch, Event(BattleEventType.BuildingStatus, "5:-40"), .. Destroyed(6, 6, 6, 6, 6, 6, 6, 6)]
        );

        // No battle points, although FinishAsync claims a win: the log alone decides.
        Assert.Equal((150, 10, 0), (result["won_gold"], result["won_oil"], result.Part("user")["battlepoints"]));
        Player held = await StoredAsync(defender);
        Assert.Equal((0, default, MailKind.DefenceHeld), (held.Oil, held.Shield, held.Inbox[0].Kind));
    }

    /// <summary>
    /// The two rows show that a raid voids the other offers whether it was won or held.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnOfferMadeBeforeARaidNoLongerSettles(bool firstWins)
    {
        (Pilot first, Pilot defender) = await EnemiesAsync(gold: 500);
        Pilot second = await RaiderAsync("second");
        await OfferedAsync(first, defender);
        await OfferedAsync(second, defender);
        // Both logs take the whole gold stake. The second leaves buildings 1 and 6 standing, and
        // the camp holds.
        object[] log = firstWins ? [Launch, .. Destroyed(1, 2, 3, 4, 5, 6)] : [Launch, .. Destroyed(2, 3, 4, 5)];

        Answer raid = await FinishAsync(first, defender.Id, log);
        await RefusedAsync(second, Reason.RaidedMeanwhile, () => FinishAsync(second, defender.Id, log));

        // The stake is three tenths of the stock: 500 * 3 / 10 = 150.
        Assert.Equal((firstWins, 150), (raid.Part("user")["battlepoints"] > 0, raid["won_gold"]));
        Player after = await StoredAsync(defender);
        Assert.Equal((350, 1), (after.Gold, after.Inbox.Count));
        Assert.Equal(firstWins, after.Shield > Now);
        // A won raid leaves a shield, and a shielded camp is not offered, so the search below
        // would find nothing.
        if (firstWins)
            return;
        // A camp that held is offered again, and the new offer stands, on the stock that is left.
        await OfferedAsync(second, defender);
        // The new stake comes from the remaining 350 gold, which allows 105 at most.
        Assert.InRange((await FinishAsync(second, defender.Id, log))["won_gold"], 1, 350 * 3 / 10);
    }

    [Fact]
    public async Task FourRaidsFinishedAtOnceTakeOneStake()
    {
        (Pilot first, Pilot defender) = await EnemiesAsync(gold: 500);
        Pilot[] raiders = [first, .. await Task.WhenAll(new[] { "b", "c", "d" }.Select(RaiderAsync))];
        // All four offers must stand before the first raid is finished; a later offer would be
        // made on the reduced stock and could settle as well.
        foreach (Pilot raider in raiders)
            await OfferedAsync(raider, defender);
        string[] before = await Task.WhenAll(raiders.Select(SnapshotAsync));

        object[] log = [Launch, .. Destroyed(1, 2, 3, 4, 5, 6)];
        Answer[] results = await Task.WhenAll(raiders.Select(raider => FinishAsync(raider, defender.Id, log)));

        // Whichever finish comes first wins, so the test looks for the one answer without a
        // refusal instead of expecting a certain raider.
        int winner = Assert.Single(Enumerable.Range(0, raiders.Length), i => results[i].Refusal is null);
        Assert.Equal(150, results[winner]["won_gold"]);
        Assert.All(
            results.Where((_, i) => i != winner),
            refused => Assert.Equal(Phrases.Of(Reason.RaidedMeanwhile, "en"), refused.Refusal)
        );
        string[] after = await Task.WhenAll(raiders.Select(SnapshotAsync));
        // The refused raiders must come out exactly as they went in.
        Assert.Equal(before.Where((_, i) => i != winner), after.Where((_, i) => i != winner));
        Player raided = await StoredAsync(defender);
        Assert.Equal((350, 1), (raided.Gold, raided.Inbox.Count));
    }

    [Fact]
    public async Task TheAnswerAndTheRecordSayWhatAFullStorageKept()
    {
        (Pilot attacker, Pilot defender) = await EnemiesAsync();
        // Leaves room for 40 gold, while the raid below wins the full 300.
        Player full = await EditAsync(attacker, player => (player.Gold, player.Oil) = (player.Camp.MaxGold() - 40, 0));
        await SearchAsync(attacker);

        Answer result = await FinishAsync(attacker, defender.Id, [Launch, .. Destroyed(2, 3, 4, 5, 6)]);

        Assert.Equal((40, 75), (result["won_gold"], result["won_oil"]));
        Assert.Equal((full.Camp.MaxGold(), 75), (result.Part("user")["gold"], result.Part("user")["oil"]));
        // The defender pays the whole 300 even though the attacker could store only 40 of it.
        Assert.Equal(700, (await StoredAsync(defender)).Gold);
        Answer mail = (await attacker.GetAsync("mail")).List("mails")[0];
        Answer record = (await attacker.GetAsync("attack", $"&method=getattack&param={mail.Text("data")}")).Part(
            "attack"
        );
        Assert.Equal((300, 40, 75), (record["gold"], record["won_gold"], record["won_oil"]));
    }

    [Fact]
    public async Task ACampOfNothingButTreesHoldsAsNothingOfItWasDestroyed()
    {
        (Pilot attacker, Pilot defender) = await EnemiesAsync();
        // Trees are not buildings to be destroyed, so nothing here can fall. A plain comparison of
        // destroyed with existing buildings, 0 of 0, must not pass for a victory.
        await EditAsync(defender, player => player.Camp = Camp.Of([new(Tree, 4, 0, 1), new(Tree, 9, 0, 2)], Now));
        await SearchAsync(attacker);

        Answer result = await FinishAsync(attacker, defender.Id, [Launch, Event(BattleEventType.EndCombat, " ")]);

        Assert.Equal((0, 0), (result["won_gold"], result["won_oil"]));
        Player held = await StoredAsync(defender);
        Assert.Equal((default, MailKind.DefenceHeld), (held.Shield, held.Inbox[0].Kind));
        Assert.Equal(MailKind.AttackLost, (await StoredAsync(attacker)).Inbox[0].Kind);
    }

    [Fact]
    public async Task OnlyAPossibleBattleAgainstTheOfferedTargetCounts()
    {
        (Pilot attacker, Pilot defender) = await EnemiesAsync();
        // Before any search there is no offer, so even a possible log is refused.
        await BothUnchangedAsync(Reason.NoSuchAttack, defender.Id, [Launch]);
        await SearchAsync(attacker);

        // The offer names the defender, and a finish against another player does not fit it. The
        // refused tries do not use the offer up, or the cases below would get this reason instead
        // of their own.
        await BothUnchangedAsync(Reason.NoSuchAttack, 1, [Launch]);
        // Four launches, but the attacker owns three planes.
        await BothUnchangedAsync(Reason.PlanesMissing, defender.Id, [Launch, Launch, Launch, Launch, .. Destroyed(2)]);
        await BothUnchangedAsync(Reason.PlanesMissing, defender.Id, [Event(BattleEventType.AirplaneSpawned, "1:5")]);
        // Something was destroyed without a single plane launched.
        await BothUnchangedAsync(Reason.BadRequest, defender.Id, [.. Destroyed(2)]);
        await BothUnchangedAsync(Reason.NoSuchBuilding, defender.Id, [Launch, .. Destroyed(99)]);
        await BothUnchangedAsync(
            Reason.BadRequest,
            defender.Id,
            [Launch, Event(BattleEventType.BuildingStatus, "2:NaN")]
        );
        // After a day the offer has run out, and the log that opened the list of cases is refused
        // for the same reason as before the search.
        Pass(24 * 3600);
        await BothUnchangedAsync(Reason.NoSuchAttack, defender.Id, [Launch]);

        async Task BothUnchangedAsync(Reason reason, int target, object[] log)
        {
            // Covers the defender, whose stock and mails a refused finish must leave alone.
            string before = await SnapshotAsync(defender);
            await RefusedAsync(attacker, reason, () => FinishAsync(attacker, target, log));
            Assert.Equal(before, await SnapshotAsync(defender));
        }
    }

    [Fact]
    public async Task SearchesGoRoundTheUnshieldedPlayersNearInExperience()
    {
        await JoinAsync("far below", player => player.Xp = 10);
        await JoinAsync("far above", player => player.Xp = 9000);
        Pilot below = await JoinAsync("below", player => player.Xp = 900);
        Pilot above = await JoinAsync("above", player => player.Xp = 1100);
        // Would be within reach by experience, but its shield lasts for another 60 seconds.
        Pilot shielded = await JoinAsync("shielded", player => (player.Xp, player.Shield) = (1200, Now.AddSeconds(60)));
        Pilot attacker = await JoinAsync("attacker", player => player.Xp = 1000);

        // The two players without a shield take turns, and after the last one the round starts
        // again. Those with 10 and 9000 do not come up.
        Assert.Equal([above.Id, below.Id, above.Id], await TargetsAsync(attacker, 3));
        // A shield that ends exactly now no longer protects.
        Pass(60);
        Assert.Equal([shielded.Id, below.Id], await TargetsAsync(attacker, 2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    public async Task ALonePlayerMeetsTheRivalsOfTheSameStrength(int rival)
    {
        Pilot pilot = await JoinGrownAsync("alone", rival);

        int[] targets = await TargetsAsync(pilot, 8);

        // A rival's player id is its place in the list plus one, so rival 5 is met first as 6.
        Assert.Equal(rival + 1, targets[0]);
        // Rival 5 and its neighbours have the ids 5 to 7, so the search stays close in strength.
        Assert.All(targets, id => Assert.InRange(id, rival, rival + 2));
        // Pairs each target with the next one: no camp is offered twice in a row.
        Assert.DoesNotContain(targets.Zip(targets[1..]), pair => pair.First == pair.Second);
        Assert.Equal(
            Balance.Rivals[rival].Name,
            (await pilot.SendAsync($"api/user?user={rival + 1}", null)).Text("username")
        );
    }

    [Fact]
    public async Task TheInboxKeepsTheNewestMailsAndARivalsReplayPlays()
    {
        Pilot pilot = await JoinAsync();
        // Two battles more than the inbox holds push out mails 1 and 2, so the ids start at 3 and
        // are listed from the newest. An empty log is accepted as a battle.
        for (int battle = 0; battle < Balance.Camp.InboxSize + 2; battle++)
            (await FinishAsync(pilot, (await TargetsAsync(pilot, 1))[0], [])).Ok();

        Answer[] mails = (await pilot.GetAsync("mail")).List("mails");

        Assert.Equal(Enumerable.Range(3, Balance.Camp.InboxSize).Reverse(), mails.Select(mail => mail["id"]));
        Answer replay = await pilot.GetAsync("attack", $"&method=getattack&param={mails[0].Text("data")}");
        Assert.Contains(replay.Part("defender").Text("username"), mails[0].Text("subject"));
    }

    private async Task<(Pilot, Pilot)> EnemiesAsync(int gold = 1000)
    {
        Pilot attacker = await RaiderAsync("attacker");
        // By the loot that the tests expect, the mines are buildings 2 to 4, the storage 5 and the
        // oil well 6. The logs rely on these numbers, so a change of the order here changes their
        // sums.
        Pilot defender = await JoinWithAsync(
            "defender",
            (GoldMine, 1),
            (GoldMine, 1),
            (GoldMine, 1),
            (GoldStorage, 1),
            (OilWell, 1),
            (Hangar, 1)
        );
        await EditAsync(
            defender,
            player =>
            {
                (player.Gold, player.Squadron) = (gold, ThreePlanes());
                // The hangar was added last, hence the index from the end.
                player.Camp.Buildings[^1].Queue =
                [
                    new()
                    {
                        Kind = PlaneKind.Airplane,
                        Rank = 1,
                        Amount = 1,
                    },
                ];
            }
        );
        return (attacker, defender);
    }

    /// <summary>A player with no stock and three planes of the first rank.</summary>
    private async Task<Pilot> RaiderAsync(string device)
    {
        Pilot raider = await JoinWithAsync(device);
        // Starting from nothing, the stock after a raid is the loot itself.
        await EditAsync(raider, player => (player.Gold, player.Oil, player.Squadron) = (0, 0, ThreePlanes()));
        return raider;
    }

    /// <summary>
    /// Builds a new list on each call, so that losses of one player do not show in the squadron of
    /// another.
    /// </summary>
    private static List<Flight> ThreePlanes() =>
        [
            new()
            {
                Kind = PlaneKind.Airplane,
                Rank = 1,
                Amount = 3,
            },
        ];

    /// <summary>Searches on until the defender comes up, as each search shows the next camp.</summary>
    private static async Task OfferedAsync(Pilot attacker, Pilot defender)
    {
        // Ten searches are more than the few players in a test need for a full round, so a
        // defender who has not come up by then is not on offer.
        for (int search = 0; search < 10; search++)
            if ((await SearchAsync(attacker)).Part("user")["id"] == defender.Id)
                return;
        Assert.Fail($"{defender.Device} was never offered to {attacker.Device}");
    }

    private static Task<Answer> SearchAsync(Pilot pilot) => pilot.GetAsync("attack", "&method=getattackable&param=0");

    private static async Task<int[]> TargetsAsync(Pilot pilot, int searches)
    {
        // Searches one after the other, as the order of the targets is what the callers check.
        int[] ids = new int[searches];
        for (int i = 0; i < searches; i++)
            ids[i] = (await SearchAsync(pilot)).Part("user")["id"];
        return ids;
    }

    // Always claims a win and a huge stake; neither may count.
    private static Task<Answer> FinishAsync(Pilot pilot, int defender, object[] events) =>
        pilot.PostAsync(
            "attack",
            new
            {
                win = "True",
                gold = 999_999,
                oil = 999_999,
                defender,
                events,
                action = "attackfinish",
            }
        );

    private static IEnumerable<object> Destroyed(params int[] ids) =>
        ids.Select(id => Event(BattleEventType.BuildingDestroyed, $"{id}"));

    /// <summary>
    /// Time and place are the same for all events. The replay has to return them unchanged, with a
    /// point as the decimal sign.
    /// </summary>
    private static object Event(BattleEventType type, string data) =>
        new
        {
            type = (int)type,
            seconds = 1.5,
            x = -3.25,
            y = 4,
            data,
        };
}
