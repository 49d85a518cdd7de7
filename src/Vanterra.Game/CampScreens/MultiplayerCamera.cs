using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>Pans and zooms the view of the camp. The <see cref="CameraLock"/> beside it keeps that within the limits.</summary>
public sealed class MultiplayerCamera : Component
{
    public const float SmallestSize = 3;
    public const float LargestSize = 6;

    private const float DeadZone = 0.05f;
    private const float TapGuardSeconds = 0.3f;
    private const float WheelRestSeconds = 0.25f;
    private const float CoverGap = 0.05f;

    // How far up the view the bottom menu reaches, and how tall the tallest building stands: 5 cells.
    private const float MenuShare = 0.16f;
    private const float Standing = 5 * MultiplayerSettings.RasterUnitSize;

    /// <summary>The spot of the camp that the pointer holds.</summary>
    private Vector2? PrevDragPosition;

    private List<Renderer>? arrowParts;

    /// <summary>When the wheel last zoomed on the pointer, until the view has settled after it.</summary>
    private float? LastWheel;

    public static MultiplayerCamera? Instance => Stage.Find<MultiplayerCamera>();

    /// <summary>The heads-up layer, in which the view reaches from -1 to 1 in height at any zoom.</summary>
    public required SceneObject Interface { get; init; }

    public required int DefaultZoom { get; init; }
    public bool PreventGoingToDefaultPosition { get; set; }
    public bool DragEnabled { get; set; } = true;

    /// <summary>
    /// How far down from the top of the view, in a menu's units, the heads-up layer covers the camp beyond its own row:
    /// a hint may lie there for a while. What stands in the camp keeps its buttons below it.
    /// </summary>
    public float TopCover { get; set; }
    public bool Dragging { get; private set; }
    public float LastDrag { get; private set; }

    private Camera Lens => Require<Camera>();

    private bool IsBlocked =>
        Mover.Instance?.IsMoving() == true
        || ConnectionChecker.Instance is { IsOverlayActive: true }
        || PopupManager.Instance is { IsShowing: true };

    /// <summary>Whether a release at this moment ends a drag, and so is no tap.</summary>
    public bool DidJustDrag() => Time.Now - LastDrag < TapGuardSeconds;

    public void DisableDrag() => DragEnabled = false;

    public void EnableDrag() => DragEnabled = true;

    /// <summary>Changes the camera's size by <paramref name="n"/>, within its bounds.</summary>
    public void Zoom(float n)
    {
        Lens.Size = Math.Clamp(Lens.Size + n, SmallestSize, LargestSize);
        Interface.Scale = new(Lens.Size);
        Require<CameraLock>().OnZoom();
        Settle();
    }

    public void ZoomInOn(Vector3 position)
    {
        Zoom(SmallestSize - LargestSize);
        Object.Place = position.XY;
    }

    /// <summary>Goes as near to a place as the limits allow.</summary>
    public void LookAt(Vector2 place)
    {
        Object.Place = place;
        Require<CameraLock>().Follow();
    }

    public void ZoomToDefault() => Zoom(DefaultZoom - Lens.Size);

    /// <summary>Zooms in as the fingers spread by so many pixels; the wheel counts as a pinch.</summary>
    public void OnPinch(float delta)
    {
        if (IsBlocked)
            return;
        var aimedAt = Input.PointerInWorld;
        Zoom(-delta / (Scene.Control == Scene.Controls.Touch ? 50 : 30));
        if (DragEnabled && Input.Touches.Count == 0)
        {
            // Holding the spot under the pointer undoes the zoom's own settling, so the view settles once the wheel rests.
            BringUnderPointer(aimedAt);
            LastWheel = Time.Now;
        }
    }

    protected override void Start()
    {
        if (!PreventGoingToDefaultPosition && Multiplayer.Instance is { } online)
            LookAt(online.CameraPosition.XY);
        Settle();
    }

    protected override void Frame()
    {
        // A drag that began meanwhile settles as it ends.
        if (Time.Now - LastWheel > WheelRestSeconds || Dragging)
        {
            if (!Dragging)
                Settle(remember: true);
            LastWheel = null;
        }
        if (!Input.IsHeld(Key.MouseLeft) || Input.Touches.Count > 1)
        {
            if (Dragging)
                Settle(remember: true);
            StopDrag();
        }
        else if (Dragging)
            Drag();
        else if (DragEnabled && !IsBlocked && !IsPressOnInterface())
            StartDrag();
        KeepSelectionBelowCover();
    }

    // A hint across the top of the view leaves the selected building's upper arrow in sight beneath it.
    private void KeepSelectionBelowCover()
    {
        if (
            TopCover <= 0
            || Dragging
            || Mover.Instance?.IsMoving() == true
            || Selecter.Instance is not { Active: not null } selection
            || !selection.ArrowUp.ActiveInScene
        )
            return;
        float line = Lens.View.Max.Y - TopCover * Lens.Size / ViewFit.MenuSize;
        float top = float.MinValue;
        foreach (var part in arrowParts ??= selection.ArrowUp.AllBelow<Renderer>())
            top = MathF.Max(top, part.Bounds.Max.Y);
        float over = top + CoverGap - line;
        if (over <= 0)
            return;
        // Rising takes the ground down towards the menu: where it has no room for that, the view widens first.
        if (GroundAbove() is { } above && above > -Standing && above - over < MenuShare * 2 * Lens.Size)
        {
            if (Lens.Size < LargestSize)
                Zoom(MathF.Min(0.25f, LargestSize - Lens.Size));
            return;
        }
        Object.Place += new Vector2(0, over);
        Require<CameraLock>().Follow();
    }

    /// <summary>How high the lowest ground of the camp stands over the foot of the view, in world units.</summary>
    private float? GroundAbove()
    {
        if (AllowedTerrain.Instance?.Allowed is not [_, ..] strips)
            return null;
        int lowest = int.MaxValue;
        foreach (int[] strip in strips)
            lowest = Math.Min(lowest, strip[1]);
        return lowest * MultiplayerSettings.RasterUnitSize - (Object.Place.Y - Lens.Size);
    }

    // Menus, popups and notices all hang on the camera.
    private static bool IsPressOnInterface() => Input.Pressed?.GetAbove<MultiplayerCamera>() is not null;

    // The dead zone counts from the press: a shaky click stays a tap, and a slow drag still moves the view.
    private void StartDrag()
    {
        PrevDragPosition ??= Input.PointerInWorld;
        Dragging = Vector2.Distance(PrevDragPosition.Value, Input.PointerInWorld) >= DeadZone;
        if (Dragging)
            Drag();
    }

    private void Drag()
    {
        BringUnderPointer(PrevDragPosition!.Value);
        // At a limit the camp slips under the pointer, so that the way back begins at once.
        (PrevDragPosition, LastDrag) = (Input.PointerInWorld, Time.Now);
    }

    private void StopDrag() => (PrevDragPosition, Dragging) = (null, false);

    // At rest, the ground line stands clear above the bottom menu, or so low that what stands on it is out of sight:
    // however the view came there (a drag, a zoom, the place it was left in an attack), nothing on the ground is
    // left half under the menu.
    private void Settle(bool remember = false)
    {
        if (GroundAbove() is not { } above)
            return;
        float menu = MenuShare * 2 * Lens.Size;
        if (above >= menu || above <= -Standing)
            return;
        var limits = Require<CameraLock>();
        float up = above + Standing;
        bool rise = above < (menu - Standing) / 2 && Object.Place.Y + up <= limits.yMaxLimit;
        float shift = rise ? up : above - menu;
        Object.Place += new Vector2(0, shift);
        limits.Follow();
        if (remember)
            Multiplayer.Instance?.CameraPosition = Object.Position;
    }

    private void BringUnderPointer(Vector2 spot)
    {
        Object.Place += spot - Input.PointerInWorld;
        Require<CameraLock>().Follow();
        Multiplayer.Instance?.CameraPosition = Object.Position;
    }
}
