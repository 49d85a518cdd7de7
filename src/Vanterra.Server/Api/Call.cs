using System.Text.Json;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Storage;

namespace Vanterra.Server.Api;

/// <summary>What a handler works with. It changes <see cref="Player"/> and writes its answer's members.</summary>
/// <param name="Player">The caller, caught up to <paramref name="Now"/>.</param>
/// <param name="User">The user that the query names: the caller, unless the route is open to others.</param>
/// <param name="Param">The query's number, where it has one.</param>
internal sealed record Call(
    Player Player,
    int User,
    int? Param,
    Fields Body,
    DateTime Now,
    Store Store,
    ServerSettings Settings,
    Utf8JsonWriter Answer
)
{
    /// <summary>Another player, or a rival.</summary>
    public Player Other(int id)
    {
        Player other = Rivals.Find(id, Now) ?? Store.FindPlayer(id) ?? throw new Refusal(Reason.NoSuchPlayer);
        PlayerRules.CatchUp(other, Now);
        return other;
    }
}
