using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.CampScreens.Popups;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Playtest.Tour;

internal sealed class CampScreensTour : ITour
{
    private static PopupManager Strip => PopupManager.Instance!;

    public IEnumerable<Stop> Stops() => [Grown("menu-default", tester => tester)];

    private static Stop Grown(string name, Func<Tester, Tester> reach, string player = "commander") =>
        new("CampScreens-" + name, player, tester => reach(tester).Wait(1));
}
