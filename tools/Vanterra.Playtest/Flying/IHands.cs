using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>One way of working the controls.</summary>
public interface IHands
{
    /// <summary>Sets the controls for the next step.</summary>
    void Work(Player player, float heading, bool fire, bool bomb);

    void LetGo();
}
