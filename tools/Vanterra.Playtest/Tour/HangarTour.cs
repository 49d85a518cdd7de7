/*
 * Lists the screens of a new player's first visit and of the hangar itself. New begins on a bare
 * stage and builds on a chain in which each helper continues the one before: Enrol reaches the
 * name scene, Greeted dismisses its greetings, Named picks a name and Introduced goes on to the
 * hangar. At begins as the pilot, who needs none of this. The repair screens come from flying
 * Wrecked, whose plane has no health from the start.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Players;
using static Vanterra.Playtest.Tour.CampaignTour;

namespace Vanterra.Playtest.Tour;

internal sealed class HangarTour : ITour
{
    /// <summary>
    /// With no waves and zero health the flight leads straight to the repair question. The sortie
    /// is shared by the repair and change-plane stops.
    /// </summary>
    private static readonly Sortie Wrecked = new(Sortie.NoWaves) { Health = 0 };

    public IEnumerable<Stop> Stops() =>
        [
            New("welcome", tester => Read(Enrol(tester))),
            New("name", tester => Named(tester).Wait(1.2f)),
            New("name-empty", tester => Read(Greeted(tester).Click("ButtonNext"))),
            New("pilot", tester => Named(tester).Click("ButtonNext").UntilScene("SelectPilot").Click("Zorra").Wait(1)),
            New("hint-door", tester => Introduced(tester)),
            New("hint-ratings", tester => Introduced(tester, "ButtonOk")),
            New("hint-buy", tester => Introduced(tester, "ButtonOk", "ButtonOk")),
            New("hint-upgrade", tester => Introduced(tester, "ButtonOk", "ButtonOk", "ButtonBuyPlane")),
            New("hint-fly", tester => Introduced(tester, "ButtonOk", "ButtonOk", "ButtonBuyPlane", "ButtonOk")),
            At("overview", _ => { }),
            At("for-sale", tester => tester.Click("Right").Wait(0.5f)),
            At("upgrades", Upgraded),
            At("damaged", tester => Damaged(tester)),
            At("too-damaged", tester => Damaged(tester).Click("ButtonChoose").Wait(0.5f)),
            At("not-bought", tester => tester.Click("Right").Wait(0.5f).Click("ButtonChoose").Wait(0.5f)),
            At("rating", tester => Reopen(tester, user => user.MaxLevel = 4)),
            At("duel-wait", tester => tester.Click("ButtonMultiplayer").Wait(2)),
            At("repair", tester => Wrecked.Begin(tester).Wait(2)),
            At("repair-failed", RepairFails),
            At("change-plane", tester => ChangingPlane(tester)),
            At("leave", tester => tester.Key(Key.Escape).Wait(1)),
            At("change-plane-leave", tester => ChangingPlane(tester).Key(Key.Escape).Wait(1)),
        ];

    private static Stop New(string name, Action<Tester> reach) => new("first-" + name, "bare", reach);

    private static Stop At(string name, Action<Tester> reach) => new("hangar-" + name, "pilot", reach);

    private static Tester Enrol(Tester tester) => Recruit.Settle(tester).Load(Scene.Loader).UntilScene("NewUser");

    private static Tester Greeted(Tester tester) => Enrol(tester).Click("ButtonOk").Click("ButtonOk");

    private static Tester Named(Tester tester) => Greeted(tester).Click("RandomName");

    /// <summary>
    /// Each click dismisses one hint or does what it asks, and Read waits for the next text before
    /// the following click. With no clicks the first hint is left standing; with \"ButtonOk\" twice
    /// the third is.
    /// </summary>
    private static void Introduced(Tester tester, params string[] clicks)
    {
        Read(Named(tester).Click("ButtonNext").UntilScene("SelectPilot").Click("ButtonNext").UntilScene("Hangar"));
        foreach (string button in clicks)
            Read(tester.Click(button));
        tester.Wait(0.6f);
    }

    private static void Upgraded(Tester tester)
    {
        tester.Click("ButtonUpgrade");
        // Speed is listed twice to buy two steps of it. Each purchase is answered before the next
        // click, so that they are not sent on top of one another.
        foreach (string item in (string[])["Speed", "Speed", "FireFormation"])
            tester.Click($"Upgrade{item}/BuyButton").UntilAnswered();
        tester.Wait(3.2f);
    }

    private static Tester ChangingPlane(Tester tester) =>
        Wrecked.Begin(tester).Wait(2).Click("ButtonChangePlane").Wait(1.2f);

    private static void RepairFails(Tester tester)
    {
        // Only a request whose body names repairairplane gets the made-up refusal, a reply of
        // status 200 with error set. Others, including those without a body, give null. It is put
        // in place before the repair button is clicked.
        Wrecked.Begin(tester).Wait(2).Network.Intercept = request =>
            request.Body?.Contains("repairairplane", StringComparison.Ordinal) == true
                ? new(200, """{"error":true,"message":"Not today"}""")
                : null;
        tester.Click("ButtonRepair").UntilAnswered().Wait(0.5f);
    }

    /// <summary>
    /// Sets the health of the plane now in use to 35 and leaves the other planes alone.
    /// </summary>
    private static Tester Damaged(Tester tester) =>
        Reopen(tester, user => user.hangar.SetHealthOfPlane(user.PlaneType, 35));

    /// <summary>
    /// The user is changed before the hangar is loaded again, because a hangar already open was
    /// built from the old values.
    /// </summary>
    private static Tester Reopen(Tester tester, Action<User> change)
    {
        change(UserManager.CurrentUser);
        return tester.Load("Hangar").Wait(1.2f);
    }
}
