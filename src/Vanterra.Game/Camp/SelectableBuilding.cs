/*
 * Draws a building's footprint with a quad that is made on first use and then shown, hidden and
 * recoloured, mainly by Selecter and Mover. A press passes the building to Selecter unless it is
 * already selected. On deselection, a drag that has not settled is handed to Mover.CheckMovement.
 */
namespace Vanterra.Game.Camp;

/// <summary>Lets a press select the building, and marks its footprint: green, or red where it may not stand.</summary>
public sealed class SelectableBuilding : Component
{
    public static readonly Color BackgroundColor = new(0.349f, 0.925f, 0.4f, 0.49f);
    public static readonly Color RefusedColor = new(1, 0, 0, 0.5f);

    private QuadRenderer? OccupiedSpace;

    public MultiplayerBuilding Building { get; private set; } = null!;

    /// <summary>The colour of the footprint while it shows.</summary>
    public Color? Mark => OccupiedSpace is { Enabled: true } ? OccupiedSpace.Color : null;

    private QuadRenderer Quad =>
        OccupiedSpace ??= Object
            .Child("OccupiedSpace", z: 0.01f)
            .Add(new QuadRenderer { Area = new(Vector2.Zero, Building.Size), Color = BackgroundColor });

    public void ShowOccupiedSpace()
    {
        // Logged before Quad is read, because its getter fills the field.
        Log.Message(OccupiedSpace is null ? "Generate new occupied space" : "Occupied space cached, show");
        Quad.Enabled = true;
    }

    public void HideOccupiedSpace()
    {
        // Uses the field, so that hiding does not create a quad; the colour is reset so that a red
        // mark does not return at the next show.
        OccupiedSpace?.Color = BackgroundColor;
        OccupiedSpace?.Enabled = false;
    }

    public void SetOccupiedSpaceColor(Color color) => Quad.Color = color;

    public void SetOccupiedSpaceDefaultColor() => SetOccupiedSpaceColor(BackgroundColor);

    public void DestroyOccupiedSpace()
    {
        OccupiedSpace?.Object.Destroy();
        // With the field cleared, the next use of Quad builds a new one from the current
        // Building.Size.
        OccupiedSpace = null;
    }

    public void OnDeselect()
    {
        if (Get<MoveableBuilding>() is { } moveable && Mover.Instance is { } mover && mover.HasMoved(moveable))
            mover.CheckMovement();
    }

    protected override void Wake() => Building = Require<MultiplayerBuilding>();

    protected override void OnPointerDown()
    {
        if (Selecter.Instance is { } selecter && !selecter.IsSelected(this))
            selecter.Select(this);
    }
}
