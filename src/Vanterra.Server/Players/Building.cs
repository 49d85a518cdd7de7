using System.Text.Json.Serialization;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Players;

public sealed class Building
{
    public int Id { get; set; }
    public BuildingType Type { get; set; }
    public BuildingState State { get; set; }
    public DateTime Since { get; set; }

    /// <summary>How long the state lasts; 0 when it has no end.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int Seconds { get; set; }
    public int X { get; set; }
    public int Y { get; set; }

    /// <summary>0 until the first construction has ended.</summary>
    public int Level { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool Flipped { get; set; }

    /// <summary>The diamonds under a tree.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int Prize { get; set; }

    /// <summary>A hangar's orders, once it has had any. Only the first one delivers.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public List<TrainingOrder>? Queue { get; set; }

    [JsonIgnore]
    public BuildingTable Table => Balance.Of(Type);

    [JsonIgnore]
    public DateTime Until => Since.AddSeconds(Seconds);

    public void Enter(BuildingState state, DateTime since, int seconds = 0) =>
        (State, Since, Seconds) = (state, since, seconds);
}
