/*
 * Flies one frame per call to Do, which does not look at IsAttacking itself; that flag is there
 * for callers, and drops when the target is found dead.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>Chases the target and fires at it.</summary>
public sealed class Attack(PlaneController controller) : BasicAI(controller)
{
    public bool IsAttacking { get; private set; }

    public void Start() => IsAttacking = true;

    public void Stop() => IsAttacking = false;

    public bool IsFinished() => !IsAttacking;

    public override void Do(PlaneController? target)
    {
        if (Scene.IsPaused())
            return;
        if (target is null)
        {
            _PlaneController.Idle();
        }
        else if (target.ai_state == PlaneController.AI_STATE.DEATH)
        {
            Stop();
        }
        else
        {
            // Firing comes before turning, so the cone is checked against the heading the plane
            // had before this frame's turn.
            if (IsInRange(target))
                ShootAt(target);
            _PlaneController.TurnTowards(AngleTo(target.plane.Position));
        }
    }
}
