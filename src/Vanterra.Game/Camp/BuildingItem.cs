using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>One building or tree of a camp, as the server stores it.</summary>
public sealed class BuildingItem
{
    /// <summary>The name is also the text key of the building's title and, with "Description", of its description.</summary>
    public enum @types
    {
        None,
        Tree,
        GoldMine,
        OilWell,
        GoldStorage,
        OilStorage,
        Hangar,
        AirField,
        MainBuilding,
        WorkHouse,
        Cannon,
        Tank,
        Armery,
    }

    public enum @status
    {
        /// <summary>Only on the device: being placed, or waiting for the player to confirm an upgrade.</summary>
        Ghost,
        Building,
        Upgrading,

        /// <summary>Finished and in use: the idle state of every type, not only of mines.</summary>
        Mining,

        /// <summary>The server's mark of a hangar that is training planes.</summary>
        Constructing,
        Demolishing,
    }

    public enum prizeType
    {
        diamonds,
        gold,
        oil,
    }

    public int id { get; set; }
    public int camp { get; set; }
    public types type { get; set; }
    public status state { get; set; }

    /// <summary>The server time at which the state began.</summary>
    public DateTime state_start { get; set; }

    /// <summary>The length of the state in seconds; 0 when it has no end.</summary>
    public int state_end { get; set; }

    /// <summary>The column of the footprint's bottom-left cell.</summary>
    public int x { get; set; }
    public int y { get; set; }

    /// <summary>0 until the first construction has finished.</summary>
    public int level { get; set; }
    public bool flipped { get; set; }
    public int prize { get; set; }
    public int health { get; set; }
    public prizeType prizetype { get; set; }
    public List<HangarTrainingQueue> queue { get; set; } = [];

    /// <exception cref="FormatException">The type, state or prize type is unknown.</exception>
    public static BuildingItem FromJson(JsonNode json) =>
        new()
        {
            id = json["id"].Int,
            camp = json["camp"].Int,
            type = json["type"].Named<types>(),
            state = json["state"].Named<status>(),
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
            state_end = json["state_end"].Int,
            level = json["level"].Int,
            x = json["x"].Int,
            y = json["y"].Int,
            flipped = json["flipped"].Flag,
            prize = json["prize"].Int,
            prizetype = json["prizetype"].Named<prizeType>(),
            health = json["health"].Int,
            queue = [.. json["queue"].Items.Select(HangarTrainingQueue.FromJson)],
        };
}
