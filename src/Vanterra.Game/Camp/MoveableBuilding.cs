using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>Lets the selected building be dragged, and keeps the server told of where it stands.</summary>
public sealed class MoveableBuilding : Component
{
    private const float SendDelay = 0.25f;

    private bool sendIsDue;

    public MultiplayerBuilding Building => field ??= Require<MultiplayerBuilding>();

    public SelectableBuilding Selectable => field ??= Require<SelectableBuilding>();

    /// <summary>What the server was last told; null when it does not know the building.</summary>
    public Spot? Held { get; set; }

    private BuildingModel Data => Building.Data;

    private Spot Shown => new(Data.Units[0], Data.Units[1], Data.Flipped);

    /// <summary>
    /// The other buildings in the way of a rectangle of cells, or null for none. One that has been moved keeps its old
    /// place too, until the server has been told.
    /// </summary>
    public static List<MultiplayerBuilding>? HasCollision(
        MultiplayerBuilding building,
        int x,
        int y,
        int width,
        int height
    )
    {
        List<MultiplayerBuilding>? found = null;
        foreach (MultiplayerBuilding other in Stage.All<MultiplayerBuilding>())
        {
            bool Covers(int column, int row) =>
                MultiplayerSettings.RasterCollide(
                    [x, y, width, height],
                    [column, row, other.Width, other.Height],
                    false
                );

            if (other == building)
                continue;
            if (
                Covers(other.Data.Units[0], other.Data.Units[1])
                || (other.Get<MoveableBuilding>()?.Held is { } held && Covers(held.X, held.Y))
            )
                (found ??= []).Add(other);
        }
        return found;
    }

    /// <summary>Puts the building on a cell. An allowed one goes to the server shortly, unless this is a ghost.</summary>
    public void MoveTo(int[] cell, bool allowed)
    {
        Data.Units = cell;
        Cancel(UpdatePositionOnServer);
        sendIsDue = allowed && Data.State != status.Ghost;
        if (sendIsDue)
            After(SendDelay, UpdatePositionOnServer);
    }

    /// <summary>Sends what the server has not heard yet: all of it, or from a refused spot only the mirroring.</summary>
    public void SendChanges()
    {
        // The moves of a ghost stay on the screen until it is confirmed.
        if (Held is not { } held || (Data.State == status.Ghost && !Building.IsWaiting))
            return;
        Spot spot = Building.IsAtAvailablePosition() ? Shown : held with { Flipped = Data.Flipped };
        if (spot != held)
            Send(spot);
    }

    public void UpdatePositionOnServer() => Send(Shown);

    protected override void Wake() => Building.OnInitialize += () => Held = Data.State == status.Ghost ? null : Shown;

    protected override void End() => SendIfDue();

    protected override void OnQuit() => SendIfDue();

    protected override void OnPointerDown()
    {
        if (Selecter.Instance?.IsSelected(Selectable) == true)
            Mover.Instance?.StartMoving(this);
    }

    protected override void OnPointerUp()
    {
        if (Mover.Instance is { } mover && mover.IsMoving(this))
            mover.StopMoving();
    }

    private void SendIfDue()
    {
        if (sendIsDue)
            UpdatePositionOnServer();
    }

    private void Send(Spot spot)
    {
        Cancel(UpdatePositionOnServer);
        sendIsDue = false;
        if (Held is not { } before || Data.Id == 0)
            return;
        Held = spot;
        NetworkAdapter.Instance.PositionBuilding(UserManager.CurrentUser.Id, Data.Id, spot, error: Refused);

        void Refused(string reason)
        {
            Log.Error("Error positioning resource:" + reason);
            if (!this.Exists || Held != spot)
                return;
            Selecter.Instance?.Deselect(Selectable);
            Held = before;
            MoveTo(before.Cell, allowed: false);
            if (Data.Flipped != before.Flipped)
                Building.Flip(post: false);
            WorkChecks.Refuse(reason);
        }
    }
}
