using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>A building's timer after it was bought off.</summary>
public sealed class SpeedUpRequest : Reply
{
    /// <summary>What was charged, not what is left.</summary>
    public int diamonds { get; set; }
    public DateTime state_start { get; set; }

    /// <summary>The length of the state in seconds.</summary>
    public int state_end { get; set; }

    public static SpeedUpRequest FromJson(JsonNode json) =>
        Refusal<SpeedUpRequest>(json)
        ?? new SpeedUpRequest
        {
            diamonds = json["diamonds"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
            state_end = json["state_end"].Int,
        };
}
