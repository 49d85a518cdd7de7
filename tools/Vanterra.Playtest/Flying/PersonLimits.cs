namespace Vanterra.Playtest.Flying;

/// <summary>
/// How well a person at the keyboard sees, decides and presses. These are the measure of a mission's difficulty, so
/// they stay as they are: a mission that the person's pilot loses is mended, never these.
/// </summary>
public static class PersonLimits
{
    /// <summary>What the window shows is known this long after it was shown.</summary>
    public const float ReactionSeconds = 0.3f;

    /// <summary>Four decisions a second.</summary>
    public const float SecondsBetweenDecisions = 0.25f;

    /// <summary>The aim is off by up to this many degrees either way.</summary>
    public const float AimErrorDegrees = 12;

    /// <summary>A key, once pressed or let go, stays so for at least this long.</summary>
    public const float ShortestKeySeconds = 0.15f;
}
