/*
 * Flies an enemy from two clocks. CheckStates, run every second, picks a state with dice, and
 * Frame runs the behaviour that belongs to the state and turns the resulting heading into
 * velocity. Copies skip the decisions and take their states from OnEvent instead. Damage ends in
 * OnDie, which scores the kill and removes the object once the crash sound is over.
 * InstantiateEnemy must supply the body before anything reads plane.
 */
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>A mission's computer-flown plane. Once a second it decides whether to drift, attack or loop.</summary>
public sealed partial class Enemy : PlaneController
{
    public enum PilotNames
    {
        Idris,
        Vorandt,
        Ostrevi,
        Lavenque,
    }

    /// <summary>Seconds of play before a new enemy opens fire.</summary>
    public float SilenceTime { get; set; } = 5;

    public override AI_STATE ai_state
    {
        get => base.ai_state;
        set
        {
            if (value == base.ai_state)
                return;
            base.ai_state = value;
            if (IsAnnounced)
                NetworkManager.SendEnemyState(View!.ViewId, value, plane.Place, plane.Angle);
        }
    }

    private Player? target => Scene.level?.GetNearTarget(plane.Place.X, plane.Place.Y);

    public static string GetPilotName(string EnumName, bool WithEnters)
    {
        string name = EnumName switch
        {
            "Idris" => "TrainingMission",
            "Vorandt" => "Tobren von Vorandt",
            "Ostrevi" => "Lucan Ostrevi",
            "Valducci" => "Renzo Valducci",
            "KarelVandel" => "Karel Vandel",
            "Hollister" => "Ewan Hollister",
            "Lavenque" => "Paul Lavenque",
            "Halbrook" => "Cyril Halbrook",
            "Tessard" => "Rowan Tessard",
            "Corrin" => "Angus Corrin",
            _ => "",
        };
        return WithEnters ? name.Replace(' ', '\n') : name;
    }

    /// <summary>Gives the enemy its body, with what the level file overrides.</summary>
    public void InstantiateEnemy(Template plane1, Vector3 position, bool? shoot = null, int? attack = null)
    {
        // The body comes first: Props looks for it below Object and throws if there is none.
        plane1.Create(Object).Position = position;
        Props.Shoot = shoot ?? Props.Shoot;
        Props.AttackChance = attack ?? Props.AttackChance;
    }

    public void CheckStates()
    {
        // LEFTRIGHT and a dead state count as busy, so no dice take a bomber off its course or a
        // wreck out of its fall.
        bool busy = ai_state switch
        {
            AI_STATE.LOOPING => !looping.IsFinished(),
            AI_STATE.ATTACK => !attack.IsFinished(),
            _ => ai_state == AI_STATE.LEFTRIGHT || IsDeath(),
        };
        if (busy || IsCopy)
            return;
        // The loop is rolled first, and the attack only when that fails. With both chances at 2
        // percent, an idle enemy loops at 0.02 of its decisions and attacks at 0.98 × 0.02 =
        // 0.0196. A loop or attack that has just finished can't be picked again at once.
        if (target is null)
            Idle();
        else if (ai_state != AI_STATE.LOOPING && Dice.Value < Props.GetLoopingChance() && IsOnWorld())
            Looping();
        else if (ai_state != AI_STATE.ATTACK && Dice.Value < Props.GetAttackChance() && IsOnWorld())
            Attack();
        else
            Idle();
    }

    public override void Idle() => ai_state = AI_STATE.IDLE;

    public override void Looping()
    {
        // Without this the last loop's total, above 360, would make IsFinished true at once.
        looping.Start();
        base.Looping();
    }

    public override void Attack()
    {
        attack.Start();
        After(Props.AttackDuration, StopAttack);
        base.Attack();
    }

    public void StopAttack() => attack.Stop();

    public override void Shoot()
    {
        if (SilenceTime <= 0)
            base.Shoot();
    }

    public override bool OnDie()
    {
        if (ai_state == AI_STATE.DEATH)
            return true;
        if (IsCopy)
            return false;
        Log.Error("enemy ondie");
        ShowPoints(Props.PointsForKill, positive: true).Object.Scale += new Vector2(0.05f);
        Scene.level?.AddScore(Props.PointsForKill);
        base.OnDie();
        Scene.level?.OnEnemyKilled(Level.EnemyTypes.Plane);
        // Read after base.OnDie, which has just played the crash sound on Effects.
        After(Effects.Clip!.Length, DestroyPlane);
        return true;
    }

    public void DestroyPlane() => Net.Destroy(Object);

    protected override void Start()
    {
        Every(0, 1, CheckStates);
        base.Start();
        // Halving slows the guns: 50 becomes 25, and the cooldown grows from 0.15 to 0.2 seconds.
        Props.AttackSpeed /= 2;
    }

    protected override void Frame()
    {
        if (Scene.IsPaused())
        {
            myRigidbody.Velocity = Vector2.Zero;
            return;
        }
        if (SilenceTime > 0)
            SilenceTime -= Time.Delta;
        BasicAI? behaviour = ai_state switch
        {
            AI_STATE.CRASH => crash,
            AI_STATE.ATTACK => attack,
            AI_STATE.IDLE => idle,
            AI_STATE.LOOPING => looping,
            AI_STATE.LEFTRIGHT => leftright,
            _ => null,
        };
        behaviour?.Do(target);
        AnnounceGoal();
        // Set after Do, so that it follows this frame's heading. A wreck stands still because its
        // Speed was set to 0.
        myRigidbody.Velocity = plane.Right * Speed;
        base.Frame();
    }
}
