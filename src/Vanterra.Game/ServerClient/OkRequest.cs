using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The answer to an action that returns nothing.</summary>
public sealed class OkRequest : Reply
{
    public static OkRequest FromJson(JsonNode json) => Flat(json, new OkRequest());
}
