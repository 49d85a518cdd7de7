/*
 * Checks pickups, bombs and parachutes in an EmptySky, where nothing happens but what the test
 * sets up. Drop spawns a pickup just above the player, who collects it as it falls, and the test
 * then reads the changed values from the player. The enemy test spawns its pickup above an enemy
 * instead.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Items;

public class ItemTests
{
    [Fact]
    public void EveryPickupDoesItsWorkAndGoesWithItsParachute()
    {
        using var sky = new EmptySky();
        var (player, props) = (sky.Player, sky.Player.Props);
        float speed = player.Speed;
        player.CurrentHealth = 10;
        // Item.Has filters the types, so a new type that it accepts is dropped here too.
        foreach (var type in Enum.GetValues<Item.Types>().Where(Item.Has))
            Drop(sky, type, level: 3);
        sky.Tester.Wait(0.4f);

        Assert.Equal(
            (Bullet.Sizes.Biggest, 4, props.Defense * 2),
            (props.BulletSize, props.GetBullets(), props.GetDefense())
        );
        Assert.True(player.Speed > speed);
        // The health starts at 10 so that the gain of half the full health is not cut off at the
        // top.
        Assert.Equal((10 + props.Health / 2, 3), (player.CurrentHealth, player.Items.Items.Count));
        Assert.Empty(Stage.All<Parachute>());
    }

    [Fact]
    public void ThreeBombsFallTwoSecondsApartAndOneWrecksACannon()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        Drop(sky, Item.Types.Bombs);
        var cannon = Stage.Spawn("Cannons/Cannon-Level5", new Vector3(-1, -5.5f, 0.5f)).Require<Cannon>();
        List<int> left = [];
        sky.Tester.Step(2);
        // Listens only after two steps, when the pickup has been collected, so the list holds just
        // the counts after each throw.
        sky.Level.ItemChanged += (_, count) => left.Add(count);
        // The second press comes one second after the first and is refused, so only the 2 is
        // noted.
        sky.Tester.Key(Key.B).Wait(1).Key(Key.B).Wait(1);
        Assert.Equal([2], left);
        Assert.Equal(Cannon.States.Death, cannon.State);
        // With two seconds between presses, the first two give 1 and 0; the third finds no bomb
        // left and reports nothing.
        for (int press = 0; press < 3; press++)
            sky.Tester.Key(Key.B).Wait(2);
        Assert.Equal([2, 1, 0], left);
    }

    [Fact]
    public void AnEnemyGainsNothingFromAPickupAndDropsItWhenItIsShotDown()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        var enemy = sky.AddEnemy(PlaneType.TernGris, 8, 0);
        sky.Level._Scene.SpawnPickup(Item.Types.FireSize, 2, 8, 2);
        sky.Tester.Wait(0.5f);
        // The pickup is gone, so the enemy did take it, yet its bullets stay normal.
        Assert.Empty(Stage.All<PickupItem>());
        Assert.Equal(Bullet.Sizes.Normal, enemy.Props.BulletSize);

        // It falls through the pick-up that it has just dropped.
        enemy.CurrentHealth = 0;
        sky.Tester.Wait(1);
        var dropped = Assert.Single(Stage.All<PickupItem>());
        // Level and type survive the drop, and the falling state shows that the wreck did not
        // collect it again.
        Assert.Equal(
            (Item.Types.FireSize, 2, Collectable.States.Falling),
            (dropped.ItemType, dropped.Level, dropped.state)
        );
    }

    /// <summary>
    /// The swing is fastest at 95 degrees and equally slow 20 degrees to either side, at 33
    /// percent: 35 * 0.33 = 11.55.
    /// </summary>
    [Theory]
    [InlineData(75, 11.55f)]
    [InlineData(95, 35)]
    [InlineData(115, 11.55f)]
    public void TheSwingSlowsAtItsEnds(float angle, float speed) =>
        Assert.Equal(speed, new Parachute().SwingSpeedAt(angle), 3);

    private static void Drop(EmptySky sky, Item.Types type, int level = 1) =>
        sky.Level._Scene.SpawnPickup(type, level, sky.Player.plane.Place.X, sky.Player.plane.Place.Y + 2);
}
