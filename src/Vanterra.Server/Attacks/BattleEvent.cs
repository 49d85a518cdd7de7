namespace Vanterra.Server.Attacks;

/// <summary>One line of the log that the attacker's game keeps.</summary>
public sealed record BattleEvent(BattleEventType Type, double Seconds, double X, double Y, string Data);

public enum BattleEventType
{
    /// <summary>The data is <c>kind:rank</c>.</summary>
    AirplaneSpawned,

    /// <summary>The data is the building's id.</summary>
    BuildingDestroyed,
    AirplaneDestroyed,

    /// <summary>The data is <c>id:fraction of its health left</c>.</summary>
    BuildingStatus,
    BeginCombat,
    EndCombat,
}
