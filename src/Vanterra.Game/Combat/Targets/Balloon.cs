using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Targets;

/// <summary>Rises to its goal and floats there. Flying into it is fatal for both.</summary>
public sealed class Balloon : HittableObject
{
    public enum States
    {
        Spawning,
        Idle,
    }

    public enum Types
    {
        Zeppelin,
        Small,
    }

    /// <summary>The part that is seen and hit, which may be far from the balloon's origin.</summary>
    public required SceneObject Envelope { get; init; }
    public States State { get; private set; }
    public Types Type { get; init; }
    public double Defense { get; init; } = 0.2;
    public Vector3 GoalPosition { get; set; }
    public float Speed { get; init; } = 0.25f;
    public int PointsForKill { get; init; } = 50;
    public bool IsKilled { get; private set; }

    /// <summary>Training balloons have no tag, and belong to no wave.</summary>
    private bool IsOfWave => Object.Tag == "Balloon";

    public override float GetShootCooldown() => 0;

    public override int GetPointsForKill() => PointsForKill;

    public override bool GetIsPlayer() => false;

    public override Vector3 GetPosition() => Object.Position;

    public override float GetPointsTextOffset() => Envelope.LocalPosition.Y;

    public override bool IsDeath() => IsKilled;

    public override float Hit(Bullet bullet)
    {
        float damage = Level.GetDamage(bullet.Power, Defense);
        if ((CurrentHealth -= damage) <= 0)
            OnDie();
        return damage;
    }

    public override bool OnDie()
    {
        if (IsKilled)
            return true;
        IsKilled = true;
        base.OnDie();
        var blast = Stage.Spawn("ExplosionBalloon", Envelope.Place.WithZ(0));
        blast.Scale = new(Type == Types.Small ? 0.7f : 1);
        blast.Destroy(1);
        Audio.Play("Sounds/Balloon/Pop");
        Object.Destroy();
        if (IsOfWave)
            Scene.level?.OnEnemyKilled(Level.EnemyTypes.Balloon);
        return true;
    }

    protected override void Wake() => CurrentHealth = Health;

    protected override void Frame()
    {
        if (State != States.Spawning || Scene.IsPaused())
            return;
        Object.Place += new Vector2(0, Speed * Time.Delta);
        if (Object.Place.Y > GoalPosition.Y)
            State = States.Idle;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == "Plane" && other.Object.Parent?.Get<Player>() is { } player)
        {
            player.OnDie();
            Ground.SpawnBigExplode(other.Object.Position + Vector3.UnitY);
            OnDie();
        }
        // A bullet finds a tagged balloon by itself, and must not hurt it twice.
        else if (!IsOfWave && other.Get<Bullet>() is { Team: Teams.Player } bullet)
        {
            Ground.SpawnExplode(bullet.Object.Position, bullet.Object.Angle);
            Hit(bullet);
            bullet.Die();
        }
    }
}
