/*
 * Drives the camp's camera and selection with drags, clicks and wheel turns, and checks what moved
 * and what stayed. xUnit builds the class anew for each test, so each one has its own camp with
 * one cannon, which Dispose closes. View is read from the camera at each call, so a test keeps a
 * copy before it acts and compares afterwards.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Ui;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class ViewTests : IDisposable
{
    private readonly Tester tester = Rich(new Placement(BuildingType.Cannon, 28, 0, 1));
    private readonly MultiplayerBuilding cannon = First(types.Cannon);
    private readonly Vector2 sky = new(640, 200);

    private static Rect View => Camera.Main!.View;

    public void Dispose() => tester.Dispose();

    [Fact]
    public void ADragPansAndKeepsTheSelectionWhileAShakyClickClearsIt()
    {
        tester.Select(cannon).Point(sky).Step();
        var held = Input.PointerInWorld;

        tester.Drag(sky, sky - new Vector2(150, 0), seconds: 2);
        // The spot that was grabbed stays under the pointer: after 150 pixels to the left its
        // world X is the same.
        Assert.Equal(held.X, Input.PointerInWorld.X, 0.001f);
        Assert.Same(cannon, Selected);

        var view = View;
        // Two pixels still count as a click, so the view stands still and the selection goes.
        tester.Drag(sky, sky + new Vector2(2, 0));
        Assert.Equal((view, null), (View, Selected));
    }

    [Fact]
    public void TheCampOpensAgainWhereItWasLeft()
    {
        tester.Drag(sky, sky + new Vector2(-300, 100));
        var view = View;

        tester
            .Click("ButtonBuild")
            .UntilScene("MultiplayerBuild")
            .Click("ButtonBack")
            .UntilScene(CampManager.SceneName);

        Assert.Equal(view, View);
    }

    [Fact]
    public void TheWheelZoomsOnThePointerWithinBoundsAndTheMenuStaysPut()
    {
        var button = MenuBottom.Instance!.ButtonBuild.Object;
        var place = tester.Point(new(900, 400)).Wait(1).OnScreen(button.Place);
        var aimedAt = Input.PointerInWorld;

        // Far more notches than needed: the size stops at 3 going in and at 6 going out.
        tester.Wheel(99);
        Assert.Equal(3, Camera.Main!.Size);
        Assert.Equal(0, Vector2.Distance(aimedAt, Input.PointerInWorld), 0.001f);
        Assert.Equal(0, Vector2.Distance(place, tester.OnScreen(button.Place)), 0.1f);

        tester.Wheel(-99);
        Assert.Equal(6, Camera.Main.Size);
    }

    [Fact]
    public void NothingReachesTheCampThroughAPopup()
    {
        tester.Select(cannon).Click("ButtonInfo").Wait(1);
        var view = View;

        // Nine columns by six rows, 54 clicks over the whole screen, on the popup and beside it.
        for (int x = 40; x < 1280; x += 150)
        for (int y = 30; y < 720; y += 130)
            tester.Click(x, y);
        tester.Drag(sky, sky + new Vector2(-200, 0)).Drag(new(30, 400), new(200, 400)).Wheel(5);

        // A count of 1 means that the popup was neither closed nor joined by another.
        Assert.Equal((view, cannon, 1), (View, Selected, PopupManager.Instance!.GetPopupCount()));
    }

    [Fact]
    public void NothingReachesTheCampThroughTheMenu()
    {
        tester.Select(cannon).Wait(1);
        var menu = MenuBottom.Instance!;
        var (first, last) = (menu.ButtonInfo.Object.Place, menu.ButtonSell.Object.Place);
        var view = View;

        // Walks from the first button to the last in hundredths, so a gap between two buttons
        // would show as a point without a MyButton.
        for (float share = 0; share <= 1; share += 0.01f)
            Assert.NotNull(Collider.At(Vector2.Lerp(first, last, share))!.Get<MyButton>());
        // Drag takes pixels, so the button's world place is converted first.
        tester.Drag(tester.OnScreen(first), sky);

        Assert.Equal((view, cannon), (View, Selected));
    }
}
