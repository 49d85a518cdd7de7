using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Ui.Awards;

/// <summary>The toast of an unlock. It hangs under the camera, drops in from above and removes itself.</summary>
public sealed class AchievementPopup : AchievementView
{
    private const float Depth = 5;

    public required FadeIn Fade { get; init; }
    public required Motion Diamond { get; init; }

    public override void SetAchievement(Achievement achievement)
    {
        base.SetAchievement(achievement);
        float top = Scene.CameraHeight / 2;
        bool inMenu = Scene.menu is not null;
        if (inMenu)
            Object.Scale *= 1.3f;
        Object.LocalPosition = new(0, inMenu ? top - 0.9f : top, Depth);
        (Fade.StartPosition, Fade.Speed) = (new(0, top + 2, Depth), 6);
        Fade.Done += OnFaded;
        Fade.ManualStart();
        After(3, Hide);
    }

    public void Hide()
    {
        Cancel(Hide);
        Fade.Reverse(true);
    }

    private void OnFaded(bool reverse)
    {
        if (reverse)
        {
            Object.Destroy();
            return;
        }

        Diamond.ScaleBounce(1.5f);
        After(2, Hide);
    }
}
