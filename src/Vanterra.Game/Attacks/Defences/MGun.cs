using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Attacks.Defences;

/// <summary>A camp's gun. It swings slowly after the nearest plane in range, and so hits best what comes straight at it.</summary>
public sealed class MGun : Component
{
    private const float SwingShare = 0.02f;

    private float CooldownTimer;

    public MGun() => Enabled = false;

    public float Cooldown { get; init; } = 3;

    /// <summary>The directions in the world that it covers. Two equal angles mean any.</summary>
    public float MinAngle { get; set; }
    public float MaxAngle { get; set; } = 70;
    public float Power { get; init; }
    public float Range { get; init; } = 8;

    /// <summary>Its shell.</summary>
    public Template Bullet
    {
        get => field ??= Resources.Load<Template>("Bullet-Cannon");
        init;
    }

    public AudioClip FireSound
    {
        get => field ??= Resources.Load<AudioClip>("Sounds/Cannon/Fire");
        init;
    }

    /// <summary>Holds its fire unless it has a target in the directions that it covers.</summary>
    public bool NeedsTargetToShoot { get; init; }

    public HittableObject.Teams Team { get; init; } = HittableObject.Teams.Enemy;
    public float AngleToTarget { get; private set; }
    public SceneObject? Target { get; private set; }

    /// <summary>What carries it is mirrored.</summary>
    public bool IsFlipped { get; private set; }

    private SceneObject[] ShootPoints => field ??= [.. Object.Children.Where(child => child.Name == "ShootPoint")];

    private bool CoversTarget =>
        Target is not null && (MinAngle == MaxAngle || (AngleToTarget >= MinAngle && AngleToTarget <= MaxAngle));

    public void FlipAngles() => (IsFlipped, MinAngle, MaxAngle) = (!IsFlipped, 180 - MaxAngle, 180 - MinAngle);

    protected override void Start() => CooldownTimer = Cooldown;

    protected override void Frame()
    {
        Target = NearestPlane();
        if (Target is not null)
            FollowTarget(Target);
        if (CooldownTimer > 0)
            CooldownTimer -= Time.Delta;
        else if (CoversTarget || !NeedsTargetToShoot)
            Shoot();
    }

    private SceneObject? NearestPlane()
    {
        if (AttackManager.Instance is not { IsFinished: false } attack)
            return null;
        var (nearest, least) = ((SceneObject?)null, Range);
        foreach (var plane in attack.Planes)
            if (Vector2.Distance(plane.plane.Place, Object.Place) is var distance && distance < least)
                (nearest, least) = (plane.plane, distance);
        return nearest;
    }

    private void FollowTarget(SceneObject target)
    {
        AngleToTarget = BasicAI.Angle(target.Position, Object.Position);
        float aim = MinAngle == MaxAngle ? AngleToTarget : Math.Clamp(AngleToTarget, MinAngle, MaxAngle);
        Object.LocalAngle = Maths.LerpAngle(Object.LocalAngle, Mirror(aim), SwingShare);
    }

    private void Shoot()
    {
        foreach (var point in ShootPoints)
        {
            SpawnBullet(point.Position, Mirror(Object.LocalAngle));
            point.Get<Particles>()?.Emit(5);
        }
        Get<AudioSource>()?.Play(FireSound);
        CooldownTimer = Cooldown;
    }

    /// <summary>One shell of this gun's side and power, flying off at the angle about the view axis.</summary>
    public Bullet SpawnBullet(Vector3 position, float angle) => Magazine.Fire(Bullet, position, angle, Team, Power);

    private float Mirror(float angle) => IsFlipped ? 180 - angle : angle;
}
