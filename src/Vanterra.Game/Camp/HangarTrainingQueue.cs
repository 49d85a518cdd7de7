using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Camp;

/// <summary>One order in a hangar's training queue: a number of planes of one kind and rank.</summary>
public sealed class HangarTrainingQueue
{
    public HangarTrainingQueue() { }

    /// <summary>A new order of one plane, which starts now.</summary>
    public HangarTrainingQueue(int building, MultiplayerAirplaneType airplaneType, int rank)
    {
        this.building = building;
        this.rank = rank;
        airplanetype = airplaneType;
        user = UserManager.CurrentUser.Id;
        amount = 1;
        beginTime = ServerCaller.Instance.GetNow();
        secondsPerPlane = AirplaneModelInfo.AtRank(ServerCaller.Instance.InfoOf(airplaneType)?.buildtime, rank);
        space = ServerCaller.SpaceOf(airplaneType, rank) ?? 1;
    }

    /// <summary>0 for an order made on the device.</summary>
    public int id { get; set; }
    public int user { get; set; }

    /// <summary>The id of the hangar that trains it.</summary>
    public int building { get; set; }
    public MultiplayerAirplaneType airplanetype { get; set; }
    public int rank { get; set; }

    /// <summary>The planes still to be trained.</summary>
    public int amount { get; set; }

    /// <summary>The server time at which the next plane began its training.</summary>
    public DateTime beginTime { get; set; }
    public int secondsPerPlane { get; set; }

    /// <summary>The room that one plane takes in the squadron.</summary>
    public int space { get; set; }

    /// <summary>How many such planes the squadron still has room for; 0 or less means none.</summary>
    public int AmountThatFitInSquadron()
    {
        int room = UserManager.CurrentUser.MaxPlanesCapacity - (SquadronManager.Instance?.GetAmountInSquadron() ?? 0);
        // A kind without a table has no size, and is never trained.
        return space > 0 ? (int)Math.Floor(room / (double)space) : 0;
    }

    public static HangarTrainingQueue FromJson(JsonNode json)
    {
        var order = new HangarTrainingQueue
        {
            airplanetype = (MultiplayerAirplaneType)json["airplanetype"].Int,
            beginTime = ServerCaller.ParseDate(json["begintime"].Text),
            id = json["id"].Int,
            user = json["user"].Int,
            building = json["building"].Int,
            rank = json["rank"].Int,
            amount = json["amount"].Int,
            secondsPerPlane = json["secondsPerPlane"].Int,
        };
        order.space = ServerCaller.SpaceOf(order.airplanetype, order.rank) ?? 0;
        return order;
    }

    public JsonNode ToJson() =>
        new JsonObject
        {
            ["airplanetype"] = (int)airplanetype,
            ["begintime"] = ServerCaller.DateToString(beginTime),
            ["id"] = id,
            ["user"] = user,
            ["building"] = building,
            ["rank"] = rank,
            ["amount"] = amount,
            ["secondsPerPlane"] = secondsPerPlane,
        };
}
