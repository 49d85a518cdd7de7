using Vanterra.Game.Camp;
using Vanterra.Game.ServerClient;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.CampScreens.Onboarding;

// The way of a building from the build screen to its last nail.
public sealed partial class MultiplayerTutorial
{
    // The tip of a hint's arrow stays about this far from its point.
    private const float ArrowGap = 0.6f;

    /// <summary>Says what the building needs next, and looks again whenever that may have changed.</summary>
    private void SeeBuilt(types type)
    {
        WatchCamp();
        MultiplayerBuilding? site = Camp.GetBuildingsWithStates(status.Building, status.Ghost)
            .Find(building => building.Data.Type == type);
        if (site is null)
            ShowHelper("GoToShop" + type);
        else if (site.Data.State == status.Ghost)
            Place(site);
        else
            WaitFor(site);
    }

    private void Place(MultiplayerBuilding building)
    {
        var ghost = building.Require<GhostMover>();
        ghost.OnConfirm += NextMultiplayerMainTutorial;
        endStep += () => ghost.OnConfirm -= NextMultiplayerMainTutorial;
        ghost.OnCancel += NextMultiplayerMainTutorial;
        endStep += () => ghost.OnCancel -= NextMultiplayerMainTutorial;
        if (building.Data.Type != types.GoldMine)
        {
            ShowHelper("Place" + building.Data.Type);
            return;
        }
        Vector2 ground = FreeGround(building) - new Vector2(0, ArrowGap);
        var tick = ghost.ButtonConfirm.Object.Require<Collider>();
        // The tip rests on the tick's top; an arrow that would lie on the ghost stays away meanwhile.
        Say(
            TutorialWelcome1,
            4,
            () => building.GetCenter().XY,
            arrow: () =>
                building.IsAtAvailablePosition() ? new(tick.Bounds.Center.X, tick.Bounds.Max.Y - ArrowGap) : ground
        ).KeepClear = () => GhostArea(building, ghost);
    }

    // The ghost, and while it is carried to free ground its buttons too; once it may stand there, the arrow shows the tick.
    private static Rect GhostArea(MultiplayerBuilding building, GhostMover ghost)
    {
        Rect area = new(building.Object.Place, building.Object.Place + building.Size);
        if (building.IsAtAvailablePosition() || Mover.Instance?.IsMoving() != true)
            return area;
        return area.Union(ghost.ButtonCancel.Object.Require<Collider>().Bounds)
            .Union(ghost.ButtonConfirm.Object.Require<Collider>().Bounds);
    }

    private void WaitFor(MultiplayerBuilding site)
    {
        ShowHelper("WaitFor" + site.Data.Type);
        site.Data.OnStateChange += OnRefused;
        endStep += () => site.Data.OnStateChange -= OnRefused;

        void OnRefused()
        {
            if (site.Data.State == status.Ghost)
                NextMultiplayerMainTutorial();
        }
    }

    private void WatchCamp()
    {
        CampManager camp = Camp;
        camp.OnBuildingFinished += Finished;
        endStep += () => camp.OnBuildingFinished -= Finished;
        camp.OnBuildingRemoved += Removed;
        endStep += () => camp.OnBuildingRemoved -= Removed;

        void Finished(MultiplayerBuilding building)
        {
            Log.Message("Building finished " + building.Data.Type);
            NextMultiplayerMainTutorial();
        }

        void Removed(types _) => NextMultiplayerMainTutorial();
    }

    /// <summary>The middle of the lowest stretch of ground in view that has room for the ghost.</summary>
    private static Vector2 FreeGround(MultiplayerBuilding ghost)
    {
        var middles =
            from cell in AllowedTerrain.Instance!.FreeCells(ghost)
            let middle = new Vector2(cell.X + ghost.Width / 2f, cell.Y) * MultiplayerSettings.RasterUnitSize
            orderby !Camera.Main!.View.Contains(middle), middle.Y, MathF.Abs(middle.X - ghost.GetCenter().X)
            select middle;
        return middles.FirstOrDefault();
    }
}
