/*
 * Makes an upgrade box for each entry of HangarPanels.Rated, two at either edge. Each UpgradeBox
 * gets the HangarController, so Build can run only once that exists. Build also adds a row of
 * stars per box to the caller's list, and returns the buy buttons in the order of Rated, which
 * becomes their order in the key navigation.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Progression.HangarScreen;
using Vanterra.Game.Ui;
using static Vanterra.Content.Progression.HangarScreen.HangarScene;

namespace Vanterra.Content.Progression.HangarScreen;

/// <summary>Two boxes on either side of the plane. Each has its rating's stars, so that a purchase is seen to work.</summary>
internal static class UpgradeBoxes
{
    /// <summary>Gives the boxes' buttons.</summary>
    public static List<MyButton> Build(SceneObject holder, HangarController hangar, List<RatingRow> ratings)
    {
        List<MyButton> buttons = [];
        foreach (var (place, (item, key, stat)) in HangarPanels.Rated.Index())
        {
            // Entries 0 and 1 go left, 2 and 3 right; the remainder picks the upper row at 1.62 or
            // the lower at -0.74. The step of 2.36 leaves 0.12 between cards 2.24 high.
            var (edge, x) = place < 2 ? (holder.LeftEdge(), Inset) : (holder.RightEdge(), -Inset);
            var box = edge.Card("Upgrade" + item, x, 1.62f - 2.36f * (place % 2), Column, 2.24f, Palette.Paper);
            box.Label(key, 0, 0.87f, Look.Heading.Sized(0.26f).Within(Column - 0.3f));
            ratings.Add(HangarPanels.StarRow(box, 0.56f, 0.74f, item, stat));

            var buy = box.Button("BuyButton", "", 0, -0.71f, 2.2f, Palette.Green, "Money", 0.58f);
            // The "UpgradeComplete" label has the same place as the buy button, so the two are
            // meant to take turns. Arrow is the disc, taken as its icon's parent, so that both
            // show and hide as one.
            box.Add(
                new UpgradeBox
                {
                    Type = item,
                    Hangar = hangar,
                    CurrentLevel = box.Image($"Item-{item}-1", -0.66f, 0, 0.88f, "CurrentLevel"),
                    Arrow = box.Surface("Arrow", Skins.Disc, 0, 0, 0.42f, 0.42f, Palette.Teal)
                        .Icon("Right", 0, 0, 0.28f)
                        .Object.Parent!,
                    NextLevel = box.Image($"Item-{item}-2", 0.66f, 0, 0.88f, "NextLevel"),
                    Complete = box.Label("UpgradeComplete", 0, -0.71f, Look.Small.Bold.Sized(0.22f).Within(2.2f)),
                    BuyButton = buy,
                }
            );
            buttons.Add(buy);
        }
        return buttons;
    }
}
