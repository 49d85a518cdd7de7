namespace Vanterra.Game.Camp;

/// <summary>The player's trained planes and the hangars' queues, which outlive the camp scene.</summary>
public sealed class SquadronManager : Component
{
    private readonly Dictionary<int, List<HangarTrainingQueue>> trainingQueue = [];

    public static SquadronManager? Instance => Stage.Find<SquadronManager>();

    public List<SquadronItem> Squadron { get; set; } = [];

    public void setTrainingQueueForBuilding(int hangarId, List<HangarTrainingQueue> queue) =>
        trainingQueue[hangarId] = queue;

    /// <summary>The room that the squadron takes, in space units.</summary>
    public int GetAmountInSquadron() => Squadron.Sum(entry => entry.amount * entry.space);

    /// <summary>The planes of the squadron and of every queue.</summary>
    public int AmountOfFuturePlanes() =>
        Squadron.Sum(entry => entry.amount) + trainingQueue.Values.Sum(queue => queue.Sum(order => order.amount));
}
