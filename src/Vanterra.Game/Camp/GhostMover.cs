using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>The two buttons over a ghost, which confirm or cancel it.</summary>
public sealed class GhostMover : Component
{
    // How far the heads-up row reaches down from the top of the view, in a menu's units, and how far the buttons
    // reach up from their origin: a building placed under the row takes its buttons beneath it instead.
    private const float HeadsUpDepth = 1.3f;
    private const float ButtonsReach = 0.55f;

    private SceneObject Buttons = null!;

    private static float TopCover => CampScreens.MultiplayerCamera.Instance?.TopCover ?? 0;

    public enum Types
    {
        /// <summary>A new building that is being placed.</summary>
        Building,
        Upgrading,
    }

    public event Action? OnConfirm;
    public event Action? OnCancel;

    public required Types Type { get; init; }

    public MyButton ButtonConfirm => Buttons.Part("ButtonBuild").Require<MyButton>();

    public MyButton ButtonCancel => Buttons.Part("ButtonCancel").Require<MyButton>();

    private MultiplayerBuilding Building => Require<MultiplayerBuilding>();

    /// <summary>Confirms once more, after what was missing has been bought, if the ghost is still there.</summary>
    public static void ConfirmAgain(MultiplayerBuilding building)
    {
        if (building.Get<GhostMover>() is { IsActive: true } ghost)
            ghost.Confirm();
    }

    public void Confirm()
    {
        bool sent =
            Type == Types.Building ? CampManager.Instance!.Build(Building) : Require<UpgradableBuilding>().Upgrade();
        if (!sent)
            return;
        OnConfirm?.Invoke();
        Remove();
    }

    public void Cancel()
    {
        Selecter.Instance?.Deselect(Require<SelectableBuilding>());
        if (Type == Types.Building)
            CampManager.Instance!.Remove(Building);
        else
        {
            if (!Building.IsAtAvailablePosition() && Require<MoveableBuilding>().Held is { } held)
                Building.Data.Units = held.Cell;
            Require<UpgradableBuilding>().CancelUpgrade();
        }
        OnCancel?.Invoke();
        Remove();
    }

    /// <summary>Takes the buttons away, and leaves the building.</summary>
    public void Remove()
    {
        Enabled = false;
        Buttons.Destroy();
        Detach();
    }

    protected override void Wake()
    {
        Buttons = Stage.Spawn("Multiplayer/BuildButtons", Object);
        PlaceButtons();
        ButtonConfirm.Click += _ => Confirm();
        ButtonCancel.Click += _ => Cancel();
    }

    // The ghost is dragged and the camera pans and zooms, so the choice is made again each frame.
    protected override void LateFrame() => PlaceButtons();

    private void PlaceButtons()
    {
        const float Cell = MultiplayerSettings.RasterUnitSize;
        var size = Building.Size;
        float above = size.Y + Cell;
        bool clear =
            Camera.Main is not { } camera
            || Object.Place.Y + above + ButtonsReach
                <= camera.View.Max.Y - MathF.Max(HeadsUpDepth, TopCover) * camera.Size / ViewFit.MenuSize;
        // Beneath, they mirror their place above: to either side of the lower arrow.
        Buttons.LocalPosition = new(size.X / 2, clear ? above : -Cell - 0.3f, 0);
    }
}
