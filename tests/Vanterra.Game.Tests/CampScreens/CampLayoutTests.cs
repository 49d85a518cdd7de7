using Vanterra.Game.Attacks.Screens;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Onboarding;
using Vanterra.Game.CampScreens.Popups;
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
    public static TheoryData<int, int> Screens =>
        new()
        {
            { 1280, 720 },
            { 1024, 768 },
            { 1680, 720 },
        };

    private static Rect Hit(SceneObject target) => target.Require<Collider>().Bounds;

    private static List<Rect> Drawn(SceneObject thing) =>
        [.. thing.AllBelow<Renderer>().Where(part => part.IsActive).Select(part => part.Bounds)];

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
        Rect neighbour = new(cannon.Object.Place, cannon.Object.Place + cannon.Size);

        tester.Select(house).Wait(1.2f);
        Assert.Same(house, Selected);
        Assert.False(Hit(Selecter.Instance!.ButtonFlip.Object).Overlaps(neighbour), "the flip button is on the cannon");

        tester.Select(First(types.GoldMine)).Click(MenuBottom.Instance!.ButtonUpgrade.Object).Wait(1.2f);
        Rect upgrade = Hit(Stage.Find<BuildingUpgradePopup>()!.upgradeButton.Object);
        Assert.DoesNotContain(MenuButtons, button => button.Overlaps(upgrade));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void HomeFromARaidWhoseViewWasDraggedUpTheGroundStandsClearOfTheMenu(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.FindBattle();
        Vector2 sky = new(width / 2f, height * 0.3f);
        tester.Drag(sky, sky + new Vector2(0, height * 0.2f));

        tester.Click("ButtonClose").UntilHome().Wait(1);
        var main = First(types.MainBuilding);
        float foot = tester.OnScreen(main.Object.Place).Y;
        float menuTop = MenuButtons.Min(button => tester.OnScreen(new(button.Center.X, button.Max.Y)).Y);
        Assert.True(foot < menuTop || tester.OnScreen(main.Object.Place + main.Size).Y > height, "the menu covers it");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AHintThatGoesUpLeavesTheNameTheStockAndTheGhostsTickInSight(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "settler", Size = new(width, height) });
        tester.FollowTutorialTo("MultiplayerTutorial4").Wait(3);

        var parts = Drawn(Stage.Find<CampBubble>()!.Speech);
        var status = Stage.Find<CampStatus>()!;
        (string, IEnumerable<Rect>)[] kept =
        [
            ("name", [Hit(Stage.Find("Badge")!)]),
            ("stock", Drawn(status.GoldBar.Object).Concat(Drawn(status.OilBar.Object))),
            ("tick", [Hit(Stage.Find<GhostMover>()!.ButtonConfirm.Object)]),
        ];
        foreach (var (name, areas) in kept)
            Assert.False(parts.Any(part => areas.Any(part.Overlaps)), $"the hint covers the {name}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheLaunchHintStandsOffTheDefendersBuildings(int width, int height)
    {
        using var tester = Tester.Start(new() { As = "commander", Size = new(width, height) });
        tester.FindBattle().Wait(1);

        var hint = Drawn(Stage.Find<AttackMenu>()!.Hint.Object);
        var footprints = AttackHands
            .Battle.AttackableBuildings.Select(part => part.Building)
            .Select(building => new Rect(building.Object.Place, building.Object.Place + building.Size));
        Assert.DoesNotContain(footprints, footprint => hint.Any(footprint.Overlaps));
    }
}
