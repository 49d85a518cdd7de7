using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

/// <summary>A pick-up that gives the plane an item.</summary>
public sealed class PickupItem : Collectable
{
    public delegate void OnPickupEventHandler();

    public event OnPickupEventHandler? Pickup;

    public Item.Types ItemType { get; init; }

    /// <summary>How many items it gives. More than one are held for later.</summary>
    public int Amount { get; init; } = 1;
    public int Level { get; private set; } = 1;

    public void SetLevel(int level)
    {
        Level = level;
        Require<SpriteRenderer>().Sprite = Resources.Load<Sprite>($"Item-{ItemType}-{Math.Clamp(level, 1, 3)}");
    }

    public override void OnPickup(PlaneController plane)
    {
        if (plane.IsDeath())
            return;
        if (Item.Instantiate(ItemType, Level, plane.Items) is { } item)
            plane.OnItemPickup(this, item);
        CutLoose();
        Pickup?.Invoke();
    }
}
