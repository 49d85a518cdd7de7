using System.Text.Json.Serialization;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

/// <summary>
/// All that the server knows of one player, loaded and stored as a whole. The property names of this class and of its
/// parts are the stored form: renaming one needs a step in <see cref="Storage.Schema"/>.
/// </summary>
public sealed class Player
{
    [JsonIgnore]
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Language { get; set; } = "en";
    public string? PushToken { get; set; }
    public DateTime LastLogin { get; set; }
    public DateTime LastSave { get; set; }

    public int Gold { get; set; }
    public int Oil { get; set; }
    public int Diamonds { get; set; }
    public int Xp { get; set; }
    public int BattlePoints { get; set; }
    public DateTime Shield { get; set; }

    /// <summary>How many raids the camp has suffered. An offer made before the last of them no longer holds.</summary>
    public int Raids { get; set; }

    /// <summary>How often the player has looked for a fight; it turns the choice of rivals.</summary>
    public int Searches { get; set; }

    public Career Career { get; set; } = new();
    public Camp Camp { get; set; } = new();
    public List<Flight> Squadron { get; set; } = [];
    public PlaneRank AirplaneRank { get; set; } = new();
    public PlaneRank SeaplaneRank { get; set; } = new();

    /// <summary>The newest first.</summary>
    public List<Mail> Inbox { get; set; } = [];

    /// <summary>By the achievement's name.</summary>
    public Dictionary<string, AchievementStatus> Achievements { get; set; } = [];

    public PlaneRank RankOf(PlaneKind kind) => kind == PlaneKind.Airplane ? AirplaneRank : SeaplaneRank;
}
