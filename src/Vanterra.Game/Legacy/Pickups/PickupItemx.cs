/*
 * Handles the pick-up in OnPickup and leaves the effect to Apply, which subclasses override and
 * which runs for the player's plane alone.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

/// <summary>The pick-ups from before items had levels: each changes the player's plane directly.</summary>
public abstract class PickupItemx(PickupItemx.Types type) : Collectable
{
    public enum Types
    {
        Health,
        DoubleFire,
        TripleFire,
        DoubleBigFire,
        Bombs,
        SpreadFire,
    }

    public Types Type => type;
    public PlaneController? _plane { get; private set; }

    public override void OnPickup(PlaneController plane)
    {
        _plane = plane;
        // The two checks are independent: death decides about CutLoose, and IsPlayer about Apply.
        if (!plane.IsDeath())
            CutLoose();
        if (plane.IsPlayer)
            Apply(plane);
    }

    protected virtual void Apply(PlaneController plane) { }
}
