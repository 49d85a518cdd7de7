/*
 * Builds the achievements scene, the template for one row of its list and the toast for an unlock.
 * List sets up the panel, the scroll arrows and an empty holder, and gives them to the
 * AchievementsController. Row and Toast each draw a card and pass its changeable parts to a
 * component, AchievementItem or AchievementPopup.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Awards;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.Shop;

/// <summary>The list of achievements, its rows, and the toast of an unlock.</summary>
internal sealed class AchievementScreens : IContentModule
{
    /// <summary>
    /// Row and toast both build their medal from this picture and hand the image on as Icon.
    /// </summary>
    private const string AnyMedal = "Achievements/BRINGDOWN50";

    public void Register(Catalog catalog)
    {
        catalog.Scene("Achievements", List);
        // The template's name follows the class name, so renaming the class renames the template
        // too.
        catalog.Template(nameof(AchievementItem), Row);
        catalog.Template("Achievement", Toast);
    }

    private static void List(SceneObject root)
    {
        root.MenuScene();
        const float Height = 6.9f;
        var panel = root.Panel("Panel", 0, -0.15f, 9.7f, Height, "MenuAchievements");
        panel.SlideIn(0, 7.5f);
        // The rail runs from 2.27 down to -1.93, so the arrows at 2.25 and -1.9 sit on its two
        // ends.
        panel.Well("Rail", 4.1f, 0.17f, 0.3f, 4.2f);
        var up = panel.IconButton("ArrowUp", "Up", 4.1f, 2.25f);
        var down = panel.IconButton("ArrowDown", "Down", 4.1f, -1.9f);
        // Taken from the panel's height, so the button and the diamond chip move along when Height
        // changes.
        float foot = Layout.Foot(Height);
        var back = panel.Button("ButtonBack", "Back", 0, foot, 2.6f, Palette.Red, "Back").AsBack();
        back.SceneName = "MainMenu";
        panel.Chip<SetDiamontsAsText>("Diamond", 3.4f, foot, 2.1f);
        root.Navigation(back, down, up);
        // The holder gets a Motion of type Move, through which the controller can shift the list.
        // It sits 0.45 left of centre, so rows 8 wide end at 3.55 and leave the rail free.
        root.Child(nameof(AchievementsController))
            .Add(
                new AchievementsController
                {
                    HolderMotion = panel.Child("Holder", -0.45f, 0.15f).Add(new Motion { Type = Motion.Types.Move }),
                    ArrowUp = up,
                    ArrowDown = down,
                    ButtonBack = back,
                }
            );
    }

    private static void Row(SceneObject row)
    {
        var card = row.Card("Card", 0, 0, 8, 1.14f);
        var medal = card.Image(AnyMedal, -3.35f, 0.02f, 0.96f, "Medal");
        var tick = card.Surface("Unlocked", Skins.Disc, -3, -0.28f, 0.4f, 0.4f, Palette.Green);
        tick.Icon("Check", 0, 0, 0.32f);
        var reward = card.Well("Reward", 3.15f, 0.02f, 1.36f, 0.62f);
        reward.Icon("Diamond", -0.38f, 0, 0.44f);
        // The description starts at -2.65 and is 3.3 wide, ending at 0.65, just before the claim
        // button at 0.75. The wide one ends at 2.3, before the well at 2.47, so it fits only while
        // the button is out of the way.
        row.Add(
            new AchievementItem
            {
                Icon = medal,
                UnlockedIcon = tick,
                Description = card.Value(
                    "Description",
                    -2.65f,
                    0.02f,
                    Look.Heading.Sized(0.24f).Left.Within(3.3f, 0.9f)
                ),
                Diamonds = reward.Value("Diamonds", -0.1f, 0, Look.Heading.Sized(0.28f).Left),
                ButtonClaim = card.Button("ButtonClaim", "AchievementClaim", 1.55f, 0.02f, 1.6f, Palette.Green),
                // Up to the reward's well.
                WideDescription = 4.95f,
            }
        );
    }

    private static void Toast(SceneObject toast)
    {
        var card = toast.Card("Card", 0, 0, 5.6f, 0.96f, Palette.Paper);
        card.Label("AchievementUnlocked", -1.75f, 0.23f, Look.Small.Sized(0.2f).Bold.In(Palette.Red).Left.Within(3.3f));
        // The fade sits on the root, above the card, and waits for a manual start. The popup holds
        // it as Fade, and the jingle belongs to the fade.
        var fade = toast.Add(
            new FadeIn { manualStart = true, Sound = Catalog.Game.Find<AudioClip>("Sounds/Jingle/Reward") }
        );
        // Diamond is the icon's Motion and not the icon, so the popup can move it. The description
        // ends at 1.55, short of the diamond.
        toast.Add(
            new AchievementPopup
            {
                Fade = fade,
                Icon = card.Image(AnyMedal, -2.42f, 0.02f, 1.15f, "Medal"),
                Description = card.Value("Description", -1.75f, -0.12f, Look.Heading.Sized(0.23f).Left.Within(3.3f)),
                Diamond = card.Icon("Diamond", 1.85f, 0.02f, 0.44f).Object.Add<Motion>(),
                Diamonds = card.Value("Diamonds", 2.1f, 0.02f, Look.Heading.Sized(0.26f).Left),
            }
        );
    }
}
