/*
 * Sends malformed requests and floods of equal ones, and checks that they are refused without
 * touching the player. One test sends broken bodies and addresses, one replaces the numbers of
 * otherwise sound calls with the entries of NoCount through Spoilt, and one races fifty copies of
 * a request for limited means. The first two compare snapshots of the player from before and
 * after, and the last compares the stored player with the accepted answers.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vanterra.Server.Tests.Api;

public sealed class GarbageTests : ServerTest
{
    /// <summary>
    /// Raw JSON that replaces a number together with its quotes, which is why some entries carry
    /// quotes of their own. 99999999999 is beyond int and 1e400 beyond double, while null, {} and
    /// [[]] are of the wrong kind.
    /// </summary>
    private static readonly string[] NoCount =
    [
        "\"-7\"",
        "\"99999999999\"",
        "\"1e400\"",
        "\"NaN\"",
        "\"\"",
        "\"x\"",
        "null",
        "{}",
        "[[]]",
    ];

    [Fact]
    public async Task ABrokenRequestGetsA4xxInTheErrorForm()
    {
        Pilot pilot = await JoinAsync();
        string before = await SnapshotAsync(pilot);
        // A rename that is valid up to its last member. Were one of the bodies built on it
        // accepted, the new name would show in the snapshot.
        const string Rename = """{"gameversion":"v1.0.45", "action":"changename", "username":"A", "more":""";
        string[] bodies =
        [
            "",
            "null",
            "[]",
            "{}",
            "\u00ff\u00fe\0",
            Rename,
            Rename + new string('[', 5000) + new string(']', 5000) + "}",
            Rename + $"\"{new string('x', 5_000_000)}\"}}",
            """{"gameversion":"new", "action":"ping"}""",
            """{"gameversion":"v1.0.45", "action":"fly"}""",
            """{"gameversion":"v1.0.45", "action":"\ud800"}""",
            """{"gameversion":"v1.0.45", "\ud800ction":"ping"}""",
            "{\"gameversion\":\"v1.0.45\", \"action\":\"\u00ff\"}",
            """{"gameversion":"v1.0.45", "action":"getOrCreate", "deviceid":" "}""",
        ];
        string[] addresses =
        [
            "",
            "api/info",
            "api/user",
            "api/user?user=x",
            "api/camp?user=99999999999",
            $"api/attack?user={pilot.Id}&method=attackfinish",
            "management/vanterra/achievements.php",
        ];

        List<Answer> answers = [];
        foreach (string body in bodies)
            answers.Add(await pilot.SendAsync($"api/user?user={pilot.Id}", Encoding.Latin1.GetBytes(body)));
        foreach (string address in addresses)
            answers.Add(await pilot.SendAsync(address, null));

        // A status of 500 or above fails here, since a bad request must be answered as the
        // sender's mistake and not end as a server error.
        Assert.All(
            answers,
            answer =>
                Assert.True(
                    answer
                        is {
                            Refusal: not null,
                            Status: >= HttpStatusCode.BadRequest and < HttpStatusCode.InternalServerError
                        }
                )
        );
        Assert.Equal(before, await SnapshotAsync(pilot));
    }

    [Fact]
    public async Task NoNumberOfAnyCallTakesGarbage()
    {
        await RestartAsync(settings => settings with { GiveDiamonds = true });
        Pilot pilot = await JoinGrownAsync("a", rival: 3);
        // The gold and the bought plane are there so that the sound form of the calls below can
        // succeed.
        Player player = await EditAsync(pilot, grown => (grown.Gold, grown.Career.Planes[0].Bought) = (1000, true));
        int hangar = player.Camp.All(BuildingType.Hangar).Single().Id;
        int mine = player.Camp.All(BuildingType.GoldMine).First().Id;
        // The opponent is one the server itself has just offered, for use in attackfinish at the
        // end of the list.
        int defender = (await pilot.GetAsync("attack", "&method=getattackable&param=0")).Part("user")["id"];
        // Shared by three of the calls, which add their own members through Pilot.Body, so these
        // numbers are spoilt in each of them.
        var record = new
        {
            money = 5,
            max_level = 2,
            plane_type = 11,
            KilledAirplanes = 1,
            highScores = new[] { new { level = 0, score = 1 } },
            purchasedPlanes = new[]
            {
                new
                {
                    type = 11,
                    bought = "True",
                    Speed = 1,
                },
            },
        };
        (string Path, string Action, object Members)[] calls =
        [
            ("user", "getOrCreate", Pilot.Body(record, new { deviceid = "a", id = pilot.Id })),
            ("user", "update", record),
            ("user", "upgradeairplane", Pilot.Body(record, new { airplane = 11, itemType = 3 })),
            ("user", "buyairplane", new { airplane = 11 }),
            ("user", "healthairplane", new { airplane = 11, health = 5 }),
            ("user", "repairairplane", new { airplane = 11 }),
            ("user", "changeavatar", new { avatar = 1 }),
            ("user", "buydiamonds", new { amount = 100, receipt = "r" }),
            ("user", "giveDiamonds", new { amount = 1 }),
            ("user", "exchangeDiamonds", new { amount = 1, resource = "gold" }),
            ("camp", "build", new { type = 9, position = new { x = 72, y = 10 } }),
            ("camp", "position", new { id = mine, position = new { x = 80, y = 10 } }),
            ("camp", "gather", new { buildingid = mine }),
            ("camp", "demolish", new { buildingid = mine }),
            ("camp", "speedup", new { buildingid = mine }),
            ("camp", "done-demolishing", new { buildingid = mine }),
            (
                "camp",
                "addqueue",
                new
                {
                    queue = new[]
                    {
                        new
                        {
                            building = hangar,
                            airplanetype = 1,
                            rank = 1,
                            amount = 1,
                        },
                    },
                }
            ),
            ("camp", "upgradeweapon", new { type = 1 }),
            ("attack", "attackfinish", new { defender, events = new[] { new { type = 4, data = " " } } }),
        ];

        // The order of the list matters, because each call's sound form is accepted at the end of
        // its round and changes the player for the next. The mine must be gathered before it is
        // demolished, and the speed-up is what lets done-demolishing succeed without moving the
        // clock.
        foreach ((string path, string action, object members) in calls)
        {
            JsonObject sound = Pilot.Body(members, new { action });
            string before = await SnapshotAsync(pilot);
            foreach (string body in Spoilt(sound))
            {
                Answer answer = await pilot.SendAsync($"api/{path}?user={pilot.Id}", Encoding.UTF8.GetBytes(body));
                Assert.True(answer.Refusal is not null, $"Accepted: {body}");
            }
            // After the unchanged snapshot the sound body must pass, which shows that the garbage
            // caused the refusals and not the call itself.
            Assert.Equal(before, await SnapshotAsync(pilot));
            (await pilot.PostAsync(path, sound)).Ok();
        }
    }

    /// <summary>
    /// Twenty exchanges of 10 gold at one diamond each use up a new pilot's 20 diamonds. A build or
    /// an upgrade can succeed once, as the place is then taken or the building busy.
    /// </summary>
    [Theory]
    [InlineData("exchangeDiamonds", 20)]
    [InlineData("build", 1)]
    [InlineData("upgrade", 1)]
    public async Task FiftyCopiesOfARequestSpendNoMoreThanThereIs(string action, int possible)
    {
        using var folder = new TempFolder();
        await RestartAsync(settings => settings with { DataFolder = folder.Path });
        Pilot pilot = await JoinWithAsync("a", (BuildingType.GoldMine, 1));
        // An empty stock leaves room for the 20 * 10 = 200 gold, so that diamonds are what runs
        // out.
        await EditAsync(pilot, player => player.Gold = 0);
        // One body serves the three actions, each with the members it needs.
        var members = new
        {
            action,
            amount = 10,
            resource = "gold",
            buildingid = 2,
            type = 2,
            position = new { x = 45, y = 9 },
        };

        Answer[] answers = await Task.WhenAll(
            Enumerable
                .Range(0, 50)
                .Select(_ => pilot.PostAsync(action == "exchangeDiamonds" ? "user" : "camp", members))
        );

        Answer[] accepted = [.. answers.Where(answer => answer.Refusal is null)];
        Player player = await StoredAsync(pilot);
        Assert.Equal(possible, accepted.Length);
        // Stocks only fall here apart from gold, so the lowest oil and diamonds among the accepted
        // answers must be what is stored. A lost update would leave a different balance.
        Assert.Equal((accepted.Min(a => a["oil"]), accepted.Min(a => a["diamonds"])), (player.Oil, player.Diamonds));
        // The folder is disposed when the method returns, so this restart happens while it still
        // exists.
        await RestartAsync(settings => settings);
    }

    /// <summary>The body with each of its numbers in turn replaced by each thing that is no count.</summary>
    private static IEnumerable<string> Spoilt(JsonObject body)
    {
        string text = body.ToJsonString();
        // Matches quoted runs of digits, so a text member made up of digits would be spoilt as
        // well, and a body without such a run yields nothing. From "x":"45" come "x":"-7",
        // "x":null and seven more, with the rest of the body unchanged.
        return from number in Regex.Matches(text, "\"[0-9]+\"")
            from garbage in NoCount
            select text[..number.Index] + garbage + text[(number.Index + number.Length)..];
    }
}
