using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Attacks;

/// <summary>Dives at a building with the guns going, pulls up beyond it, and comes round again.</summary>
public sealed class AttackBuilding(PlaneController plane, int RandomSeed) : BasicAI(plane)
{
    private const float Arrival = 2;
    private const float DegreesPerSecond = 250;

    // Just over the narrowest view. Were it the real one, a zoom or another window would change the battle.
    private const float Range = 9;

    public enum States
    {
        Attacking,
        FlyingAway,
    }

    public States State { get; private set; }
    public Vector3 GoalPosition { get; private set; }

    private SceneObject Body => _PlaneController.plane;

    public bool IsAt(Vector3 position) => Vector2.Distance(Body.Place, position.XY) < Arrival;

    public void Do(Vector3 position)
    {
        if (Scene.IsPaused())
            return;
        if (State == States.FlyingAway)
            FlyAway();
        else if (IsAt(position))
            StartFlyAway(position);
        else
            Attack(position);
    }

    private void Attack(Vector3 position)
    {
        TurnTo(position);
        bool aimed = MathF.Abs(TurnLeft(position)) < _PlaneController.Props.ShootAngle;
        if (aimed && DistanceTo(position) < Range && !_PlaneController.HoldFire)
            _PlaneController.Shoot();
    }

    private void StartFlyAway(Vector3 position)
    {
        float side = position.X < Body.Place.X ? -1 : 1;
        GoalPosition = position + new Vector3(side * (2 + RandomSeed / 1.5f % 4), 7 - RandomSeed * 0.5f % 4, 0);
        State = States.FlyingAway;
    }

    private void FlyAway()
    {
        FlyTo(GoalPosition);
        if (IsAt(GoalPosition))
            State = States.Attacking;
    }

    // The plane's own smooth turn, as agile as the plane.
    private void FlyTo(Vector3 position) => _PlaneController.TurnTowards(AngleTo(position));

    private void TurnTo(Vector3 position)
    {
        const float Most = DegreesPerSecond * Time.Delta;
        Body.Angle += Math.Clamp(TurnLeft(position), -Most, Most);
    }

    private float TurnLeft(Vector3 position) => Maths.DeltaAngle(Body.Angle, AngleTo(position));
}
