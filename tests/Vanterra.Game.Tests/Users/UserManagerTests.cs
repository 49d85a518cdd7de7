/*
 * Covers how the user manager loads, saves and resets the player's record and merges the server's
 * answers into it. A Client plays both sides: the test changes the user, calls the manager, and
 * then settles the waiting request with Answer or Drop. What counts is often read from a new
 * Client on the same disk, which shows what a restart would find. The order of the steps carries
 * the meaning, as a value changed after a request was sent is treated differently from one that
 * was not.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Tests.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.Users;

public class UserManagerTests
{
    /// <summary>
    /// An answer with a user gives the id 7 and raises the event once. The refusal "Busy." ends the
    /// loading without an id or an event, while "UPDATE" leaves the game in its loading state.
    /// </summary>
    [Theory]
    [InlineData(null, 7, 1, false)]
    [InlineData("Busy.", 0, 0, false)]
    [InlineData("UPDATE", 0, 0, true)]
    public void ANewPlayerIsLoadedOnceTheServerHasGivenAnId(string? refusal, int id, int loads, bool stillLoading)
    {
        using var client = new Client();
        int raised = 0;
        client.Users.OnUserLoaded += () => raised++;
        // The first read starts the loading, so the starting amounts are there at once while the
        // id is still awaited.
        User user = client.Users.User;
        Assert.Equal(
            (750, 500, 500, 20, true),
            (user.Money, user.Gold, user.Oil, user.Diamonds, client.Users.IsLoadingUser)
        );

        client.Answer(
            refusal is null ? Client.UserAnswer(user) : new JsonObject { ["error"] = true, ["message"] = refusal }
        );

        Assert.Equal((loads, stillLoading), (raised, client.Users.IsLoadingUser));
        Assert.Equal(id, new Client(client.Disk).Users.User.Id);
    }

    [Fact]
    public void ProgressIsOnTheDeviceBeforeTheServerIsAsked()
    {
        using var client = Client.SignedIn();
        string? error = null;
        client.Users.User.MaxLevel = 4;
        // Forgets the states from before the save, in which the level was not yet 4.
        client.DiskHistory.Clear();

        client.Users.SaveUser(true, error: text => error = text);
        Assert.True(client.Users.IsSavingUser);
        // Taken while the request is open, so it is the disk that a player killed at this moment
        // would come back to.
        var killedWhileWaiting = client.Disk;
        client.Drop();

        Assert.EndsWith("Connection refused", error);
        Assert.False(client.Users.IsSavingUser);
        Assert.All(
            [killedWhileWaiting, .. client.DiskHistory],
            disk => Assert.Equal(4, new Client(disk).Users.User.MaxLevel)
        );
    }

    [Fact]
    public void AnAnswerTakesBackNothingThatChangedAfterItsRequest()
    {
        using var client = Client.SignedIn();
        User user = client.Users.User;
        user.Money = 50_000;
        user.hangar.BuyPlane(PlaneType.WrenNormal);
        user.hangar.BuyPlane(PlaneType.KestrelNormal);
        user.hangar.SetHealthOfPlane(PlaneType.KestrelNormal, 10);
        client.Users.SaveUser(true);
        // Built from the record as it was sent, before the changes below. Only the diamonds, the
        // cannons and the repair of the second plane differ from it, so they are the server's
        // news.
        JsonNode answer = Client.UserAnswer(user).With("diamonds", 33).With("KilledCannons", 8);
        answer["purchasedPlanes"][1]["time_left"] = 0;

        (user.Money, user.Oil, user.MaxLevel, user.KilledAirplanes, user.Highscores[0]) = (60_000, 120, 2, 6, 900);
        (user.ProgressState, user.MultiplayerProgressState) = (
            User.ProgressStates.Completed,
            User.MultiplayerProgressStates.Finish
        );
        user.hangar.LevelUpItemOfPlane(PlaneType.WrenNormal, Item.Types.Speed);
        client.Answer(answer);

        // Reads the merged record after a restart, so the merge must have reached the disk and not
        // just the memory.
        user = new Client(client.Disk).Users.User;
        Assert.Equal(
            (60_000, 120, 2, 6, 900),
            (user.Money, user.Oil, user.MaxLevel, user.KilledAirplanes, user.Highscores[0])
        );
        Assert.Equal(
            (User.ProgressStates.Completed, User.MultiplayerProgressStates.Finish),
            (user.ProgressState, user.MultiplayerProgressState)
        );
        Assert.Equal(2, user.hangar.GetItemLevelOfPlane(PlaneType.WrenNormal, Item.Types.Speed));
        // What had not changed is the server's to say.
        Assert.Equal((33, 8, 100), (user.Diamonds, user.KilledCannons, user.hangar.GetHealth(PlaneType.KestrelNormal)));
    }

    [Fact]
    public void AnAttackBringsItsLootButNotTheServersOlderMoney()
    {
        using var client = Client.SignedIn();
        User user = client.Users.User;
        // Taken before the money is added, so it still says 750. The gold has not changed here
        // since, so the server's 480 replaces the 500, while the money stays at 750 + 100 = 850.
        JsonNode onServer = Client.UserAnswer(user).With("gold", 480);
        user.AddMoney(100);

        NetworkAdapter.Instance.SendAttackFinish(7, new JsonObject(), answer => client.Users.FromUserItem(answer.user));
        client.Answer(new JsonObject { ["user"] = onServer });

        Assert.Equal((480, 850), (user.Gold, user.Money));
    }

    [Fact]
    public void AnAnswerFromBeforeAResetDoesNotBringTheOldRecordBack()
    {
        using var client = Client.SignedIn();
        client.Users.User.Money = 9000;
        client.Users.SaveUser(true);
        // Holds the 9000 of the old record and arrives after the reset. If it were merged, the
        // deleted progress would return.
        JsonNode answer = Client.UserAnswer(client.Users.User);

        PlayerPreferences.DeleteAll();
        client.Users.ResetUser();
        client.Answer(answer);

        Assert.Equal(750, client.Users.User.Money);
    }

    [Fact]
    public void ANameNeedsTheServersConsentAndAnAvatarDoesNot()
    {
        using var client = Client.SignedIn();
        List<string> calls = [];

        // The dropped request leaves the callback uncalled and the name untaken. The avatar's
        // callback comes although its request is dropped as well.
        client.Users.SetUserName("Rude", () => calls.Add("refused name"));
        client.Drop();
        client.Users.SetAvatar(User.Avatars.Zorra, () => calls.Add("avatar"));
        client.Drop();
        client.Users.SetUserName(" Ada ", () => calls.Add("name"));
        client.Answer("""{"newname": "Ada"}""");

        Assert.Equal(["avatar", "name"], calls);
        Assert.Equal(("Ada", User.Avatars.Zorra), (client.Users.User.Name, client.Users.User.Avatar));
    }

    [Fact]
    public void WithoutAManagerTheGameGoesToTheLoader()
    {
        using var client = new Client();
        // The manager is gone after one step, and the change to the loader's stage follows in the
        // next, hence the two steps with a check between them.
        client.Users.Object.Destroy();
        client.Run.Step();

        Assert.Null(UserManager.Instance);
        client.Run.Step();

        Assert.Equal("MultiplayerLoader", Stage.Name);
    }
}
