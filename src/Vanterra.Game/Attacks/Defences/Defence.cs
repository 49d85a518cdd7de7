using Vanterra.Game.Camp;

namespace Vanterra.Game.Attacks.Defences;

/// <summary>A building with guns, which stay silent until the first plane of an attack is launched.</summary>
public abstract class Defence : MultiplayerBuilding
{
    public List<MGun> Guns { get; protected set; } = [];

    public virtual void Enable() => Guns.ForEach(gun => gun.Enabled = true);

    protected void FlipGuns() => Guns.ForEach(gun => gun.FlipAngles());
}
