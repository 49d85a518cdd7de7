/*
 * Lists the camp's menus, popups, building list, training and rank screens as stops. Grown begins
 * as the commander and New as the veteran, and both go through At, which adds the name prefix and
 * a settling wait. Opened is for popups that are called up directly through the PopupManager
 * instead of being clicked open. The helpers below the list are partial routes, so that several
 * stops can share one beginning and add their own last clicks.
 */
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Players;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Playtest.Tour;

internal sealed class CampScreensTour : ITour
{
    /// <summary>
    /// This is read anew at each use, so it gives the manager of the running visit and not one from
    /// when the stops were listed.
    /// </summary>
    private static PopupManager Strip => PopupManager.Instance!;
    /// <summary>
    /// Looking the text up on each read puts the translation off until a popup is opened, when a
    /// tester is running.
    /// </summary>
    private static string Title => i18n.t("Hangar");
    private static string Words => i18n.t("HangarDescription");

    public IEnumerable<Stop> Stops() =>
        [
            Grown("menu-hangar", tester => tester.Select(First(types.Hangar))),
            New("menu-tree", tester => tester.Select(First(types.Tree))),
            New("menu-clearing", tester => tester.Remove(First(types.Tree))),
            Grown("menu-upgrading", Upgrading),
            Grown("popup-menu", tester => tester.Click("ButtonMenu")),
            Grown("popup-menu-renamed", Renamed),
            Grown("popup-info", tester => tester.Select(First(types.GoldMine)).Click("ButtonInfo")),
            Grown("popup-info-airfield", tester => tester.Select(First(types.AirField)).Click("ButtonInfo")),
            New("popup-upgrade", tester => WithAWell(tester).Click("ButtonUpgrade")),
            Grown("popup-upgrade-hangar", tester => tester.Select(First(types.Hangar)).Click("ButtonUpgrade")),
            Grown("popup-speedup", tester => Upgrading(tester).Click("ButtonSpeedup")),
            Grown("popup-demolish", tester => tester.Select(First(types.Cannon)).Click("ButtonSell")),
            New("popup-exchange", OutOfOil),
            Opened("popup-message", () => Strip.ShowMessagePopup(Title, Words)),
            Opened("popup-text", () => Strip.SpawnText(Title, Words)),
            Opened("popup-picture", () => Strip.SpawnTextAndImage(Title, Words, First(types.Hangar).Portrait)),
            New("build", tester => tester.Click("ButtonBuild")),
            New("build-resources", tester => tester.Click("ButtonBuild").Click("ButtonResource")),
            New("build-defence", tester => tester.Click("ButtonBuild").Click("ButtonDefense").Click("Hangar")),
            Grown("training", Training),
            Grown("training-queue", Ordered),
            Grown("ranks", Armoury),
            Grown("ranks-next", tester => Armoury(tester).Click("Airplane")),
            Grown("ranks-rising", tester => Armoury(tester).Click("Airplane").Click("ButtonTrain").Skip(200)),
        ];

    private static Stop Grown(string name, Func<Tester, Tester> reach) => At(name, "commander", reach);

    private static Stop New(string name, Func<Tester, Tester> reach) => At(name, "veteran", reach);

    /// <summary>
    /// The popup call comes wrapped in an action so that it runs during the visit. Calling it while
    /// the list is built would need a popup manager before any tester has started.
    /// </summary>
    private static Stop Opened(string name, Action open) =>
        Grown(
            name,
            tester =>
            {
                open();
                return tester;
            }
        );

    private static Stop At(string name, string player, Func<Tester, Tester> reach) =>
        new("CampScreens-" + name, player, tester => reach(tester).Wait(1.2f));

    /// <summary>
    /// Confirm accepts the question that AskUpgrade raises, and UntilAnswered holds the route until
    /// the server has replied, so later clicks such as ButtonSpeedup meet an upgrade under way.
    /// </summary>
    private static Tester Upgrading(Tester tester) =>
        tester.AskUpgrade(First(types.MainBuilding)).Confirm().UntilAnswered();

    /// <summary>
    /// The well is selected only once its level reads 1, since the upgrade popup is to be opened
    /// for a finished building.
    /// </summary>
    private static Tester WithAWell(Tester tester) =>
        tester
            .Build(types.OilWell, 24, 0)
            .Until(() => First(types.OilWell).Data.Level == 1)
            .Select(First(types.OilWell));

    private static Tester OutOfOil(Tester tester)
    {
        // The oil is lowered before the removal is asked for, so that the tree costs more than the
        // player has and the exchange popup comes up.
        UserManager.CurrentUser.Oil = 4;
        return tester.Remove(First(types.Tree));
    }

    // The message that the name has changed, while the menu is still open.
    private static Tester Renamed(Tester tester) =>
        tester
            .Click("ButtonMenu")
            .Click("NameTextField")
            .Type("a")
            .Click("ButtonChangeName")
            .UntilAnswered()
            .Wait(0.4f);

    private static Tester Training(Tester tester) => tester.Select(First(types.Hangar)).Click("BuildAirplane");

    private static Tester Ordered(Tester tester)
    {
        // The squadron is emptied on the server and the camp entered again before training starts,
        // so the queue is filled from an empty squadron.
        Training(Veteran.EnterCamp(tester.EditOnServer(player => player.Squadron.Clear())));
        // Each click on ButtonTrain orders one plane of the kind chosen last, so the queue ends up
        // with two of Airplane and one of Seaplane.
        tester.Click("Airplane").Click("ButtonTrain").Click("ButtonTrain");
        return tester.Click("Seaplane").Click("ButtonTrain").Wait(3);
    }

    private static Tester Armoury(Tester tester) => tester.Select(First(types.Armery)).Click("ImproveAirplane");
}
