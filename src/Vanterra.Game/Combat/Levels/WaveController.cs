using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;

namespace Vanterra.Game.Combat.Levels;

/// <summary>Counts down to each wave of the level file, places its enemies and drops its pick-ups.</summary>
public sealed partial class WaveController : Component
{
    private const float NoCountdown = -1;
    private const float PickupCheckSeconds = 2;
    private Level level = null!;
    private JsonNode Waves = JsonNode.Missing;

    /// <summary>The wave at which the next controller begins; 0 for the first.</summary>
    public static int JumpToWave
    {
        get => Run.State<Resumption>().Wave;
        set => Run.State<Resumption>().Wave = value;
    }

    /// <summary>The countdown before every wave, in seconds.</summary>
    public float TimeForFirstWave { get; init; } = 3;
    public int AmountOfWaves => Waves.Items.Count;

    /// <summary>The wave that is running or being counted down to, from 1.</summary>
    public int CurrentWave { get; private set; }

    /// <summary>As <see cref="CurrentWave"/>, but a resumed mission that waits for a repair keeps its wave.</summary>
    public int WaveToResume => Started || CurrentWave == 0 ? CurrentWave : CurrentWave + 1;

    /// <summary>The number of enemy entries in the current wave.</summary>
    public int EnemyCount { get; private set; }
    public bool Started { get; private set; }
    public float TimeToNextWave { get; private set; } = NoCountdown;

    /// <summary>Game time since the current wave was placed.</summary>
    public float WaveTimePassed { get; private set; }

    // In a duel the room's master begins each wave, places planes and cannons, and drops pick-ups for both players.
    private static bool IsGuest => Net.IsConnected && !Net.IsMaster;

    public bool Done() => CurrentWave == AmountOfWaves;

    public void NextWave() => SpawnWave(TimeForFirstWave);

    /// <summary>Begins the countdown to the next wave, unless one is running.</summary>
    public void SpawnWave(float time)
    {
        Log.Message($"SpawnWave in {time} seconds");
        if (TimeToNextWave != NoCountdown || IsGuest)
            return;
        CurrentWave++;
        Log.Message($"CurrentWave++ ({CurrentWave})");
        TimeToNextWave = time;
        if (time <= 0)
            PlaceWave();
    }

    public void NotifyWaveStarted()
    {
        if (IsGuest && !Done())
        {
            CurrentWave++;
            PlaceWave();
        }
        level.OnWaveStarted(CurrentWave, AmountOfWaves);
    }

    /// <summary>After a repair: counts down to the wave that was lost, or to the first if the plane arrived as a wreck.</summary>
    public void RestartWave()
    {
        if (Started)
            CurrentWave--;
        TimeToNextWave = NoCountdown;
        Log.Message("Restart wave, execute NextWave with CurrentWave=" + CurrentWave);
        RunWaves();
    }

    protected override void Start()
    {
        level = Scene.level!;
        if (!Level.IsDuel)
            level.Respawn += RestartWave;
        Waves = level.data.GetWaves();
        CurrentWave = Math.Max(0, JumpToWave - 1);
        JumpToWave = 0;
        Log.Message("Start WaveController: " + CurrentWave);
        if (!level.IsPlayerAlive())
            return;
        RunWaves();
        // The master's countdown starts the clock on both devices.
        if (Level.IsDuel)
            Scene.Pause(false);
    }

    protected override void Frame()
    {
        if (Scene.IsPaused())
            return;
        if (TimeToNextWave > 0)
            TimeToNextWave = MathF.Max(0, TimeToNextWave - Time.Delta);
        else if (TimeToNextWave == 0)
            PlaceWave();
        WaveTimePassed += Time.Delta;
        // The master's enemies die here without being killed.
        if (IsGuest && Level.CountEnemies() < level.CurrentEnemyCount)
            level.Recount();
    }

    private void RunWaves()
    {
        if (!Started && !IsGuest)
            Every(0, PickupCheckSeconds, CheckSpawnPickup);
        Started = true;
        NextWave();
    }

    private void PlaceWave()
    {
        Log.Message("SpawnWave for real, wave " + CurrentWave);
        (WaveTimePassed, TimeToNextWave) = (0, NoCountdown);
        var wave = Waves[CurrentWave - 1];
        EnemyCount =
            Place(wave["planes"], SpawnPlane)
            + Place(wave["balloons"], SpawnBalloon)
            + Place(wave["cannons"], SpawnCannon);
        SchedulePickups(wave["pickups"]);
        if (!Net.IsConnected)
            NotifyWaveStarted();
        else if (Net.IsMaster)
            NetworkManager.SendWaveStarted();
    }

    private sealed class Resumption
    {
        public int Wave;
    }
}
