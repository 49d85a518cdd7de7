using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Progression;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Frame;

/// <summary>
/// The hub that every menu and every map carries. It keeps the player on the right screen, sets its scene up by type,
/// and runs the game's clock.
/// </summary>
public sealed partial class Scene : Component
{
    /// <summary>The scene that every start, reset and recovery passes through.</summary>
    public const string Loader = "MultiplayerLoader";

    public const string ControlsChoice = "ChooseControls";

    public enum SceneType
    {
        LEVEL,
        MENU,
    }

    public required SceneType sceneType { get; init; }

    /// <summary>Where the back input leads; empty for nowhere.</summary>
    public string BackButtonScene { get; set; } = "";

    public static bool SceneWithoutControls() => Stage.Name is ControlsChoice or "IntroVideo" or "EntryScene";

    public static bool IsSceneWithManualTranslation() => Stage.Name == ControlsChoice;

    public static bool IsCompleteUser() =>
        UserManager.Instance?.User is { Name.Length: > 0, Avatar: not User.Avatars.None };

    /// <summary>Stops the clock, which a player can't do to a duel, and shows a player the pause screen.</summary>
    public static void Pause(bool ByPlayer)
    {
        bool inDuel = Stage.Find<UserManager>() is { PlayingMultiplayer: true };
        if (!(ByPlayer && inDuel))
            TimeScale = 0;
        if (ByPlayer && !OverlayController.IsPauseScreenOpen)
            OpenOverlay(inDuel ? OverlayController.Types.MultiplayerPause : OverlayController.Types.Pause);
    }

    public static void Resume() => TimeScale = 1;

    public void ShowMapOverview() => Stage.Load("LevelSelection");

    protected override void Wake()
    {
        if (!Shared.Awaken)
            Log.Message("FirstAwake");
        Shared.Awaken = true;
        TimeSinceLevelStart = 0;

        // A mission may be left while it is paused, and the camp's planes run on the same clock.
        if (sceneType == SceneType.MENU)
            Resume();
        if (Redirect())
            return;

        Log.Message("Tutorial was completed, sceneType:" + sceneType);
        if (sceneType == SceneType.MENU)
            WakeMenu();
        else
            WakeLevel();
    }

    protected override void Start()
    {
        ApplyPreferencesOnce();
        FollowAchievements();
        if (sceneType == SceneType.LEVEL && level is not null)
            After(0.1f, level.AfterStart);
    }

    protected override void Frame()
    {
        if (BackButtonScene != "" && InputMine.IsBackPressed && !ButtonController.Covers(Object))
            Stage.Load(BackButtonScene);
        if (level is not null && !IsPaused() && InputMine.IsPausePressed())
            PauseForPlayer("ManualPauseKey");
        if (!IsPaused())
            TimeSinceLevelStart += Time.Delta;
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Error("OnAplicationPause:" + paused);
        if (level is not null && !IsPaused())
            PauseForPlayer("OnApplicationPause");
    }

    protected override void OnApplicationFocus(bool focused) => Log.Error("on application focus:" + focused);

    protected override void OnQuit() => Stage.Find<UserManager>()?.SaveUser();

    // A duel runs on behind its pause screen, so the clock can't tell that one is open.
    private static void PauseForPlayer(string key)
    {
        if (!OverlayController.IsPauseScreenOpen)
            level?.OnPause(true, key);
    }

    /// <summary>Sends the player to a screen that must come before this one, if there is any.</summary>
    private static bool Redirect()
    {
        // The loader has to sign the player in first, and then picks the next screen itself.
        if (Stage.Name == Loader)
            return false;
        if (UserManager.Instance is null)
            return true;
        if (!DefinedControls() && !SceneWithoutControls())
        {
            Stage.Load(ControlsChoice);
            return true;
        }

        if (!TutorialManager.Instance.NextOnTutorial())
            return false;
        Log.Message("Loading tutorial");
        return true;
    }

    private void WakeMenu()
    {
        (menu, level) = (new Menu(this), null);
        PlayMusic(MenuMusic);
        Input.CursorVisible = true;
    }
}
