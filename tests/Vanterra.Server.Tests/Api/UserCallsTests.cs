/*
 * Checks the calls that change a player's own record: saves, high scores, the name, the avatar,
 * the push token and the language of refusals. A test joins as a fresh pilot, sends a call, and
 * compares either a later answer or the stored player with what should have been kept. The main
 * rule is that a save may set what the game keeps track of, while what the server counts changes
 * only through its own calls.
 */
using Vanterra.Server.Api;

namespace Vanterra.Server.Tests.Api;

public sealed class UserCallsTests : ServerTest
{
    [Fact]
    public async Task ASaveSetsWhatTheGameOwnsAndNothingOfTheServers()
    {
        Pilot pilot = await JoinAsync();
        var own = new
        {
            money = 4321,
            progress_state = 4,
            max_level = 7,
            KilledCannons = 12,
            multiplayer_progress_state = 13,
        };

        // Both objects travel in one save. The second mixes fields the server must ignore with
        // did_fall_tutorial, which it must accept.
        await pilot.UserAsync(
            "update",
            own,
            new
            {
                gold = 9,
                diamonds = 9999,
                xp = 9999,
                planerank = 5,
                did_fall_tutorial = "True",
            }
        );

        Answer user = await pilot.GetAsync("user");
        string[] keys = ["money", "progress_state", "max_level", "KilledCannons", "multiplayer_progress_state"];
        Assert.Equal([4321, 4, 7, 12, 13], keys.Select(key => user[key]));
        Assert.Equal("True", user.Text("did_fall_tutorial"));
        // These are still a new player's values, so none of the claimed 9, 9999 or 5 got through.
        Assert.Equal((500, 20, 0, 1), (user["gold"], user["diamonds"], user["xp"], user["planerank"]));
    }

    [Fact]
    public async Task AHighScoreOnlyRises()
    {
        Pilot pilot = await JoinAsync();
        await pilot.UserAsync(
            "update",
            new { highScores = new[] { new { level = 0, score = 900 }, new { level = 1, score = 50 } } }
        );
        // The levels come in another order than before, so scores must be matched by level and not
        // by position: level 0 keeps 900 over 5, and level 1 rises from 50 to 70.
        await pilot.UserAsync(
            "update",
            new { highScores = new[] { new { level = 1, score = 70 }, new { level = 0, score = 5 } } }
        );

        Assert.Equal(new Dictionary<int, int> { [0] = 900, [1] = 70 }, (await StoredAsync(pilot)).Career.HighScores);
    }

    /// <summary>
    /// Spaces at the ends are cut before the name is judged. Twenty characters pass and 21 don't; a
    /// line break and the invisible character that reverses text are refused, while quotes and SQL
    /// are kept as plain text.
    /// </summary>
    [Theory]
    [InlineData(" Zoë \"Ace\" O'Hara ", "Zoë \"Ace\" O'Hara")]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("');DROP TABLE x;--", "');DROP TABLE x;--")]
    [InlineData("123456789012345678901", null)]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("two\nlines", null)]
    [InlineData("back\u202Ewards", null)]
    public async Task ANameIsOneToTwentyPrintableCharacters(string username, string? stored)
    {
        Pilot pilot = await JoinAsync(edit: player => player.Name = "Old");

        if (stored is null)
            await RefusedAsync(pilot, Reason.BadName, () => pilot.UserAsync("changename", new { username }));
        else
            Assert.Equal(stored, (await pilot.UserAsync("changename", new { username })).Text("newname"));

        // A save must not rename the player: it sends the raw username again, and the answer still
        // has the trimmed name or, after a refusal, the old one.
        Assert.Equal(stored ?? "Old", (await pilot.UserAsync("update", new { username })).Text("username"));
    }

    [Fact]
    public async Task TheAvatarAndPushTokenChangeAndPingsAreAnswered()
    {
        Pilot pilot = await JoinAsync();
        (await pilot.UserAsync("ping")).Ok();
        (await pilot.UserAsync("enteringmultiplayer")).Ok();
        (await pilot.UserAsync("changeavatar", new { avatar = 3 })).Ok();

        // Avatar 3 is accepted and 4 is not; the check further down shows that the refused call
        // left 3 in place.
        await RefusedAsync(pilot, Reason.BadRequest, () => pilot.UserAsync("changeavatar", new { avatar = 4 }));
        await RefusedAsync(
            pilot,
            Reason.BadRequest,
            () => pilot.UserAsync("registerpush", new { pushtoken = new string('t', 513), lang = "en" })
        );
        // The game version is checked on a simple ping too, not just at sign-in.
        await RefusedAsync(pilot, Reason.Outdated, () => pilot.UserAsync("ping", new { gameversion = "v0.9" }));
        Assert.Equal(3, (await pilot.GetAsync("user"))["avatar"]);
        (await pilot.UserAsync("registerpush", new { pushtoken = "token", lang = "es" })).Ok();
        // The language isn't checked in an answer here, so the stored player is read directly.
        Player stored = await StoredAsync(pilot);
        Assert.Equal(("token", "es"), (stored.PushToken, stored.Language));
    }

    /// <summary>
    /// The code nz gives Dutch, and a language without phrases, such as fr, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("es", "No hay suficiente oro")]
    [InlineData("nz", "Niet genoeg goud")]
    [InlineData("fr", "Not enough gold")]
    public async Task RefusalsComeInThePlayersLanguage(string language, string expected)
    {
        // Without gold the oil well below is sure to be refused.
        Pilot pilot = await JoinAsync(edit: player => player.Gold = 0);
        await pilot.SignInAsync(new { language });

        Assert.Equal(expected, (await pilot.BuildAsync(BuildingType.OilWell, 20, 0)).Refusal);
        // A new Reason without a phrase in one of these languages makes this fail.
        Assert.All(Enum.GetValues<Reason>(), reason => Assert.NotEmpty(Phrases.Of(reason, language)));
    }
}
