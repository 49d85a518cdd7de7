/*
 * Fires bullets in a simulated sky and checks their formation, power, lifetime, reuse and effect
 * on the score. Each test builds its own EmptySky, acts through its player or an enemy added to
 * it, and lets game time pass with the sky's Tester. Results are read from the live objects on the
 * Stage or from the level's score. Bullets come either from a plane that shoots, from the
 * Magazine, or straight from the Stage when only the bullet matters.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Combat.Planes.PlaneProperties;

namespace Vanterra.Game.Tests.Combat.Weapons;

public class BulletTests
{
    [Theory]
    [InlineData(ShootFormations.Triple, false, new[] { -1, 0, 1 }, new[] { 0, 0, 0 })]
    [InlineData(ShootFormations.Single, true, new[] { 0, 1 }, new[] { 0, 8 })]
    [InlineData(ShootFormations.Double, true, new[] { 0, 1, 2 }, new[] { 0, 8, 16 })]
    public void AShotLeavesInFormation(ShootFormations formation, bool spread, int[] tenthsUp, int[] angles)
    {
        // Heights are compared in tenths of a unit above the player's plane and angles in whole
        // degrees, so that rounding hides float noise.
        using var sky = new EmptySky();
        (sky.Player.Props.ShootFormation, sky.Player.Props.SpreadFire) = (formation, spread);
        sky.Player.Shoot();
        // No time passes between the two calls, and the expected lists hold one volley only: the
        // second call must add no bullet.
        sky.Player.Shoot();
        var bullets = Stage.All<Bullet>().Select(bullet => bullet.Object).ToList();
        Assert.Equal(tenthsUp, bullets.Select(bullet => Maths.Round((bullet.Place.Y - sky.Player.plane.Place.Y) * 10)));
        Assert.Equal(angles, bullets.Select(bullet => Maths.Round(bullet.Angle)));
    }

    [Theory]
    [InlineData(1.5, 33, 50)]
    [InlineData(2, 10, 40)]
    public void TheMultiplierAppliesTwiceAndAPauseDoesNotAgeABullet(double multiplier, double power, int expected)
    {
        using var sky = new EmptySky();
        var bullet = Stage
            .Create("Bullet")
            .Add(
                new Bullet
                {
                    Speed = 10,
                    PowerMultiplier = multiplier,
                    IsBomb = true,
                }
            );
        // With a multiplier of 2, a power of 10 becomes 10 * 2 * 2 = 40. With 1.5, a power of 33
        // is expected to end at 50, not at 74.25.
        bullet.DefinePower(power);
        sky.Tester.Wait(0.2f);
        Assert.Equal(expected, bullet.Power);

        // The two units waited at time scale 0 must not count. The bullet then has 0.2 + 0.45 =
        // 0.65 behind it and still exists; at 0.69 it is gone.
        Scene.TimeScale = 0;
        sky.Tester.Wait(2);
        Scene.TimeScale = 1;
        sky.Tester.Wait(0.45f);
        Assert.True(bullet.Exists);
        sky.Tester.Wait(0.04f);
        Assert.False(bullet.Exists);
    }

    [Fact]
    public void ASpentBulletFliesAgainAsNewEvenOutOfViewAndSparesItsOwnSide()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        var shot = Resources.Load<Template>("Bullet-Normal");
        var first = Magazine.Fire(shot, sky.Player.plane.Position, 0, sky.Player, 40);
        sky.Tester.Wait(0.2f);
        first.Die();

        var enemy = sky.AddEnemy(PlaneType.Zeppelin, 12, 0);
        // The same object must come back from the Magazine, now owned by the enemy. It starts
        // right on the enemy's plane, so full health afterwards shows that it does not hit its
        // owner.
        Assert.Same(first, Magazine.Fire(shot, enemy.plane.Position, 0, enemy, 40));
        sky.Tester.Wait(0.5f);
        Assert.True(first.IsActive);
        Assert.Equal((100, 100), (sky.Player.GetHealthPercentage(), enemy.GetHealthPercentage()));
    }

    [Fact]
    public void QuickHitsGrowOneScoreUpToItsCapAndBeingHitCostsPoints()
    {
        using var sky = new EmptySky();
        var enemy = sky.AddEnemy(PlaneType.TernGris, 5, 0);
        (enemy.Props.Health, enemy.Props.PointsForKill) = (100, 10);
        sky.Tester.Step();
        int Hit(HittableObject shooter, HittableObject opponent, float damage)
        {
            shooter.OnShotOpponent(new(), opponent, damage);
            return sky.Level.Score;
        }

        float[] damages = [200, 10, 240, 120, 10, 12.5f];
        // The entries are the running score after each hit, so the order matters. The first five
        // hits feed one text that stops at 50; the sixth opens a second text with 2, which makes
        // 52.
        Assert.Equal([20, 24, 48, 50, 50, 52], damages.Select(damage => Hit(sky.Player, enemy, damage)));
        Assert.Equal(["+50", "+2"], Stage.All<PointsText>().Select(text => text.textMesh.Text));
        // Even 0.1 damage to the player takes a whole point: 52 becomes 51.
        Assert.Equal(51, Hit(enemy, sky.Player, 0.1f));
    }
}
