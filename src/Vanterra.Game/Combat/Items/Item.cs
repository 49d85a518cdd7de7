using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

/// <summary>An upgrade. Its effect lasts as long as the plane.</summary>
public abstract class Item(Item.Types type, int level, ItemController? _controller)
{
    /// <summary>The kinds of upgrade. The number is stored, and sent to the server and in a duel.</summary>
    public enum Types
    {
        FireSize,
        FireFormation,
        Defense,
        Speed,
        Health,
        Invisible,
        Bombs,
        SpreadFire,
        Agility,
    }

    public Types Type => type;
    public int Level => level;

    /// <summary>It is held until the player uses it.</summary>
    public virtual bool ActivateManual => false;

    /// <summary>The seconds after its use in which no other item can be used.</summary>
    public float Cooldown => 2;

    /// <summary>Whether its level is one that changes anything.</summary>
    protected bool IsUpgrade => level is 2 or 3;

    /// <summary>Whether a kind comes as an item at all.</summary>
    public static bool Has(Types type) => Instantiate(type, 1, null) is not null;

    public static Item? Instantiate(Types type, int level, ItemController? controller) =>
        type switch
        {
            Types.FireSize => new FireSizeItem(level, controller),
            Types.FireFormation => new FireFormationItem(level, controller),
            Types.Defense => new DefenseItem(level, controller),
            Types.Speed => new SpeedItem(level, controller),
            Types.Health => new HealthItem(level, controller),
            Types.Bombs => new BombItem(level, controller),
            Types.SpreadFire => new SpreadFireItem(level, controller),
            _ => null,
        };

    public abstract void Start(PlaneController plane);

    /// <summary>Every frame while it is the item used last.</summary>
    public virtual void Do() { }

    public virtual void Stop() => _controller?.Finish(this);
}
