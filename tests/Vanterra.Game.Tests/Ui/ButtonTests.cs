/*
 * Tests buttons, keyboard and pad navigation and the slider on a bare stage without a game scene.
 * The helper Button puts a button on the shared root and adds its name to clicks when it acts, so
 * most tests compare that list with the presses they expect. xUnit builds a new instance for each
 * test case, which gives each one its own tester, root and empty list. Time only passes through
 * the tester's steps and waits, so delays can be checked exactly.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Ui;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Declared before root, because field initialisers run in order and the stage needs the
    /// tester's run to exist.
    /// </summary>
    private readonly Tester tester = Tester.Bare();
    private readonly SceneObject root = Stage.Create("Screen");
    private readonly List<string> clicks = [];

    public void Dispose() => tester.Dispose();

    [Fact]
    public void AllButtonsShareOneClickLock()
    {
        // The press on B straight after A falls within the lock and is lost, though B is another
        // button. After 0.35 seconds B is accepted, which gives one entry for each.
        var (a, b) = (Button("A", 1), Button("B", 0));
        tester.Step();
        a.OnClick();
        b.OnClick();
        tester.Wait(0.35f);
        b.OnClick();
        Assert.Equal(["A", "B"], clicks);
    }

    [Fact]
    public void AScaleButtonActsWhenItIsBackAtItsOwnSize()
    {
        // A scale of 0.7 instead of 1 shows that the animation returns to the button's own size.
        // The action must not run right after the click, only once the animation has ended.
        var button = Button("A", 0);
        (button.Action, button.Object.Scale) = (MyButton.Actions.Scale, new(0.7f));
        tester.Click("A");
        Assert.Empty(clicks);
        tester.Wait(0.3f);
        Assert.Equal(["A"], clicks);
        Assert.Equal(new(0.7f), button.Object.Scale);
    }

    [Fact]
    public void ADisabledButtonKeepsItsLookUnderThePointerAndIgnoresIt()
    {
        var button = Button("A", 0);
        button.Disable();
        // Clicks, then moves the pointer away, so that both entering and leaving get the chance to
        // change the sprite.
        tester.Click("A").Point(new(5, 5)).Step();
        Assert.Empty(clicks);
        Assert.Same(button.DisabledSprite, button.Require<SpriteRenderer>().Sprite);
    }

    [Theory]
    [InlineData(Key.Down, Key.Up, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadUp, Key.PadSouth)]
    public void NavigationWrapsAndPassesOverWhatCannotBePressed(Key down, Key up, Key select)
    {
        var (first, gone, offScreen, last) = (
            Button("First", 2),
            Button("Gone", 1),
            Button("Off", 20),
            Button("Last", -1)
        );
        // From First, Down passes the destroyed button, the one at height 20 and Idle, which was
        // given no action, and lands on Last. The next Down wraps to First, and Up wraps back to
        // Last.
        root.Navigation(first, gone, offScreen, root.Button("Idle", "OK", 0, 0), last);
        gone.Object.Destroy();
        tester.Wait(0.5f).Key(down).Key(select).Key(down).Key(select).Key(up).Key(select);
        Assert.Equal(["Last", "First", "Last"], clicks);
        Assert.Equal((false, true), (first.Highlighted, last.Highlighted));
    }

    [Fact]
    public void ThePointerMovesTheHighlightAndAnInsertionLeavesItWhereItIs()
    {
        var (a, b) = (Button("A", 1), Button("B", 0));
        var navigation = root.Navigation(a, b);
        tester.Wait(0.5f).Point(tester.OnScreen(b.Object.Place)).Step();
        // Inserting at index 0 moves B from index 1 to 2, so a selection kept as a bare index
        // would now point at A.
        navigation.Add(Button("C", 2), 0);
        Assert.Same(b, navigation.Selected);
        Assert.Equal((false, true), (a.Highlighted, b.Highlighted));
    }

    [Fact]
    public void ADelayedSelectionSurvivesTheListBeingCleared()
    {
        var navigation = root.Navigation(Button("A", 1));
        // Asks for the new button to be selected after half a second, but the list is cleared
        // before that. The wait of a second below runs past the moment when the selection falls
        // due.
        navigation.Add(Button("B", 0), -1, true, 0.5f);
        navigation.Clear();
        tester.Wait(1).Key(Key.Enter);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ASliderHoldsAtItsEnds()
    {
        var slider = root.Slider("Volume", 1, 0, 3);
        // Starts outside the slider's range, so the assertions can tell that Change was really
        // raised.
        float value = -1;
        slider.DragPoint.Change += (percentage, _) => value = percentage;
        // Drags well past the right end and upwards. The handle must stop at x 2.5, which is the
        // centre 1 plus half the width of 3, and stay on its line at y 0.
        tester.Step().Drag(tester.OnScreen(new(1, 0)), tester.OnScreen(new(6, 2)));
        Assert.Equal((1, new Vector2(2.5f, 0)), (value, slider.DragPoint.Object.Place));
        slider.SetValue(0);
        Assert.Equal((0, 0), (value, slider.ScalableMask.Scale.X));
    }

    private MyButton Button(string name, float y) => root.Button(name, "OK", 0, y).Calls(() => clicks.Add(name));
}
