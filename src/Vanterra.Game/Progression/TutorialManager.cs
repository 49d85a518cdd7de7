using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression;

/// <summary>Keeps a new player on the step of the first run that is due.</summary>
public sealed class TutorialManager
{
    public static TutorialManager Instance => Run.State<TutorialManager>();

    /// <summary>Setting it does not save.</summary>
    public User.ProgressStates CurrentStage
    {
        get => UserManager.CurrentUser.ProgressState;
        set => UserManager.CurrentUser.ProgressState = value;
    }

    public static bool SceneWithoutCompleteUser() =>
        Stage.Name
            is "ChooseControls"
                or "NewUser"
                or "SelectPilot"
                or "Options"
                or "Achievements"
                or "IntroVideo"
                or "EntryScene"
                or "Shop"
                or "Hangar"
                or "Credits";

    /// <summary>Whether the camp has a building of that type, or has one on the way.</summary>
    public static bool buildingOnCamp(BuildingItem.types building) =>
        Multiplayer.Instance is { } online
        && (
            online.HasBuildings.ElementAtOrDefault((int)building) > 0
            || online.WillHaveBuildings.ElementAtOrDefault((int)building) > 0
        );

    /// <summary>Moves on to a stage, on the device and on the server.</summary>
    public void Advance(User.ProgressStates stage)
    {
        CurrentStage = stage;
        UserManager.Instance?.SaveUser(true);
    }

    /// <summary>Loads the first-run screen that is due, and tells whether there was one.</summary>
    public bool NextOnTutorial()
    {
        // Asked first, so that the language is chosen before the record is loaded and made known to the server.
        if (SceneWithoutCompleteUser())
            return false;
        Log.Message("NextOnTutorial: " + CurrentStage);
        string? due = CurrentStage switch
        {
            User.ProgressStates.NameSelection => "NewUser",
            User.ProgressStates.PilotSelection => "SelectPilot",
            User.ProgressStates.IntroHangar => "Hangar",
            User.ProgressStates.FirstGame when !Scene.IsCompleteUser() => "Hangar",
            _ => null,
        };
        if (due is not null)
            Stage.Load(due);
        return due is not null;
    }
}
