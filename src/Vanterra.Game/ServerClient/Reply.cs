using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>An answer that can carry a refusal. One that reaches a success callback never does.</summary>
public abstract class Reply
{
    public bool error { get; set; }
    public string? message { get; set; }

    /// <summary>Completes a record that has its values whether it was refused or not.</summary>
    protected static T Flat<T>(JsonNode json, T reply)
        where T : Reply
    {
        reply.error = json["error"].Flag;
        reply.message = json["message"].TextOrNull;
        return reply;
    }

    /// <summary>A record of nothing but the refusal, or null when the answer is none.</summary>
    protected static T? Refusal<T>(JsonNode json)
        where T : Reply, new() => json["error"].Flag ? Flat(json, new T()) : null;
}
