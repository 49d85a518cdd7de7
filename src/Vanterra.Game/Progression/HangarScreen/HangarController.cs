/*
 * Runs the hangar screen: its buttons, its fades and the doors through which a visit begins and
 * ends. Start sends a first-run player who is past the early missions on to the loader; otherwise
 * it wires one of two sets of buttons, depending on whether a mission waits in Level.NextLevel. It
 * then hands the visit to the introduction or calls Open, which opens the doors at once or after
 * the rating overlay is dismissed. ShowOverview decides whether the upgrade button fades in the
 * boxes or the pilot and ratings. Choosing a plane saves it before the doors close on the next
 * scene, and IsClosed turns away late presses.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Progression.FirstRun;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>
/// The hangar, where planes are bought, upgraded, repaired and chosen. While a mission waits in
/// <see cref="Level.NextLevel"/> it is the temporary hangar, whose ways out lead back into that mission.
/// </summary>
public sealed partial class HangarController : Component
{
    /// <summary>
    /// Compared with "greater than", so a MaxLevel of 2 is still too low and 3 is the first that
    /// counts.
    /// </summary>
    private const int MissionsBeforeTheCamp = 2;

    public required MenuCamera Doors { get; init; }
    public required HangarDoor DoorLeft { get; init; }
    public required HangarDoor DoorRight { get; init; }
    public required RatingOverlay RatingOverlay { get; init; }
    public required ButtonController Navigation { get; init; }

    /// <summary>Holds a figure of each pilot, by name.</summary>
    public required SceneObject Avatar { get; init; }

    public required SceneObject HolderHangarDefault { get; init; }
    public required MyButton ButtonUpgrade { get; init; }
    public required MyButton ButtonChoose { get; init; }
    public required MyButton ButtonBack { get; init; }
    public required MyButton ButtonMenu { get; init; }
    public required MyButton ButtonShop { get; init; }
    public required MyButton ButtonOptions { get; init; }

    public required SceneObject HolderHangarTemp { get; init; }
    public required MyButton ButtonCancel { get; init; }
    public required MyButton ButtonResume { get; init; }

    public required FadeIn PilotHolderFade { get; init; }
    public required FadeIn StatsHolderFade { get; init; }
    public required FadeIn ActionButtonsHolderFade { get; init; }
    public required FadeIn UpgradeBoxesHolderFade { get; init; }

    /// <summary>The introduction, on the visit that has one.</summary>
    public HangarTutorialController? Tutorial { get; private set; }

    public bool IsTempHangar { get; private set; }

    /// <summary>The pilot and the ratings show, rather than the upgrade boxes.</summary>
    public bool ShowOverview { get; private set; } = true;

    /// <summary>
    /// Looked up again at each use, so no user is held from an earlier moment.
    /// </summary>
    private static User User => UserManager.CurrentUser;

    /// <summary>The doors are shutting or shut, so a press behind them comes too late.</summary>
    private bool IsClosed => Doors.IsLeaving || isSeekingDuel;

    public void OpenDoors()
    {
        DoorLeft.Open();
        DoorRight.Open();
    }

    protected override void Start()
    {
        Log.Message("hangar controller");
        // The return leaves the hangar unwired, with no buttons, planes or purchases set up,
        // because the loader takes over from here.
        if (User is { ProgressState: User.ProgressStates.FirstGame, MaxLevel: > MissionsBeforeTheCamp })
        {
            TutorialManager.Instance.Advance(User.ProgressStates.Completed);
            Stage.Load(Scene.Loader);
            return;
        }

        if (Level.NextLevel is null)
            SetupHangar();
        else
            SetupTempHangar();

        // The introduction is only for a player who owns no plane yet. One in the same state who
        // has bought a plane goes to Open, where LeaveIntroduction moves the progress on to
        // FirstGame.
        if (User is { ProgressState: User.ProgressStates.IntroHangar, hangar.BoughtPlanes.Count: 0 })
        {
            Log.Message("Beginning tutorial, progressstate:" + User.ProgressState);
            Tutorial = Stage.Create(nameof(HangarTutorialController)).Add<HangarTutorialController>();
            Tutorial.Init(this);
        }
        else
            Open();

        // Leaves just the figure named after the player's avatar active.
        foreach (var figure in Avatar.Children)
            figure.Active = figure.Name == User.Avatar.ToString();
        SetupPlanes();
        SetupPurchases();
        ButtonCancelMultiplayer.Click += CancelMultiplayer;
    }

    // During the first run the back input leaves the game, also while a mission waits: Cancel is the way back to it.
    protected override void Frame()
    {
        // Relies on the order of ProgressStates: FirstGame and the states below it can quit, later
        // ones return here.
        if (
            !InputMine.IsBackPressed
            || User.ProgressState > User.ProgressStates.FirstGame
            || ButtonController.Covers(Object)
        )
            return;
        Log.Error("quitting update here");
        Device.Quit();
    }

    private static void Say(string key) => Scene.DisplayMessage(i18n.t(key));

    private static void LeaveIntroduction()
    {
        if (User.ProgressState == User.ProgressStates.IntroHangar)
            TutorialManager.Instance.Advance(User.ProgressStates.FirstGame);
    }

    /// <summary>
    /// Opens a visit that has no introduction. The doors wait for the rating overlay if it has
    /// something to ask, and the temporary hangar never asks, since &amp;&amp; skips the check
    /// there.
    /// </summary>
    private void Open()
    {
        LeaveIntroduction();
        foreach (var fade in (FadeIn[])[StatsHolderFade, ActionButtonsHolderFade, PilotHolderFade])
            fade.ManualStart(0, true);
        if (!IsTempHangar && RatingOverlay.Check())
            RatingOverlay.Dismiss += OnRatingOverlayDismiss;
        else
            OpenDoors();
    }

    private void OnRatingOverlayDismiss()
    {
        RatingOverlay.Overlay.Active = false;
        OpenDoors();
    }

    private void SetupHangar()
    {
        User.Status = User.Statuses.Idle;
        HolderHangarTemp.Active = false;
        ButtonUpgrade.Click += OnUpgrade;
        ButtonChoose.Click += OnChoose;
        ButtonBack.Click += OnBack;
        ButtonMenu.Click += _ => Leave(ButtonMenu.SceneName);
        ButtonOptions.Click += OnNextScene;
        ButtonShop.Click += OnNextScene;
        // First half of the change of words: OnUpgrade fades the buttons out, and this handler
        // renames them and brings them back.
        ActionButtonsHolderFade.Done += OnActionButtonsFade;

        // With a MaxLevel of 2 or less the back and multiplayer buttons are hidden. Multiplayer is
        // also hidden while a duel is being set up, when the choose button takes the duel's
        // wording instead.
        bool hasCamp = User.MaxLevel > MissionsBeforeTheCamp;
        ButtonBack.Object.Active = hasCamp;
        ButtonMultiplayer.Object.Active = hasCamp && !Level.LoadPvP;
        if (Level.LoadPvP)
            i18n.t(ButtonChoose.Label!, "HangarDuel");
        Every(0, 1, UpdateRepairTime);
    }

    /// <summary>
    /// Wires only cancel and resume, so the overview can't be switched to the upgrade boxes from
    /// here and ShowOverview stays true.
    /// </summary>
    private void SetupTempHangar()
    {
        IsTempHangar = true;
        RepairHolder.ShowPercentage();
        HolderHangarDefault.Active = false;
        ButtonCancel.Click += OnBack;
        ButtonResume.Click += OnChoose;
    }

    private void OnUpgrade(SceneObject _)
    {
        if (IsClosed || !CheckBought())
            return;
        // Flipped before anything else, as the lines below and OnActionButtonsFade, which runs
        // later, read the new value.
        ShowOverview = !ShowOverview;
        OnPlaneChange(ActiveType);
        ActionButtonsHolderFade.Reverse(false);
        if (ShowOverview)
        {
            PilotHolderFade.ManualStart(0.5f);
            StatsHolderFade.ManualStart(0.5f);
            UpgradeBoxesHolderFade.Reverse(true);
            return;
        }
        PilotHolderFade.Reverse(false);
        StatsHolderFade.Reverse(false);
        UpgradeBoxesHolderFade.ManualStart();
        // Reached only on the way to the boxes, so going back to the overview leaves the
        // notification as it was.
        User.HideUpgradesNotification = true;
    }

    // The buttons change their words while they are out of sight.
    private void OnActionButtonsFade(bool reverse)
    {
        // Only a fade out goes on. Without this check the fade in started below would end here too
        // and start itself again without end.
        if (!reverse)
            return;
        // Names the view that a press leads to, not the one on show: with the boxes out
        // ShowOverview is false and the button reads "Overview".
        i18n.t(ButtonUpgrade.Label!, ShowOverview ? "Upgrade" : "Overview");
        ActionButtonsHolderFade.ManualStart();
        ShowBadge();
    }

    private void OnChoose(SceneObject _)
    {
        if (IsClosed)
            return;
        // A duel goes its own way before the plane is checked or saved here.
        if (Level.LoadPvP)
        {
            EnterDuel();
            return;
        }
        UserManager.Instance!.PlayingMultiplayer = false;
        // A refused plane stops here, before the introduction is left and the doors close, so the
        // player stays and can pick another.
        if (!TakePlane())
            return;
        LeaveIntroduction();
        // A waiting mission's map is the scene to load; with none waiting the player picks a
        // level.
        Doors.CloseDoors(Level.NextLevel?.Map.ToString() ?? "LevelSelection");
    }

    /// <summary>Makes the plane on show the player's own, or says why it can't fly.</summary>
    private bool TakePlane()
    {
        if (!CheckBought())
            return false;
        if (User.hangar.IsTooDamagedToFly(ActiveType))
        {
            Say("This airplane is to damaged");
            return false;
        }
        // Set only after both checks, so a refusal leaves the earlier choice in place.
        User.PlaneType = ActiveType;
        UserManager.Instance!.SaveUser();
        return true;
    }

    private bool CheckBought()
    {
        if (!IsBought)
            Say("Airplane not yet bought");
        return IsBought;
    }

    /// <summary>
    /// Unlike Leave, this doesn't clear Level.LoadPvP, so a look at the shop or the options doesn't
    /// call off a duel here.
    /// </summary>
    private void OnNextScene(SceneObject button) => Doors.Visit(button.Require<MyButton>().SceneName);

    /// <summary>
    /// Goes back into the waiting mission if there is one, but to the loader when a duel is being
    /// set up, even if a mission waits.
    /// </summary>
    private void OnBack(SceneObject _) =>
        Leave(!Level.LoadPvP && Level.NextLevel is { } waiting ? waiting.Map.ToString() : Scene.Loader);

    /// <summary>Leaves for good, which calls off a duel that was about to be set up.</summary>
    private void Leave(string scene)
    {
        if (IsClosed)
            return;
        Doors.CloseDoors(scene);
        // Cleared last: OnBack has already read it to pick the scene.
        Level.LoadPvP = false;
    }
}
