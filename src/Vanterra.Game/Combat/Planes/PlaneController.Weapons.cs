/*
 * Fires guns, drops bombs and takes in items. Shoot checks the cooldown, fires its bullets through
 * Magazine and resets ShootTimer, which CoolGuns counts down each frame. ThrowBomb passes each
 * bomb from Drop to Arm, which gives it its owner and team. OnItemPickup remembers the last item,
 * and Crash drops that when an enemy goes down.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

// Guns, bombs and items.
public abstract partial class PlaneController
{
    private const float BarrelGap = 0.1f;
    private const float SpreadDegrees = 8;

    private static readonly string[] bullets = ["Bullet-Normal", "Bullet-Big", "Bullet-Biggest"];

    /// <summary>
    /// Kept as one delegate, because Cancel has to be given the same one that After got.
    /// </summary>
    private readonly Action hideMuzzleFlash;
    private SceneObject? ShootFire;

    /// <summary>Seconds until the next shot is allowed.</summary>
    public float ShootTimer { get; private set; }

    /// <summary>Keeps the behaviours from firing.</summary>
    public bool HoldFire { get; set; }
    public Item? LastPickedupItem { get; private set; }

    /// <summary>
    /// Shoot itself doesn't look at the flag.
    /// </summary>
    public void SwitchHoldFire() => HoldFire = !HoldFire;

    public override float GetShootCooldown() => Props.GetShootCooldown();

    public virtual void Shoot()
    {
        // ShootFire is null for a body without an Explosion-Fire child, and such a plane can't
        // shoot.
        if (ShootFire is null || ShootTimer > 0 || !Props.Shoot || IsDeath())
            return;
        if (IsPlayer && IsAnnounced)
            NetworkManager.SendShoot();
        var template = Resources.Load<Template>(bullets[(int)Props.BulletSize - 1]);
        float heading = Maths.AngleOf(plane.Right);
        for (int i = 0; i < Props.GetBullets(); i++)
        {
            // Counts barrels from the middle: Single gives 0, Double 0 and 1, Triple -1, 0 and 1.
            // SpreadFire adds one at the end, so Triple then fans out at -8, 0, 8 and 16 degrees.
            int barrel = i - ((int)Props.ShootFormation - 1) / 2;
            var place = ShootFire.Place + (plane.Up * barrel + plane.Right) * BarrelGap;
            float fan = Props.SpreadFire ? SpreadDegrees * barrel : 0;
            var bullet = Magazine.Fire(template, place.WithZ(1), heading + fan, this, Props.GetAttack());
            ShootTimer = bullet.ExtraCooldown + GetShootCooldown();
        }
        ShootFire.Active = true;
        ShootFire.Get<Animator>()?.Trigger("Shoot");
        Effects.PlayOver(Resources.Load<AudioClip>("Sounds/Plane/Fire1"));
        // Otherwise the timer of the previous shot would hide this flash too early.
        Cancel(hideMuzzleFlash);
        After(0.2f, hideMuzzleFlash);
    }

    public void ThrowBomb()
    {
        foreach (var support in plane.Children)
            if (support.Name == "BombSupport" && Props.BombPrefab is { } bomb)
                Arm(Drop(bomb, support.Position)).Object.Mirrored = plane.IsMirrored;
    }

    public SceneObject Drop(Template res, Vector3 pos, float rot = 0) => res.Create(pos, rot);

    /// <summary>Makes a dropped bomb this plane's own.</summary>
    public Bullet Arm(SceneObject dropped)
    {
        var bomb = dropped.Require<Bullet>();
        bomb.Owner = this;
        bomb.Team = Team;
        bomb.IsBomb = true;
        return bomb;
    }

    public virtual void OnItemPickup(PickupItem pickupItem, Item item)
    {
        if (Team == Teams.MultiPlayer)
            return;
        if (pickupItem.Amount > 1)
        {
            // An amount of 3 becomes three separate items, which are stored and not started here.
            Items.Add([
                .. Enumerable.Range(0, pickupItem.Amount).Select(_ => Item.Instantiate(item.Type, item.Level, Items)!),
            ]);
        }
        else if (IsPlayer && !item.ActivateManual)
        {
            item.Start(this);
            if (IsAnnounced)
                NetworkManager.SendItemPickedup(View!.ViewId, item);
        }
        LastPickedupItem = item;
    }

    protected void CoolGuns()
    {
        if (ShootTimer > 0 && !Scene.IsPaused())
            ShootTimer -= Time.Delta;
    }
}
