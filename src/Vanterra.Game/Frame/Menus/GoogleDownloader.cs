namespace Vanterra.Game.Frame.Menus;

/// <summary>Tells the logo that the game's content is there. On a desktop it comes with the program.</summary>
public sealed class GoogleDownloader : Component
{
    public bool sceneReady { get; set; } = true;

    protected override void OnEnable() => sceneReady = true;
}
