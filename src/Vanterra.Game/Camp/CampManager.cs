using Vanterra.Game.Attacks;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>Builds the camp that the scene shows from the server's record, and keeps count of its buildings.</summary>
public sealed partial class CampManager : Component
{
    public const string SceneName = "MultiplayerMain";

    private const int MainLevelForUpperSky = 3;

    public enum Modes
    {
        /// <summary>The player's own camp.</summary>
        Design,

        /// <summary>A camp under attack, or in a replay.</summary>
        Attack,
    }

    public static CampManager? Instance => Stage.Find<CampManager>();

    public static bool ShowsOtherCamp => Instance is { Mode: Modes.Attack };

    /// <summary>Every building of the camp stands and is initialised.</summary>
    public event Action? CampLoaded;

    public event Action<MultiplayerBuilding>? OnBuildingFinished;

    /// <summary>A demolition has finished, or a construction was given up.</summary>
    public event Action<types>? OnBuildingRemoved;

    public Modes Mode { get; set; }

    public bool IsLoaded { get; private set; }

    public required IReadOnlyDictionary<types, Template> Prefabs { get; init; }
    public required Template XpLabelPrefab { get; init; }
    public required Template GoldFountain { get; init; }
    public required Template OilFountain { get; init; }

    /// <summary>The upper sky, into which only a grown camp's camera may rise.</summary>
    public required SceneObject Sky2 { get; init; }

    private static Multiplayer Online => Multiplayer.Instance!;

    /// <summary>Fetches the player's own camp and builds it, unless the scene is for an attack.</summary>
    public void LoadCamp()
    {
        if (AttackManager.Instance is not null)
            return;
        Mode = Modes.Design;
        NetworkAdapter.Instance.GetCamp(
            UserManager.CurrentUser.Id,
            GenerateCamp,
            _ => Log.Error("Error in getting camp")
        );
    }

    /// <summary>Starts over from what the server holds, when the screen may no longer agree with it, and says why.</summary>
    public void Reload(string reason)
    {
        Stage.Load(SceneName);
        WorkChecks.RefuseInNextScene(reason);
    }

    public void GenerateCamp(CampRequest camp)
    {
        int kinds = Enum.GetValues<types>().Length;
        (Online.HasBuildings, Online.WillHaveBuildings) = (new int[kinds], new int[kinds]);
        SquadronManager? squadron = Mode == Modes.Design ? SquadronManager.Instance : null;
        squadron?.ForgetTrainingQueues();

        foreach (BuildingItem item in camp.buildings)
            Raise(item);

        squadron?.SetData(camp.squadrons);
        if (GetBuildingsWithType(types.Hangar) is [_, ..] hangars)
            squadron?.SetAllowedAirplanes(hangars.Max(hangar => hangar.Data.Level));
        IsLoaded = true;
        CampLoaded?.Invoke();
        OpenUpperSky();
    }

    /// <summary>A building with the add-ons of the mode, whose model is still to be filled.</summary>
    public MultiplayerBuilding CreateBaseBuilding(types type)
    {
        if (!Prefabs.ContainsKey(type))
            Log.Error("Type number too big for prefab array in CampManager, add prefab to prefab array");
        SceneObject made = Prefabs[type].Create();
        Online.WillHaveBuildings[(int)type]++;
        if (Mode == Modes.Design)
        {
            made.Add<SelectableBuilding>();
            made.Add<DemolishableBuilding>();
            if (type != types.Tree)
            {
                made.Add<MoveableBuilding>();
                made.Add<UpgradableBuilding>();
            }
        }
        else if (type != types.Tree)
            made.Add(new DamageableBuilding { Building = made.Require<MultiplayerBuilding>() });
        return made.Require<MultiplayerBuilding>();
    }

    public void BuildingFinished(MultiplayerBuilding building)
    {
        Online.HasBuildings[(int)building.Data.Type]++;
        OnBuildingFinished?.Invoke(building);
    }

    public void BuildingRemoved(types type)
    {
        Online.HasBuildings[(int)type]--;
        BuildingCancelled(type);
    }

    public void BuildingCancelled(types type)
    {
        Online.WillHaveBuildings[(int)type]--;
        OnBuildingRemoved?.Invoke(type);
    }

    /// <summary>Lets the camera rise further, once the main building is high enough.</summary>
    public void OpenUpperSky()
    {
        if (GetLevelOfMainBuilding() < MainLevelForUpperSky || Camera.Main?.Get<CameraLock>() is not { } limits)
            return;
        if (!limits.Limits.Contains(Sky2))
            limits.Limits.Add(Sky2);
        limits.OnZoom();
    }

    protected override void Wake()
    {
        if (Multiplayer.Instance is null)
            Stage.Load("MultiplayerLoader");
    }

    private void Raise(BuildingItem item)
    {
        if (item.type == types.None)
        {
            Log.Error("we are getting a type of building None from the database, ignoring it");
            return;
        }
        if (item.state != status.Building)
            Online.HasBuildings[(int)item.type]++;
        if (item.type == types.MainBuilding)
            Online.MainBuildingLevel = item.level;
        MultiplayerBuilding building = CreateBaseBuilding(item.type);
        building.Data.FromBuildingItem(item);
        building.Initialize();
    }
}
