/*
 * Fills in the won plane's name and picture, then dissolves by itself; the Done that follows lets
 * OverlayController open the next prize or the win screen.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Ui.Overlays;

/// <summary>Shows a plane that has been won, and leaves by itself.</summary>
public sealed class PrizeOverlay : Overlay
{
    private const float ShowSeconds = 3;

    public enum PrizeTypes
    {
        plane,
        money,
    }

    public required TextMesh Name { get; init; }
    public required SpriteRenderer Plane { get; init; }
    public PrizeTypes PrizeType { get; set; }
    /// <summary>
    /// Must be set before Start, which reads it just once.
    /// </summary>
    public PlaneType PlaneType { get; set; }

    protected override void Start()
    {
        Name.Text = PlaneProperties.GetNameByType(PlaneType);
        Plane.Sprite = Resources.Load<Sprite>($"Hangar-{PlaneType}x");
        After(ShowSeconds, () => Dissolve());
        base.Start();
    }
}
