/*
 * Tests cannons, balloons and the zeppelin as targets: how they move into place, fire, take damage
 * and end in a collision. Each test puts one target into an empty sky, brings the player or a
 * bullet near it and reads the score and the kill counts.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Targets;

public class TargetTests
{
    /// <summary>
    /// The first cannon rises straight up and the second drives along level ground. In the third
    /// row the goal differs in both directions, and the cannon stays where it is.
    /// </summary>
    [Theory]
    [InlineData(5, -3, 5, 1, 5, 1)]
    [InlineData(-20, 1, -12, 1, -12, 1)]
    [InlineData(3, 0, 5, 1, 3, 0)]
    public void ACannonRisesOrDrivesToItsGoalInSilence(
        float x,
        float y,
        float goalX,
        float goalY,
        float endX,
        float endY
    )
    {
        using var sky = new EmptySky();
        (sky.Player.Speed, sky.Player.plane.Place) = (0, new(0, 4));
        var cannon = Stage.Spawn("Cannons/Cannon-Mortar", new Vector3(x, y, 0.5f)).Require<Cannon>();
        cannon.GoalPosition = new(goalX, goalY, 0.5f);
        // A bullet also ends the wait, so a cannon that fires on its way fails at once instead of
        // timing out.
        sky.Tester.Until(() => cannon.State == Cannon.States.Idle || Stage.Find<Bullet>() is not null).Wait(1);
        Assert.InRange(Vector2.Distance(new(endX, endY), cannon.Object.Place), 0, 0.02f);
        Assert.Empty(Stage.All<Bullet>());
    }

    [Theory]
    [InlineData("Mortar", 0, false)]
    [InlineData("Grenda", 19.5f, false)]
    [InlineData("Level5", 0, true)]
    public void APatrollingCannonHitsAPlaneWhicheverWayItFaces(string type, float x, bool reflected)
    {
        using var sky = new EmptySky();
        (sky.Player.Speed, sky.Player.plane.Place) = (0, new(x - 1, -3));
        var cannon = Stage.Spawn("Cannons/Cannon-" + type, new Vector3(x, -5.5f, 0.5f));
        cannon.Mirrored = reflected;
        sky.Tester.Until(() => sky.Player.GetHealthPercentage() < 100, seconds: 7);
        // The cannon at 19.5 starts unmirrored but has turned round at the map's edge by the time
        // it hits. The others keep the side they began with.
        Assert.Equal(reflected || x > 19, cannon.Mirrored);
    }

    [Theory]
    [InlineData("Cannons/Cannon-Grenda", 7.5, true)]
    [InlineData("Balloons/Balloon", 9.98, true)]
    [InlineData("Balloons/Balloon-Small", 9.98, false)]
    public void ABulletHurtsOnceAndScoresOnce(string template, double damage, bool scores)
    {
        using var sky = new EmptySky();
        var target = Place(template, new(4, 2));
        Magazine.Fire(Resources.Load<Template>("Bullet-Normal"), new(2, 2, 1), 0, sky.Player, 100);
        sky.Tester.Wait(0.3f);
        // The loss is that of a single hit. The bullet is gone afterwards, so it cannot hurt a
        // second time.
        Assert.Equal(damage, target.Health - target.CurrentHealth, 3);
        Assert.Equal(scores ? target.GetDamagePoints((float)damage) : 0, sky.Level.Score);
        Assert.Empty(Stage.All<Bullet>());
    }

    [Theory]
    [InlineData("Balloons/Balloon", 1)]
    [InlineData("Balloons/Balloon-Small", 0)]
    [InlineData("Zeppelin", 1)]
    public void RammingAGasbagEndsBoth(string what, int kills)
    {
        using var sky = new EmptySky();
        // The zeppelin is a type of plane and is counted with the airplanes, hence the sum of both
        // counters below. A small balloon counts as no kill.
        var gasbag = what == "Zeppelin" ? sky.AddEnemy(PlaneType.Zeppelin, 4, 0) : Place(what, new(3, 0));
        sky.Tester.Until(gasbag.IsDeath, seconds: 2);
        Assert.Equal(PlaneController.AI_STATE.DEATH, sky.Player.ai_state);
        Assert.Equal(kills, UserManager.CurrentUser.KilledBalloons + UserManager.CurrentUser.KilledAirplanes);
        Assert.InRange(Stage.All<Explosion>().Max(blast => MathF.Abs(blast.Object.Place.Y)), 0, 1.5f);
    }

    // By its middle, wherever its origin is.
    private static HittableObject Place(string template, Vector2 middle)
    {
        var target = Stage.Spawn(template);
        // Moves the target by the distance from its collider's centre to the wanted middle. With
        // the centre at (0, 1) and a middle of (4, 2), that is (4, 1).
        target.Place += middle - target.Require<Collider>().Bounds.Center;
        // A balloon heads for its goal, so the goal has to move along or the balloon would drift
        // away. Other targets have no Balloon and skip this.
        target.Get<Balloon>()?.GoalPosition = target.Position;
        return target.Require<HittableObject>();
    }
}
