/*
 * Sends the calls listed in Calls under a victim's id, once from a pilot without a cookie and once
 * from a pilot with a cookie of its own. SendAsync turns a row into a request, and the loop
 * expects the NotSignedIn phrase in return, with one exception for the plain read of a user.
 * Snapshots taken before and after the loop must be equal, so a call that answers with a refusal
 * but still changes something fails the test too. A new call of the game is covered by adding a
 * row.
 */
using System.Net;
using System.Text;
using Vanterra.Server.Api;

namespace Vanterra.Server.Tests.Api;

/// <summary>What holds for every call of the game alike.</summary>
public sealed class EveryCallTests : ServerTest
{
    /// <summary>
    /// Each call as the game sends it, with members that the rules would take from its owner. All but info and
    /// getOrCreate, which are how a game comes by its cookie.
    /// </summary>
    private static readonly (string Path, string? Action, object? Members)[] Calls =
    [
        ("user", null, null),
        ("camp", null, null),
        ("mail", null, null),
        ("attack", "getattackable", null),
        ("attack", "getattack", null),
        ("user", "enteringmultiplayer", new { }),
        (
            "user",
            "registerpush",
            new
            {
                pushtoken = "t",
                lang = "en",
                hwid = "victim",
            }
        ),
        ("user", "ping", new { }),
        ("user", "buydiamonds", new { amount = 100, receipt = "r" }),
        ("user", "upgradeairplane", new { airplane = 11, itemType = 0 }),
        ("user", "healthairplane", new { airplane = 11, health = 5 }),
        ("user", "buyairplane", new { airplane = 11 }),
        ("user", "repairairplane", new { airplane = 11 }),
        ("user", "changename", new { username = "Thief" }),
        ("user", "changeavatar", new { avatar = 2 }),
        ("user", "update", new { money = 0, username = "Thief" }),
        ("user", "exchangeDiamonds", new { amount = 1, resource = "gold" }),
        ("user", "giveDiamonds", new { amount = 1 }),
        ("camp", "build", new { type = 2, position = new { x = 20, y = 0 } }),
        ("camp", "upgrade", new { buildingid = 1 }),
        ("camp", "gather", new { buildingid = 2 }),
        (
            "camp",
            "position",
            new
            {
                id = 2,
                flipped = "True",
                position = new { x = 45, y = 9 },
            }
        ),
        ("camp", "done-upgrading", new { buildingid = 1 }),
        ("camp", "done-building", new { buildingid = 1 }),
        ("camp", "cancel", new { buildingid = 1 }),
        ("camp", "speedup", new { buildingid = 1, diamonds = 1 }),
        ("camp", "demolish", new { buildingid = 2 }),
        ("camp", "done-demolishing", new { buildingid = 2 }),
        (
            "camp",
            "addqueue",
            new
            {
                queue = new[]
                {
                    new
                    {
                        // Building 3 is the victim's hangar, joined after the main building 1 and
                        // the gold mine 2. The ids in these rows depend on that order in the test
                        // below.
                        building = 3,
                        airplanetype = 1,
                        rank = 1,
                        amount = 1,
                    },
                },
            }
        ),
        ("camp", "upgradeweapon", new { type = 1 }),
        ("attack", "attackfinish", new { defender = 1, events = Array.Empty<object>() }),
    ];

    [Fact]
    public async Task EveryCallOfAPlayerNeedsThatPlayersCookie()
    {
        // With this setting off, giveDiamonds would have a second ground for refusal, and the row
        // would say less about the cookie.
        await RestartAsync(settings => settings with { GiveDiamonds = true });
        Pilot victim = await JoinWithAsync("victim", (BuildingType.GoldMine, 1), (BuildingType.Hangar, 1));
        Pilot thief = await JoinAsync("thief");
        // The stranger never joined and so holds no cookie, while the thief has a valid one for
        // another player. Both name the victim's id in their requests.
        var stranger = new Pilot(Host.Address, "stranger") { Id = victim.Id };
        thief.Id = victim.Id;
        string[] before = [await SnapshotAsync(victim), await SnapshotAsync(thief)];
        string again = Phrases.Of(Reason.NotSignedIn, "en");

        foreach ((string path, string? action, object? members) in Calls)
        {
            Answer unsigned = await SendAsync(stranger, path, action, members);
            // The phrase is compared as well as the status, so a refusal for another reason, such
            // as a lack of gold, does not pass.
            Assert.Equal((HttpStatusCode.Unauthorized, again), (unsigned.Status, unsigned.Refusal));

            Answer borrowed = await SendAsync(thief, path, action, members);
            // A user may be looked up by others, so here the test asks just that the answer
            // carries no gold.
            if ((path, action) is ("user", null))
                Assert.Null(borrowed.Json["gold"]);
            else
                Assert.Equal(again, borrowed.Refusal);
        }

        Assert.Equal(before, (string[])[await SnapshotAsync(victim), await SnapshotAsync(thief)]);
    }

    /// <summary>
    /// Null members choose a read, with the action passed as method in the address, while an empty
    /// object still sends a body. That is why ping has new { } and not null.
    /// </summary>
    private static Task<Answer> SendAsync(Pilot pilot, string path, string? action, object? members) =>
        members is null
            ? pilot.GetAsync(path, action is null ? "" : $"&method={action}&param=1")
            : pilot.SendAsync(
                $"api/{path}?user={pilot.Id}",
                Encoding.UTF8.GetBytes(Pilot.Body(members, new { action }).ToJsonString())
            );
}
