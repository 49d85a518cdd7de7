/*
 * Checks how a device becomes a player and what a signed-in player may see and do. Pilots sign in
 * by device id, and the server hands back a cookie that later requests must carry. The tests
 * change the claimed id, the cookie, the address or the game version and look at the status and
 * refusal that come back. Some restart the host with other settings through RestartAsync; a pilot
 * made before that must be pointed at the new address before it can call again.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vanterra.Server.Api;

namespace Vanterra.Server.Tests.Api;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task ANewPlayerStartsWithTheFirstStockAndCamp()
    {
        Pilot pilot = await JoinAsync();

        Answer user = await pilot.GetAsync("user");
        string[] keys =
        [
            "money",
            "gold",
            "max_gold",
            "oil",
            "max_oil",
            "diamonds",
            "amountOfWorkers",
            "planerank",
            "seaplanerank",
        ];
        Assert.Equal([750, 500, 500, 500, 500, 20, 2, 1, 1], keys.Select(key => user[key]));
        // The order counts: tests that read the first plane of a new player expect type 11 there.
        Assert.Equal([11, 5], user.List("purchasedPlanes").Select(plane => plane["type"]));
        Assert.Equal("0001-01-01T00:00:00", user.Text("planebegin"));
        Answer[] objects = (await pilot.GetAsync("camp")).List("objects");
        Assert.Equal(["MainBuilding", "Tree"], objects.Select(item => item.Text("type")).Distinct());
        // Counts objects of any type in row 6 from x = 18 to 26, and accepts two or three of them.
        Assert.InRange(objects.Count(tree => tree["y"] == 6 && tree["x"] is >= 18 and <= 26), 2, 3);
    }

    [Fact]
    public async Task ADeviceIsOnePlayerWhateverIdItClaims()
    {
        Pilot other = await JoinAsync("device-b");
        // Four games on one device claim no id (twice), an impossible one and another player's.
        // They sign in at the same time, so two of them may try to create the player at once.
        Pilot[] starts =
        [
            .. new[] { 0, 0, -1, other.Id }.Select(id => new Pilot(Host.Address, "device-a") { Id = id }),
        ];

        await Task.WhenAll(starts.Select(pilot => pilot.SignInAsync()));

        // One distinct id shows that no second player was made, and its difference from the
        // other's id that the claim was ignored.
        Assert.NotEqual(other.Id, Assert.Single(starts.Select(pilot => pilot.Id).Distinct()));
    }

    [Fact]
    public async Task ASignInStoresProgressButABlankRecordDoesNot()
    {
        Pilot pilot = await JoinAsync();
        await pilot.SignInAsync(
            new
            {
                money = 9000,
                max_level = 5,
                progress_state = 4,
                username = "Ace",
            }
        );

        // The same device comes back with a starter's record, first without an id and then with
        // its own. In both cases the stored progress must win.
        foreach (int id in new[] { 0, pilot.Id })
        {
            var fresh = new Pilot(Host.Address, pilot.Device) { Id = id };
            Answer user = await fresh.SignInAsync(
                new
                {
                    money = 750,
                    max_level = 1,
                    progress_state = 0,
                    username = "",
                }
            );
            Assert.Equal((9000, 5, "Ace"), (user["money"], user["max_level"], user.Text("username")));
        }
    }

    [Fact]
    public async Task OnlyAGenuineCookieSignsIn()
    {
        Pilot victim = await JoinAsync("victim");
        var jar = new CookieContainer();
        var thief = new Pilot(
            Host.Address,
            "thief",
            new SocketsHttpHandler { CookieContainer = jar, UseProxy = false }
        );
        await thief.SignInAsync();
        Cookie own = Assert.Single(jar.GetAllCookies());
        Assert.True(own.HttpOnly);
        // The cookie has to be found among others in the same header.
        Assert.Equal(thief.Id, Host.Game.Authenticate($"other=1; {own}"));

        // The value begins with the player's id and a dot. The forgeries are nothing, the id
        // alone, the id with an empty rest, and the thief's own value with just the id exchanged.
        string[] forgeries = ["", $"{victim.Id}", $"{victim.Id}.", own.Value.Replace($"{thief.Id}.", $"{victim.Id}.")];
        thief.Id = victim.Id;
        foreach (string forgery in forgeries)
        {
            // This is the cookie object held in the jar, so the next request sends the forged
            // value. With the genuine one the server would answer with the victim's public fields
            // and the check would fail.
            own.Value = forgery;
            Assert.Equal(HttpStatusCode.Unauthorized, (await thief.GetAsync("user")).Status);
        }
    }

    [Fact]
    public async Task AnotherPlayerShowsOnlyPublicFieldsAndTakesNoOrders()
    {
        Pilot victim = await JoinAsync("victim", player => player.Name = "Ace");
        Pilot thief = await JoinAsync("thief");
        thief.Id = victim.Id;

        Answer seen = await thief.GetAsync("user");
        Assert.Equal("Ace", seen.Text("username"));
        // Members that hold the empty date are left out of the comparison, so a private date may
        // be present as long as it says nothing. The remaining names must match in this order.
        Assert.Equal(
            ["error", "id", "camp", "username", "avatar", "xp", "battlepoints"],
            seen.Json.AsObject()
                .Where(member => $"{member.Value}" != "0001-01-01T00:00:00")
                .Select(member => member.Key)
        );
        // The thief's own cookie is genuine, but the requests name the victim's id. The last one
        // also claims the victim's device, which must not help.
        Func<Task<Answer>>[] orders =
        [
            () => thief.GetAsync("camp"),
            () => thief.GetAsync("mail"),
            () => thief.CampAsync("demolish", 2),
            () => thief.UserAsync("update", new { money = 0, deviceid = "victim" }),
        ];
        foreach (Func<Task<Answer>> order in orders)
            await RefusedAsync(
                victim,
                Reason.NotSignedIn,
                async () =>
                {
                    Answer answer = await order();
                    // A call for another player fails with an HTTP error, while an ordinary
                    // refusal such as the one for too many new players comes with status OK.
                    Assert.Equal(HttpStatusCode.Unauthorized, answer.Status);
                    return answer;
                }
            );
        thief.Id = 999_999;
        await RefusedAsync(victim, Reason.NoSuchPlayer, () => thief.GetAsync("user"));
    }

    [Fact]
    public async Task AnAddressMakesOnlySoManyPlayersAMinuteButSignsInAgainAtWill()
    {
        await RestartAsync(settings => settings with { NewPlayersPerMinute = 3 });
        // Three new players use up the whole allowance of this address, so the next device is
        // refused.
        Pilot[] known = await Task.WhenAll(new[] { "a", "b", "c" }.Select(device => JoinAsync(device)));

        Answer refused = await new Pilot(Host.Address, "d").UserAsync(
            "getOrCreate",
            new { deviceid = "d", language = "es" }
        );

        Assert.Equal(
            (Phrases.Of(Reason.TooManyNewPlayers, "es"), HttpStatusCode.OK),
            (refused.Refusal, refused.Status)
        );
        // The refusal must not leave a player behind.
        Assert.Null(await Host.Game.FindPlayerAsync("d"));
        foreach (Pilot pilot in known)
            (await pilot.SignInAsync()).Ok();
        // The same device gets in from a second loopback address, since new players are counted by
        // address.
        await new Pilot(Host.Address, "d", From(IPAddress.Parse("127.0.0.2"))).SignInAsync();
        Assert.NotNull(await Host.Game.FindPlayerAsync("d"));
    }

    [Fact]
    public async Task TheCookieOutlivesARestartAndTheDeviceIdIsNeverKept()
    {
        using var folder = new TempFolder();
        await RestartAsync(settings => settings with { DataFolder = folder.Path });
        // The push registration below also sends the device id, as hwid, so the id reaches the
        // server in two ways before the checks look for it.
        Pilot pilot = await JoinAsync("a-secret-device");
        (
            await pilot.UserAsync(
                "registerpush",
                new
                {
                    pushtoken = "token",
                    lang = "en",
                    hwid = pilot.Device,
                }
            )
        ).Ok();

        await RestartAsync(settings => settings with { DataFolder = folder.Path });
        // The restarted host has its own address, but the pilot still holds the cookie from
        // before.
        pilot.Server = Host.Address;
        Assert.DoesNotContain(pilot.Device, (await pilot.GetAsync("user")).Ok().Json.ToJsonString());
        Assert.Equal("token", (await StoredAsync(pilot)).PushToken);

        // Another database has another key, though it gives the same id to its first player.
        await RestartAsync(settings => settings);
        pilot.Server = Host.Address;
        // The same id exists in the new database, so the refusal that follows is due to the cookie
        // and not to a missing player.
        Assert.Equal(pilot.Id, (await JoinAsync("somebody else")).Id);
        Assert.Equal(HttpStatusCode.Unauthorized, (await pilot.GetAsync("user")).Status);
        // The host has moved to another database by now. Latin1 turns each byte into one
        // character, so a binary file can be searched as text without loss.
        Assert.DoesNotContain(pilot.Device, File.ReadAllText(folder.Database, Encoding.Latin1));
    }

    /// <summary>Connects from another address of this machine.</summary>
    private static SocketsHttpHandler From(IPAddress local) =>
        new()
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(local.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                // Binding before the connection fixes the address the server sees; port 0 lets the
                // system pick a free port.
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                // The stream owns the socket, so closing the connection closes the socket too.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };

    /// <summary>
    /// Version parts compare as numbers: 9 and 44 are both below 100, although as text v1.0.100
    /// would come before v1.0.44.
    /// </summary>
    [Theory]
    [InlineData("v1.0.9", "UPDATE")]
    [InlineData("v1.0.44", "UPDATE")]
    [InlineData("v1.0.100", null)]
    public async Task AnOldGameIsToldToUpdate(string gameversion, string? refusal)
    {
        Pilot pilot = await JoinAsync();
        // The check applies to the info call, to a player who has signed in and to a device that
        // never has.
        Answer[] answers =
        [
            await pilot.PostAsync("info", new { datetime = 0, gameversion }),
            await pilot.UserAsync("getOrCreate", new { deviceid = "new", gameversion }),
            await new Pilot(Host.Address, "nobody").UserAsync("getOrCreate", new { deviceid = "new", gameversion }),
        ];
        Assert.All(answers, answer => Assert.Equal((refusal, HttpStatusCode.OK), (answer.Refusal, answer.Status)));
    }

    [Fact]
    public async Task InfoTellsHowFarTheDeviceIsAheadAndGivesEveryTable()
    {
        var stranger = new Pilot(Host.Address, "nobody");

        Answer info = await stranger.PostAsync("info", new { datetime = Now.AddSeconds(89.7).Ticks, user = 0 });

        // The device's clock is 89.7 seconds ahead and the answer is rounded to the nearest
        // second; cutting off the fraction would give 89.
        Assert.Equal(90, info["timediff"]);
        Assert.Equal(
            Enumerable.Range(1, 12).Select(n => $"{n}"),
            info.Part("buildingData").Json.AsObject().Select(m => m.Key)
        );
        Assert.Equal(7, info.Part("buildingData").Part("8").List("price").Length);
        Assert.Equal(5, info.Part("seaplaneInfo").List("upgradetime").Length);
    }
}
