using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Online;

/// <summary>
/// The online-mode object, which lives across scenes from the loader on. It carries the loader's answers into the next
/// scene and keeps the session with the server alive.
/// </summary>
public sealed partial class Multiplayer : Component
{
    private const float PingSeconds = 240;
    private const int NoCampYet = -1;

    public delegate void OnUserDataRefreshEventHandler(UserRequest userItem);

    /// <summary>Raised when the loader's user answer has been applied.</summary>
    public event OnUserDataRefreshEventHandler? UserDataRefresh;

    /// <summary>The kept one, also while the loader scene shows a copy of its own.</summary>
    public static Multiplayer? Instance => Stage.Find<Multiplayer>();

    /// <summary>The requests started in this run.</summary>
    public static int CallCount
    {
        get => Run.State<Statics>().CallCount;
        set => Run.State<Statics>().CallCount = value;
    }

    /// <summary>Unless it is 0, the main menu's play button makes this the user's id.</summary>
    public static int OverrideUser
    {
        get => Run.State<Statics>().OverrideUser;
        set => Run.State<Statics>().OverrideUser = value;
    }

    /// <summary>By <see cref="BuildingItem.types"/>, as are the next two.</summary>
    public int[] HasBuildings { get; set; } = [];
    public int[] WillHaveBuildings { get; set; } = [];
    public int[] ExistingBuildingsCount { get; set; } = [];

    /// <summary>Where the camp's camera starts.</summary>
    public Vector3 CameraPosition { get; set; } = new(8.897f, 3.102f, -10);

    /// <summary>The loader's answer, until the next scene has applied it.</summary>
    public UserRequest? UserData { get; set; }

    /// <summary>The loader's answer, until a camp scene has built it.</summary>
    public CampRequest? CampData { get; set; }

    /// <summary>-1 until a camp has been seen.</summary>
    public int MainBuildingLevel { get; set; } = NoCampYet;

    private static ReadOnlySpan<int> MainBuildingLevelForStoryModeLevel => [0, 0, 1, 1, 2, 3, 4, 5, 6, 7, 7];

    // What lives and ends with the online mode.
    private IEnumerable<Component> Companions =>
        new Component?[] { this, Selecter.Instance, SquadronManager.Instance }.OfType<Component>();

    public static int RequiredMainBuildingLevel(int singleplayerLevel) =>
        MainBuildingLevelForStoryModeLevel[
            Math.Clamp(singleplayerLevel, 1, MainBuildingLevelForStoryModeLevel.Length) - 1
        ];

    public bool CanPlayPractiseModeLevel(int level) =>
        MainBuildingLevel == NoCampYet || MainBuildingLevel >= RequiredMainBuildingLevel(level);

    public void StartMultiplayer()
    {
        foreach (var companion in Companions)
            companion.Object.KeepAcrossScenes();
    }

    public void ExitMultiplayer(string scene)
    {
        foreach (var companion in Companions)
            companion.Object.Destroy();
        Stage.Load(scene);
    }

    /// <summary>Ends the rank upgrades whose time has passed. The user is neither saved nor sent.</summary>
    public void RecalculateLevel()
    {
        var (user, server) = (UserManager.CurrentUser, ServerCaller.Instance);
        if (user.Id <= 0)
            return;
        if (IsOver(user.planebegin, user.planerank, server.airplaneInfo))
            (user.planebegin, user.planerank) = (DateTime.MinValue, user.planerank + 1);
        if (IsOver(user.seaplanebegin, user.seaplanerank, server.seaplaneInfo))
            (user.seaplanebegin, user.seaplanerank) = (DateTime.MinValue, user.seaplanerank + 1);

        bool IsOver(DateTime begin, int rank, AirplaneModelInfo table) =>
            begin != DateTime.MinValue
            && table.upgradetime is { } times
            && rank >= 1
            && rank <= times.Length
            && (server.GetNow() - begin).TotalSeconds > times[rank - 1];
    }

    protected override void Start() => Every(PingSeconds, PingSeconds, ping);

    protected override void Frame()
    {
        if (Stage.Name != "Hangar" || !InputMine.IsBackPressed || ButtonController.Covers(Object))
            return;
        Log.Error("quitting update multiplayer");
        MyInputManager.QuitPressed();
    }

    protected override void OnSceneLoaded()
    {
        // A scene that is only passed through must not use the answers up.
        if (Stage.IsLeaving)
            return;
        i18n.TranslateScene();
        EnterCamp();
        if (UserData is not { } answer || UserManager.Instance is not { } users)
            return;
        UserData = null;
        users.FromUserItem(answer);
        UserDataRefresh?.Invoke(answer);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Error($"ApplicationPause Multiplayer:{paused} level:{Stage.Name}");
        if (!paused && Stage.Name == Scene.Loader)
            ExitMultiplayer(Scene.Loader);
    }

    private void ping()
    {
        NetworkAdapter.Instance.PingServer(UserManager.CurrentUser.Id, error: NoticeUpdate);
        RecalculateLevel();

        static void NoticeUpdate(string error)
        {
            if (error == NetworkAdapter.UpdateRequired)
                VersionChecker.Instance?.ShowOverlay();
        }
    }

    private sealed class Statics
    {
        public int CallCount { get; set; }
        public int OverrideUser { get; set; }
    }
}
