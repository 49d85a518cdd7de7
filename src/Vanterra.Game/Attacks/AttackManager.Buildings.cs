/*
 * Tracks the camp's remaining health, its standing targets and the loot shown on screen.
 * CountBuildings sums the health and subscribes to each damageable building. From then on the
 * events drive everything: damage refreshes the loot, and destruction also lowers the health, logs
 * the loss and ends the battle when no target is left.
 */
using Vanterra.Game.Camp;
using static Vanterra.Game.ServerClient.MultiplayerSettings;

namespace Vanterra.Game.Attacks;

// The camp's health, and the loot.
public sealed partial class AttackManager
{
    /// <summary>What is at stake.</summary>
    public int TotalGold { get; private set; }
    public int TotalOil { get; private set; }

    /// <summary>For the screen only: the server works out what is won.</summary>
    public int WonGold { get; private set; }
    public int WonOil { get; private set; }

    public float TotalHealthCamp { get; private set; }

    /// <summary>The full health of all that still stands, however damaged.</summary>
    public float HealthCamp { get; private set; }

    public List<DamageableBuilding> AttackableBuildings { get; } = [];

    /// <summary>Destroyed ones included.</summary>
    public List<DamageableBuilding> ResourceBuildings { get; } = [];

    /// <summary>The standing building whose corner is nearest; of two, the earlier.</summary>
    public SceneObject? GetAttackableTarget(float x, float y)
    {
        // Parts that no longer exist are dropped first. With none left, MinBy gives null and so
        // does the method.
        AttackableBuildings.RemoveAll(part => !part.Exists);
        return AttackableBuildings.MinBy(part => Vector2.Distance(new(x, y), part.Building.Object.Place))?.Object;
    }

    public void RecalculateWonResources()
    {
        (WonGold, WonOil) = (0, 0);
        // Summed from zero each time, so repeated calls never count loot twice. Destroyed
        // buildings must stay in the list, or their loot would drop out of the sum.
        foreach (var part in ResourceBuildings)
            (WonGold, WonOil) = (WonGold + part.GetLostGold(), WonOil + part.GetLostOil());
        Interface.SetHealth(HealthCamp, TotalHealthCamp);
        Interface.SetGold(WonGold, TotalGold);
        Interface.SetOil(WonOil, TotalOil);
    }

    public void DestroyBuilding(int id)
    {
        if (CampManager.Instance?.GetById(id) is not { } building)
            Log.Error($"building {id}is null");
        else if (building.GetDamageableBuilding() is not { } part)
            Log.Error($"building id:{id} type:{building.Data.Type} has no damageablebuilding");
        else
            part.ForceExplode();
    }

    public void SpawnRuines(MultiplayerBuilding building) =>
        RuinePrefab.Create(FootOf(building)).Require<SpriteRenderer>().Sprite = Resources.Load<Sprite>(
            "Camp/Ruins-" + building.Width
        );

    public SceneObject SpawnSmoke(MultiplayerBuilding building) => SmokePrefab.Create(FootOf(building));

    /// <summary>
    /// Moves half the building's width to the right of its corner: a width of 3 gives 1.5.
    /// </summary>
    private static Vector3 FootOf(MultiplayerBuilding building) =>
        RasterToUnit(building.Data.Units) + new Vector3(building.Size.X / 2, 0, 0);

    /// <summary>
    /// Meant to run once per battle: a second run would add the health again and subscribe the
    /// handlers twice.
    /// </summary>
    private void CountBuildings()
    {
        foreach (var building in Stage.All<MultiplayerBuilding>())
        {
            // A tap on a building or a tree launches a plane like any other.
            building.Require<Collider>().CatchesPointer = false;
            if (building.GetDamageableBuilding() is not { } part)
                continue;
            part.OnDestroyed += OnBuildingDestroyed;
            TotalHealthCamp += building.Data.GetMaxHealth();
            AttackableBuildings.Add(part);
            if (!building.IsResourceBuilding())
                continue;
            ResourceBuildings.Add(part);
            part.OnDamage += OnResourceBuildingDamaged;
        }
        HealthCamp = TotalHealthCamp;
    }

    private void OnResourceBuildingDamaged() => RecalculateWonResources();

    private void OnBuildingDestroyed(DamageableBuilding part)
    {
        // Takes off the full health, as damage before that was not counted. With buildings of 100
        // and 300, losing the first moves 400 to 300.
        HealthCamp -= part.Building.Data.GetMaxHealth();
        // Must come before Finish, which logs a status for each building still in this list.
        AttackableBuildings.Remove(part);
        RecalculateWonResources();
        // Logged before Finish can run, because Finish sends the log to the server.
        Record(AttackEvent.Types.BuildingDestroyed, part.Building.Data.Id.ToString());
        if (AttackableBuildings.Count == 0)
            Finish();
    }
}
