using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.CampScreens.Onboarding;

// The trees on the bridge, which make room for the hangar.
public sealed partial class MultiplayerTutorial
{
    private static List<MultiplayerBuilding> Trees =>
        Camp.GetBuildingOnUnitRange(18, 6, 26, 6).FindAll(building => building.Data.Type == types.Tree);

    private static int CountTrees()
    {
        int count = Trees.Count;
        Log.Error("trees:" + count);
        return count;
    }

    private void RemoveTrees()
    {
        HoldStill();
        HighlightTrees();
        View.ZoomInOn(MultiplayerSettings.RasterToUnit([23, 6]));
        CampBubble bubble = Say(TutorialWelcome2, 7, showButton: true);
        CloseOnClick(bubble, Menu.ButtonBuild);
        bubble.Closed += () => MoveTo(Step.RemovingTrees);
    }

    private void WaitForTrees()
    {
        HighlightTrees();
        ShowHelper("ClearTrees");
        // The helper speaks of the rings, so a player who has looked away is shown them again.
        if (!Trees.Exists(InSight))
            View.ZoomInOn(MultiplayerSettings.RasterToUnit([23, 6]));
        WatchCamp();
    }

    // Well inside the view, clear of the heads-up corners and the menu.
    private static bool InSight(MultiplayerBuilding tree)
    {
        Rect view = Camera.Main!.View;
        return Rect.Around(view.Center, view.Size * 0.7f).Contains(tree.GetCenter().XY);
    }

    private void HighlightTrees()
    {
        foreach (MultiplayerBuilding tree in Trees)
        {
            SceneObject circle = RemoveTreeCircle.Create(tree.Object);
            circle.Place = tree.GetCenter().XY;
            circle.Require<MyButton>().Click += _ => OnCircle(tree);
            endStep += circle.Destroy;
        }
    }

    private void OnCircle(MultiplayerBuilding tree)
    {
        // A ring does as well as the OK of the bubble that speaks of the rings.
        shown?.Close();
        tree.Select();
        if (tree.Data.State != status.Mining)
            return;
        View.ZoomInOn(tree.Object.Position);
        SceneObject remove = Menu.ButtonRemove.Object;
        Say(TutorialWelcome2, 8, () => remove.Place, showButton: true).IsOver = () =>
            Selecter.Instance!.Active?.Building != tree || tree.Data.State != status.Mining;
    }
}
