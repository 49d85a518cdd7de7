using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Targets;

/// <summary>A cannon's turret, which swings slowly after the nearest player and fires when it can.</summary>
public sealed class Gun : Component
{
    private const float SwingShare = 0.02f;

    private Cannon? Cannon;
    private Animator? anim;
    private SceneObject[] ShootPoints = [];
    private float CooldownTimer;

    public float Cooldown { get; init; } = 3;

    /// <summary>The directions it can fire in. Two equal angles mean any.</summary>
    public float MinAngle { get; set; }
    public float MaxAngle { get; set; } = 70;
    public float Power { get; init; }

    /// <summary>Its shell.</summary>
    public Template Bullet
    {
        get => field ??= Resources.Load<Template>("Bullet-Cannon");
        init;
    }

    public float AngleToTarget { get; private set; }

    public void FlipAngles() => (MinAngle, MaxAngle) = (180 - MaxAngle, 180 - MinAngle);

    protected override void Start()
    {
        Cannon = Object.Parent?.Get<Cannon>();
        anim = Object.Find("GunSprite")?.Get<Animator>();
        ShootPoints = [.. Object.Children.Where(child => child.Name == "ShootPoint")];
        CooldownTimer = Cooldown;
        if (Cannon is { FacesRight: false })
            FlipAngles();
    }

    protected override void Frame()
    {
        if (Scene.IsPaused() || Cannon is not { IsUnderWay: false } cannon)
            return;
        var target = cannon.Target;
        if (target is not null)
        {
            AngleToTarget = BasicAI.Angle(target.Position, Object.Position);
            float aim = Math.Clamp(AngleToTarget, MinAngle, MaxAngle);
            Object.LocalAngle = Maths.LerpAngle(Object.LocalAngle, cannon.FacesRight ? aim : 180 - aim, SwingShare);
        }
        if (CooldownTimer > 0)
            CooldownTimer -= Time.Delta;
        else if (target is not null && CanReach(cannon, target))
            Shoot(cannon);
    }

    private bool CanReach(Cannon cannon, SceneObject target) =>
        cannon.State != Cannon.States.Death
        && (MinAngle == MaxAngle || (AngleToTarget >= MinAngle && AngleToTarget <= MaxAngle))
        && Vector3.Distance(target.Position, cannon.Object.Position) <= Scene.CameraWidth;

    private void Shoot(Cannon cannon)
    {
        anim?.Trigger("Shoot");
        foreach (var point in ShootPoints)
        {
            Magazine.Fire(Bullet, point.Position, Maths.AngleOf(point.Right), cannon, Power);
            point.Get<Particles>()?.Emit(6);
        }
        Require<AudioSource>().Play(Resources.Load<AudioClip>("Sounds/Cannon/Fire"));
        CooldownTimer = Cooldown;
    }
}
