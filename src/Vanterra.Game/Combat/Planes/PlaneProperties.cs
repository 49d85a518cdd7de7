using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Planes;

/// <summary>The balance values and upgrade levels of a plane's body, and the formulas that turn them into flight.</summary>
public sealed class PlaneProperties : Component
{
    public enum ShootFormations
    {
        Single = 1,
        Double,
        Triple,
    }

    public enum DefenseLevels
    {
        Normal = 1,
        Better,
        Best,
    }

    public enum BoostLevels
    {
        Normal = 1,
        Fast,
        Faster,
    }

    public enum AgilityLevels
    {
        Normal = 1,
        Better,
        Best,
    }

    public PlaneType type { get; set; }

    /// <summary>The maximum health.</summary>
    public double Health { get; set; } = 100;
    public int Attack { get; set; } = 100;
    public int Defense { get; set; } = 100;
    public int Speed { get; set; } = 50;
    public int Agility { get; set; } = 50;
    public int AttackSpeed { get; set; } = 50;

    /// <summary>The percent chance that an enemy starts a loop at each of its decisions.</summary>
    public int LoopingChance { get; set; } = 2;

    /// <summary>The percent chance that an enemy starts an attack at each of its decisions.</summary>
    public int AttackChance { get; set; } = 2;

    /// <summary>The seconds that an enemy's attack lasts.</summary>
    public float AttackDuration { get; set; } = 0.5f;
    public bool Shoot { get; set; } = true;
    public ShootFormations ShootFormation { get; set; } = ShootFormations.Single;
    public DefenseLevels DefenseLevel { get; set; } = DefenseLevels.Normal;
    public BoostLevels BoostLevel { get; set; } = BoostLevels.Normal;
    public AgilityLevels AgilityLevel { get; set; } = AgilityLevels.Normal;
    public Bullet.Sizes BulletSize { get; set; } = Bullet.Sizes.Normal;

    /// <summary>One more bullet a shot, fanned out.</summary>
    public bool SpreadFire { get; set; }

    /// <summary>Half the width, in degrees, of the cone in which an enemy fires at its target.</summary>
    public int ShootAngle { get; set; } = 45;
    public int PointsForKill { get; set; } = 50;
    public int Price => PriceOf(type);
    public bool Bomber { get; set; }
    public Template? BombPrefab { get; set; }

    public PlaneController? plane => field ??= Object.Parent?.Get<PlaneController>();

    /// <summary>A plane's price in the hangar, from the table that the server charges by.</summary>
    public static int PriceOf(PlaneType type) =>
        BalanceFiles.Planes[type.ToString()]["price"].Int is > 0 and var price ? price : 1000;

    public static string GetNameByType(PlaneType type) =>
        type switch
        {
            PlaneType.PloverGreen => "Plover Green",
            PlaneType.TernValducci => "Tern Valducci",
            PlaneType.AvocetBlue => "Avocet Blue",
            PlaneType.DunlinBrown => "Dunlin Brown",
            PlaneType.KarelVandel => "Karel Vandel",
            PlaneType.KestrelNormal => "Kestrel E.III",
            PlaneType.KestrelGris => "Kestrel E.IV",
            PlaneType.Shrike => "Shrike",
            PlaneType.Linnet => "Linnet",
            PlaneType.Petrel => "Petrel",
            PlaneType.WrenNormal => "Wren II",
            PlaneType.AvocetGreen => "Avocet Hollister",
            PlaneType.DunlinNeutro => "Dunlin Old Berrin",
            PlaneType.TernBombas => "Tern 18",
            PlaneType.PloverTriplano => "Quillam Plover",
            _ => "Unknown",
        };

    /// <summary>World units a second.</summary>
    public float GetSpeed() => (Bomber ? 0 : 1.4f) + (float)((0.8 + 0.2 * (int)BoostLevel) * Speed) / 100 * 6;

    /// <summary>The turn factor of one frame.</summary>
    public float GetAgility() => (float)((0.5 + 0.5 * (int)AgilityLevel) * Agility) / 100 * 0.08f;

    /// <summary>The seconds between shots, before the bullet's own extra.</summary>
    public float GetShootCooldown() => 0.25f - AttackSpeed / 500f;

    public int GetBullets() => (int)ShootFormation + (SpreadFire ? 1 : 0);

    /// <summary>The power of each bullet of a shot.</summary>
    public double GetAttack() => (0.5 + 0.5 * (int)ShootFormation) * Attack / GetBullets();

    /// <summary>The percentage of a hit that is stopped.</summary>
    public double GetDefense() => (0.5 + 0.5 * (int)DefenseLevel) * Defense;

    public float GetAttackChance() => AttackChance / 100f;

    public float GetLoopingChance() => LoopingChance / 100f;

    /// <summary>Takes the four upgrade levels from the player's hangar.</summary>
    public void DefineUpgradeLevels()
    {
        Hangar hangar = UserManager.CurrentUser.hangar;
        ShootFormation = (ShootFormations)hangar.GetItemLevelOfPlane(type, Item.Types.FireFormation);
        DefenseLevel = (DefenseLevels)hangar.GetItemLevelOfPlane(type, Item.Types.Defense);
        BoostLevel = (BoostLevels)hangar.GetItemLevelOfPlane(type, Item.Types.Speed);
        AgilityLevel = (AgilityLevels)hangar.GetItemLevelOfPlane(type, Item.Types.Agility);
    }

    /// <summary>Takes the four upgrade levels that came with a duellist's plane.</summary>
    public void SetProperties(int shootFormation, int defenseLevels, int boostLevels, int agilityLevels)
    {
        ShootFormation = (ShootFormations)shootFormation;
        DefenseLevel = (DefenseLevels)defenseLevels;
        BoostLevel = (BoostLevels)boostLevels;
        AgilityLevel = (AgilityLevels)agilityLevels;
        plane?.Speed = GetSpeed();
    }

    protected override void Start()
    {
        if (plane is Player { InDuel: false })
            DefineUpgradeLevels();
        // A plane that begins as a wreck stays where it is.
        if (plane is { ai_state: not PlaneController.AI_STATE.DEATH })
            plane.Speed = GetSpeed();
    }
}
