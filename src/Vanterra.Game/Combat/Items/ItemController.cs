/*
 * Holds a plane's items and uses them one at a time, from the front of the list. Use starts the
 * first item and its cooldown, and Update runs that item and counts the cooldown down each frame.
 * An item leaves the list when its Stop calls Finish.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Items;

/// <summary>The items that a plane holds for the special button.</summary>
public sealed class ItemController(PlaneController _plane)
{
    private readonly List<Item> held = [];

    public IReadOnlyList<Item> Items => held;
    public Item? ActiveItem { get; private set; }
    public float CooldownTimer { get; private set; }

    public void Update()
    {
        ActiveItem?.Do();
        CooldownTimer -= Time.Delta;
    }

    public void Use()
    {
        if (CooldownTimer > 0)
        {
            Log.Message("Cooldown not yet at zero");
        }
        else if (held is [var item, ..])
        {
            (ActiveItem, CooldownTimer) = (item, item.Cooldown);
            item.Start(_plane);
            // Counted after Start, so a bomb that has removed itself is left out: the first of
            // three reports 2.
            Scene.level?.OnItemChanged(item.Type, held.Count);
        }
        else
        {
            Log.Message("No items to use");
        }
    }

    /// <summary>Replaces what is held.</summary>
    public void Add(params Item[] items)
    {
        // For the player's plane at least one item must be passed, because the first is read
        // below.
        held.Clear();
        held.AddRange(items);
        if (_plane.IsPlayer)
            Scene.level?.OnItemChanged(held[0].Type, held.Count);
    }

    public void Finish(Item item) => held.Remove(item);
}
