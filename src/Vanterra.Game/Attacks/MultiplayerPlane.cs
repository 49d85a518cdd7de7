/*
 * Steers one plane by its ai_state: SetTarget chooses between attacking and idling, and Frame runs
 * the matching behaviour and sets the velocity. When an attack ends, Idle raises
 * OnTargetDestroyed, whose listener may give the next target. Crash only queues the fall with the
 * attack manager, while ForceCrash carries it out. Type, rank and seed must be set before Start,
 * which reads them once.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Attacks;

/// <summary>A plane of the squadron in an attack. It flies at one building after another until it is shot down.</summary>
public sealed class MultiplayerPlane : PlaneController
{
    private AttackBuilding attackBuilding = null!;

    public delegate void OnTargetDestroyedEventHandler(MultiplayerPlane plane);

    /// <summary>
    /// Raised whenever Idle leaves the attacking state, so also after SetTarget(null) with the
    /// building still standing.
    /// </summary>
    public event OnTargetDestroyedEventHandler? OnTargetDestroyed;

    public required Template WreckPrefab { get; init; }
    public MultiplayerAirplaneType airplaneType { get; private set; }
    public int rank { get; private set; }
    public SceneObject? Target => DamageableBuilding?.Object;
    public DamageableBuilding? DamageableBuilding { get; private set; }

    /// <summary>The number of its launch, which spreads the planes over the sky in the same way in every replay.</summary>
    public int RandomSeed { get; set; }

    public void SetAirplaneType(MultiplayerAirplaneType typ, int rank) => (airplaneType, this.rank) = (typ, rank);

    public void SetTarget(SceneObject? target)
    {
        DamageableBuilding = target?.Require<DamageableBuilding>();
        if (target is null)
            Idle();
        else
            AttackBuilding();
    }

    public void AttackBuilding() => ai_state = AI_STATE.ATTACKBUILDING;

    public override void Idle()
    {
        bool wasAttacking = ai_state == AI_STATE.ATTACKBUILDING;
        // The state changes before the event, because a listener that calls SetTarget puts the
        // attacking state back, and that must not be overwritten.
        ai_state = AI_STATE.IDLE;
        if (wasAttacking)
            OnTargetDestroyed?.Invoke(this);
    }

    /// <summary>In a replay only the log, by force, brings a plane down.</summary>
    public override void Crash()
    {
        if (AttackManager.Instance is { replayMode: false } running)
            running.InTurn(ForceCrash);
    }

    public void ForceCrash()
    {
        // Several crashes can be queued before the first one runs, so a later one must find
        // nothing left to do.
        if (IsDeath() || !this.Exists)
            return;
        WreckPrefab.Create(plane.Position, plane.Angle).Require<Wreck>().TakeOver(plane);
        base.Crash();
        OnDie();
    }

    public override bool OnDie()
    {
        if (ai_state == AI_STATE.DEATH)
            return true;
        base.OnDie();
        // The object outlives its death by the length of the clip; the check above keeps a second
        // timer from starting.
        After(Effects.Clip!.Length, DestroyPlane);
        return true;
    }

    public void DestroyPlane() => Object.Destroy();

    protected override void Start()
    {
        var table = ServerCaller.Instance.InfoOf(airplaneType);
        // A missing table or a health of zero leaves the value in Props as it was.
        if (AirplaneModelInfo.AtRank(table?.health, rank) is > 0 and var health)
            Props.Health = health;
        base.Start();
        Props.Attack *= AirplaneModelInfo.AtRank(table?.attack, rank);
        Props.AttackSpeed /= 2;
        attackBuilding = new(this, RandomSeed);
    }

    protected override void Frame()
    {
        if (ai_state == AI_STATE.IDLE)
            idle.Do(null);
        else if (ai_state == AI_STATE.LEFTRIGHT)
            leftright.Do(null);
        else if (ai_state == AI_STATE.ATTACKBUILDING && DamageableBuilding is { IsStanding: true } building)
            attackBuilding.Do(building.GetCenter());
        else if (ai_state == AI_STATE.ATTACKBUILDING)
            Idle();
        // Read after the behaviour has run, so a turn it made counts in this frame already.
        myRigidbody.Velocity = plane.Right * Speed;
        base.Frame();
    }
}
