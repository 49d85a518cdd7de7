using Vanterra.Game.Combat.Planes;
using Vanterra.Game.ServerClient;
using static Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Game.Camp;

/// <summary>The player's trained planes and the hangars' queues, which outlive the camp scene.</summary>
public sealed class SquadronManager : Component
{
    /// <summary>By hangar level, from 0, the weakest first. A higher hangar allows what the last row does.</summary>
    private static readonly PlaneType[][] AllowedAirplanesMatrix =
    [
        [],
        [WrenNormal, KestrelNormal],
        [WrenNormal, KestrelNormal, Linnet],
        [WrenNormal, KestrelNormal, Linnet, Shrike],
    ];

    private readonly Dictionary<int, List<HangarTrainingQueue>> trainingQueue = [];

    public static SquadronManager? Instance => Stage.Find<SquadronManager>();

    /// <summary>An entry whose planes have all been launched stays, with an amount of 0.</summary>
    public List<SquadronItem> Squadron { get; set; } = [];

    public int HighestHangarLevel { get; private set; }

    public IReadOnlyList<PlaneType> AllowedAirplanes =>
        AllowedAirplanesMatrix[Math.Clamp(HighestHangarLevel, 0, AllowedAirplanesMatrix.Length - 1)];

    public void SetData(List<SquadronItem> squadron)
    {
        Squadron = squadron;
        RefillAirFields();
    }

    public void SetAllowedAirplanes(int hangarLevel) => HighestHangarLevel = hangarLevel;

    /// <summary>The hangar's orders, or a new list that is not kept.</summary>
    public List<HangarTrainingQueue> getTrainingQueue(int hangarId) => trainingQueue.GetValueOrDefault(hangarId) ?? [];

    public void setTrainingQueueForBuilding(int hangarId, List<HangarTrainingQueue> queue) =>
        trainingQueue[hangarId] = queue;

    public void ForgetTrainingQueues() => trainingQueue.Clear();

    /// <summary>The room that the squadron takes, in space units.</summary>
    public int GetAmountInSquadron()
    {
        int taken = 0;
        foreach (SquadronItem entry in Squadron)
            taken += entry.amount * entry.space;
        return taken;
    }

    /// <summary>The planes of the squadron and of every queue.</summary>
    public int AmountOfFuturePlanes() =>
        Squadron.Sum(entry => entry.amount) + trainingQueue.Values.Sum(queue => queue.Sum(order => order.amount));

    public int GetAmountOf(MultiplayerAirplaneType type, int rank) => EntryOf(type, rank)?.amount ?? 0;

    public void ReduceAmountOf(MultiplayerAirplaneType type, int rank, int amount) =>
        EntryOf(type, rank)?.amount -= amount;

    /// <summary>
    /// Moves the planes that are ready into the squadron while there is room. The earliest goes first, as on the server,
    /// so that both give the last places to the same hangar.
    /// </summary>
    public void RecalculateTrainingQueue()
    {
        DateTime now = ServerCaller.Instance.GetNow();
        foreach (var queue in trainingQueue.Values)
            queue.RemoveAll(order => order.amount < 1);
        bool delivered = false;
        while (trainingQueue.Values.Where(CanDeliver).MinBy(queue => Ready(queue[0])) is { } next)
        {
            Deliver(next);
            delivered = true;
        }
        // A plane that has nowhere to go is not worked on.
        foreach (var queue in trainingQueue.Values)
            if (queue is [var head, ..] && head.AmountThatFitInSquadron() <= 0)
                head.beginTime = now;
        if (delivered)
            RefillAirFields();

        bool CanDeliver(List<HangarTrainingQueue> queue) =>
            queue is [var head, ..] && head.AmountThatFitInSquadron() > 0 && Ready(head) <= now;
    }

    /// <summary>Parks the squadron on the camp's air fields. A plane that fits on none is not shown.</summary>
    public void RefillAirFields()
    {
        if (CampManager.ShowsOtherCamp)
            return;
        List<AirField> fields = [.. Stage.All<AirField>().Where(field => field.Data.Level > 0)];
        fields.ForEach(field => field.Empty());
        FillAirFields(fields);
    }

    private void FillAirFields(List<AirField> fields)
    {
        foreach (SquadronItem entry in Squadron)
        {
            PlaneType type = ServerCaller.PlaneOf(entry.airplanetype, entry.rank);
            for (int i = 0; i < entry.amount; i++)
                fields.Find(field => !field.CheckWontFit(entry.space))?.AssignAirplane(type, entry.space);
        }
    }

    private static DateTime Ready(HangarTrainingQueue order) => order.beginTime.AddSeconds(order.secondsPerPlane);

    private void Deliver(List<HangarTrainingQueue> queue)
    {
        HangarTrainingQueue head = queue[0];
        head.beginTime = Ready(head);
        if (--head.amount == 0)
            queue.RemoveAt(0);
        addToSquadron(head, 1);
    }

    private void addToSquadron(HangarTrainingQueue order, int n)
    {
        if (n == 0)
            return;
        if (EntryOf(order.airplanetype, order.rank) is { } entry)
            entry.amount += n;
        else
            Squadron.Add(new(order) { amount = n });
    }

    private SquadronItem? EntryOf(MultiplayerAirplaneType type, int rank) =>
        Squadron.Find(entry => entry.airplanetype == type && entry.rank == rank);
}
