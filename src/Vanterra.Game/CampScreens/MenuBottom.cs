/*
 * Shows one sub-menu of the bottom menu at a time and lays its buttons out in a centred row. The
 * methods that show a sub-menu fill in its prices and texts, then call SwitchTo, which records the
 * new type and slides the menu out. When that fade is done, OnFadeDone swaps the sub-menus and
 * slides the menu back in, with the special button if there is one. ActiveType therefore runs
 * ahead of what is visible while the menu slides out, and LateFrame moves no button until that is
 * over.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

/// <summary>The camp's actions. One sub-menu shows at a time, and is swapped while the whole menu is out of sight.</summary>
public sealed partial class MenuBottom : Component
{
    /// <summary>
    /// DefaultMenu is the zero value, so ActiveType starts with it and a first ShowDefaultMenu
    /// changes nothing. ShowButtons walks from DefaultMenu to RemovingMenu, so a new value belongs
    /// between them and needs its own case in SubMenu.
    /// </summary>
    public enum Types
    {
        DefaultMenu,
        ObjectMenu,
        RemoveMenu,
        UpgradingMenu,
        RemovingMenu,
    }

    public enum SpecialButtons
    {
        None,
        BuildAirplane,
        ImproveAirplane,
    }

    public static MenuBottom? Instance => Stage.Find<MenuBottom>();

    /// <summary>The sub-menu that is shown, or about to be.</summary>
    public Types ActiveType { get; private set; }
    public bool HasSpecialButton { get; private set; }

    public required FadeIn Fade { get; init; }
    public required SceneObject DefaultMenu { get; init; }
    public required SceneObject ObjectMenu { get; init; }
    public required SceneObject RemoveMenu { get; init; }
    public required UpgradingMenu UpgradingMenu { get; init; }
    public required RemovingMenu RemovingMenu { get; init; }
    public required SceneObject ResourcesPanel { get; init; }
    public required ButtonCurrency buttonCurrencyUpgrade { get; init; }
    public required ButtonCurrency Cost { get; init; }

    /// <summary>On the holder of the special buttons, whose parent takes its place in the row.</summary>
    public required FadeIn SpecialButtonFade { get; init; }
    public required TextMesh OneLineDescription { get; init; }
    public required TextMesh OneLineDescriptionSpeedUp { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public required TextMesh UnreadMessages { get; init; }

    /// <summary>From the middle of one button to that of the next.</summary>
    public required float Pitch { get; init; }

    private static MultiplayerBuilding? Selected => Selecter.Instance?.Active?.Building;

    public void ShowDefaultMenu() => SwitchTo(Types.DefaultMenu);

    public void ShowObjectMenu()
    {
        // With nothing selected, or a building still at level 0, the menu stays as it is.
        if (Selected?.Data is not { Level: > 0 } model)
            return;
        bool idle = model.State == BuildingItem.status.Mining;
        ButtonUpgrade.Object.Active = idle && !model.IsMaxUpgraded();
        // The main building never comes down, and a busy one not yet: there the button only shows what could be.
        if (idle && model.Type != BuildingItem.types.MainBuilding)
            ButtonSell.Enable();
        else
            ButtonSell.Disable();
        buttonCurrencyUpgrade.SetAmount(model.GetPayment(), model.GetPriceToUpgrade(-1));
        OneLineDescription.Text = Describe(model);
        SwitchTo(Types.ObjectMenu);
    }

    /// <summary>
    /// Needs a selected building, as the two remove menus do; without one it throws.
    /// </summary>
    public void ShowUpgradingMenu()
    {
        var model = Selected!.Data;
        OneLineDescriptionSpeedUp.Text = Describe(model);
        UpgradingMenu.SetSpeedupDiamonds(model.GetDiamondsToFinishUpgrade());
        SwitchTo(Types.UpgradingMenu);
    }

    public void ShowRemoveMenu()
    {
        Cost.SetAmount(BuildingModelInfo.Currency.Oil, Selected!.Data.GetDemolishPrice());
        SwitchTo(Types.RemoveMenu);
    }

    public void ShowRemovingMenu()
    {
        RemovingMenu.SetSpeedupDiamonds(Selected!.Data.GetDiamondsToFinishUpgrade());
        SwitchTo(Types.RemovingMenu);
    }

    public void ShowSpecialButton(SpecialButtons Type, bool Disabled)
    {
        HasSpecialButton = true;
        ButtonBuildAirplane.Object.Active = Type == SpecialButtons.BuildAirplane;
        ButtonImproveAirplane.Object.Active = Type == SpecialButtons.ImproveAirplane;
        var button = Type == SpecialButtons.BuildAirplane ? ButtonBuildAirplane : ButtonImproveAirplane;
        if (Disabled)
            button.Disable();
        else
            button.Enable();
        foreach (var part in button.Object.AllBelow<SpriteRenderer>())
            part.Tint = Color.White.WithAlpha(Disabled ? 0.6f : 1);
        // While the menu slides out this fade has to wait: OnFadeDone starts it together with the
        // new sub-menu.
        if (!Fade.reverse)
            SpecialButtonFade.ManualStart();
    }

    /// <summary>
    /// The flag drops at once, so LateFrame stops counting the button while it still fades, and a
    /// second call does not fade it again.
    /// </summary>
    public void HideSpecialButton()
    {
        if (HasSpecialButton)
            SpecialButtonFade.Reverse(false);
        HasSpecialButton = false;
    }

    public void ShowButtons(Types Type)
    {
        for (var type = Types.DefaultMenu; type <= Types.RemovingMenu; type++)
            SubMenu(type).Active = type == Type;
    }

    /// <summary>
    /// Jumps to where the fade ends without running it; ActiveType and the sub-menus stay as they
    /// are.
    /// </summary>
    public void Show() => Object.LocalPosition = Fade.GoalPosition;

    public void Hide() => Object.LocalPosition = Fade.StartPosition;

    /// <summary>Takes the menu and the stock away, for a camp that is not the player's to edit.</summary>
    public void Disable() => ResourcesPanel.Active = Object.Active = false;

    public void SetMailNotification()
    {
        int unread = UserManager.CurrentUser.UnreadMessages;
        // 9 shows as it is, 10 as 9+.
        UnreadMessages.Text = unread < 10 ? unread.ToString() : "9+";
        UnreadMessages.Object.Parent!.Active = unread > 0;
    }

    protected override void Wake() => Fade.Done += OnFadeDone;

    // Buttons come and go with the selection, so the row closes up about the middle.
    protected override void LateFrame()
    {
        // ActiveType already names the next sub-menu here, while the old one is still in sight.
        if (Fade.reverse)
            return;
        var parts = SubMenu(ActiveType).Children;
        int count = HasSpecialButton ? 1 : 0;
        for (int i = 0; i < parts.Count; i++)
            count += IsInRow(parts[i]) ? 1 : 0;
        // Centres the row on 0: two buttons and a special one make a count of 3, so x starts at
        // -Pitch, the buttons take -Pitch and 0, and the special one ends at +Pitch.
        float x = (1 - count) * Pitch / 2;
        for (int i = 0; i < parts.Count; i++)
        {
            if (!IsInRow(parts[i]))
                continue;
            PlaceAt(parts[i], x);
            x += Pitch;
        }
        if (HasSpecialButton)
            PlaceAt(SpecialButtonFade.Object.Parent!, x);
    }

    private static bool IsInRow(SceneObject part) => part.Active && part.Get<MyButton>() is not null;

    private static void PlaceAt(SceneObject part, float x) => part.LocalPosition = part.LocalPosition with { X = x };

    /// <summary>
    /// A level of 0 reads as 1.
    /// </summary>
    private static string Describe(BuildingModel model) =>
        $"{i18n.t(model.Type.ToString())} ({i18n.t("Level")} {Math.Max(model.Level, 1)})";

    private SceneObject SubMenu(Types type) =>
        type switch
        {
            Types.ObjectMenu => ObjectMenu,
            Types.RemoveMenu => RemoveMenu,
            Types.UpgradingMenu => UpgradingMenu.Object,
            Types.RemovingMenu => RemovingMenu.Object,
            _ => DefaultMenu,
        };

    /// <summary>
    /// A call during the slide out only changes ActiveType, so OnFadeDone shows the last one asked
    /// for. Asking for the active one starts no slide.
    /// </summary>
    private void SwitchTo(Types type)
    {
        if (type == ActiveType)
            return;
        ActiveType = type;
        if (!Fade.reverse)
            Fade.Reverse(false);
    }

    /// <summary>
    /// Only the end of a slide out swaps the sub-menus. The slide in that starts here must not
    /// start another when it ends.
    /// </summary>
    private void OnFadeDone(bool reverse)
    {
        if (!reverse)
            return;
        ShowButtons(ActiveType);
        Fade.ManualStart();
        if (HasSpecialButton)
            SpecialButtonFade.ManualStart();
    }
}
