/*
 * Works out the yield on demand from the time elapsed, the hourly rate of the level and the
 * capacity, so no running total is stored. RefreshData turns that amount into the marker's look,
 * and a click on the marker leads to GatherResources. Gathering credits the player and restarts
 * the timer at once, and the server's answer then replaces both the stock and the start time.
 */
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Camp.BuildingModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>A gold mine or an oil well. What it holds follows from the server's clock, so producing sends nothing.</summary>
public sealed class Miner : MultiplayerBuilding
{
    private const int WorthGathering = 10;

    public event Action? OnGatherResources;

    public required ResourceMarker ResourceMarker { get; init; }
    public required Template AmountLabel { get; init; }

    /// <summary>Shows the marker however little there is, until the next gathering.</summary>
    public bool ForceMarker { get; set; }

    public int[] ProductionEachHour => Data.ProductionEachHour;
    public int[] MaxAmountToMine => Data.MaxAmountToMine;

    /// <summary>What waits to be gathered. A mine that is being worked on holds nothing.</summary>
    public int GetAmountMined() =>
        Data.IsBusy ? 0 : (int)Math.Clamp(Data.Elapsed / 60 / 60 * GetAmountEachHour(), 0, GetMaxAmountToMine());

    public int GetMaxAmountToMine() => Data.GetCapacity();

    /// <param name="over">A level, or -1 for the current one.</param>
    public float GetAmountEachHour(int over = -1) =>
        Data.Level <= 0 ? 0 : AirplaneModelInfo.AtRank(ProductionEachHour, over == -1 ? Data.Level : over);

    /// <summary>
    /// Takes the last entry as the top level's rate, so the table must not be empty.
    /// </summary>
    public float GetTopAmountEachHour() => ProductionEachHour[^1];

    /// <summary>
    /// The bound itself is not enough: 10 keeps the marker hidden, 11 shows it.
    /// </summary>
    public bool ShouldShowMarker() => GetAmountMined() > WorthGathering;

    public bool IsMaxReached(int amount) => amount >= GetMaxAmountToMine();

    public void ForceShowMarker()
    {
        // Set before the refresh, which reads it to decide whether the marker shows.
        ForceMarker = true;
        RefreshData();
    }

    public override void RefreshData()
    {
        if (CampManager.ShowsOtherCamp)
            return;
        base.RefreshData();
        ResourceMarker.Object.Active = Data.State == status.Mining && (ForceMarker || ShouldShowMarker());
        // A capacity of 0 counts as full, since an amount of 0 already reaches it.
        if (IsMaxReached(GetAmountMined()))
            ResourceMarker.ShowFull();
        else
            ResourceMarker.ShowDefault();
    }

    public void GatherResources()
    {
        if (Data.State != status.Mining)
            return;
        // Must be read before the timer restarts below, which brings the yield back to zero. At
        // 200 an hour, 7200 seconds give 400, but a capacity of 300 limits that to 300.
        int amount = GetAmountMined();
        var label = AmountLabel
            .Create(ResourceMarker.Object.Position - new Vector3(0, 0.3f, 0.01f))
            .Require<PointsText>();
        label.SetText("+" + amount);
        label.SetColor(Color.White);
        SpawnResourcesFountain();
        Audio.Play("Sounds/Coin");

        User user = UserManager.CurrentUser;
        user.Earn(Data.Type == types.GoldMine ? Currency.Gold : Currency.Oil, amount);
        ForceMarker = ResourceMarker.Object.Active = false;
        Data.SetTimer(ServerCaller.Instance.GetNow(), 0);
        NetworkAdapter.Instance.GatherResources(
            user.Id,
            Data.Id,
            OnServerGatherResources,
            reason => Log.Error("Error gathering resources:" + reason)
        );
        OnGatherResources?.Invoke();
    }

    protected override void Wake() => ResourceMarker.Click += GatherResources;

    /// <summary>
    /// Hides the marker as soon as work begins, without waiting for a refresh; RefreshData decides
    /// when it shows again.
    /// </summary>
    protected override void OnStateChange()
    {
        base.OnStateChange();
        if (Data.State != status.Mining)
            ResourceMarker.Object.Active = false;
    }

    private void OnServerGatherResources(GatherRequest answer)
    {
        // A demolition that was begun meanwhile has its own timer.
        if (!Data.IsBusy)
            Data.SetTimer(answer.state_start, 0);
        // The server's totals replace the local stock, including the amount credited when the
        // gathering began.
        User user = UserManager.CurrentUser;
        (user.Gold, user.Oil) = (answer.gold, answer.oil);
    }
}
