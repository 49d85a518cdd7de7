using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression;
using Vanterra.Game.Users;

namespace Vanterra.Playtest.Campaign;

/// <summary>Spends a pilot's money as a player who never saves up would: on the best fighter that it buys today.</summary>
internal static class Outfitter
{
    private static readonly int[] Levels = [1, 2, 3];

    /// <summary>Buys, upgrades and chooses a plane, and says what it is.</summary>
    public static string Equip(User user)
    {
        var (plane, guns, armour, cost) = (
            from offered in user.hangar.AvailablePlanes.Values
            from gunLevel in Levels
            from armourLevel in Levels
            let price = (offered.Bought ? 0 : offered.Price)
                + PriceUpTo(offered, Item.Types.FireFormation, gunLevel)
                + PriceUpTo(offered, Item.Types.Defense, armourLevel)
            where price <= user.Money
            select (Plane: offered, Guns: gunLevel, Armour: armourLevel, Price: price)
        ).MaxBy(offer => Strength(offer.Plane.Type, offer.Guns, offer.Armour));

        user.Money -= cost;
        user.hangar.AddBought(plane);
        plane.ItemLevels[Item.Types.FireFormation] = guns;
        plane.ItemLevels[Item.Types.Defense] = armour;
        user.PlaneType = plane.Type;
        return $"{plane.Type} {guns}/{armour}";
    }

    /// <summary>The strongest plane that the hangar ever offers, with every upgrade: a starter or a mission's prize.</summary>
    public static PlaneType Strongest(User user) =>
        (
            from mission in Enumerable.Range(1, Level.TOTAL_AMOUNT_OF_LEVELS)
            from prize in new LevelData(mission).GetPrizes().Items
            where prize["type"].Text == "plane"
            select prize["value"].Named<PlaneType>()
        )
            .Concat(user.hangar.AvailablePlanes.Keys)
            .MaxBy(type => Strength(type, MyPlane.MaxItemLevel, MyPlane.MaxItemLevel));

    private static int PriceUpTo(MyPlane plane, Item.Types item, int level) =>
        Levels
            .Where(from => from >= plane.GetLevel(item) && from < level)
            .Sum(from => MyPlane.GetPriceOfUpgrade(plane.Price, from));

    /// <summary>The harm that it deals in the time that it lasts.</summary>
    private static double Strength(PlaneType type, int guns, int armour)
    {
        var plane = Resources.Load<Template>("Planes/" + type).Inspect().Require<PlaneProperties>();
        double harm = plane.Attack * (1 + guns) / plane.GetShootCooldown();
        return harm * plane.Health / (100 - plane.Defense * (1 + armour) / 2.0);
    }
}
