namespace Vanterra.Server.Attacks;

/// <summary>A finished attack, with all that its replay needs.</summary>
public sealed record Battle(
    int Attacker,
    Target Defender,
    DateTime Start,
    bool Won,
    int WonGold,
    int WonOil,
    IReadOnlyList<BattleEvent> Events
);
