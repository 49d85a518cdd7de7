/*
 * Registers the popups around a battle and lays out their contents. Each builder opens a sheet,
 * places pictures, labels and buttons on it, then hands the parts that change at run time to a
 * game component on the root. Victory and defeat share one builder, told apart by a flag. The
 * inbox does not build its rows: it passes on the mail row's template, registered here under its
 * own name, and each row carries all four kinds of badge.
 */
using Vanterra.Content.CampScreens;
using Vanterra.Content.Kit;
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Content.Attacks;

/// <summary>The popups before and after a battle: the choice of a fight, the result, and the inbox.</summary>
internal sealed class AttackPopups : IContentModule
{
    public const string Win = "Popups/AttackWon";
    public const string Lose = "Popups/AttackLost";

    private const string MailRow = "Popups/MailRow";

    public void Register(Catalog catalog)
    {
        catalog.Template(PopupManager.PopupAttack, Choice);
        catalog.Template(PopupManager.PopupMessages, Inbox);
        catalog.Template(MailRow, Mail);
        catalog.Template(Win, root => Result(root, won: true));
        catalog.Template(Lose, root => Result(root, won: false));
    }

    /// <summary>
    /// Both doors come from the local Door function, which returns the button for the popup
    /// component and the landscape on which the pictures are then placed. Pictures added later to a
    /// landscape belong to that door and count from the landscape's middle.
    /// </summary>
    private static void Choice(SceneObject root)
    {
        var sheet = root.PopupSheet("CampAttack");
        var (raid, camp) = Door("ButtonFindBattle", "FindBattle", -2);
        camp.Image(CampKit.Portrait(types.MainBuilding, 4), 0.65f, -0.28f, 0.75f);
        camp.Image("Effects/Explosion-3", 0.15f, -0.35f, 0.9f);
        Flying(camp, "WrenNormal", -1, 0.5f, -30);
        camp.Image("Shots/Big-Player", -0.25f, 0.02f).Object.LocalAngle = -32;

        var (duel, sky) = Door("ButtonDuel", "DuelDoor", 2);
        Flying(sky, "KestrelNormal", -0.9f, -0.35f, 20);
        Flying(sky, "PloverTriplano", 0.9f, 0.4f, -15).Mirrored = true;
        sky.Image("Effects/Flak-4", 0.75f, -0.6f, 0.7f);
        sky.Image("Shots/Big-Player", 0.05f, 0.02f).Object.LocalAngle = 20;

        root.Add<OpponentSearch>();
        root.Add(new AttackPopup { FindBattleButton = raid, StartPractiseButton = duel });

        (MyButton, SceneObject) Door(string name, string key, float x)
        {
            // Doors 3.8 wide at x of -2 and 2 reach from -3.9 to -0.1 and from 0.1 to 3.9, which
            // leaves a gap of 0.2 between them.
            var door = sheet.CardButton(name, x, -0.15f, 3.8f, 4.4f);
            // One key serves both texts: "FindBattle" gives the caption and "FindBattleText" the
            // lines below it, so a new door needs both entries.
            door.Object.Label(key, 0, -0.65f, Look.Heading.Sized(0.36f).Within(3.4f), "Caption");
            door.Object.Label(key + "Text", 0, -1.48f, Look.Body.Sized(0.22f).Within(3.4f, 1.1f));
            // The pictures are laid out from the middle of the landscape, not from its ground line.
            return (door, door.Object.Vignette(0, 0.9f, 3.5f, 2.3f).Parent!);
        }
    }

    /// <summary>
    /// The picture's path repeats the type, so "WrenNormal" becomes "WrenNormal/WrenNormal1". The
    /// plane is returned so that the caller can still mirror or scale it.
    /// </summary>
    private static SceneObject Flying(SceneObject sky, string type, float x, float y, float degrees)
    {
        var plane = sky.Image($"{type}/{type}1", x, y, 0.95f).Object;
        plane.LocalAngle = degrees;
        return plane;
    }

    /// <summary>
    /// The flag changes just the title and the picture. The share destroyed and the three rows are
    /// built for a defeat too, under the same names.
    /// </summary>
    private static void Result(SceneObject root, bool won)
    {
        var sheet = root.PopupSheet(won ? "AttackVictory" : "AttackDefeat");
        var picture = sheet.Vignette(-2.2f, 0.7f, 3.4f, 2.7f).Parent!;
        if (won)
            picture.Icon("Trophy", 0, 0, 2).Object.Add(new Sway { Degrees = 4, Period = 2.4f });
        else
        {
            picture.Image("Effects/Fire-3", 0.45f, -0.75f, 1.5f);
            Flying(picture, "WrenNormal", -0.2f, -0.45f, -50).Scale = new(1.3f);
            picture.Image("Camp/Ruins-7", 0, -1.25f, 1.3f);
        }
        sheet.Value("Destroyed", -2.2f, -1.05f, Look.Heading.Sized(0.52f));
        sheet.Label("OfCampDestroyed", -2.2f, -1.57f, Look.Body.Within(3.4f));

        // The rows stand 1.2 apart and are 1.04 high, so 0.16 stays free between them.
        Row("WonGold", "Gold", 1.5f);
        Row("WonOil", "Oil", 0.3f);
        Row("WonRank", "Trophy", -0.9f);

        // The icon also names the row's well, while the value has a name of its own: the "WonRank"
        // figure sits in "TrophyRow".
        void Row(string name, string icon, float y)
        {
            var row = sheet.Well(icon + "Row", 1.85f, y, 4.1f, 1.04f);
            row.Icon(icon, -1.45f, 0, 0.76f);
            // Set to the right and held to 2.6, the figure can grow left from 1.75 to -0.85, short
            // of the icon, whose edge is at -1.07.
            row.Value(name, 1.75f, 0.02f, Look.Heading.Sized(0.5f).Right.Within(2.6f));
        }
    }

    private static void Inbox(SceneObject root)
    {
        var sheet = root.PopupSheet("CampMessages");
        var empty = sheet.Child("Empty");
        empty.Surface("Medal", Skins.Disc, 0, 0.75f, 1.9f, 1.9f, Palette.Teal).Icon("Mail", 0, 0, 1.2f);
        empty.Label("NoMail", 0, -0.9f, Look.Body.Sized(0.28f).Within(7, 1));
        // Starts hidden, as the footer does. The medal and its text hang under this one object, so
        // a single switch shows or hides them together.
        empty.Active = false;
        // Under the last row's place, so that a short list still reads as a whole.
        var footer = sheet.Child("Footer", 0, -2.2f);
        footer.Icon("Mail", 0, 1.35f, 1.9f).Color = Palette.Wood.WithAlpha(0.14f);
        footer.Label("MailKept", 0, 0, Look.Small.Sized(0.22f).Within(7.6f, 0.5f));
        footer.Active = false;
        // Added last because it takes the objects built above. The row's template is found by the
        // name under which Register enters it, so both uses share the MailRow constant.
        root.Add(
            new MailPopup
            {
                Item = Skeletons.TemplateNamed(MailRow),
                Empty = empty,
                Footer = footer,
            }
        );
    }

    private static void Mail(SceneObject root)
    {
        // The text starts at -2.9 and so ends at 1.35 at the latest. The button, 2.2 wide about
        // 2.72, begins at 1.62.
        const float TextRoom = 4.25f;
        var card = root.KitHolder().Card("Card", 0, 0, 7.9f, 0.92f);
        // Green for a fight that went our way; a sword for our raids, a shield for theirs.
        (string Icon, Color Color)[] kinds =
        [
            ("Attack", Palette.Green),
            ("Attack", Palette.Red),
            ("Shield", Palette.Green),
            ("Shield", Palette.Red),
        ];
        // The order is a contract with MailPopupItem: index 0 is a raid won, 1 a raid lost, 2 a
        // defence won and 3 a defence lost. The objects are named from one, "Kind1" to "Kind4".
        // They lie on the same spot and are all left active here, so the row must pick the one to
        // show.
        var badges = kinds
            .Select(
                (kind, index) =>
                {
                    var badge = card.Surface("Kind" + (index + 1), Skins.Disc, -3.4f, 0.01f, 0.7f, 0.7f, kind.Color);
                    badge.Icon(kind.Icon, 0, 0, 0.46f);
                    return badge;
                }
            )
            .ToList();
        root.Add(
            new MailPopupItem
            {
                // A long rival's name shrinks short of the button.
                Subject = card.Value("Subject", -2.9f, 0.13f, Look.Heading.Sized(0.24f).Left.Within(TextRoom, 0.4f)),
                When = card.Value("When", -2.9f, -0.2f, Look.Small.Left.Within(TextRoom, 0.3f)),
                Badges = badges,
                ButtonAction = card.Button(
                    "ButtonReplay",
                    "Replay",
                    2.72f,
                    0.01f,
                    2.2f,
                    Palette.Green,
                    "Replay",
                    0.64f
                ),
            }
        );
    }
}
