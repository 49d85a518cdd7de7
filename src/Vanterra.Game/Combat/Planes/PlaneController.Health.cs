/*
 * Routes damage and healing through the CurrentHealth setter, which tints the plane, tells
 * listeners and the duel, and starts the end at zero. From there a bomber goes straight to OnDie
 * and another plane to Crash, which burns until OnDie or Death is called. OnRespawn undoes either
 * for a player. Crash and Death set ai_state before they run their behaviour, and the setter
 * relies on that to start no second crash.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Combat.Planes;

// Damage, the crash, death and the respawn.
public abstract partial class PlaneController
{
    private static readonly Color HitTint = new(1, 0.5f, 0.5f);

    private readonly Action clearTint;
    private SceneObject? Fire;

    public delegate void OnHealthChangeEventHandler(double CurrentHealth, double TotalHealth, bool hit);

    public event OnHealthChangeEventHandler? HealthChange;

    public override double CurrentHealth
    {
        get => base.CurrentHealth;
        set
        {
            // A hit larger than what is left ends at 0, and a second one then changes nothing and
            // returns below.
            value = Math.Max(0, value);
            if (value == base.CurrentHealth)
                return;
            bool hit = value < base.CurrentHealth;
            if (hit)
            {
                planeSpriteRenderer.Tint = HitTint;
                After(0.5f, clearTint);
            }
            base.CurrentHealth = value;
            OnHealthChange(value, hit);
            if (IsPlayer && IsAnnounced)
                NetworkManager.SendHealth(value);
            // Start sets Health before CurrentHealth because of this division. At half health the
            // steam is 0.5 grey with an opacity of 0.8.
            float left = (float)(value / Health);
            Steam?.StartColor = new(left, left, left, 0.6f + 0.4f * left);
            // The copy of an enemy waits to be told that it is down.
            if (value > 0 || IsDeath() || (IsCopy && !IsPlayer))
                return;
            if (Props.Bomber)
                OnDie();
            else
                Crash();
        }
    }

    public override bool IsDeath() => ai_state is AI_STATE.CRASH or AI_STATE.DEATH;

    /// <summary>
    /// Rounds down, so a plane with 0.5 of 100 left is alive at 0 percent.
    /// </summary>
    public int GetHealthPercentage() => (int)((float)CurrentHealth / Props.Health * 100);

    /// <summary>
    /// Stops at the maximum: at 90 of 100, adding 25 gives 10. The argument's type picks the
    /// overload: a double means points, a float or an int a share of the maximum.
    /// </summary>
    public void AddHealth(double health) => CurrentHealth += Math.Min(health, Props.Health - CurrentHealth);

    /// <param name="percentage">The share of the maximum, from 0 to 1.</param>
    public void AddHealth(float percentage) => AddHealth((double)Maths.Round((float)Props.Health * percentage));

    public override float Hit(Bullet bullet)
    {
        float damage = DamageFrom(bullet);
        CurrentHealth -= damage;
        // The whole damage, even when less health was left.
        return damage;
    }

    /// <summary>Goes down in flames, until something ends it.</summary>
    public virtual void Crash()
    {
        if (ai_state == AI_STATE.CRASH)
            return;
        ai_state = AI_STATE.CRASH;
        crash.Start();
    }

    public virtual void Death()
    {
        if (ai_state == AI_STATE.DEATH)
            return;
        ai_state = AI_STATE.DEATH;
        death.Start();
        var blast = Stage.Spawn("ExplosionBalloon", plane.Position);
        blast.Scale = new(0.7f);
        blast.Destroy(1);
    }

    public override bool OnDie()
    {
        if (ai_state == AI_STATE.DEATH)
            return true;
        Log.Error("planecontroller ondie");
        base.OnDie();
        Death();
        return true;
    }

    public virtual void OnRespawn()
    {
        Log.Message("Player Respawn + " + ai_state);
        if (!IsDeath())
            return;
        // A mission's enemies are being cleared away at this moment, and a duel's stay as they are.
        if (!IsPlayer)
        {
            Log.Error("onrespawn was not a player");
            return;
        }
        Log.Message("Player DEATH");
        CurrentHealth = Props.Health;
        death.Stop();
        Idle();
        plane.Position = SpawnPosition;
        plane.Angle = 0;
        Fire?.Destroy();
        Fire = null;
        OnRotate();
    }

    /// <summary>
    /// The motor falls silent, but unlike in TurnOfMotor the steam goes on.
    /// </summary>
    public void MotorOnFire()
    {
        Fire = Stage.Spawn("Fire", plane);
        Fire.LocalPosition = new(-0.303f, 0, -0.1f);
        MotorAudioSource?.Pause();
    }

    protected float DamageFrom(Bullet bullet) => Level.GetDamage(bullet.Power, Props.GetDefense());

    protected virtual void OnHealthChange(double CurrentHealth, bool hit) =>
        HealthChange?.Invoke(CurrentHealth, Props.Health, hit);
}
