/*
 * Sells the next rank of a plane for oil, as far as the armoury's level allows. A click on a card
 * leads to Select, which fills the preview and the panel and lets Obstacle say what stands in the
 * way. OnTrain takes the oil and stamps the start before the server answers, and its Undo reverses
 * both on an error. RecalculateLevel is the shared refresh after the start, a purchase, a failure
 * or a bar's signal.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>The screen of the armoury that was selected in the camp, on which the planes' rank is raised.</summary>
public sealed class ImproveAirplanesController : Component
{
    private Armery armoury = null!;
    private ImproveAirplaneScreenItem? ActiveItem;

    public required ImproveAirplaneScreenItem[] Items { get; init; }

    /// <summary>The preview of the next rank.</summary>
    public required PlaneCard upgradeBox { get; init; }
    public required PlanePanel Panel { get; init; }

    protected override void Wake()
    {
        // The armoury reaches this screen only through the camp's selection, so without one the
        // loader takes over.
        if (Selecter.Instance?.Active?.Building is Armery selected)
            armoury = selected;
        else
            Stage.Load(Scene.Loader);
    }

    protected override void Start()
    {
        Panel.ButtonTrain.Click += OnTrain;
        Panel.ButtonBack.Click += OnBack;
        foreach (var item in Items)
        {
            item.Require<MyButton>().Click += _ =>
            {
                Select(item);
                Cards.HandOn(Panel.ButtonTrain);
            };
            item.progressBar.RecalculateLevel += RecalculateLevel;
        }
        RecalculateLevel();
    }

    private static void OnBack(SceneObject button) => Stage.Load(CampManager.SceneName);

    private void RecalculateLevel()
    {
        Multiplayer.Instance?.RecalculateLevel();
        foreach (var item in Items)
            item.RefreshInfo();
        // Selecting the same card again brings the panel, preview and obstacle in line with the
        // refreshed rank.
        if (ActiveItem is not null)
            Select(ActiveItem);
    }

    private void Select(ImproveAirplaneScreenItem item)
    {
        ActiveItem = item;
        var card = item.Card;
        upgradeBox.Object.Active = item.HasNextRank && !card.IsDisabled;
        if (upgradeBox.Object.Active)
        {
            // The kind has to be set first, because RefreshInfo fills the preview for it.
            upgradeBox.airplaneType = card.airplaneType;
            upgradeBox.RefreshInfo(card.Rank + 1);
        }
        Panel.Offer(Obstacle(item));
        ShowInfo(item);
    }

    /// <summary>
    /// The first match wins, and null means that nothing stands in the way. The "5" in the level
    /// text is a slot: for a required level of 3 it becomes "3". Oil is not looked at here but in
    /// OnTrain.
    /// </summary>
    private string? Obstacle(ImproveAirplaneScreenItem item) =>
        item switch
        {
            { Card.IsDisabled: true } => i18n.t("RankNotHere"),
            { HasNextRank: false } => i18n.t("RankHighest"),
            { IsRising: true } => i18n.t("Upgrading..."),
            _ when armoury.Data.Level < item.RequiredLevel => i18n.t("ArmoryLevelRequired")
                .Replace("5", item.RequiredLevel.ToString()),
            _ => null,
        };

    private void ShowInfo(ImproveAirplaneScreenItem item)
    {
        var card = item.Card;
        if (item.HasNextRank)
            Panel.Show(
                card,
                $"{card.DescriptionTitle} {i18n.t("UpgradeLevel")} ({card.Rank + 1})",
                MultiplayerSettings.SecondsToCute(item.UpgradeSeconds),
                item.UpgradePrice.ToString()
            );
        else
            Panel.Show(card, card.DescriptionTitle, "-", "-");
    }

    private void OnTrain(SceneObject button)
    {
        if (ActiveItem is not { } item || Stage.IsLeaving)
            return;
        var user = UserManager.CurrentUser;
        // Kept for Undo, since UpgradePrice follows the card's rank and might give another sum by
        // the time the answer comes.
        int price = item.UpgradePrice;
        if (user.Oil < price)
        {
            WorkChecks.Refuse(i18n.t(BuildingModel.NOTENOUGHOIL));
            return;
        }
        user.Oil -= price;
        item.RisingSince = ServerCaller.Instance.GetNow();
        Audio.Play("Sounds/Buy");
        RecalculateLevel();
        NetworkAdapter.Instance.SendUpgradeWeapon(user.Id, item.Card.airplaneType, error: Undo);

        // The player may have left the screen by now: the user's oil and start time are put back
        // regardless, the cards only if they still exist.
        void Undo(string error)
        {
            user.Refund(BuildingModelInfo.Currency.Oil, price);
            item.RisingSince = DateTime.MinValue;
            WorkChecks.Report("failed:", error);
            if (this.Exists)
                RecalculateLevel();
        }
    }
}
