using System.Collections.Immutable;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels;

/// <summary>The running mission. It does nothing by itself: planes, targets, screens and the waves tell it what happened.</summary>
public sealed partial class Level
{
    private readonly List<Player> privTarget = [];
    private bool waveIsOpen;

    public Level(
        Scene scene,
        int levelNumber,
        MapTypes mapType,
        int waveNumber,
        int score,
        Player player,
        IReadOnlyList<SceneObject> obstacles
    )
    {
        Log.Message("level public method");
        (_Scene, LevelNumber, MapType, Score) = (scene, levelNumber, mapType, score);
        (_player, Obstacles) = (player, obstacles);
        WaveController.JumpToWave = waveNumber;
        AddTarget(player);
        ui = Camera.Main!.Require<CameraUI>();
        data = new LevelData(levelNumber, OnLevelReady);
        OnResume(false);
        Analytics.SendEvent("level:start:" + levelNumber);
    }

    public delegate void OnPlayerHealthChangeEventHandler(double CurrentHealth, double TotalHealth, bool hit);
    public delegate void OnEnemyKilledEventHandler(int CurrentEnemyCount);
    public delegate void OnWaveStartedEventHandler(int CurrentWave, int TotalWaves, int EnemyCount);
    public delegate void OnLevelReadyEventHandler(int CurrentEnemyCount, int WaveCount);
    public delegate void OnItemChangedEventHandler(Item.Types Type, int count);

    public enum EnemyTypes
    {
        Plane,
        Cannon,
        Balloon,
    }

    public event OnPlayerHealthChangeEventHandler? PlayerHealthChange;
    public event OnEnemyKilledEventHandler? EnemyKilled;
    public event OnWaveStartedEventHandler? WaveStarted;
    public event OnLevelReadyEventHandler? LevelReady;
    public event OnItemChangedEventHandler? ItemChanged;

    /// <summary>What a mission must be rid of: the tags of enemy planes, balloons and cannons.</summary>
    public static ImmutableArray<string> EnemyTags { get; } = ["Enemy", "Balloon", "Cannon"];

    /// <summary>The mission to start or resume. The screen that loads a map writes it, and the map's hub uses it up.</summary>
    public static LevelState? NextLevel
    {
        get => Run.State<HandOver>().Next;
        set => Run.State<HandOver>().Next = value;
    }

    /// <summary>A duel is being set up or flown, which no kill can win.</summary>
    public static bool LoadPvP
    {
        get => Run.State<HandOver>().Duel;
        set
        {
            if (!value)
                Log.Error("changing it to false");
            Run.State<HandOver>().Duel = value;
        }
    }

    /// <summary>Whether the game that is being flown, or looked back on, is a duel.</summary>
    public static bool IsDuel => Stage.Find<UserManager>() is { PlayingMultiplayer: true };

    public Scene _Scene { get; }
    public WaveController? _WaveController { get; private set; }
    public Player _player { get; }
    public CameraUI ui { get; }
    public LevelData data { get; }
    public MapTypes MapType { get; }
    public int LevelNumber { get; }
    public IReadOnlyList<SceneObject> Obstacles { get; }
    public int Score { get; private set; }

    /// <summary>The enemies alive now.</summary>
    public int CurrentEnemyCount { get; private set; }

    /// <summary>The enemies that the current wave began with.</summary>
    public int EnemyCount { get; private set; }

    /// <summary>The waves still to come.</summary>
    public int WaveCount { get; private set; }

    /// <summary>The damage of every hit in the game. A defence of 100 takes none.</summary>
    public static float GetDamage(double Attack, double Defense) =>
        (float)Math.Max(0, (100 - Defense) / 100 * Attack / 10);

    /// <exception cref="FormatException">The text is not exactly a map's name.</exception>
    public static MapTypes ParseMapType(string name) =>
        Enum.IsDefined(typeof(MapTypes), name)
            ? Enum.Parse<MapTypes>(name)
            : throw new FormatException($"There is no map \"{name}\".");

    public static float sqrDis(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>The living enemies. A burning plane counts until it has hit the ground; a wreck does not.</summary>
    public static int CountEnemies()
    {
        int count = 0;
        foreach (string tag in EnemyTags)
        foreach (var enemy in Stage.Tagged(tag))
            if (!enemy.IsDoomed && IsAlive(enemy.Get<HittableObject>()))
                count++;
        return count;
    }

    public void AddScore(int n)
    {
        Score = Math.Max(0, Score + n);
        ui.SetScoreText(Score);
    }

    /// <summary>The wave that is running, being counted down to, or waiting for a repair.</summary>
    public int GetCurrentWave() => _WaveController.Exists ? _WaveController.WaveToResume : WaveController.JumpToWave;

    /// <summary>The hand-over that brings the player back to this wave with this score, after another scene.</summary>
    public LevelState Bookmark() => new(MapType, LevelNumber, GetCurrentWave(), Score);

    public void NextWave() => _WaveController?.NextWave();

    public void NotifyWaveStarted() => _WaveController?.NotifyWaveStarted();

    public void AddTarget(Player t)
    {
        if (!privTarget.Contains(t))
            privTarget.Add(t);
    }

    /// <summary>The only player, whatever its state; of several, the nearest that is still flying.</summary>
    public Player? GetNearTarget(float x, float y)
    {
        if (privTarget is [var only])
            return only;
        var (nearest, least) = ((Player?)null, float.MaxValue);
        foreach (var target in privTarget)
        {
            if (!target.Exists || target.IsDeath())
                continue;
            float distance = sqrDis(target.plane.Place, new(x, y));
            if (distance < least)
                (nearest, least) = (target, distance);
        }
        return nearest;
    }

    public bool IsPlayerAlive()
    {
        var user = UserManager.CurrentUser;
        return IsAlive(_player) || user.hangar.GetHealth(user.PlaneType) > 0;
    }

    public bool IsPointInObstacle(Vector2 point) => Obstacles.Any(obstacle => Extent.Holds(obstacle, point));

    public SceneObject SpawnPlaneSprite(PlaneType type) => _Scene.SpawnPlaneSprite(type);

    public PickupItem? SpawnPickup(Item.Types Type, int level) => _Scene.SpawnPickup(Type, level);

    public void OnItemPickupByPlayer(Item.Types Type) => _WaveController?.RemovePickupItem(Type);

    public void OnItemChanged(Item.Types Type, int count) => ItemChanged?.Invoke(Type, count);

    public void OnPlayerHealthChange(double CurrentHealth, double TotalHealth, bool hit) =>
        PlayerHealthChange?.Invoke(CurrentHealth, TotalHealth, hit);

    public void OnWaveStarted(int CurrentWave, int TotalWaves)
    {
        WaveCount = TotalWaves - CurrentWave;
        EnemyCount = CurrentEnemyCount = CountEnemies();
        waveIsOpen = true;
        if (CurrentEnemyCount != 0 && State != GameState.LOST)
            _Scene.ShowMessage($"{i18n.t("Wave")} {CurrentWave} {i18n.t("of")} {TotalWaves}!", 1.5f, 0);
        WaveStarted?.Invoke(CurrentWave, TotalWaves, CurrentEnemyCount);
        // No kill will end a wave whose entries could not be placed.
        EndWaveIfCleared();
    }

    /// <summary>Call it once the enemy is in its dead state.</summary>
    public void OnEnemyKilled(EnemyTypes type)
    {
        var user = UserManager.CurrentUser;
        _ = type switch
        {
            EnemyTypes.Balloon => user.KilledBalloons++,
            EnemyTypes.Cannon => user.KilledCannons++,
            _ => user.KilledAirplanes++,
        };
        Recount();
    }

    /// <summary>Counts the enemies anew, and ends the wave when none is left.</summary>
    public void Recount()
    {
        CurrentEnemyCount = CountEnemies();
        EndWaveIfCleared();
        EnemyKilled?.Invoke(CurrentEnemyCount);
    }

    private static bool IsAlive(HittableObject? thing) =>
        thing switch
        {
            PlaneController plane => plane.ai_state != PlaneController.AI_STATE.DEATH,
            Cannon cannon => cannon.State != Cannon.States.Death,
            _ => thing?.IsDeath() == false,
        };

    private void OnLevelReady(LevelData file)
    {
        _WaveController = _Scene.SpawnWaveController();
        WaveCount = file.GetWaves().Items.Count;
        CurrentEnemyCount = CountEnemies();
        if (WaveController.JumpToWave == 0)
            _Scene.ShowMessage($"{i18n.t("Level")} {LevelNumber}", 2, 0.1f);
        LevelReady?.Invoke(CurrentEnemyCount, WaveCount);
    }

    // A wave without entries is a script's to move on.
    private void EndWaveIfCleared()
    {
        if (!waveIsOpen || CurrentEnemyCount > 0 || _WaveController is not { EnemyCount: > 0 } waves)
            return;
        waveIsOpen = false;
        if (!waves.Done() && State != GameState.LOST)
            waves.NextWave();
        else if (waves.Done() && !LoadPvP && !IsDuel)
            Win();
    }

    private sealed class HandOver
    {
        public LevelState? Next;
        public bool Duel;
    }
}
