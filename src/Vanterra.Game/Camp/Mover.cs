/*
 * Runs one drag at a time: StartMoving records where pointer and building began, Frame follows the
 * pointer, and StopMoving ends the drag but leaves Active set. Each new cell passes through Try,
 * which decides whether it is allowed and colours the footprints. CheckMovement, called by
 * SelectableBuilding.OnDeselect, then settles the building at LastAllowedPosition and clears
 * Active.
 */
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>
/// Drags a building over the grid. It may be let go anywhere; when it is deselected it goes back to the last cell at
/// which it was allowed.
/// </summary>
public sealed class Mover : Component
{
    private List<MultiplayerBuilding> CollidingWith = [];
    private Vector2 InputStartPosition;
    private Vector2 ObjectStartPosition;
    private int[] LastAllowedPosition = [0, 0];
    private bool Moving;
    private bool allowed;

    public static Mover? Instance => Stage.Find<Mover>();

    /// <summary>The building of the running or the last drag, until it has settled.</summary>
    public MoveableBuilding? Active { get; private set; }

    /// <summary>Whether a drag is running.</summary>
    public bool IsMoving() => Active is not null && Moving;

    public bool IsMoving(MoveableBuilding building) => building == Active;

    public bool HasMoved(MoveableBuilding building) => building == Active;

    public void StartMoving(MoveableBuilding building)
    {
        (Active, Moving) = (building, true);
        (InputStartPosition, ObjectStartPosition) = (Input.PointerInWorld, building.Object.Place);
        int[] start = building.Building.Data.Units;
        // The start may itself be a refused cell, so the cell the server knows comes first;
        // without Held, the start serves.
        LastAllowedPosition = building.Held?.Cell ?? start;
        AllowedTerrain.Instance!.Show();
        Try(building, start);
    }

    public void StopMoving()
    {
        // A release can arrive from both Selecter and MoveableBuilding; the second finds Moving
        // false and does nothing.
        if (Active is not { } building || !Moving)
            return;
        // Catches pointer travel since the last Frame, so that allowed belongs to the final cell.
        Follow(building);
        Release();
        building.MoveTo(building.Building.Data.Units, allowed);
        if (allowed && building.Object.Place != ObjectStartPosition)
            Audio.Play("Sounds/Camp/Place");
    }

    /// <summary>Settles the building of the last drag.</summary>
    public void CheckMovement()
    {
        if (Active is not { } building)
            return;
        Release();
        // Must come before MoveTo: while Active is set, MultiplayerBuilding.OnUnitsChange brings
        // the building to the front instead of leaving it at its row's depth.
        Active = null;
        building.MoveTo(LastAllowedPosition, allowed: true);
        building.Selectable.SetOccupiedSpaceDefaultColor();
        Selecter.Instance?.UpdatePosition();
    }

    protected override void Frame()
    {
        if (Active is { } building && Moving)
            Follow(building);
    }

    private void Follow(MoveableBuilding building)
    {
        // Adds the pointer's travel to the start, so the building keeps its offset: begun at x 3
        // and pressed at 3.4, it aims for 5 when the pointer reaches 5.4.
        Vector2 target = ObjectStartPosition + Input.PointerInWorld - InputStartPosition;
        (int x, int y) = (MultiplayerSettings.UnitToRaster(target.X), MultiplayerSettings.UnitToRaster(target.Y));
        int[] cell = building.Building.Data.Units;
        if (x != cell[0] || y != cell[1])
            Try(building, [x, y]);
    }

    private void Try(MoveableBuilding moved, int[] cell)
    {
        MultiplayerBuilding building = moved.Building;
        // Nothing is sent while the pointer is held.
        moved.MoveTo(cell, allowed: false);
        allowed = building.IsAtAvailablePosition();
        if (allowed)
            LastAllowedPosition = cell;
        moved.Selectable.SetOccupiedSpaceColor(
            allowed ? SelectableBuilding.BackgroundColor : SelectableBuilding.RefusedColor
        );
        // The list can be empty on a refused cell, when the terrain alone forbids it.
        Mark(MoveableBuilding.HasCollision(building, cell[0], cell[1], building.Width, building.Height) ?? []);
        Selecter.Instance?.UpdatePosition();
    }

    private void Release()
    {
        Moving = false;
        Mark([]);
        AllowedTerrain.Instance!.Hide();
    }

    private void Mark(List<MultiplayerBuilding> inTheWay)
    {
        // Old marks go first, because a building in both lists would otherwise end up hidden.
        foreach (MultiplayerBuilding other in CollidingWith)
            other.Get<SelectableBuilding>()?.HideOccupiedSpace();
        CollidingWith = inTheWay;
        foreach (MultiplayerBuilding other in inTheWay)
        {
            var footprint = other.Require<SelectableBuilding>();
            footprint.ShowOccupiedSpace();
            footprint.SetOccupiedSpaceColor(SelectableBuilding.RefusedColor);
        }
    }
}
