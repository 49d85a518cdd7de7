/*
 * Runs the first mission's training as a state machine: collecting crates, shooting balloons, then
 * the hand-over to the later waves. Wake picks the state to enter by, and Start hooks the level's
 * events and opens that state's step. Each step shows an overlay, whose end brings in the counter
 * or asks for the next wave. The spawn timers hang on the level's Pause and Resume, not on the
 * steps themselves. The pickup and hit handlers count up and, at the total, stop the timer and
 * move the state on.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Missions;

/// <summary>
/// Makes a training of the first mission: catch the crates in wave 1, shoot the balloons in wave 2. Those two waves
/// are empty in the level file, so it is this script that ends them.
/// </summary>
public sealed class Level1Controller : Component
{
    private const int TotalHealthToPickup = 5;
    private const int TotalBalloonToShoot = 3;

    private const float SecondsBetweenKits = 5;
    private const float SecondsBetweenBalloons = 10;
    private const float BalloonStart = -7;
    private const float BalloonGoal = 8;

    private Level level = null!;
    /// <summary>
    /// The lowest wave the level should have reached. Frame keeps asking while the level is behind
    /// it; at 0 nothing is asked for.
    /// </summary>
    private int waveWanted;
    /// <summary>
    /// Keeps a second Resume from adding a second timer. It is also set in states that have no
    /// timer, so a new state gets its own only after a StopSpawning in between.
    /// </summary>
    private bool spawning;

    public enum States
    {
        None = 1,
        HealthPickups,
        ShootBalloons,
        /// <summary>
        /// Entered only by a jump to wave 3; WaveThreeStart moves on to Further at once, so a later
        /// respawn does not explain the wave again.
        /// </summary>
        Wave3,
        Further,
    }

    public States State { get; private set; } = States.None;
    public required FadeIn PickedupHealthHolder { get; init; }
    public required TextMesh HealthLabel { get; init; }
    public required TextMesh HolderTitle { get; init; }
    public required SpriteRenderer HealthSprite { get; init; }
    public required SpriteRenderer BalloonSprite { get; init; }

    /// <summary>The counter is in, or on its way; a hint's bubble keeps below it.</summary>
    public bool CounterShown => PickedupHealthHolder is { manualStart: false, reverse: false };

    public int PickedUpHealth { get; private set; }
    public int ShotBalloons { get; private set; }

    // The wave controller clears the handed-over wave when it starts, which may be before this does.
    protected override void Wake() =>
        State = WaveController.JumpToWave switch
        {
            2 => States.ShootBalloons,
            3 => States.Wave3,
            >= 4 => States.Further,
            _ => States.None,
        };

    protected override void Start()
    {
        if (Scene.level is not { LevelNumber: 1 } running || Level.IsDuel)
        {
            // The level field is still null here and Frame reads it, so the component has to
            // switch itself off.
            Enabled = false;
            return;
        }
        level = running;
        level.Pause += (_, _) => StopSpawning();
        level.Resume += _ => StartSpawning();
        level.Respawn += OnRespawn;
        level.WaveStarted += OnWaveStarted;
        if (level.IsPlayerAlive())
            StartWave();
    }

    protected override void Frame()
    {
        // A run from the beginning stays in None for two seconds, as StartWave does nothing in
        // that state.
        if (State == States.None && Scene.TimeSinceLevelStart > 2)
            HealthPickupStart();
        // Asked until it is granted: a request during a countdown, as after a repair, is ignored.
        if (level.GetCurrentWave() < waveWanted)
            level.NextWave();
    }

    private static void DestroyAll<T>()
        where T : Component
    {
        foreach (var part in Stage.All<T>())
            part.Object.Destroy();
    }

    private void StartWave()
    {
        if (State == States.HealthPickups)
            HealthPickupStart();
        else if (State == States.ShootBalloons)
            BalloonsStart();
        else if (State == States.Wave3)
            WaveThreeStart();
    }

    private void OnRespawn()
    {
        // The timer goes first, so that the Resume after the repeated explanation can start a new
        // one. The counts are kept: a player with 3 of 5 crates goes on from 3.
        StopSpawning();
        StartWave();
    }

    private void Explain(int wave, Action? then = null) =>
        level._Scene.ShowTextOverlay($"Level1Wave{wave}Title", $"Level1Wave{wave}Text").Overlay!.Done += () =>
            then?.Invoke();

    private void HealthPickupStart()
    {
        State = States.HealthPickups;
        Explain(1, ShowCounter);
    }

    private void BalloonsStart()
    {
        DestroyAll<Balloon>();
        State = States.ShootBalloons;
        Explain(2, ShowCounter);
    }

    private void WaveThreeStart()
    {
        State = States.Further;
        Explain(3, OnWaveThreeOverlayDone);
    }

    private void OnWaveThreeOverlayDone()
    {
        PickedupHealthHolder.Reverse(true);
        // Set only once the overlay is done, so wave 3 waits for the player to finish reading.
        // Wave 2, in contrast, is asked for as soon as the last crate is in.
        waveWanted = 3;
    }

    private void OnWaveStarted(int CurrentWave, int TotalWaves, int EnemyCount)
    {
        if (State == States.Further && CurrentWave == 4)
            Explain(4);
    }

    private void ShowCounter()
    {
        // Read when the overlay ends, so the state must be set before Explain is called, as both
        // callers do.
        bool shooting = State == States.ShootBalloons;
        (HealthSprite.Enabled, BalloonSprite.Enabled) = (!shooting, shooting);
        i18n.t(HolderTitle, shooting ? "Shoot:" : "Collect:");
        ShowCount();
        PickedupHealthHolder.ManualStart();
    }

    private void ShowCount() =>
        HealthLabel.Text =
            State == States.ShootBalloons
                ? $"{ShotBalloons}/{TotalBalloonToShoot}"
                : $"{PickedUpHealth}/{TotalHealthToPickup}";

    private void StartSpawning()
    {
        if (spawning)
            return;
        spawning = true;
        if (State == States.HealthPickups)
            Every(0, SecondsBetweenKits, SpawnHealth);
        else if (State == States.ShootBalloons)
            Every(0, SecondsBetweenBalloons, SpawnBalloon);
    }

    private void StopSpawning()
    {
        spawning = false;
        Cancel();
    }

    /// <summary>
    /// When no pickup is spawned, the null-conditional skips the subscription and the next tick
    /// tries again.
    /// </summary>
    private void SpawnHealth() => level.SpawnPickup(Item.Types.Health, 1)?.Pickup += OnHealthPickup;

    private void OnHealthPickup()
    {
        // Crates still in the air after the fifth must not count, or they would run the hand-over
        // twice.
        if (State != States.HealthPickups)
            return;
        PickedUpHealth++;
        ShowCount();
        if (PickedUpHealth < TotalHealthToPickup)
            return;
        StopSpawning();
        PickedupHealthHolder.Reverse(true);
        waveWanted = 2;
        // Changes the state before the parachutes are swept away, so nothing that the sweep sets
        // off can be counted.
        BalloonsStart();
        DestroyAll<Parachute>();
    }

    private void SpawnBalloon()
    {
        // Spreads the balloons about the middle of the map: with a width of 40, a roll of 0.75
        // gives x = 10 and one of 0.25 gives -10. The goal has the same x, so the path is
        // vertical.
        float x = MapManager.Instance!.MapWidth * (Dice.Value - 0.5f);
        var balloon = Stage.Spawn("Balloons/Balloon-Small", new Vector3(x, BalloonStart, 1)).Require<Balloon>();
        balloon.GoalPosition = new(x, BalloonGoal, 1);
        balloon.Die += OnShotBalloon;
        if (Dice.Value > 0.5f)
            Ground.Flip(balloon.Object);
    }

    private void OnShotBalloon(SceneObject balloon)
    {
        if (State != States.ShootBalloons)
            return;
        ShotBalloons++;
        ShowCount();
        if (ShotBalloons < TotalBalloonToShoot)
            return;
        StopSpawning();
        // As with the crates, the state moves on before the sweep, and a Die raised by it would be
        // ignored.
        WaveThreeStart();
        DestroyAll<Balloon>();
    }
}
