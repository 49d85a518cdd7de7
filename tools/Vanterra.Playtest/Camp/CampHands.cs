using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Catalogue;
using Vanterra.Game.CampScreens.Planes;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Playtest.Camp;

/// <summary>What a player does in the camp, with the mouse. Only the view is moved by a short cut.</summary>
public static class CampHands
{
    private const int CellsInOneDrag = 8;

    public static MultiplayerBuilding? Selected => Selecter.Instance?.Active?.Building;

    public static GhostMover? Ghost => Stage.Find<GhostMover>();

    private static MenuBottom Menu => MenuBottom.Instance!;

    public static MultiplayerBuilding First(types type) => CampManager.Instance!.GetBuildingsWithType(type)[0];

    extension(Tester tester)
    {
        public Tester LookAt(MultiplayerBuilding building)
        {
            Camera.Main!.Object.Place = building.GetCenter().XY;
            return tester.Step();
        }

        public Tester Tap(MultiplayerBuilding building) => tester.LookAt(building).Click(building.Object);

        /// <summary>A mine takes two taps when the first one gathers.</summary>
        public Tester Select(MultiplayerBuilding building)
        {
            for (int taps = 0; taps < 2 && Selected != building; taps++)
                tester.Tap(building);
            return tester;
        }

        /// <summary>Carries the selected ghost, with the button held, so that its foot comes to a point of the world.</summary>
        public Tester HoldGhostAt(Vector2 foot)
        {
            var ghost = Selected!;
            Vector2 from = tester.OnScreen(ghost.Object.Place + ghost.Size / 2);
            Vector2 to = tester.OnScreen(foot + new Vector2(0, ghost.Size.Y / 2));
            tester.Point(from).Press(Key.MouseLeft).Step();
            for (int step = 1; step <= 20; step++)
                tester.Point(Vector2.Lerp(from, to, step / 20f)).Step();
            return tester;
        }

        /// <summary>Taps the bare sky.</summary>
        public Tester Deselect()
        {
            var view = Camera.Main!.View;
            var bare = Enumerable
                .Range(0, 100)
                .Select(i => view.Min + view.Size * new Vector2(0.25f + i % 10 * 0.05f, 0.75f - i / 10 * 0.04f))
                .First(place => Collider.At(place)?.Get<MultiplayerBackground>() is not null);
            return tester.Click(tester.OnScreen(bare));
        }

        /// <summary>Drags the building to a cell, letting go on the way when it is far.</summary>
        public Tester DragTo(MultiplayerBuilding building, int x, int y)
        {
            tester.Select(building);
            var goal = new Vector2(x, y);
            for (int drags = 0; drags < 20; drags++)
            {
                var way = goal - new Vector2(building.Data.Units[0], building.Data.Units[1]);
                if (way == Vector2.Zero)
                    return tester;
                var leg =
                    Vector2.Clamp(way, new(-CellsInOneDrag), new(CellsInOneDrag)) * MultiplayerSettings.RasterUnitSize;
                var grip =
                    Rig.Sight.ClickPlace(tester.LookAt(building).Step().Grip(building)) ?? building.GetCenter().XY;
                tester.Drag(tester.OnScreen(grip), tester.OnScreen(grip + leg), 0.1f);
            }
            throw new PlaytestException($"{building.Object} can't be dragged to {x}, {y}.\n{tester.See()}");
        }

        public Tester Mirror(MultiplayerBuilding building) =>
            tester.Select(building).LookAt(building).Click(Selecter.Instance!.ButtonFlip.Object);

        /// <summary>Goes through the build screen, and comes back with the type's ghost.</summary>
        public Tester Choose(types type)
        {
            if (Selected is not null)
                tester.Deselect();
            tester.Click(Menu.ButtonBuild.Object).UntilScene("MultiplayerBuild");
            var screen = MultiplayerBuildController.Instance!;
            var card = screen.BuildingItems[type].Object;
            bool defence = screen.DefenseHolder.Tree().Contains(card);
            tester.Click((defence ? screen.ButtonDefense : screen.ButtonResource).Object).Wait(0.5f);
            for (int drags = 0; drags < 10 && card.Place.X > 3; drags++)
                tester.Drag(tester.OnScreen(card.Place with { X = 2 }), tester.OnScreen(card.Place with { X = 0 }));
            tester.Click(card).Click(Builder.Instance!.ButtonBuild.Object);
            return tester.Until(() => Ghost is not null);
        }

        public Tester Build(types type, int x, int y) => tester.Choose(type).DragTo(Selected!, x, y).Confirm();

        public Tester Confirm() => tester.PressOnGhost(Ghost!.ButtonConfirm);

        public Tester CancelGhost() => tester.PressOnGhost(Ghost!.ButtonCancel);

        /// <summary>Goes through the upgrade popup, up to the ghost.</summary>
        public Tester AskUpgrade(MultiplayerBuilding building) =>
            tester
                .Select(building)
                .Click(Menu.ButtonUpgrade.Object)
                .Click(Stage.Find<BuildingUpgradePopup>()!.upgradeButton.Object)
                .UntilPopupsAreGone();

        public Tester SpeedUp(MultiplayerBuilding building)
        {
            bool tree = building.Data.Type == types.Tree;
            var button = tree ? Menu.RemovingMenu.ButtonSpeedup : Menu.UpgradingMenu.ButtonSpeedup;
            return tester.Select(building).Click(button.Object).Agree();
        }

        public Tester CancelWork(MultiplayerBuilding building) =>
            tester.Select(building).Click(Menu.UpgradingMenu.ButtonCancel.Object);

        /// <summary>Sells a building, or clears a tree.</summary>
        public Tester Remove(MultiplayerBuilding building) =>
            building.Data.Type == types.Tree
                ? tester.Select(building).Click(Menu.ButtonRemove.Object)
                : tester.Select(building).Click(Menu.ButtonSell.Object).Agree();

        /// <summary>Goes to the hangar's screen, and selects the kind's card.</summary>
        public Tester OpenTraining(MultiplayerBuilding hangar, MultiplayerAirplaneType kind) =>
            tester
                .Select(hangar)
                .Click(Menu.ButtonBuildAirplane.Object)
                .UntilScene("ConcstructAirplanes")
                .Click(Stage.All<HangarScreenItem>().First(item => item.Card.airplaneType == kind).Object);

        /// <summary>Orders planes on the hangar's screen, as far as it allows, and comes back.</summary>
        public Tester Train(MultiplayerBuilding hangar, MultiplayerAirplaneType kind, int amount)
        {
            tester.OpenTraining(hangar, kind);
            var screen = Stage.Find<MultiplayerHangarController>()!.Panel;
            // By its place: the button goes when a finished plane takes the last room.
            var train = tester.OnScreen(screen.ButtonTrain.Object.Place);
            for (int i = 0; i < amount; i++)
                tester.Click(train);
            tester.Click(screen.ButtonBack.Object).UntilAnswered();
            // The screen stays when its last orders are refused.
            if (screen.ButtonBack.Exists && !Stage.IsLeaving)
                tester.Click(screen.ButtonBack.Object);
            return tester.Until(() => CampManager.Instance is { IsLoaded: true });
        }

        /// <summary>Confirms the popup that is open.</summary>
        public Tester Agree() =>
            tester.Click(Stage.All<MultiplayerPopup>().Last().ButtonNext.Object).UntilPopupsAreGone();

        public Tester UntilPopupsAreGone() => tester.Until(() => Stage.Find<MultiplayerPopup>() is null);

        private Tester PressOnGhost(MyButton button) =>
            tester.LookAt(Ghost!.Require<MultiplayerBuilding>()).Click(button.Object);

        // A marker or a ghost's button may cover it; its arrows drag it just as well.
        private SceneObject Grip(MultiplayerBuilding building) =>
            Rig.Sight.ClickPlace(building.Object) is null ? Selecter.Instance!.ArrowRight : building.Object;
    }
}
