using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Playtest.Attacks;
using Vanterra.Playtest.Camp;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Playtest.Tour;

/// <summary>The camp itself; its menus and popups have a tour of their own.</summary>
internal sealed class CampTour : ITour
{
    public IEnumerable<Stop> Stops()
    {
        foreach (var (camp, player) in new[] { ("new", "veteran"), ("grown", "commander") })
        {
            yield return new($"camp-{camp}-near", player, tester => Zoom(tester, 30));
            yield return new($"camp-{camp}-wide", player, tester => Zoom(tester, -30));
        }
        yield return new("camp-grown-open", "commander", tester => tester.Wait(2));
        // Zoomed in with the wheel on a spot low in the view, without a look elsewhere after it.
        yield return new(
            "camp-grown-wheel",
            "commander",
            tester => tester.Point(tester.Options.Size * new Vector2(0.5f, 0.72f)).Wheel(10).Wait(1)
        );
        // Home from a raid in which the view was dragged up, far from where the camp was left.
        yield return new(
            "camp-after-raid",
            "commander",
            tester =>
            {
                tester.FindBattle();
                MultiplayerCamera.Instance!.LookAt(new(12, 4.6f));
                tester.Click("ButtonClose").UntilHome().Wait(2);
            }
        );
        yield return new(
            "camp-ghost",
            "veteran",
            tester => tester.Choose(types.GoldMine).DragTo(Selected!, 24, 0).Wait(1)
        );
        yield return new(
            "camp-work",
            "veteran",
            tester => tester.Build(types.GoldMine, 24, 0).UntilAnswered().Remove(First(types.Tree)).Wait(1.5f)
        );
        yield return new(
            "camp-training",
            "commander",
            tester =>
                tester
                    .Train(First(types.Hangar), MultiplayerAirplaneType.Airplane, 2)
                    .Tap(First(types.GoldMine))
                    .Wait(0.5f)
        );
    }

    private static Tester Zoom(Tester tester, int notches) =>
        tester.Wheel(notches).LookAt(First(types.MainBuilding)).Wait(1);
}
