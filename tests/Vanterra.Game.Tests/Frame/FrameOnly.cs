/*
 * Wraps the game's catalogue and answers a few names itself, passing other requests on. Tests
 * start through Options or Recruit, which hand this content to the tester.
 */
using Vanterra.Content;
using Vanterra.Content.Kit;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

/// <summary>The game's content with the screens beyond the menus left blank, so that a test ends where they begin.</summary>
internal sealed class FrameOnly : IContent
{
    public static TesterOptions Options { get; } = new() { Content = new FrameOnly() };

    public static Tester Recruit(TesterOptions? options = null) =>
        Tester.Start((options ?? Options) with { As = "recruit" });

    public Action<SceneObject>? FindScene(string name) =>
        name switch
        {
            "NewUser" or "SelectPilot" or "Hangar" or "MultiplayerMain" or "Shop" or "Achievements" => root =>
                root.MenuScene(),
            _ => Catalog.Game.FindScene(name),
        };

    public T? Find<T>(string name)
        where T : class =>
        name is "Overlay-Win" or "Overlay-Pause" or "Overlay-MultiplayerPause"
            ? new Template(name, overlay => overlay.Add<BlankOverlay>()) as T
            : Catalog.Game.Find<T>(name);

    public Sprite Letter(in TextBlock text) => Catalog.Game.Letter(text);

    internal sealed class BlankOverlay : Overlay, IPaysPrizes
    {
        /// <summary>
        /// Keeps each amount in the order it was paid, for a test to read.
        /// </summary>
        public List<int> Prizes { get; } = [];

        public void AddPrize(int amount) => Prizes.Add(amount);
    }
}
