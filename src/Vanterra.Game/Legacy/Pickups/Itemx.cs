/*
 * Gives held items their shared defaults and hands subclasses the item controller and the plane.
 * Use, Update and Finish are empty here, so a subclass overrides just the steps it needs.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

/// <summary>The first model of a held item.</summary>
public class Itemx(ItemController items, PlaneController plane)
{
    public enum Types
    {
        Health,
        FireAmount,
        FireSize,
        Bomb,
        Defense,
    }

    public virtual Types Type => Types.Health;
    public int Level { get; init; } = 1;
    public float Cooldown { get; init; } = 3;

    protected ItemController _items => items;
    protected PlaneController _plane => plane;

    public virtual void Use() { }

    public virtual void Update() { }

    public virtual void Finish() { }
}
