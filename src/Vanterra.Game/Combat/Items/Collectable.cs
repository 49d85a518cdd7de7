/*
 * Handles contact with a plane and the closing animation of a pick-up. A contact calls OnPickup,
 * where the derived class decides what it is worth and calls CutLoose; from then on Frame runs the
 * animation and destroys the object at its end.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

/// <summary>Something that hangs under a parachute until a plane flies into it, and then swells and shrinks away.</summary>
public abstract class Collectable : Component
{
    /// <summary>
    /// At -1 the scale grows by a tenth each frame, at 1 it shrinks by a tenth.
    /// </summary>
    private int ScaleDirection = -1;

    public enum States
    {
        Falling,
        PickedUp,
    }

    public States state { get; private set; }

    public abstract void OnPickup(PlaneController plane);

    protected override void OnContact(Collider other)
    {
        if (other.Tag == "Plane" && other.Object.Parent?.Get<PlaneController>() is { } plane)
            OnPickup(plane);
    }

    protected override void Frame()
    {
        if (state != States.PickedUp)
            return;
        // From a scale of 1 it passes 1.7 after six frames, at about 1.77, and falls below 0.4
        // fifteen frames later.
        Object.Scale *= 1 - 0.1f * ScaleDirection;
        if (Object.Scale.X >= 1.7f)
            ScaleDirection = 1;
        else if (Object.Scale.X < 0.4f)
            (Object.Parent ?? Object).Destroy();
    }

    protected void CutLoose()
    {
        state = States.PickedUp;
        // Without a collider a second contact cannot give the reward again.
        Require<Collider>().Enabled = false;
        if (Object.Parent is not { } parachute)
            return;
        parachute.Find("Sprite")?.Destroy();
        // The parachute moves to the item before the item's offset is cleared; the other way
        // round, the item would jump up to the parachute.
        parachute.Position = Object.Position;
        Object.LocalPosition = Vector3.Zero;
        parachute.Get<Parachute>()?.StopFalling();
    }
}
