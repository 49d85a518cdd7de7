/*
 * Registers the builders of the pause, duel pause, repair, win and lose screens under the names
 * they are looked up by, along with two small templates for money and stars and the pilots' poses.
 * A builder receives a scene object, lays a panel with its texts and buttons below it, and then
 * adds one overlay component that holds references to the parts it drives. The win and lose
 * screens share one builder, and both pause screens use the same component. Child positions count
 * from their parent, so moving a panel moves all that stands on it.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Ui.Values;
using Vanterra.Game.Users;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Levels;

/// <summary>The screens that interrupt or end a mission.</summary>
internal sealed class MissionOverlays : IContentModule
{
    /// <summary>
    /// Backdrop behind the pilot on the pause, repair and win screens; a lost mission gets grey
    /// instead.
    /// </summary>
    private static readonly Color Sky = Color.Rgb(0xb5dcdc);

    public void Register(Catalog catalog)
    {
        catalog.Template("Overlay-Pause", Pause);
        catalog.Template("Overlay-MultiplayerPause", DuelPause);
        catalog.Template("Overlay-Repair", Repair);
        // Win and lose differ only in the type passed on, so a change to Result shows on both
        // screens.
        catalog.Template("Overlay-Win", overlay => Result(overlay, Overlay.Types.Win));
        catalog.Template("Overlay-Lose", overlay => Result(overlay, Overlay.Types.Lose));
        catalog.Template("PlusMoney", PlusMoney);
        catalog.Template(
            "WinStar",
            star => star.Add(new SpriteRenderer { Sprite = Skins.Of(Skins.Star, 0.6f, 0.6f, Palette.Glow) })
        );
        // One entry is made for each pair, such as "Win/Perro", the same path that Pose reads its
        // frames from. MultiplayerPause is absent because DuelPause shows no pilot.
        foreach (string pilot in Enum.GetNames<User.Avatars>().Except([nameof(User.Avatars.None)]))
        foreach (
            var screen in (Overlay.Types[])
                [Overlay.Types.Win, Overlay.Types.Lose, Overlay.Types.Pause, Overlay.Types.Repair]
        )
            catalog.Add($"{screen}/{pilot}", () => Pose(screen, pilot));
    }

    /// <summary>
    /// The second argument is frames per second: 8 for winning and repairing, 4 for losing and
    /// pausing. The clip is called "Loop" on each screen, so one pilot's set can replace another's.
    /// </summary>
    private static AnimationSet Pose(Overlay.Types screen, string pilot) =>
        new()
        {
            ["Loop"] = new(Frames($"{screen}/{pilot}"), screen is Overlay.Types.Win or Overlay.Types.Repair ? 8 : 4),
        };

    /// <summary>The pilot, standing at this point. The screen puts the player's own in.</summary>
    private static Animator Pilot(SceneObject parent, Overlay.Types screen, float x, float y, float scale)
    {
        // Smaller z is nearer, so -0.02 keeps the pilot in front of the panel and its sky. The
        // renderer starts without a sprite because the pictures come from the Animator, and Perro
        // only stands in until the player's pilot is set.
        var pilot = parent.Child("Character", x, y, -0.02f);
        pilot.Scale = new(scale);
        pilot.Add<SpriteRenderer>();
        return pilot.Add(new Animator { Animations = Pose(screen, nameof(User.Avatars.Perro)) });
    }

    private static void Pause(SceneObject overlay)
    {
        var panel = overlay.OverlayHolder(0.5f).Panel("Panel", 0, -0.1f, 7.8f, 4.7f);
        // The pilot below uses the same x of -1.9; move the two together or the figure leaves its
        // backdrop.
        panel.Well("Sky", -1.9f, -0.2f, 3.2f, 3.5f, Sky);
        // Fixes the column and width of the three buttons, which stand 1.15 apart at 0.95, -0.2
        // and -1.35.
        MyButton Choice(string name, string key, float y, Color color, string icon) =>
            panel.Button(name, key, 1.72f, y, 3.4f, color, icon, 0.82f);
        // Initialisers run in the order written, so the buttons already exist when ModalNavigation
        // is called. The other screens keep this order too.
        overlay.Add(
            new PauseOverlay
            {
                Type = Overlay.Types.Pause,
                Character = Pilot(panel, Overlay.Types.Pause, -1.9f, -1.82f, 0.86f),
                Title = panel.Banner("PauseTitle", 0, 2.25f, color: Palette.Teal),
                ResumeButton = Choice("ResumeButton", "Resume flight", 0.95f, Palette.Green, "Play"),
                ButtonChangePlane = Choice("ButtonChangePlane", "Change plane", -0.2f, Palette.Teal, "Plane"),
                ButtonGiveUp = Choice("ButtonGiveUp", "Give up", -1.35f, Palette.Red, "Close"),
                Navigation = overlay.ModalNavigation(),
            }
        );
    }

    private static void Repair(SceneObject overlay)
    {
        var panel = overlay.OverlayHolder(0.5f).Panel("Panel", 0, -0.1f, 8.2f, 5.1f, "RepairTitle");
        panel.Well("Sky", -2.1f, -0.2f, 3.2f, 3.9f, Sky);
        panel.Label("RepairText", -0.2f, 1.36f, Look.Body.Left.Within(2.25f, 0.95f));
        panel.Chip<SetDiamontsAsText>("Diamond", 2.9f, 1.36f, 1.5f);
        // These buttons are wider than those of the pause screen, since one must also hold a
        // price, and stand 1.03 apart at 0.33, -0.7 and -1.73.
        MyButton Choice(string name, string key, float y, Color color, string icon) =>
            panel.Button(name, key, 1.72f, y, 3.85f, color, icon, 0.82f);

        // Built ahead of the overlay because its label, icon and price need further work, so it is
        // created before the button that stands above it.
        var repair = Choice("ButtonRepair", "RepairNow", -0.7f, Palette.Green, "Wrench");
        // The label moves left and narrows to make room for the price. That text is right-aligned
        // at 1.3 and at most 0.55 wide, so it reaches back to 0.75 and ends just before the
        // diamond at 1.55.
        repair.Label!.Object.LocalPosition = new(-0.2f, 0.03f, 0);
        // The "with" expression makes a changed copy, so no other label with this style is
        // narrowed.
        repair.Label.Style = repair.Label.Style with { Width = 1.8f };
        repair.Object.Icon("Diamond", 1.55f, 0.03f, 0.46f);
        overlay.Add(
            new RepairOverlay
            {
                Type = Overlay.Types.Repair,
                Character = Pilot(panel, Overlay.Types.Repair, -2.1f, -1.9f, 0.88f),
                ButtonChangePlane = Choice("ButtonChangePlane", "Change plane", 0.33f, Palette.Teal, "Plane"),
                ButtonRepair = repair,
                DiamondsText = repair.Object.Value("Price", 1.3f, 0.03f, Look.Caption.Sized(0.3f).Right.Within(0.55f)),
                ButtonGiveUp = Choice("ButtonGiveUp", "Give up", -1.73f, Palette.Red, "Close"),
                Navigation = overlay.ModalNavigation(),
            }
        );
    }

    // The duel goes on, so this one hangs low and dims nothing.
    private static void DuelPause(SceneObject overlay)
    {
        var panel = overlay.OverlayHolder(0, 0.6f).Panel("Panel", 0, 0, 6.6f, 1.75f);
        // Character and ButtonChangePlane stay unset here: a duel offers only resuming and giving
        // up.
        overlay.Add(
            new PauseOverlay
            {
                Type = Overlay.Types.MultiplayerPause,
                Title = panel.Banner("", 0, 0.85f, 4),
                ResumeButton = panel.Button(
                    "ResumeButton",
                    "Resume flight",
                    -1.5f,
                    -0.18f,
                    2.7f,
                    Palette.Green,
                    "Play"
                ),
                ButtonGiveUp = panel.Button("ButtonGiveUp", "Give up", 1.5f, -0.18f, 2.7f, Palette.Red, "Close"),
                Navigation = overlay.ModalNavigation(),
            }
        );
    }

    private static void Result(SceneObject overlay, Overlay.Types type)
    {
        bool won = type == Overlay.Types.Win;
        var holder = overlay.OverlayHolder();
        // OverlayHolder has already put the FadeIn there; it is fetched, not added, to give it a
        // sound and a delay.
        var entrance = holder.Require<FadeIn>();
        // The enum member's name completes the path, as in "Sounds/Jingle/Win", so renaming a
        // member also changes the sound looked up.
        entrance.Sound = Catalog.Game.Find<AudioClip>("Sounds/Jingle/" + type);
        // The last explosion gets its moment.
        entrance.Delay = won ? 0.6f : 0;
        var panel = holder.Panel("Panel", 0, -0.2f, 8.8f, 5.5f);
        // The purse hangs on this sheet, not directly on the panel: its y of 0.04 becomes -0.71 on
        // the panel, below the two rows at 1.52 and 0.48.
        var sheet = panel.Child("Sheet", 0, -0.75f);

        panel.Well("Sky", -2.4f, 0.35f, 3.2f, 3.3f, won ? Sky : Color.Rgb(0xb9bcc4));
        // The stars' holder at -0.01 lies between the sky and the pilot at -0.02.
        if (won)
            panel
                .Child("Stars", -2.4f, 0.55f, -0.01f)
                .Add(new WinStarSpawner { MinDistance = 1.1f, MaxDistance = 0.3f });
        // Exits stand at -2.72, 0 and 2.72. After a win Retry is null and the left place stays
        // empty; green then goes to the level selection, so one exit is green either way.
        MyButton Exit(string name, string key, float x, Color color, string icon) =>
            panel.Button(name, key, x, -1.98f, 2.55f, color, icon, 0.74f);
        overlay.Add(
            new WinLoseOverlay
            {
                Type = type,
                Character = Pilot(panel, type, -2.4f, -1.2f, 0.8f),
                LevelComplete = panel.Banner(
                    won ? "MissionWon" : "MissionLost",
                    0,
                    2.65f,
                    6.6f,
                    won ? Palette.Green : Palette.Red
                ),
                Score = Row(panel, "Score", "Star", 1.52f),
                Record = Row(panel, Level.IsDuel ? "Games" : "Best score", "Trophy", 0.48f),
                Money = Purse(sheet),
                Retry = won ? null : Exit("Retry", "TryAgain", -2.72f, Palette.Green, "Retry"),
                ButtonHangar = Exit("ButtonHangar", "To hangar", 0, Palette.Teal, "Hangar").Loads("Hangar"),
                ButtonLevelSelection = Exit(
                        "ButtonLevelSelection",
                        "To missions",
                        2.72f,
                        won ? Palette.Green : Palette.Teal,
                        "Map"
                    )
                    .Loads("LevelSelection"),
                Navigation = overlay.ModalNavigation(),
            }
        );
    }

    /// <summary>
    /// The key serves as both the name of the well and the key of its label. The returned text
    /// shows "0" until the overlay writes the amount.
    /// </summary>
    private static TextMesh Row(SceneObject panel, string key, string icon, float y)
    {
        var row = panel.Well(key, 1.72f, y, 4.55f, 0.9f);
        row.Icon(icon, -1.8f, 0, 0.56f);
        row.Label(key, -1.35f, 0, Look.Heading.Sized(0.28f).Left.Within(2.1f));
        return row.Value("Amount", 2.05f, 0, Look.Heading.Sized(0.38f).Right.Within(1.2f), "0");
    }

    /// <summary>
    /// The counter sits on the amount's own text object and is handed the sheet and the card's
    /// renderer, so the card must exist first.
    /// </summary>
    private static MoneyCounter Purse(SceneObject sheet)
    {
        var row = sheet.Card("Purse", 1.72f, 0.04f, 4.55f, 1.08f);
        row.Icon("Money", -1.72f, 0, 0.72f);
        return row.Value("Money", -1.2f, 0, Look.Heading.Sized(0.46f).Left.Within(1.85f))
            .Object.Add(
                new MoneyCounter
                {
                    Sheet = sheet,
                    Box = row.Require<Renderer>(),
                    Border = 0.06f,
                }
            );
    }

    /// <summary>
    /// Takes only the style from the look and sets its own colour; the text itself is left to
    /// whoever creates the object.
    /// </summary>
    private static void PlusMoney(SceneObject plus) =>
        plus.Add(new TextMesh { Style = Look.Title.Sized(0.42f).Left.Within(1.4f).Style, Color = Palette.Lime });
}
