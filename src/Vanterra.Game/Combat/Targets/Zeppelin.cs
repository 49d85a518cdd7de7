using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Targets;

/// <summary>On an airship's flying body: a player who rams it goes down with it.</summary>
public sealed class Zeppelin : Component
{
    private PlaneController? Controller => Object.Parent?.Get<PlaneController>();

    protected override void Start() => Controller?.Die += BurstEnds;

    // A plane's one blast would be lost in so long a hull.
    private void BurstEnds(SceneObject dying)
    {
        foreach (float side in (float[])[-1, 1])
            Stage.Spawn("ExplosionBalloon", Object.Position + new Vector3(side * 1.15f, 0, 0));
    }

    protected override void OnContact(Collider other)
    {
        Log.Message(other.Object.Name);
        if (other.Tag != "Plane" || other.Object.Parent?.Get<Player>() is not { } player)
            return;
        player.OnDie();
        Controller?.OnDie();
    }
}
