/*
 * Connects the buttons of the bottom menu to their actions and keeps the mail badge current. Start
 * gives each button a handler through Wire, which runs it only while the button's own sub-menu is
 * the active one. The handlers check the selection or the finished buildings where that matters,
 * then open a popup, change the screen or refuse with a text. Start also subscribes to
 * UserDataRefresh when there is a session, and AtEnd takes that subscription back.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens;

public sealed partial class MenuBottom
{
    public required MyButton ButtonAttack { get; init; }
    public required MyButton ButtonMessages { get; init; }
    public required MyButton ButtonBuild { get; init; }
    public required MyButton ButtonInfo { get; init; }
    public required MyButton ButtonUpgrade { get; init; }
    public required MyButton ButtonSell { get; init; }
    public required MyButton ButtonRemove { get; init; }
    public required MyButton ButtonBuildAirplane { get; init; }
    public required MyButton ButtonImproveAirplane { get; init; }

    private static PopupManager Strip => PopupManager.Instance!;

    protected override void Start()
    {
        Wire(ButtonAttack, Types.DefaultMenu, OnAttack);
        Wire(ButtonMessages, Types.DefaultMenu, OnMessages);
        Wire(ButtonBuild, Types.DefaultMenu, OnBuild);
        // The method is bound to the popup manager that exists now, so one must be in the scene
        // before this Start runs.
        Wire(ButtonInfo, Types.ObjectMenu, Strip.ShowInfoPopup);
        Wire(ButtonUpgrade, Types.ObjectMenu, Strip.ShowUpgradePopup);
        Wire(ButtonSell, Types.ObjectMenu, OnRemove);
        Wire(ButtonRemove, Types.RemoveMenu, OnRemove);
        Wire(ButtonBuildAirplane, Types.ObjectMenu, OnBuildAirplane);
        Wire(ButtonImproveAirplane, Types.ObjectMenu, OnImproveAirplane);

        SetMailNotification();
        if (Multiplayer.Instance is not { } online)
            return;
        online.UserDataRefresh += OnUserDataRefresh;
        AtEnd(() => online.UserDataRefresh -= OnUserDataRefresh);
    }

    /// <summary>
    /// The type's number is the index into the list. A missing session gives null and an index past
    /// the end gives 0; neither is above 0, so both count as not finished.
    /// </summary>
    private static bool HasFinished(BuildingItem.types type) =>
        Multiplayer.Instance?.HasBuildings.ElementAtOrDefault((int)type) > 0;

    private static void OnBuild()
    {
        if (UserManager.CurrentUser.MultiplayerProgressState != User.MultiplayerProgressStates.Welcome)
            Multiplayer.Instance?.GoToBuildScreen();
    }

    private static void OnAttack()
    {
        if (!HasFinished(BuildingItem.types.Hangar))
        {
            WorkChecks.Refuse(i18n.t("No hangar in camp"));
            return;
        }
        Selecter.Instance?.Deselect();
        Strip.ShowAttackPopup();
    }

    /// <summary>
    /// Serves both the sell and the remove button. A tree goes at once, anything else only after
    /// the confirmation; with nothing selected, or the main building, a press does nothing.
    /// </summary>
    private static void OnRemove()
    {
        if (Selected is not { Data.Type: not BuildingItem.types.MainBuilding } building)
            return;
        if (building.Data.Type == BuildingItem.types.Tree)
        {
            Selecter.Instance!.RemoveActiveObject();
            return;
        }
        Strip.ShowDemolishConfirm().Next += () =>
        {
            // Not through the selection, which work that ends meanwhile may have cleared.
            building.Require<DemolishableBuilding>().Remove();
            Strip.MoveTooFarAndClear();
        };
    }

    private static void OnBuildAirplane() => OpenPlaneScreen(BuildingItem.types.Hangar, "ConcstructAirplanes");

    private static void OnImproveAirplane() => OpenPlaneScreen(BuildingItem.types.Armery, "ImproveAirplanes");

    /// <summary>
    /// Needs the given type of building selected and at least one finished airfield. Another
    /// selection is ignored silently, while a missing airfield is answered with a text.
    /// </summary>
    private static void OpenPlaneScreen(BuildingItem.types of, string scene)
    {
        if (Selected?.Data.Type != of)
            return;
        if (HasFinished(BuildingItem.types.AirField))
            Stage.Load(scene);
        else
            WorkChecks.Refuse(i18n.t("Construct an airfield first"));
    }

    // A sub-menu that is sliding away belongs to a selection that is over.
    private void Wire(MyButton button, Types menu, Action action) =>
        button.Click += _ =>
        {
            if (ActiveType == menu)
                action();
        };

    private void OnMessages()
    {
        UnreadMessages.Object.Parent!.Active = false;
        Strip.ShowMessagesPopup();
    }

    private void OnUserDataRefresh(UserRequest answer) => SetMailNotification();
}
