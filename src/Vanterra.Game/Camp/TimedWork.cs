using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>
/// Work on a building that takes time: its bar and fence, and the one call that tells the server when the time is over.
/// A call that fails is made again at the bar's next tick.
/// </summary>
public abstract class TimedWork : Component
{
    private SceneObject? fence;

    public MultiplayerBuilding Building => field ??= Require<MultiplayerBuilding>();

    protected BuildingModel Data => Building.Data;

    protected BuildingProgressbar? bar { get; private set; }

    /// <summary>Whether the building's state is this kind of work.</summary>
    protected abstract bool IsRunning { get; }

    protected abstract ProgressBar.Colors BarColor { get; }

    /// <summary>Takes the bar and the fence away.</summary>
    public void ClearSite()
    {
        bar?.Object.Destroy();
        fence?.Destroy();
        (bar, fence) = (null, null);
    }

    protected abstract void SendDone();

    protected override void Wake() =>
        Building.OnInitialize += () =>
        {
            Data.OnStateChange += OnStateChange;
            Building.OnRefreshData += OnRefreshData;
            OnStateChange();
        };

    protected virtual void OnStateChange()
    {
        if (IsRunning && bar is null)
            (bar, fence) = (Building.SpawnProgressBar(BarColor), Building.SpawnFence());
    }

    /// <summary>Selects the building again if it is selected, so that the menus follow its state.</summary>
    protected void RefreshMenus()
    {
        if (Selecter.Instance?.Active?.Building == Building)
            Building.Select();
    }

    protected Action<string> LogsAndRetries(string prefix) =>
        reason =>
        {
            Log.Error(prefix + reason);
            Building.IsWaiting = false;
        };

    private void OnRefreshData()
    {
        if (!IsRunning || Building.IsWaiting || Data.Elapsed <= Data.StateEndInSeconds)
            return;
        Building.IsWaiting = true;
        SendDone();
    }
}
