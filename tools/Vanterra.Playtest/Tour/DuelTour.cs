/*
 * Lists the screens of a duel between two testers, a host and a guest. At joins the two, plays the
 * stop's own steps, closes the guest and leaves the host as the tester to look at.
 */
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Tour;

internal sealed class DuelTour : ITour
{
    public IEnumerable<Stop> Stops() =>
        [
            At("countdown", duel => duel.Host.UntilText("3").Wait(1.3f)),
            At("fight", duel => duel.Begin().Fight(4).Fight(15, () => IsDogfight(duel.Host))),
            At("game-won", duel => Duel.Concede(duel.Begin().Fight(1).Guest, 1)),
            At("pause", duel => duel.Begin().Host.Key(Key.P).Wait(1.5f)),
            At("win", duel => Duel.Concede(duel.Begin().Guest, 3).Wait(2.2f)),
            At("lose", duel => Duel.Concede(duel.Begin().Host, 3).Wait(2)),
            At("opponent-left", duel => duel.Begin().Guest.Restart(crash: true).Wait(1.5f)),
        ];

    private static Stop At(string name, Action<Duel> then) =>
        new(
            "duel-" + name,
            "commander",
            host =>
            {
                var duel = Duel.Against(host).Meet();
                then(duel);
                duel.Guest.Dispose();
                // Playing the guest may have left its run as the current one, so the host's is
                // made current again before the visit ends.
                host.Run.MakeCurrent();
            }
        );

    /// <summary>
    /// True while the host's plane is shooting and the rival's copy is near but not on top of it: a
    /// distance of 2.5 passes, 2 or 3 does not.
    /// </summary>
    private static bool IsDogfight(Tester tester) =>
        Duel.Own(tester) is { ShootTimer: > 0 } own
        && Vector2.Distance(own.plane.Place, Duel.Copy(tester).plane.Place) is > 2 and < 3;
}
