/*
 * Tries out the playtest driver itself on small stages built by hand after Tester.Bare. Each test
 * creates the objects it needs and acts through the tester. It then reads the effect from a
 * component, a request or the exception thrown.
 */
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Playtest;

public class TesterTests
{
    [Fact]
    public void AClickGoesThroughThePointerAndFailsWhenSomethingCoversTheButton()
    {
        using var tester = Tester.Bare();
        var button = Stage.Create("Launch");
        button.Place = new(2, 1);
        button.Add<BoxCollider>();
        button.Child("Label", z: -0.1f).Add(new TextMesh { Text = "Take off" });
        var counter = button.Add<Counter>();

        tester.Click("Launch").Click("take off");
        Assert.Equal(2, counter.Clicks);

        // The shade is a collider 20 wide, one unit nearer than the button, so the pointer meets
        // it first. The click must throw, and the count must stay at 2.
        var shade = Stage.Create("Shade");
        shade.Position = new(0, 0, -1);
        shade.Add(new BoxCollider { Size = new(20) });
        Assert.Contains("covered by Shade", Assert.Throws<PlaytestException>(() => tester.Click("Take off")).Message);
        Assert.Equal(2, counter.Clicks);
    }

    [Fact]
    public void AFaultThrowsAndAVainWaitSaysWhatIsOnTheScreen()
    {
        using var tester = Tester.Bare();
        var sign = Stage.Create("Sign").Add(new TextMesh { Text = "Closed" });
        Assert.Contains("\"Closed\"", Assert.Throws<PlaytestException>(() => tester.UntilText("Open", 1)).Message);

        // The spawn fails inside a delayed call, so it only surfaces while Wait steps the run,
        // wrapped in a PlaytestException.
        sign.After(0.1f, () => Stage.Spawn("Nothing of the kind"));
        Assert.IsType<MissingContentException>(Assert.Throws<PlaytestException>(() => tester.Wait(1)).InnerException);
    }

    /// <summary>
    /// A lag of 1 second ends at step 61, so a second is 60 steps; a lag of 60 ends unanswered,
    /// status 0, after 902.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 404, 2)]
    [InlineData(false, 1, 404, 61)]
    [InlineData(false, 60, 0, 902)]
    [InlineData(true, 0, 0, 2)]
    public void TheNetworkLagsAndFailsByTheStep(bool down, float lag, int status, int steps)
    {
        using var tester = Tester.Bare();
        (tester.Network.Down, tester.Network.Lag) = (down, lag);
        var request = Web.Get("http://server/nowhere");
        tester.Until(() => request.IsDone);
        Assert.Equal(status, request.Status);
        Assert.InRange(tester.Run.Steps, steps, steps + 1);
    }

    private sealed class Counter : Component
    {
        public int Clicks { get; private set; }

        protected override void OnPointerUp() => Clicks++;
    }
}
