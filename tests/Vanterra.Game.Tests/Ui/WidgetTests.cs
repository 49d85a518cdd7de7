/*
 * Tests the small interface parts, such as fades, bounces, messages, text clouds, bars and the
 * debug console, on a bare stage. Each test adds one part to the shared root, moves time on
 * through the tester and reads the resulting pose, text or list. Waits are chosen to fall just
 * before or after the moment when something should change, so altering a duration in a part can
 * break them. As each test case gets its own instance, nothing carries over between them.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Legacy;
using Vanterra.Game.Ui;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Comes before root because field initialisers run in order, and creating the root needs a
    /// run.
    /// </summary>
    private readonly Tester tester = Tester.Bare();
    private readonly SceneObject root = Stage.Create("Screen");

    public void Dispose() => tester.Dispose();

    [Fact]
    public void AFadeWaitsSlidesAndComesBackReportingEachRunOnce()
    {
        List<bool> done = [];
        var start = new Vector3(0, 8, 0);
        var fade = root.Add(
            new FadeIn
            {
                StartPosition = start,
                Delay = 2,
                Speed = 4,
            }
        );
        fade.Done += done.Add;
        tester.Wait(2);
        // When the delay of 2 seconds ends, the object is still at its start; movement only shows
        // in the waits that follow.
        Assert.Equal(start, root.LocalPosition);
        tester.Wait(0.25f).Step();
        Assert.Equal(6, root.LocalPosition.Y, 0.01f);
        tester.Wait(1);
        fade.Reverse(true);
        tester.Wait(0.6f);
        // One entry for each run, and the flag tells them apart: false for the way in, true for
        // the reversed one.
        Assert.Equal([false, true], done);
        Assert.Equal(start, root.LocalPosition);
    }

    [Theory]
    [InlineData(FadeIn.Types.Position)]
    [InlineData(FadeIn.Types.Scale)]
    public void ASkippedFadeNeverLeavesItsEndPose(FadeIn.Types type)
    {
        var fade = root.Add(new FadeIn { Type = type, StartPosition = Vector3.One });
        fade.Skip();
        // Checks after each step instead of once at the end, because a single frame in the start
        // pose would be seen as a flicker.
        for (int step = 0; step < 4; step++)
        {
            tester.Step();
            Assert.Equal((Vector3.Zero, Vector2.One), (root.LocalPosition, root.Scale));
        }
        Assert.True(fade.IsDone);
    }

    [Fact]
    public void ABounceReachesItsFactorExactlyAndIgnoresASecondCall()
    {
        var motion = root.Add<Motion>();
        float largest = 0;
        motion.ScaleBounce(1.4f);
        tester.Step(3);
        // Called while the first bounce is under way. If it were accepted, the largest scale would
        // go beyond 1.4.
        motion.ScaleBounce(3);
        // The condition also does the measuring: each poll records the largest scale so far, and
        // the bounce's end stops the wait.
        tester.Until(() => (largest = Math.Max(largest, root.Scale.X)) > 0 && motion.IsDone, 1);
        Assert.Equal((1.4f, Vector2.One), (largest, root.Scale));
    }

    [Fact]
    public void ANewShortMessageReplacesTheOldAndGetsItsFullTime()
    {
        var messages = root.Add(
            new MessageController { MessageHolder = new("Holder", holder => holder.Value("Message", 0, 0, Look.Body)) }
        );
        messages.Spawn("first");
        tester.Wait(1);
        messages.Spawn("second");
        // Now 3.4 seconds in, the second message is 2.4 seconds old and must still show. If it had
        // taken over the first one's remaining time, it would already be gone.
        tester.Wait(2.4f);
        Assert.Equal((false, true), (tester.Sees("first"), tester.Sees("second")));
        tester.Wait(0.8f);
        Assert.Empty(root.Children);
    }

    [Fact]
    public void ACloudTypesItsTextAndIsAnsweredByKeyboard()
    {
        root.Navigation();
        var cloud = new Template("Story", story => story.TextCloud("Cancel", 0, 0)).Create().GetBelow<TextCloud>()!;
        int done = 0;
        cloud.Done += () => done++;
        cloud.Object.Active = true;
        cloud.Show();
        tester.Wait(1.5f);
        Assert.True(tester.Sees("Cancel"));
        // Pressing Enter twice must still raise Done only once.
        tester.Key(Key.Enter).Key(Key.Enter);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// A share above 1 is cut to the full bar, and NaN, which passes ordinary comparisons
    /// unnoticed, has to count as empty.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1)]
    [InlineData(float.NaN, 0)]
    public void ABarFillsItsShareOfANewWidth(float asked, float shown)
    {
        var bar = root.Bar("Bar", 0, 0, 5);
        bar.SetWidth(3);
        bar.SetPercentage(asked);
        // The whole width is measured from the left cap's outer edge to the right cap's, while the
        // fill is compared with the middle piece alone.
        Assert.Equal(3, bar.BgBarRight.Bounds.Max.X - bar.BgBarLeft.Bounds.Min.X, 0.001f);
        Assert.Equal(shown * bar.BgBarMiddle.Bounds.Width, bar.BarMiddle.Bounds.Width, 0.001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, DebugConsole.MaxLogItems)]
    public void TheConsoleKeepsTheNewestLinesUnlessItIsOff(bool disabled, int kept)
    {
        var console = root.Add(new DebugConsole { IsDisabled = disabled });
        tester.Step();
        for (int line = 0; line <= DebugConsole.MaxLogItems; line++)
            Log.Message($"line {line}");
        tester.Click(10, 10);
        Assert.Equal(Enumerable.Range(1, kept).Select(line => $"line {line}"), console.Logs.Select(item => item.Log));
    }
}
