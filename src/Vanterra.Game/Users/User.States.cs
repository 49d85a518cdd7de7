namespace Vanterra.Game.Users;

// The numbers of these values are stored and sent, so their order is fixed.
public sealed partial class User
{
    /// <summary>How far a new player has come through the first run.</summary>
    public enum ProgressStates
    {
        NameSelection,
        PilotSelection,
        IntroHangar,
        FirstGame,
        Completed,
    }

    public enum Avatars
    {
        None,
        Gato,
        Perro,
        Zorra,
    }

    /// <summary>The step of the camp's tutorial.</summary>
    public enum MultiplayerProgressStates
    {
        Welcome,
        BuildGoldMine,
        BuildingGoldMine,
        SpeedupGoldMine,
        CollectResources,
        BuildOilWell,
        PlacingOilWell,
        RemoveTree,
        RemovingTrees,
        BuildHangar,
        PlacingHangar,
        AttackCamp,
        PractiseAttack,
        Finish,
    }

    public enum Statuses
    {
        Idle,
        InGame,
    }
}
