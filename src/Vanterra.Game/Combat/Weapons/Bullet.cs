using Vanterra.Game.Camp;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Weapons;

/// <summary>A shot, a shell or a bomb.</summary>
public sealed class Bullet : Component
{
    private const float FallSpeed = 2.5f;

    private bool launched;

    public enum Sizes
    {
        Normal = 1,
        Big,
        Biggest,
    }

    /// <summary>The <see cref="Explosion"/> that a hit shows on its target.</summary>
    public Template? ExplosionPrefab { get; init; }

    /// <summary>A picture for each team, so that the player can tell whose fire it is.</summary>
    public IReadOnlyList<Sprite>? TeamSprites { get; init; }

    public HittableObject.Teams Team
    {
        get;
        set
        {
            field = value;
            if (TeamSprites is not null)
                Require<SpriteRenderer>().Sprite = TeamSprites[(int)value];
        }
    }

    public double PowerMultiplier { get; init; } = 1;
    public int Power { get; set; } = 50;
    public float Speed { get; init; } = 0.25f;

    /// <summary>Added to its shooter's wait for the next shot.</summary>
    public float ExtraCooldown { get; init; }
    public float ExtraKillTime { get; init; }

    /// <summary>It also sinks, at a steady speed.</summary>
    public bool Gravity { get; init; }
    public HittableObject? Owner { get; set; }
    public Sizes Size { get; init; } = Sizes.Normal;

    /// <summary>Seconds flown while the game ran.</summary>
    public float AliveTime { get; private set; }

    /// <summary>A bomb falls on when it has left the view.</summary>
    public bool IsBomb { get; set; }

    /// <summary>Faster bullets live shorter.</summary>
    public float Lifetime => ExtraKillTime + 0.5f + (Speed * -0.0166f * 2 + 0.5f);

    /// <summary>Where it waits for the next shot once it is spent; without one it is destroyed.</summary>
    internal Stack<Bullet>? Rack { get; set; }

    public void DefinePower(double PlanePower) => Power = Maths.Round((float)PlanePower * (float)PowerMultiplier);

    public void Die()
    {
        if (Rack is null)
        {
            Object.Destroy();
        }
        else if (Object.Active)
        {
            Object.Active = false;
            Rack.Push(this);
        }
    }

    protected override void OnEnable() => (launched, AliveTime) = (false, 0);

    protected override void PhysicsStep()
    {
        if (!launched)
            (launched, Power) = (true, Power * (int)PowerMultiplier);
    }

    protected override void Frame()
    {
        if (Scene.IsPaused())
            return;
        var velocity = Object.Right * Speed;
        if (Gravity)
            velocity -= Object.Up * FallSpeed;
        Object.Place += velocity * Time.Delta;
        AliveTime += Time.Delta;
        if (AliveTime >= Lifetime)
            Die();
    }

    protected override void OnLeaveView()
    {
        // A battle over a camp must go the same way wherever the player looks.
        if (!IsBomb && !CampManager.ShowsOtherCamp)
            Die();
    }

    protected override void OnContact(Collider other)
    {
        var holder = other.Tag switch
        {
            "Plane" => other.Object.Parent,
            "Balloon" or "Cannon" => other.Object,
            _ => null,
        };
        if (holder?.Get<HittableObject>() is not { } target || target.Team == Team || target.IsDeath())
            return;
        float damage = target.Hit(this);
        if (Owner.Exists)
            Owner.OnShotOpponent(this, target, damage);
        ShowHit(other);
        Die();
    }

    private void ShowHit(Collider struck)
    {
        if (ExplosionPrefab is null)
            return;
        // A burst keeps one effect going, where one for each bullet would only pile up.
        var effect = struck.Object.Find(ExplosionPrefab.Name)?.Get<Explosion>();
        if (effect is { Object.IsDoomed: false })
            effect.Repeat();
        else
            effect = ExplosionPrefab.Create(struck.Object).Require<Explosion>();
        effect.Object.Position = struck.Bounds.Center.WithZ(-1);
        effect.Object.Angle = Dice.Range(0f, 360f);
        effect.Sparks?.Object.Place = Object.Place;
    }
}
