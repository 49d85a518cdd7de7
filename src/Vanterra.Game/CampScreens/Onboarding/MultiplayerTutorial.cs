using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.Online;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>
/// Walks a new player through the first buildings of the camp. It lives across scenes with the online mode, and
/// remembers nothing: the step follows from the user's progress and from what stands in the camp.
/// </summary>
public sealed partial class MultiplayerTutorial : Component
{
    // Undoes what the running step has shown, locked and subscribed to.
    private Action? endStep;

    public required Template ArrowPrefab { get; init; }
    public required Template RemoveTreeCircle { get; init; }

    private static Step State => UserManager.CurrentUser.MultiplayerProgressState;

    private static CampManager Camp => CampManager.Instance!;

    /// <summary>Ends the running step, and begins the one that is due.</summary>
    public void NextMultiplayerMainTutorial()
    {
        EndStep();
        if (CampManager.ShowsOtherCamp || Stage.IsLeaving)
            return;
        if (State == Step.Welcome && IsPlanned(types.GoldMine))
        {
            UserManager.CurrentUser.MultiplayerProgressState = Step.BuildGoldMine;
            Log.Error("we will have a gold mine so setting it to :" + State);
        }

        // csharpier-ignore
        switch (State)
        {
            case Step.Welcome: Welcome(); break;
            case Step.BuildGoldMine or Step.BuildingGoldMine when Has(types.GoldMine): MoveTo(Step.CollectResources); break;
            case Step.BuildGoldMine when IsBegun(types.GoldMine): MoveTo(Step.BuildingGoldMine); break;
            case Step.BuildGoldMine or Step.BuildingGoldMine: SeeBuilt(types.GoldMine); break;
            case Step.CollectResources: CollectResources(); break;
            case Step.BuildOilWell or Step.PlacingOilWell when Has(types.OilWell): MoveTo(Step.RemoveTree); break;
            case Step.BuildOilWell when !IsPlanned(types.OilWell): BuildOilWell(); break;
            case Step.BuildOilWell or Step.PlacingOilWell: SeeBuilt(types.OilWell); break;
            case Step.RemoveTree or Step.RemovingTrees when IsBegun(types.Hangar): MoveTo(Step.AttackCamp); break;
            case Step.RemoveTree or Step.RemovingTrees when CountTrees() == 0: MoveTo(Step.BuildHangar); break;
            case Step.RemoveTree: RemoveTrees(); break;
            case Step.RemovingTrees: WaitForTrees(); break;
            case Step.BuildHangar or Step.PlacingHangar when Has(types.Hangar): MoveTo(Step.AttackCamp); break;
            case Step.BuildHangar when !IsPlanned(types.Hangar): BuildHangar(); break;
            case Step.BuildHangar or Step.PlacingHangar: SeeBuilt(NextTowardsHangar()); break;
            case Step.AttackCamp: AttackCamp(); break;
            case Step.PractiseAttack: Save(Step.Finish); break;
        }
    }

    public void NextMultiplayerBuildTutorial()
    {
        if (State is Step.BuildGoldMine or Step.BuildingGoldMine)
            PointGoldMine();
        else if (State == Step.PlacingOilWell)
            PointOilWell();
    }

    protected override void OnSceneLoaded()
    {
        EndStep();
        if (Stage.IsLeaving)
            return;
        if (MultiplayerBuildController.Instance is not null)
            NextMultiplayerBuildTutorial();
        if (CampManager.Instance is not { } camp)
            return;
        if (camp.IsLoaded)
            Begin();
        else
            camp.CampLoaded += Begin;

        // A step later the loader's user has been applied, a chosen building is a ghost, and the camera has its place.
        void Begin() => camp.After(0, NextMultiplayerMainTutorial);
    }

    private static bool Has(types type) => Multiplayer.Instance!.HasBuildings[(int)type] > 0;

    /// <summary>Finished, under construction or still a ghost.</summary>
    private static bool IsPlanned(types type) =>
        Multiplayer.Instance!.WillHaveBuildings.ElementAtOrDefault((int)type) > 0;

    /// <summary>Finished or under construction.</summary>
    private static bool IsBegun(types type) => Camp.GetBuildingsWithType(type).Count > 0;

    // The hangar's card stays closed without both mines, and the player may have pulled one down.
    private static types NextTowardsHangar() =>
        IsPlanned(types.Hangar) ? types.Hangar
        : !Has(types.GoldMine) ? types.GoldMine
        : !Has(types.OilWell) ? types.OilWell
        : types.Hangar;

    private static void Save(Step step)
    {
        UserManager.CurrentUser.MultiplayerProgressState = step;
        UserManager.Instance!.SaveUser(saveOnServer: true);
    }

    private void MoveTo(Step step)
    {
        Save(step);
        NextMultiplayerMainTutorial();
    }

    private void EndStep()
    {
        Action? undo = endStep;
        endStep = null;
        undo?.Invoke();
    }

    private void PointGoldMine()
    {
        if (IsPlanned(types.GoldMine))
            return;
        Log.Error("pointgoldmine");
        var arrow = PointAtCard(types.GoldMine);
        var screen = MultiplayerBuildController.Instance!;
        screen.OnSectionChange += NextGoldMine1;
        arrow.AtEnd(() => screen.OnSectionChange -= NextGoldMine1);
    }

    // The arrow finds its own way to the card; the section change is only noted.
    private static void NextGoldMine1() => Log.Error("nextgoldmine1");

    private void PointOilWell()
    {
        if (!IsPlanned(types.OilWell))
            PointAtCard(types.OilWell);
    }

    private BuildScreenArrow PointAtCard(types type) =>
        ArrowPrefab.Create().Add(new BuildScreenArrow { Wanted = type });
}
