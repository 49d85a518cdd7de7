/*
 * Works out from a camp and an attack's events which planes flew, who won and how much of a stake
 * is lost. The constructor passes the events through Read, which gathers launches, destroyed ids
 * and health fractions, and refuses an entry that it can't parse or match to a building. The
 * verdict and the losses are then computed from that state whenever they are asked for.
 */
using System.Globalization;
using Vanterra.Server.Players;
using Vanterra.Server.Rules;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Attacks;

/// <summary>What follows from an attack's events: the planes launched, the winner and the loot.</summary>
public sealed class BattleLog
{
    private readonly Dictionary<int, Building> buildings;
    private readonly Dictionary<int, float> healthLeft = [];
    private readonly HashSet<int> destroyed = [];
    private readonly List<(PlaneKind, int)> launches = [];

    public BattleLog(Camp camp, IEnumerable<BattleEvent> events)
    {
        // Trees are left out, so they add no health to the verdict, and an event that names one is
        // refused like an unknown id.
        buildings = camp.Buildings.Where(b => b.Type != BuildingType.Tree).ToDictionary(b => b.Id);
        foreach (BattleEvent entry in events)
            Read(entry);
        // A log without launches may only report buildings at full health, or the attack would do
        // damage without spending a plane.
        bool unharmed = destroyed.Count == 0 && healthLeft.Values.All(left => left == 1);
        Refusal.Unless(launches.Count > 0 || unharmed, Reason.BadRequest);
    }

    public IReadOnlyList<(PlaneKind Kind, int Rank)> Launches => launches;

    /// <summary>The destroyed buildings held at least half of the camp's health. A camp with nothing to destroy holds.</summary>
    public bool AttackerWon
    {
        get
        {
            int whole = buildings.Values.Sum(Health);
            // Doubling the destroyed side avoids the rounding of a halved total: of 1001 health,
            // 500 gives 1000 and fails, 501 gives 1002 and wins. Buildings that are only damaged
            // count for nothing here.
            return whole > 0 && 2 * destroyed.Sum(id => Health(buildings[id])) >= whole;
        }
    }

    public int GoldLost(int stake) => Lost(BuildingType.GoldMine, stake) + Lost(BuildingType.GoldStorage, stake);

    public int OilLost(int stake) => Lost(BuildingType.OilWell, stake) + Lost(BuildingType.OilStorage, stake);

    /// <summary>Half of a stake lies evenly in the buildings of each type, and is lost along with their health.</summary>
    private int Lost(BuildingType type, int stake)
    {
        Building[] holders = [.. buildings.Values.Where(building => building.Type == type)];
        return holders.Sum(holder =>
        {
            // With a stake of 300 and two mines, each holds 75. One left at half health keeps
            // 37.5, rounded to the even 38, and loses 37.
            int share = (int)(1f / holders.Length * (stake * 0.5f));
            // Destruction outweighs any reported fraction, and a building that no event mentions
            // keeps its full share.
            float left = destroyed.Contains(holder.Id) ? 0 : healthLeft.GetValueOrDefault(holder.Id, 1);
            return share - (int)MathF.Round(left * share);
        });
    }

    private void Read(BattleEvent entry)
    {
        switch (entry.Type, entry.Data.Split(':'))
        {
            case (BattleEventType.AirplaneSpawned, [string kind, string rank]):
                launches.Add(((PlaneKind)Whole(kind), Whole(rank)));
                break;
            case (BattleEventType.BuildingDestroyed, [string id]):
                destroyed.Add(BuildingId(id));
                break;
            case (BattleEventType.BuildingStatus, [string id, string fraction]):
                bool readable = float.TryParse(
                    fraction,
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out float left
                );
                // TryParse also accepts NaN and infinities, and Clamp would let NaN through into
                // the loot.
                Refusal.Unless(readable && float.IsFinite(left), Reason.BadRequest);
                // A later status of the same building replaces the earlier one.
                healthLeft[BuildingId(id)] = Math.Clamp(left, 0, 1);
                break;
            case (BattleEventType.AirplaneDestroyed or BattleEventType.BeginCombat or BattleEventType.EndCombat, _):
                break;
            default:
                throw new Refusal(Reason.BadRequest);
        }
    }

    private int BuildingId(string text) =>
        buildings.GetValueOrDefault(Whole(text))?.Id ?? throw new Refusal(Reason.NoSuchBuilding);

    private static int Whole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw new Refusal(Reason.BadRequest);

    private static int Health(Building building) => building.Table.MaxHealth.At(building.Level);
}
