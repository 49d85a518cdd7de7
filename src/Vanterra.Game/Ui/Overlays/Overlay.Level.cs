using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;

namespace Vanterra.Game.Ui.Overlays;

// The ways out of a mission that its screens share.
public partial class Overlay
{
    /// <summary>Goes to the shop, whose way back resumes the mission at this wave.</summary>
    protected static void BuyDiamonds()
    {
        Level.NextLevel = Scene.level?.Bookmark();
        Scene.level?.OnResume(true);
        Menu.BackScene = Stage.Name;
        Stage.Load("Shop");
    }

    /// <summary>Goes to the hangar, whose ways out resume the mission at this wave.</summary>
    protected static void ChangePlane()
    {
        Level.NextLevel = Scene.level?.Bookmark();
        Scene.level?.OnResume(true);
        Stage.Load("Hangar");
    }

    /// <summary>Starts the mission afresh. A button named "Retry" calls it by itself.</summary>
    protected virtual void OnRetry(SceneObject button)
    {
        if (Scene.level is not { } level)
            return;
        level.OnResume(true);
        Level.NextLevel = new(level.MapType, level.LevelNumber);
        Stage.Load(level.MapType.ToString());
    }

    /// <summary>Gives the mission up; pass it to <see cref="Dissolve"/>.</summary>
    protected void OnLose()
    {
        Scene.level?.Lose();
        OnDone();
        Object.Destroy();
    }
}
