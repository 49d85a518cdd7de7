namespace Vanterra.Playtest.Flying;

/// <summary>
/// How well a newcomer at the keyboard sees, decides and presses. These are the measure of a mission's difficulty, so
/// they stay as they are: a mission that the person's pilot loses is mended, never these. Each decision draws its own
/// slips afresh (<see cref="Slips"/>).
/// </summary>
public static class PersonLimits
{
    /// <summary>What the window shows is known this long after it was shown, at the quickest.</summary>
    public const float ShortestReactionSeconds = 0.25f;

    /// <summary>And at the slowest.</summary>
    public const float LongestReactionSeconds = 0.5f;

    /// <summary>Half of the decisions are quicker than this; it is also the lag that a person learns to make up for.</summary>
    public const float MedianReactionSeconds = 0.35f;

    /// <summary>The soonest that one decision follows the one before.</summary>
    public const float ShortestSecondsBetweenDecisions = 0.25f;

    /// <summary>The latest.</summary>
    public const float LongestSecondsBetweenDecisions = 0.4f;

    /// <summary>The heading that it finally steers by is off by up to this many degrees either way.</summary>
    public const float AimErrorDegrees = 15;

    /// <summary>An arrow this near the heading that it wants is left alone.</summary>
    public const float SteeringDeadZoneDegrees = 12;

    /// <summary>A bomb goes up to this much before or after the moment that it means to let it go.</summary>
    public const float BombTimingSeconds = 0.15f;

    /// <summary>A turning key is held up to this share longer or shorter than the swing that it wants.</summary>
    public const float TurnHoldError = 0.2f;

    /// <summary>A key, once pressed or let go, stays so for at least this long.</summary>
    public const float ShortestKeySeconds = 0.15f;

    /// <summary>A flight's slips, drawn one decision at a time from one sequence.</summary>
    public sealed class Slips(Random sequence)
    {
        // The delay's spread is skewed towards the quick end, so that its median falls where it should.
        private static readonly float Skew =
            MathF.Log(
                (MedianReactionSeconds - ShortestReactionSeconds) / (LongestReactionSeconds - ShortestReactionSeconds)
            ) / MathF.Log(0.5f);

        public float Reaction() =>
            ShortestReactionSeconds
            + (LongestReactionSeconds - ShortestReactionSeconds) * MathF.Pow(sequence.NextSingle(), Skew);

        public float BetweenDecisions() =>
            ShortestSecondsBetweenDecisions
            + (LongestSecondsBetweenDecisions - ShortestSecondsBetweenDecisions) * sequence.NextSingle();

        public float Aim() => Either() * AimErrorDegrees;

        public float BombTiming() => Either() * BombTimingSeconds;

        /// <summary>What a turning key's hold is multiplied by.</summary>
        public float TurnHold() => 1 + Either() * TurnHoldError;

        private float Either() => sequence.NextSingle() * 2 - 1;
    }
}
