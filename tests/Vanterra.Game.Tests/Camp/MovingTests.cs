/*
 * Checks how buildings are dragged, mirrored, marked and tinted, and when a new place is sent to
 * the server. The tests share a setup of a cannon at column 20 and a work house at column 27;
 * xUnit creates the class anew for each test, so moves do not carry over. Most tests drag with
 * DragTo, while the first one drives the pointer by hand to look at the moments in between.
 * Results are read from the marks, the data and the count of position requests.
 */
using Vanterra.Game.Camp;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class MovingTests : IDisposable
{
    /// <summary>
    /// Must stay above the two fields below: initializers run in textual order, and First needs a
    /// camp that is already open.
    /// </summary>
    private readonly Tester tester = Rich([new(BuildingType.Cannon, 20, 0, 1), new(BuildingType.WorkHouse, 27, 0, 1)]);
    private readonly MultiplayerBuilding cannon = First(types.Cannon);
    private readonly MultiplayerBuilding house = First(types.WorkHouse);

    public void Dispose() => tester.Dispose();

    [Fact]
    public void OnlyASecondPressDragsAndNothingIsSentWhileItIsHeld()
    {
        // The first drag starts on a building that is not selected. It ends up selected, but still
        // stands at column 20.
        var grip = tester.LookAt(cannon).OnScreen(cannon.GetCenter().XY);
        tester.Drag(grip, grip + new Vector2(0, -60));
        Assert.Equal([20, 0], Selected!.Data.Units);

        tester.LookAt(cannon).Wait(0.5f).Point(tester.OnScreen(cannon.GetCenter().XY)).Press(Key.MouseLeft).Step();
        // Kept for comparison later, because the camera must not follow while a building is held.
        var view = Camera.Main!.View;
        // A column is 0.32 wide. Five columns to the right take the cannon from 20 to 25, where it
        // overlaps the work house, so both are marked as refused.
        tester.Point(tester.OnScreen(cannon.GetCenter().XY + new Vector2(5 * 0.32f, 0))).Wait(1);
        Assert.Equal(
            (SelectableBuilding.RefusedColor, SelectableBuilding.RefusedColor),
            (MarkOf(cannon), MarkOf(house))
        );

        // Measured from where the cannon now hangs: three columns back from 25 gives 22, the place
        // that is sent on release. The work house must lose its mark once it is no longer touched.
        tester.Point(tester.OnScreen(cannon.GetCenter().XY - new Vector2(3 * 0.32f, 0))).Wait(1);
        Assert.Equal((SelectableBuilding.BackgroundColor, null), (MarkOf(cannon), MarkOf(house)));
        Assert.Equal((0, view), (tester.Sent("position"), Camera.Main.View));

        tester.Release(Key.MouseLeft).AgreesWithServer();
        Assert.Equal((1, 22), (tester.Sent("position"), cannon.Data.Units[0]));
    }

    [Fact]
    public void LetGoOnRefusedSpotsItGoesBackToWhereTheServerHasIt()
    {
        // Neither place is accepted, but the mirroring is, so the building returns to column 20
        // and row 0 and stays flipped.
        tester.DragTo(cannon, 20, 3).DragTo(cannon, 26, 2).Mirror(cannon).Deselect().AgreesWithServer();

        Assert.Equal(new Spot(20, 0, Flipped: true), cannon.Require<MoveableBuilding>().Held);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGhostOfAnUpgradeSendsItsNewCellOnceItIsConfirmedOrCancelled(bool confirm)
    {
        tester.AskUpgrade(cannon).DragTo(cannon, 15, 0).Mirror(cannon).Wait(1);
        // While the upgrade is unconfirmed, the move and the mirroring are known to the screen
        // alone; either way of ending the ghost must send them.
        Assert.Equal(0, tester.Sent("position"));

        (confirm ? tester.Confirm() : tester.CancelGhost()).AgreesWithServer();
        Assert.Equal((15, true), (cannon.Data.Units[0], cannon.Data.Flipped));
    }

    [Fact]
    public void ThePlaceThatAnUnconfirmedGhostLeftIsNotFreeYet()
    {
        // The cannon's ghost has left column 20, but the server still has the cannon there, so the
        // work house may not take the place.
        tester.AskUpgrade(cannon).DragTo(cannon, 15, 0).DragTo(house, 20, 0);

        Assert.Equal(SelectableBuilding.RefusedColor, MarkOf(house));
        // Letting go of the house and cancelling the ghost settles both before the sides are
        // compared.
        tester.Deselect().CancelGhost().AgreesWithServer();
    }

    [Fact]
    public void AMoveIsNotLostWhenTheGameIsQuitAtOnce()
    {
        // The restart follows the drag without waiting for an answer, so the move has to reach the
        // server while the game is closing.
        tester.DragTo(cannon, 16, 0).Restart();

        Assert.Contains(tester.OnServer.Camp.Buildings, held => held is { Type: BuildingType.Cannon, X: 16 });
    }

    [Fact]
    public void AGhostUnderTheHeadsUpRowHasItsButtonsBeneathItAndClearOfTheRow()
    {
        // Index 1 of a strip is its row and index 0 a column, so this picks the highest strip; the
        // ghost goes two columns in from there.
        var top = AllowedTerrain.Instance!.Allowed.MaxBy(strip => strip[1])!;
        tester.Choose(types.Cannon).DragTo(Selected!, top[0] + 2, top[1]);
        var ghost = Ghost!.Require<MultiplayerBuilding>();
        var camera = Camera.Main!;
        // As the camp opens, zoomed out, the highest strip lies under the row.
        camera.Object.Place = new(ghost.GetCenter().X, ghost.GetCenter().Y - camera.Size * 0.8f);
        tester.Wait(0.5f);

        Rect badge = Stage.Find("Badge")!.Require<Collider>().Bounds;
        Rect cancel = Ghost.ButtonCancel.Require<Collider>().Bounds;
        // This confirms the arrangement itself: unless the ghost reaches above the badge's lower
        // edge, the two checks after it would prove nothing.
        Assert.True(ghost.Object.Place.Y + ghost.Size.Y > badge.Min.Y, "the ghost is not under the row");
        Assert.True(cancel.Max.Y < ghost.Object.Place.Y, "the buttons are not beneath the ghost");
        Assert.True(cancel.Max.Y < badge.Min.Y, "the buttons are under the row");
        tester.CancelGhost();
    }

    [Fact]
    public void TheSelectedBuildingAloneIsRedAndOnlyInItsBody()
    {
        tester.Select(cannon).Wait(0.5f);
        // FittingsOf throws when the fittings have different tints, so this also requires them to
        // be uniform.
        Assert.Equal((Red, White, White), (BodyOf(cannon), BodyOf(house), FittingsOf(cannon)));

        tester.Select(house).Wait(0.5f);
        Assert.Equal((White, Red), (BodyOf(cannon), BodyOf(house)));

        tester.Deselect().Wait(0.5f);
        Assert.Equal((White, White), (BodyOf(cannon), BodyOf(house)));
    }

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color White = Color.White;

    /// <summary>
    /// Looks up the Body part in the prefab of the current level, so it must be called again after
    /// a level change.
    /// </summary>
    private static Color BodyOf(MultiplayerBuilding building) =>
        building.LevelPrefab!.Find("Body")!.Require<SpriteRenderer>().Tint;

    // Every fitting of the building, or white when it has none.
    private static Color FittingsOf(MultiplayerBuilding building) =>
        building
            .LevelPrefab!.AllBelow<SpriteRenderer>()
            .Skip(1)
            .Select(part => part.Tint)
            .Distinct()
            .SingleOrDefault(White);

    /// <summary>
    /// Null means that the building has no mark at the moment.
    /// </summary>
    private static Color? MarkOf(MultiplayerBuilding building) => building.Require<SelectableBuilding>().Mark;
}
