/*
 * Keeps the bars in step with the current user through the user's change events, and works out the
 * remaining shield time in every frame. Start subscribes, then fills everything once by hand,
 * since the events only tell of later changes. The two buttons lead to the menu popup and to the
 * achievements scene.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

/// <summary>The top of the camp's heads-up layer: stock, experience, shield and the two corner buttons.</summary>
public sealed class CampStatus : Component
{
    /// <summary>
    /// The seconds last written: null before the first text, -1 for no shield.
    /// </summary>
    private int? shieldShown;

    public required ProgressBar GoldBar { get; init; }
    public required ProgressBar OilBar { get; init; }
    public required ProgressBar XpBar { get; init; }
    public required TextMesh Shield { get; init; }
    public required MyButton ButtonMenu { get; init; }
    public required MyButton ButtonAchievements { get; init; }
    public required Template MenuPopupPrefab { get; init; }

    private static User User => UserManager.CurrentUser;

    protected override void Start()
    {
        ButtonMenu.Click += OpenMenu;
        ButtonAchievements.Click += OnAchievements;

        // Held in a local so that the handlers are taken off the same object they were added to,
        // even if CurrentUser has changed by the end.
        var user = User;
        user.GoldChange += OnGoldChange;
        AtEnd(() => user.GoldChange -= OnGoldChange);
        user.OilChange += OnOilChange;
        AtEnd(() => user.OilChange -= OnOilChange);
        user.OnXpChange += OnXpChange;
        AtEnd(() => user.OnXpChange -= OnXpChange);
        CampManager.Instance?.CampLoaded += OnCampLoaded;

        ShowStock();
        OnXpChange();
        Frame();
    }

    protected override void Frame()
    {
        var left = User.Shield - ServerCaller.Instance.GetNow();
        // With 0.4 seconds left this is 0, which still counts as shielded; a shield that is over
        // gives -1. The text then changes at most once a second.
        int seconds = left > TimeSpan.Zero ? (int)left.TotalSeconds : -1;
        if (seconds == shieldShown)
            return;
        shieldShown = seconds;
        Shield.Text =
            seconds < 0
                ? i18n.t("NotShielded")
                : $"{i18n.t("Shielded")}\n{MultiplayerSettings.SecondsToTimeString(seconds)}";
    }

    private static void Show(ProgressBar bar, int value, int cap)
    {
        // Without the cast, 250 of 1000 would be divided as integers and give 0 instead of 0.25.
        bar.SetPercentage((float)value / cap);
        bar.SetText($"{value} / {cap}");
    }

    private void OnCampLoaded()
    {
        Log.Message("Camp loaded");
        ShowStock();
    }

    private void ShowStock()
    {
        OnGoldChange(User.Gold);
        OnOilChange(User.Oil);
    }

    private void OnGoldChange(int value) => Show(GoldBar, value, User.MaxGold);

    private void OnOilChange(int value) => Show(OilBar, value, User.MaxOil);

    private void OnXpChange()
    {
        // The bar shows progress within the level, not the total: a rest of 30 where the next
        // level takes 120 fills a quarter.
        int rest = User.GetRestXp();
        XpBar.SetPercentage((float)rest / User.GetXpForLevel(User.GetLevel() + 1));
        XpBar.SetText(rest.ToString());
    }

    private void OpenMenu(SceneObject button) => PopupManager.Instance?.Spawn(MenuPopupPrefab).HideNextButton();

    private void OnAchievements(SceneObject button)
    {
        // Set before the load, so that the next scene finds it.
        Menu.BackScene = Scene.Loader;
        Stage.Load(ButtonAchievements.SceneName);
    }
}
