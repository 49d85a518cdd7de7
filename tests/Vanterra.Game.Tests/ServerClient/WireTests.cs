/*
 * Makes calls on NetworkAdapter and compares the address, body and content type of what goes out.
 * Sent follows directly after each call: it answers the waiting request with an empty object,
 * which yields the request for checking and leaves none open before the next call. Bodies are
 * compared as whole text, so the order of members, the quotes around numbers and the spelling of
 * True and False all count.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>The exact texts that a server of any make receives.</summary>
public sealed class WireTests : IDisposable
{
    private readonly Client client = Client.SignedIn();

    private static NetworkAdapter Server => NetworkAdapter.Instance;

    public void Dispose() => client.Dispose();

    [Fact]
    public void ReadsCarryTheirQueryAndTheInfoKeepsTheLastOne()
    {
        Server.GetAttack(12, 5);
        Sent("/attack?user=12&method=getattack&param=5", null);
        Server.GetAttackable(12, 340);
        Sent("/attack?user=12&method=getattackable&param=340", null);
        Server.GetCamp(12);
        Sent("/camp?user=12", null);
        // The address still carries user 12 from the calls before, while the 3 passed here travels
        // in the body. Unlike the reads above, this one has a body.
        Server.GetServerInfo(3);
        Sent("/info?user=12", "'datetime':'638501616000000000', 'user':'3'");
    }

    [Fact]
    public void ChangesCarryTheirMembersInOrder()
    {
        var mine = new BuildingModel
        {
            Id = 4,
            Type = BuildingItem.types.GoldMine,
            Units = [3, 7],
        };
        var order = new HangarTrainingQueue
        {
            airplanetype = MultiplayerAirplaneType.Seaplane,
            beginTime = Client.Noon,
            user = 7,
            building = 4,
            rank = 1,
            amount = 3,
            secondsPerPlane = 24,
        };
        // The seconds go out with all their digits, and 0.1f is written as 0.1 and not as its
        // longer double value. The third coordinate is not sent.
        AttackEvent launch = new(AttackEvent.Types.AirplaneSpawned, 12.3456789, "1:3", new(-3.25f, 0.1f, 0));

        Server.PingServer(7);
        Sent("/user?user=7", "'action':'ping'");
        Server.RegisterPush(7, "t", "h");
        Sent("/user?user=7", "'pushtoken':'t', 'lang':'en', 'hwid':'h', 'action':'registerpush'");
        // A missing receipt is sent as the text none.
        Server.SendBoughtDiamonds(7, 100, null);
        Sent("/user?user=7", "'action':'buydiamonds', 'amount':'100', 'receipt':'none'");
        // Takes no user id; the address is still expected to name user 7.
        Server.ExchangeDiamonds("oil", 40);
        Sent("/user?user=7", "'action':'exchangeDiamonds', 'amount':'40', 'resource':'oil'");
        Server.PositionBuilding(7, 4, new(3, 7, Flipped: false));
        Sent("/camp?user=7", "'action':'position', 'id':'4', 'flipped':'False', 'position':{'x':'3', 'y':'7'}");
        Server.SendConstruct(7, [order]);
        Sent(
            "/camp?user=7",
            "'action':'addqueue', 'queue':[ {'airplanetype':'2', 'begintime':'2024-05-01T12:00:00', 'id':'0', "
                + "'user':'7', 'building':'4', 'rank':'1', 'amount':'3', 'secondsPerPlane':'24'} ]"
        );
        // Here the result's own members come first and the action is added behind them.
        Server.SendAttackFinish(7, new AttackResult(Client.Noon, true, 30, 60, 9, [launch]).ToJson());
        Sent(
            "/attack?user=7",
            "'start':'2024-05-01T12:00:00', 'win':'True', 'gold':'30', 'oil':'60', 'defender':'9', 'events':[ "
                + "{'type':'0', 'seconds':'12.3456789', 'x':'-3.25', 'y':'0.1', 'data':'1:3'} ], 'action':'attackfinish'"
        );
    }

    [Fact]
    public void TheUserGoesOutBeforeTheActionsOwnMembers()
    {
        User user = client.Users.User;
        user.Name = "Zoë";
        user.Highscores[2] = 3400;
        user.hangar.BuyPlane(PlaneType.WrenNormal);
        user.hangar.LevelUpItemOfPlane(PlaneType.WrenNormal, Item.Types.Speed);
        // Set after the purchase and the level-up, so the expected 250 does not depend on what
        // those cost.
        user.Money = 250;
        // Builds the expected text of one plane. Speed is a parameter because it is the one item
        // levelled up above; the other items stay at 1.
        static string Plane(int type, bool bought, int speed) =>
            $"{{'type':'{type}', 'bought':'{bought}', 'last_repair':'0001-01-01T00:00:00', 'time_left':'0', "
            + "'repairing':'True', 'FireSize':'1', 'FireFormation':'1', 'Defense':'1', 'Health':'1', 'Invisible':'1', "
            + $"'Bombs':'1', 'SpreadFire':'1', 'Agility':'1', 'Speed':'{speed}'}}";
        // Ends in a comma and a blank so that each action's own members can follow directly. The
        // plane list holds type 11, bought above with its speed at 2, and also type 5, which goes
        // out although it is not bought.
        string form =
            "'id':'7', 'deviceid':'device-1', 'fbid':'0', 'appleid':'0', 'googleid':'0', 'amazonid':'0', "
            + "'language':'en', 'version':'0001-01-01T00:00:00', 'money':'250', 'progress_state':'0', 'avatar':'0', "
            + $"'plane_type':'11', 'purchasedPlanes':[ {Plane(11, true, 2)}, {Plane(5, false, 1)} ], "
            + "'highScores':[ {'level':'2', 'score':'3400'} ], 'did_crash_tutorial':'False', "
            + "'did_fall_tutorial':'False', 'did_bomb_tutorial':'False', 'has_rated_game':'False', "
            + "'last_time_asked_rating':'0001-01-01T00:00:00', 'hide_upgrade_notification':'False', "
            + "'is_boss':'False', 'max_level':'1', 'status':'0', 'KilledAirplanes':'0', 'KilledCannons':'0', "
            + "'KilledBalloons':'0', 'multiplayer_progress_state':'0', ";

        Server.SendUpdateUser(user);
        Sent("/user?user=7", form + "'username':'Zoë', 'action':'update'");
        Server.SendUpgradeAirplane(7, PlaneType.WrenNormal, Item.Types.Agility);
        Sent("/user?user=7", form + "'action':'upgradeairplane', 'airplane':'11', 'itemType':'8'");
    }

    // The members are written with ' for ", to keep them readable.
    private void Sent(string path, string? members)
    {
        // Answer returns the request it has just answered, so a call that sent nothing cannot be
        // checked here.
        WebRequest request = client.Answer(new JsonObject());
        Assert.Equal(Client.Api + path, request.Url);
        // Null stands for a request without body or content type. Otherwise the braces and the two
        // closing members are added here, and each ' becomes a double quote, so an expected value
        // must not contain an apostrophe of its own.
        Assert.Equal(
            members is null ? null : $"{{{members}, 'gameversion':'v1.0.45', 'platform':'android'}}".Replace('\'', '"'),
            request.Body
        );
        Assert.Equal(members is null ? null : "application/json", request.ContentType);
    }
}
