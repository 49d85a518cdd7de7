/*
 * Runs the tutorial's steps that wait for a press or a closed bubble. NextMultiplayerMainTutorial
 * picks one by the saved progress, and what the step locks or subscribes goes onto endStep, which
 * the next EndStep undoes. MoveTo saves a new state and begins its step at once, while Save only
 * records it and leaves the running step in place until something else ends it.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.CampScreens.Onboarding;

// The steps that ask for one press.
public sealed partial class MultiplayerTutorial
{
    private void Welcome()
    {
        HoldStill();
        HoldSelection();
        SceneObject menu = Menu.Object;
        // It points at the Attack button, where the camp leads, and draws nothing there while the menu is hidden.
        Vector2 attack = Menu.ButtonAttack.Object.Place - new Vector2(0, 0.7f);
        menu.Active = false;
        Say(TutorialWelcome1, 1, () => attack, showButton: true, shaded: false).Closed += ShowMainBuilding;

        void ShowMainBuilding()
        {
            Vector3 centre = Camp.GetBuildingsWithType(types.MainBuilding)[0].GetCenter();
            View.ZoomInOn(centre);
            Say(TutorialWelcome1, 2, () => centre.XY, showButton: true).Closed += AskForGoldMine;
        }

        void AskForGoldMine()
        {
            menu.Active = true;
            AskToPress(Menu.ButtonBuild, 3);
            // Only now does the build button work.
            Save(Step.BuildGoldMine);
        }
    }

    private void CollectResources()
    {
        // Only the first gold mine is looked at: with none, or with one that is not in the state
        // Mining, the step is skipped.
        if (Camp.GetBuildingsWithType(types.GoldMine) is not [Miner { Data.State: status.Mining } mine, ..])
        {
            MoveTo(Step.BuildOilWell);
            return;
        }
        HoldStill();
        mine.ForceShowMarker();
        View.ZoomInOn(mine.GetCenter());
        CampBubble bubble = Say(TutorialWelcome1, 5, () => mine.GetCenter().XY + Vector2.UnitY);
        bubble.Closed += () => MoveTo(Step.BuildOilWell);
        // Gathering only closes the bubble, so that moving on hangs on Closed alone.
        mine.OnGatherResources += bubble.Close;
        endStep += () => mine.OnGatherResources -= bubble.Close;
    }

    private void BuildOilWell()
    {
        HoldStill();
        // With PlacingOilWell saved, NextMultiplayerBuildTutorial points at the oil well's card on
        // the build screen.
        AskToPress(Menu.ButtonBuild, 6).Closed += () => Save(Step.PlacingOilWell);
    }

    private void BuildHangar()
    {
        HoldStill();
        AskToPress(Menu.ButtonBuild, 9).Closed += () => Save(Step.PlacingHangar);
    }

    private void AttackCamp()
    {
        Selecter.Instance!.Deselect();
        PopupManager strip = PopupManager.Instance!;
        CampBubble bubble = AskToPress(Menu.ButtonAttack, 10);
        bubble.Closed += Finish;
        bubble.Closed += EndStep;
        strip.OnPopupSpawned += Finish;
        endStep += () => strip.OnPopupSpawned -= Finish;

        static void Finish()
        {
            // A closed bubble and a spawned popup both lead here, so the check spares a second
            // save to the server.
            if (State != Step.Finish)
                Save(Step.Finish);
        }
    }

    /// <summary>
    /// A press of the button closes the bubble through CloseOnClick, so callers hang what follows
    /// on the returned bubble's Closed.
    /// </summary>
    private CampBubble AskToPress(MyButton button, int number)
    {
        View.ZoomToDefault();
        CampBubble bubble = Say(TutorialWelcome2, number, () => button.Object.Place);
        CloseOnClick(bubble, button);
        Cards.HandOn(button);
        return bubble;
    }
}
