using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>Who flies the player's plane in the tool: the autopilot, or a stand-in for a person.</summary>
public interface IPilot
{
    /// <summary>Sets the controls for the next step.</summary>
    void Steer(Player player);

    /// <summary>Lets go of every control.</summary>
    void Release();

    /// <summary>The pilot that the options name, at these hands.</summary>
    static IPilot For(Tester tester, IHands hands) =>
        tester.Options.Pilot switch
        {
            PilotKind.Person when hands is KeyboardHands keys => new PersonPilot(tester, keys),
            PilotKind.Person => throw new PlaytestException("The person's pilot flies by the keyboard alone."),
            _ => new Autopilot(tester, hands),
        };
}

public enum PilotKind
{
    Autopilot,

    /// <summary>Sees, decides and presses keys no better than a person: see <see cref="PersonLimits"/>.</summary>
    Person,
}
