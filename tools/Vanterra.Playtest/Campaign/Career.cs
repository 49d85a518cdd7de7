using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Online;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Campaign;

/// <summary>
/// One pilot's way through the missions, from the cards to the win screens, on a new player's money and diamonds. The
/// camp's gate is taken as met, and the plane is left to mend between missions.
/// </summary>
public static class Career
{
    private const int Last = Level.TOTAL_AMOUNT_OF_LEVELS;

    /// <summary>
    /// Each mission in turn, up to the first that is not won in so many tries; a lost mission is flown again, on what
    /// the tries before it earned. Each entry reports the first try. Money and diamonds are what is left after the last.
    /// </summary>
    public static IEnumerable<Entry> Fly(TesterOptions options, int tries = 1)
    {
        using var tester = Tester.Start(options with { As = "recruit" });
        var user = UserManager.CurrentUser;
        user.ProgressState = User.ProgressStates.Completed;
        for (int mission = 1; mission == user.MaxLevel; mission++)
        {
            var (plane, first, flown) = ("", default(FlightReport), 0);
            while (flown < tries && mission == user.MaxLevel)
            {
                string outfit = Outfitter.Equip(user);
                UserManager.Instance!.SaveUser(true);
                TakeOff(tester.UntilAnswered().Skip(3600), mission);
                var report = tester.FlyMission();
                tester.UntilAnswered();
                if (flown++ == 0)
                    (plane, first) = (outfit, report);
            }
            yield return new(mission, plane, first!, user.Money, user.Diamonds, flown, mission < user.MaxLevel);
        }
    }

    private static void TakeOff(Tester tester, int mission)
    {
        Multiplayer.Instance!.MainBuildingLevel = Multiplayer.RequiredMainBuildingLevel(mission);
        tester.Load("LevelSelection").Wait(1);
        string map = new LevelData(mission).GetMap();
        if (mission == Last)
        {
            tester.Click("ButtonMap").UntilScene("MapOverview").Click(map).Wait(0.5f).Click($"PopupBackground/{Last}");
        }
        else
        {
            tester.Click("ButtonStart").Wait(1);
            while (tester.Scene == "LevelSelection")
                tester.Click("Next").Wait(0.2f);
        }
        tester.UntilScene(map);
    }

    /// <param name="Flight">The first try.</param>
    /// <param name="Tries">How often it was flown, up to the win.</param>
    /// <param name="Passed">Won in the end, so that the career went on.</param>
    public sealed record Entry(
        int Mission,
        string Plane,
        FlightReport Flight,
        int Money,
        int Diamonds,
        int Tries = 1,
        bool Passed = true
    );
}
