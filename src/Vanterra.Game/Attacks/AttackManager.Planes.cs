/*
 * Launches planes from the squadron, gives them targets and notes their loss. A player's launch is
 * checked, queued through InTurn and logged, then handed to the second Spawn, which makes the
 * plane without touching squadron or log. Each plane reports back through its events: a destroyed
 * target brings the next nearest one, and the death of the last flying plane ends the battle.
 */
using Vanterra.Game.Attacks.Defences;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Attacks;

// Launching planes, and losing them.
public sealed partial class AttackManager
{
    /// <summary>
    /// A launch below this height is raised to it: y 0.2 becomes 0.6.
    /// </summary>
    private const float LowestLaunch = 0.6f;

    public event Action? OnSpawn;

    /// <summary>Those still flying, in the order of their launch.</summary>
    public List<MultiplayerPlane> Planes { get; } = [];

    /// <summary>
    /// Also the source of each plane's RandomSeed: the first gets 0, the second 1. A plane's death
    /// does not lower it, so seeds are not handed out again.
    /// </summary>
    public int AmountOfPlanesSpawned { get; private set; }
    public MultiplayerAirplaneType ActiveSpawnType { get; private set; }
    public int ActiveRank { get; private set; }
    public bool GunsEnabled { get; private set; }

    public void SwitchSpawnType(MultiplayerAirplaneType type, int rank) => (ActiveSpawnType, ActiveRank) = (type, rank);

    /// <summary>Launches one of the squadron's planes of the chosen kind, which begins the battle.</summary>
    public void Spawn(float x, float y)
    {
        // Copied now, so that choosing another kind before the queued launch runs does not change
        // this one.
        var (squadron, type, rank) = (SquadronManager.Instance!, ActiveSpawnType, ActiveRank);
        if (squadron.GetAmountOf(type, rank) <= 0)
        {
            WorkChecks.Refuse(i18n.t("Airplane not available"));
            return;
        }
        // Rounded to what comes back from the server unchanged.
        var place = new Vector3(MathF.Round(x, 2), MathF.Round(MathF.Max(y, LowestLaunch), 2), 0);
        if (!HasBegun)
            InTurn(BeginCombat);
        // Taken from the squadron as it takes off, so that a launch which the battle's end overtakes costs nothing.
        InTurn(() =>
        {
            // Checked again because several launches can be waiting. With one plane left, two
            // quick taps both pass the first check, and the second finds 0 here.
            if (squadron.GetAmountOf(type, rank) <= 0)
                return;
            squadron.ReduceAmountOf(type, rank, 1);
            Record(AttackEvent.Types.AirplaneSpawned, $"{(int)type}:{rank}", place);
            Spawn(type, rank, place.X, place.Y);
        });
    }

    /// <summary>Makes a plane, without taking it from the squadron.</summary>
    public void Spawn(MultiplayerAirplaneType typ, int rank, float x, float y)
    {
        // A kind without server info still gets a body, the Zeppelin.
        var body = ServerCaller.Instance.InfoOf(typ) is null ? PlaneType.Zeppelin : ServerCaller.PlaneOf(typ, rank);
        var plane = Stage.Spawn(nameof(MultiplayerPlane), new Vector3(x, y, 0)).Require<MultiplayerPlane>();
        Stage.Spawn("Planes/" + body, plane.Object);
        plane.SetAirplaneType(typ, rank);
        plane.Die += OnAirplaneDie;
        plane.SetTarget(GetAttackableTarget(x, y));
        plane.OnTargetDestroyed += OnTargetDestroyed;
        (plane.Team, plane.RandomSeed) = (HittableObject.Teams.Player, AmountOfPlanesSpawned++);
        Planes.Add(plane);
        OnSpawn?.Invoke();

        // Only the first plane wakes the defences; later ones find them enabled.
        if (GunsEnabled)
            return;
        GunsEnabled = true;
        foreach (var defence in Stage.All<Defence>())
            defence.Enable();
    }

    public int GetAmountOfAttackers(DamageableBuilding building) =>
        Planes.Count(plane => plane.DamageableBuilding == building);

    /// <summary>
    /// The index counts live planes at the moment of the logged loss, so losses must be replayed in
    /// order. An index out of range does nothing.
    /// </summary>
    public void DestroyAirplane(int index) => Planes.ElementAtOrDefault(index)?.ForceCrash();

    public void RemoveAllAirplanes()
    {
        Planes.ForEach(plane => plane.DestroyPlane());
        Planes.Clear();
    }

    private void OnTargetDestroyed(MultiplayerPlane plane)
    {
        // With nothing left standing, the plane keeps its old target and stops asking for new
        // ones.
        if (GetAttackableTarget(plane.plane.Place.X, plane.plane.Place.Y) is { } next)
            plane.SetTarget(next);
        else
            plane.OnTargetDestroyed -= OnTargetDestroyed;
    }

    private void OnAirplaneDie(SceneObject dying)
    {
        var plane = dying.Require<MultiplayerPlane>();
        // The index is read before the removal, after which it would be -1. If the second of three
        // planes dies, 1 is logged and the third moves up to index 1.
        Record(AttackEvent.Types.AirplaneDestroyed, Planes.IndexOf(plane).ToString());
        Planes.Remove(plane);
        // Planes still in the squadron do not count: the battle ends once none is in the air.
        if (Planes.Count == 0)
            Finish();
    }
}
