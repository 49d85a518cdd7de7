using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Playtest.Attacks;
using static Vanterra.Game.Camp.BuildingItem;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Playtest.Camp;

/// <summary>
/// A new player in the camp, who does what the screen says and nothing else: presses into the shade's hole, follows the
/// arrow, and fails when there is no advice. Not even the view is moved by a short cut.
/// </summary>
public static class CampPupil
{
    private const int MostActions = 100;
    private const float Glance = 0.5f;
    private const float LongestWork = 30;

    public static Step State => UserManager.CurrentUser.MultiplayerProgressState;

    /// <summary>The key of the bubble, once it can be read, or else of the helper line; on the build screen, "Choose".</summary>
    public static string? Advice =>
        MultiplayerBuildController.Instance is not null ? "Choose"
        : Stage.Find<CampBubble>()?.Controller is not { } bubble ? Stage.Find<TutorialHelper>()?.Key
        : bubble.Message is { IsActive: true, Content.Enabled: true } ? bubble.ActiveTutorial?.message
        : null;

    extension(Tester tester)
    {
        /// <summary>Follows the tutorial to its end, or until the condition holds with the next advice on the screen.</summary>
        public Tester FollowTutorial(Func<bool>? until = null)
        {
            for (int actions = 0; actions < MostActions; actions++)
            {
                tester.Until(() => Advice is not null || State == Step.Finish, what: "advice");
                if (until?.Invoke() ?? State == Step.Finish)
                    return tester;
                tester.TakeAdvice();
            }
            throw new PlaytestException($"The tutorial does not get past {State}.\n{tester.See()}");
        }

        public Tester FollowTutorialTo(string advice) => tester.FollowTutorial(() => Advice == advice);

        /// <summary>After the tutorial: an air field, as many planes as it holds, one attack with them, and home again.</summary>
        public Tester FlyFirstAttack() =>
            tester
                .TrainFirstSquadron()
                .Deselect()
                .FindBattle()
                .Launch(Camera.Main!.Object.Place)
                .UntilResult()
                .GoHome();

        /// <summary>After the tutorial: an air field, and as many planes as it holds.</summary>
        public Tester TrainFirstSquadron()
        {
            if (PopupManager.Instance!.IsShowing)
                tester.Click("ButtonBack").Until(() => PopupManager.Instance.GetPopupCount() == 0).Wait(Glance);
            tester.Choose(types.AirField).Wait(Glance).PlaceGhost();
            MultiplayerBuilding field = CampHands.First(types.AirField);
            tester.Until(() => field.Data.State == status.Mining, LongestWork);

            int planes = UserManager.CurrentUser.MaxPlanesCapacity;
            MultiplayerBuilding hangar = CampHands.First(types.Hangar);
            tester.Click(hangar.Object).Train(hangar, MultiplayerAirplaneType.Airplane, planes);
            return tester.Until(
                () => SquadronManager.Instance!.Squadron.Sum(entry => entry.amount) == planes,
                LongestWork
            );
        }

        public Tester TakeAdvice()
        {
            string? advice = Advice;
            tester.Wait(Glance);
            if (Advice != advice)
                return tester;
            return advice switch
            {
                "MultiplayerTutorial1" or "MultiplayerTutorial2" or "MultiplayerTutorial7" => tester.Click("ButtonOk"),
                "MultiplayerTutorial4" or "PlaceOilWell" or "PlaceHangar" => tester.PlaceGhost(),
                "GoToShopGoldMine" or "GoToShopOilWell" or "GoToShopHangar" => tester.Click("Build"),
                "WaitForGoldMine" or "WaitForOilWell" or "WaitForHangar" => tester.Until(
                    () => Advice != advice,
                    LongestWork
                ),
                "ClearTrees" => tester.PickTree(),
                "Choose" => tester.ChooseCard(),
                _ => tester.Click(tester.OnScreen(Stage.Find("Spot")!.Place)),
            };
        }

        /// <summary>Drags the ghost to the first free ground in view, which leaves a long stretch for the air field, and confirms it.</summary>
        private Tester PlaceGhost()
        {
            GhostMover ghost = CampHands.Ghost!;
            var building = ghost.Require<MultiplayerBuilding>();
            // A ghost that was tapped away from is picked up again first, or the drag would move the view.
            if (CampHands.Selected != building)
                tester.Click(building.Object).Wait(Glance);
            Vector2 grip = building.GetCenter().XY;
            Rect view = Camera.Main!.View;
            Vector2 way = AllowedTerrain
                .Instance!.FreeCells(building)
                .Select(cell => MultiplayerSettings.RasterToUnit([cell.X, cell.Y]).XY - building.Object.Place)
                .Where(move => MathF.Abs(grip.X + move.X - view.Center.X) < view.Width / 2 - 1)
                .MinBy(move => (move.Y, move.X));
            return tester.Drag(tester.OnScreen(grip), tester.OnScreen(grip + way)).Click(ghost.ButtonConfirm.Object);
        }

        private Tester PickTree() =>
            CampManager.Instance!.AmountOfBusyWorkers() > 0 ? tester.Wait(1) : tester.Click("RemoveTreeCircle");

        private Tester ChooseCard()
        {
            if (Stage.Find<BuildScreenArrow>() is { } arrow)
                return tester.Click(tester.OnScreen(arrow.Object.Place + new Vector2(0, 0.2f)));
            var screen = MultiplayerBuildController.Instance!;
            return tester
                .Click(screen.ButtonDefense.Object)
                .Click(screen.BuildingItems[types.Hangar].Object)
                .Click(screen.Builder.ButtonBuild.Object);
        }
    }
}
