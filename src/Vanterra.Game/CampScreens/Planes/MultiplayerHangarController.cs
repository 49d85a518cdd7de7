/*
 * Takes orders for planes and shows how the hangar's queue gets on. OnTrain enters each plane
 * twice: in buildingQueue, which the cards show at once, and in tempQueue, which gathers what the
 * server has yet to hear. Send empties tempQueue in one batch, after a delay, on quitting or on
 * going back, and a refusal is undone through TakeBack and a refund. RecalculateTrainingQueue is
 * the shared refresh, which brings the queue up to date before it redraws the cards and the panel.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>The screen of the hangar that was selected in the camp. Orders count at once, and are sent in batches.</summary>
public sealed class MultiplayerHangarController : Component
{
    private const int requiredLevelForSeaPlane = 3;
    private const float SendDelay = 2;

    private HangarObject hangarObject = null!;

    /// <summary>The very list that the squadron manager keeps.</summary>
    private List<HangarTrainingQueue> buildingQueue = [];

    /// <summary>The orders not yet sent. It shares no record with the hangar's queue.</summary>
    private List<HangarTrainingQueue> tempQueue = [];
    private HangarScreenItem? ActiveItem;
    private bool goingBack;

    /// <summary>The oil taken for orders that the server has not answered yet.</summary>
    private int owed;

    public required HangarScreenItem[] Items { get; init; }
    public required PlanePanel Panel { get; init; }
    public required TextMesh UsedSpace { get; init; }

    private int Capacity => hangarObject.Data.GetCapacity(-1);

    protected override void Wake()
    {
        if (Selecter.Instance?.Active?.Building is HangarObject selected)
            (hangarObject, buildingQueue) = (selected, selected.GetQueue());
        else
            Stage.Load(Scene.Loader);
    }

    protected override void Start()
    {
        Panel.ButtonTrain.Click += OnTrain;
        Panel.ButtonBack.Click += OnBack;
        Multiplayer.Instance?.RecalculateLevel();
        foreach (var item in Items)
        {
            item.Card.RefreshInfo();
            // A hangar of level 2 keeps the seaplane closed, one of level 3 opens it.
            bool tooLow =
                item.Card.airplaneType == MultiplayerAirplaneType.Seaplane
                && hangarObject.Data.Level < requiredLevelForSeaPlane;
            if (tooLow || item.Card.Table is null)
                item.Card.Disable();
            item.Require<MyButton>().Click += _ =>
            {
                Select(item);
                Cards.HandOn(Panel.ButtonTrain);
            };
            item.progressBar.RecalculateQueue += RecalculateTrainingQueue;
        }
        RecalculateTrainingQueue();
    }

    /// <summary>
    /// Orders still waiting for their delay would otherwise not be sent.
    /// </summary>
    protected override void OnQuit() => SendToNetwork();

    /// <summary>
    /// Kind and rank together identify an order: AddOne raises the amount of a match, and adds a
    /// new order only when there is none.
    /// </summary>
    private static HangarTrainingQueue? Find(List<HangarTrainingQueue> queue, MultiplayerAirplaneType kind, int rank) =>
        queue.Find(order => order.airplanetype == kind && order.rank == rank);

    /// <summary>
    /// Priced by the rank the order was placed at, which the card may have left behind since.
    /// </summary>
    private static int PriceOf(HangarTrainingQueue order) =>
        AirplaneModelInfo.AtRank(ServerCaller.Instance.InfoOf(order.airplanetype)?.price, order.rank);

    private HangarTrainingQueue NewOrder(PlaneCard card) => new(hangarObject.Data.Id, card.airplaneType, card.Rank);

    /// <summary>
    /// The order made here enters no list; it only serves to ask how many such planes still fit.
    /// </summary>
    private bool HasRoomFor(PlaneCard card) => NewOrder(card).AmountThatFitInSquadron() > 0;

    private void RecalculateTrainingQueue()
    {
        // This comes first, because finished planes leave the queue and take up room, and all that
        // follows reads both.
        SquadronManager.Instance?.RecalculateTrainingQueue();
        foreach (var item in Items)
            DisplayQueueCountForType(item);
        // The line on space speaks for the chosen card, or for the first one while none is chosen
        // or the chosen one is disabled. Items must therefore not be empty.
        var card = (ActiveItem is { Card.IsDisabled: false } ? ActiveItem : Items[0]).Card;
        UsedSpace.Text = HasRoomFor(card)
            ? $"{i18n.t("Used Queue Space")} {hangarObject.GetAmountInQueue()}/{Capacity}"
            : i18n.t("Airfields Full");
        if (ActiveItem is not null)
            Panel.Offer(Obstacle(ActiveItem.Card));
    }

    private void DisplayQueueCountForType(HangarScreenItem item)
    {
        var card = item.Card;
        var order = Find(buildingQueue, card.airplaneType, card.Rank);
        item.ShowCount(order?.amount ?? 0);
        // Full airfields come before the other cases, and show as paused even on a chosen card
        // without an order. Otherwise only the head of the queue counts down: with 3 planes of one
        // kind ahead of 2 of another, the second card waits for its turn.
        if (!card.IsDisabled && !HasRoomFor(card) && (order is not null || item == ActiveItem))
            item.progressBar.Pause();
        else if (order is null)
            item.progressBar.Stop();
        else if (order == buildingQueue[0])
            item.progressBar.Init(order.beginTime, order.secondsPerPlane);
        else
            item.progressBar.WaitForTurn();
    }

    /// <summary>
    /// Null lets the order through, while the empty text for a card without a table still blocks
    /// it. With a capacity of 10, an order passes at 9 queued planes and is stopped at 10.
    /// </summary>
    private string? Obstacle(PlaneCard card) =>
        card switch
        {
            { Table: null } => "",
            { IsDisabled: true } => string.Format(i18n.t("HangarLevelRequired"), requiredLevelForSeaPlane),
            _ when !HasRoomFor(card) => i18n.t("NoRoomOnAirfields"),
            _ when hangarObject.GetAmountInQueue() >= Capacity => i18n.t("QueueFull"),
            _ => null,
        };

    private void Select(HangarScreenItem item)
    {
        var user = UserManager.CurrentUser;
        Log.Error(
            $"UserManager.Instance.User.AmountOfFuturePlanes:{user.AmountOfFuturePlanes} maxplanes:{user.MaxPlanesCapacity}"
                + $" AmountInQueue:{hangarObject.GetAmountInQueue()} Capacity:{Capacity}"
        );
        // Set before the refresh below, which reads it to offer the panel's button and to pick the
        // card for the line on space.
        ActiveItem = item;
        var card = item.Card;
        bool known = card.Table is not null;
        Panel.Show(card, card.DescriptionTitle, known ? $"{card.Health}" : "-", known ? $"{card.Fire}" : "-");
        RecalculateTrainingQueue();
    }

    private void OnTrain(SceneObject button)
    {
        // While the last batch is awaited before leaving, a further order would no longer be part
        // of it.
        if (ActiveItem?.Card is not { } card || goingBack)
            return;
        // A plane that has just been finished may have taken the last room.
        RecalculateTrainingQueue();
        if (Obstacle(card) is not null)
            return;
        var user = UserManager.CurrentUser;
        if (user.Oil < card.Price)
        {
            WorkChecks.Refuse(i18n.t(BuildingModel.NOTENOUGHOIL));
            return;
        }
        AddOne(buildingQueue, card);
        AddOne(tempQueue, card);
        // The oil goes at once, and owed remembers the same sum until the server has answered for
        // it.
        user.Oil -= card.Price;
        owed += card.Price;
        RecalculateTrainingQueue();
        After(SendDelay, SendToNetwork);
    }

    private void AddOne(List<HangarTrainingQueue> queue, PlaneCard card)
    {
        if (Find(queue, card.airplaneType, card.Rank) is { } order)
            order.amount++;
        else
            queue.Add(NewOrder(card));
    }

    private void OnBack(SceneObject button)
    {
        if (goingBack)
            return;
        // Blocks further orders and a second press while the answer is awaited. A refusal lifts it
        // again, so the player stays and sees the corrected queue.
        goingBack = true;
        if (tempQueue.Count == 0)
            Leave();
        else
            Send(Leave, refused: () => goingBack = false);
    }

    private void Leave()
    {
        // The answer can arrive after this screen is gone, and must not load the camp over another
        // scene then.
        if (this.Exists)
            Stage.Load(CampManager.SceneName);
    }

    private void SendToNetwork()
    {
        // An earlier call or OnBack may already have sent everything.
        if (tempQueue.Count > 0)
            Send();
    }

    private void Send(Action? accepted = null, Action? refused = null)
    {
        var batch = tempQueue;
        // A fresh list takes the orders placed while the batch is under way, so each order is sent
        // in one batch only.
        tempQueue = [];
        int price = batch.Sum(order => order.amount * PriceOf(order));
        var user = UserManager.CurrentUser;
        NetworkAdapter.Instance.SendConstruct(
            user.Id,
            batch,
            answer =>
            {
                owed -= price;
                // The server's balance does not know of orders that are still unanswered, so their
                // oil is taken off. From 100 oil, a batch of 30 is sent and 20 more is ordered,
                // which makes owed 50. The answer reports 70, owed falls to 20, and the user keeps
                // 50.
                if (answer.oil is { } left)
                    user.Oil = Math.Max(0, left - owed);
                Log.Message("ok, queue sent");
                accepted?.Invoke();
            },
            error =>
            {
                // These corrections run even when the screen has gone, since the user's oil and
                // the shared queue outlive it; only the redraw needs the screen.
                owed -= price;
                user.Refund(BuildingModelInfo.Currency.Oil, price);
                batch.ForEach(TakeBack);
                WorkChecks.Report("sendconstruct error:", error);
                refused?.Invoke();
                if (this.Exists)
                    RecalculateTrainingQueue();
            }
        );
    }

    private void TakeBack(HangarTrainingQueue refused)
    {
        var (kind, rank) = (refused.airplanetype, refused.rank);
        var order = Find(buildingQueue, kind, rank);
        // Of 3 refused planes with 2 still queued, 2 are taken from the queue and the remaining 1
        // from the squadrons. With 5 queued, 3 are taken and 2 stay. With no order left, all 3
        // come from the squadrons.
        int waiting = Math.Min(order?.amount ?? 0, refused.amount);
        order?.amount -= waiting;
        // An emptied order must not stay, because the first in the list is shown as the one in
        // training.
        buildingQueue.RemoveAll(queued => queued.amount == 0);
        // The rest were finished while the answer was on its way.
        SquadronManager.Instance?.ReduceAmountOf(kind, rank, refused.amount - waiting);
    }
}
