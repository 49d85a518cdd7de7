/*
 * Covers how planes fly: the picture for a heading, turning at the edge, steering by each kind of
 * input, stalling, and damage with its repair. Most tests fly the player of an empty sky through
 * real input and read its heading, state and health after a wait. The others set health or
 * position directly and check what follows.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Playtest.Flying;
using static Vanterra.Game.Combat.Planes.PlaneController;

namespace Vanterra.Game.Tests.Combat.Planes;

public class FlightTests
{
    /// <summary>
    /// Headings of 15 and 45 share picture 2. The picture is flipped at 300 and 330, but no longer
    /// at 350.
    /// </summary>
    [Theory]
    [InlineData(15, 2, false)]
    [InlineData(45, 2, false)]
    [InlineData(180, 7, false)]
    [InlineData(300, 9, true)]
    [InlineData(330, 8, true)]
    [InlineData(350, 1, false)]
    public void TheHeadingChoosesThePicture(float heading, int number, bool flipped) =>
        Assert.Equal((number, flipped), PictureAt(heading));

    [Theory]
    [InlineData(-20.5f, 170, 10)]
    [InlineData(20.5f, 350, 190)]
    [InlineData(20.5f, 190, 190)]
    public void APlaneAndItsArrowTurnBackAtTheEdge(float x, float heading, float expected)
    {
        using var sky = new EmptySky();
        var player = sky.Player;
        (player.plane.Place, player.plane.Angle, player.PlaneArrow!.Angle) = (new(x, 0), heading, heading - 90);
        sky.Tester.Step(3);
        // The heading is mirrored left to right, as 180 minus the old one: 170 becomes 10, and 350
        // becomes -170, which is 190. The last row already points inwards and is left alone.
        Assert.Equal(expected, player.plane.Angle, 2);
    }

    [Fact]
    public void KeysTheStickAndTheMouseSteer()
    {
        using var sky = new EmptySky();
        var (tester, player) = (sky.Tester, sky.Player);
        // Compares by the shortest turn, so -30 and 330 count as the same heading.
        void Flies(float heading) => Assert.InRange(Maths.DeltaAngle(heading, player.plane.Angle), -8, 8);

        // The key is down for only a tenth of a second, yet the plane goes on turning to the
        // heading it asked for.
        tester.Key(Key.E, 0.1f).Wait(1);
        Flies(-30);
        tester.Key(Key.Left, 1.3f);
        Flies(180);
        tester.Stick(Vector2.One).Wait(1.2f).Stick(Vector2.Zero);
        Flies(45);
        Assert.Empty(Stage.All<Bullet>());
        // The mouse button steers and fires together, while the keys and the stick before it fired
        // nothing.
        tester.Point(new(1270, 360)).Press(Key.MouseLeft).Wait(1.2f);
        Flies(0);
        Assert.NotEmpty(Stage.All<Bullet>());
    }

    [Fact]
    public void OneFingerSteersWhileAnotherFires()
    {
        using var sky = new EmptySky(touch: true);
        var (tester, ui) = (sky.Tester, sky.Level.ui!);
        // A touch this far to the side of the joystick does not steer yet. The same finger steers
        // upwards once it moves to just above the centre, and a second finger fires without
        // disturbing it.
        tester.Touch(tester.OnScreen(ui.GetJoystickPosition() + new Vector2(2.3f, 0.5f)), TouchPhase.Began).Wait(0.3f);
        Assert.Equal(0, sky.Player.plane.Angle);

        tester.Touch(tester.OnScreen(ui.GetJoystickPosition() + new Vector2(0, 0.8f)), TouchPhase.Moved);
        Assert.Empty(Stage.All<Bullet>());
        tester.Touch(tester.OnScreen(ui.GetShootButtonPosition()), TouchPhase.Began, finger: 1).Wait(1.2f);
        Assert.InRange(sky.Player.plane.Angle, 80, 100);
        Assert.NotEmpty(Stage.All<Bullet>());
    }

    [Fact]
    public void AClimbIntoThinAirStallsUntilTheNoseDrops()
    {
        using var sky = new EmptySky();
        var (tester, player) = (sky.Tester, sky.Player);
        tester.Press(Key.Up).Until(() => player.ai_state == AI_STATE.FALLING, seconds: 5);
        float top = player.plane.Place.Y;
        // Up is still held, but in a stall it does not help and the plane keeps dropping. Turning
        // the nose down to the right ends the stall.
        tester.Wait(1.5f);
        Assert.True(player.plane.Place.Y < top - 1);
        tester
            .Release(Key.Up)
            .Press(Key.Down)
            .Press(Key.Right)
            .Until(() => player.ai_state == AI_STATE.IDLE, seconds: 1);
    }

    /// <summary>
    /// A health of 25 is the lowest that still flies; at 24 the plane is dead from the start and
    /// has no speed.
    /// </summary>
    [Theory]
    [InlineData(24, AI_STATE.DEATH)]
    [InlineData(25, AI_STATE.IDLE)]
    public void ABadlyDamagedPlaneCannotStart(int health, AI_STATE expected)
    {
        using var sky = new EmptySky(health: health);
        Assert.Equal(expected, sky.Player.ai_state);
        Assert.Equal(expected == AI_STATE.DEATH, sky.Player.Speed == 0);
    }

    [Fact]
    public void APlayerWhoIsShotDownBurnsDiesAndComesBackWhole()
    {
        using var sky = new EmptySky();
        var player = sky.Player;
        sky.Tester.Wait(0.2f);
        List<(double, bool)> changes = [];
        player.HealthChange += (health, _, hit) => changes.Add((health, hit));
        player.CurrentHealth = -5;
        player.CurrentHealth = 0;
        // Health below zero is stored as 0 and reported as 0. Setting it to 0 again changes
        // nothing, so there is no second report.
        Assert.Equal([(0, true)], changes);

        sky.Tester.Press(Key.Space).Wait(0.3f);
        Assert.Equal(AI_STATE.CRASH, player.ai_state);
        Assert.Empty(Stage.All<Bullet>());
        sky.Tester.Until(() => player.ai_state == AI_STATE.DEATH, seconds: 6);

        sky.Level.OnRespawn();
        sky.Tester.Step();
        Assert.Equal((AI_STATE.IDLE, 100, 0), (player.ai_state, player.GetHealthPercentage(), player.plane.Angle));
        Assert.True(player.plane.Require<SpriteRenderer>().Enabled);
        Assert.Null(player.plane.Find("Fire"));
    }

    [Fact]
    public void ARepairIsRoundedToTheEvenAndCappedAndShareAndPointsAreWholeNumbers()
    {
        using var sky = new EmptySky();
        var player = sky.Player;
        player.Props.Health = player.Health = 75;
        player.CurrentHealth = 10;
        player.AddHealth(0.5f);
        // Half of 75 is 37.5, and 10 + 37.5 = 47.5 becomes 48. A second repair would go beyond 75
        // and stops there.
        Assert.Equal(48, player.CurrentHealth);
        player.AddHealth(0.5f);
        Assert.Equal(75, player.CurrentHealth);

        player.Props.Health = player.Health = 100;
        player.CurrentHealth = 33.3;
        player.Props.PointsForKill = 50;
        // A share of 33.3 percent is given as 33. Damage of 12.5 out of 100 is worth 6.25 of the
        // 50 points and is rounded up to 7.
        Assert.Equal((33, 7), (player.GetHealthPercentage(), player.GetDamagePoints(12.5f)));
    }
}
