/*
 * Builds the "LevelSelection" scene, where missions are leafed through as cards. Build makes no
 * cards itself: it gives MissionOverviewController two prefabs from MissionCards and an empty
 * holder to put them in. Arrow buttons, arrow keys and a swipe listener are set up for turning the
 * cards, and the back button loads the hangar.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Progression;

internal sealed class LevelSelectionScene : IContentModule
{
    public void Register(Catalog catalog) => catalog.Scene("LevelSelection", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        var sergeant = root.LeftEdge().Sergeant(0.75f, -Layout.MenuSize - 0.02f, 0.42f).AtDepth(-0.2f);
        sergeant.SlideIn(0, -2.5f, 0.2f);

        // Enlarged, so that the neighbouring cards stay out of the widest view.
        var info = root.Child("InfoHolder", 0, 0.15f);
        info.Scale = new(1.1f);
        // A holder of its own inside the enlarged one, each with its own Motion below, so the
        // cards can slide while the arrows stay put.
        var cards = info.Child("OverviewHolder");
        // The parent's scale applies here too: 4.15 comes out at 4.565 from the middle.
        var left = info.IconButton("ButtonLeft", "Left", -4.15f, 0);
        var right = info.IconButton("ButtonRight", "Right", 4.15f, 0);
        // Both arrows step forward, so that cards sliding past don't cover them.
        left.Object.AtDepth(-0.1f);
        right.Object.AtDepth(-0.1f);

        var back = root.LeftEdge(3.25f).IconButton("ButtonBack", "Back", 0.6f, 0, Palette.Red).Loads("Hangar").AsBack();
        // Only "Back" is in the list that the keys go round. The left and right keys work the card
        // arrows, and -1 leaves nothing selected at first.
        var navigation = root.Navigation(back);
        (navigation.ArrowLeft, navigation.ArrowRight, navigation.SelectedIndex) = (left, right, -1);

        // Far enough forward to cover the cards and arrows, and hidden until the controller needs
        // it.
        var loading = root.Card("LoadingHolder", 0, 0, 4, 1, Palette.Paper).AtDepth(-3);
        loading.Label("MissionLoading", 0, 0, Look.Heading.Within(3.6f));
        loading.Active = false;

        root.Child(nameof(MissionOverviewController))
            .Add(
                new MissionOverviewController
                {
                    MissionOverviewPrefab = new("MissionOverview", MissionCards.Mission),
                    MoreLevelsComingPrefab = new("MoreLevelsComing", MissionCards.Closing),
                    SergeantShark = sergeant,
                    InfoHolder = info.Add(new Motion { Type = Motion.Types.Move }),
                    OverviewHolder = cards.Add(new Motion { Type = Motion.Types.Move }),
                    LoadingHolder = loading,
                    ButtonLeft = left,
                    ButtonRight = right,
                    SwipeListener = root.Child(nameof(SwipeListener))
                        .Add(new SwipeListener { minSwipeDistance = 60, comfortZoneHorizontalSwipe = 120 }),
                    StoryController = root.Child(nameof(StoryController)).Add<StoryController>(),
                }
            );
    }
}
