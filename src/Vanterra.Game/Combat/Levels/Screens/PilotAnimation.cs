using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Levels.Screens;

public static class PilotAnimation
{
    /// <summary>Shows the player's pilot in that screen's pose, holding still while the screen arrives.</summary>
    public static void Play(Animator character, Overlay.Types screen, float delay)
    {
        character.Animations = Resources.Load<AnimationSet>($"{screen}/{UserManager.CurrentUser.Avatar}");
        character.Speed = 0;
        character.After(delay, () => character.Speed = 1);
    }
}
