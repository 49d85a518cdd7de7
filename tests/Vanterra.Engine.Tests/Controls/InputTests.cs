/*
 * Checks how raw input becomes actions, pointer calls, gestures and text. Each test queues events
 * through Run.Input and calls Step so that the engine takes them in; then it asks the action map,
 * or reads with Heard what probes and handlers wrote to Calls. Heard also empties that list, so a
 * bare call to it discards what the setup caused.
 */
namespace Vanterra.Engine.Tests.Controls;

public class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly ActionMap map = new ActionMap()
        .WithButton("Fire", Key.Space, Key.PadSouth)
        .WithAxis("Move", [Key.A], [Key.D], Vector2.UnitX);

    [Fact]
    public void TapsInsideOneStepAreAllSeen()
    {
        // All four changes arrive before the first step, yet each step hands out only one, so the
        // taps spread over four steps and the fifth finds nothing new.
        foreach (bool down in (bool[])[true, false, true, false])
            Run.Input.Set(Key.Space, down);
        for (int i = 0; i < 5; i++)
        {
            Step();
            Calls.Add(
                map.WentDown("Fire") && map.IsHeld("Fire") ? "down"
                : map.WentUp("Fire") ? "up"
                : "-"
            );
        }
        Assert.Equal("down up down up -", Heard());
    }

    // What the keyboard repeats by itself is no press, and what was down when a screen came up reaches its menus only
    // once it has been let go and pressed again. The flight, which reads the plain map, goes on feeling it.
    [Fact]
    public void RepeatsAreNoPressesAndKeysHeldOverWaitForAFreshPress()
    {
        var menus = new ActionMap { WaitsForFreshPresses = true }
            .WithButton("Fire", Key.Space)
            .WithAxis("Move", [Key.A], [Key.D], Vector2.UnitX);
        string Seen() =>
            $"{map.IsHeld("Fire")}/{map.WentDown("Fire")}/{map.Axis("Move")} "
            + $"{menus.IsHeld("Fire")}/{menus.WentDown("Fire")}/{menus.WentUp("Fire")}/{menus.Axis("Move")}";
        Run.Input.Press(Key.Space);
        Run.Input.Stick(Vector2.UnitX);
        Step();
        Input.HoldOver();
        Run.Input.Repeat(Key.Space);
        Step();
        Assert.Equal("True/False/1 False/False/False/0", Seen());

        // The menus' map never took the held press, so its release gives them no WentUp either.
        Run.Input.Release(Key.Space);
        Run.Input.Stick(default);
        Step();
        Assert.Equal("False/False/0 False/False/False/0", Seen());
        Run.Input.Press(Key.Space);
        Run.Input.Press(Key.D);
        Step();
        Assert.Equal("True/True/1 True/True/False/1", Seen());

        Run.Input.Release(Key.Space);
        Run.Input.Release(Key.D);
        // A repeat of a key that is up does not put it down. The second step lets the WentUp of
        // the release pass.
        Run.Input.Repeat(Key.Space);
        Step(2);
        Assert.Equal("False/False/0 False/False/False/0", Seen());
    }

    [Fact]
    public void LosingTheFocusPausesAndLetsGoWithoutActing()
    {
        var button = Button("button", z: 0);
        var gestures = button.Add<Gestures>();
        gestures.Tapped += _ => Calls.Add("tapped");
        Run.Input.MovePointer(Middle);
        Run.Input.Press(Key.MouseLeft);
        Run.Input.Press(Key.Space);
        Run.Input.Stick(Vector2.UnitX);
        Step(2);
        Heard();

        Run.SetFocus(false);
        Step();

        // Fire is let go without a WentUp, and the button hears its up while the gestures report
        // no tap.
        Assert.Equal((false, false, 0), (map.IsHeld("Fire"), map.WentUp("Fire"), map.Axis("Move")));
        Assert.Equal(("button.paused button.up", true), (Heard(), Input.WasInterrupted));
    }

    /// <summary>
    /// The rows fit a dead zone of 0.25 with a straight rise from there to 1: a tilt of 0.625 gives
    /// (0.625 - 0.25) / 0.75 = 0.5. Beyond 1 the axis stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(-0.625f, -0.5f)]
    [InlineData(1.2f, 1)]
    public void TheStickRestsInItsDeadZoneAndRisesSmoothlyBeyond(float tilt, float axis)
    {
        Run.Input.Stick(new(tilt, 0));
        Step();
        Assert.Equal(axis, map.Axis("Move"), 0.001f);
    }

    [Fact]
    public void ThePointerReachesOnlyTheNearestColliderAndItsReleaseGoesWhereThePressBegan()
    {
        // A smaller z is nearer the camera. The bullet lies in front of both but lets the pointer
        // through, so near gets it and far hears nothing.
        Button("near", z: -1);
        Button("far", z: 0);
        Button("bullet", z: -2).Require<Collider>().CatchesPointer = false;
        Step();
        Heard();

        Run.Input.MovePointer(Middle);
        Run.Input.Press(Key.MouseLeft);
        Run.Input.MovePointer(default);
        Run.Input.Release(Key.MouseLeft);
        Step(3);

        Assert.Equal("near.enter near.down near.exit near.up", Heard());
    }

    [Fact]
    public void TwoFingersAndTheWheelPinchAndOneFingerTapsOrSwipes()
    {
        var gestures = Stage.Create("Gestures").Add<Gestures>();
        gestures.Pinched += by => Calls.Add($"pinch:{by}");
        gestures.Tapped += _ => Calls.Add("tap");
        gestures.Swiped += stroke => Calls.Add($"swipe:{stroke.X}");
        void Finger(int finger, float x, TouchPhase phase) => Run.Input.Finger(finger, new(x, 0), phase);

        // A lift 3 pixels away makes a tap, 200 a swipe. With two fingers the distance grows from
        // 100 to 150, a pinch of 50, and lifting them adds no tap or swipe.
        Finger(1, 100, TouchPhase.Began);
        Finger(1, 103, TouchPhase.Ended);
        Finger(1, 500, TouchPhase.Began);
        Finger(1, 300, TouchPhase.Ended);
        Finger(1, 100, TouchPhase.Began);
        Finger(2, 200, TouchPhase.Began);
        Finger(2, 250, TouchPhase.Moved);
        Step(8);
        Assert.Equal(2, Input.Touches.Count);
        Finger(1, 100, TouchPhase.Ended);
        Finger(2, 250, TouchPhase.Ended);
        Step(3);
        Run.Input.Wheel(-1);
        Step();

        Assert.Equal("tap swipe:-200 pinch:50 pinch:-12", Heard());
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void ATextFieldEditsWholeLettersAndItsKeysAreNoActions()
    {
        var box = Stage.Create("Field");
        var field = box.Add(
            new TextField
            {
                Label = box.Add<TextMesh>(),
                Caret = box.Child("Caret").Add<QuadRenderer>(),
                MaxLength = 8,
            }
        );
        Clipboard = "x\nyz123";
        // The e with its diaeresis and the emoji are one letter each, though two chars long. Left
        // goes before the é, the two Backspaces take the emoji and the ë, and Delete at Home takes
        // the Z, which leaves oé. The paste loses its line break and adds xyz123, which just fills
        // the 8 of MaxLength.
        Run.Input.Type("Zoe\u0308\U0001F600é");
        Run.Input.Press(Key.Left);
        Run.Input.Press(Key.Backspace);
        // A held key edits again with each of the keyboard's repeats.
        Run.Input.Repeat(Key.Backspace);
        foreach (var key in (Key[])[Key.Home, Key.Delete, Key.End, Key.Paste, Key.Space, Key.D])
            Run.Input.Press(key);
        Step();
        Assert.Equal(("oéxyz123", false, 0), (field.Text, map.IsHeld("Fire"), map.Axis("Move")));

        box.Active = false;
        Run.Input.Press(Key.Space);
        Step();
        Assert.True(map.IsHeld("Fire"));
    }

    /// <summary>
    /// The object stays at the origin, pixel (640, 360), so a pointer at Middle is over it.
    /// </summary>
    private SceneObject Button(string name, float z)
    {
        var button = Probe(name).Object;
        button.Position = new(0, 0, z);
        button.Add<BoxCollider>();
        return button;
    }
}
