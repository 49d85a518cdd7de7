using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>The camp's hangar: it counts down the plane that is in training, and has a sentry.</summary>
public sealed class HangarObject : MultiplayerBuilding
{
    // Clear of the bar of an upgrade, which may run at the same time.
    private const float BarHeight = 0.62f;
    private const float BarHeightOverWork = 1.2f;

    private SceneObject? Soldier;

    // The picture is looked up only when the plane in training changes.
    private PlaneType? prevType;

    public required ProgressBar ProgressBar { get; init; }

    /// <summary>Shows the plane in training beside the bar.</summary>
    public required SpriteRenderer PlaneSprite { get; init; }

    public required Template SoldierPrefab { get; init; }

    public List<HangarTrainingQueue> GetQueue() => Data.Queue;

    /// <summary>The room that all ordered planes will take.</summary>
    public int GetAmountInQueue() => GetQueue().Sum(order => order.amount * order.space);

    public override void Initialize()
    {
        // That the hangar is training shows in its queue; the state is the server's way of saying so.
        if (Data.State == status.Constructing)
            (Data.State, Data.StateEndInSeconds) = (status.Mining, 0);
        base.Initialize();
        SetQueue(GetQueue());
    }

    public void SetQueue(List<HangarTrainingQueue> queue)
    {
        Data.Queue = queue;
        Cancel(EverySecond);
        if (queue.Count > 0)
            Every(0, 1, EverySecond);
    }

    protected override void OnUnitsChange()
    {
        base.OnUnitsChange();
        // The sentry follows the hangar to another platform.
        int[]? platform = AllowedTerrain.Instance?.GetPlatform(Data.Units);
        if (Soldier is null || platform is null || platform == Soldier.Require<MoveOnPlatform>().platform)
            return;
        Soldier.Destroy();
        Soldier = null;
        SpawnSoldier();
    }

    protected override void OnLevelChange()
    {
        base.OnLevelChange();
        if (
            !CampManager.ShowsOtherCamp
            && SquadronManager.Instance is { } squadron
            && squadron.HighestHangarLevel < Data.Level
        )
            squadron.SetAllowedAirplanes(Data.Level);
        bool crowded = Data.State is not status.Mining;
        ProgressBar.Object.LocalPosition = ProgressBar.Object.LocalPosition with
        {
            Y = Size.Y + (crowded ? BarHeightOverWork : BarHeight),
        };
        SpawnSoldier();
    }

    private static int SecondsLeft(HangarTrainingQueue order) =>
        int.CreateSaturating(
            order.secondsPerPlane - Math.Floor((ServerCaller.Instance.GetNow() - order.beginTime).TotalSeconds)
        );

    private void EverySecond()
    {
        List<HangarTrainingQueue> queue = GetQueue();
        if (queue is [var due, ..] && (SecondsLeft(due) <= 0 || due.AmountThatFitInSquadron() <= 0))
            SquadronManager.Instance?.RecalculateTrainingQueue();
        ProgressBar.Object.Active = queue.Count > 0;
        if (queue is not [var head, ..])
        {
            Cancel(EverySecond);
            return;
        }
        bool paused = head.AmountThatFitInSquadron() <= 0;
        int left = SecondsLeft(head);
        ProgressBar.SetPercentage(paused ? 0 : 1 - left / (float)head.secondsPerPlane);
        ProgressBar.SetText(paused ? i18n.t("Paused") : MultiplayerSettings.SecondsToTimeString(left));
        updateSprite(head);
    }

    private void updateSprite(HangarTrainingQueue order)
    {
        var type = ServerCaller.PlaneOf(order.airplanetype, order.rank);
        if (type == prevType)
            return;
        PlaneSprite.Sprite = Resources.Load<Sprite>($"{type}/{type}1");
        prevType = type;
    }

    private void SpawnSoldier()
    {
        if (Soldier is not null || Data.IsBusy || Data.State == status.Ghost)
            return;
        Soldier = SoldierPrefab.Create(new Vector3(GetCenter().X, Object.Place.Y, -1));
        Soldier.Require<MoveOnPlatform>().platform = AllowedTerrain.Instance?.GetPlatform(Data.Units);
    }
}
