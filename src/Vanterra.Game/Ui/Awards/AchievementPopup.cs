using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Ui.Awards;

/// <summary>The toast of an unlock. It hangs under the camera, drops in from above and removes itself.</summary>
public sealed class AchievementPopup : AchievementView
{
    private const float Depth = 5;
    private const float UnderHeadsUp = 2.55f;

    public required FadeIn Fade { get; init; }
    public required Motion Diamond { get; init; }

    public override void SetAchievement(Achievement achievement)
    {
        base.SetAchievement(achievement);
        float top = Scene.CameraHeight / 2;
        // The camp has a heads-up row, as a mission has, though it counts as a menu.
        bool inMenu = Scene.menu is not null && Stage.Name != CampManager.SceneName;
        // Those rows are drawn at a menu's size whatever the camera's zoom.
        float rows = inMenu ? 1.3f : Scene.CameraHeight / (2 * ViewFit.MenuSize);
        Object.Scale *= rows;
        // In a menu it lies under the logo; elsewhere under the heads-up row, whose corners leave too narrow a gap
        // in a 4:3 window.
        Object.LocalPosition = new(0, top - (inMenu ? 0.9f : UnderHeadsUp * rows), Depth);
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
