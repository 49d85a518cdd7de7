using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels;

/// <summary>Hands a mission from one scene to the next: to start it, or to resume it at a wave with its score.</summary>
public sealed record LevelState(Level.MapTypes Map, int LevelNumber, int WaveNumber = 0, int Score = 0)
{
    /// <summary>A fresh start of the player's highest mission.</summary>
    public LevelState(Level.MapTypes map)
        : this(map, UserManager.CurrentUser.MaxLevel) { }
}
