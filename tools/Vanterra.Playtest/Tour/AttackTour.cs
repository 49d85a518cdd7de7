/*
 * Lists the attack and battle screens as stops, each a name, a starting player and a function that
 * drives the tester to the screen. Listing the stops plays nothing; the steps run when a stop is
 * visited and its tester has started. At gives the names their shared prefix and lets the screen
 * settle after the steps.
 */
using Vanterra.Game.Attacks;
using Vanterra.Game.Camp;
using Vanterra.Playtest.Attacks;
using static Vanterra.Playtest.Attacks.AttackHands;

namespace Vanterra.Playtest.Tour;

internal sealed class AttackTour : ITour
{
    private static readonly Vector2 OverTheCamp = new(12, 7);

    public IEnumerable<Stop> Stops() =>
        [
            At("popup", tester => tester.Click("ButtonAttack")),
            At("inbox", tester => tester.Click("ButtonMessages")),
            At("inbox-empty", tester => tester.Click("ButtonMessages"), "veteran"),
            At("inbox-long-name", tester => LongRival(tester).Click("ButtonMessages")),
            At("countdown", tester => tester.FindBattle().Click("Airplane-3")),
            At("refused", Refused),
            At("battle", tester => tester.FindBattle().Launch(OverTheCamp).Wait(5)),
            At("victory", tester => Flatten(tester.FindBattle().Launch(OverTheCamp, 1)).UntilResult()),
            At("defeat", tester => tester.FindBattle().Skip(32).Step().Skip(122).UntilResult()),
            At("replay", tester => tester.WatchReplay().Wait(2)),
        ];

    // A kind of which the squadron has none: the launch is refused with a message.
    private static Tester Refused(Tester tester)
    {
        // The battle is entered first because the next line takes the AttackManager instance for
        // granted.
        tester.FindBattle();
        AttackManager.Instance!.SwitchSpawnType(MultiplayerAirplaneType.Seaplane, 5);
        // The click lands halfway across the view and at 0.4 of its height, whatever size the
        // options give.
        return tester.Click(tester.Options.Size * new Vector2(0.5f, 0.4f)).Wait(0.2f);
    }

    private static Stop At(string name, Func<Tester, Tester> reach, string player = "commander") =>
        new("Attacks-" + name, player, tester => reach(tester).Wait(1.2f));

    // As long a name as the server takes, of wide letters.
    private static Tester LongRival(Tester tester) =>
        tester.EditOnServer(player =>
            player.Inbox = [.. player.Inbox.Select(mail => mail with { Opponent = "WWMMWWMMWWMMWWMMWWMM" })]
        );

    private static Tester Flatten(Tester tester)
    {
        // ToList takes a snapshot, so the loop does not depend on the collection staying unchanged
        // while parts explode.
        foreach (var part in Battle.AttackableBuildings.ToList())
            part.ForceExplode();
        return tester;
    }
}
