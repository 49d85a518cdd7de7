/*
 * Lists moments of the opening film, the shop's pages and purchase, and the achievement screens as
 * stops. The film is timed from the start of its scene, and the shop is paged through by clicks.
 * Earn and List set up achievements in the running game before the screens that show them.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Films;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using Vanterra.Playtest.Players;

namespace Vanterra.Playtest.Tour;

/// <summary>The opening film, the shop and the achievements.</summary>
internal sealed class ShopTour : ITour
{
    public IEnumerable<Stop> Stops() =>
        [
            .. ((int[])[2, 7, 11, 16, 21, 27]).Select(second => new Stop(
                $"film-{second:00}",
                "new",
                tester => Film(tester, second)
            )),
            .. Enumerable
                .Range(1, 4)
                .Select(page => new Stop($"shop-page-{page}", "recruit", tester => Page(tester, page))),
            new("shop-dialog", "recruit", tester => Page(tester, 1).Click("Pack500").Wait(0.5f)),
            new(
                "shop-bought",
                "recruit",
                tester => Page(tester, 1).Click("Pack500").Wait(0.5f).Click("AlertYes").Wait(1)
            ),
            new("achievements-consent", "bare", Consent),
            new("achievements-toast", "recruit", tester => Earn(tester).Wait(0.8f)),
            new("achievements-toast-camp", "veteran", tester => Earn(tester).Wait(0.8f)),
            new("achievements-list", "recruit", tester => List(tester)),
            new("achievements-end", "recruit", tester => Press(List(tester), "ArrowDown", 3)),
        ];

    /// <summary>
    /// The seconds count from the moment the film's scene is reached, so film-07 shows the film
    /// about seven seconds in.
    /// </summary>
    private static void Film(Tester tester, int second) => tester.UntilScene(MoviePlayer.SceneName).Wait(second);

    /// <summary>
    /// The shop opens on its first page, so page 1 needs no click and page 4 needs three.
    /// </summary>
    private static Tester Page(Tester tester, int page) =>
        Press(tester.Load("Shop").Wait(0.6f), "ButtonRight", page - 1);

    private static Tester Press(Tester tester, string button, int times)
    {
        // Waiting after each click lets one move finish before the next begins.
        for (int i = 0; i < times; i++)
            tester.Click(button).Wait(0.6f);
        return tester;
    }

    private static void Consent(Tester tester)
    {
        // Stored preferences are wiped before the player is settled, so that an earlier answer
        // cannot keep the consent question away.
        PlayerPreferences.DeleteAll();
        Recruit.Settle(tester).Load(Scene.Loader).Wait(1.2f);
    }

    private static Tester Earn(Tester tester)
    {
        // Raising the count is enough to earn the achievement; the callers only wait for the
        // toast.
        UserManager.CurrentUser.KilledBalloons = 30;
        return tester;
    }

    private static Tester List(Tester tester)
    {
        Earn(tester);
        // It is unlocked before it is claimed, and the server's answers are awaited before the
        // list is loaded, so that the list shows both.
        Achievements.unlockAchievement(Achievements.UPGRADEMAXPLANE);
        Achievements.claimAchievement(Achievements.UPGRADEMAXPLANE);
        return tester.UntilAnswered().Load("Achievements").Wait(1);
    }
}
