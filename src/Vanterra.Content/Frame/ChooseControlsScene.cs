/*
 * Builds the scene in which the player picks a language and a control scheme. Three sheets are
 * made at once: the language cards, the scheme cards and a table of keys. Only the language sheet
 * is made without a manual slide; the other two wait to be started. ChooseControlsController
 * receives the sheets, the cards and the continue button, and so all that happens after building
 * goes through it.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Frame;

internal sealed class ChooseControlsScene : IContentModule
{
    /// <summary>
    /// Text keys for the table, top row first. Five rows fit: the last lies at 1.12 - 0.6 * 4 =
    /// -1.28, while a sixth at -1.88 would cover the continue button at -2.1.
    /// </summary>
    private static readonly (string Action, string Keyboard, string Controller)[] Keys =
    [
        ("KeysFly", "KeysFlyKeyboard", "KeysFlyPad"),
        ("KeysSteer", "KeysSteerKeyboard", "KeysSteerPad"),
        ("KeysFire", "KeysFireKeyboard", "KeysFirePad"),
        ("KeysBomb", "KeysBombKeyboard", "KeysBombPad"),
        ("KeysPause", "KeysPauseKeyboard", "KeysPausePad"),
    ];

    public void Register(Catalog catalog) => catalog.Scene(Scene.ControlsChoice, Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();

        // No language is known yet, so this panel speaks all three.
        var languages = Sheet(root, "LanguageHolder", 8.6f, 4.6f, waits: false);
        // The empty key makes a title without a Translated part, so the text set here isn't tied
        // to any one language.
        languages.Object.Banner("", 0, 2.2f, 7.2f).Text = "Language · Idioma · Taal";
        var english = Language(languages.Object, "English", "English", "Gato", -2.6f);
        var spanish = Language(languages.Object, "Spanish", "Español", "Zorra", 0);
        var dutch = Language(languages.Object, "Dutch", "Nederlands", "Perro", 2.6f);
        var navigation = root.Navigation(english, spanish, dutch);
        // The cards' object names must equal the values of Device.Language. When none matches,
        // FindIndex gives -1 and Max turns that into 0, the first button.
        navigation.SelectedIndex = Math.Max(
            0,
            navigation.Buttons.FindIndex(card => card.Object.Name == Device.Language)
        );

        var schemes = Sheet(root, "ControllersHolder", 7.6f, 4.4f, "ChooseControlsTitle");
        var info = Sheet(root, "ControllersInfo", 8.4f, 5.6f, "KeysTitle");
        KeyTable(info.Object);
        root.Child("Chooser")
            .Add(
                new ChooseControlsController
                {
                    LanguageHolder = languages,
                    ControllersHolder = schemes,
                    ControllersInfo = info,
                    English = english,
                    Spanish = spanish,
                    Dutch = dutch,
                    Touch = Scheme(schemes.Object, "Touch", "Touch", -1.7f),
                    Controllers = Scheme(schemes.Object, "Controllers", "Controller", 1.7f),
                    ButtonInfoContinue = info.Object.Button(
                        "ButtonInfoContinue",
                        "Continue",
                        0,
                        -2.1f,
                        2.8f,
                        Palette.Green
                    ),
                }
            );
    }

    /// <summary>
    /// Without a title the panel gets no banner, which lets the language sheet add its own.
    /// </summary>
    private static Motion Sheet(
        SceneObject root,
        string name,
        float width,
        float height,
        string? title = null,
        bool waits = true
    )
    {
        var panel = root.Panel(name, 0, -0.2f, width, height, title);
        panel.SlideIn(0, -7, manual: waits);
        // The controller gets this Move motion, which is a separate part from the slide-in added
        // above.
        return panel.Add(new Motion { Type = Motion.Types.Move });
    }

    /// <summary>
    /// The name is what Build compares with the device's language, while ownName is shown
    /// untranslated. The blink period depends on x, giving 2.55, 3.2 and 3.85 seconds from left to
    /// right, so that the pilots don't blink together.
    /// </summary>
    private static MyButton Language(SceneObject panel, string name, string ownName, string pilot, float x)
    {
        var card = panel.CardButton(name, x, -0.2f, 2.35f, 3.3f);
        card.Object.Blinking("SelectPilot" + pilot, 0, -0.95f, 0.66f, 3.2f + x / 4);
        card.Object.Value("Name", 0, -1.24f, Look.Heading.Within(2.1f), ownName);
        return card;
    }

    /// <summary>
    /// The name makes both the object's name and the text key, such as "SchemeTouch"; the icon is
    /// passed apart because "Controllers" uses the picture "Controller".
    /// </summary>
    private static MyButton Scheme(SceneObject panel, string name, string icon, float x)
    {
        var card = panel.CardButton(name, x, -0.2f, 3, 3);
        card.Object.Surface("Medal", Skins.Disc, 0, 0.4f, 1.6f, 1.6f, Palette.Teal).Icon(icon, 0, 0, 1.15f);
        card.Object.Label("Scheme" + name, 0, -0.92f, Look.Heading.Within(2.7f, 0.85f));
        return card;
    }

    private static void KeyTable(SceneObject panel)
    {
        // The x of each column, shared by the icon on top and the texts below so that they stay in
        // line.
        const float Keyboard = -0.1f,
            Controller = 2.5f;
        panel.Icon("Keyboard", Keyboard, 1.75f, 0.64f);
        panel.Icon("Controller", Controller, 1.75f, 0.64f);
        foreach (var (row, (action, keyboard, controller)) in Keys.Index())
        {
            var line = panel.Well(action + "Row", 0, 1.12f - 0.6f * row, 7.6f, 0.52f);
            line.Label(action, -3.55f, 0, Look.Heading.Sized(0.26f).Left.Within(2.1f));
            line.Label(keyboard, Keyboard, 0, Look.Body.Within(2.5f));
            line.Label(controller, Controller, 0, Look.Body.Within(2.4f));
        }
    }
}
