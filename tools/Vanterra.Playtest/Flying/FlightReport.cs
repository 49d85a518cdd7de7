namespace Vanterra.Playtest.Flying;

/// <param name="Seconds">On the level's clock, which stands still for stories and screens.</param>
/// <param name="Crashes">How often the plane went down, whether it was repaired or not.</param>
/// <param name="LeastHealth">The lowest that the plane's health has been, in percent.</param>
/// <param name="Downs">What brought the plane down each time: "shot", or what it ran into.</param>
public sealed record FlightReport(
    bool Won,
    float Seconds,
    int Wave,
    int Repairs,
    int Crashes,
    int LeastHealth,
    IReadOnlyList<string>? Downs = null
);
