using Vanterra.Server.Players;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Rules;

/// <summary>The hangars' queues and the squadron that they feed.</summary>
public static class Training
{
    private const int HangarLevelForSeaplanes = 3;

    /// <summary>The game collects presses for two seconds before it sends them, and counts down meanwhile.</summary>
    private const int HeadStartSeconds = 3;

    /// <summary>Orders one plane.</summary>
    /// <param name="begun">When the game says the player asked for it.</param>
    public static void Order(Player player, Building hangar, PlaneKind kind, int rank, DateTime begun, DateTime now)
    {
        RankTable table = Balance.Of(kind);
        Refusal.Unless(hangar.Type == BuildingType.Hangar, Reason.NotAllowed);
        Refusal.Unless(hangar.State == BuildingState.Mining, Reason.NotNow);
        Refusal.Unless(rank >= 1 && rank <= player.RankOf(kind).Rank, Reason.NotAllowed);
        Refusal.Unless(kind != PlaneKind.Seaplane || hangar.Level >= HangarLevelForSeaplanes, Reason.HangarTooLow);
        List<TrainingOrder> queue = hangar.Queue ??= [];
        // As on the screen, any free place takes one more plane, however much space that needs.
        Refusal.Unless(queue.Sum(o => o.Amount * o.Space()) < hangar.Table.CapacityAt(hangar.Level), Reason.QueueFull);
        Refusal.Unless(table.Space.At(rank) <= Room(player), Reason.AirFieldsFull);
        player.Pay(Currency.Oil, table.Price.At(rank));

        if (queue.Find(order => order.Kind == kind && order.Rank == rank) is { } running)
            running.Amount++;
        else
            queue.Add(
                new TrainingOrder
                {
                    Id = ++player.Camp.LastId,
                    Kind = kind,
                    Rank = rank,
                    Amount = 1,
                    Begin = now.AddSeconds(Math.Clamp((begun - now).TotalSeconds, -HeadStartSeconds, 0)),
                }
            );
    }

    /// <summary>Moves the planes that are ready into the squadron, the earliest first, while there is room.</summary>
    public static void CatchUp(Player player, DateTime now)
    {
        List<Building> hangars = player.Camp.Buildings.FindAll(building => building.Queue is { Count: > 0 });
        if (hangars.Count == 0)
            return;

        int room = Room(player);
        while (hangars.Where(CanDeliver).MinBy(hangar => hangar.Queue![0].NextReady()) is { } next)
            room -= Deliver(player, next);

        // A plane that has nowhere to go is not worked on.
        foreach (Building hangar in hangars)
            if (hangar.Queue is [var head, ..] && head.Space() > room)
                head.Begin = now;

        bool CanDeliver(Building hangar) =>
            hangar.Queue is [var head, ..] && head.Space() <= room && head.NextReady() <= now;
    }

    /// <summary>Takes one launched plane out of the squadron.</summary>
    public static void Spend(Player player, PlaneKind kind, int rank)
    {
        Flight flight = FlightOf(player, kind, rank) ?? throw new Refusal(Reason.PlanesMissing);
        if (--flight.Amount == 0)
            player.Squadron.Remove(flight);
    }

    private static int Room(Player player) =>
        player.Camp.MaxPlanes() - player.Squadron.Sum(f => f.Amount * Balance.Of(f.Kind).Space.At(f.Rank));

    /// <returns>The space that the plane takes.</returns>
    private static int Deliver(Player player, Building hangar)
    {
        TrainingOrder order = hangar.Queue![0];
        order.Begin = order.NextReady();
        if (--order.Amount == 0)
            hangar.Queue.RemoveAt(0);

        if (FlightOf(player, order.Kind, order.Rank) is { } flight)
            flight.Amount++;
        else
            player.Squadron.Add(
                new Flight
                {
                    Id = order.Id,
                    Hangar = hangar.Id,
                    Kind = order.Kind,
                    Rank = order.Rank,
                    Amount = 1,
                }
            );
        return order.Space();
    }

    private static Flight? FlightOf(Player player, PlaneKind kind, int rank) =>
        player.Squadron.Find(flight => flight.Kind == kind && flight.Rank == rank);
}
