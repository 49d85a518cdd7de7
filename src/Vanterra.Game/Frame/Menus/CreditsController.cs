namespace Vanterra.Game.Frame.Menus;

public sealed class CreditsController : SlidingScreen
{
    // The way back is not used up here, unlike on the other screens.
    protected override void Return() => Stage.Load(Menu.BackScene == "" ? Scene.Loader : Menu.BackScene);
}
