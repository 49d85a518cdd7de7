using System.Text.Json;
using CsCheck;
using Vanterra.Server.Attacks;

namespace Vanterra.Server.Tests.Rules;

public sealed class TrainingTests
{
    private static readonly DateTime Start = new(2030, 5, 1);

    // Reads catch up without storing, so it must not matter how often anybody looked.
    [Fact]
    public void CatchingUpInStepsEndsWhereOneStepDoes() =>
        Gen.Select(
                Gen.Select(Gen.Int[0, 1], Gen.Enum<PlaneKind>(), Gen.Int[1, 5]).Array[1, 20],
                Gen.Int[0, 60].Array[1, 12]
            )
            .Sample(
                (orders, pauses) =>
                {
                    Player watched = Ordering(orders);
                    Player left = Ordering(orders);
                    DateTime now = Start;
                    foreach (int pause in pauses)
                        PlayerRules.CatchUp(watched, now = now.AddSeconds(pause));
                    PlayerRules.CatchUp(left, now);

                    Assert.Equal(JsonSerializer.Serialize(watched), JsonSerializer.Serialize(left));
                    Assert.Equal(
                        orders.Length,
                        left.Squadron.Sum(f => f.Amount) + left.Camp.Buildings.Sum(b => b.Queue?.Sum(o => o.Amount))
                    );
                    Assert.True(
                        left.Squadron.Sum(f => f.Amount * Balance.Of(f.Kind).Space.At(f.Rank)) <= left.Camp.MaxPlanes()
                    );
                }
            );

    private static Player Ordering((int Hangar, PlaneKind Kind, int Rank)[] orders)
    {
        var player = new Player();
        Rivals.GrowLike(player, Balance.Rivals[^1], Start);
        player.Camp.Buildings.Remove(player.Camp.All(BuildingType.AirField).First());
        Building[] hangars = [.. player.Camp.All(BuildingType.Hangar)];
        foreach ((int hangar, PlaneKind kind, int rank) in orders)
            (hangars[hangar].Queue ??= []).Add(
                new()
                {
                    Kind = kind,
                    Rank = rank,
                    Amount = 1,
                    Begin = Start,
                }
            );
        return player;
    }
}
