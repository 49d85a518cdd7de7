using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Levels.Screens;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;
using Hub = Vanterra.Game.Frame.Scene;

namespace Vanterra.Playtest;

public sealed partial class Tester
{
    private int flights;

    /// <summary>
    /// The person's pilot's slips: one sequence a mission, which goes on through every repair, story and hint, since
    /// each of those hands the plane to a new pilot.
    /// </summary>
    internal PersonLimits.Slips Slips => slips ??= NewSlips();
    private PersonLimits.Slips? slips;

    // From the seed, and different for each mission that one tester flies.
    private PersonLimits.Slips NewSlips() => new(new Random(unchecked(Options.Seed * 7919 + ++flights)));

    /// <summary>
    /// The options' pilot flies until a screen, a story or a hint stops the game, until the condition holds, or for at
    /// most so many seconds. It uses the keyboard, or two fingers under touch controls, unless it is given other hands.
    /// </summary>
    public Tester Fly(float seconds = 600, Func<bool>? until = null, IHands? hands = null)
    {
        Run.MakeCurrent();
        hands ??= Hub.Control == Hub.Controls.Touch ? new TouchHands(this) : new KeyboardHands(this);
        var autopilot = IPilot.For(this, hands);
        for (long end = Run.Steps + (long)(seconds * Time.StepsPerSecond); Run.Steps < end; Step())
        {
            if (Hub.level?._player is not { Exists: true } player || Hub.IsPaused() || until?.Invoke() == true)
                break;
            autopilot.Steer(player);
        }
        autopilot.Release();
        return Step();
    }

    /// <summary>
    /// Flies the running mission to its win screen, through every story and hint. After a crash it repairs, for as long
    /// as it may and can pay; then it stops at the repair screen.
    /// </summary>
    public FlightReport FlyMission(int mostRepairs = int.MaxValue, float seconds = 900, IHands? hands = null)
    {
        slips = NewSlips();
        var level = Until(() => Hub.level is not null).Ask(() => Hub.level!);
        var (repairs, crashes, leastHealth) = (0, 0, 100);
        List<string> downs = [];
        string cause = "";
        while (Stage.Find<WinLoseOverlay>() is null && Hub.TimeSinceLevelStart < seconds)
        {
            if (!Hub.IsPaused())
            {
                Fly(seconds - Hub.TimeSinceLevelStart, NoteHealth, hands);
                continue;
            }
            Until(
                () => !Hub.IsPaused() || Stage.Find<WinLoseOverlay>() is not null || Prompt() is not null,
                what: "a way on"
            );
            var button = Wait(0.6f).Ask(Prompt);
            if (button?.Name == "ButtonRepair")
            {
                crashes++;
                downs.Add(cause);
                var user = UserManager.CurrentUser;
                if (
                    repairs == mostRepairs
                    || (user.MaxLevel > 1 && user.Diamonds < user.hangar.GetDiamondsForRepair(user.PlaneType))
                )
                    break;
                repairs++;
                Click(button).Until(() => !button.Exists, what: "the repair");
            }
            else if (button is not null)
            {
                Click(button).Until(() => button.Name != "ButtonContinue" || !button.Exists);
            }
        }
        return new(
            level.State == Level.GameState.WON,
            Hub.TimeSinceLevelStart,
            level.GetCurrentWave(),
            repairs,
            crashes,
            leastHealth,
            downs
        );

        bool NoteHealth()
        {
            int health = level._player.GetHealthPercentage();
            leastHealth = Math.Min(leastHealth, health);
            if (health > 0)
                cause = Downfall(level._player);
            return false;
        }
    }

    /// <summary>The nearest button that a story, a hint, a lesson or the mechanic is waiting for.</summary>
    internal static SceneObject? Prompt() =>
        Stage
            .All<MyButton>()
            .Where(button => button.Object.Name is "ButtonOk" or "Next" or "ButtonContinue" or "ButtonRepair")
            .Where(button => button.Require<Renderer>().IsVisible)
            .MinBy(button => button.Object.Position.Z)
            ?.Object;

    /// <summary>
    /// What would bring the plane down if it went down now: the ground or a gasbag that it touches, or else the enemy's
    /// guns.
    /// </summary>
    private static string Downfall(Player player)
    {
        var place = player.plane.Place;
        float ground = place.Y - Airmanship.GroundTop;
        float gasbag = Mark.AllFor(player)
            .Where(mark => mark.Kind == MarkKind.Gasbag)
            .Select(mark => mark.GapTo(place))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
        return gasbag < 1.2f ? "gasbag"
            : ground < 1.5f ? "ground"
            : "shot";
    }
}
