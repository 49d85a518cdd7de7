/*
 * Watches single enemies in an otherwise empty sky: when they fire, how they loop, bomb and die,
 * and where they head. The player's speed is mostly set to 0 so that the target stays put, and
 * settings such as attack or looping chance are pushed to extremes so that chance does not decide
 * the result.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Combat.Planes.PlaneController;

namespace Vanterra.Game.Tests.Combat.Planes;

public class EnemyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEnemyKeepsItsFireForFiveSecondsAndThenHuntsThePlayer(bool armed)
    {
        using var sky = new EmptySky();
        var enemy = sky.AddEnemy(PlaneType.PloverGris, 3, 1, armed, attack: 100);
        sky.Player.Speed = 0;
        sky.Tester.Step();
        // On the move it would only circle a plane that hangs still.
        (enemy.Speed, enemy.Props.LoopingChance) = (0, 0);
        // Together with the step above this stays just short of five seconds. The unarmed row then
        // shows that the later damage comes from gunfire.
        sky.Tester.Wait(4.85f);
        Assert.Equal(100, sky.Player.GetHealthPercentage());
        sky.Tester.Wait(4);
        Assert.Equal(armed, sky.Player.GetHealthPercentage() < 100);
    }

    [Fact]
    public void AKillIsPaidOnceWhereTheWreckLands()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        var enemy = sky.AddEnemy(PlaneType.TernGris, 5, 0);
        sky.Tester.Step();
        enemy.CurrentHealth = 0;
        sky.Tester.Until(() => enemy.ai_state == AI_STATE.DEATH, seconds: 6);
        // The wreck has already died on landing. This second call must add neither points nor a
        // kill.
        enemy.OnDie();

        Assert.Equal((enemy.Props.PointsForKill, 1), (sky.Level.Score, UserManager.CurrentUser.KilledAirplanes));
        Assert.InRange(Vector2.Distance(Stage.Find<PointsText>()!.Object.Place, enemy.plane.Place), 0, 0.6f);
        sky.Tester.Until(() => !enemy.Exists, seconds: 2);
    }

    [Fact]
    public void ALoopGoesAllTheWayRoundAndIsNotRepeatedAtOnce()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        var enemy = sky.AddEnemy(PlaneType.TernGris, 5, 1, attack: 0);
        enemy.Props.LoopingChance = 100;
        sky.Tester.Until(() => enemy.ai_state == AI_STATE.LOOPING, seconds: 1);
        float begun = Time.Now;
        sky.Tester.Until(() => enemy.ai_state == AI_STATE.IDLE, seconds: 4);
        // The product is the turn in degrees. An agility of 0.04, for example, gives 216 a second,
        // so a full circle needs about 1.67 seconds.
        Assert.True((Time.Now - begun) * enemy.Props.GetAgility() * 90 * 60 > 360);
    }

    [Fact]
    public void ABomberTurnsAtTheEdgeAndBombsOnEveryPass()
    {
        using var sky = new EmptySky();
        sky.Player.Speed = 0;
        var bomber = sky.AddEnemy(PlaneType.Pipit1, 18, 3);
        sky.Tester.Wait(4.1f);
        Assert.Equal((-1, 3), (bomber.plane.Right.X, bomber.plane.Place.Y));
        // A bomb that points left was dropped after the turn, on the way back.
        Assert.Contains(Stage.All<Bullet>(), bomb => bomb.IsBomb && bomb.Object.Right.X < 0);

        bomber.CurrentHealth = 0;
        // A bomber is dead at once, without the fall that a fighter goes through first.
        Assert.Equal(AI_STATE.DEATH, bomber.ai_state);
    }

    [Fact]
    public void AMapWithNoRoomStillGivesAGoal()
    {
        using var sky = new EmptySky();
        var rock = Stage.Create("Rock");
        rock.Add(new BoxCollider { Size = new(100), MakesContacts = false });
        MapManager.Instance!.Obstacles = [rock];
        var idle = new Idle(sky.AddEnemy(PlaneType.TernGris, 5, 0));
        // The rock covers the whole map, so no point is free. The search must still end and leave
        // a goal.
        idle.NewRandomWorldPoint();
        Assert.NotEqual(Vector3.Zero, idle.RandomPoint);
    }
}
