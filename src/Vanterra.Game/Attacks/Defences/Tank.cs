/*
 * Swaps the tank drawn on a depot for a separate moving object made from the template for the
 * depot's level. A change of level or units destroys it and spawns it anew, and pressing a
 * selected depot that is mining parks it until the release. Guns follows that object: SpawnTank
 * fills it and Park empties it. In the player's own camp the patrol starts at once, in another's
 * only with Enable.
 */
using Vanterra.Game.Camp;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Attacks.Defences;

/// <summary>A depot whose tank patrols the platform. The tank carries the guns and takes the hits.</summary>
public sealed class Tank : Defence
{
    private const float BeforeBuildings = -0.05f;

    /// <summary>The moving tank, from level 1.</summary>
    public required IReadOnlyList<Template> TankPrefabs { get; init; }

    /// <summary>The moving tank; none for a ghost, or while the depot is being moved.</summary>
    public SceneObject? TankPrefab { get; private set; }

    public override DamageableBuilding? GetDamageableBuilding() =>
        TankPrefab?.Get<DamageableBuilding>() ?? base.GetDamageableBuilding();

    public override void Enable()
    {
        base.Enable();
        Patrol();
    }

    public void SpawnTank()
    {
        // Parking first removes an earlier tank, so repeated calls never leave two on the
        // platform.
        Park();
        if (Data.Level > TankPrefabs.Count)
            Log.Error($"No tank prefab available for {Data.Type} level {Data.Level}");
        // The level is clamped to the list: with three templates, level 5 takes index 2 and level
        // 0 takes index 0.
        TankPrefab = TankPrefabs[Math.Clamp(Data.Level, 1, TankPrefabs.Count) - 1].Create();
        // Half of the spare width: a depot 4 wide and a tank 2 wide give 1.
        float margin = (Size.X - TankPrefab.Require<BoxCollider>().Size.X) / 2;
        TankPrefab.Position = Object.Position + new Vector3(margin, 0, BeforeBuildings);
        Log.Message("Spawn tank at:" + TankPrefab.Position);
        Guns = TankPrefab.AllBelow<MGun>();
        TankPrefab.Require<MoveOnPlatform>().Flipped += OnTurn;
        ShowStandingTank(false);

        // Under attack it waits for the first plane: a replay does not know how long the attacker looked on.
        if (!CampManager.ShowsOtherCamp)
        {
            Patrol();
            return;
        }
        TankPrefab.Add(new DamageableTank { Building = this });
        Get<DamageableBuilding>()?.Detach();
    }

    protected override void OnLevelChange()
    {
        base.OnLevelChange();
        if (Data.State == status.Ghost)
            Park();
        else
            SpawnTank();
    }

    protected override void OnUnitsChange()
    {
        base.OnUnitsChange();
        // A parked tank stays away while its depot is moved about; the release spawns it.
        if (TankPrefab is not null)
            SpawnTank();
    }

    protected override void OnPointerDown()
    {
        if (Data.State == status.Mining && Selecter.Instance?.IsSelected(Require<SelectableBuilding>()) == true)
            Park();
    }

    protected override void OnPointerUp()
    {
        if (Data.State == status.Mining && TankPrefab is null)
            SpawnTank();
    }

    /// <summary>
    /// The tank is created without a parent, so it has to be destroyed along with its depot.
    /// </summary>
    protected override void End() => TankPrefab?.Destroy();

    private void Patrol() =>
        TankPrefab?.Require<MoveOnPlatform>().platform = AllowedTerrain.Instance?.GetPlatform(Data.Units);

    private void Park()
    {
        TankPrefab?.Destroy();
        (TankPrefab, Guns) = (null, []);
        ShowStandingTank(true);
    }

    private void ShowStandingTank(bool shown) =>
        LevelPrefab!.Part("Body").Active = LevelPrefab.Part("Gun").Active = shown;

    private void OnTurn()
    {
        TankPrefab?.Get<DamageableBuilding>()?.Flip();
        FlipGuns();
    }
}
