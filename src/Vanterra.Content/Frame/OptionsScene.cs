/*
 * Builds the options scene as one panel with four rows: sound, music, language and controls. Each
 * row comes from Row and is filled by Volume, Language or Scheme. The buttons are then gathered
 * for navigation, and OptionsController receives the sliders, the buttons and the two marks.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Frame;

internal sealed class OptionsScene : IContentModule
{
    /// <summary>
    /// One press moves a slider by this much. Volume rounds to one decimal, so a finer step needs
    /// finer rounding there too.
    /// </summary>
    private const float Step = 0.1f;

    public void Register(Catalog catalog) => catalog.Scene("Options", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        const float Height = 6.4f;
        var panel = root.Panel("Panel", 0, 0, 9.5f, Height, "MenuOptions");
        var sound = Volume(Row(panel, "Sound", 1.9f), "Sound");
        var music = Volume(Row(panel, "Music", 0.8f), "Music");

        // The language buttons stand 2 apart and are 1.85 wide, which leaves 0.15 between them.
        var languages = Row(panel, "Language", -0.3f, "Globe");
        var english = Language(languages, "ButtonEnglish", "English", -0.8f);
        var spanish = Language(languages, "ButtonEspagnol", "Español", 1.2f);
        var dutch = Language(languages, "ButtonDutch", "Nederlands", 3.2f);

        var schemes = Row(panel, "Controls", -1.4f, "Controller");
        var controllers = Scheme(schemes, "Controllers", -0.2f, 3.05f);
        var touch = Scheme(schemes, "Touch", 2.8f, 2.65f);

        var back = panel.Button("ButtonBack", "Back", 0, Layout.Foot(Height), 2.6f, Palette.Red, "Back").AsBack();
        // Collects the buttons that exist under the panel at this moment, so make new ones above
        // this line or the keyboard can't reach them.
        var buttons = root.Navigation([.. panel.AllBelow<MyButton>()]).Buttons;

        // The touch scheme shows no highlight, which would strand a player who chose it with only a keyboard.
        buttons.ForEach(button => button.ForceHover = !Device.HasTouch);
        root.Child("Options")
            .Add(
                new OptionsController
                {
                    Holder = panel.SlideIn(0, 7.5f),
                    ButtonBack = back,
                    SoundSlider = sound,
                    MusicSlider = music,
                    ButtonEnglish = english,
                    ButtonEspagnol = spanish,
                    ButtonDutch = dutch,
                    Controllers = controllers,
                    Touch = touch,
                    LanguageMark = Tick(panel, "LanguageMark", 0.8f),
                    SchemeMark = Tick(panel, "SchemeMark", 1.35f),
                }
            );
    }

    /// <summary>
    /// The name gives the row's object name, its text key and, unless another is passed, its icon.
    /// Rows stand 1.1 apart and are 0.96 high.
    /// </summary>
    private static SceneObject Row(SceneObject panel, string name, float y, string? icon = null)
    {
        var row = panel.Well(name + "Row", 0, y, 8.7f, 0.96f);
        row.Surface("Medal", Skins.Disc, -3.87f, 0, 0.68f, 0.68f, Palette.Wood).Icon(icon ?? name, 0, 0, 0.48f);
        row.Label("Options" + name, -3.4f, 0, Look.Heading.Sized(0.28f).Left.Within(1.55f));
        return row;
    }

    // The two buttons let a keyboard or a controller work the slider.
    private static Slider Volume(SceneObject row, string name)
    {
        // Nudge starts from the slider's present value, so it also works after a drag. Rounding
        // brings a dragged value back onto whole tenths: 0.47 goes up to 0.57 and then to 0.6. The
        // clamp keeps a press at either end within 0 and 1.
        var slider = row.Slider(name, 1.2f, 0, 3.9f);
        void Nudge(float by) => slider.SetValue(Maths.Clamp01(MathF.Round(slider.DragPoint.Value + by, 1)));
        row.IconButton(name + "Down", "Minus", -1.42f, 0, size: 0.62f).Calls(() => Nudge(-Step));
        row.IconButton(name + "Up", "Plus", 3.82f, 0, size: 0.62f).Calls(() => Nudge(Step));
        return slider;
    }

    // A language is always named in its own words, so that a player who chose wrongly finds the way back.
    private static MyButton Language(SceneObject row, string name, string ownName, float x)
    {
        var button = Chosen(row.Button(name, "", x, 0, 1.85f, height: 0.62f), 1.85f);
        button.SetText(ownName);
        return button;
    }

    /// <summary>
    /// The widths are fitted to the places: the first button ends at -0.2 + 1.525 = 1.325 and the
    /// second starts at 2.8 - 1.325 = 1.475.
    /// </summary>
    private static MyButton Scheme(SceneObject row, string name, float x, float width) =>
        Chosen(row.Button(name, "Scheme" + name, x, 0, width, height: 0.62f), width);

    // The language and the scheme in use are disabled buttons, which here should look chosen rather than out of order.
    private static MyButton Chosen(MyButton button, float width)
    {
        // Width and 0.62 must equal the size given to Button by the callers, or the button would
        // change size when it is disabled.
        button.DisabledSprite = Skins.Of(Skins.Button, width, 0.62f, Palette.Green);
        return button;
    }

    /// <summary>
    /// A child of the panel and not of a row, so its place is measured from the panel's middle. The
    /// negative depth brings it in front of the buttons it marks.
    /// </summary>
    private static SceneObject Tick(SceneObject panel, string name, float x)
    {
        var tick = panel.Surface(name, Skins.Disc, x, 0.32f, 0.4f, 0.4f, Palette.Green).AtDepth(-0.1f);
        tick.Icon("Check", 0, 0, 0.32f);
        return tick;
    }
}
