/*
 * Opens camps, raids, popups and tutorial steps at several screen sizes and checks that the
 * rectangles of things which must stay visible or pressable don't overlap. Hit gives the area of
 * an object's collider and Drawn the areas of its active renderers, both in world units with Y
 * pointing up. The pointer and tester.OnScreen work in pixels with Y pointing down, so a
 * comparison has to keep to one of the two. The tests let time pass before they measure, because
 * views, popups and messages are still moving right after an action.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Playtest;
using Vanterra.Playtest.Attacks;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.CampScreens;

/// <summary>What lies over what in the camp, at the shapes of screen that players have.</summary>
public class CampLayoutTests
{
    /// <summary>
    /// Width to height is 1.78, 1.33 and 2.33: the second leaves the least room from side to side,
    /// the third the most.
    /// </summary>
    public static TheoryData<int, int> Screens =>
        new()
        {
            { 1280, 720 },
            { 1024, 768 },
            { 1680, 720 },
        };

    /// <summary>
    /// For buttons, where the area that takes the pointer matters rather than the picture. Require
    /// makes the collider a precondition.
    /// </summary>
    private static Rect Hit(SceneObject target) => target.Require<Collider>().Bounds;

    /// <summary>
    /// One rectangle for each active part instead of one around them all, so the gaps between parts
    /// count as free. A hidden thing gives an empty list, which overlaps nothing; a test that
    /// relies on it should check first that it isn't empty.
    /// </summary>
    private static List<Rect> Drawn(SceneObject thing) =>
        [.. thing.AllBelow<Renderer>().Where(part => part.IsActive).Select(part => part.Bounds)];

    /// <summary>
    /// Looked up again at each use, since the buttons that are active change with the selection.
    /// </summary>
    private static IEnumerable<Rect> MenuButtons =>
        MenuBottom.Instance!.Object.AllBelow<MyButton>().Where(button => button.IsActive).Select(b => Hit(b.Object));

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheUpgradeButtonStaysOffTheBottomMenuAndTheFlipButtonOffTheNeighbour(int width, int height)
    {
        // The cannon stands right beside the work house, on its left.
        using var tester = Rich(
            new() { Size = new(width, height) },
            _ => { },
            new Placement(BuildingType.Cannon, 23, 0, 1),
            new Placement(BuildingType.WorkHouse, 27, 0, 1)
        );
        var (cannon, house) = (First(types.Cannon), First(types.WorkHouse));
        // Place is the lower left corner of a building and Place + Size the opposite one, which
        // gives the ground it covers.
        Rect neighbour = new(cannon.Object.Place, cannon.Object.Place + cannon.Size);

        tester.Select(house).Wait(1.2f);
        Assert.Same(house, Selected);
        Assert.False(Hit(Selecter.Instance!.ButtonFlip.Object).Overlaps(neighbour), "the flip button is on the cannon");

        tester.Select(First(types.GoldMine)).Click(MenuBottom.Instance!.ButtonUpgrade.Object).Wait(1.2f);
        Rect upgrade = Hit(Stage.Find<BuildingUpgradePopup>()!.upgradeButton.Object);
        // Read only now, with the mine selected and the popup open, so these are the buttons that
        // the upgrade button could really lie on.
        Assert.DoesNotContain(MenuButtons, button => button.Overlaps(upgrade));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void HomeFromARaidWhoseViewWasDraggedUpTheGroundStandsClearOfTheMenu(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.FindBattle();
        Vector2 sky = new(width / 2f, height * 0.3f);
        // Screen Y grows downwards, so this pulls the scene down by a fifth of the height and the
        // view goes up.
        tester.Drag(sky, sky + new Vector2(0, height * 0.2f));

        // The raid's view must not carry over to the camp in a way that leaves the ground behind
        // the menu.
        tester.Click("ButtonClose").UntilHome().Wait(1);
        AssertTheGroundStandsClear(tester, height);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AfterAZoomWithTheWheelTheGroundStandsClearOfTheMenu(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.Wait(1);
        // Out, in, deeper still and out again, each time with the pointer low on the camp.
        foreach (float notches in new[] { -5f, 10f, 8f, -9f })
        {
            tester.Point(new(width / 2f, height * 0.72f)).Wheel(notches).Wait(0.5f);
            // Checked after each turn, so a bad view halfway can't be put right by the next one.
            AssertTheGroundStandsClear(tester, height);
        }
    }

    // The main building stands on the ground line: above the menu, or out of sight below it.
    private static void AssertTheGroundStandsClear(Tester tester, int height)
    {
        var main = First(types.MainBuilding);
        float foot = tester.OnScreen(main.Object.Place).Y;
        // Max.Y is a button's upper edge in the world; on screen the upper edge has the smaller Y,
        // so Min picks the highest button.
        float menuTop = MenuButtons.Min(button => tester.OnScreen(new(button.Center.X, button.Max.Y)).Y);
        // Say the menu starts at 600 on a screen 720 high: a foot at 590 passes, and a foot at 650
        // passes only if the roof is below 720, out of sight. Anything between is a building half
        // hidden by the menu.
        Assert.True(foot < menuTop || tester.OnScreen(main.Object.Place + main.Size).Y > height, "the menu covers it");
    }

    /// <summary>
    /// Compares each part with each area of every named group, and the name goes into the failure
    /// text. The parts must not be empty, or a message that never appeared would pass; an empty
    /// group of areas does pass.
    /// </summary>
    private static void AssertKeepsClear(List<Rect> parts, params (string Name, IEnumerable<Rect> Areas)[] kept)
    {
        Assert.NotEmpty(parts);
        foreach (var (name, areas) in kept)
            Assert.False(parts.Any(part => areas.Any(part.Overlaps)), $"it covers the {name}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AMessageThatComesWithAPopupShowsWhereThePopupLeavesRoom(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "veteran", Size = new(width, height) });
        // Too little oil to clear the tree, so the removal brings up the exchange popup and a
        // message together.
        Me.Oil = 4;
        tester.Remove(First(types.Tree)).Wait(0.8f);
        var popup = PopupManager.Instance!.GetActivePopup()!;
        // Makes sure that the expected popup is open before its place is compared with the
        // message's.
        Assert.NotNull(popup.Content!.Get<ConfirmExchange>());

        var status = Stage.Find<CampStatus>()!;
        AssertKeepsClear(
            Drawn(MessageController.Instance!.ActiveMessageHolder!),
            ("name", [Hit(Stage.Find("Badge")!)]),
            ("stock", Drawn(status.GoldBar.Object).Concat(Drawn(status.OilBar.Object))),
            ("popup", Drawn(popup.Object))
        );
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ARaidsMessageLeavesTheTopRowInSight(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.FindBattle().Wait(1);
        // No seaplanes of the fifth rank in the squadron: a launch is refused.
        AttackManager.Instance!.SwitchSpawnType(MultiplayerAirplaneType.Seaplane, 5);
        // The click lands in the open sky above the buildings' ground, where it asks for a launch.
        tester.Click(width / 2f, height * 0.45f).Wait(0.8f);
        // Without this the overlap check below could be measuring some other message.
        Assert.True(tester.Sees(i18n.t("Airplane not available")));

        var raid = Stage.Find<AttackInterface>()!;
        AssertKeepsClear(
            Drawn(MessageController.Instance!.ActiveMessageHolder!),
            ("rival", Drawn(raid.DestroyedBar.Object.Parent!)),
            ("timer", Drawn(raid.TimeText.Object)),
            ("stock", Drawn(raid.GoldBar.Object).Concat(Drawn(raid.OilBar.Object)))
        );
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingHidesTheArrowsOfTheSelectedBuilding(int width, int height)
    {
        // Under upgrade, the main building's countdown stands where its upper arrow goes; on the ground line, its
        // lower arrow comes just above the menu and its caption.
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        var main = First(types.MainBuilding);
        tester.AskUpgrade(main).Confirm().UntilAnswered().Wait(1);
        Assert.Same(main, Selected);
        // The countdown has to exist, or the loop below would have nothing to hold against the
        // upper arrow.
        Assert.NotNull(main.Object.GetBelow<BuildingProgressbar>());

        var arrows = Selecter.Instance!.Arrows;
        // Gathered from the whole camp, not just from the main building, since a neighbour's
        // marker can cover an arrow too.
        List<SceneObject> overhead =
        [
            .. Stage.All<ResourceMarker>().Select(marker => marker.Object),
            .. Stage.All<BuildingProgressbar>().Select(bar => bar.Object),
        ];
        foreach (var arrow in arrows)
        {
            var drawn = Drawn(arrow);
            // An arrow that isn't drawn would overlap nothing and pass.
            Assert.NotEmpty(drawn);
            // A smaller Z is nearer to the viewer, so only things in front of the arrow count; one
            // that lies behind it may overlap.
            var nearer = overhead.Where(thing => thing.Position.Z < arrow.Position.Z).SelectMany(Drawn);
            var captions = MenuBottom
                .Instance!.Object.AllBelow<TextMesh>()
                .Where(text => text.Object.Name == "Description")
                .SelectMany(text => Drawn(text.Object));
            Assert.False(
                drawn.Any(part => nearer.Any(part.Overlaps)),
                $"{arrow.Name} lies under a marker or a countdown"
            );
            // The captions are compared whatever their depth, unlike the markers.
            Assert.False(drawn.Any(part => captions.Any(part.Overlaps)), $"{arrow.Name} lies under the caption");
        }
    }

    /// <summary>
    /// Six frames at three sizes give 18 rows.
    /// </summary>
    public static TheoryData<string, int, int> Frames()
    {
        TheoryData<string, int, int> rows = [];
        foreach (string frame in new[] { "exchange", "message", "text", "defeat", "options", "achievements" })
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720) })
            rows.Add(frame, width, height);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void EveryButtonOfAFrameStandsInsideIt(string frame, int width, int height)
    {
        using var tester = Tester.Start(
            new() { As = frame is "defeat" ? "commander" : "veteran", Size = new(width, height) }
        );
        var strip = PopupManager.Instance!;
        switch (frame)
        {
            case "exchange":
                Me.Oil = 4;
                tester.Remove(First(types.Tree));
                break;
            case "message":
                strip.ShowMessagePopup("", i18n.t("NeedPlanesToAttack"));
                break;
            case "text":
                strip.SpawnText("Hangar", i18n.t("NeedPlanesToAttack"));
                break;
            case "defeat":
                // No plane is launched: time is skipped until the result appears, which makes it a
                // defeat.
                tester.FindBattle().Skip(32).Step().Skip(122).UntilResult();
                break;
            default:
                // These two are scenes of their own and not popups, which is why the lookup below
                // has a second way.
                tester.Load(frame is "options" ? "Options" : "Achievements");
                break;
        }
        tester.Wait(1.5f);

        // The active popup if there is one, otherwise the "Panel" on the stage. The manager is
        // asked for again instead of using strip, because loading a scene or finishing a raid may
        // have replaced it.
        var holder = PopupManager.Instance?.GetActivePopup()?.Object ?? Stage.Find("Panel")!;
        Rect panel = Hit(holder.Part("Panel"));
        var buttons = holder.AllBelow<MyButton>().Where(button => button.IsActive).ToList();
        // Without an active button the loop would check nothing.
        Assert.NotEmpty(buttons);
        // Below the lower edge lies what the frame was opened over; the close button sits on the top corner.
        foreach (var button in buttons)
            Assert.True(Hit(button.Object).Min.Y >= panel.Min.Y, $"{button.Object.Name} crosses the lower edge");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AHintThatGoesUpLeavesTheNameTheStockAndTheGhostsTickInSight(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "settler", Size = new(width, height) });
        // By the end of the wait the hint has gone up to its place, and the ghost of the mine
        // stands with its tick and arrows.
        tester.FollowTutorialTo("MultiplayerTutorial4").Wait(3);

        var parts = Drawn(Stage.Find<CampBubble>()!.Speech);
        var status = Stage.Find<CampStatus>()!;
        (string, IEnumerable<Rect>)[] kept =
        [
            ("name", [Hit(Stage.Find("Badge")!)]),
            ("stock", Drawn(status.GoldBar.Object).Concat(Drawn(status.OilBar.Object))),
            ("tick", [Hit(Stage.Find<GhostMover>()!.ButtonConfirm.Object)]),
            ("shield line", Drawn(status.Shield.Object)),
            ("ghost's upper arrow", Drawn(Selecter.Instance!.ArrowUp)),
        ];
        // Each hint part is compared on its own, so something may show through between two parts.
        foreach (var (name, areas) in kept)
            Assert.False(parts.Any(part => areas.Any(part.Overlaps)), $"the hint covers the {name}");
        // The view that makes room for the arrow keeps the ground in sight too.
        AssertTheGroundStandsClear(tester, height);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheTutorialsArrowKeepsOffTheGhostThatItLeads(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "settler", Size = new(width, height) });
        tester.FollowTutorialTo("MultiplayerTutorial4").Wait(3);
        // While a building is being placed it is the selected one, and GhostMover holds its tick
        // and its cancel button.
        var (mine, ghost) = (Selected!, Stage.Find<GhostMover>()!);
        var arrow = Stage.Find<CampBubble>()!.Controller.ArrowMark!;
        // Folds the parts of the arrow into one rectangle. Aggregate throws on an empty list, so
        // an arrow that isn't drawn fails the test here.
        Rect pointing = Drawn(arrow).Aggregate((a, b) => Fading.Join(a, b));

        // The ghost is carried onto the free ground under the arrow, and held there.
        tester.HoldGhostAt(new(pointing.Center.X, pointing.Min.Y)).Wait(0.5f);
        // Checked twice, because the arrow has to give way during the drag and must not come back
        // over the ghost once the button is released.
        AssertKeepsOff("held");
        tester.Release(Key.MouseLeft).Wait(0.5f);
        AssertKeepsOff("let go");

        void AssertKeepsOff(string when)
        {
            // Built anew at each call, since the ghost has moved in between. The footprint and
            // both buttons count, so the arrow may not rest on any of the three.
            Rect[] ghostly =
            [
                new(mine.Object.Place, mine.Object.Place + mine.Size),
                Hit(ghost.ButtonConfirm.Object),
                Hit(ghost.ButtonCancel.Object),
            ];
            Assert.False(Drawn(arrow).Any(part => ghostly.Any(part.Overlaps)), $"the arrow lies on the ghost, {when}");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheTutorialsNoteMakesWayForAGhostsButtons(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "settler", Size = new(width, height) });
        tester.FollowTutorialTo("PlaceHangar").Wait(1);
        var (note, ghost) = (Stage.Find<TutorialHelper>()!.Note, Stage.Find<GhostMover>()!);

        // Under the note goes the ghost's cancel button.
        Vector2 from = tester.OnScreen(ghost.Object.Place + Selected!.Size / 2);
        // The way from the cancel button to the note, in pixels. With the note at (200, 300) and
        // the button at (700, 500) it is (-500, -200), and moving the ghost by as much aims the
        // button at the note.
        Vector2 by =
            tester.OnScreen(note.Require<Renderer>().Bounds.Center)
            - tester.OnScreen(Hit(ghost.ButtonCancel.Object).Center);
        tester.Drag(from, from + by).Wait(0.5f);

        // Measured after the drag, at the places where the buttons came to rest.
        Rect[] buttons = [Hit(ghost.ButtonCancel.Object), Hit(ghost.ButtonConfirm.Object)];
        // If the ghost had stayed where it was, the note would be clear of the buttons for the
        // wrong reason.
        Assert.True(
            tester.OnScreen(Hit(ghost.ButtonCancel.Object).Center).X < width / 2f,
            "the ghost did not come left"
        );
        Assert.False(Drawn(note).Any(part => buttons.Any(part.Overlaps)), "the note hides a button");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCornersMakeWayForTheGatherMarkersUnderThem(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        var layer = MultiplayerCamera.Instance!.Interface;
        // Everything drawn in the name panel at the upper left and in the resources panel.
        var corners = layer
            .Part("LeftTop")
            .AllBelow<Renderer>()
            .Concat(layer.Part("ResourcesPanel").AllBelow<Renderer>());
        // Counts the markers that came under a corner, so that the test can't pass by never
        // meeting the case.
        int cornered = 0;
        // As the camp opens, zoomed out as far as it goes, and zoomed in on a spot beside the name panel.
        Action[] views =
        [
            () => { },
            () => tester.Point(new(width / 2f, height / 2f)).Wheel(-30),
            () => tester.Point(new(width * 0.22f, height * 0.21f)).Wheel(10),
        ];
        foreach (var look in views)
        {
            look();
            tester.Wait(1.5f);
            var view = Camera.Main!.View;
            foreach (var marker in Stage.All<ResourceMarker>().Where(marker => marker.IsActive).ToList())
            {
                Rect hit = Hit(marker.Object);
                // A marker whose centre is outside the view can't be pressed there, so it is left
                // out.
                if (!view.Contains(hit.Center))
                    continue;
                var over = corners.Where(part => part.IsActive && part.Bounds.Overlaps(hit)).ToList();
                cornered += over.Count > 0 ? 1 : 0;
                // Asked for each marker in view, covered or not: the pointer must find the marker
                // and not the panel above it.
                Assert.Same(marker.Object, Collider.At(hit.Center)?.Object);
                // A part that lies over a marker has to be see-through, at least a little. With
                // nothing over it the list is empty and this passes.
                Assert.All(over, part => Assert.True(part.Opacity < 1, $"{part.Object.Name} hides a marker"));
            }
        }
        // One covered marker in any of the three views is enough.
        Assert.True(cornered > 0, "no marker came under a corner");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheLaunchHintStandsOffTheDefendersBuildings(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.FindBattle().Wait(1);

        var hint = Drawn(Stage.Find<AttackMenu>()!.Hint.Object);
        // The ground each attackable building covers, from its lower left corner to the opposite
        // one.
        var footprints = AttackHands
            .Battle.AttackableBuildings.Select(part => part.Building)
            .Select(building => new Rect(building.Object.Place, building.Object.Place + building.Size));
        // Looks at the view in which the battle opens, as nothing has moved it since.
        Assert.DoesNotContain(footprints, footprint => hint.Any(footprint.Overlaps));
    }
}
