/*
 * Checks that a player's record survives restarts, migration from two older forms, and damage.
 * Each test puts a record into the preferences, lets the client's user manager load it, and then
 * looks at the user or at a new Client started from the same disk. The current form lives under
 * "NewFormatUser" and the older ones under "User"; a readable older record wins over the current
 * one and is then removed. Reading Users.User is enough to trigger the load, so the preferences
 * must be filled before it.
 */
using System.Text;
using CsCheck;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Tests.Json;
using Vanterra.Game.Tests.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.Users;

public sealed class StoredUserTests : IDisposable
{
    /// <summary>
    /// Linnet stands in both plane lists: unbought and without items in the first, bought with
    /// Speed at 3 in the second. There are two high scores, fewer than a user holds, so the reader
    /// has to fill up the rest.
    /// </summary>
    private const string OldestForm = """
        <?xml version="1.0" encoding="utf-8"?>
        <User xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
          <Id>7</Id><ProgressState>Completed</ProgressState><PlaneType>Linnet</PlaneType>
          <hangar>
            <AvailablePlanes><ArrayOfPairOfPlaneTypeMyPlane><PairOfPlaneTypeMyPlane>
              <Key>Linnet</Key><Value><Type>Linnet</Type><ItemLevels /></Value>
            </PairOfPlaneTypeMyPlane></ArrayOfPairOfPlaneTypeMyPlane></AvailablePlanes>
            <BoughtPlanes><ArrayOfPairOfPlaneTypeMyPlane><PairOfPlaneTypeMyPlane>
              <Key>Linnet</Key>
              <Value><Type>Linnet</Type><Bought>true</Bought><ItemLevels><ArrayOfPairOfTypesInt32>
                <PairOfTypesInt32><Key>Speed</Key><Value>3</Value></PairOfTypesInt32>
              </ArrayOfPairOfTypesInt32></ItemLevels></Value>
            </PairOfPlaneTypeMyPlane></ArrayOfPairOfPlaneTypeMyPlane></BoughtPlanes>
          </hangar>
          <Highscores><int>10</int><int>20</int></Highscores>
          <Name>Ada</Name><MaxGold>900</MaxGold><Gold>800</Gold><Money>1234</Money><Forgotten>1</Forgotten>
        </User>
        """;

    private readonly Client client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void EveryStoredValueSurvivesARestart()
    {
        const string stored =
            "{'id':'7', 'username':'Zoë', 'password':'kvq', 'version':'2024-04-30T08:00:00', 'max_gold':'900', "
            + "'gold':'800', 'max_oil':'700', 'oil':'600', 'xp':'55', 'battlepoints':'12', "
            + "'shield':'05/02/2024 13:45:00', 'diamonds':'9', 'money':'1234', 'progress_state':'4', 'avatar':'2', "
            + "'plane_type':'8', 'hangar':{'available_planes':[ '11', '5', '7', '8' ], 'bought_planes':{'8':{'type':'8', "
            + "'last_repair':'0001-01-01T00:00:00', 'done_repair':'2024-05-01T12:00:40', 'time_left':'40.5', "
            + "'repairing':'True', 'bought':'True', 'totalrepairtime':'TOTAL', 'items':{'3':'2'}}}}, "
            + "'highscores':[ '1', '2', '3', '4', '5', '6', '7', '8', '9', '10', '11' ], 'did_crash_tutorial':'True', "
            + "'did_fall_tutorial':'True', 'did_bomb_tutorial':'True', 'has_rated_game':'True', "
            + "'last_time_asked_rating':'04/03/2024 02:01:00', 'hide_upgrade_notification':'True', 'is_boss':'True', "
            + "'max_level':'6', 'status':'1', 'killed_airplanes':'13', 'killed_cannons':'14', 'killed_balloons':'15', "
            + "'multiplayer_progress_state':'13'}";
        // The total repair time follows from the plane's price, so it is computed here and a
        // change of prices does not break the test.
        string text = stored.Replace('\'', '"').Replace("TOTAL", $"{PlaneProperties.PriceOf(PlaneType.Linnet) / 10.0}");
        PlayerPreferences.SetString("NewFormatUser", CompactJson.ToBase64(JsonNode.Parse(text)));
        client.Users.LoadUser();

        using var restarted = new Client(client.Disk);

        // Compares the whole text, so the order of the keys and the written form of each number,
        // date and flag count too, not just the values.
        Assert.Equal(text, restarted.Users.ToJson().ToString());
    }

    [Fact]
    public void TheOlderCompactFormIsMigratedWithoutTheServerAndWithoutAMomentOfLoss()
    {
        // Several values are out of bounds on purpose: plane type 400 is unknown and becomes
        // WrenNormal, level 40 comes down to 11, and of 13 high scores the first 11 stay. The
        // missing diamonds get a new player's 20.
        var older = JsonNode.Parse(
            """
            {"_id": 7, "money": 99, "plane_type": 400, "max_level": 40, "last_time_asked_rating": "some day",
             "highscores": [1,2,3,4,5,6,7,8,9,10,11,12,13], "hangar": {"available_planes": [400, 8],
             "bought_planes": {"x": {"type": 8, "time_left": 1e300, "items": {"Speed": 2}}}}}
            """
        );
        // A fresh record already stands in the current form. The older one has to win over it, or
        // the money would be a new player's 750 instead of 99.
        PlayerPreferences.SetString("NewFormatUser", CompactJson.ToBase64(new User().ToJson()));
        // Goes through Preferences, so that both key and value lie there unencrypted, unlike what
        // PlayerPreferences.SetString writes.
        Preferences.Set("User", CompactJson.ToBase64(older));
        int loads = 0;
        client.Users.OnUserLoaded += () => loads++;

        // This read does the whole migration; the single load event counted below comes from it.
        User user = client.Users.User;

        Assert.Equal(
            (7, 20, 11, 11, PlaneType.WrenNormal),
            (user.Id, user.Diamonds, user.MaxLevel, user.Highscores[^1], user.PlaneType)
        );
        // The unknown 400 is dropped, while the two Normal planes are present although the record
        // does not list them.
        Assert.Equal(
            [PlaneType.WrenNormal, PlaneType.KestrelNormal, PlaneType.Linnet],
            user.hangar.AvailablePlanes.Keys
        );
        Assert.Equal((1, 0, false), (loads, Web.Pending, PlayerPreferences.HasKey("User")));
        // Starts a client from each recorded state of the disk. Were the older record deleted
        // before the new one was written, one of these states would start without the 99.
        Assert.All(client.DiskHistory, disk => Assert.Equal(99, new Client(disk).Users.User.Money));
    }

    [Fact]
    public void TheOldestXmlFormIsMigrated()
    {
        PlayerPreferences.SetString("User", Convert.ToBase64String(Encoding.UTF8.GetBytes(OldestForm)));

        User user = client.Users.User;

        Assert.Equal(
            (7, "Ada", 800, 1234, User.ProgressStates.Completed),
            (user.Id, user.Name, user.Gold, user.Money, user.ProgressState)
        );
        // The two stored scores keep their places and zeros fill the list up to 11.
        Assert.Equal([10, 20, 0, 0, 0, 0, 0, 0, 0, 0, 0], user.Highscores);
        Assert.Equal(
            [PlaneType.WrenNormal, PlaneType.KestrelNormal, PlaneType.Linnet],
            user.hangar.AvailablePlanes.Keys
        );
        // Both lists must hold one and the same object, or an upgrade of the bought plane would
        // not show in the available one.
        Assert.Same(user.hangar.FindBought(PlaneType.Linnet), user.hangar.AvailablePlanes[PlaneType.Linnet]);
        Assert.Equal(3, user.hangar.GetItemLevelOfPlane(PlaneType.Linnet, Item.Types.Speed));
    }

    [Fact]
    public void DamagedOrHostileXmlFailsCleanly()
    {
        const string nil = """xmlns:i="http://www.w3.org/2001/XMLSchema-instance" i:nil="true" """;
        // In turn: a document type with an entity, 100 nested elements, a name of 5 << 20 =
        // 5,242,880 characters, a root marked as nil, and a root of another name. Callers get a
        // FormatException for each, whatever the XML reader itself would throw.
        string[] hostile =
        [
            """<!DOCTYPE User [<!ENTITY e "x">]><User><Name>&e;</Name></User>""",
            $"<User>{string.Concat(Enumerable.Repeat("<a>", 100))}{string.Concat(Enumerable.Repeat("</a>", 100))}</User>",
            $"<User><Name>{new string('x', 5 << 20)}</Name></User>",
            $"<User {nil}/>",
            "<Other/>",
        ];
        Assert.All(hostile, xml => Assert.Throws<FormatException>(() => User.FromXml(Encoding.UTF8.GetBytes(xml))));

        Gen.OneOf(Gen.Byte.Array, Documents.Damaged(Gen.Const(Encoding.UTF8.GetBytes(OldestForm))))
            .Sample(
                bytes =>
                {
                    // Set inside the sample, so that the run is current on whichever thread
                    // executes it. With a single thread, no two samples use the client's run at
                    // once.
                    client.Run.MakeCurrent();
                    Documents.ReadsOrFailsCleanly(() => User.FromXml(bytes));
                },
                iter: 2000,
                threads: 1
            );
    }

    [Theory]
    [InlineData("not Base64", true)]
    [InlineData("CQ==", true)]
    [InlineData("BgE=", true)]
    [InlineData("AAAA", false)]
    public void AnUnreadableRecordIsKeptAsideBeforeANewOneReplacesIt(string text, bool deciphers)
    {
        // The first three texts are encrypted here, so they decipher and fail at a later stage;
        // the last is stored as it stands and already fails at deciphering.
        string stored = deciphers ? PlayerPreferences.Encrypt(text) : text;
        // Occupies the first free name, so the record now set aside has to go to number 2 instead
        // of overwriting this one.
        PlayerPreferences.SetString("NewFormatUser.unreadable-1", "from an earlier accident");
        // Encrypts the key by hand, because SetString would encrypt the value too and the
        // undecipherable case could not be stored.
        Preferences.Set(PlayerPreferences.Encrypt("NewFormatUser"), stored);

        Assert.Equal(750, client.Users.User.Money);
        // What is set aside is the stored text exactly as it was, still encrypted, so nothing is
        // lost by the failed reading.
        Assert.Equal(stored, client.Disk[PlayerPreferences.Encrypt("NewFormatUser.unreadable-2")]);
    }

    [Fact]
    public void AnUnreadableOlderRecordDoesNotReplaceAGoodCurrentOne()
    {
        PlayerPreferences.SetString("NewFormatUser", CompactJson.ToBase64(new User { Money = 5 }.ToJson()));
        // An older record normally wins over the current one. This one cannot be read, so it moves
        // to a name of its own and the 5 stays.
        PlayerPreferences.SetString("User", "AAAA");

        Assert.Equal(5, client.Users.User.Money);
        Assert.Equal("AAAA", PlayerPreferences.GetString("User.unreadable-1"));
    }
}
