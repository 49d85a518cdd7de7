/*
 * Adds a Retry button to the result screen. Continue and Retry both go through Fly, which differs
 * just in the level number.
 */
using Vanterra.Game.Combat.Levels;

namespace Vanterra.Game.Legacy;

public sealed class LevelWonController() : LevelResultController(" (New Highscore!)")
{
    protected override void Start()
    {
        Log.Error("levelwoncontroller start");
        base.Start();
        OnClick("Retry", OnRetry);
    }

    protected override void OnContinue()
    {
        Log.Error("levelwoncontroller oncontinue");
        Fly(Flown.LevelNumber + 1);
    }

    private void OnRetry()
    {
        Log.Error("levelwoncontroller onretry");
        Fly(Flown.LevelNumber);
    }

    private void Fly(int levelNumber)
    {
        // Set before the scene is loaded: after level 3, Continue hands over 4 and Retry 3.
        Level.NextLevel = new(Flown.MapType, levelNumber);
        Stage.Load(Flown.MapType.ToString());
    }
}
