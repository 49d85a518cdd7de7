namespace Vanterra.Engine;

/// <summary>The engine's clocks. None of them stops while the game is paused.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a frame and of a physics step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    /// <summary>Seconds stepped since the run began: the clock of timers, frames and physics.</summary>
    public static float Now => (float)((double)Run.Current.Steps / StepsPerSecond);

    /// <summary>Seconds since the run began, stalls included.</summary>
    public static float Real => Now + (float)Run.Current.LostSeconds;

    /// <summary>The device's calendar clock.</summary>
    public static DateTime Utc => Run.Current.Platform.Clock.GetUtcNow().UtcDateTime;
}
