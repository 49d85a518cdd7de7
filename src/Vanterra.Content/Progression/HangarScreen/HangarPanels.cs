/*
 * Builds the hangar's plane, pilot, ratings, price tag, repair bar and the panel shown while a
 * duel is sought. Each method hangs its objects under the given parent and returns the parts that
 * HangarScene passes on to its controller. Rated is the table behind all ratings: Ratings here and
 * UpgradeBoxes both walk through it, draw their stars with StarRow and add the rows to a list that
 * the caller owns.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression.HangarScreen;
using Vanterra.Game.Progression.Repairs;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;
using static Vanterra.Content.Progression.HangarScreen.HangarScene;

namespace Vanterra.Content.Progression.HangarScreen;

/// <summary>What the hangar shows of a plane and its pilot.</summary>
internal static class HangarPanels
{
    /// <summary>
    /// HangarHints takes half of this to place its shade over the ratings, so the sheet and the
    /// hint move together.
    /// </summary>
    public const float RatingsHeight = 3.7f;

    /// <summary>Each rating, by the item that raises it.</summary>
    public static readonly (Item.Types Item, string Key, Func<PlaneProperties, int> Stat)[] Rated =
    [
        (Item.Types.Speed, "RatingSpeed", plane => plane.Speed),
        (Item.Types.Agility, "RatingAgility", plane => plane.Agility),
        (Item.Types.FireFormation, "RatingWeapons", plane => plane.Attack),
        (Item.Types.Defense, "RatingArmour", plane => plane.Defense),
    ];

    private const float Floor = -2.55f;
    /// <summary>
    /// The price tag and the repair bar both use this row and width, so they cover each other if
    /// both are on.
    /// </summary>
    private const float TagRow = -3.14f;
    private const float TagWidth = 4.4f;
    private const int MostStars = 6;

    /// <summary>
    /// One painted sprite serves the plane and the pilot, at different scales.
    /// </summary>
    private static readonly Sprite Shadow = new Picture(200, 30, PaintShadow).ToSprite("Hangar/Shadow");

    public static (RollIn Stand, SpriteRenderer Picture) Plane(SceneObject root)
    {
        // The picture's height is multiplied by this as well, 1.65 * 1.1 = 1.815, so a new scale
        // makes the plane grow from the stand's origin and not from its own middle.
        const float Scale = 1.1f;
        var stand = root.Child("Stand", 0, Floor);
        stand.Image(Shadow, 0.1f, 0.2f, 2.3f);
        return (stand.Add<RollIn>(), stand.Image("Hangar-WrenNormalx", 0, 1.65f * Scale, Scale, "Plane"));
    }

    public static SceneObject Pilot(SceneObject root)
    {
        var pilot = root.Child("Pilot", Layout.MenuHalfWidth - Inset, -1.92f);
        pilot.Image(Shadow, 0, 0.06f, 0.9f);
        // Holds a picture of each pilot, all at the same spot. HangarScene fetches this child by
        // its name, so the two names must agree.
        var avatar = pilot.Child("Avatar");
        foreach (string name in FirstRunScenes.Pilots)
            avatar.Blinking(name, 0, 0, 0.86f).FlipX = true;
        var plate = pilot.Card("Plate", 0, 3.52f, 2.2f, 0.52f, Palette.Paper);
        plate.Value("Name", 0, 0.02f, Look.Heading.Sized(0.25f).Within(2)).Object.Add<SetNameAsText>();
        return pilot;
    }

    public static SceneObject Ratings(SceneObject edge, List<RatingRow> ratings)
    {
        var sheet = edge.Panel("Ratings", Inset, 0.25f, Column + 0.1f, RatingsHeight);
        foreach (var (row, (item, key, stat)) in Rated.Index())
        {
            // Rows lie at 1.37, 0.56, -0.25 and -1.06, with the stars 0.37 lower, so the last
            // stars are at -1.43. The sheet ends at -1.85; a fifth row at -1.87 would fall off it.
            float y = 1.37f - 0.81f * row;
            sheet.Image($"Item-{item}-1", -0.86f, y, 0.48f);
            sheet.Label(key, -0.6f, y, Look.Heading.Sized(0.25f).Left.Within(1.65f));
            ratings.Add(StarRow(sheet, y - 0.37f, 0.88f, item, stat));
        }
        return sheet;
    }

    /// <summary>A centred row of empty stars, with the upgrades' blue ones and the plane's own on top.</summary>
    public static RatingRow StarRow(
        SceneObject parent,
        float y,
        float scale,
        Item.Types item,
        Func<PlaneProperties, int> stat
    )
    {
        const float Step = 0.4f;
        // Six stars with a step of 0.4 span 2 between the outer middles, so the row starts at -1
        // times the scale, or -0.88 on the ratings sheet. The scale is multiplied in by hand
        // because the row's position is in its parent's units; only the stars inside are scaled by
        // the row.
        var row = parent.Child(item + "Stars", -(MostStars - 1) * Step / 2 * scale, y);
        row.Scale = new(scale);
        for (int star = 0; star < MostStars; star++)
            row.Surface("Slot", Skins.Star, star * Step, 0, 0.36f, 0.36f, Palette.Stone)
                .Require<SpriteRenderer>()
                .Color = Color.White.WithAlpha(0.22f);
        var blue = row.Stars("Upgraded", 0, 0);
        var own = row.Stars("AsBuilt", 0, 0);
        // Brought 0.01 forward, so the plane's own stars hide the blue ones wherever both fill a
        // slot, and blue is seen only beyond them.
        own.Object.AtDepth(-0.01f);
        return new(item, stat, own, blue);
    }

    public static (TextMesh Price, MyButton Buy) PriceTag(SceneObject root)
    {
        // HangarScene takes the button's parent as the holder of the whole tag, so the button must
        // stay a direct child of this card.
        var tag = root.Card("HolderButtonBuy", 0, TagRow, TagWidth, 1, Palette.Paper);
        tag.Icon("Money", -1.68f, 0.02f, 0.68f);
        return (
            tag.Value("PlanePrice", -1.22f, 0.03f, Look.Heading.Sized(0.42f).Left.Within(1.2f)),
            tag.Button("ButtonBuyPlane", "HangarBuy", 1.08f, 0.01f, 1.95f, Palette.Green)
        );
    }

    public static RepairHolder RepairBar(SceneObject root)
    {
        var tag = root.Card("RepairHolder", 0, TagRow, TagWidth, 1, Palette.Paper);
        var button = tag.Button("ButtonRepairNow", "", 1.22f, 0.01f, 1.68f, Palette.Green, "Wrench");
        button.Object.Icon("Diamond", 0.54f, 0.03f, 0.42f);
        // The button gets an empty key, but its label is still needed: it becomes DiamontsText
        // below.
        button.Label!.Object.LocalPosition = new(0.03f, 0.03f, 0);
        // Narrowed to leave room for the diamond at 0.54. "with" makes a changed copy, so the
        // style it came from stays as it was.
        button.Label.Style = button.Label.Style with { Width = 0.6f };
        var label = Look.Heading.Sized(0.21f).Within(2.3f);
        // The repairing and condition labels share one position and are meant to take turns. Both
        // stay under the tag for RepairHolder to choose from.
        return tag.Add(
            new RepairHolder
            {
                RepairingLabel = tag.Label("HangarRepairing", -0.88f, 0.25f, label, "RepairingLabel"),
                ConditionLabel = tag.Label("HangarCondition", -0.88f, 0.25f, label, "ConditionLabel"),
                Bar = tag.Bar("Bar", -0.88f, -0.15f, 2.25f, 0.4f),
                DiamontsText = button.Label,
                ButtonRepairNow = button,
            }
        );
    }

    public static (SceneObject Panel, TextMesh Seconds, MyButton Cancel) DuelWait(SceneObject root)
    {
        var wait = root.Child("LoadingText", 0, 0, BeforeTheDoors);
        // This outer object, shade included, is what the method returns as Panel, so switching it
        // on shows the whole layer at once.
        wait.Active = false;
        wait.Shade(0.35f);
        var panel = wait.Panel("Panel", 0, -0.1f, 9.4f, 4.9f, "HangarDuel");
        panel.Label("DuelSearching", 0, 1.55f, Look.Heading.Within(8.4f));

        // The player's own card faces a rival's that is still a shadow.
        var own = Contender(panel, -3.25f);
        var faces = own.Child("Face", 0, 0.22f);
        foreach (string name in FirstRunScenes.Pilots)
            faces.Image(name + "Card", 0, 0, 0.78f, name);
        faces.Add<OwnAvatar>();
        own.Value("Name", 0, -0.98f, Look.Heading.Sized(0.22f).Within(1.9f)).Object.Add<SetNameAsText>();
        var rival = Contender(panel, 3.25f);
        // The shadow uses the middle pilot's card, darkened with three quarters ink, whichever
        // pilot the player has.
        rival.Image(FirstRunScenes.Pilots[1] + "Card", 0, 0.22f, 0.78f).Tint = Palette.Ink.WithAlpha(0.75f);
        rival.Value("Unknown", 0, 0.22f, Look.Title.Sized(1)).Text = "?";
        rival.Label("DuelRival", 0, -0.98f, Look.Heading.Sized(0.22f).Within(1.9f));

        var sky = panel.Well("Sky", 0, 0.02f, 3.9f, 2.5f, Color.Rgb(0xb5dcdc));
        sky.FlyingPlane("WrenNormal", -1.25f, 0.55f, 0.8f);
        var enemy = sky.Child("Rival", 1.25f, -0.55f);
        // Mirroring the holder turns the plane inside it the other way from the player's.
        enemy.Mirrored = true;
        enemy.FlyingPlane("KestrelGris", 0, 0, 0.8f, 2.9f);
        var seconds = sky.Surface("Dial", Skins.Disc, 0, 0, 1.3f, 1.3f, Palette.Teal)
            .Value("CounterText", 0, 0.02f, Look.Title.Sized(0.6f));
        var cancel = panel.Button("ButtonCancelMultiplayer", "Cancel", 0, -1.72f, 2.8f, Palette.Red, "Close").AsBack();
        // Cancel is the one button given to the modal navigation, so the keys have nothing else to
        // pick on this panel.
        wait.ModalNavigation(cancel);
        return (wait, seconds, cancel);
    }

    private static SceneObject Contender(SceneObject panel, float x) => panel.Well("Contender", x, 0.02f, 2.2f, 2.5f);

    private static void PaintShadow(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Palette.Ink.WithAlpha(0.2f).ToSkia(), IsAntialias = true };
        // In a picture of 200 by 30 these radii leave 1 free at the sides and 4 above and below,
        // so the smoothed edge isn't cut off.
        canvas.DrawOval(100, 15, 99, 11, paint);
    }
}
