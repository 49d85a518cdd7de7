/*
 * Checks the formulas for a plane's values against worked numbers, and then the balance of the
 * real planes. The second test loads the template of every plane type, reads its properties and
 * compares the planes in order of price.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Combat.Planes;

public class PlanePropertiesTests
{
    [Fact]
    public void TheFormulasGiveTheirWorkedValues()
    {
        var plain = new PlaneProperties();
        Assert.Equal(4.4f, plain.GetSpeed(), 4);
        Assert.Equal(3, new PlaneProperties { Bomber = true }.GetSpeed(), 4);
        Assert.Equal(0.04f, plain.GetAgility(), 5);
        Assert.Equal(0.15f, plain.GetShootCooldown(), 5);

        var best = new PlaneProperties
        {
            Defense = 50,
            DefenseLevel = PlaneProperties.DefenseLevels.Best,
            ShootFormation = PlaneProperties.ShootFormations.Triple,
            SpreadFire = true,
        };
        // Triple fire and spread fire together make 4 bullets, and the best defense level lifts 50
        // to 100.
        Assert.Equal((4, 50, 100), (best.GetBullets(), best.GetAttack(), best.GetDefense()));
    }

    [Fact]
    public void ADearerPlaneIsAStrongerOneAndNoneIsInvulnerable()
    {
        using var tester = Tester.Bare();
        var all = Enum.GetValues<PlaneType>()
            .Select(type => Resources.Load<Template>("Planes/" + type).Inspect().Require<PlaneProperties>())
            .ToList();
        Assert.All(all, plane => Assert.InRange(plane.Defense, 0, 45));
        // The class's chances of 2 make an enemy that dozes; a bomber flies straight on purpose.
        Assert.All(
            all.Where(plane => !plane.Bomber),
            plane => Assert.True(plane is { AttackChance: > 2, LoopingChance: > 2 }, plane.type.ToString())
        );
        // A multiplier is applied twice and truncated, so anything but 1 makes a shot stronger than its plane.
        string[] shots = ["Normal", "Big", "Biggest", "Cannon", "Mortar", "Bomb", "HeavyBomb"];
        Assert.All(
            shots,
            shot =>
                Assert.Equal(1, Resources.Load<Template>("Bullet-" + shot).Inspect().Require<Bullet>().PowerMultiplier)
        );

        // Strength is damage per second, times the damage the plane can take, times speed.
        // Dividing by 100 - Defense makes armour count as extra health: at 45 a plane lasts 100 /
        // 55, about 1.8 times as long as at 0. Planes without a known name are left out.
        double[] strengths =
        [
            .. from plane in all
            where PlaneProperties.GetNameByType(plane.type) != "Unknown"
            orderby plane.Price
            select plane.Attack / plane.GetShootCooldown() * plane.Health / (100 - plane.Defense) * plane.GetSpeed(),
        ];
        // Pairs each plane with the next dearer one, which must be more than 5 percent stronger:
        // after 100 comes more than 105.
        Assert.All(strengths.Zip(strengths[1..]), pair => Assert.True(pair.Second > pair.First * 1.05));
    }
}
