using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui.Overlays;
using Vanterra.Game.Users;

namespace Vanterra.Playtest.Flying;

/// <summary>Two whole games on one server and one clock. The host is the one who asks for a duel first.</summary>
public sealed record Duel(Tester Host, Tester Guest) : IDisposable
{
    public Tester[] Both { get; } = [Host, Guest];

    /// <summary>Brings a second commander to the server of one who stands in the camp.</summary>
    public static Duel Against(Tester host)
    {
        var duel = new Duel(host, host.Join("commander"));
        (UserManager.CurrentUser.Name, UserManager.CurrentUser.PlaneType) = ("Biggins", PlaneType.Linnet);
        foreach (var tester in duel.Both)
        {
            // Or the hangar would ask for it first.
            tester.Run.MakeCurrent();
            RatingOverlay.HasRatedGame = true;
        }
        return duel;
    }

    /// <summary>From the camp, or from the hangar that the camp leads to, into a room.</summary>
    public static Tester Seek(Tester tester)
    {
        if (tester.Scene != "Hangar")
            tester.Click("ButtonAttack").Click("ButtonDuel").UntilScene("Hangar");
        return tester.Click("ButtonChoose").Until(() => Net.Room is not null, what: "a room");
    }

    /// <summary>The plane that this player flies. It leaves the tester's run current, as <see cref="Copy"/> does.</summary>
    public static Player Own(Tester tester) => Planes(tester).Single(plane => !plane.IsCopy);

    /// <summary>The opponent's plane as this player sees it.</summary>
    public static Player Copy(Tester tester) => Planes(tester).Single(plane => plane.IsCopy);

    /// <summary>Takes both from their camps to the arena, where the countdown is still to come.</summary>
    public Duel Meet()
    {
        foreach (var tester in Both)
            Seek(tester);
        foreach (var tester in Both)
            tester.Until(() => Stage.All<Player>().Count == 2, what: "both planes");
        return this;
    }

    /// <summary>Waits out the countdown.</summary>
    public Duel Begin()
    {
        foreach (var tester in Both)
            tester.Until(() => !Scene.IsPaused(), what: "the start signal");
        return this;
    }

    /// <summary>An autopilot flies on each side until the duel is over for both, the condition holds, or the time is up.</summary>
    public Duel Fight(float seconds = 600, Func<bool>? until = null)
    {
        var sides = Both.Select(tester =>
                (tester, plane: Own(tester), pilot: new Autopilot(tester, new KeyboardHands(tester)))
            )
            .ToArray();
        for (float end = Time.Now + seconds; Time.Now < end && until?.Invoke() != true; Guest.Step())
        {
            bool flying = false;
            foreach (var (tester, plane, pilot) in sides)
            {
                tester.Run.MakeCurrent();
                if (Scene.level is not { IsOver: false })
                    continue;
                pilot.Steer(plane);
                flying = true;
            }
            if (!flying)
                break;
        }
        foreach (var side in sides)
            side.pilot.Release();
        return this;
    }

    /// <summary>Ends games at once, by wrecking this player's plane.</summary>
    public static Tester Concede(Tester tester, int games)
    {
        for (int i = 0; i < games; i++)
        {
            Own(tester).OnDie();
            tester.Wait(0.4f);
        }
        return tester;
    }

    public void Dispose()
    {
        Guest.Dispose();
        Host.Dispose();
    }

    private static Matches<Player> Planes(Tester tester)
    {
        tester.Run.MakeCurrent();
        return Stage.All<Player>();
    }
}
