/*
 * Drives keys, strokes, the mouse and an alert through a bare tester and checks what the input
 * classes report. Time passes only through the tester's steps and waits, so limits are measured in
 * steps or in game seconds. The tests that listen to events subscribe before they send any input.
 */
using Vanterra.Game.Frame.Controls;
using Vanterra.Playtest;

namespace Vanterra.Game.Tests.Frame;

public sealed class ControlsTests
{
    [Fact]
    public void PauseAndNavigationShareOneRateLimit()
    {
        using var tester = Tester.Bare();
        tester.Press(Key.Down).Press(Key.P).Step();
        tester.Run.Input.Release(Key.P);
        tester.Step();
        Assert.True(InputMine.IsPausePressed());

        // The filter itself takes the steps, one for each number, and ToList runs them. Down is
        // still held, but the pause has used up the shared limit, so the first move comes only at
        // step 24 or 25.
        var moves = Enumerable
            .Range(1, 60)
            .Where(_ => tester.Step() is not null && InputMine.IsNavigationDown())
            .ToList();
        Assert.Equal(2, moves.Count);
        Assert.InRange(moves[0], 24, 25);
    }

    [Theory]
    [InlineData(20, 0, "Up Right")]
    [InlineData(-200, 10, "Left")]
    [InlineData(60, 60, "")]
    [InlineData(10, 0, "")]
    public void AStrokeGivesEveryDirectionThatItKeepsTo(float right, float up, string expected)
    {
        using var tester = Tester.Bare();
        List<SwipeListener.Directions> swipes = [];
        Stage.Create("Swipes").Add<SwipeListener>().Swipe += swipes.Add;
        // The screen's y grows downwards, so up is subtracted: -200 and 10 end the stroke at (400,
        // 290).
        tester.Step().Drag(new(600, 300), new(600 + right, 300 - up));
        Assert.Equal(expected, string.Join(' ', swipes));
    }

    [Fact]
    public void TheCursorHidesWhileTheMouseRestsAndComesBackWithTheScene()
    {
        using var tester = Tester.Bare();
        var hider = Stage.Create("CursorHider").Add<CursorHider>();
        // Four seconds pass, but the move halfway restarts the count, so the cursor still shows.
        // The next 1.1 seconds make 3.1 since the move, which is enough to hide it.
        tester.Wait(2).Point(new(9, 9)).Wait(2);
        Assert.True(Input.CursorVisible);
        tester.Wait(1.1f);
        Assert.False(Input.CursorVisible);
        hider.Object.Destroy();
        tester.Step();
        Assert.True(Input.CursorVisible);
    }

    [Theory]
    [InlineData("Yes", Key.PadSouth)]
    [InlineData("No", Key.PadLeft, Key.PadSouth)]
    [InlineData("cancelled", Key.Escape)]
    public void AnAlertTakesTheKeysThatAnswerIt(string expected, params Key[] keys)
    {
        using var tester = Tester.Bare();
        string? answer = null;
        bool leaked = false;
        MyInputManager.Instance.alertButtonClickedEvent += button => answer = button;
        MyInputManager.Instance.alertCancelledEvent += () => answer = "cancelled";
        // Looks at every step, since a key that answers the alert must not also act as back or
        // fire in the game below.
        tester.Run.Stepping += () => leaked |= InputMine.IsBackPressed || InputMine.IsFirePressed;
        MyInputManager.DisplayPrompt("Title", "Sure?", "Yes", "No");
        tester.Wait(0.5f);
        foreach (var key in keys)
            tester.Key(key);
        Assert.Equal((expected, false, false), (answer, leaked, Alert.IsOpen));
    }
}
