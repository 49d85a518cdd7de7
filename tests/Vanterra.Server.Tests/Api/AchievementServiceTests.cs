/*
 * Tests the achievement calls of the server, where status 0 is locked, 1 unlocked and 2 claimed
 * with its diamonds paid. A pilot joins, registers a status through RegisterAsync, and the answer
 * names the status that the server really holds, which may differ from the one asked for. The
 * stored player then shows what was paid.
 */
using System.Net;

namespace Vanterra.Server.Tests.Api;

public sealed class AchievementServiceTests : ServerTest
{
    [Fact]
    public async Task AnUnlockedAchievementPaysOnce()
    {
        Pilot pilot = await JoinAsync();
        // A claim before the unlock is answered with 0, so the steps cannot be skipped.
        Assert.Equal("UPGRADEMAXPLANE,0", await RegisterAsync(pilot, "UPGRADEMAXPLANE", 2));
        Assert.Equal("UPGRADEMAXPLANE,1", await RegisterAsync(pilot, "UPGRADEMAXPLANE", 1));

        // Fifty claims at once all hear that it is claimed, but one pays: 20 diamonds at the start
        // and 15 for this achievement make 35.
        string[] claims = await Task.WhenAll(
            Enumerable.Range(0, 50).Select(_ => RegisterAsync(pilot, "UPGRADEMAXPLANE", 2))
        );

        Assert.All(claims, claim => Assert.Equal("UPGRADEMAXPLANE,2", claim));
        Assert.Equal("UPGRADEMAXPLANE,2", await RegisterAsync(pilot, "UPGRADEMAXPLANE", 1));
        Assert.Equal(35, (await pilot.UserAsync("update"))["diamonds"]);
    }

    [Theory]
    [InlineData(199, 99, "BRINGDOWN200,0,BRINGDOWN500,0,BOMB100,0", 20)]
    [InlineData(200, 100, "BRINGDOWN200,1,BRINGDOWN500,0,BOMB100,1", 50)]
    [InlineData(500, 0, "BRINGDOWN200,1,BRINGDOWN500,1,BOMB100,0", 50)]
    public async Task KillCountersUnlockWhatTheGameCannot(int airplanes, int cannons, string expected, int diamonds)
    {
        Pilot pilot = await JoinAsync();
        await pilot.UserAsync("update", new { KilledAirplanes = airplanes, KilledCannons = cannons });
        // The game's own word does not unlock this one. With 199 airplanes it stays at 0, and the
        // claim further down pays nothing, so the diamonds remain 20 instead of 50.
        await RegisterAsync(pilot, "BRINGDOWN200", 1);

        // The unknown name is left out of the answer and does not spoil the rest of the list.
        var check = await pilot.AchievementsAsync(
            ("operation", "check"),
            ("aclist", "BRINGDOWN200,BRINGDOWN500,nonsense,BOMB100")
        );

        Assert.Equal(expected, check.Text);
        await RegisterAsync(pilot, "BRINGDOWN200", 2);
        Assert.Equal(diamonds, (await StoredAsync(pilot)).Diamonds);
    }

    [Theory]
    [InlineData("hwid", "device-b", HttpStatusCode.Forbidden)]
    [InlineData("hwid", "unknown", HttpStatusCode.Forbidden)]
    [InlineData("hwid", "", HttpStatusCode.Forbidden)]
    [InlineData("userid", "many", HttpStatusCode.BadRequest)]
    [InlineData("acid", "nonsense", HttpStatusCode.BadRequest)]
    [InlineData("status", "3", HttpStatusCode.BadRequest)]
    [InlineData("operation", "drop", HttpStatusCode.BadRequest)]
    public async Task ABadFormChangesNothing(string key, string value, HttpStatusCode status)
    {
        // The second pilot makes "device-b" a device that exists, so its row tries one player's
        // form with another player's device. Neither record may change.
        Pilot[] pilots = [await JoinAsync(), await JoinAsync("device-b")];

        var answer = await pilots[0]
            .AchievementsAsync(("operation", "register"), ("acid", "BOMB25"), ("status", "1"), (key, value));

        Assert.Equal(status, answer.Status);
        foreach (Pilot pilot in pilots)
            Assert.Empty((await StoredAsync(pilot)).Achievements);
    }

    private static async Task<string> RegisterAsync(Pilot pilot, string id, int status) =>
        (await pilot.AchievementsAsync(("operation", "register"), ("acid", id), ("status", $"{status}"))).Text;
}
