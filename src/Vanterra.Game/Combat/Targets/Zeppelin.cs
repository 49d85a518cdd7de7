using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Targets;

/// <summary>On an airship's flying body: a player who rams it goes down with it.</summary>
public sealed class Zeppelin : Component
{
    private PlaneController? Controller => Object.Parent?.Get<PlaneController>();

    protected override void OnContact(Collider other)
    {
        Log.Message(other.Object.Name);
        if (other.Tag != "Plane" || other.Object.Parent?.Get<Player>() is not { } player)
            return;
        player.OnDie();
        Controller?.OnDie();
    }
}
