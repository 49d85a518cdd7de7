/*
 * Fires at the target and, for a bomber, throws bombs every 3 to 4 seconds.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>A bomber's straight passes over the map.</summary>
public sealed class LeftRight(PlaneController controller) : BasicAI(controller)
{
    /// <summary>
    /// Starts at 0, so the first bombs fall in the first frame that isn't paused.
    /// </summary>
    private float BombTimer;

    public override void Do(PlaneController? target)
    {
        if (target is not null)
            ShootAt(target);
        if (Scene.IsPaused() || !_PlaneController.Props.Bomber)
            return;
        BombTimer -= Time.Delta;
        if (BombTimer > 0)
            return;
        BombTimer = 3 + Dice.Value;
        _PlaneController.ThrowBomb();
    }
}
