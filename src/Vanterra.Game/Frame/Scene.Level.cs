using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Frame;

// The hub of a map: it sets the mission up, and opens the screens that interrupt or end it.
public sealed partial class Scene
{
    private const string RepairKey = "RepairOverlay";
    private const float RepairDelay = 0.6f;
    private static readonly Vector3 DuelStart = new(-16.96984f, -1.067491f, 0);
    private bool RepairOverlayAnimation = true;

    /// <summary>The player's plane, made on first use.</summary>
    public SceneObject player => field ??= Net.IsConnected ? SpawnDuellist() : Stage.Spawn("Player", Object);

    public StoryController? Story => Stage.Find<StoryController>();

    public static void ShakeCamera(float time, float factor) => Camera.Main?.Get<CameraLock>()?.Shake(time, factor);

    public WaveController SpawnWaveController() =>
        Stage.Spawn(nameof(WaveController), Object).Require<WaveController>();

    public void DeleteAllEnemies()
    {
        foreach (string tag in Level.EnemyTags)
        foreach (var enemy in Stage.Tagged(tag))
            enemy.Destroy();
    }

    /// <summary>Opens the win screen, which on a first completion comes after the level file's prizes.</summary>
    public void Win(bool FirstTimeToFinishThisLevel)
    {
        if (!FirstTimeToFinishThisLevel || level?.data.GetPrizes() is not { Items.Count: > 0 } prizes)
        {
            OpenOverlay(OverlayController.Types.Win);
            return;
        }
        OpenOverlay(OverlayController.Types.Prize).SetPrizes(prizes);
        foreach (var prize in prizes.Items)
        {
            string kind = prize["type"].Text;
            if (kind == nameof(PrizeOverlay.PrizeTypes.plane) && prize["value"].NamedOrNull<PlaneType>() is { } plane)
                UserManager.CurrentUser.hangar.AddPlane(plane);
            else if (kind != nameof(PrizeOverlay.PrizeTypes.money))
                level.data.Report("A prize names nothing", prize);
        }
    }

    public void Lose() => OpenOverlay(OverlayController.Types.Lose);

    /// <summary>Asks for the repair screen, once the crash has had a moment to be seen.</summary>
    public void Repair(bool animation)
    {
        Log.Message("Repair:" + animation);
        RepairOverlayAnimation = animation;
        After(RepairDelay, ShowRepairOverlay);
    }

    /// <summary>Takes away a repair screen that is still waiting for an answer, and the pause that it holds.</summary>
    public void WithdrawRepair()
    {
        foreach (var repair in Stage.All<RepairOverlay>())
            if (!repair.IsDissolving && !repair.Object.IsDoomed)
            {
                repair.Object.Destroy();
                level?.OnResume(false);
                return;
            }
    }

    // The crash may have taken the last enemy with it.
    private static void ShowRepairOverlay()
    {
        if (level is { IsOver: false })
            level.OnPause(false, RepairKey);
    }

    private void WakeLevel()
    {
        // The last mission must not pass for this one, to a plane that wakes before it is built.
        level = null;
        UserManager.CurrentUser.Status = User.Statuses.InGame;
        var plane = player.Require<Player>();
        if (Level.NextLevel is not { } next)
        {
            Log.Message("Error: No Next Map");
            return;
        }
        Log.Message("Next Map: " + next.Map);
        Log.Message("Next level: " + next.LevelNumber);
        var obstacles = MapManager.Instance?.Obstacles ?? [];
        if (obstacles.Count == 0)
            Log.Error("No obstacles defined, fix before playing");

        level = new Level(this, next.LevelNumber, next.Map, next.WaveNumber, next.Score, plane, obstacles);
        level.Pause += OnPause;
        // The scheme is only read from the preferences at the first start, which may still be to come.
        DefineControls();
        if (Control == Controls.Controllers)
            Stage.Create(nameof(CursorHider)).Add<CursorHider>();
        Level.NextLevel = null;
        PlayLevelMusic();
        menu = null;
    }

    private SceneObject SpawnDuellist()
    {
        var (hangar, type) = (UserManager.CurrentUser.hangar, UserManager.CurrentUser.PlaneType);
        var plane = Net.Spawn(
            "Player",
            DuelStart,
            type.ToString(),
            hangar.GetHealth(type),
            hangar.GetItemLevelOfPlane(type, Item.Types.FireFormation),
            hangar.GetItemLevelOfPlane(type, Item.Types.Defense),
            hangar.GetItemLevelOfPlane(type, Item.Types.Speed),
            hangar.GetItemLevelOfPlane(type, Item.Types.Agility)
        );
        plane.SetParent(Object, stay: true);
        return plane;
    }

    private void OnPause(bool ByPlayer, string key)
    {
        Log.Message("Scene.OnPause " + key);
        // The mission's last message would lie over the screen that is opening.
        if (ByPlayer || key == RepairKey || level is { IsOver: true })
            MessageController.Instance?.Reverse();
        if (key == RepairKey && level is { IsOver: false })
            OpenOverlay(OverlayController.Types.Repair, noFade: !RepairOverlayAnimation);
        else if (key == "TextOverlay")
            ActiveTextOverlay?.Resume();
    }
}
