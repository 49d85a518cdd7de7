using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Targets;

/// <summary>A gun carriage on the ground. It rises or drives to its goal and stands, or without one patrols the map.</summary>
public sealed class Cannon : HittableObject
{
    private const float PatrolSpeed = 0.53f;

    public enum Types
    {
        Mortar,
        Grenda,
        Level5,
    }

    public enum States
    {
        Spawning,
        Idle,
        Death,
    }

    public Types Type { get; init; }
    public States State { get; private set; }
    public IReadOnlyList<Gun> Guns => field ??= Object.AllBelow<Gun>();

    /// <summary>Zero for none.</summary>
    public Vector3 GoalPosition { get; set; }
    public int Defense { get; init; } = 50;
    public int PointsForKill { get; init; } = 50;

    /// <summary>On the way to its goal.</summary>
    public float Speed { get; init; } = 0.5f;

    /// <summary>The flying body of the nearest player.</summary>
    public SceneObject? Target => Scene.level?.GetNearTarget(Object.Place.X, Object.Place.Y)?.plane;

    public bool IsUnderWay => GoalPosition != Vector3.Zero && State == States.Spawning;
    public bool FacesRight => !Object.IsMirrored;

    private static AudioClip ExplosionSound => Resources.Load<AudioClip>("Sounds/Plane/Crash");

    public override float GetShootCooldown() => 0;

    public override int GetPointsForKill() => PointsForKill;

    public override bool GetIsPlayer() => false;

    public override Vector3 GetPosition() => Object.Position;

    public override float GetPointsTextOffset() => 0.5f;

    /// <summary>Never: a wreck has no collider to be hit on, and the last hit still scores.</summary>
    public override bool IsDeath() => false;

    public override float Hit(Bullet bullet)
    {
        float damage = Level.GetDamage(bullet.Power, Defense);
        if (!IsCopy && (CurrentHealth -= damage) <= 0)
            OnDie();
        return damage;
    }

    public override bool OnDie()
    {
        if (State == States.Death || IsCopy)
            return false;
        Explode();
        if (IsAnnounced)
            NetworkManager.SendEnemyState(View!.ViewId, PlaneController.AI_STATE.DEATH, Object.Place, Object.Angle);
        After(ExplosionSound.Length, DestroyTank);
        Scene.level?.OnEnemyKilled(Level.EnemyTypes.Cannon);
        return true;
    }

    public void DestroyTank() => Net.Destroy(Object);

    protected override void Wake()
    {
        CurrentHealth = Health;
        if (IsCopy)
            Net.Listen(this, OnEvent);
        if (View?.Values is not [Vector3 goal, bool reflected])
            return;
        GoalPosition = goal;
        if (reflected)
            Ground.Flip(Object);
    }

    protected override void Frame()
    {
        if (IsUnderWay)
            MoveToGoal();
        else if (State != States.Idle)
            Patrol();
    }

    protected override void OnContact(Collider other)
    {
        // Another side's bullet does the hurting and the scoring itself; our own side's just burst on the armour.
        if (other.Get<Bullet>() is not { } bullet || bullet.Team != Team || bullet.Owner == this)
            return;
        Ground.SpawnExplode(bullet.Object.Position, bullet.Object.Angle);
        bullet.Die();
    }

    private void OnEvent(byte eventcode, object? content, int senderid)
    {
        if (
            (NetworkManager.EventType)eventcode == NetworkManager.EventType.EnemyState
            && content is object?[] and [int id, (int)PlaneController.AI_STATE.DEATH, ..]
            && id == View!.ViewId
            && State != States.Death
        )
            Explode();
    }

    private void Explode()
    {
        State = States.Death;
        Ground.SpawnBigExplode(Object.Position + Vector3.UnitY);
        Require<AudioSource>().Play(ExplosionSound);
        foreach (var picture in Object.AllBelow<SpriteRenderer>())
            picture.Enabled = false;
        Require<Collider>().Enabled = false;
    }

    private void MoveToGoal()
    {
        var (goal, place) = (GoalPosition.XY, Object.Place);
        bool rises = goal.X == place.X;
        if (!rises && goal.Y != place.Y)
        {
            State = States.Idle;
            return;
        }
        var way = rises ? Vector2.UnitY : new(FacesRight ? 1 : -1, 0);
        Object.Place = place += way * Speed * Time.Delta;
        // Arriving exactly counts, or a driving cannon would take its goal for one to rise to.
        if (Vector2.Dot(place - goal, way) >= 0)
            State = States.Idle;
    }

    private void Patrol()
    {
        int way = FacesRight ? 1 : -1;
        if (Object.Place.X * way < MapManager.Instance?.MapWidth / 2)
            Object.Place += new Vector2(way * PatrolSpeed * Time.Delta, 0);
        else
            Ground.Flip(Object);
    }
}
