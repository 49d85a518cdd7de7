using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>Drifts between random points of the map, and fires at what crosses its path.</summary>
public sealed class Idle(PlaneController controller) : BasicAI(controller)
{
    private const float Near = 2;
    private const int MostDraws = 32;

    /// <summary>Zero until the first is drawn.</summary>
    public Vector3 RandomPoint { get; set; }

    public override void Do(PlaneController? target)
    {
        if (Scene.IsPaused())
            return;
        if (RandomPoint == Vector3.Zero || IsRandomWorldPointCloseEnough())
            NewRandomWorldPoint();
        if (target is not null && IsInRange(target))
            ShootAt(target);
        _PlaneController.TurnTowards(AngleTo(RandomPoint));
    }

    /// <summary>On a map with no free point, the last one drawn has to do.</summary>
    public void NewRandomWorldPoint()
    {
        if (MapManager.Instance is not { } map)
            return;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            RandomPoint = new(
                map.MapMinX + Dice.Value * (map.MapWidth - 2),
                map.MapMinY + Dice.Value * (map.MapHeight - 4),
                _PlaneController.plane.Position.Z
            );
            if (!IsRandomWorldPointCloseEnough() && !map.IsPointInObstacle(RandomPoint))
                return;
        }
    }

    private bool IsRandomWorldPointCloseEnough() => DistanceTo(RandomPoint) < Near;
}
