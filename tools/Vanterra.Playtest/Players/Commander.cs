using Vanterra.Game.Attacks;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Server.Attacks;
using Vanterra.Server.Players;
using Vanterra.Server.Tables;
using static Vanterra.Game.Attacks.AttackEvent.Types;

namespace Vanterra.Playtest.Players;

/// <summary>A <see cref="Veteran"/> in a grown camp, with a squadron, diamonds, mines to gather and a mail.</summary>
internal sealed class Commander : IPlayer
{
    private const int GrownLike = 8;

    public string Name => "commander";

    public void Arrive(Tester tester)
    {
        Veteran.Enlist(tester, player => Grow(player, tester.Bed.Server.Now));
        tester.Load(Scene.Loader).Until(() => Multiplayer.Instance?.CampData is not null);
        LoseAScout();
        Veteran.EnterCamp(tester.UntilAnswered().UntilAnswered());
    }

    /// <summary>The record of the grown camp, with its squadron; the mail is not part of it.</summary>
    internal static void Grow(Player player, DateTime now)
    {
        Rivals.GrowLike(player, Balance.Rivals[GrownLike], now.AddMinutes(-5));
        (player.Diamonds, player.AirplaneRank.Rank, player.SeaplaneRank.Rank) = (250, 3, 1);
        player.Squadron =
        [
            new()
            {
                Kind = PlaneKind.Airplane,
                Rank = 3,
                Amount = 8,
            },
            new()
            {
                Kind = PlaneKind.Airplane,
                Rank = 2,
                Amount = 3,
            },
            new()
            {
                Kind = PlaneKind.Seaplane,
                Rank = 1,
                Amount = 2,
            },
        ];
    }

    // A mail leads to its replay, so it needs an attack that the server has on record.
    private static void LoseAScout()
    {
        (NetworkAdapter server, User user) = (NetworkAdapter.Instance, UserManager.CurrentUser);
        AttackEvent[] events =
        [
            new(BeginCombat, 0, " "),
            new(AirplaneSpawned, 0.5, "1:3", new(4, 6, 0)),
            new(AirplaneDestroyed, 6, "0"),
            new(EndCombat, 6, " "),
        ];
        server.GetAttackable(
            user.Id,
            user.Xp,
            offer =>
                server.SendAttackFinish(
                    user.Id,
                    new AttackResult(Time.Utc, false, 0, 0, offer.user.id, events).ToJson()
                )
        );
    }
}
