/*
 * Supplies the camp's popups in two layers: frames, which hold the panel and its buttons, and
 * contents, which hold the texts and pictures. Register files both under names, and Strip builds
 * the PopupManager with the three frames looked up by those same names. Every frame goes through
 * Frame, which sets up navigation and adds MultiplayerPopup. Contents do not make a frame of their
 * own, so their positions rely on the frame's measures: the shared sheet size for the large one,
 * SmallWidth and SmallHeight for confirmations.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;

namespace Vanterra.Content.CampScreens;

/// <summary>The popup strip with its three frames, and the small contents.</summary>
internal sealed class CampPopups : IContentModule
{
    public const string Menu = "Popups/Menu";

    /// <summary>
    /// Register and Strip both use these names, so a frame is always looked up by the name it was
    /// registered under.
    /// </summary>
    private const string LargeFrame = "Popups/Frame";
    private const string ConfirmFrame = "Popups/ConfirmFrame";
    private const string MessageFrame = "Popups/Message";

    // The buttons stand inside the frame, below the question and its pictures.
    private const float SmallWidth = 6.6f;
    private const float SmallHeight = 4.5f;
    private static readonly float SmallFoot = Layout.Foot(SmallHeight);
    private const float MessageHeight = 3.6f;

    /// <summary>
    /// At most 5.6 wide and 1.15 high. Centred at y 0.9 it reaches down to about 0.33, just above
    /// the well's upper edge at 0.15.
    /// </summary>
    private static readonly Look Question = Look.Body.Sized(0.28f).Within(SmallWidth - 1, 1.15f);
    private static readonly Look Amount = Look.Heading.Sized(0.42f);

    public void Register(Catalog catalog)
    {
        catalog.Template(LargeFrame, Large);
        catalog.Template(ConfirmFrame, Confirm);
        catalog.Template(MessageFrame, Message);
        catalog.Template(PopupManager.TextPopupPrefab, root => Text(root.PopupSheet(""), 0, 7.4f, 3.6f));
        catalog.Template(PopupManager.TextImagePopupPrefab, TextAndImage);
        catalog.Template(PopupManager.ConfirmSpeedup, SpeedUp);
        catalog.Template(PopupManager.ConfirmDemolish, Demolish);
        catalog.Template(PopupManager.ExchangeOffer, Exchange);
        catalog.Template(Menu, CampMenu);
    }

    /// <summary>
    /// The manager keeps the shade's Renderer and not the object, so Require must find one on it.
    /// The shade is hidden last, once that reference has been taken.
    /// </summary>
    public static void Strip(SceneObject holder)
    {
        var shade = holder.Shade(0).AtDepth(0.1f);
        var strip = holder.Child("PopupManager");
        strip.Add(
            new PopupManager
            {
                PopupPrefab = Skeletons.TemplateNamed(LargeFrame),
                ConfirmPrefab = Skeletons.TemplateNamed(ConfirmFrame),
                MessagePopup = Skeletons.TemplateNamed(MessageFrame),
                Motion = strip.Add(new Motion { Type = Motion.Types.Move }),
                Shade = shade.Require<Renderer>(),
            }
        );
        shade.Active = false;
    }

    private static void Large(SceneObject root)
    {
        // Half the sheet's size, so edges can be written from the panel's middle: the close button
        // sits 0.2 in from the corner, at 4.2, 2.6. The size comes from CampKit because PopupSheet
        // places its banner by the same measures.
        const float Right = CampKit.SheetWidth / 2;
        const float Top = CampKit.SheetHeight / 2;
        var panel = root.KitHolder().Panel("Panel", 0, 0, 2 * Right, 2 * Top);
        Frame(
            root,
            panel.Button("ButtonNext", "Next", 0, Layout.Foot(2 * Top), color: Palette.Green),
            panel.IconButton("ButtonBack", "Close", Right - 0.2f, Top - 0.2f, Palette.Red).AsBack()
        );
    }

    /// <summary>
    /// Yes and No stand 1.4 to either side of the middle, with Yes on the right.
    /// </summary>
    private static void Confirm(SceneObject root)
    {
        var panel = root.KitHolder().Panel("Panel", 0, 0, SmallWidth, SmallHeight);
        Frame(
            root,
            panel.Button("ButtonNext", "Yes", 1.4f, SmallFoot, color: Palette.Green, icon: "Check"),
            panel.Button("ButtonCancel", "No", -1.4f, SmallFoot, color: Palette.Red, icon: "Close").AsBack()
        );
    }

    private static void Message(SceneObject root)
    {
        var panel = root.KitHolder().Panel("Panel", 0, 0, SmallWidth, MessageHeight, "");
        panel.Value("Text", 0, 0.35f, Question.Within(SmallWidth - 1, 1.7f));
        // The one button is passed as next and marked as back as well, so Frame gets no separate
        // back button and ButtonBack stays null.
        Frame(root, panel.Button("ButtonOk", "OK", 0, Layout.Foot(MessageHeight), color: Palette.Green).AsBack());
    }

    private static void Frame(SceneObject root, MyButton next, MyButton? back = null)
    {
        // Next comes first in the navigation and back second; without a back button the list holds
        // next alone. The index of -1 then leaves no button selected at the start.
        var navigation = root.ModalNavigation(back is null ? [next] : [next, back]);
        navigation.SelectedIndex = -1;
        root.Add(
            new MultiplayerPopup
            {
                ButtonNext = next,
                ButtonBack = back,
                Navigation = navigation,
            }
        );
    }

    // Above the Next button.
    private static void Text(SceneObject sheet, float x, float width, float height = 4) =>
        sheet.Value("Description", x, 0.2f, Look.Body.Sized(0.3f).Within(width, height));

    private static void TextAndImage(SceneObject root)
    {
        var sheet = root.PopupSheet("");
        // The well spans x -3.9 to -0.9 and the text, 4.4 wide around 1.65, spans -0.55 to 3.85,
        // so they stand side by side. The Sprite is made without a picture.
        sheet.Well("Well", -2.4f, 0, 3, 3).Child("Sprite").Add<SpriteRenderer>();
        Text(sheet, 1.65f, 4.4f);
    }

    /// <summary>A confirmation's banner, and the well for the pictures under its question.</summary>
    private static (SceneObject Sheet, SceneObject Well) SmallSheet(SceneObject root, string titleKey)
    {
        // Does not use PopupSheet, whose banner would sit at 2.7 for the large frame. The small
        // frame's top is at 2.25, so the banner goes to 2.15 here. The caller gets the well too,
        // and whatever it adds there is placed from the well's middle.
        var sheet = root.KitHolder();
        sheet.Banner(titleKey, 0, SmallHeight / 2 - 0.1f);
        return (sheet, sheet.Well("Well", 0, -0.45f, 5.2f, 1.2f));
    }

    private static void SpeedUp(SceneObject root)
    {
        var (sheet, well) = SmallSheet(root, "CampSpeedUp");
        sheet.Label("SpeedupBuildTime", 0, 0.9f, Question, "Text");
        well.Icon("Diamond", -0.5f, 0, 0.85f);
        well.Value("Amount", 0.05f, 0, Amount.Left);
    }

    private static void Demolish(SceneObject root)
    {
        var (sheet, well) = SmallSheet(root, "CampSell");
        sheet.Label("ConfirmDemolish", 0, 0.9f, Question, "Text");
        well.Image("Camp/Ruins-7", 0.4f, -0.36f);
        // Mirrored, as the worker stands to the left of the ruins, at -1.3 against 0.4.
        well.Image("Camp/Worker/HammerWork-1", -1.3f, -0.4f, 1.2f).FlipX = true;
    }

    private static void Exchange(SceneObject root)
    {
        var (sheet, well) = SmallSheet(root, "ExchangeTitle");
        // The offer reads from left to right: number of diamonds, diamond, arrow, amount,
        // resource. The first number is aligned right at -1.72, so it grows away from the icon,
        // whose left edge is at about -1.68.
        well.Icon("Diamond", -1.3f, 0, 0.75f);
        well.Icon("Right", -0.45f, 0, 0.5f);
        // Gold and Oil icons are made at the same point, so one of them has to be hidden for the
        // other to be read. Both are handed over as objects, which lets ConfirmExchange switch
        // them.
        root.Add(
            new ConfirmExchange
            {
                Description = sheet.Value("Description", 0, 0.9f, Question),
                DiamondAmount = well.Value("DiamondAmount", -1.72f, 0, Amount.Right.Within(0.75f)),
                ResourceAmount = well.Value("ResourceAmount", 0.75f, 0, Amount.Within(1.6f)),
                Gold = well.Icon("Gold", 1.95f, 0, 0.75f).Object,
                Oil = well.Icon("Oil", 1.95f, 0, 0.75f).Object,
            }
        );
    }

    private static void CampMenu(SceneObject root)
    {
        var sheet = root.PopupSheet("CampMenu");
        sheet.Label("CampYourName", -3.75f, 1.75f, Look.Heading.Left.Within(7));
        root.Add(
            new MenuPopup
            {
                InputChangeName = sheet.TextBox("NameTextField", -1.4f, 1.05f, 4.8f),
                ButtonChangeName = sheet.Button(
                    "ButtonChangeName",
                    "CampRename",
                    2.5f,
                    1.05f,
                    2.6f,
                    Palette.Green,
                    "Pencil"
                ),
                ButtonHangar = Door("ButtonHangar", "CampToHangar", -1.95f, "WrenNormal256", 0.9f),
                ButtonOptions = Door("ButtonOptions", "CampToOptions", 1.95f, "Icons/Gear", 2),
            }
        );

        MyButton Door(string name, string key, float x, string picture, float scale)
        {
            // Two doors 3.7 wide at -1.95 and 1.95 leave a gap of 0.2 between them. Each caller
            // gives its own scale, 0.9 for the wrench and 2 for the gear, because the pictures are
            // scaled from their own sizes.
            var door = sheet.CardButton(name, x, -1.02f, 3.7f, 2.65f);
            door.Object.Vignette(0, 0.3f, 3.4f, 1.75f).Standing(picture, 0, scale);
            door.Object.Label(key, 0, -0.92f, Look.Heading.Within(3.3f), "Caption");
            return door;
        }
    }
}
