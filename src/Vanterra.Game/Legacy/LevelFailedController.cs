using Vanterra.Game.Combat.Levels;

namespace Vanterra.Game.Legacy;

/// <summary>Goes on to the mission that whoever opened it has handed over.</summary>
public sealed class LevelFailedController() : LevelResultController("(New Highscore!)")
{
    protected override void OnContinue()
    {
        if (Level.NextLevel is { } next)
            Stage.Load(next.Map.ToString());
    }
}
