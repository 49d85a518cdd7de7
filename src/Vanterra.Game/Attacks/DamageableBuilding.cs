using System.Globalization;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Online;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Attacks;

/// <summary>What can be shot at in an attacked camp: a building's health, and its share of the stake.</summary>
public class DamageableBuilding : Component
{
    private const int Defence = 50;
    private const float LowHealth = 0.35f;
    private const string HealthFormat = "G7";

    private AttackManager attack = null!;
    private Explosion? impact;
    private bool isFalling;

    public delegate void OnDestroyedEventHandler(DamageableBuilding building);

    public event Action? OnDamage;
    public event OnDestroyedEventHandler? OnDestroyed;

    public required MultiplayerBuilding Building { get; init; }
    public float Health { get; private set; }
    public float CurrentHealth { get; private set; }
    public int Gold { get; private set; }
    public int Oil { get; private set; }
    public ProgressBar HealthBar { get; private set; } = null!;
    public SceneObject? Smoke { get; private set; }
    public bool IsStanding => this.Exists && !Object.IsDoomed;

    /// <summary>From 0 to 1.</summary>
    public float HealthLeft => Health > 0 ? Maths.Clamp01(CurrentHealth / Health) : 1;

    public float Width => Box.Size.X;
    public float Height => Box.Size.Y;

    private BoxCollider Box => field ??= Require<BoxCollider>();

    public Vector3 GetCenter() => Object.ToWorld(Box.Offset).WithZ(0);

    /// <summary>The health left as the battle's log writes it, to seven digits, which is what the server reads.</summary>
    public string HealthText => HealthLeft.ToString(HealthFormat, CultureInfo.InvariantCulture);

    public int GetLostGold() => Lost(Gold);

    public int GetLostOil() => Lost(Oil);

    /// <summary>Keeps the health bar the right way round on something that has turned.</summary>
    public void Flip() => HealthBar?.Object.Scale *= new Vector2(-1, 1);

    /// <summary>In a replay only the log, by force, brings a building down.</summary>
    public void Explode(bool force)
    {
        if (force)
            ForceExplode();
        else if (!attack.replayMode)
            attack.InTurn(ForceExplode);
    }

    public void ForceExplode()
    {
        if (!IsStanding)
            return;
        CurrentHealth = 0;
        Object.Destroy();
        Building.Object.Destroy();
        Smoke?.Destroy();
        OnDestroyed?.Invoke(this);
        attack.SpawnRuines(Building);
        var foot = GetCenter() with { Y = Object.Place.Y };
        Building.Data.ExplosionPrefab?.Create().Require<Explosion>().SpawnAt(foot);
    }

    protected override void Start()
    {
        attack = AttackManager.Instance!;
        types type = Building.Data.Type;
        int Share(int stake) => (int)(1f / Multiplayer.Instance!.WillHaveBuildings[(int)type] * (stake * 0.5f));
        Gold = type is types.GoldMine or types.GoldStorage ? Share(attack.TotalGold) : 0;
        Oil = type is types.OilWell or types.OilStorage ? Share(attack.TotalOil) : 0;
        Health = CurrentHealth = Building.Data.GetMaxHealth();

        HealthBar = Stage.Spawn("Multiplayer/BuildingHealthBar", Object).GetBelow<ProgressBar>()!;
        HealthBar.Object.LocalPosition = new(Width / 2, Height + 0.5f, -0.5f);
        HealthBar.SetWidth(Width);
        HealthBar.Object.Active = false;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Get<Bullet>() is not { Team: not HittableObject.Teams.Enemy } bullet || attack.IsFinished)
            return;
        CurrentHealth -= Level.GetDamage(bullet.Power, Defence);
        ShowHit(bullet);
        OnDamage?.Invoke();
        bullet.Die();
        if (CurrentHealth <= 0 && !isFalling)
        {
            isFalling = true;
            Explode(force: false);
        }
    }

    // The server counts the loot from the logged text. Where a share times the health left comes to a half, the
    // seven digits can tip it either way, so the screen counts from the text too.
    private int Lost(int share)
    {
        Span<char> text = stackalloc char[16];
        HealthLeft.TryFormat(text, out int length, HealthFormat, CultureInfo.InvariantCulture);
        float logged = float.Parse(text[..length], CultureInfo.InvariantCulture);
        return share - Maths.Round(logged * share);
    }

    protected virtual SceneObject StartSmoking() => attack.SpawnSmoke(Building);

    private void ShowHit(Bullet bullet)
    {
        HealthBar.Object.Active = true;
        HealthBar.SetPercentage(HealthLeft);
        Smoke ??= StartSmoking();
        if (HealthLeft < LowHealth && !HealthBar.IsRed())
        {
            HealthBar.GoRed();
            Smoke.Part("Flames").Active = true;
        }
        if (Building.IsResourceBuilding())
            Building.SpawnResourcesFountain();

        // A burst keeps one effect going, where one for each bullet would only pile up.
        if (impact is { Exists: true, Object.IsDoomed: false })
            impact.Repeat();
        else
            impact = bullet.ExplosionPrefab?.Create().Require<Explosion>();
        impact?.Object.Position = Maths.Lerp(bullet.Object.Place, GetCenter().XY, 0.35f).WithZ(-1);
    }
}
