/*
 * Builds the strip of buttons along the camp's lower edge and returns the MenuBottom that runs it.
 * Build first makes one holder for each state of the selection, then fills the holders with
 * buttons, and last hands holders, buttons and captions to MenuBottom. The small helpers share one
 * chain: SpeedUp goes through Priced, Priced and Cancel go through Action, and both of these call
 * MakeRoom before they add a second line. Because buttons are lined up in the order of their
 * making, the order of the calls here is also the order on the screen.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.CampScreens;
using Vanterra.Game.Ui;

namespace Vanterra.Content.CampScreens;

/// <summary>The camp's actions. The menu lines its buttons up by itself, in the order in which they are made.</summary>
internal static class BottomMenu
{
    private const float Width = 2.36f;
    /// <summary>
    /// A button's width and the gap after it: 2.36 + 0.12 = 2.48. MenuBottom spaces by this value
    /// and Action sizes the colliders by it, so the two must stay equal.
    /// </summary>
    private const float Pitch = Width + 0.12f;
    private const float Height = 0.8f;
    private const float Drop = -1.5f;

    // A tenth of a second each way, since every change of selection waits for it.
    private const float SlideSpeed = 80;

    private static readonly Look SecondLine = Look.Caption.Sized(0.21f).Within(1.5f);

    public static MenuBottom Build(SceneObject holder, SceneObject resources)
    {
        var menu = holder.Child("MenuBottom", 0, -3.3f);
        // The default menu alone starts active; the four made by SubMenu start hidden.
        var (idle, building, tree) = (
            menu.Child("DefaultMenu"),
            SubMenu(menu, "ObjectMenu"),
            SubMenu(menu, "RemoveMenu")
        );
        var (upgrading, removing) = (SubMenu(menu, "UpgradingMenu"), SubMenu(menu, "RemovingMenu"));
        // The special buttons hang from an inner object, and the slide is put on that one, so the
        // outer "Special" keeps its place while they move.
        var special = menu.Child("Special").Child("SpecialButtons");

        // Attack and Messages are made here and Build only in the initializer below, which gives
        // the order Attack, Messages, Build. Initializers run from top to bottom, so moving a line
        // that calls Action moves its button too.
        var attack = Action(idle, "ButtonAttack", "CampAttack", "Attack", Palette.Red);
        var messages = Action(idle, "ButtonMessages", "CampMessages", "Mail", Palette.Teal);
        var info = Action(building, "ButtonInfo", "CampInfo", "Info", Palette.Teal);
        // Upgrade and remove must come from Priced: the GetBelow calls below look for the
        // ButtonCurrency that it adds, and the "!" after them rests on its being there.
        var upgrade = Priced(building, "ButtonUpgrade", "CampUpgrade", "Upgrade", Palette.Green);
        var remove = Priced(tree, "ButtonRemove", "CampRemove", "Worker", Palette.Red);
        // Caption makes the "Description" object that the next line looks up, so it has to run
        // first.
        Caption(tree).Key = "Tree";
        tree.Part("Description").Add<Game.Frame.Translated>();

        return menu.Add(
            new MenuBottom
            {
                Pitch = Pitch,
                Fade = Slide(menu, manual: false),
                SpecialButtonFade = Slide(special, manual: true),
                ResourcesPanel = resources,
                DefaultMenu = idle,
                ButtonAttack = attack,
                ButtonMessages = messages,
                UnreadMessages = messages.Object.Badge("Unread", Width / 2 - 0.14f, Height / 2 - 0.04f),
                ButtonBuild = Action(idle, "ButtonBuild", "CampBuild", "Hammer", Palette.Green),
                ObjectMenu = building,
                OneLineDescription = Caption(building),
                ButtonInfo = info,
                ButtonUpgrade = upgrade,
                buttonCurrencyUpgrade = upgrade.Object.GetBelow<ButtonCurrency>()!,
                ButtonSell = Action(building, "ButtonSell", "CampSell", "Sell", Palette.Red),
                RemoveMenu = tree,
                ButtonRemove = remove,
                Cost = remove.Object.GetBelow<ButtonCurrency>()!,
                OneLineDescriptionSpeedUp = Caption(upgrading),
                UpgradingMenu = upgrading.Add(
                    new UpgradingMenu
                    {
                        ButtonInfo = Action(upgrading, "ButtonInfo", "CampInfo", "Info", Palette.Teal),
                        ButtonSpeedup = SpeedUp(upgrading),
                        ButtonCancel = Cancel(upgrading),
                    }
                ),
                RemovingMenu = removing.Add(new RemovingMenu { ButtonSpeedup = SpeedUp(removing) }),
                ButtonBuildAirplane = Action(special, "BuildAirplane", "CampTrain", "Plane", Palette.Brass),
                ButtonImproveAirplane = Action(special, "ImproveAirplane", "CampRanks", "Star", Palette.Brass),
            }
        );
    }

    /// <summary>
    /// Hidden from the start, so that a menu does not show before something activates it.
    /// </summary>
    private static SceneObject SubMenu(SceneObject menu, string name)
    {
        var made = menu.Child(name);
        made.Active = false;
        return made;
    }

    /// <summary>
    /// The two slides share distance and speed and differ in manual: false for the whole menu, true
    /// for the special buttons, which therefore have a FadeIn of their own.
    /// </summary>
    private static FadeIn Slide(SceneObject part, bool manual)
    {
        var fade = part.SlideIn(0, Drop, manual: manual);
        fade.Speed = SlideSpeed;
        return fade;
    }

    /// <summary>
    /// ClearOfArrows is added to each caption made here, so the captions of the building, tree and
    /// upgrading menus all carry it.
    /// </summary>
    private static TextMesh Caption(SceneObject menu)
    {
        var caption = menu.Value("Description", 0, 0.66f, Look.Title.Sized(0.3f));
        caption.Object.Add<ClearOfArrows>();
        return caption;
    }

    /// <summary>
    /// Each button is made at 0, 0, since its place in the row is set by the menu and not here.
    /// </summary>
    private static MyButton Action(SceneObject menu, string name, string key, string icon, Color color)
    {
        var button = menu.Button(name, key, 0, 0, Width, color, icon, Height);
        // A click between two buttons must not reach the camp.
        button.Require<BoxCollider>().Size = new(Pitch, Height);
        return button;
    }

    /// <summary>Moves a button's word up, and gives the place for a second line.</summary>
    private static Vector2 MakeRoom(MyButton button)
    {
        var word = button.Label!;
        // "with" makes a changed copy of the style, so other labels that use the same Look keep
        // their size.
        word.Style = word.Style with { Size = 0.25f };
        word.Object.LocalPosition = word.Object.LocalPosition with { Y = 0.18f };
        return new(word.Object.LocalPosition.X, -0.13f);
    }

    private static MyButton Priced(SceneObject menu, string name, string key, string icon, Color color)
    {
        var button = Action(menu, name, key, icon, color);
        var line = MakeRoom(button);
        // The icon stands 0.34 left of the word's middle and the amount follows it, which keeps
        // the pair roughly centred under the word. The narrower limit of 0.9 leaves room for the
        // icon.
        button.Object.PriceTag("CostBox", line.X - 0.34f, line.Y, SecondLine.Within(0.9f), 0.3f);
        return button;
    }

    private static MyButton SpeedUp(SceneObject menu) =>
        Priced(menu, "ButtonSpeedup", "CampSpeedUp", "Clock", Palette.Green);

    private static MyButton Cancel(SceneObject menu)
    {
        var button = Action(menu, "ButtonCancel", "Cancel", "Close", Palette.Red);
        var line = MakeRoom(button);
        button.Object.Label("NothingBack", line.X, line.Y, SecondLine.Sized(0.19f));
        return button;
    }
}
