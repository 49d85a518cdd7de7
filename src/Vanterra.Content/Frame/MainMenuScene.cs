/*
 * Builds the main menu: the logo between two blinking pilots, a large play button, a row of five
 * tiles and a reset button at the right edge. Most buttons load a scene by name, but the film tile
 * calls a method on the hub that MenuScene returns. MainMenuController receives the doors and the
 * buttons it works with.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Frame;

internal sealed class MainMenuScene : IContentModule
{
    public void Register(Catalog catalog) => catalog.Scene("MainMenu", Build);

    private static void Build(SceneObject root)
    {
        var hub = root.MenuScene();
        root.Logo(0, 2.05f);
        root.Blinking("SelectPilotGato", -3.85f, -2.95f, 0.85f);
        // The period of 4.3 instead of the default 3.5 keeps the two pilots from blinking in step.
        root.Blinking("SelectPilotZorra", 3.85f, -2.95f, 0.85f, 4.3f).FlipX = true;

        var play = root.Button("ButtonPlay", "MenuPlay", 0, -0.65f, 4.2f, Palette.Green, "Play", 1.1f).Loads("Hangar");
        // The copy made by "with" enlarges this label alone and leaves the style it came from as
        // it was.
        play.Label!.Style = play.Label.Style with { Size = 0.52f };
        var achievements = Tile(root, "Achievements", "Trophy", -2);
        var shop = Tile(root, "Shop", "Diamond", -1);
        var options = Tile(root, "Options", "Gear", 0);
        var credits = Tile(root, "Credits", "Info", 1);
        var film = Tile(root, "Video", "Replay", 2);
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

    /// <summary>
    /// The name gives both the object's name and the text key, so "Shop" makes "ButtonShop" and
    /// "MenuShop". Columns run from -2 to 2 around the middle; at 1.98 apart and 1.82 wide, tiles
    /// leave a gap of 0.16.
    /// </summary>
    private static MyButton Tile(SceneObject root, string name, string icon, int column)
    {
        var tile = root.CardButton("Button" + name, column * 1.98f, -2.8f, 1.82f, 1.4f, Palette.Paper);
        tile.Object.Surface("Medal", Skins.Disc, 0, 0.21f, 0.8f, 0.8f, Palette.Teal).Icon(icon, 0, 0, 0.58f);
        tile.Object.Label("Menu" + name, 0, -0.41f, Look.Heading.Sized(0.22f).Within(1.66f));
        return tile;
    }
}
