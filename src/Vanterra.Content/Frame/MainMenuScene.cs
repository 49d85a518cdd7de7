using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Menus;

namespace Vanterra.Content.Frame;

internal sealed class MainMenuScene : IContentModule
{
    public void Register(Catalog catalog) => catalog.Scene("MainMenu", Build);

    private static void Build(SceneObject root)
    {
        var hub = root.MenuScene();
        root.Logo(0, 2.05f);
        root.Image("SelectPilotGato", -4.15f, -3.7f, 0.72f);
        root.Image("SelectPilotZorra", 4.15f, -3.7f, 0.72f).FlipX = true;

        var play = root.Button("ButtonPlay", "MenuPlay", 0, -0.35f, 4.2f, Palette.Green, "Play", 1).Loads("Hangar");
        play.Label!.Style = play.Label.Style with { Size = 0.46f };
        var achievements = root.Button("ButtonAchievements", "MenuAchievements", -1.55f, -1.5f, 2.9f, icon: "Trophy");
        var shop = root.Button("ButtonShop", "MenuShop", 1.55f, -1.5f, 2.9f, icon: "Diamond");
        var options = root.Button("ButtonOptions", "MenuOptions", -1.55f, -2.35f, 2.9f, icon: "Gear");
        var credits = root.Button("ButtonCredits", "MenuCredits", 1.55f, -2.35f, 2.9f, icon: "Info");
        var film = root.Button("ButtonVideo", "MenuFilm", 0, -3.2f, 2.9f, Palette.Wood, "Replay");
        (film.scriptToRun, film.methodToRun) = (hub, hub.LoadIntroVideo);
        root.Navigation(play, achievements, shop, options, credits, film);
        root.Child("MainMenu")
            .Add(
                new MainMenuController
                {
                    Doors = root.Doors(),
                    ButtonPlay = play,
                    ButtonAchievements = achievements.Loads("Achievements"),
                    ButtonShop = shop.Loads("Shop"),
                    ButtonOptions = options.Loads("Options"),
                    ButtonCredits = credits.Loads("Credits"),
                    ButtonReset = root.RightEdge(3.3f).IconButton("ButtonReset", "Warning", -0.6f, 0, Palette.Red),
                }
            );
    }
}
